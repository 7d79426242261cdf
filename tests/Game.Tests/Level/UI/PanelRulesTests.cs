/*
 * Checks how panels open, pause play, close and share the screen with the camera, by driving a
 * running game through the helpers of InterfaceTest. The tests put the game in a known state, open
 * a panel by a click, a button or a call on Hub.uiLogic, let time pass with Settle, Step or Run,
 * and then read OpenPanels, IsPaused and the view. Closing and camera moves take time, so the wait
 * between an action and its check matters. EveryPanel feeds the first test one panel at a time and
 * changes the game between them, so it has to be consumed in step.
 */
namespace Lanterndeep.Game.Tests.Level.UI;

public sealed class PanelRulesTests : InterfaceTest
{
    [Fact]
    public void EveryPanelOpensAlonePausesOnlyIfFullScreenAndYieldsToEitherCancel()
    {
        UnlockHud();
        Game.PlugGamepad();
        // EveryPanel is enumerated afresh for each cancel input, so its cave visits and its
        // changes to turrets and forges happen twice.
        foreach (Action cancel in new Action[] { () => Press(Key.Escape), () => Press(GamepadButton.East) })
        {
            foreach ((Component panel, Action open) in EveryPanel())
            {
                // The material sheet goes up first so that the panel under test has something to
                // replace. If both stayed open, OpenPanels would hold two entries and the
                // comparison with the single panel would fail.
                Hub.uiLogic.ShowMaterialSheetPanel();
                open();
                Game.Settle();
                bool fullScreen = Canvas.FullScreenPanels.Contains(panel);
                Assert.Equal([panel], OpenPanels);
                // The panel stands in both tuples only so that a failure names it. A full-screen
                // panel must give paused and no interaction, and any other panel the reverse.
                Assert.Equal((panel, fullScreen, !fullScreen), (panel, IsPaused, View.canInteractNow));

                cancel();
                Assert.Empty(OpenPanels);
                Assert.Equal((panel, false, true), (panel, IsPaused, View.cam.Enabled));
            }
        }
    }

    [Fact]
    public void WithNothingOpenOnlyEscapePausesAndTheClockStandsUntilThePanelIsGone()
    {
        TakeGamepad();
        // East cancels an open panel, but with nothing open it must not fall through to opening
        // the pause panel as Escape does.
        Press(GamepadButton.East);
        Assert.Empty(OpenPanels);

        Press(Key.Escape);
        float time = Hub.State.gameTime;
        Assert.False(View.cam.Enabled);
        // Closing is not instant. Right after this second Escape the panel is still open and
        // gameTime has not moved; the clock runs again only once Settle has let the panel go.
        Game.PressKey(Key.Escape);
        Assert.True(Canvas.pausePanel.IsOpen && IsPaused);
        Assert.Equal(time, Hub.State.gameTime);

        Game.Settle();
        Assert.True(Hub.State.gameTime > time);
    }

    [Fact]
    public void InstructionsAndVictoryOutlastCancelAndOtherPanels()
    {
        // Two panels that cancel must not close are opened, then a third is asked for, which must
        // not appear. Escape is pressed twice so that one press for each of the two is also shown
        // to fail.
        Hub.uiLogic.ShowInstructionsPanel([Assets.All<InstructionSpec>().First()]);
        Hub.uiLogic.ShowVictoryPanel();
        Hub.uiLogic.ShowHelpPanel(null);
        Game.Settle();
        Press(Key.Escape);
        Press(Key.Escape);

        Assert.Equal([Canvas.instructionsPanel, Canvas.victoryPanel], OpenPanels);
        Assert.True(IsPaused);
    }

    [Fact]
    public void AnAimedPotionPausesButLeavesTheCameraFree()
    {
        // The selection is set directly instead of by a click, and one step lets the pause follow
        // from it. Unlike under a full-screen panel, IsPaused and canInteractNow are then true
        // together.
        Canvas.golemPotionsPanel.selectedPotionSpec = Canvas.golemPotionsPanel.potionButtons[0].potionSpec;
        Game.Step();
        Assert.True(IsPaused && View.canInteractNow);

        Press(Key.Escape);
        Assert.Null(Canvas.golemPotionsPanel.selectedPotionSpec);
        Assert.False(IsPaused);
    }

