/*
 * Copies a cave into a record and rebuilds the cave from it. Save takes the plain state first, and
 * the structures and tiles only when the cave is EXPLORED. Load replays the unlocking, inner cave,
 * beacon and doors on the live cave, then writes the timers, and last hands the structure and tile
 * records to their counterparts. Both return false for a null cave. Load does not compare id with
 * the cave, so the caller has to pair them.
 */
namespace Lanterndeep.Game.Global.Data.Match;

/// <summary>A cave that is not locked: its progress and timers and, once explored, its structures and tiles.</summary>
public sealed class MatchData_Cave : MatchRecord
{
    public string id = "";
    public CaveStatus status;
    public bool caveEntered;
    public bool hasBuilt;
    public bool hasBeaconFilled;

    /// <summary>Misspelt in the file's format, and so for good.</summary>
    public bool hasDoorOpenend;

    public bool addedWorkers;
    public float discoveredTime;
    public float nextHeistTime;
    public float nextSiegeTime;
    public float nextLavaTime;
    public float nextMiniHeistTime;
    public float nextMiniSiegeTime;
    /// <summary>
    /// Save fills these lists only for an EXPLORED cave; in a new record of any other they stay
    /// empty.
    /// </summary>
    public List<MatchData_Forge> forges = [];
    public List<MatchData_Reactor> reactors = [];
    public List<MatchData_Turret> turrets = [];
    public List<MatchData_Tile> tiles = [];

    public bool Save(Cave? cave) => cave != null && Saving(() =>
    {
        CaveData data = cave.data;
        id = cave.Node.Name;
        status = data.status;
        caveEntered = data.caveEntered;
        hasBuilt = data.hasBuilt;
        hasBeaconFilled = data.hasBeaconFilled;
        hasDoorOpenend = data.hasDoorOpened;
        addedWorkers = data.addedWorkers;
        discoveredTime = data.discoveredTime;
        nextHeistTime = data.nextHeistTime;
        nextSiegeTime = data.nextSiegeTime;
        nextLavaTime = data.nextLavaTime;
        nextMiniHeistTime = data.nextMiniHeistTime;
        nextMiniSiegeTime = data.nextMiniSiegeTime;
        return status != CaveStatus.EXPLORED || SaveInterior(data);
    });

    /// <summary>Drives the cave through its own operations, and then writes the timers over what those set.</summary>
    public bool Load(Cave? cave) => cave != null && Loading(() =>
    {
        ReplayProgress(cave);
        CaveData data = cave.data;
        // The status and the beacon and door flags are not copied here, since the replay has
        // already acted on them.
        data.caveEntered = caveEntered;
        data.hasBuilt = hasBuilt;
        data.addedWorkers = addedWorkers;
        data.discoveredTime = discoveredTime;
        data.nextHeistTime = nextHeistTime;
        data.nextSiegeTime = nextSiegeTime;
        data.nextLavaTime = nextLavaTime;
        data.nextMiniHeistTime = nextMiniHeistTime;
        data.nextMiniSiegeTime = nextMiniSiegeTime;
        // The single & loads the tiles even when a structure returns false.
        return status != CaveStatus.EXPLORED || (LoadStructures(data) & LoadTiles(cave));
    });

    /// <summary>
    /// OfType picks out one kind for each list and skips nulls, so a structure of another type is
    /// not written. The single &amp; goes through all four lists even if one returns false.
    /// </summary>
    private bool SaveInterior(CaveData data) =>
        SaveEach(data.structures.OfType<Forge>(), forges, (record, forge) => record.Save(forge))
        & SaveEach(data.structures.OfType<Reactor>(), reactors, (record, reactor) => record.Save(reactor))
        & SaveEach(data.structures.OfType<Turret>(), turrets, (record, turret) => record.Save(turret))
        & SaveEach(data.caveTiles.OfType<Tile>(), tiles, (record, tile) => record.Save(tile));

    private void ReplayProgress(Cave cave)
    {
        if (status != CaveStatus.LOCKED)
        {
            cave.UnlockCave(immediate: true);
        }

        // An EXPLORED cave has been unlocked above as well; for any other the beacon and door
        // flags have no effect.
        if (status != CaveStatus.EXPLORED)
        {
            return;
        }

        cave.CreateInnerCave();
        if (hasBeaconFilled)
        {
            cave.LightBeacon(immediate: true);
        }

        if (hasDoorOpenend)
        {
            cave.data.doors.ForEach(door => door.OpenDoor(immediate: true));
        }
    }

    /// <summary>
    /// Forge records are matched to markers by forgeMarkerId, while reactors and turrets are
    /// matched by id to structures already in the cave.
    /// </summary>
    private bool LoadStructures(CaveData data) =>
        LoadByName(forges, data.forgeMarkers, record => record.forgeMarkerId, (record, marker) => record.Load(marker))
        & LoadByName(
            reactors, data.structures.OfType<Reactor>(), record => record.id, (record, live) => record.Load(live))
        & LoadByName(
            turrets, data.structures.OfType<Turret>(), record => record.id, (record, live) => record.Load(live));

    private bool LoadTiles(Cave cave)
    {
        bool whole = true;
        foreach (MatchData_Tile record in tiles)
        {
            // A position without a tile counts as loaded; only a record that returns false lowers
            // the result, and the loop still goes on.
            whole &= cave.tileMap.GetTile(record.posX, record.posY) is not { } tile || record.Load(tile);
        }

        // Areas exist only once the walls have been flooded again, so they take up their tasks last.
        cave.tileMap.UpdateTileMap();
        cave.data.areas.ForEach(area => area.UpdateSavedTask());
        return whole;
    }
}
