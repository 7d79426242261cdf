namespace Lanterndeep.Playtest.Bench;

/// <summary>
/// The heaviest scene of a region: on hard and at the fastest speed, every upgrade bought, every cave explored and
/// built up, the most workers, and the camera on a cave under siege.
/// </summary>
internal sealed class BusyColony
{
    /// <summary>Seconds for which the caves have been worked in: long enough for the strongest waves.</summary>
    private const float Age = 10_000;

    private const int FramesBetweenChanges = 5;
    private const float FullShare = 0.6f;

    private readonly List<Tile> stores;
    private readonly RandomStream random = new(1);

    public BusyColony(GameDriver game, string region, int workerFactor = 1)
    {
        game.StartLevel(region);
        StateManager.Instance.difficulty = RegionDifficulty.HARD;
        foreach (UpgradeSpec upgrade in Hub.upgradeSpecs.GetList())
        {
            Hub.upgradesLogic.UnlockUpgrade(upgrade, Math.Max(1, upgrade.GetMaxLevel()));
        }

        Hub.workersLogic.AddNewWorkers(Hub.configLevel.workerParams.workerMax.Get() * workerFactor);
        var builder = new ColonyBuilder(game);
        foreach (Cave cave in Hub.cavesLogic.caves)
        {
            game.Enter(cave.caveSpec.id);
            cave.data.discoveredTime = Age;
            builder.BuildUp(cave);
        }

        List<Cave> colony = Hub.cavesLogic.GetExploredCaves(onlyFriendly: true);
        stores = [.. colony.SelectMany(cave => cave.data.areas).SelectMany(area => area.tiles)];
        Besieged = colony.Where(cave => cave.caveSpec is { hasSiege: true, hasFriendlyReactor: true })
            .MaxBy(cave => cave.tileMap.Tiles.Count(tile => tile.IsWall()))!;
        game.Enter(Besieged.caveSpec.id);
        game.MoveMouse(Screen.Size / 2);
        Hub.State.allowTremors = Hub.State.allowHeists = Hub.State.allowSiegers = Hub.State.allowFires = true;
        Hub.State.speedFactor = GameSpeed.Fastest;
    }

    public Cave Besieged { get; }

    /// <summary>Keeps the scene from ending or coming to rest. To be called between frames.</summary>
    public void Sustain()
    {
        Besieged.data.reactor!.health = Besieged.data.reactor.GetMaxHealth();
        if (!Hub.situationsLogic.IsUnderSiege(Besieged))
        {
            Besieged.data.nextSiegeTime = 0;
        }

        // Goods come and go, so that the stores stay well filled and yet the workers never run out of work.
        if (random.Range(0, FramesBetweenChanges) == 0)
        {
            Tile store = stores[random.Range(0, stores.Count)];
            bool isFull = !store.IsBlocked() && random.Value < FullShare;
            store.container.PlaceResource(store.data.belongsToArea?.Product, isFull ? 1 : 0);
        }
    }
}