    [Fact]
    public void ChoosingAnotherTaskForAStockedAreaSaysWhatItsNewProductWillReplace()
    {
        Cave cave = Game.VisitCave();
        Area area = cave.data.areas[0];
        AreaTaskSpecs tasks = Hub.areaTaskSpecs;
        area.ChangeTask(tasks.crystal);
        // Three tiles hold one crystal each and a fourth holds one stone, so a switch to stone
        // must name exactly 3 crystals and leave out the stone, which is the new product itself.
        // The area needs at least four tiles for this.
        area.tiles.Take(3).ToList().ForEach(tile => tile.container.PlaceResource(tasks.crystal.resourceSpec, 1));
        area.tiles[3].container.PlaceResource(tasks.stone.resourceSpec, 1);
        AreaTaskPanel panel = OpenAreaTaskPanel(cave);
        string Select(AreaTaskSpec task)
        {
            Game.ClickOn(panel.optionsButtons.Find(button => button.spec == task)!.inputListener);
            return panel.descriptionDetailText.Text;
        }

        string stoneNote = Select(tasks.stone);
        var crystals = new ResourceSet();
        crystals.Add(tasks.crystal.resourceSpec, 3);
        Assert.EndsWith(Hub.configText.panels_stockGivesWayTran.GetText()
            .Replace("{v0}", crystals.GetResourceString()), stoneNote);

        // The current task, and no task at all, replace nothing.
        Assert.DoesNotContain(crystals.GetResourceString(), Select(tasks.crystal));
        Assert.DoesNotContain(crystals.GetResourceString(), Select(tasks.empty));
    }

    [Fact]
    public void ChoosingAProductMadeOfWhatATurretFiresSaysThatTheAreaTakesItFromTheDefences()
    {
        Cave cave = Game.VisitCave();
        AreaTaskSpecs tasks = Hub.areaTaskSpecs;
        Hub.upgradesLogic.UnlockUpgrade(tasks.bomb.upgradeSpec!, 1);
        Turret turret = Hub.cavesLogic.GetExploredCaves(onlyFriendly: true)
            .SelectMany(explored => explored.data.structures).OfType<Turret>().First();
        AreaTaskPanel panel = OpenAreaTaskPanel(cave);
        string Select(AreaTaskSpec task)
        {
            Game.ClickOn(panel.optionsButtons.Find(button => button.spec == task)!.inputListener);
            return panel.descriptionDetailText.Text;
        }

        // Another option first, as a second press on the chosen one would confirm it.
        string Note()
        {
            Select(tasks.empty);
            return Select(tasks.bomb);
        }

        var ammo = new ResourceSet();
        // The expected amount comes from the bomb's own materials: if a bomb takes 2 of the
        // resource that the ammo turret uses, the line must name 2.
        ammo.Add(Hub.turretSpecs.ammo.resourceSpec!, tasks.bomb.resourceSpec!.materials!.GetQuantity(Hub.turretSpecs.ammo.resourceSpec!));
        string said = Hub.configText.panels_takesFromDefencesTran.GetText().Replace("{v0}", ammo.GetResourceString());
        // One turret is switched between two states while the panel stays open. Unbuilt, it must
        // not bring up the note; built and set to ammo, it must. Note selects the bomb anew each
        // time, so the text is read after the change.
        turret.built = false;
        Assert.DoesNotContain(said, Note());
        (turret.built, turret.turretSpec) = (true, Hub.turretSpecs.ammo);
        Assert.EndsWith(said, Note());
    }

    [Fact]
    public void BoostTakesTheTaskOnShowFirstButNotALockedOne()
    {
        Cave cave = Game.VisitCave();
        Area area = cave.data.areas[0];
        AreaTaskPanel panel = Canvas.areaTasksPanel;
        AreaTaskSpec locked = Hub.areaTaskSpecs.supply;
        Assert.False(locked.IsUnlocked);

        // The order of the cases matters. The first leaves the area on stone, and the second picks
        // the locked task and expects that stone to remain.
        foreach ((AreaTaskSpec chosen, AreaTaskSpec kept) in new[]
        {
            (Hub.areaTaskSpecs.stone, Hub.areaTaskSpecs.stone),
            (locked, Hub.areaTaskSpecs.stone),
        })
        {
            // Asks for the boost to be off rather than toggled, so that the second case does not
            // start out from the boost given in the first.
            area.Boost(toggle: false, forceState: false);
            Hub.uiLogic.ShowAreaTaskPanel(area);
            Game.Settle();
            Game.ClickOn(panel.optionsButtons.Find(button => button.spec == chosen)!.inputListener);
            Game.ClickOn(panel.boostButton);
            Game.Settle();

            Assert.Equal((chosen, kept), (chosen, area.task));
            Assert.True(area.boostedTime > 0);
            Assert.Empty(OpenPanels);
        }
    }

