namespace Lanterndeep.Playtest.Shots;

/// <summary>
/// Looks at the drawn screen for what a player would trip on: a guide arrow that does not point into its target or
/// lies over another control, a guide's words over its target or another control, a tooltip far from its own control
/// or over it, the pointer or another of the HUD's buttons with what hangs from it, two controls on top of each other, and, in a cave's first view, a structure, mine or marker under the interface. The model only says what
/// there is to look at.
/// </summary>
public sealed class LayoutChecks
{
    /// <summary>How far an arrow's tip may stop short of its target, as a share of the arrow's length.</summary>
    private const float ArrowReach = 0.5f;

    /// <summary>
    /// How far a guide's words may stand from its arrow and target, as a share of the arrow's length: for a control in
    /// a panel, and for anything else, where they may have to pass a thing in the world.
    /// </summary>
    private const float WordsReach = 2;

    private const float WordsReachOutside = 3;

    /// <summary>Screen pixels by which two rectangles must overlap each way to count, past rounding and borders.</summary>
    private const float Slack = 3;

    /// <summary>
    /// The share of a thing's box that the interface must cover for the thing to lie under it. A sprite's box has a
    /// margin round what it draws, and a sliver of that under a button hides nothing.
    /// </summary>
    private const float HiddenShare = 0.05f;

    /// <summary>A HUD graphic larger than this share of the screen is a bar that holds others, not a plate.</summary>
    private const float HudPlateShare = 0.05f;

    /// <summary>A graphic that covers this share of the screen or more is a backdrop, not a piece of the interface.</summary>
    private const float BackdropShare = 0.6f;

    private readonly Tally arrows = new("guide arrows pointing into their targets, with their words, clear of other controls");
    /// <summary>The farthest, in pixels, that a tooltip may stand from its control (or from all that hangs from it).</summary>
    private const float TooltipReach = 60;

    private readonly Tally tooltips =
        new("tooltips near and clear of their control, the pointer and other HUD buttons");
    private readonly Tally controls = new("controls clear of each other");
    private readonly Tally world = new("structures, mines and markers clear of the interface in a cave's first view");

    // A control's tooltip is tried once a language: the same one on the next screen tells nothing new.
    private readonly HashSet<InputListener> triedTooltips = [];

    private readonly List<Node> hits = [];

    public int Failed => arrows.Failed + tooltips.Failed + controls.Failed + world.Failed;

    /// <summary>Checks the screen as it is now, and returns a line for each fault.</summary>
    /// <param name="game">The game, whose pointer the tooltip check moves and puts back.</param>
    /// <param name="firstView">The screen is a cave as it first comes into view.</param>
    public List<string> Check(GameDriver game, bool firstView)
    {
        List<string> faults = [];
        List<DrawnGraphic> drawn = Ui.Current.FindDrawn();
        CheckArrows(game, drawn, faults);
        CheckControls(drawn, faults);
        CheckTooltips(game, faults);
        if (firstView && LevelHub.Existing?.cavesLogic.selectedCave is { } cave)
        {
            CheckWorld(cave, drawn, faults);
        }

        return faults;
    }

    /// <summary>A line for each kind: how many were checked, and how many failed.</summary>
    public IEnumerable<string> Summary() => [arrows.ToString(), tooltips.ToString(), controls.ToString(), world.ToString()];

    /// <summary>Each kind's name, and how many were checked and failed, to be summed over sizes and languages.</summary>
    public IEnumerable<(string What, int Checked, int Failed)> Counts() =>
        new[] { arrows, tooltips, controls, world }.Select(tally => (tally.What, tally.Checked, tally.Failed));

    private static Rect? DrawnBounds(List<DrawnGraphic> drawn, Node node) =>
        drawn.FindLast(graphic => graphic.Node == node) is { Node: not null } found ? found.Bounds : null;

