namespace Lanterndeep.Game.Level.UI.Alerts;

/// <summary>A beating marker that follows its target, and waits at the edge while that is out of view.</summary>
public sealed class AlertVisual : Component
{
    private const float PingSeconds = 5;

    /// <summary>A HUD graphic larger than this share of the screen is a bar that holds others, not a plate.</summary>
    private const float MostPlateShare = 0.05f;

    /// <summary>
    /// While the marker and the view stand still, how many frames its words keep their place before they look again
    /// for the best one: weighing every place against what they must keep clear of costs more than a frame should.
    /// </summary>
    private const int FramesBetweenPlacing = 20;

    /// <summary>While false the alert follows its target unseen.</summary>
    public bool isActive = true;
    public bool shouldClamp = true;
    public AlertBeat beat = null!;
    public Node visualGroup = null!;

    /// <summary>The ping that calls attention to this alert. A ping must not have one of its own.</summary>
    public Template<AlertVisual>? startAlertPrefab;
    public AlertTime alertTime = AlertTime.repeatAlert;
    public bool destroyOnStop;
    public AlertDescription alertDescription = null!;
    public Node? follow;

    /// <summary>
    /// The ring around the target, if the marker has one; it grows round a control too wide for it, and without an
    /// arrow it lies close round its control.
    /// </summary>
    public UiRect? ring;

    private Vector2 ringSize;
    public AlertPosition alertPosition = AlertPosition.hud;

    private UiRect? followUI;

    /// <summary>Where the words stand on the screen while they point at a HUD button, which the world does not move.</summary>
    public Rect? HudWords =>
        followUI != null && frame == null && isActive && alertDescription.Node.IsActive
            ? alertDescription.Node.Rect().ScreenBounds
            : null;

    /// <summary>The frame of the panel that holds the control pointed at, which the words keep clear of.</summary>
    private UiRect? frame;
    private readonly List<InputListener> listeners = [];
    private readonly List<Rect> otherControls = [];
    private readonly List<Rect> plates = [];
    private readonly List<Rect> things = [];
    private bool showDescription;
    private bool showed;
    private bool stopping;
    private float outsideScreenTime;
    /// <summary>Where the marker stood, and what the camera saw, when the words were last placed.</summary>
    private (Vector2 At, Rect View)? placedAt;
    private int framesSincePlaced;

    public void Init(AlertPosition position, Node follow, AlertTime time, string description, bool destroyOnStop)
    {
        (alertPosition, alertTime, this.follow, this.destroyOnStop) = (position, time, follow, destroyOnStop);
        followUI = follow == null ? null : follow.Get<UiRect>();
        // A screen-filling panel, such as the research tree, is the frame of its cards.
        frame = followUI != null && position == AlertPosition.front
            ? (follow!.GetInParents<PanelFrame>()?.Node ?? follow.GetInParents<FullScreenPanel>()?.Node)?.Rect()
            : null;

        // Over a control in a panel the ring would hide the control's words; the arrow alone points there.
        if (alertDescription.arrowPivot?.Parent?.Get<UiImage>() is { } ring)
        {
            ring.Color = frame == null ? Color.White : Color.White.WithAlpha(0);
        }

        alertDescription.SetText(description);
        placedAt = null;
        Follow();
    }

    public void StartAlert()
    {
        visualGroup.SetActive(false);
        alertDescription.Node.SetActive(false);
        Node.SetActive(true);
        showDescription = alertDescription.GetText().Length > 0;
        beat.Play(alertTime);
    }

    public void StopAlert()
    {
        if (stopping || IsDestroyed)
        {
            return;
        }

        stopping = true;
        isActive = false;
        Node.Require<BaseTransitionUI>().transitionOutDestroy = destroyOnStop;
        Node.TransitionOut(false);
    }

    protected override void OnAfterFrame()
    {
        Follow();
        if (beat.IsOver)
        {
            StopAlert();
        }
    }

    private void Follow()
    {
        if (follow == null)
        {
            StopAlert();
            return;
        }

        LevelCameraLogic camera = Hub.uiLogic.cameraLogic;
        // A screen-filling panel covers the world and the HUD, and what points there with them.
        bool covered = alertPosition != AlertPosition.front && Hub.uiLogic.activeCanvas.HasFullScreenPanelOpen;
        bool visible = isActive && !covered && follow.IsActive && (followUI != null || camera.onCaveTransition == null);
        bool firstShowing = visible && !showed;
        showed |= visible;
        visualGroup.KeepShown(visible);
        Node.Position = followUI != null ? followUI.ScreenBounds.Center : camera.cam.WorldToScreen(follow.Position);
        FitRing();
        bool clamped = shouldClamp && Hub.alertsLogic.ClampPos(Node);
        alertDescription.Node.SetActive(showDescription && !clamped);
        if (!alertDescription.Node.ActiveSelf)
        {
            placedAt = null;
            alertDescription.ResetArrow();
        }
        else if (placedAt != (Node.Position, camera.cam.View) || ++framesSincePlaced >= FramesBetweenPlacing)
        {
            PlaceWords();
        }

        bool pingIsDue = CountTimeAtEdge(visible && clamped);
        if (startAlertPrefab != null
            && (pingIsDue || (firstShowing && (clamped || alertPosition == AlertPosition.hud))))
        {
            Hub.alertsLogic.SpawnSingleAlert(startAlertPrefab, alertPosition, follow);
        }
    }

