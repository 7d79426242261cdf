/*
 * Plays whole expeditions through the screen and checks what they leave behind in the colony:
 * stock, workers, completed lengths, unlocked postcards and the save on disk. A test usually
 * prepares the site or the stock, sets out, lets the player act until a condition holds, and then
 * closes the screen before it compares. Values that belong to the trip are read before that
 * closing, values of the colony after it. The balance test runs several trips in a row against a
 * ledger of its own, which NoteRoomsIn fills while the trip is played.
 */
namespace Lanterndeep.Game.Tests.Level.Expeditions;

public sealed class TripTests : TripFixture
{
    /// <summary>
    /// Raised by DrinkFirstPotion and checked at the end of the balance test, which would otherwise
    /// pass without a potion ever having been used.
    /// </summary>
    private int potionsDrunk;

    /// <summary>
    /// The same trip has to work with mouse, gamepad and touch, so every press goes through the
    /// hands for that device and fails the test if the control can't be pressed.
    /// </summary>
    [Theory]
    [InlineData(InputDevice.mouseKeyboard)]
    [InlineData(InputDevice.gamepad)]
    [InlineData(InputDevice.touch)]
    public void ATripIsPlayedFromTheWorldMapToThePostcard(InputDevice device)
    {
        var hands = PlayerHands.For(device, Game);
        var player = new TripPlayer(Game, control => Assert.True(hands.Press(control), $"{control}"))
        {
            // Battle rooms are rated 1 and other rooms 0, so a fight is preferred where there is a
            // choice.
            Liking = room => room.Info.roomType == ExpeditionRoomType.battle ? 1 : 0,
        };

        player.Press(Site.inputListener);
        player.SetOut(ExpeditionSize.SHORT);
        player.Visit("ambush");
        ExpeditionBattleGrid grid = Panel.battleGroup.expeditionBattle!.battleGrid;
        // One worker is placed by hand: pressing the second on the bench and then the third start
        // tile must put that very worker on that tile.
        player.Press(grid.bench[1].inputListener);
        player.Press(grid.workerStartTiles[2].inputListener);
        Assert.Same(Trip.expeditionWorkers[1], grid.workerStartTiles[2].currentUnit?.unitData);
        player.PlayUntil(() => Panel.postcardPanel.IsShown);
        player.Finish();

        // Finishing a short trip completes the short length and leaves the medium one open.
        Assert.Equal(
            (ExpeditionStatus.EXPLORED, true, false), (Site.status, Site.shortCompleted, Site.mediumCompleted));
        Assert.True(StateManager.Instance.GetSaveData().GetBool(Site.expeditionSpec.postcardSpec.unlockedSpec));
        Assert.True(Hub.State.IsNotificationCompleted(Hub.notificationSpecs.forest_expeditions));
        Assert.True(Hub.State.resourceSet.HasAvailable(Site.expeditionSpec.shortReward));
        Assert.False(Panel.IsOpen);
        Assert.True(Hub.uiLogic.cameraLogic.cam.Enabled);
    }