    [Fact]
    public void AContextPanelIsBroughtIntoViewHoldingPressesOnTheWorldMeanwhileAndClosesWhenItsTargetLeavesTheScreen()
    {
        Cave cave = Game.VisitCave();
        LookClosely(cave);
        Area area = cave.data.areas[0];
        // Puts the camera below the area by 0.9 of half the view's height. With an
        // OrthographicSize of 5 the area lies 4.5 above the middle, 0.5 short of the top edge, and
        // the view has to move to make room for the panel.
        View.MoveCamera(area.centerPos - new Vector2(0, View.cam.OrthographicSize * 0.9f), 0, true);
        Game.Settle();
        // The view must be at rest beforehand, so that the settling seen two steps after the panel
        // opens can be put down to the panel.
        Assert.False(View.IsSettling());
        Hub.uiLogic.ShowAreaTaskPanel(area);
        Game.Step(2);
        Assert.True(View.IsSettling());
        Game.Run(2);
        Assert.False(View.IsSettling());
        Rect panel = Canvas.areaTasksPanel.Node.Rect().ScreenBounds;
        Assert.Equal(Canvas.safeZoneRect.ScreenBounds.Top, panel.Top, tolerance: 1);

        // Two seconds of panning carry the area out sideways, and the panel must then close with
        // no cancel pressed.
        Hold(2, Key.D);
        Game.Settle();
        Assert.Empty(OpenPanels);
    }

    [Fact]
    public void AWallPlanThatTheViewLeftByItselfComesBackWithItsLinesWhenThePlayerReturns()
    {
        Cave other = Game.Explore("cave_3");
        Cave cave = Game.VisitCave();
        Tile tile = FreeTile(cave);
        Game.ClickOn(tile);
        BuildWallPanel panel = Canvas.buildWallPanel;
        // Works out the expected lines before any press: a line with a path will be flipped, one
        // without keeps its state. Since flipped lines differ from those the panel opened with, a
        // panel merely opened anew on the tile would fail the comparison below. The array has to
        // be filled here, as a lazy query would read the lines after the presses.
        bool[] chosen = [.. panel.lines.Select(line => line.path.Count > 0 ? !line.selected : line.selected)];
        foreach (WallLine line in panel.lines.Where(line => line.path.Count > 0))
        {
            panel.PressArrow(line);
        }

        // This move counts as one the player did not ask for, so the plan closes but is kept.
        // GoToCavePos below plays the player's own return.
        View.GoToCavePosUnasked(other, other.data.reactor!.Node.Position, force: true);
        Game.Settle();
        Assert.False(panel.IsOpen);

        View.GoToCavePos(cave, tile.Node.Position, 0, force: true);
        Game.Settle();
        Assert.True(panel.IsOpen);
        Assert.Same(tile, panel.activeTile);
        Assert.Equal(chosen, panel.lines.Select(line => line.selected));

        // Once the player has seen it again, it is theirs to close for good.
        panel.PressCancel();
        Game.Settle();
        Assert.False(panel.IsOpen);
    }