    /// <summary>Puts the words and their arrow where they hide least of what the player needs to see.</summary>
    private void PlaceWords()
    {
        framesSincePlaced = 0;
        List<Rect> controls = OtherControls();
        UiRect words = alertDescription.Node.Rect();
        Vector2 size = words.Size;
        alertDescription.SetPosition(
            Node.Position, frame == null ? null : frame.ScreenBounds, followUI?.ScreenBounds, controls,
            ThingsToKeepClear(controls), Plates());

        // Words that folded or unfolded are weighed again at their new size in the next frame.
        placedAt = words.Size == size ? (Node.Position, Hub.uiLogic.cameraLogic.cam.View) : null;
    }

    /// <summary>
    /// A ring drawn across a wide button would hide the start and end of its words, so round such a control it
    /// widens into an oval that lies just outside it.
    /// </summary>
    private void FitRing()
    {
        if (ring == null)
        {
            return;
        }

        if (ringSize == Vector2.Zero)
        {
            ringSize = ring.Size;
        }

        // A ring that only rings a control, with no arrow, lies close round it, so that it cuts nothing beside it.
        float margin = alertDescription.arrowPivot == null ? 6 : 14;
        Vector2 around = followUI == null ? ringSize : followUI.ScreenBounds.Size + new Vector2(2 * margin);
        ring.Size = followUI == null ? ringSize
            : alertDescription.arrowPivot == null ? around
            : around.X > ringSize.X ? Vector2.Max(around, ringSize with { X = 0 }) : ringSize;
    }

    /// <summary>
    /// Where the controls that the arrow must keep clear of stand on the screen: the other controls of the frame, or
    /// without one those of the HUD.
    /// </summary>
    private List<Rect> OtherControls()
    {
        otherControls.Clear();
        listeners.Clear();
        Node around = frame != null ? frame.Node : Hub.uiLogic.activeCanvas.hudGroup;
        foreach (InputListener listener in around.GetAllInChildren(into: listeners))
        {
            if (listener.imageCollider is { } hitArea && !listener.Node.IsWithin(follow!) && !follow!.IsWithin(listener.Node))
            {
                otherControls.Add(hitArea.Node.Rect().ScreenBounds);
            }
        }

        return otherControls;
    }

    /// <summary>The shown health bars of the cave's reactors, which neither the arrow nor the words may hide.</summary>
    private static void AddHealthBars(List<Rect> into)
    {
        if (Hub.cavesLogic.selectedCave is not { } cave)
        {
            return;
        }

        Camera cam = Hub.uiLogic.cameraLogic.cam;
        foreach (Reactor? reactor in (ReadOnlySpan<Reactor?>)[cave.data.reactor, cave.data.darkReactor])
        {
            if (reactor?.visuals.healthBar.Node is { IsActive: true } bar && WorldBox(bar) is { } box)
            {
                into.Add(Rect.FromMinMax(cam.WorldToScreen(box.Min), cam.WorldToScreen(box.Max)));
            }
        }
    }

    /// <summary>The shown health bar of a unit pointed at, such as an egg that a turret is to destroy.</summary>
    private void AddOwnHealthBar(List<Rect> into)
    {
        Camera cam = Hub.uiLogic.cameraLogic.cam;
        if (follow?.Get<Unit>()?.healthbar.Node is { IsActive: true } bar && WorldBox(bar) is { } box)
        {
            into.Add(Rect.FromMinMax(cam.WorldToScreen(box.Min), cam.WorldToScreen(box.Max)));
        }
    }

    private static Rect? WorldBox(Node node)
    {
        Rect? box = null;
        foreach (Drawable drawable in node.GetAllInChildren<Drawable>())
        {
            if (drawable.Enabled && drawable.Bounds is { Width: > 0, Height: > 0 } part)
            {
                box = box is { } sum ? sum.Union(part) : part;
            }
        }

        return box;
    }

    /// <summary>Where walls are planned or ordered and not yet built, in the cave in view: the words leave them be seen.</summary>
    private void AddWallsInTheMaking()
    {
        if (Hub.cavesLogic.selectedCave is not { } cave)
        {
            return;
        }

        Camera cam = Hub.uiLogic.cameraLogic.cam;
        foreach (Tile tile in cave.tileMap.Tiles)
        {
            if (tile.data.previewBuild || tile.data.buildWall)
            {
                float half = tile.Node.LocalToWorld.M11 / 2;
                Vector2 at = tile.Node.Position;
                things.Add(Rect.FromMinMax(cam.WorldToScreen(at - new Vector2(half)), cam.WorldToScreen(at + new Vector2(half))));
            }
        }
    }

