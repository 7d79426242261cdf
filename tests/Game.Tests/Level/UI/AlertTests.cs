/*
 * Checks where alerts and their words appear on screen, when they ping and when they go away. Each
 * test spawns an alert on a node through alertsLogic, lets the layout settle and compares screen
 * rectangles of the words, the arrow, the target and whatever must stay uncovered. World positions
 * are turned into screen positions by the camera before they are compared. An alert that repeats
 * is stopped by the test, or ends with its target, so that it cannot disturb the next measurement.
 */
namespace Lanterndeep.Game.Tests.Level.UI;

public sealed class AlertTests : InterfaceTest
{
    /// <summary>
    /// Searched afresh on each use. A ping is an AlertVisual of its own, so the count is the alert
    /// plus the pings alive at that moment.
    /// </summary>
    private static List<AlertVisual> Alerts => Canvas.Node.GetAllInChildren<AlertVisual>();

    [Fact]
    public void ATargetOutOfViewIsMarkedAtTheEdgeWithoutWordsAndPingedEveryFiveSeconds()
    {
        Node target = Game.Root.AddChild("Target").At(View.Node.Position);
        AlertVisual alert = Spawn(AlertPosition.world, target, AlertTime.repeatAlert, "Here");
        Game.Settle();
        Assert.Equal([alert], Alerts);
        Assert.True(alert.alertDescription.Node.IsActive);

        // Far enough to the right to leave the view, so the alert's X must be held at the right
        // bound of its panel area.
        target.Position += new Vector2(10000, 0);
        Game.Run(4.9f);
        Assert.Equal([alert], Alerts);
        Assert.Equal(Canvas.alertPanel.alertPositionWorld.ScreenBounds.Right, alert.Node.Position.X, tolerance: 0.01);
        Assert.False(alert.alertDescription.Node.IsActive);
        // The two runs lie on either side of the five-second mark: still one alert after 4.9 s,
        // and a ping beside it by 5.1 s.
        Game.Run(0.2f);
        Assert.Equal(2, Alerts.Count);

        target.Destroy();
        Game.Settle();
        Assert.Empty(Alerts);
    }

    [Fact]
    public void AnAlertOnACornerButtonPingsKeepsItsWordsOnScreenClearOfTheHudAndLetsThePressThrough()
    {
        // Eight sentences are too long for one line under the width limit checked below, so the
        // words have to wrap beside a button in the corner.
        string words = string.Join(' ', Enumerable.Repeat("Press this button.", 8));
        AlertVisual alert = Spawn(AlertPosition.hud, Canvas.openHelpButton.Node, AlertTime.tripleAlert, words);
        Game.Step();
        Assert.Equal(2, Alerts.Count);

        Game.Settle();
        Rect box = alert.alertDescription.Node.Rect().ScreenBounds;
        Assert.True(box.Left >= 29.5f && box.Bottom >= 29.5f && box.Width < 300, $"{box}");
        foreach (InputListener other in Canvas.hudGroup.GetAllInChildren<InputListener>())
        {
            Rect covered = other.imageCollider!.Node.Rect().ScreenBounds;
            // The pointed-at button itself is exempt. Shrinking the other rectangle by one on
            // every side lets edges touch without counting as an overlap.
            bool apart = other.Node.IsWithin(Canvas.openHelpButton.Node) || !covered.Grown(-1).Overlaps(box);
            Assert.True(apart, $"the words {box} lie over {other.Node} {covered}");
        }

        Game.ClickOn(Canvas.openHelpButton);
        // The help panel opens although the alert is still active over its button, so the alert
        // did not catch the press.
        Assert.True(Canvas.helpPanel.IsOpen && alert.isActive);
        Game.Run(2.5f);
        Assert.Empty(Alerts);
    }

    [Fact]
    public void AGuideToAControlInAPanelPointsRightAtItFromWhereItCoversNoOtherAndSpeaksBesideItsArrow()
    {
        Cave cave = Game.VisitCave();
        Hub.upgradesLogic.UnlockUpgrade(Hub.upgradeSpecs.resourceEnergy, 1);
        AreaTaskPanel panel = OpenAreaTaskPanel(cave);
        PointsAt([.. panel.optionsButtons.Where(option => option.Node.IsActive).Select(option => option.Node),
            panel.confirmButtonListener.Node]);

        Hub.uiLogic.HidePanels();
        Turret turret = cave.data.structures.OfType<Turret>().First();
        Game.BuildThroughPanels(turret, Hub.turretSpecs.ammo);
        Game.Visit(turret);
        PointsAt(Canvas.turretPanel.runeSlotPanel.runeSlotButtons[0].Node);
    }

