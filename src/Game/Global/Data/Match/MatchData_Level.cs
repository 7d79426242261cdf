namespace Lanterndeep.Game.Global.Data.Match;

/// <summary>The root of a saved match.</summary>
public sealed class MatchData_Level : MatchRecord
{
    public string version = "";
    public List<MatchData_Cave> caves = [];
    public List<MatchData_Expedition> expeditions = [];
    public MatchData_Values values = new();

    /// <summary>Reads the running level. After a failure the record is incomplete and must not be written.</summary>
    public bool Save() => Saving(() =>
    {
        version = Application.Version;
        IEnumerable<Cave> openCaves = Hub.cavesLogic.caves.Where(cave => cave.data.status != CaveStatus.LOCKED);
        IEnumerable<Expedition> openSites =
            Hub.expeditionsLogic.expeditions.Where(site => site.status != ExpeditionStatus.LOCKED);
        return SaveEach(openCaves, caves, (record, cave) => record.Save(cave))
            & SaveEach(openSites, expeditions, (record, site) => record.Save(site))
            & values.Save();
    });

    /// <summary>Replays the match onto a fresh level. After a failure that level must not be played.</summary>
    public bool Load() => Loading(() =>
        IsBegun()
        && LoadByName(caves, Hub.cavesLogic.caves, record => record.id, (record, cave) => record.Load(cave))
        & LoadByName(
            expeditions, Hub.expeditionsLogic.expeditions, record => record.id, (record, site) => record.Load(site))
        & values.Load());

    /// <summary>A match is saved only once it has begun, and it begins with the first cave explored.</summary>
    private bool IsBegun()
    {
        string first = Hub.cavesLogic.firstCave.Node.Name;
        bool explored = caves.Exists(cave => cave.id == first && cave.status == CaveStatus.EXPLORED);
        MatchLimits.Require(explored, "the first cave is unexplored");
        return true;
    }
}
