/*
 * Presses the developer shortcuts and checks their effect on the level, the caves, the workers and
 * the camera. The constructor turns developer mode on, and the first test also turns it off to
 * show that the keys then do nothing or open their usual panel. Several keys depend on what is in
 * sight: F5 acts differently on the world map, on the expedition screen and in a cave, so each
 * test first goes to the right place.
 */
namespace Lanterndeep.Game.Tests.Level.UI;

public sealed class DeveloperKeysTests : InterfaceTest
{
    public DeveloperKeysTests() => GlobalHub.Instance.configGlobal.developerMode = true;

    private static LevelLogic Level => Hub.levelLogic;

    private static List<Worker> Workers => Hub.workersLogic.fieldWorkers;

    [Fact]
    public void SwitchesFlipOnlyInDeveloperModeAndTakeThePanelKeysOver()
    {
        (Key Key, Func<bool> Switch)[] switches =
        [
            (Key.F7, () => Level.autoBuild), (Key.F7, () => Level.focusOnMarker), (Key.Y, () => Level.focusOnMarker),
            (Key.F8, () => Canvas.alertPanel.Node.ActiveSelf), (Key.F11, () => Level.freeResources),
            (Key.F12, () => Canvas.hudGroup.ActiveSelf), (Key.G, () => Canvas.thirdsGuide.ActiveSelf),
            (Key.I, () => Level.allowDance),
        ];
        // Developer mode on comes first, because with it off the T key leaves the material sheet
        // open.
        foreach (bool developer in (bool[])[true, false])
        {
            GlobalHub.Instance.configGlobal.developerMode = developer;
            foreach ((Key key, Func<bool> isOn) in switches)
            {
                bool before = isOn();
                Press(key);
                // The key stands in both tuples so that a failure names it. The second press puts
                // the switch back for the next row.
                Assert.Equal((key, developer), (key, isOn() != before));
                Press(key);
            }

            Press(Key.T);
            Assert.Equal(!developer, Canvas.materialSheetPanel.IsOpen);
        }
    }

    [Fact]
    public void CheatsOnTheWorldMap()
    {
        Press(Key.F6);
        Assert.All(Hub.upgradeSpecs.GetList(), spec => Assert.Equal(1, Hub.upgradesLogic.GetUpgradeLevel(spec)));
        Press(Key.F9);
        Assert.Equal(1, Hub.State.resourceSet.GetQuantity(Hub.resourceSpecs.relic));
        Press(Key.J);
        Press(Key.F10);
        Assert.DoesNotContain(Hub.cavesLogic.caves, cave => cave.data.status == CaveStatus.LOCKED);
        Assert.True(Hub.State.showExpeditionButton);

        // With the saved match removed first, a successful load proves that the key wrote a new
        // one.
        MatchData.ClearFromDisk();
        Press(Key.Minus);
        Assert.NotNull(MatchData.LoadFromDisk());

        Press(Key.F5);
        Assert.All(Hub.cavesLogic.caves, cave => Assert.True(cave.data.hasBeaconFilled));
    }

    [Fact]
    public void F5OnTheExpeditionScreenWinsThatTripAlone()
    {
        Game.VisitCave();
        UnlockHud();
        Expedition site = Hub.expeditionsLogic.expeditions[0];
        Hub.uiLogic.ShowExpeditionPanel(site);
        Game.Settle();
        Press(Key.F5);

        Assert.Equal(ExpeditionStatus.EXPLORED, site.status);
        // The key that fills every beacon on the world map must fill none while an expedition is
        // shown.
        Assert.DoesNotContain(Hub.cavesLogic.caves, cave => cave.data.hasBeaconFilled);
    }

    [Fact]
    public void CheatsInACave()
    {
        Cave cave = Game.VisitCave();
        Tile tile = FreeTile(cave);
        (cave.data.nextHeistTime, cave.data.nextSiegeTime, cave.data.nextLavaTime) = (99, 99, 99);
        // The timers start at 99, so the zeros must come from the key presses.
        Array.ForEach([Key.F1, Key.F2, Key.F4], key => Press(key));
        Assert.Equal((0f, 0f, 0f), (cave.data.nextHeistTime, cave.data.nextSiegeTime, cave.data.nextLavaTime));

        Press(Key.Space);
        // R goes in as a bare key-down and the level logic is off for this one frame, so the
        // requests that the key queues can still be read after the step.
        Game.Machine.Send(new InputEvent.KeyChanged(Key.R, true));
        Level.Enabled = false;
        Game.Step();
        Assert.True(Hub.UpdateQueue.allWorkers && Hub.UpdateQueue.caves);
        Level.Enabled = true;

        tile.SetTile(TileType.wall);
        Press(Key.J);
        // J alone leaves the wall standing and no container with anything in it; only together
        // with Ctrl does it clear the wall.
        Assert.True(tile.IsWall());
        Assert.DoesNotContain(cave.tileMap.Tiles, other => other.container.Quantity > 0);
        Press(Key.J, Key.LeftCtrl);
        Assert.False(tile.IsWall());

        Press(Key.F5);
        Assert.True(cave.data.hasBeaconFilled);
        // F3 moves the camera's parent node and not the camera's own place in the cave, so the
        // parent is what is watched.
        Vector2 still = View.Node.Parent!.Position;
        Game.PressKey(Key.F3);
        Assert.True(Game.RunUntil(() => View.Node.Parent!.Position != still, 1));
    }

