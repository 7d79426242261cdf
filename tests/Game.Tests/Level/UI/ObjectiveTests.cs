/*
 * Checks the list of objectives in a running level: when a line appears, what it says, where its
 * Go button leads and which events complete it. The constructor starts a forest level with
 * objectives, and many tests then use SkipTo to reach the point they need. Visible reads the lines
 * on the screen, and Go presses a line's button and returns what the new alert points at. The last
 * test plays nothing and calls the rules directly.
 */
namespace Lanterndeep.Game.Tests.Level.UI;

public sealed class ObjectiveTests : IDisposable
{
    private readonly GameDriver game = new();

    public ObjectiveTests() => game.StartLevel(objectives: true);

    private static NotificationSpecs All => Hub.notificationSpecs;

    /// <summary>
    /// Read anew at each use: the ids of the lines whose group is active at that moment, in the
    /// order of the panel's buttons.
    /// </summary>
    private IEnumerable<string> Visible => game.LevelCanvas.notificationsPanel.buttons
        .Where(line => line.group.IsActive).Select(line => line.notificationSpec.id);

    public void Dispose() => game.Dispose();

    [Fact]
    public void APlayerWhoPressesOnlyWhereTheAlertsPointLightsTheFirstBeacon()
    {
        const float TwelveMinutes = 720;
        HashSet<string> seen = [];
        // Stops at twelve minutes of game time too, so a guide that leads nowhere ends the loop
        // and fails the checks below instead of hanging.
        while (!Hub.cavesLogic.firstCave.data.hasBeaconFilled && Hub.State.gameTime < TwelveMinutes)
        {
            Assert.InRange(game.GuideAlerts.Count, 0, 1);
            // Gathered before each press, because a line may be gone by the time the beacon is
            // lit.
            seen.UnionWith(Visible);
            game.FollowGuide();
        }

        // The objectives of the first cave are those listed before forest_enterCave_2.
        string[] firstCave =
            [.. All.GetList().TakeWhile(next => next != All.forest_enterCave_2).Select(done => done.id)];
        // Intersect keeps the order of completion and drops other objectives, so this checks that
        // the first cave's were completed in the order of the list.
        Assert.Equal(firstCave, Hub.State.notificationsCompleted.Select(done => done.id).Intersect(firstCave));
        Assert.Equal(firstCave, seen);
        game.Run(2);
        Assert.Empty(game.LevelCanvas.Node.GetAllInChildren<AlertVisual>());
    }

    [Fact]
    public void ALineAppearsAfterThoseItRequiresAndNeverIfItIsAlreadyDone()
    {
        game.Run(1);
        Assert.Equal(["forest_enterCave_1"], Visible);

        // Objectives that are skipped count as done, so their lines must not turn up on the way.
        game.SkipTo(All.forest_ironTask);
        game.Run(2);

        Assert.Equal(["forest_ironTask"], Visible);
        Assert.False(game.LevelCanvas.instructionsPanel.IsOpen);
        ShortcutButton shortcut = game.LevelCanvas.shortcutsPanel.GetCaveShortcut(Hub.cavesLogic.firstCave)!;
        Assert.Same(shortcut.Node, Assert.Single(game.GuideAlerts).follow);
    }