    private static Rect Intersection(Rect a, Rect b) =>
        Rect.FromMinMax(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));

    private static bool Overlap(Rect a, Rect b) =>
        a.Overlaps(b) && Intersection(a, b) is { Width: > Slack, Height: > Slack };

    private static bool Hides(Rect cover, Rect thing) =>
        cover.Overlaps(thing)
        && Intersection(cover, thing) is var under && under.Width * under.Height > HiddenShare * thing.Width * thing.Height;

    // A card that can be pressed, with buttons of its own upon it.
    private static bool Contains(Rect outer, Rect inner) =>
        outer.Grown(1).Contains(inner.Min) && outer.Grown(1).Contains(inner.Max);

    private static string Describe(Rect rect) =>
        $"({rect.X:0},{rect.Y:0} {rect.Width:0}x{rect.Height:0})";

    /// <summary>
    /// Each shown arrow's tip, carried on along its direction by a part of its length, meets its target, and the
    /// arrow lies over no control but its target.
    /// </summary>
    private void CheckArrows(GameDriver game, List<DrawnGraphic> drawn, List<string> faults)
    {
        if (LevelHub.Existing is not { } hub)
        {
            return;
        }

        Rect area = hub.uiLogic.activeCanvas.alertPanel.alertPositionWorld.ScreenBounds;
        List<(InputListener Listener, Rect Bounds)>? reachable = null;
        foreach (AlertVisual alert in game.Root.GetAllInChildren<AlertVisual>())
        {
            Node? pivot = alert.alertDescription.arrowPivot;
            Node? arrow = pivot?.Children.FirstOrDefault(child => child.Get<UiImage>() != null);
            if (arrow == null || alert.follow is not { } follow || DrawnBounds(drawn, arrow) is not { } shape
                || TargetBounds(alert, drawn) is not { } target || !area.Contains(target.Center))
            {
                continue;
            }

            Vector2 down = Vector2.Normalize(Vector2.TransformNormal(-Vector2.UnitY, arrow.LocalToWorld));
            float length = MathF.Abs(Vector2.Dot(shape.Size, down));
            Vector2 tip = shape.Center + (down * length / 2);
            bool meets = false;
            for (float step = 0; step <= length * ArrowReach && !meets; step += 1)
            {
                meets = target.Grown(1).Contains(tip + (down * step));
            }

            reachable ??= ReachableControls(drawn);
            (InputListener Listener, Rect Bounds) covered = reachable.Find(control =>
                !control.Listener.Node.IsWithin(follow) && !follow.IsWithin(control.Listener.Node)
                && Overlap(shape, control.Bounds));
            (Node Bar, Rect Bounds) bar = follow.Get<UiRect>() == null
                ? HealthBars().Concat(OwnHealthBar(follow)).FirstOrDefault(shown => Overlap(shape, shown.Bounds))
                : default;
            string? hidden = HiddenByWords(alert, drawn, target, reachable);
            // A shortened arrow still lets the words stand as far as a whole one would.
            float whole = length / MathF.Max(0.1f, pivot!.LocalScale.X);
            bool inPanel = follow.Get<UiRect>() != null
                && (follow.GetInParents<PanelFrame>() != null || follow.GetInParents<FullScreenPanel>() != null);
            float? apart = WordsApart(alert, drawn, shape.Union(target), whole * (inPanel ? WordsReach : WordsReachOutside));
            arrows.Count(meets && covered.Listener == null && bar.Bar == null && hidden == null && apart == null);
            string words = alert.alertDescription.GetText();
            if (hidden != null)
            {
                faults.Add($"the words \"{words}\" lie over {hidden}");
            }

            if (apart is { } gap)
            {
                faults.Add($"the words \"{words}\" stand {gap:0} px from their arrow {Describe(shape)} and its target");
            }

            if (!meets)
            {
                faults.Add($"the arrow of \"{words}\" ends at ({tip.X:0},{tip.Y:0}), short of its target {Describe(target)}");
            }

            if (bar.Bar != null)
            {
                faults.Add($"the arrow of \"{words}\" {Describe(shape)} lies over the health bar {bar.Bar.Path} {Describe(bar.Bounds)}");
            }

            if (covered.Listener != null)
            {
                faults.Add($"the arrow of \"{words}\" {Describe(shape)} lies over {covered.Listener.Node.Path} {Describe(covered.Bounds)}");
            }
        }
    }

    /// <summary>
    /// How far the shown words of a guide stand from its arrow and the target that it points into, if that is further
    /// than a reader's eye would jump. Words that give way to an open tooltip may go further.
    /// </summary>
    private static float? WordsApart(AlertVisual alert, List<DrawnGraphic> drawn, Rect arrow, float most)
    {
        if (!alert.alertDescription.Node.IsActive
            || DrawnBounds(drawn, alert.alertDescription.descriptionText.Node) is null
            || GlobalHub.Instance.inputLogic.tooltipsPanel?.Node.GetAllInChildren<TooltipVisual>()
                .Exists(static tooltip => tooltip.Node.IsActive) == true)
        {
            return null;
        }

        Rect words = alert.alertDescription.Node.Rect().ScreenBounds;
        float dx = MathF.Max(0, MathF.Max(words.Left - arrow.Right, arrow.Left - words.Right));
        float dy = MathF.Max(0, MathF.Max(words.Bottom - arrow.Top, arrow.Bottom - words.Top));
        float gap = MathF.Sqrt((dx * dx) + (dy * dy));
        return gap > most ? gap : null;
    }

    /// <summary>
    /// What the words of a guide hide, if anything: the target they speak of, a control of the interface, or a thing
    /// in the world that can be pressed where no panel covers it.
    /// </summary>
    private string? HiddenByWords(
        AlertVisual alert, List<DrawnGraphic> drawn, Rect target, List<(InputListener Listener, Rect Bounds)> reachable)
    {
        if (!alert.alertDescription.Node.IsActive
            || DrawnBounds(drawn, alert.alertDescription.descriptionText.Node) is null)
        {
            return null;
        }

        Rect words = alert.alertDescription.Node.Rect().ScreenBounds;

        if (Overlap(words, target))
        {
            return $"their target {Describe(target)}";
        }

        Node follow = alert.follow!;
        foreach ((InputListener listener, Rect bounds) in reachable.Concat(WorldControls()))
        {
            if (!listener.Node.IsWithin(follow) && !follow.IsWithin(listener.Node) && Overlap(words, bounds)
                && (listener.isUI || !UnderInterface(Intersection(words, bounds).Center)))
            {
                return $"{listener.Node.Path} {Describe(bounds)}";
            }
        }

        foreach (DrawnGraphic plate in HudPlates(drawn, follow, target))
        {
            if (Overlap(words, plate.Bounds))
            {
                return $"{plate.Node.Path} {Describe(plate.Bounds)}";
            }
        }

        foreach ((Tile tile, Rect bounds) in WallsInTheMaking())
        {
            if (Overlap(words, bounds) && !UnderInterface(Intersection(words, bounds).Center))
            {
                return $"the wall planned at {tile.data.pos} {Describe(bounds)}";
            }
        }

        foreach ((Node bar, Rect bounds) in HealthBars())
        {
            if (Overlap(words, bounds))
            {
                return $"the health bar {bar.Path} {Describe(bounds)}";
            }
        }

        return null;
    }

    /// <summary>Whether the interface takes the pointer at a point of the screen, and so hides the world there.</summary>
    private bool UnderInterface(Vector2 point)
    {
        Ui.Current.HitTest(point, hits);
        return hits.Count > 0;
    }

    /// <summary>The tiles of the cave in view where a wall is planned or ordered and not built yet, on the screen.</summary>
    private static IEnumerable<(Tile Tile, Rect Bounds)> WallsInTheMaking()
    {
        if (LevelHub.Existing?.cavesLogic.selectedCave is not { IsDestroyed: false } cave
            || LevelHub.Instance.uiLogic.cameraLogic.onCameraTransition)
        {
            yield break;
        }

        foreach (Tile tile in cave.tileMap.Tiles)
        {
            if ((tile.data.previewBuild || tile.data.buildWall) && ScreenBounds(tile.Node) is { } shown)
            {
                yield return (tile, shown);
            }
        }
    }

    /// <summary>The shown health bars of the reactors of the cave in view, on the screen.</summary>
    private static IEnumerable<(Node Bar, Rect Bounds)> HealthBars()
    {
        if (LevelHub.Existing?.cavesLogic.selectedCave is not { IsDestroyed: false } cave)
        {
            yield break;
        }

        foreach (Reactor? reactor in new[] { cave.data.reactor, cave.data.darkReactor })
        {
            if (reactor?.visuals.healthBar.Node is { IsActive: true } bar && ScreenBounds(bar) is { } shown)
            {
                yield return (bar, shown);
            }
        }
    }

    /// <summary>The shown health bar of a unit that a guide points at, on the screen.</summary>
    private static IEnumerable<(Node Bar, Rect Bounds)> OwnHealthBar(Node follow)
    {
        if (follow.Get<Unit>()?.healthbar.Node is { IsActive: true } bar && ScreenBounds(bar) is { } shown)
        {
            yield return (bar, shown);
        }
    }

    /// <summary>
    /// Beside a HUD button that a guide points at, the plates of the HUD that tell something without being a
    /// control (a notice, a price, the pinned research card); the button's own face does not count.
    /// </summary>
    private static IEnumerable<DrawnGraphic> HudPlates(List<DrawnGraphic> drawn, Node follow, Rect target)
    {
        if (LevelHub.Existing is not { } hub || follow.Get<UiRect>() == null
            || !follow.IsWithin(hub.uiLogic.activeCanvas.hudGroup))
        {
            yield break;
        }

        Node hud = hub.uiLogic.activeCanvas.hudGroup;
        float screen = Screen.Width * Screen.Height;
        foreach (DrawnGraphic graphic in drawn)
        {
            if (graphic.BlocksPointer && graphic.Alpha > 0 && graphic.Node.IsWithin(hud)
                && graphic.Bounds.Width * graphic.Bounds.Height < screen * HudPlateShare
                && !Contains(target, graphic.Bounds) && !Contains(graphic.Bounds, target))
            {
                yield return graphic;
            }
        }
    }

    /// <summary>A control's bounds; for a thing in the world, the ring that the alert draws around it.</summary>
    private static Rect? TargetBounds(AlertVisual alert, List<DrawnGraphic> drawn)
    {
        if (alert.follow!.Get<UiRect>() is { } rect)
        {
            return rect.ScreenBounds;
        }

        Node? ring = alert.visualGroup.Children.FirstOrDefault(child => child.Get<UiImage>() != null);
        return ring == null ? null : DrawnBounds(drawn, ring);
    }

    /// <summary>Where a thing in the world takes the pointer, on the screen.</summary>
    private static Rect? HitArea(InputListener listener)
    {
        if (listener.physicCollider is not { Enabled: true } collider)
        {
            return null;
        }

        Camera camera = GlobalHub.Instance.inputLogic.cam;
        return Rect.FromMinMax(camera.WorldToScreen(collider.Bounds.Min), camera.WorldToScreen(collider.Bounds.Max));
    }

    /// <summary>Where a thing in the world is drawn on the screen, if it draws anything.</summary>
    private static Rect? ScreenBounds(Node thing)
    {
        Camera camera = GlobalHub.Instance.inputLogic.cam;
        return WorldBounds(thing) is { } box
            ? Rect.FromMinMax(camera.WorldToScreen(box.Min), camera.WorldToScreen(box.Max))
            : null;
    }

    /// <summary>The world box of all that a thing draws, or nothing if it draws nothing.</summary>
    private static Rect? WorldBounds(Node thing)
    {
        Rect? box = null;
        foreach (Drawable drawable in thing.GetAllInChildren<Drawable>())
        {
            if (drawable.Enabled && drawable.Color.A > 0 && drawable.Bounds is { Width: > 0, Height: > 0 } bounds)
            {
                box = box is { } sum ? sum.Union(bounds) : bounds;
            }
        }

        return box;
    }

    /// <summary>The controls that the pointer can reach, and where they are drawn.</summary>
    private List<(InputListener Listener, Rect Bounds)> ReachableControls(List<DrawnGraphic> drawn)
    {
        List<(InputListener, Rect)> reachable = [];
        foreach (DrawnGraphic graphic in drawn)
        {
            if (!graphic.BlocksPointer || InputListener.OwnerOf(graphic.Node) is not { isUI: true } listener
                || listener.imageCollider!.Node != graphic.Node || !listener.IsInteractable())
            {
                continue;
            }

            Ui.Current.HitTest(graphic.Bounds.Center, hits);
            if (hits.Count > 0 && InputListener.OwnerOf(hits[0]) == listener)
            {
                reachable.Add((listener, graphic.Bounds));
            }
        }

        return reachable;
    }

    /// <summary>
    /// The pressable things of the cave in view, where they take the pointer: those that the interface does not cover.
    /// </summary>
    private static List<(InputListener Listener, Rect Bounds)> WorldControls()
    {
        List<(InputListener, Rect)> found = [];
        if (LevelHub.Existing?.cavesLogic.selectedCave is not { } cave || cave.IsDestroyed
            || LevelHub.Instance.uiLogic.cameraLogic.onCameraTransition)
        {
            return found;
        }

        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        foreach (Node thing in cave.data.Things())
        {
            if (thing.IsActive && thing.GetInChildren<InputListener>() is { isUI: false } listener
                && listener.IsInteractable() && HitArea(listener) is { } area && area.Overlaps(screen)
                && !listener.IsBlocked(GlobalHub.Instance.inputLogic.GetPointerState()))
            {
                found.Add((listener, area));
            }
        }

        return found;
    }

    private static bool IsMarker(InputListener listener) =>
        listener.Node.GetInParents<AreaMarker>() != null || listener.Node.GetInParents<ForgeMarker>() != null
        || listener.Node.GetInParents<AssaultMarker>() != null;

    /// <summary>No control that the pointer can reach lies partly over another.</summary>
    private void CheckControls(List<DrawnGraphic> drawn, List<string> faults)
    {
        List<(InputListener Listener, Rect Bounds)> reachable = ReachableControls(drawn);
        reachable.AddRange(WorldControls());
        var overlapping = new bool[reachable.Count];
        for (int i = 0; i < reachable.Count; i++)
        {
            (InputListener one, Rect bounds) = reachable[i];
            for (int j = i + 1; j < reachable.Count; j++)
            {
                (InputListener other, Rect theirs) = reachable[j];
                // What the interface lays over the world is the other check's business, in a cave's first view;
                // in the world, a marker that the game puts down must not land on another thing.
                bool comparable = one.isUI ? other.isUI : !other.isUI && (IsMarker(one) || IsMarker(other));
                // A card of the interface may hold buttons of its own; a thing in the world holds no other.
                if (comparable && !one.Node.IsWithin(other.Node) && !other.Node.IsWithin(one.Node)
                    && Overlap(bounds, theirs)
                    && (!one.isUI || (!Contains(bounds, theirs) && !Contains(theirs, bounds))))
                {
                    overlapping[i] = overlapping[j] = true;
                    faults.Add($"{one.Node.Path} {Describe(bounds)} overlaps {other.Node.Path} {Describe(theirs)}");
                }
            }

            controls.Count(!overlapping[i]);
        }
    }

    /// <summary>
    /// Rests the pointer on each control that has a tooltip and has not been tried, opens the tooltip, and looks
    /// where it is drawn. The pointer goes back where it was.
    /// </summary>
    private void CheckTooltips(GameDriver game, List<string> faults)
    {
        InputLogic input = GlobalHub.Instance.inputLogic;
        Vector2 pointer = input.GetPointerState().position;
        List<(InputListener Listener, Rect Bounds)> reachable = ReachableControls(Ui.Current.FindDrawn());
        foreach (InputListener open in game.Root.GetAllInChildren<InputListener>())
        {
            if (open.tooltipVisual != null)
            {
                CheckTooltip(open, pointer, faults);
            }
        }

        List<(InputListener Listener, Rect Bounds)> untried = reachable
            .FindAll(pair => pair.Listener.ShouldShowTooltip() && pair.Listener.tooltipVisualPrefab != null
                && pair.Listener.tooltipVisual == null && triedTooltips.Add(pair.Listener));
        foreach ((InputListener listener, Rect bounds) in untried)
        {
            game.MoveMouse(bounds.Center);
            game.Step(1, 0);
            if (listener.IsRunning && listener.tooltipVisual == null)
            {
                listener.SpawnTooltip();
            }

            if (listener.tooltipVisual != null)
            {
                CheckTooltip(listener, bounds.Center, faults);
                listener.HideTooltip();
            }
        }

        if (untried.Count > 0)
        {
            game.MoveMouse(pointer);
            game.Step(1, 0);
        }
    }

    /// <summary>
    /// A tooltip hides neither its own control nor the pointer and, if it is a HUD button's, no other HUD button nor
    /// what hangs from one. In a row of counters or of options a tooltip cannot help lying over the neighbours.
    /// </summary>
    private void CheckTooltip(InputListener listener, Vector2 pointer, List<string> faults)
    {
        List<DrawnGraphic> drawn = Ui.Current.FindDrawn();
        if (DrawnBounds(drawn, listener.tooltipVisual!.panelBack.Node) is not { } tooltip)
        {
            return;
        }

        if ((listener.isUI ? listener.imageCollider!.Rect.ScreenBounds : HitArea(listener)) is not { } control)
        {
            return;
        }

        bool coversControl = Overlap(tooltip, control);
        bool coversPointer = tooltip.Contains(pointer);
        (Node Button, Rect Bounds) other = OtherHudButtons(listener).FirstOrDefault(pair => Overlap(tooltip, pair.Bounds));
        float apart = Apart(tooltip, !listener.tooltipBeside ? control
            : WithHanging(listener.tooltipBesideOf, WithHanging(listener.Node, control)));
        bool far = apart > TooltipReach;
        tooltips.Count(!coversControl && !coversPointer && other.Button == null && !far);
        if (coversControl || coversPointer || other.Button != null)
        {
            string what = coversControl ? $"its control {Describe(control)}"
                : coversPointer ? $"the pointer at ({pointer.X:0},{pointer.Y:0})"
                : $"{other.Button!.Path} {Describe(other.Bounds)}";
            faults.Add($"the tooltip of {listener.Node.Path} {Describe(tooltip)} covers {what}");
        }
        else if (far)
        {
            faults.Add($"the tooltip of {listener.Node.Path} {Describe(tooltip)} stands {apart:0} px from its control "
                + Describe(control));
        }
    }

    /// <summary>A control's rectangle with those of all that hangs from it.</summary>
    private static Rect WithHanging(Node? node, Rect control)
    {
        if (node == null)
        {
            return control;
        }

        if (node.Get<UiRect>() is { } own)
        {
            control = control.Union(own.ScreenBounds);
        }

        foreach (UiRect part in node.GetAllInChildren<UiRect>())
        {
            control = control.Union(part.ScreenBounds);
        }

        return control;
    }

    /// <summary>How far two rectangles lie from each other at their nearest points; 0 where they touch.</summary>
    private static float Apart(Rect a, Rect b)
    {
        float across = MathF.Max(0, MathF.Max(a.Left - b.Right, b.Left - a.Right));
        float along = MathF.Max(0, MathF.Max(a.Bottom - b.Top, b.Bottom - a.Top));
        return MathF.Sqrt((across * across) + (along * along));
    }

    /// <summary>
    /// For a listener of the HUD, the shown HUD buttons, each with all that hangs from it, but for the one that holds
    /// the listener.
    /// </summary>
    private static IEnumerable<(Node Button, Rect Bounds)> OtherHudButtons(InputListener listener)
    {
        if (LevelHub.Existing is not { } hub || !listener.Node.IsWithin(hub.uiLogic.activeCanvas.hudGroup))
        {
            yield break;
        }

        foreach (HudButton button in hub.uiLogic.activeCanvas.HudButtons.ToArray())
        {
            if (button.Node.IsActive && !listener.Node.IsWithin(button.Node))
            {
                Rect whole = button.Node.Rect().ScreenBounds;
                foreach (UiRect part in button.Node.GetAllInChildren<UiRect>())
                {
                    whole = whole.Union(part.ScreenBounds);
                }

                yield return (button.Node, whole);
            }
        }
    }

    /// <summary>
    /// Every structure, mine and marker of the cave in view, and the ground that its siegers come out of, lies clear
    /// of what the interface draws.
    /// </summary>
    private void CheckWorld(Cave cave, List<DrawnGraphic> drawn, List<string> faults)
    {
        IEnumerable<Node> things = cave.data.Sights();
        float screen = Screen.Width * Screen.Height;
        List<DrawnGraphic> panels = drawn.FindAll(graphic =>
            graphic.BlocksPointer && graphic.Bounds.Width * graphic.Bounds.Height < screen * BackdropShare);
        foreach (Node thing in things)
        {
            if (!thing.IsActive || ScreenBounds(thing) is not { } shown)
            {
                continue;
            }

            DrawnGraphic? over = panels.Find(panel => Hides(panel.Bounds, shown)) is { Node: not null } found
                ? found
                : null;
            world.Count(over == null);
            if (over is { } cover)
            {
                faults.Add($"{thing.Path} {Describe(shown)} lies under {cover.Node.Path} {Describe(cover.Bounds)}");
            }
        }
    }

    private sealed class Tally(string what)
    {
        public string What => what;

        public int Checked { get; private set; }

        public int Failed { get; private set; }

        public void Count(bool passed)
        {
            Checked++;
            Failed += passed ? 0 : 1;
        }

        public override string ToString() => $"CHECK {what}: {Checked} checked, {Failed} failed";
    }
}
