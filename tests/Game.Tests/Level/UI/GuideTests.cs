/*
 * Plays the guide of one objective at a time by pressing where its alerts point, and checks where
 * that leads: to completion, to a panel or to some state of the game. Begin starts a level and
 * leaves a single objective open; FollowUntil then presses until a condition holds or the presses
 * run out. Begin has to come first, because the Hub lookups and the canvas belong to the level it
 * starts. What a test changes in between, such as walls, a siege or a fallen reactor, decides
 * which steps the guide still has to take.
 */
namespace Lanterndeep.Game.Tests.Level.UI;

/// <summary>The forest's later guides, each alone, followed from the first cave by pressing its alerts.</summary>
public sealed class GuideTests : IDisposable
{
    private readonly GameDriver game = new();

    private CanvasLogic Canvas => game.LevelCanvas;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("forest_enterCave_2")]
    [InlineData("forest_teleport")]
    [InlineData("forest_energyTask")]
    [InlineData("forest_doors")]
    [InlineData("forest_researchTask")]
    [InlineData("forest_newWorker")]
    [InlineData("forest_cannon")]
    [InlineData("forest_bombTask")]
    [InlineData("forest_supplyTask")]
    public void AGuideOfEveryPressCompletesItsObjective(string id)
    {
        NotificationSpec objective = Begin(id);
        if (objective == Hub.notificationSpecs.forest_supplyTask)
        {
            // The supplies are walled in below the parts, whose area the guide before led to.
            game.RaiseWalls(ObjectiveTargets.FindCave("cave_3")!, new Vector2Int(24, 11), new Vector2Int(30, 15));
        }

        // With the siege off, no attack on cave_3 gets between the presses. The reactor's setup on
        // the next line is skipped if the cave or its reactor is absent.
        Hub.caveSpecs.cave_3.hasSiege = false;
        ObjectiveTargets.FindCave("cave_3")?.data.reactor?.ChangeReactor(Hub.reactorSpecs.energy);

        FollowUntil(() => Hub.State.IsNotificationCompleted(objective));

        // The guide gets a second of game time to withdraw its alert once the objective is done.
        game.Run(1);
        Assert.Empty(game.GuideAlerts);
    }

    [Theory]
    [InlineData("forest_doors", typeof(BuildDoorPanel))]
    [InlineData("forest_reachBeacon_2", typeof(BuildWallPanel))]
    [InlineData("forest_partTask", typeof(UpgradePanel))]
    [InlineData("forest_siegers", typeof(BuildStructurePanel))]
    [InlineData("forest_reactorEnergy", typeof(ReactorPanel))]
    [InlineData("forest_runes", typeof(RuneUpgradePanel))]
    [InlineData("forest_buildReactor", typeof(BuildStructurePanel))]
    [InlineData("forest_forgeSteel", typeof(BuildForgePanel))]
    [InlineData("forest_assault", typeof(AssaultPanel))]
    public void AGuideLeadsToThePanelInWhichThePlayerDecides(string id, Type panel)
    {
        Cave cave = ObjectiveTargets.FindCave(Begin(id).cave)!;
        // These two cases start with the turret or the reactor built directly, so that the presses
        // go towards the panel and not towards putting up the structure.
        if (panel == typeof(RuneUpgradePanel))
        {
            ObjectiveTargets.FindTurret(cave, big: true)!.Build();
        }
        else if (panel == typeof(BuildForgePanel))
        {
            cave.data.reactor!.Build();
        }

        // FollowUntil tests its condition before the first press, so a panel left open by the
        // setup could end it at once.
        Hub.uiLogic.HidePanels();

        // The panel is found by its runtime type among the components under the canvas, and a
        // subclass would count too.
        FollowUntil(() => Canvas.Node.GetAllInChildren<Component>().Exists(panel.IsInstanceOfType));
    }

    [Fact]
    public void AfterTheFallOfItsReactorACavesGuideLeadsToTheRuinWhichSaysWhatWasLostUntilItStandsAgain()
    {
        NotificationSpec objective = Begin("forest_cannon");
        Hub.caveSpecs.cave_3.hasSiege = false;
        Reactor reactor = ObjectiveTargets.FindCave(objective.cave)!.data.reactor!;
        reactor.ChangeReactor(Hub.reactorSpecs.energy);
        string fallen = Hub.configText.structures_reactorFallenTran.GetText();
        // Searches afresh at each call, so one check serves while the reactor lies in ruins and
        // after it is rebuilt. An alert counts only while it is active and its words are exactly
        // those for a fallen reactor.
        List<AlertVisual> Telling() => Canvas.Node.GetAllInChildren<AlertVisual>()
            .FindAll(alert => alert.alertDescription.GetText() == fallen && alert.isActive);

        // Damage equal to its whole health brings the reactor down in one blow.
        reactor.TakeDamage(reactor.health);
        game.Run(2);
        Assert.Single(Telling());
        FollowUntil(() => reactor.built);
        game.Run(2);
        Assert.Empty(Telling());
        Assert.DoesNotContain(game.GuideAlerts, alert => alert.follow == reactor.Node);
    }

    [Fact]
    public void OnceItsResearchIsBoughtThePartsGuideLeadsToWallingTheirAreaAndGivingItItsTask()
    {
        NotificationSpec objective = Begin("forest_partTask");
        FollowUntil(() => Canvas.upgradePanel.IsOpen);
        // The purchase is made directly and the panels are closed, so the guide must carry on from
        // a bare screen with the research already done.
        Hub.upgradesLogic.UnlockUpgrade(Hub.upgradeSpecs.resourcePart, 1);
        Hub.uiLogic.HidePanels();

        FollowUntil(() => Hub.State.IsNotificationCompleted(objective));
        Cave cave = ObjectiveTargets.FindCave(objective.cave)!;
        // A tile outside any area yields null here, so this checks both that the area was walled
        // and that it was given the task.
        Assert.Equal(Hub.areaTaskSpecs.part, GuideMarker.FindTile(cave, "part_area")!.data.belongsToArea?.task);
    }

    [Fact]
    public void AtAPriceThatTheStoresCannotHoldTheGuideSaysToWallAnAreaBeforeBuilding()
    {
        NotificationSpec objective = Begin("forest_cannon");
        Hub.caveSpecs.cave_3.hasSiege = false;
        Reactor reactor = ObjectiveTargets.FindCave(objective.cave)!.data.reactor!;
        reactor.TakeDamage(reactor.health);
        game.Run(2);
        FollowUntil(() => Canvas.buildStructurePanel.IsOpen);
        // Begin made everything free, which would hide the price, so this is turned off once the
        // panel has been reached.
        Hub.levelLogic.freeResources = false;
        ResourceSpec stone = Hub.resourceSpecs.stone;
        GuideTexts texts = Assets.Get<GuideTexts>();
        // The larger of what the containers hold and what is in stock, so that one more than this
        // exceeds both.
        int room = Math.Max(
            Hub.resourceLogic.contaniersForResources.GetQuantity(stone), Hub.State.resourceSet.GetQuantity(stone));
        ResourceSet price = reactor.GetBuildCost();
        // The price is emptied in place so that stone alone decides. The test depends on
        // GetBuildCost handing out the very set that the guide reads, or the cases below would
        // change nothing.
        price.GetAll().ForEach(element => element.Quantity = 0);

        // A price that the stock holds already is to be built now, not once there is enough.
        bool held = Hub.State.resourceSet.GetQuantity(stone) >= room;
        (int Need, Translation Said)[] cases =
            [(room + 1, texts.buildNeedsRoom), (room, held ? texts.buildNow : texts.build), (0, texts.buildNow)];
        // With room for 50 and 20 in stock, a need of 51 asks for more room, 50 says to build once
        // there is enough, and 0 says to build now. With 80 in stock, room is 80 and a need of 80
        // is already held, so it too says to build now.
        foreach ((int need, Translation said) in cases)
        {
            price.Set(stone, need);
            game.Run(1);
            Assert.Equal(Hub.textLogic.FillHelpText(said.GetText()), game.GuideAlerts.Single().alertDescription.GetText());
        }
    }

    [Fact]
    public void TheExpeditionGuideSetsOffPlacesThePartyAndStartsTheFight()
    {
        Begin("forest_expeditions");
        ObjectiveTargets.FindSite()!.UnlockExpedition(immediate: true);
        game.Stock(("supply", 9));
        var player = new TripPlayer(game, control => game.Click(game.ScreenPointOf(control)));

        // Guide and player take turns from here: the guide opens the screen, the player picks a
        // size, the guide sets off, the player visits the ambush, and the guide brings the fight
        // to its start.
        FollowUntil(() => player.Screen.IsOpen);
        player.Press(player.Screen.startGroup.sizeButtons[0].inputListener);
        FollowUntil(() => player.Screen.Trip != null);
        player.Visit("ambush");
        FollowUntil(() => player.Screen.battleGroup.battleStarted);

        Assert.Empty(game.GuideAlerts);
        // No unit is left on the bench, so the party was placed before the fight began.
        Assert.DoesNotContain(player.Screen.battleGroup.expeditionBattle!.battleUnits.units, unit => unit.IsBenched);
    }

    [Fact]
    public void TheResearchGuideLeadsIntoTheTreeToTheUpgradesCardAndBuysIt()
    {
        NotificationSpec objective = Begin("forest_bombTask");

        FollowUntil(() => Hub.upgradesLogic.IsUpgradeUnlocked(objective.upgrade));
    }

    [Fact]
    public void TheBoostGuidePointsAtTheCounterThatBoosts()
    {
        Begin("forest_boost");

        FollowUntil(() => Hub.resourceLogic.IsBoosted(Hub.resourceSpecs.research));
    }

    /// <summary>
    /// Leaves one objective open, in a colony that can pay for anything and has explored the caves it needs.
    /// </summary>
    private NotificationSpec Begin(string id)
    {
        game.StartLevel(objectives: true);
        NotificationSpec objective = Hub.notificationSpecs.Get(id)!;
        Hub.notificationSpecs.GetList().Except([objective]).ToList().ForEach(Hub.State.CompleteNotification);
        Hub.caveSpecs.GetList().ForEach(cave => game.Explore(cave.id));
        Hub.levelLogic.freeResources = true;
        Hub.resourceLogic.AddToHudResources(Hub.resourceSpecs.research);
        // The part research is granted unless it is what the objective itself asks for. For
        // forest_partTask it stays locked, or its guide would have no research to lead to.
        if (objective.upgrade != Hub.upgradeSpecs.resourcePart)
        {
            Hub.upgradesLogic.UnlockUpgrade(Hub.upgradeSpecs.resourcePart, 1);
        }

        game.VisitCave();
        return objective;
    }

    /// <summary>
    /// Presses where the guide points until the condition holds, testing it before each press, so a
    /// condition already met costs none. Presses 0 to 119 are allowed; at 120 the assertion fails
    /// and names what the alert was following, which tells where the guide got stuck.
    /// </summary>
    private void FollowUntil(Func<bool> arrived)
    {
        const int MostPresses = 120;
        for (int press = 0; !arrived(); press++)
        {
            Assert.True(press < MostPresses, $"Stuck at '{game.GuideAlerts.FirstOrDefault()?.follow}'");
            // The pattern matches only a list of exactly one alert, so with none or several Go is
            // left alone.
            if (game.GuideAlerts is [var alert] && !alert.alertDescription.Node.IsActive)
            {
                // An alert without its words is held at the screen's edge, and Go brings its target into view.
                game.ClickOn(Canvas.Node.GetInChildren<NotificationButton>()!.goButton);
            }

            game.FollowGuide();
        }
    }
}