    /// <summary>
    /// Two window shapes are tried, 16:9 and 4:3, because the cards and the map share the width of
    /// the screen.
    /// </summary>
    [Theory]
    [InlineData(1600, 900)]
    [InlineData(1024, 768)]
    public void TheRoomMapKeepsThePartysRoomClearOfItsCardsAndShowsTheGoalWhole(int width, int height)
    {
        Game.Machine.Window.Size = new Vector2Int(width, height);
        Player.Press(Site.inputListener);
        Player.SetOut(ExpeditionSize.SHORT);
        ExpeditionDestinationGroupPanel map = Panel.destinationGroup;
        bool sawGoal = false;
        // Thirty steps are a ceiling, so that a trip which never reaches its goal ends in a failed
        // assertion instead of an endless loop.
        for (int step = 0; step < 30 && !Trip.IsWon; step++)
        {
            // Winning is a second way to stop, because after the last room there is no further
            // destination to choose.
            Player.PlayUntil(() => Trip.state == ExpeditionMapState.EXPEDITION_DESTINATION || Trip.IsWon);
            if (Trip.IsWon)
            {
                break;
            }

            Game.Settle();
            Rect cards = Panel.workersPanel.Node.Rect().ScreenBounds;
            Rect view = map.renderTextureImage.rectTransform.ScreenBounds;
            Vector2 party = map.renderTextureImage.GetUIPosition(Trip.currentRoom.Node.Position);
            Assert.True(party.X > cards.Right, $"the party at {party} under the cards {cards}");
            Vector2 goal = map.renderTextureImage.GetUIPosition(Trip.endRoom.Node.Position);
            // The goal may still lie beyond the right edge, which is allowed. Once its centre is
            // in view, more than a twentieth of the view's width must remain to its right: in a
            // view 1000 wide that is more than 50, so the goal isn't cut in half.
            if (goal.X < view.Right)
            {
                sawGoal = true;
                Assert.True(goal.X + (view.Width / 20) < view.Right, $"the goal at {goal} cut by {view.Right}");
            }

            Player.Enter(Trip.GetFirstSelectableRoom()!);
        }

        // Without this the test would pass even if the goal had never come into view and its
        // margin had never been checked.
        Assert.True(sawGoal);
    }

    [Fact]
    public void RunningOutOfSupplyBringsHomeThePartyAndItsFinds()
    {
        int workers = Hub.workersLogic.fieldWorkers.Count;
        SetOut();
        // Cut down after setting out, so that the party leaves normally and then runs dry on the
        // way.
        Trip.resources.Set(Hub.resourceSpecs.supply, 1);
        Player.Visit("coffer");
        Player.PlayUntil(() => Panel.summaryPanel.IsShown);

        Assert.Equal(ExpeditionMapState.EXPEDITION_DEFEAT, Trip.state);
        Assert.Same(Site.expeditionSpec.defeatNoSupply.image, Panel.decisionGroup.contextImage.Sprite);
        // Read before Finish, while the trip's load is still there to be read. The last entry of
        // the kept load stands for the finds.
        ResourceSetElement find = Trip.GetLoad(kept: true).GetAll()[^1];
        Player.Finish();

        Assert.False(Site.IsCompletedAny());
        Assert.Equal(workers, Hub.workersLogic.fieldWorkers.Count);
        // At least the found quantity is asked for, not exactly it, because the colony may have
        // owned some of that resource already.
        Assert.True(InStock(find.ResourceSpec.id) >= find.Quantity);
    }

    /// <summary>
    /// The boss weapon makes the enemies strong enough for the party to lose. Stock must come back
    /// unchanged, while the workers who went are gone.
    /// </summary>
    [Fact]
    public void ALostBattleCostsTheWorkersButNotTheirGear()
    {
        Game.Stock(("armorPower_1", 1));
        string[] before = Belongings();
        int workers = Hub.workersLogic.fieldWorkers.Count;
        Site.expeditionSpec.enemyWeaponSpecs = [Hub.weaponSpecs.fiendBoss];
        SetOut();
        // With 5 workers and a party of 3, left is 2, and the last entry of Belongings must read
        // "workers 2 of 2": the fallen are missing from the total as well as from the field.
        int left = workers - Trip.expeditionWorkers.Count;
        Player.Visit("ambush");
        Player.PlayUntil(() => Panel.summaryPanel.IsShown);

        Assert.False(Panel.summaryPanel.victory);
        Assert.Same(Site.expeditionSpec.defeatNoWorkers.image, Panel.decisionGroup.contextImage.Sprite);
        Player.Finish();
        // The worker line is the last entry of Belongings, so everything before it is compared as
        // it was and that line is replaced by the expected one.
        Assert.Equal([.. before[..^1], $"workers {left} of {left}"], Belongings());
    }