    [Fact]
    public void WorkersAreAddedCarriedFollowedAndRemoved()
    {
        Cave cave = Game.VisitCave();
        LookClosely(cave);
        Press(Key.Space);
        int count = Workers.Count;
        Press(Key.U);
        Assert.Equal(count + 1, Workers.Count);

        var pointer = new Vector2(700, 500);
        // Looked up after the new worker has been added, because that one may now be the closest
        // to the middle of the view, and H carries the closest.
        Worker worker = Hub.uiLogic.FindClosestWorkerToPos(View.Node.Position)!;
        Game.MoveMouse(pointer);
        Press(Key.H);
        Assert.Equal(0, worker.Node.DistanceTo(View.cam.ScreenToWorld(pointer)), tolerance: 0.01);
        Press(Key.H, Key.RightCtrl);
        Assert.Equal(0, worker.Node.DistanceTo(View.Node.Position), tolerance: 0.01);

        Press(Key.F);
        // Moves the worker by hand: one frame later the view must be centred on it again.
        worker.Node.Position += Vector2.One;
        Game.Step();
        Assert.Equal(0, worker.Node.DistanceTo(View.Node.Position), tolerance: 0.01);

        Press(Key.U, Key.LeftCtrl);
        // The followed worker is the one at the centre of the view, so it is the one removed, and
        // following must end with it.
        Assert.DoesNotContain(worker, Workers);
        Assert.Null(Hub.uiLogic.Automation.followingWorker);
    }

    [Fact]
    public void TheKeypadSteersADriftWhichAPanelEnds()
    {
        CameraAutomation auto = Hub.uiLogic.Automation;
        Cave cave = Game.VisitCave();
        for (int digit = 1; digit <= 9; digit++)
        {
            Game.PressKey(Key.Keypad0 + digit);
            // The digits map to directions as they lie on the keypad: 6 gives (5 % 3) - 1 = 1 and
            // 5 / 3 - 1 = 0, a drift to the right, while 5 gives no drift at all.
            Assert.Equal(new Vector2(((digit - 1) % 3) - 1, ((digit - 1) / 3) - 1), auto.autoPan);
            Game.PressKey(Key.Keypad0);
        }

        // Two steps up and one down leave the pan factor a single step higher, at 0.11. Shift
        // directs the last step to the zoom factor, which goes down to 0.09.
        Array.ForEach([Key.KeypadMultiply, Key.KeypadMultiply, Key.KeypadDivide], key => Press(key));
        Press(Key.KeypadDivide, Key.LeftShift);
        Assert.Equal(0.11, auto.autoPanFactor, tolerance: 1e-4);
        Assert.Equal(0.09, auto.autoZoomFactor, tolerance: 1e-4);

        LookClosely(cave);
        Press(Key.Keypad6);
        // One second of drift covers half the pan factor, 0.055 units.
        Assert.Equal(0.11 / 2, Travel(1).X, tolerance: 1e-3);
        Press(Key.KeypadMinus);
        Assert.True(View.cam.OrthographicSize > View.zoomMin);
        Press(Key.KeypadPeriod);
        Press(Key.KeypadPlus);
        // The sign is that of the change in the camera's size: Minus makes the view larger, so
        // Plus counts as -1.
        Assert.Equal(-1, auto.autoZoom);

        // With no panel open, Escape brings one up, and that stops both drifts.
        Press(Key.Escape);
        Assert.Equal((Vector2.Zero, 0f), (auto.autoPan, auto.autoZoom));
    }

    [Fact]
    public void ALookIsTriedOnlyOnTheKindOfViewInSight()
    {
        // Taken before the cave is entered, as it must come back untouched after looks have been
        // tried out in there.
        PostProcessProfile? onMap = View.cam.PostProcess;
        Game.VisitCave();
        List<PostProcessingButton> buttons = Canvas.Node.GetAllInChildren<PostProcessingButton>();
        Game.ClickOn(buttons[^1]);
        Assert.Same(Assets.All<PostProcessProfile>().Last(), View.cam.PostProcess);
        Game.ClickOn(buttons[0]);
        Assert.Null(View.cam.PostProcess);

        Press(Key.M);
        Assert.Same(onMap, View.cam.PostProcess);
    }
}