    /// <summary>
    /// Guides to the targets one after another and measures each alert once it has settled. The
    /// words must stand near the arrow and off the target, the arrow must aim at the target from
    /// close by, and neither may cover another control in the same panel frame. Stopping each alert
    /// leaves the next one alone on screen.
    /// </summary>
    private void PointsAt(params Node[] targets)
    {
        foreach (Node target in targets)
        {
            AlertVisual alert = Hub.alertsLogic.SpawnVisualAlert(
                AlertLayouts.Arrows, AlertPosition.front, target, AlertTime.repeatAlert, "Choose this.", true);
            Game.Settle();

            Node frame = target.GetInParents<PanelFrame>()!.Node;
            Rect words = alert.alertDescription.Node.Rect().ScreenBounds;
            Rect arrow = alert.alertDescription.arrowPivot!.GetInChildren<UiImage>()!.Node.Rect().ScreenBounds;
            Rect aim = target.Rect().ScreenBounds;
            // An arrow shortened to fit between the panel's rows lets its words stand as far as a whole one.
            float reach = 1.5f * MathF.Max(arrow.Width, arrow.Height) / alert.alertDescription.arrowPivot.LocalScale.X;
            // Dividing by the scale undoes the shortening: an arrow of 40 drawn at half scale
            // measures 20, and 1.5 * 20 / 0.5 gives the same reach of 60 as at full size.
            Assert.True(words.Grown(reach).Overlaps(arrow), $"{target}: the words {words} far from the arrow {arrow}");
            Assert.False(words.Grown(-1).Overlaps(aim), $"{target}: the words {words} over it");
            Vector2 toTarget = aim.Center - arrow.Center;
            // The larger offset tells which way the arrow points. If the target is 80 to the right
            // and 10 up, the arrow is level, so its centre must lie between the target's bottom
            // and top; otherwise between its left and right.
            bool level = MathF.Abs(toTarget.X) > MathF.Abs(toTarget.Y);
            Assert.InRange(level ? arrow.Center.Y : arrow.Center.X, level ? aim.Bottom : aim.Left, level ? aim.Top : aim.Right);
            // Distance between the facing edges, whichever side the arrow is on. With the arrow's
            // right edge at 100 and the target's left edge at 110 it is 10; a negative gap means
            // that they overlap.
            float gap = level
                ? toTarget.X > 0 ? aim.Left - arrow.Right : arrow.Left - aim.Right
                : toTarget.Y > 0 ? aim.Bottom - arrow.Top : arrow.Bottom - aim.Top;
            Assert.InRange(gap, -1, (level ? arrow.Width : arrow.Height) / 2);
            foreach (InputListener other in frame.GetAllInChildren<InputListener>())
            {
                Rect covered = other.imageCollider!.Node.Rect().ScreenBounds;
                // Exempt in both directions, since a listener may sit inside the target or the
                // target inside a listener.
                bool apart = other.Node.IsWithin(target) || target.IsWithin(other.Node) || !covered.Grown(-1).Overlaps(arrow);
                Assert.True(apart, $"the arrow {arrow} to {target} lies over {other.Node} {covered}");
                bool unread = other.Node.IsWithin(target) || target.IsWithin(other.Node) || !covered.Grown(-1).Overlaps(words);
                Assert.True(unread, $"the words {words} for {target} lie over {other.Node} {covered}");
            }

            alert.StopAlert();
        }
    }