    [Fact]
    public void APageWaitsForTheExpeditionScreenHoldsForTwoSecondsAndThenLetsItsLineAppear()
    {
        InstructionsPanel pages = game.LevelCanvas.instructionsPanel;
        // The expedition screen is opened before the skip, so that the page falls due while it is
        // covered.
        Hub.uiLogic.ShowExpeditionPanel(ObjectiveTargets.FindSite()!);
        game.SkipTo(All.forest_crystalTask);
        game.Run(5);
        Assert.True(game.LevelCanvas.expeditionPanel.IsOpen && !pages.IsOpen);

        game.PressKey(Key.Escape);
        Assert.True(game.RunUntil(() => pages.IsOpen));
        game.Run(1);
        // After about one second the press is refused: the page stays and its line is still held
        // back. One more second makes the two that the page holds for.
        game.ClickOn(pages.continueButton);
        Assert.True(pages.IsOpen);
        Assert.Empty(Visible);

        game.Run(1);
        game.ClickOn(pages.continueButton);
        Assert.Equal(["forest_crystalTask"], Visible);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstSiegeIsSummonedUnlessItsObjectiveIsDone(bool done)
    {
        Cave cave = game.VisitCave(2);
        // forest_siegers leaves the siege objective open, while forest_reactorEnergy comes after
        // it in the list and so leaves it done.
        game.SkipTo(done ? All.forest_reactorEnergy : All.forest_siegers);
        game.Run(1);

        Assert.Equal(!done, Hub.situationsLogic.IsUnderSituation(Hub.situationSpecs.miniSiege, cave));
        Assert.False(Hub.State.allowSiegers);
        Assert.True(Hub.State.allowHeists);
    }

    [Fact]
    public void WhileItsCavesReactorLiesInRuinsALineSaysToRebuildItAndGoLeadsToTheRuin()
    {
        Cave cave = game.VisitCave(2);
        Hub.caveSpecs.cave_3.hasSiege = false;
        game.SkipTo(All.forest_runes);
        game.Run(15);
        NotificationButton line = game.LineOf(All.forest_runes);
        // The line's own words are kept from before the fall, to be compared once the reactor
        // stands again.
        string own = line.desctiptionText.Text;
        Reactor reactor = cave.data.reactor!;

        reactor.TakeDamage(reactor.health);
        game.Run(1);
        Assert.Equal(
            Hub.textLogic.FillHelpText(game.LevelCanvas.notificationsPanel.ruinTran.GetText()),
            line.desctiptionText.Text);
        Assert.Same(Hub.helpSpecs.reactors, line.helpButton.helpSpec);
        // Another cave is visited first, so that Go has to bring the view back to the one with the
        // ruin.
        game.VisitCave(0);
        Assert.Same(reactor.Node, Go(All.forest_runes));
        Assert.Same(cave, Hub.cavesLogic.selectedCave);

        // Resources are not free in this level, so the cost is handed over before building.
        game.Give(reactor.GetBuildCost());
        reactor.Build();
        game.Run(1);
        Assert.Equal(own, line.desctiptionText.Text);
        Assert.Same(All.forest_runes.helpSpec, line.helpButton.helpSpec);
    }

    [Fact]
    public void GoPingsTheResearchButtonWhileAnUpgradeIsMissingAndStaysOnTheMapWhileACaveIsClosed()
    {
        Assert.Same(game.LevelCanvas.openUpgradeButton.Node, Go(All.forest_partTask));

        // A cave is open before Go is pressed, so ending with none selected shows that Go went
        // back to the map.
        game.VisitCave();
        Assert.Null(Go(All.forest_doors));
        Assert.Null(Hub.cavesLogic.selectedCave);
    }

    [Theory]
    [InlineData("forest")]
    [InlineData("ice")]
    [InlineData("desert")]
    [InlineData("lava")]
    [InlineData("dark")]
    public void EveryGoButtonLeadsToItsTarget(string region)
    {
        // Replaces the forest level from the constructor with one of the region under test.
        game.StartLevel(region, objectives: true);
        List<NotificationSpec> objectives =
            game.LevelCanvas.notificationsPanel.buttons.ConvertAll(line => line.notificationSpec);
        // This has to come before the upgrades are unlocked below: while one is missing, Go leads
        // to the research button and not to the objective's own target.
        Assert.All(
            objectives.Where(objective => objective.upgrade != null),
            objective => Assert.Same(game.LevelCanvas.openUpgradeButton.Node, Go(objective)));

        Hub.upgradeSpecs.GetList().ForEach(upgrade => Hub.upgradesLogic.UnlockUpgrade(upgrade, 1));
        Hub.cavesLogic.caves.Index().ToList().ForEach(cave => game.VisitCave(cave.Index));

        // A reactor that is still to be built holds up what is to be done in its cave.
        foreach (Reactor reactor in Hub.cavesLogic.caves.Select(cave => cave.data.reactor).OfType<Reactor>())
        {
            game.Give(reactor.GetBuildCost());
            reactor.Build();
        }

        // Gives these two resources a counter, so that objectives pointing at one find it on the
        // screen.
        Hub.resourceLogic.AddToHudResources(Hub.resourceSpecs.research);
        Hub.resourceLogic.AddToHudResources(Hub.resourceSpecs.supply);
        Hub.resourceLogic.UpdateResources();
        // The panel is switched off so that its own updating does not change the lines while they
        // are pressed one after another.
        game.LevelCanvas.notificationsPanel.Enabled = false;

        Assert.All(objectives, objective =>
        {
            Node? pinged = Go(objective);
            if (objective.cave != null)
            {
                Assert.Equal(objective.cave, Hub.cavesLogic.selectedCave?.caveSpec.id);
            }

            // Objectives that aim at a cave or at nothing ping nothing; the others must ping a
            // node, and that node must lie within the screen.
            Assert.Equal(objective.target is ObjectiveTarget.cave or ObjectiveTarget.none, pinged == null);
            Assert.True(pinged == null || Utility.ScreenPosInScreen(game.ScreenPointOf(pinged)));
        });
    }

    [Fact]
    public void TheEventsOfTheGameCompleteEveryObjectiveThatHasARule()
    {
        Hub.cavesLogic.caves.ForEach(ObjectiveRules.CaveEntered);
        Hub.cavesLogic.caves.ForEach(ObjectiveRules.BeaconLit);
        Hub.upgradeSpecs.GetList().ForEach(ObjectiveRules.UpgradeBought);
        ObjectiveRules.ExpeditionCompleted();
        // Recipes without a main product are passed over, since the rule is told of the product
        // that was forged.
        foreach (ForgeSpec recipe in Hub.forgeSpecs.GetList().Where(recipe => recipe.MainProduct != null))
        {
            ObjectiveRules.Forged(new Forge { structureSpec = recipe.structureSpec }, recipe.MainProduct!);
        }

        RefineEverything(stock: 8);
        List<string> open = Open();
        // The same products are reported again with one more in stock. The three objectives below
        // are open at 8 and done at 9, which pins their threshold.
        RefineEverything(stock: 9);

        Assert.Equal(["forest_boost", "forest_rememberBoost", "forest_supplyTask"], open.Except(Open()));
        // What stays open has no rule among the events raised here. Only the middle of the id is
        // compared, so forest_teleport becomes teleport.
        Assert.Equal(
            "turret egg teleport robbers doors newWorker siegers reactorEnergy cannon "
            + "runes buildReactor assault inventory",
            string.Join(' ', Open().Select(id => id.Split('_')[1])));

        static List<string> Open() =>
            [.. All.GetList().Except(Hub.State.notificationsCompleted).Select(spec => spec.id)];

        static void RefineEverything(int stock) => Hub.resourceSpecs.GetList().ForEach(product =>
        {
            // The stock is set before the rule is called, because the rule is told only the
            // product and yet its outcome depends on the amount.
            Hub.State.resourceSet.Set(product, stock);
            ObjectiveRules.Refined(product);
        });
    }

    /// <summary>Presses Go, and answers what was pinged.</summary>
    private Node? Go(NotificationSpec objective)
    {
        // The alerts from before the press are noted, so that only a new one counts as the ping;
        // with no new one the answer is null.
        List<AlertVisual> before = Alerts();
        game.LineOf(objective).PressGo();
        Node? pinged = Alerts().Except(before).FirstOrDefault()?.follow;
        // The target is taken before settling, as the alert may have gone by the time the game is
        // at rest.
        game.Settle();
        return pinged;

        List<AlertVisual> Alerts() => game.LevelCanvas.Node.GetAllInChildren<AlertVisual>();
    }
}
