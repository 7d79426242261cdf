namespace Lanterndeep.Game.Global.Data.Match;

/// <summary>
/// What the records of a match share. Their class names, field names and field order are the file's format. Each saves
/// from and loads into one live object, logs its own failure and reports it, so that a partial result is never kept.
/// </summary>
public abstract class MatchRecord
{
    /// <summary>Appends one record for each live object. False when any of them failed.</summary>
    protected static bool SaveEach<TLive, TRecord>(
        IEnumerable<TLive> objects, List<TRecord> records, Func<TRecord, TLive, bool> save)
        where TRecord : new()
    {
        bool whole = true;
        foreach (TLive live in objects)
        {
            var record = new TRecord();
            whole &= save(record, live);
            records.Add(record);
        }

        return whole;
    }

    /// <summary>Loads each record into every object of its name. What has no partner is left alone.</summary>
    protected static bool LoadByName<TLive, TRecord>(
        List<TRecord> records, IEnumerable<TLive> objects, Func<TRecord, string> name, Func<TRecord, TLive, bool> load)
        where TLive : Component =>
        LoadPairs(from record in records from live in objects where live.Node.Name == name(record) select (record, live), load);

    protected static bool LoadPairs<TLive, TRecord>(IEnumerable<(TRecord, TLive)> pairs, Func<TRecord, TLive, bool> load)
    {
        bool whole = true;
        foreach ((TRecord record, TLive live) in pairs)
        {
            whole &= load(record, live);
        }

        return whole;
    }

    protected bool Saving(Func<bool> work) => Guard("Save", work);

    protected bool Loading(Func<bool> work) => Guard("Load", work);

    private bool Guard(string verb, Func<bool> work)
    {
        try
        {
            return work();
        }
        catch (Exception exception)
        {
            Utility.LogError(exception, $"Error {verb} {GetType().Name}");
            return false;
        }
    }
}