    [Fact]
    public void APanelIsWhollyInViewThoughItsTargetWasOffTheScreenAndTheCameraCannotGoFarEnough()
    {
        Cave cave = Game.Enter("cave_3");
        LookClosely(cave);
        Reactor reactor = cave.data.reactor!;
        // The reactor starts half a unit above the top edge. The bound set next is measured from
        // the view as it stands after this move, so the two lines cannot be swapped; it lets the
        // view's top rise by one unit at most.
        View.MoveCamera(reactor.Node.Position - new Vector2(0, View.cam.OrthographicSize + 0.5f), 0, true);
        View.topBound = View.cam.View.Top + 1;
        Hub.uiLogic.ShowReactorPanel(reactor, false);
        Game.Run(2);

        Assert.True(Canvas.reactorPanel.IsOpen);
        Rect panel = Canvas.reactorPanel.Node.Rect().ScreenBounds;
        Assert.Equal(Canvas.safeZoneRect.ScreenBounds.Top, panel.Top, tolerance: 1);

        Hub.uiLogic.HideContextPanels();
        // The highest turret is the target nearest to the upper bound, where the camera has least
        // room to help.
        Turret? highest = cave.Node.GetAllInChildren<Turret>().MaxBy(turret => turret.Node.Position.Y);
        Canvas.buildStructurePanel.Show(true, highest);
        Game.Run(2);
        Rect offer = Canvas.buildStructurePanel.Node.Rect().ScreenBounds;
        Rect safe = Canvas.safeZoneRect.ScreenBounds;
        // Screen heights grow upwards, so Top is the larger value. Each edge may pass the safe
        // zone by one pixel.
        Assert.InRange(offer.Top, safe.Bottom, safe.Top + 1);
        Assert.InRange(offer.Bottom, safe.Bottom - 1, safe.Top);
    }

    [Fact]
    public void APanelMovesTheViewOnlyWhenItsTargetWouldBeHiddenAndThenNoFurtherThanItNeeds()
    {
        Cave cave = Game.Enter("cave_3");
        LookClosely(cave);
        Reactor reactor = cave.data.reactor!;
        Turret spot = cave.data.structures.OfType<Turret>().First(turret => !turret.built);
        Rect safe = Canvas.safeZoneRect.ScreenBounds;
        // Pixels for one world unit, as the view is twice OrthographicSize high: 1080 pixels at a
        // size of 5 give 1080 / 10 = 108. Offsets below are fractions of this, so they do not
        // depend on the resolution.
        float tile = View.cam.PixelSize.Y / (2 * View.cam.OrthographicSize);
        (Action Open, Node Target, Component Panel)[] cases =
        [
            (() => Hub.uiLogic.ShowReactorPanel(reactor, false), reactor.Node, Canvas.reactorPanel),
            (() => Hub.uiLogic.ShowBuildStructurePanel(spot), spot.Node, Canvas.buildStructurePanel),
        ];
        foreach ((Action open, Node target, Component panel) in cases)
        {
            // Just inside the top of the safe zone, the target is seen: the panel finds room, and the view stays.
            Vector2 seen = PutOnScreen(target, safe.Top - tile);
            open();
            Game.Run(2);
            Rect box = panel.Node.Rect().ScreenBounds;
            // No tolerance is given here, so even a slight shift of the view fails.
            Assert.Equal(seen, View.Node.Position);
            Assert.True(safe.Grown(1).Contains(box.Min) && safe.Grown(1).Contains(box.Max), $"{box} in {safe}");
            Assert.False(box.Overlaps(Rect.FromCenter(View.cam.WorldToScreen(target.Position), new Vector2(tile / 2))));
            Hub.uiLogic.HideContextPanels();
            Game.Settle();

            // Under the counters it is hidden: the view brings it down by about a tile, no more.
            Vector2 hidden = PutOnScreen(target, safe.Top + (tile / 4));
            open();
            Game.Run(2);
            // World distance times pixels per unit gives the travel in pixels. The target began a
            // quarter tile above the safe zone, and a move of half a tile to one and a half is
            // accepted.
            float moved = Vector2.Distance(hidden, View.Node.Position) * tile;
            Assert.InRange(moved, tile / 2, 1.5f * tile);
            Assert.True(safe.Contains(View.cam.WorldToScreen(target.Position)));
            Hub.uiLogic.HideContextPanels();
            Game.Settle();
        }

        Vector2 PutOnScreen(Node target, float screenY)
        {
            // Turns a screen height into units above the view's middle; the camera then goes that
            // far below the target. With 1080 pixels, 108 to a unit and screenY 864, (864 - 540) /
            // 108 = 3 units.
            float fromMiddle = (screenY - (View.cam.PixelSize.Y / 2)) / tile;
            View.MoveCamera(target.Position - new Vector2(0, fromMiddle), 0, true);
            Game.Settle();
            // Stops the test here if the camera could not reach the place asked for, before a
            // wrong start can mislead the checks in the caller.
            Assert.Equal(screenY, View.cam.WorldToScreen(target.Position).Y, tolerance: 1);
            return View.Node.Position;
        }
    }