    [Fact]
    public void TheBackKeyUndoesOneThingAtATimeAndTheBattleWaitsBehindItsQuestion()
    {
        Game.Stock(("potionBoostPower", 1));
        string[] before = Belongings();
        SetOut();
        Player.Visit("ambush");
        ExpeditionBattle battle = Panel.battleGroup.expeditionBattle!;
        Player.Press(Panel.battleGroup.potionGroup.potionButtons[0].inputListener);
        Assert.NotNull(battle.selectedPotion);
        // The first Back drops the chosen potion and the second one the chosen tile. Neither may
        // raise a dialog, which would mean that the key had skipped a step.
        Back();
        Player.Press(battle.battleGrid.bench[0].inputListener);
        Assert.NotNull(battle.battleGrid.selectedTile);
        Back();
        Assert.False(Panel.IsDialogOpen || battle.battleGrid.selectedTile != null);

        Player.Press(Panel.battleGroup.autoPlaceInputListener);
        Player.Press(Panel.battleGroup.fightInputListener);
        GiveUp();
        // Sixty seconds are enough for a running battle to move on, so a state that is still
        // ROOM_BATTLE shows that the fight stood still.
        Game.Run(60);
        Assert.Equal(ExpeditionMapState.ROOM_BATTLE, Trip.state);
        Assert.False(Panel.summaryPanel.victory);
        Back();

        Assert.False(Panel.IsOpen || Site.IsCompletedAny());
        // The potion was selected but never used, so it has to be back in stock along with the
        // rest.
        Assert.Equal(before, Belongings());
    }

    /// <summary>
    /// Giving up counts as a win once the trip is won. One Back then leads from the summary to the
    /// postcard, and another closes that.
    /// </summary>
    [Fact]
    public void GivingUpInTheEndRoomIsStillAVictoryWithItsPostcard()
    {
        SetOut();
        Player.PlayUntil(() => Trip.IsWon);
        GiveUp();
        Assert.True(Panel.summaryPanel.victory);
        Back();
        Assert.True(Panel.postcardPanel.IsShown);
        Back();
        Assert.True(Site.shortCompleted);
    }

    [Fact]
    public void ALengthPaysItsRewardOnce()
    {
        // Marked as done before setting out, so the same length is played a second time. Its
        // reward must not be in the load, and a single Back from the summary closes the screen
        // with no postcard in between.
        Site.shortCompleted = true;
        SetOut();
        Player.PlayUntil(() => Trip.IsWon);
        Assert.False(Trip.resources.HasAvailable(Site.expeditionSpec.shortReward));
        Player.PlayUntil(() => Panel.summaryPanel.IsShown);
        Back();
        Assert.False(Panel.IsOpen);
    }