    /// <summary>
    /// Beside a HUD button, the HUD's plates that are no control of their own and that the arrow and the words must
    /// not hide either: a notice such as a full colony, a price, the pinned research card. The button's own face
    /// does not count.
    /// </summary>
    private List<Rect> Plates()
    {
        plates.Clear();
        if (frame != null)
        {
            AddTexts(frame.Node, plates);
            return plates;
        }

        if (followUI == null)
        {
            AddHealthBars(plates);
            AddOwnHealthBar(plates);
            return plates;
        }

        Rect target = followUI.ScreenBounds;
        float screen = Screen.Width * Screen.Height;
        foreach (UiImage plate in Hub.uiLogic.activeCanvas.hudGroup.GetAllInChildren<UiImage>())
        {
            if (!plate.Node.IsActive || !plate.Enabled || !plate.BlocksPointer || plate.Color.A <= 0)
            {
                continue;
            }

            Rect bounds = plate.Node.Rect().ScreenBounds;
            bool own = target.Grown(1).Contains(bounds.Min) && target.Grown(1).Contains(bounds.Max);
            bool holds = bounds.Grown(1).Contains(target.Min) && bounds.Grown(1).Contains(target.Max);
            if (!own && !holds && bounds.Width * bounds.Height < screen * MostPlateShare)
            {
                plates.Add(bounds);
            }
        }

        return plates;
    }

    /// <summary>
    /// Where the texts of a panel stand that are no part of the control pointed at, such as its title and its
    /// description: neither the arrow nor the words may hide them from the reader.
    /// </summary>
    private void AddTexts(Node panel, List<Rect> into)
    {
        foreach (Label label in panel.GetAllInChildren<Label>())
        {
            if (label.Node.IsActive && label.Enabled && label.Text.Length > 0 && !label.Node.IsWithin(follow!)
                && !label.Node.IsWithin(Node) && label.Color.A > 0 && TextBounds(label) is { Width: > 0, Height: > 0 } text)
            {
                into.Add(text);
            }
        }
    }

    /// <summary>What the words of a label take of its rectangle, by its alignment.</summary>
    private static Rect TextBounds(Label label)
    {
        Rect box = label.Rect.ScreenBounds;
        float scale = label.Rect.Size.X > 0 ? box.Width / label.Rect.Size.X : 1;
        float width = MathF.Min(box.Width, label.PreferredWidth * scale);
        float height = MathF.Min(box.Height, label.PreferredHeight * scale);
        float left = label.AlignX switch
        {
            Align.Start => box.Left,
            Align.End => box.Right - width,
            _ => box.Center.X - (width / 2),
        };
        float bottom = label.AlignY switch
        {
            Align.Start => box.Top - height,
            Align.End => box.Bottom,
            _ => box.Center.Y - (height / 2),
        };
        return new Rect(left, bottom, width, height);
    }

    /// <summary>
    /// What the words must not hide: the controls that the arrow keeps clear of, the HUD's buttons, and the things
    /// in the world that can be pressed, the target among them.
    /// </summary>
    private List<Rect> ThingsToKeepClear(List<Rect> controls)
    {
        things.Clear();
        things.AddRange(controls);
        listeners.Clear();
        if (frame != null)
        {
            foreach (InputListener listener in Hub.uiLogic.activeCanvas.hudGroup.GetAllInChildren(into: listeners))
            {
                if (listener.imageCollider is { } hitArea && listener.IsInteractable())
                {
                    things.Add(hitArea.Node.Rect().ScreenBounds);
                }
            }
        }

        if (followUI != null)
        {
            things.Add(followUI.ScreenBounds);
        }

        AddWallsInTheMaking();
        AddHealthBars(things);
        Camera cam = Hub.uiLogic.cameraLogic.cam;
        foreach (Node thing in PressableThings())
        {
            if (thing.IsActive && thing.GetInChildren<InputListener>() is { isUI: false, physicCollider: { Enabled: true } collider })
            {
                things.Add(Rect.FromMinMax(cam.WorldToScreen(collider.Bounds.Min), cam.WorldToScreen(collider.Bounds.Max)));
            }
        }

        return things;
    }

    /// <summary>The structures, mines and markers of the cave in view, or on the world map its caves.</summary>
    private static IEnumerable<Node> PressableThings()
    {
        if (Hub.cavesLogic.selectedCave is not { } cave)
        {
            return Hub.cavesLogic.caves.Select(each => each.inputListener.Node);
        }

        return cave.data.Things();
    }

    private bool CountTimeAtEdge(bool atEdge)
    {
        outsideScreenTime = atEdge ? outsideScreenTime + Clock.RealDeltaTime : 0;
        if (outsideScreenTime <= PingSeconds)
        {
            return false;
        }

        outsideScreenTime = 0;
        return true;
    }
}
