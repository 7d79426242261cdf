/*
 * Checks the controls of play: speed, panel shortcuts, waking workers, travel between map and
 * caves, panning, zooming and the gamepad cursor. Several tests hold a table of actions with
 * expected results and walk it in order on one running game, so a step starts from the state its
 * predecessor left, and moving or removing a row changes what later rows should expect. Input goes
 * through the Press, Hold and Game helpers, and results are read from Hub, Canvas, View and Clock.
 */
namespace Lanterndeep.Game.Tests.Level.UI;

public sealed class PlayControlsTests : InterfaceTest
{
    /// <summary>
    /// Null stands for the map, where no cave is selected.
    /// </summary>
    private static Cave? Selected => Hub.cavesLogic.selectedCave;

    [Fact]
    public void SpeedKeysStickClicksAndButtonsAgreeOnTheSpeedToReturnTo()
    {
        List<SpeedButton> buttons = Canvas.speedButtons.GetAllInChildren<SpeedButton>();
        Game.PlugGamepad();
        (Action Act, float Speed)[] steps =
        [
            (() => Game.ClickOn(buttons[2]), 1.5f), (() => Press(Key.Space), 0), (() => Press(Key.P), 1.5f),
            (() => Press(Key.Pause), 0), (() => Game.ClickOn(buttons[3]), 2), (() => Game.ClickOn(buttons[0]), 0),
            (() => Game.ClickOn(buttons[0]), 2), (() => Press(GamepadButton.RightStick), 2),
            (() => Press(GamepadButton.LeftStick), 1.5f), (() => Press(GamepadButton.LeftStick), 1),
            (() => Press(GamepadButton.LeftStick), 0), (() => Press(GamepadButton.LeftStick), 0),
            (() => Press(GamepadButton.RightStick), 1), (() => Press(GamepadButton.LeftStick), 0),
            (() => Press(Key.Space), 2),
        ];
        // The rows form one chain. Space and P stop the game and bring back the speed before the
        // stop, for example 1.5, 0, 1.5. LeftStick goes down from 2 through 1.5 and 1 to 0 and
        // stays there. The last row expects 2 although the stick last ran the game at 1, so steps
        // of the stick leave the speed to return to as it was.
        foreach ((Action act, float speed) in steps)
        {
            act();
            Assert.Equal(speed, Clock.TimeScale);
            // Single throws unless exactly one button is highlighted, so this also catches two lit
            // buttons or none.
            Assert.Equal(speed, buttons.Single(button => button.selectedImage.ActiveSelf).speedFactor);
        }
    }

    [Fact]
    public void AReactorAboutToFallBringsTheGameBackToNormalSpeedAndSaysWhyBesideTheSpeedButtons()
    {
        Reactor reactor = Game.Explore("cave_3").data.reactor!;
        // Single also requires that just one of the speed buttons carries a notice text.
        SpeedButton stop = Canvas.speedButtons.GetAllInChildren<SpeedButton>().Single(button => button.noticeText != null);
        string reason = Hub.configText.speed_slowedReactorTran.GetText();
        // At normal speed there is nothing to slow, so no notice is due; from the fastest speed
        // the same damage must give speed 1 and the reason.
        foreach ((float speed, string? told) in new[] { (1f, (string?)null), (GameSpeed.Fastest, reason) })
        {
            Game.VisitCave(0);
            Game.Run(61);
            Hub.State.speedFactor = speed;
            // Takes 0.6 of the current health, so 100 would fall to 40 if the damage counts in
            // full. Health is put back at the end of the round; otherwise the second hit would
            // start from the weakened reactor.
            reactor.TakeDamage(reactor.health * 0.6f);
            Game.Step(2);

            Assert.Equal((1f, told), (Hub.State.speedFactor, Hub.uiLogic.SpeedNotice));
            Assert.Equal(told != null, stop.noticeText!.Node.IsActive);
            Assert.Equal(told ?? "", stop.noticeText.Text);
            reactor.health = reactor.GetMaxHealth();
        }

        Game.Run(10);
        Assert.Null(Hub.uiLogic.SpeedNotice);
        Assert.False(stop.noticeText!.Node.IsActive);
    }