    [Fact]
    public void AGuidesWordsStandClearOfAStructureThatTheyWouldHideBelowTheirTarget()
    {
        Cave cave = Game.VisitCave();
        Turret turret = cave.data.structures.OfType<Turret>().First();
        Game.Visit(turret);
        Collider2D hitArea = turret.Node.GetInChildren<InputListener>()!.physicCollider!;
        // Turns a box from world to screen space by its two corners, so that the turret's hit area
        // can be compared with the words.
        Rect Shown(Rect box) => Rect.FromMinMax(View.cam.WorldToScreen(box.Min), View.cam.WorldToScreen(box.Max));
        Node target = Game.Root.AddChild("Target").At(turret.Node.Position + new Vector2(0, 1));
        AlertVisual alert = Hub.alertsLogic.SpawnVisualAlert(
            AlertLayouts.Arrows, AlertPosition.world, target, AlertTime.repeatAlert, "Start the new area here.", true);
        Game.Settle();

        Rect words = alert.alertDescription.Node.Rect().ScreenBounds;
        Vector2 hang = alert.alertDescription.bottomPivot.Position;
        // Where the words would hang by default: centred under the pivot. From (500, 400), words
        // of 200 by 40 would fill (400, 360) to (600, 400).
        Rect below = Rect.FromMinMax(hang - new Vector2(words.Width / 2, words.Height), hang + new Vector2(words.Width / 2, 0));
        // Proves the setup first. If that default place missed the turret, the next assertion
        // would pass without the words having moved.
        Assert.True(below.Overlaps(Shown(hitArea.Bounds)), $"the words below {below} would not hide the turret");
        Assert.False(words.Overlaps(Shown(hitArea.Bounds)), $"{words} hides the turret {Shown(hitArea.Bounds)}");
        Assert.InRange(words.Left, 0, Screen.Width);
        alert.StopAlert();
    }

    [Fact]
    public void AGuidesWordsFoldOntoTwoLinesWhereOneWouldHideAThingWhereverItStoodAndUnfoldWhenThereIsRoom()
    {
        Cave cave = Game.VisitCave();
        Turret turret = cave.data.structures.OfType<Turret>().First();
        AlertVisual alert = Hub.alertsLogic.SpawnVisualAlert(
            AlertLayouts.Arrows, AlertPosition.world, turret.Node, AlertTime.repeatAlert, "Start the new area here.", true);
        Rect Words() => alert.alertDescription.Node.Rect().ScreenBounds;
        Game.Settle();
        // The size on one line, measured before the zoom, is the yardstick for both the folding
        // and the unfolding.
        Rect line = Words();

        // So close that the turret fills the screen, and every place for the words lies over it.
        float zoomMin = View.zoomMin;
        View.zoomMin = 0.3f;
        View.GoToCavePos(cave, turret.Node.Position, View.zoomMin, force: true);
        Game.Run(2);
        Rect folded = Words();
        Game.Step(3);
        // Must hold still over further frames; words that fold and unfold in turn would differ
        // here.
        Assert.Equal(folded, Words());
        // A line of 300 by 30 has to become narrower than 240 and higher than 45, which only a
        // second line brings about.
        Assert.True(folded.Width < 0.8f * line.Width && folded.Height > 1.5f * line.Height, $"{line} then {folded}");

        View.zoomMin = zoomMin;
        LookClosely(cave);
        Game.Run(1);
        Assert.Equal(line.Width, Words().Width, tolerance: 0.01);
        Assert.Equal(line.Height, Words().Height, tolerance: 0.01);
        alert.StopAlert();
    }

    [Fact]
    public void AnAlertsWordsGiveWayToATooltip()
    {
        foreach (Node target in (Node[])[Canvas.openMaterialButton.Node, Canvas.mapButton.Node])
        {
            AlertVisual alert = Spawn(AlertPosition.hud, target, AlertTime.repeatAlert, "Open the materials.");
            Game.MoveMouse(Game.ScreenPointOf(target));
            Game.Run(2);

            Rect tooltip = Game.Find<TooltipVisual>().panelBack.ScreenBounds;
            Rect words = alert.alertDescription.Node.Rect().ScreenBounds;
            Assert.False(tooltip.Overlaps(words), $"{target}: {tooltip} {words}");
            // The two ranges together demand 0 <= Bottom <= Top <= Screen.Height, so making way
            // may not push the words off the screen.
            Assert.InRange(words.Bottom, 0, words.Top);
            Assert.InRange(words.Top, words.Bottom, Screen.Height);
            alert.StopAlert();
            // Takes the pointer off the button, so that the next round starts without this
            // tooltip.
            Game.MoveMouse(Vector2.Zero);
            Game.Settle();
        }
    }

    private static AlertVisual Spawn(AlertPosition layer, Node target, AlertTime time, string words) =>
        Hub.alertsLogic.SpawnVisualAlert(
            AlertLayouts.Medium, layer, target, time, words, true);
}