    /// <summary>
    /// With one length done, the site is still recommended while it is the one on offer. Unlocking
    /// a site with none done moves the recommendation there.
    /// </summary>
    [Fact]
    public void TheLeastFinishedSiteIsRecommendedUntilAllLengthsCountAsProgress()
    {
        ExpeditionsLogic sites = Hub.expeditionsLogic;
        RegionSpec region = Hub.configRegionPack.regionSpec;
        SaveBoolSpec[] flags =
            [region.progress_expeditions_easy, region.progress_expeditions_medium, region.progress_expeditions_hard];
        Site.Complete(ExpeditionSize.SHORT, completeAll: false);
        Assert.Same(Site, sites.GetRecommendedExpedition());
        Expedition other = sites.expeditions.First(site => site != Site);
        other.UnlockExpedition(immediate: true);
        Assert.Same(other, sites.GetRecommendedExpedition());
        // One finished length is not enough for any of the three progress flags.
        Assert.DoesNotContain(flags, StateManager.Instance.GetSaveData().GetBool);

        sites.CompleteExpeditions();
        // Completing the expeditions sets the first two flags and leaves the hard one unset.
        Assert.Equal([true, true, false], flags.Select(StateManager.Instance.GetSaveData().GetBool));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASitesTooltipShowsWhichLengthsAreDoneAndWhichStillLockedAndOpensTheSite(bool touch)
    {
        // There is nothing to show before a length is done, so the site has no tooltip yet.
        Assert.False(Site.ShouldShowTooltip());
        Site.Complete(ExpeditionSize.SHORT, completeAll: false);
        Game.Run(5); // The light flies over the map.
        Hub.uiLogic.cameraLogic.GoToMapPos(Site.Node.Position, force: true);
        Game.Settle();
        Vector2 site = Game.ScreenPointOf(Site.inputListener);
        // A finger has to rest on the site for a second to bring up the tooltip, where a mouse
        // need only hover. A short tap would be a press.
        if (touch)
        {
            Game.SetTouch(site, TouchPhase.Began);
            Game.Run(1);
            Game.SetTouch(site, TouchPhase.Ended);
        }
        else
        {
            Game.MoveMouse(site);
        }

        Game.Run(2);
        TooltipVisualExpedition tooltip = Game.Find<TooltipVisualExpedition>();
        Node[] marks =
        [
            tooltip.shortImageCompleted, tooltip.mediumImageCompleted, tooltip.mediumImageLocked,
            tooltip.longImageCompleted, tooltip.longImageLocked,
        ];
        // In the order of marks: short is done, medium is neither done nor locked any more, and
        // long is not done and still locked. Finishing one length thus unlocks just the next.
        Assert.Equal([true, false, false, false, true], marks.Select(mark => mark.ActiveSelf));
        Assert.False(Panel.IsOpen);

        // The lock on medium is hidden, so its parent gives the point to press. Pressing there, on
        // the tooltip itself, must open the site and take the tooltip away.
        Vector2 lengths = Game.ScreenPointOf(tooltip.mediumImageLocked.Parent!);
        if (touch)
        {
            Game.Tap(lengths);
        }
        else
        {
            Game.Click(lengths);
        }

        Game.Settle();
        Assert.True(Panel.IsOpen);
        Assert.Null(Game.Runtime.Scenes.Find<TooltipVisualExpedition>());
    }

    /// <summary>
    /// While a trip is under way its goods are missing from the stock. A save made then would lose
    /// them if the game were closed, so the copy on disk has to stay as it was before.
    /// </summary>
    [Fact]
    public void NothingIsSavedWhileTheScreenHoldsAnyOfTheStock()
    {
        static int Saved() => MatchData.LoadFromDisk()!.values.resources.GetValueOrDefault("weaponStaff_2");
        Game.Stock(("weaponStaff_2", 1));
        SetOut();
        Assert.Equal((0, 1), (InStock("weaponStaff_2"), Saved()));

        // Just over a minute, long enough for the autosave to come due. The explicit save after it
        // must be held back as well.
        Game.Run(61);
        Hub.levelLogic.SaveGameOnDisk();
        Assert.Equal(1, Saved());

        // A second staff joins the load, so the save after the trip has to hold 2: the one taken
        // along and the one found.
        Trip.resources.Add(Hub.resourceSpecs.weaponStaff_2, 1);
        GiveUp();
        Player.Finish();
        Assert.Equal(2, Saved());
    }

    // The ledger is kept from what each room says it gave and took, not from the party's load.
    [Fact]
    public void WorkersAndItemsBalanceAcrossEveryTrip()
    {
        // With short and medium marked as done, the loop below can run through all three lengths,
        // twice each.
        Site.shortCompleted = Site.mediumCompleted = true;
        Site.expeditionSpec.difficulty = new BaseRange(10, 10);
        Site.expeditionSpec.enemyWeaponSpecs = [Hub.weaponSpecs.fiendMelee_2];
        Game.Stock(("armorSpeed_1", 1), ("potionBoostPower", 2));
        int deaths = 0;
        for (int trip = 0; trip < 6; trip++)
        {
            Hub.workersLogic.AddNewWorkers(3);
            // Tops supply up to 9 before each trip: with 4 left, 5 are added.
            Game.Stock(("supply", 9 - InStock("supply")));
            // Random ratings lead the party through different rooms on each trip, so that shops,
            // battles and failures all get a chance to occur.
            Player.Liking = room => Rng.Range(0, 10);
            // Copied before the screen is opened, because the trip takes its goods out of the
            // stock.
            ResourceSet ledger = Hub.State.resourceSet.Copy();
            int workers = Hub.workersLogic.fieldWorkers.Count;
            OpenScreen();
            Player.SetOut((ExpeditionSize)(trip % 3));
            // The stop condition is also the bookkeeper: whenever PlayUntil asks whether to stop,
            // it first enters what has happened since into the ledger.
            Player.PlayUntil(NoteRoomsIn(ledger));
            // Counted before Finish, while the party's members can still be read from the trip.
            int fallen = Trip.expeditionWorkers.Count(member => !member.IsAlive);
            Player.Finish();
            Game.Run(4);

            deaths += fallen;
            Assert.Equal(workers - fallen, Hub.workersLogic.GetTotalWorkerCount());
            Assert.Empty(Hub.workersLogic.expeditionWorkers);
            // The stock is capped on return, so the ledger is capped the same way: 12 in the
            // ledger with a maximum of 10 must give 10 in stock.
            Assert.All(
                Hub.resourceSpecs.GetList().Where(spec => spec.keepAfterExpedition),
                spec => Assert.Equal(Math.Min(ledger.GetQuantity(spec), spec.maxInInventory), InStock(spec.id)));
        }

        // Both totals must be above zero, or the trips would have balanced without testing a death
        // or a used potion.
        Assert.True(deaths > 0);
        Assert.True(potionsDrunk > 0);
    }

    /// <summary>
    /// Uses the potion in the first slot on the first unit that accepts it, and takes one from the
    /// ledger. Nothing is pressed or booked if the slot is empty or no unit accepts the potion.
    /// </summary>
    private void DrinkFirstPotion(ResourceSet ledger)
    {
        List<ExpeditionBattleUnit> units = Panel.battleGroup.expeditionBattle!.battleUnits.units;
        if (Trip.expeditionPotions[0].Held is { } potion
            && units.Find(unit => unit.unitData.Accepts(potion)) is { } unit)
        {
            Player.Press(Panel.battleGroup.potionGroup.potionButtons[0].inputListener);
            Player.Press(unit.inputListener);
            ledger.Substract(potion.resourceSpec, 1);
            potionsDrunk++;
        }
    }

    /// <summary>
    /// Returns a condition that keeps its own memory between calls. It is asked many times about
    /// the same room, so noted holds every offer, room and trip already dealt with; Add returns
    /// false for a known one, which keeps anything from being booked twice. Call it anew for each
    /// trip.
    /// </summary>
    private Func<bool> NoteRoomsIn(ResourceSet ledger)
    {
        HashSet<object> noted = [];
        List<ExpeditionRoomStoreItem> offers = [];
        return () =>
        {
            ExpeditionRoomData room = Trip.Room;
            // Remembers each offer ever seen, since a sold one disappears from the store. OfType
            // skips empty slots, and ToList finishes the query, which itself reads offers, before
            // offers grows.
            offers.AddRange(room.storeItems.OfType<ExpeditionRoomStoreItem>().Except(offers).ToList());
            List<ExpeditionRoomStoreItem?> unsold = Trip.storeRoom!.data.storeItems;
            // An offer seen earlier but no longer in the store has been bought. The check against
            // noted comes last, so that an offer still for sale isn't marked too soon.
            foreach (ExpeditionRoomStoreItem sold in offers.Where(offer => !unsold.Contains(offer) && noted.Add(offer)))
            {
                ledger.Substract(sold.price).Add(sold.item.ResourceSpec, sold.item.Quantity);
            }

            // The trip itself is the key here, so there is one attempt at a potion per trip, in
            // its first battle, whether or not it succeeds.
            if (Trip.state == ExpeditionMapState.ROOM_BATTLE && noted.Add(Trip))
            {
                DrinkFirstPotion(ledger);
            }

            // A room is booked once its outcome is known: a success adds the reward, a failure
            // takes the price and the penalty. Both branches share the room as key, so it can't be
            // booked under both.
            if (Trip.state is ExpeditionMapState.ROOM_SUCCESS or ExpeditionMapState.EXPEDITION_COMPLETED
                && noted.Add(room))
            {
                ledger.Add(room.rewardReceived);
            }
            else if (Trip.state == ExpeditionMapState.ROOM_FAILED && noted.Add(room))
            {
                ledger.Substract(room.priceReceived).Substract(room.penaltyReceived);
            }

            return Panel.summaryPanel.IsShown;
        };
    }
}