    [Fact]
    public void PressesAimedAtTheViewBeforeAnAlertMovedItAreDroppedUntilTheNewViewRests()
    {
        Reactor reactor = Game.Explore("cave_3").data.reactor!;
        Vector2 point = Vector2.Zero;
        // The first round starts with the point at the screen's corner and ends by finding one
        // that lies on buildable floor in the reactor's cave. The second round presses that very
        // point, where a press that was not dropped would open the wall panel and make the checks
        // fail.
        foreach (bool rehearsal in new[] { true, false })
        {
            Game.VisitCave(0);
            Game.Run(61);
            Game.MoveMouse(point);
            Game.SetMouseButton(true);
            Game.Step();
            // The damage falls between button down and button up: the press was aimed at the old
            // view, and its release arrives in the new one.
            reactor.TakeDamage(reactor.health * 0.6f);
            Game.Step();
            Game.SetMouseButton(false);
            Game.Step(10);
            // A whole click while the view is still on its way must be dropped as well.
            Game.Click(point);
            Game.Step(10);
            Assert.Equal(reactor.cave, Selected);
            Assert.False(Canvas.buildWallPanel.IsOpen);
            Assert.DoesNotContain(reactor.cave.tileMap.Tiles, tile => tile.data.buildWall || tile.data.previewBuild);

            // Where the view comes to rest, the same point lies on a floor on which a press plans a wall.
            Game.Settle();
            point = Game.ScreenPointOf(FreeTile(reactor.cave));
            // The same point works once the view has settled, which shows that presses are held
            // back only for a time.
            Game.Click(point);
            Game.Settle();
            Assert.True(Canvas.buildWallPanel.IsOpen);
            reactor.health = reactor.GetMaxHealth();
        }
    }

    [Fact]
    public void KeysAndGamepadButtonsOpenTheirPanelsOnceTheHudShowsThem()
    {
        // Before UnlockHud these shortcuts must do nothing, so the panels opened further down
        // depend on that call.
        foreach (Key key in (Key[])[Key.R, Key.I, Key.X])
        {
            Press(key);
            Assert.Empty(OpenPanels);
        }

        UnlockHud();
        Game.PlugGamepad();
        (Action Act, Component Panel)[] cases =
        [
            (() => Press(Key.F1), Canvas.helpPanel), (() => Press(Key.H), Canvas.helpPanel),
            (() => Press(Key.R), Canvas.upgradePanel), (() => Press(Key.I), Canvas.inventoryPanel),
            (() => Press(Key.T), Canvas.materialSheetPanel), (() => Press(Key.X), Canvas.expeditionPanel),
            (() => Press(GamepadButton.Start), Canvas.upgradePanel),
            (() => Press(GamepadButton.Select), Canvas.pausePanel),
            (() => Press(GamepadButton.West), Canvas.expeditionPanel),
        ];
        foreach ((Action act, Component panel) in cases)
        {
            act();
            Game.Run(1);
            Assert.Equal([panel], OpenPanels);

            // Under a full-screen panel the keys of play rest.
            Array.ForEach([Key.T, Key.R, Key.Digit1, Key.Space], key => Press(key));
            Assert.Equal([panel], OpenPanels);
            // Space is among the keys pressed above, so a speed still at 1 shows that it did not
            // stop the game behind the panel.
            Assert.Equal(1, Hub.State.speedFactor);
            Press(Key.Escape);
        }

        Assert.True(Hub.State.IsNotificationCompleted(Hub.notificationSpecs.ice_inventory));
    }

    [Fact]
    public void BWakesWorkersUntilTheColonyIsFull()
    {
        Game.VisitCave();
        UnlockHud();
        // With free resources a short stock cannot stop a purchase, which leaves the worker limit
        // as the thing tested.
        Hub.levelLogic.freeResources = true;
        int most = Hub.configLevel.workerParams.workerMax.Get();
        // The loop includes the full count, so the last press is made with no room left. Starting
        // at 8 with a limit of 10, the totals after each press are 9, 10 and 10.
        for (int count = Hub.workersLogic.GetTotalWorkerCount(); count <= most; count++)
        {
            Assert.Equal(count == most, Canvas.buyNewWorkerButton.maxWorkerBack.ActiveSelf);
            Press(Key.B);
            Assert.Equal(Math.Min(count + 1, most), Hub.workersLogic.GetTotalWorkerCount());
        }
    }

    [Fact]
    public void DigitsAndShoulderButtonsWalkBetweenTheMapAndTheCaves()
    {
        Cave first = Game.VisitCave(0);
        Cave second = Game.VisitCave(1);
        Game.PlugGamepad();
        (Action Act, Cave? Cave)[] steps =
        [
            (() => Press(Key.M), null), (() => Press(Key.Digit1), first), (() => Press(Key.Digit2), second),
            (() => Press(Key.Digit3), second), (() => Press(GamepadButton.RightShoulder), second),
            (() => Press(GamepadButton.LeftShoulder), first), (() => Press(GamepadButton.LeftShoulder), null),
            (() => Press(GamepadButton.LeftShoulder), null), (() => Press(GamepadButton.RightShoulder), first),
            (() => Press(GamepadButton.North), null),
        ];
        // The chain also tries both ends: a digit beyond the two visited caves and RightShoulder
        // in the second one change nothing, and LeftShoulder on the map stays on the map.
        foreach ((Action act, Cave? cave) in steps)
        {
            act();
            Assert.Same(cave, Selected);
        }

        Assert.True(Hub.State.IsNotificationCompleted(Hub.notificationSpecs.forest_teleport));
    }