    [Fact]
    public void TheShoulderButtonsGoRoundTheTabsAndStartLeavesThem()
    {
        UnlockHud();
        TakeGamepad();
        Press(GamepadButton.Start);
        Component[] ring =
        [
            Canvas.upgradePanel, Canvas.inventoryPanel, Canvas.materialSheetPanel, Canvas.helpPanel, Canvas.pausePanel,
        ];
        // Start has already opened the first tab, so the check comes before the press. The fifth
        // press leads from the pause panel round to the upgrade panel.
        foreach (Component tab in ring)
        {
            Assert.Equal([tab], OpenPanels);
            Press(GamepadButton.RightShoulder);
        }

        // Here the press comes first: from the upgrade panel, where the forward round ended,
        // LeftShoulder must wrap to the pause panel. The last press lands on the upgrade panel
        // again, which Start then closes.
        foreach (Component tab in Enumerable.Reverse(ring))
        {
            Press(GamepadButton.LeftShoulder);
            Assert.Equal([tab], OpenPanels);
        }

        Press(GamepadButton.Start);
        Assert.Empty(OpenPanels);
        Assert.True(View.cam.Enabled);
    }

    /// <summary>
    /// Pairs each panel with an action that opens it, and prepares the game between yields. The
    /// body runs only as far as the caller asks, and the lambdas share the one variable cave, which
    /// is reassigned on the way. An action must therefore run before the next pair is requested; if
    /// the pairs were first gathered in a list, the door and reactor actions would look in the last
    /// cave visited.
    /// </summary>
    private IEnumerable<(Component Panel, Action Open)> EveryPanel()
    {
        UILogic ui = Hub.uiLogic;
        yield return (Canvas.upgradePanel, () => ui.ShowUpgradePanel(null));
        yield return (Canvas.inventoryPanel, ui.ShowInventoryPanel);
        yield return (Canvas.materialSheetPanel, ui.ShowMaterialSheetPanel);
        yield return (Canvas.helpPanel, () => ui.ShowHelpPanel(null));
        yield return (Canvas.pausePanel, ui.ShowPausePanel);

        Cave cave = Game.VisitCave();
        Turret turret = cave.data.structures.OfType<Turret>().First();
        yield return (Canvas.expeditionPanel, () => ui.ShowExpeditionPanel(Hub.expeditionsLogic.expeditions[0]));
        yield return (Canvas.buildWallPanel, () => ui.ShowBuildWallPanel(FreeTile(cave), false));
        yield return (Canvas.demolishPanel, () => ui.ShowDemolishPanel(FreeTile(cave), false));
        yield return (Canvas.areaTasksPanel, () => ui.ShowAreaTaskPanel(cave.data.areas[0]));
        yield return (Canvas.buildStructurePanel, () => ui.ShowBuildStructurePanel(turret));
        // The turret counts as built only during the turret panel's turn: this runs once the
        // caller is done with the build panel, and the reset below when it asks for the pair
        // after.
        turret.built = true;
        yield return (Canvas.turretPanel, () => ui.ShowTurretPanel(turret, false));
        turret.built = false;

        cave = Game.VisitCave(1);
        yield return (Canvas.buildDoorPanel, () => ui.ShowBuildDoorPanel(cave.data.doors[0]));
        cave = Game.VisitCave(2);
        yield return (Canvas.reactorPanel, () => ui.ShowReactorPanel(cave.data.reactor!, false));
        cave = Game.VisitCave(3);
        // First throws if no marker is without a forge. Each enumeration builds one below, so a
        // second pass needs another free marker or a cave restored in between.
        ForgeMarker marker = cave.data.forgeMarkers.First(marker => marker.builtForge == null);
        yield return (Canvas.buildForgePanel, () => ui.ShowBuildForgePanel(marker));
        Forge forge = marker.BuildForge(Hub.structureSpecs.forgeSteel);
        yield return (Canvas.forgePanel, () => ui.ShowForgePanel(forge, false));
        cave = Game.VisitCave(4);
        yield return (Canvas.assaultPanel, () => ui.ShowAssaultPanel(cave.data.assaultMarker!));
    }
}
