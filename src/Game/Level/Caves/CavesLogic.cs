namespace Lanterndeep.Game.Level.Caves;

/// <summary>Manages the level's caves: updates and unlocks them, and lets tremors and lava loose in them.</summary>
public sealed partial class CavesLogic : Component
{
    private const float TremorSeconds = 3;

    public Cave firstCave = null!;
    public List<Cave> caves = [];

    /// <summary>The cave that the player is in; none on the world map.</summary>
    public Cave? selectedCave;

    /// <summary>The tiles that were given a wall order, oldest first.</summary>
    public List<Tile> tilesWithConstruction = [];

    private List<Cave> explored = [];

    /// <summary>The explored friendly caves, which are the ones that the queries cover.</summary>
    private List<Cave> colony = [];

    public int activeCavesCount => colony.Count;

    public void Init()
    {
        Hub.UpdateQueue.unlock = Hub.UpdateQueue.caves = Hub.UpdateQueue.visibility = true;
        selectedCave = null;
    }

    /// <summary>A list that callers never change.</summary>
    public List<Cave> GetExploredCaves(bool onlyFriendly) => onlyFriendly ? colony : explored;

    public Cave? GetCave(CaveSpec? caveSpec)
    {
        foreach (Cave cave in caves)
        {
            if (cave.caveSpec == caveSpec)
            {
                return cave;
            }
        }

        return null;
    }

    public void UpdateExploredCaves()
    {
        explored = caves.FindAll(cave => cave.data.status == CaveStatus.EXPLORED);
        colony = explored.FindAll(cave => cave.caveSpec.friendly);
    }

    /// <summary>Updates every cave, or only those that have asked for it.</summary>
    public void UpdateCaves(bool allCaves)
    {
        bool first = true;
        foreach (Cave cave in explored)
        {
            if (!allCaves && !cave.shouldUpdateCave)
            {
                continue;
            }

            if (first)
            {
                first = false;
                UpdateProducingResources();
            }

            cave.UpdateCave();
        }
    }

    /// <summary>Follows recipes from the mines onwards, across caves, until nothing more can be made.</summary>
    public void UpdateProducingResources()
    {
        colony.ForEach(static cave => cave.data.producingResource.Clear());
        bool added;
        do
        {
            added = false;
            foreach (Cave cave in colony)
            {
                added |= cave.UpdateProducingResources();
            }
        }
        while (added);
    }

    /// <summary>Opens what lies behind each cave whose beacon is lit.</summary>
    public void UnlockCaves(bool forceAll, bool immediate)
    {
        foreach (Cave cave in caves)
        {
            bool lit = cave.data.status == CaveStatus.EXPLORED && cave.data.hasBeaconFilled;
            cave.entrance.UnlockConnected(forceAll || lit, immediate);
        }
    }

    public void UpdateVisibility() => caves.ForEach(static cave => cave.UpdateVisibility());

    /// <summary>For the developer keys.</summary>
    public void CompleteCaves() => caves.ForEach(static cave => cave.LightBeacon(immediate: true));

    /// <summary>Records the feats of a win. The boss's beacon, which lights moments later, counts as lit.</summary>
    public void UpdateProgress()
    {
        RegionSpec region = Hub.configRegionPack.regionSpec;
        if (caves.TrueForAll(static cave => cave.IsBoss || cave.data.hasBeaconFilled))
        {
            RegionProgress.Record(region.progress_caves_easy, region.progress_caves_medium, region.progress_caves_hard);
        }

        RegionProgress.Record(region.progress_clear_easy, region.progress_clear_medium, region.progress_clear_hard);
    }

    public void UpdateImportance(ResourceSpec? resourceSpec)
    {
        foreach (Cave cave in colony)
        {
            foreach (Area area in cave.data.areas)
            {
                if (area.Product == resourceSpec)
                {
                    area.UpdateImportance();
                }
            }

            cave.data.structures.ForEach(static structure => structure.UpdateImportance());
        }
    }

    public void GlobalTremor(float power)
    {
        Hub.mapLogic.shake.StartShake(TremorSeconds);
        Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.world_earthquake);
        colony.ForEach(cave => DamageWalls(cave, power));
        Hub.UpdateQueue.caves = Hub.UpdateQueue.resources = Hub.UpdateQueue.allWorkers = true;
    }

    /// <summary>Drops debris on free tiles of a cave.</summary>
    public void DamageWalls(Cave cave, float power)
    {
        if (!cave.caveSpec.damageWalls || cave.ShowReactor(friendly: false))
        {
            return;
        }

        foreach (Tile tile in DrawFreeTiles(cave, power, Hub.configLevel.difficultyParams.situation_tremorFactor))
        {
            tile.DropDebris();
        }

        Hub.UpdateQueue.caves = Hub.UpdateQueue.allWorkers = true;
    }

    public void StartLava(Cave cave, float power)
    {
        foreach (Tile tile in DrawFreeTiles(cave, power, Hub.configLevel.difficultyParams.situation_fireFactor))
        {
            tile.StartLava(Hub.configLevel.lavaParams.maxExpandTimes);
            Hub.audioLogic.PlaySoundOnCave(Hub.configAudio.cave_fire, cave, tile.Node.Position);
        }
    }

    /// <summary>As many tiles as the power strikes. The same one may be drawn again.</summary>
    private static IEnumerable<Tile> DrawFreeTiles(Cave cave, float power, DifficultyValue factor)
    {
        List<Tile> free = cave.tileMap.Tiles.FindAll(tile => !tile.IsBlocked());
        int count = MathUtil.RoundToInt(Hub.configLevel.tileParams.wallStrength.Get() * power * factor.Get());
        for (int i = 0; i < count && free.Count > 0; i++)
        {
            yield return free.GetRandomElement()!;
        }
    }
}