    [Fact]
    public void KeysStickAndScreenEdgesPanByAScreenASecondEvenWhileTimeStands()
    {
        const float Seconds = 0.1f;
        Cave cave = Game.VisitCave();
        // Stops the clock for the rest of the test, so the panning measured below cannot depend on
        // game time.
        Press(Key.Space);
        (Key[] Keys, Vector2 Way)[] cases =
        [
            ([Key.A], new(-1, 0)), ([Key.Right], new(1, 0)), ([Key.Down], new(0, -1)), ([Key.Up], new(0, 1)),
            ([Key.W, Key.D], new(1, 1)), ([Key.S, Key.Left], new(-1, -1)),
        ];
        foreach ((Key[] keys, Vector2 way) in cases)
        {
            LookClosely(cave);
            AssertPans(way, Hold(Seconds, keys));
        }

        LookClosely(cave);
        // The pointer rests in the top left corner for both measurements. With sideScrolling off
        // the view must stay; with it on it must go left and up.
        Hub.uiLogic.sideScrolling = false;
        Game.MoveMouse(new Vector2(1, Screen.Height - 1));
        AssertPans(Vector2.Zero, Travel(Seconds));
        Hub.uiLogic.sideScrolling = true;
        AssertPans(new Vector2(-1, 1), Travel(Seconds));

        // The pointer is still in the corner and sideScrolling still on, yet only the stick's
        // direction is expected: once the gamepad has taken over, the screen edge must no longer
        // push.
        TakeGamepad();
        LookClosely(cave);
        Game.SetSticks(Vector2.Zero, Vector2.UnitX);
        AssertPans(Vector2.UnitX, Travel(Seconds));

        // Travel is measured in screens, so 0.1 seconds to the right must give (0.1, 0). Two keys
        // together give 0.1 on both axes, which means a diagonal is not shortened to the length of
        // a single direction.
        static void AssertPans(Vector2 way, Vector2 travel) =>
            Assert.True(Vector2.Distance(way * Seconds, travel) < 0.001f, $"Moved {travel} for {way}.");
    }

    [Fact]
    public void ZoomingOutOfAWholeCaveLeavesItAfterASecond()
    {
        Game.VisitCave();
        Game.PlugGamepad();
        (Action<bool> In, Action<bool> Out)[] pairs =
        [
            (down => Game.SetKey(Key.E, down), down => Game.SetKey(Key.Q, down)),
            (down => Game.SetKey(Key.PageUp, down), down => Game.SetKey(Key.PageDown, down)),
            (down => Game.SetGamepadButton(GamepadButton.RightTrigger, down),
                down => Game.SetGamepadButton(GamepadButton.LeftTrigger, down)),
        ];
        foreach ((Action<bool> zoomIn, Action<bool> zoomOut) in pairs)
        {
            zoomIn(true);
            Assert.True(Game.RunUntil(() => View.cam.OrthographicSize == View.zoomMin));
            zoomIn(false);
            zoomOut(true);
            Assert.True(Game.RunUntil(() => View.cam.OrthographicSize == View.zoomMax));
            // The zoom-out input stays down at the limit: after 0.9 seconds the cave is still
            // selected, and after 1.1 it is not.
            Game.Run(0.9f);
            Assert.NotNull(Selected);
            Game.Run(0.2f);
            Assert.Null(Selected);
            // The input is released before the cave is entered again, or it would go on zooming
            // out into the next pair's turn.
            zoomOut(false);
            Game.Settle();
            Press(Key.Digit1);
        }
    }

    [Fact]
    public void TheGamepadCursorPushesTheViewAtTheMarginAndNeverLeavesTheScreen()
    {
        InputLogic input = GlobalHub.Instance.inputLogic;
        float margin = ((InputLogic_Level)input).gamepadCursorArea.ScreenBounds.Right;
        TakeGamepad();
        LookClosely(Game.VisitCave());
        Vector2 before = View.Node.Position;
        // The cursor is put 20 pixels beyond the margin. Clamping brings it back to the margin and
        // hands the 20 pixels to the view, so the old middle appears 20 pixels left of the
        // screen's centre.
        input.SetGamepadCursorPos(new Vector2(margin + 20, 400));
        input.ClampGamepadCursorPos();
        Assert.Equal(margin, input.GetGamepadCursorPos().X);
        Assert.Equal((Screen.Width / 2) - 20, View.cam.WorldToScreen(before).X, tolerance: 0.1);

        // Select opens the pause panel. The cursor is then held by the screen itself: (-50, 5000)
        // becomes 0 across and the full height up.
        Press(GamepadButton.Select);
        input.SetGamepadCursorPos(new Vector2(-50, 5000));
        input.ClampGamepadCursorPos();
        Assert.Equal(new Vector2(0, Screen.Height), input.GetGamepadCursorPos());
    }
}
