/*
 * Plays a started level through GameDriver and checks what happens to caves, camera, map and
 * effects. Enter, Explore and VisitCave bring a cave into the state a test needs, while clicks and
 * Press go through the game's own controls. The state is then read from the logic objects in Hub,
 * which belong to the level started by the constructor. Transitions take game time, so a test
 * settles or runs the game before it looks.
 */
namespace Lanterndeep.Game.Tests.Level.Caves;

public sealed class CaveTests : IDisposable
{
    private readonly GameDriver game = new();

    public CaveTests() => game.StartLevel();

    private static LevelCameraLogic Camera => Hub.uiLogic.cameraLogic;

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyAnOpenCaveIsEnteredAndItsWorkersWakeOnce()
    {
        Cave first = Hub.cavesLogic.firstCave;
        // The neighbour is still locked, so the click must select nothing.
        game.ClickOn(first.entrance.connectedCaves[0].Node);
        Assert.Null(Hub.cavesLogic.selectedCave);

        // The second visit is the point: the worker count below must equal newWorkers and not
        // twice that.
        for (int visit = 0; visit < 2; visit++)
        {
            game.ClickOn(first.Node);
            game.Settle();
            Assert.True(first.IsSelected && first.innerCave.IsActive);
            Camera.GoToMapPos(first.Node.Position, force: false);
            game.Settle();
            Assert.False(first.innerCave.IsActive);
        }

        Assert.Equal(first.caveSpec.newWorkers, Hub.workersLogic.GetTotalWorkerCount());
    }

    [Fact]
    public void ALitBeaconShowsTheMapAtNormalSpeedAndThenOpensTheNextCave()
    {
        Cave first = game.Enter("cave_1");
        Cave second = first.entrance.connectedCaves.Single();
        // A speed other than 1 shows both that the map is shown at normal speed and that the
        // player's choice comes back afterwards.
        Hub.State.speedFactor = 3;

        first.LightBeacon(immediate: false);
        game.Run(1);
        Assert.Equal((1, CaveStatus.LOCKED), (Hub.State.speedFactor, second.data.status));
        Assert.Equal(Hub.configText.speed_slowedLightTran.GetText(), Hub.uiLogic.SpeedNotice);
        // The match is already on disk while the next cave is still locked.
        Assert.NotNull(MatchData.LoadFromDisk());

        Assert.True(game.RunUntil(() => second.data.status == CaveStatus.UNLOCKED));
        game.Step(2);
        Assert.Null(Hub.cavesLogic.selectedCave);
        Assert.Equal(3, Hub.State.speedFactor);
        Assert.True(second.inputListener.IsInteractable());
        // Only the direct neighbour opens; the cave after it stays locked.
        Assert.Equal(CaveStatus.LOCKED, second.entrance.connectedCaves.Single().data.status);
    }

    [Fact]
    public void ALayoutBuiltAheadStaysOutOfTheLevelUntilItsCaveIsExplored()
    {
        Cave second = Hub.cavesLogic.firstCave.entrance.connectedCaves[0];
        second.tileMap.BuildLayoutAhead();
        game.Run(1);
        // The search includes inactive nodes, so the layout must be missing from the cave's tree
        // and not merely hidden.
        Assert.Null(second.Node.GetInChildren<CaveLayout>(includeInactive: true));

        game.Explore(second.caveSpec.id);
        // Exploring has to adopt the layout built ahead, portal included, instead of building
        // another.
        Assert.Same(second.tileMap.layout, second.Node.GetInChildren<CaveLayout>(includeInactive: true));
        Assert.Same(second.data.portal, second.tileMap.layout.Node.GetInChildren<Portal>(includeInactive: true));
    }

    [Theory]
    [InlineData("cave_1", false)]
    [InlineData("cave_boss", true)]
    public void OnlyTheBossCaveIsBuiltWithTheLair(string id, bool hasLair)
    {
        // The expected sprite comes from the scenery of the forest level, and the search below
        // includes inactive nodes, so a lair that is only hidden counts as well.
        Sprite lair = Assets.All<LevelSpec>().Single(level => level.regionPack.regionSpec.id == "forest").scenery.lair;
        Cave cave = game.Explore(id);
        Assert.Equal(
            hasLair,
            cave.tileMap.layout.Node.GetAllInChildren<SpriteRenderer>(includeInactive: true).Any(r => r.Sprite == lair));
    }

    [Fact]
    public void AJumpThatCutsAZoomShortLeavesNothingOfTheMap()
    {
        Cave boss = game.Explore("cave_boss");
        Hub.cavesLogic.firstCave.Press();
        // Stops in the middle of the zoom into the first cave, so that the next press interrupts
        // it.
        game.Run(0.2f);

        boss.Press();
        game.Step();

        // One step is all the jump gets, so transition, map and black panel must be gone at once
        // and not fade out.
        Assert.False(Camera.onCameraTransition || Hub.mapLogic.outerMap.IsActive || boss.blackPanel.IsActive);
        Assert.False(Hub.cavesLogic.firstCave.innerCave.IsActive);
        Assert.Same(Hub.configRegionPack.bossProfile, Camera.cam.PostProcess);
        Assert.True(Camera.cam.View.Contains(boss.data.darkReactor!.Node.Position));
    }

