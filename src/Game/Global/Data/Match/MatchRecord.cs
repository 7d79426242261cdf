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
        LoadPairs(
            from record in records from live in objects where live.Node.Name == name(record) select (record, live),
            load);

    protected static bool LoadPairs<TLive, TRecord>(
        IEnumerable<(TRecord, TLive)> pairs, Func<TRecord, TLive, bool> load)
    {
        bool whole = true;
        foreach ((TRecord record, TLive live) in pairs)
        {
            whole &= load(record, live);
        }

        return whole;
    }

    /// <summary>For the part that a base class saves, which fails under its own name.</summary>
    protected static bool Saving<TRecord>(Func<bool> work) => Guard("Save", typeof(TRecord), work);

    protected static bool Loading<TRecord>(Func<bool> work) => Guard("Load", typeof(TRecord), work);

    protected bool Saving(Func<bool> work) => Guard("Save", GetType(), work);

    protected bool Loading(Func<bool> work) => Guard("Load", GetType(), work);

    private static bool Guard(string verb, Type record, Func<bool> work)
    {
        try
        {
            return work();
        }
        catch (InvalidDataException damage)
        {
            // A record that the level contradicts is a fault of the file, which is set aside, not of the game.
            Log.Info($"Error {verb} {record.Name}: {damage.Message}");
            return false;
        }
        catch (Exception exception)
        {
            Utility.LogError(exception, $"Error {verb} {record.Name}");
            return false;
        }
    }
}