    [Theory]
    [InlineData("cave_2")]
    [InlineData("cave_4")]
    public void ACavesFirstViewShowsItsMinesAndBuildingsClearOfTheHud(string id)
    {
        // A colony under way, with a long bar of materials along the top.
        foreach (AreaTaskSpec task in Hub.areaTaskSpecs.GetList().Where(task => task.resourceSpec != null))
        {
            Hub.resourceLogic.AddToHudResources(task.resourceSpec!);
        }

        Hub.UpdateQueue.HUD = Hub.UpdateQueue.resources = true;
        Cave cave = game.Explore(id);
        // Goes back to the map first, because the view to be tested is the one that pressing the
        // cave brings up.
        Hub.uiLogic.cameraLogic.GoToMapPos(Vector2.Zero, force: true);
        game.Settle();
        cave.Press();
        game.Settle();

        Node hud = Hub.uiLogic.activeCanvas.hudGroup;
        // Only parts of the HUD that block the pointer count. Each is shrunk by 6 pixels on every
        // side, so a sprite's middle may lie just on the rim of a bar.
        List<Rect> bars = Ui.Current.FindDrawn()
            .Where(drawn => drawn.BlocksPointer && drawn.Node.IsWithin(hud))
            .Select(drawn => drawn.Bounds.Grown(-6))
            .ToList();
        foreach (Mine mine in cave.data.mines)
        {
            foreach (SpriteRenderer sprite in mine.Node.GetAllInChildren<SpriteRenderer>())
            {
                Vector2 middle = Camera.cam.WorldToScreen(sprite.Bounds.Center);
                Assert.False(bars.Exists(bar => bar.Contains(middle)), $"{mine.Node.Path} at {middle}");
            }
        }
    }

    [Fact]
    public void LosingTheReactorCostsOrdersGoodsAndDefencesButNoFinishedWall()
    {
        Cave cave = game.Enter("cave_3");
        // Three tiles for three cases: the first gets a finished wall, the second only an order
        // for one, the third a piece of iron. Only the first may keep what it has.
        List<Tile> free = cave.tileMap.Tiles.FindAll(tile => tile.data.isEditable);
        game.RaiseWalls(cave, free[0].data.pos, free[0].data.pos);
        free[1].BuildWall();
        free[2].container.PlaceResource(Hub.resourceSpecs.iron, 1);
        int debris = cave.data.tilesWithDebris.Count;

        cave.DestroyReactor(cave.data.reactor!);

        Assert.Equal((true, false, false), (free[0].IsWall(), free[1].IsWall(), free[2].container.HasAnyResource()));
        Assert.False(cave.CanBuild());
        Assert.True(cave.data.tilesWithDebris.Count > debris);
    }

    [Fact]
    public void DemolishingEverythingRemovesEveryForge()
    {
        Cave cave = game.Enter("cave_4");
        cave.data.forgeMarkers.ForEach(marker => marker.BuildForge(Hub.structureSpecs.forgeSteel));
        // Makes sure that there are forges to remove, since the last check would pass without any.
        Assert.Equal(2, cave.data.structures.OfType<Forge>().Count());

        cave.DemolishAll(
            clearResources: true, clearWalls: true, destroyTurrets: true, destroyReactor: true, destroyForges: true);

        Assert.Empty(cave.data.structures.OfType<Forge>());
    }

    [Fact]
    public void AnEffectThatFollowsSomethingEndsAfterIt()
    {
        Node target = game.Root.AddChild("Target");
        var template = new Template<ParticleElement>(() => Effects.Once("flames"));
        ParticleElement effect = Hub.particlesLogic.SpawnFollowParticle(null, template, target, Vector2.UnitY)!;
        // The effect was spawned with an offset of (0, 1), so it must end up at (4, 1) after the
        // target has moved.
        target.Position = new Vector2(4, 0);
        game.Run(2);
        Assert.Equal(new Vector2(4, 1), effect.Node.Position);

        target.Destroy();
        game.Run(2);
        Assert.True(effect.IsDestroyed);
    }

    [Fact]
    public void A_tremor_held_through_a_pause_over_the_map_leaves_no_shake_behind_in_a_cave()
    {
        Hub.mapLogic.shake.StartShake(3);
        game.Run(0.2f);
        // At speed 0 the tremor cannot run out, so it is still pending when the cave is entered
        // and goes on there once the speed is 1 again.
        Hub.State.speedFactor = 0;
        Cave cave = game.VisitCave();
        Vector2 corner = cave.Node.Position - (Hub.configLevel.distanceParams.caveSize / 2);
        // At the corner of the cave the camera is against its bounds, where a shift left over from
        // the tremor would show.
        Camera.MoveCamera(corner, 0);
        Hub.State.speedFactor = 1;
        game.Run(4);

        Vector2 place = Camera.Node.Position;
        var bounds = Rect.FromMinMax(
            new(Camera.leftBound, Camera.bottomBound), new(Camera.rightBound, Camera.topBound));
        Assert.Equal(Vector2.Zero, Hub.mapLogic.shake.Node.LocalPosition);
        // KeptWithin returns the nearest allowed place, so a distance of almost zero means that
        // the camera already stands inside its bounds.
        Assert.True(Vector2.Distance(place, Camera.KeptWithin(bounds, place, Camera.cam.OrthographicSize)) < 1e-3f);
    }

    /// <summary>
    /// The prefix m_ gives a whole recipe and e_ a single picture, and the case of e_Plus does not
    /// matter. Unknown names and other placeholders stay in the text as they are.
    /// </summary>
    [Theory]
    [InlineData("{m_ammo}", "1<icon=resources/iron> + 1<icon=resources/wood> = 1<icon=resources/ammo>")]
    [InlineData("{e_wood}{e_Plus}{e_wood}", "<icon=resources/wood><icon=ui/plus><icon=resources/wood>")]
    [InlineData("{e_gold} {m_Castle} {v0}", "{e_gold} {m_Castle} {v0}")]
    public void KnownPlaceholdersBecomePictures(string text, string filled) =>
        Assert.Equal(filled, Hub.textLogic.FillHelpText(text));
}
