/*
 * Copies an expedition's state into a record and puts it back, where Load replays the unlocking
 * and cleaning on the live site; both return false for a null expedition.
 */
namespace Lanterndeep.Game.Global.Data.Match;

/// <summary>An expedition site that is not locked, and which of its lengths are done.</summary>
public sealed class MatchData_Expedition : MatchRecord
{
    public string id = "";
    public ExpeditionStatus status;
    public bool shortCompleted;
    public bool mediumCompleted;
    public bool longCompleted;

    public bool Save(Expedition? expedition) => expedition != null && Saving(() =>
    {
        id = expedition.Node.Name;
        status = expedition.status;
        shortCompleted = expedition.shortCompleted;
        mediumCompleted = expedition.mediumCompleted;
        longCompleted = expedition.longCompleted;
        return true;
    });

    public bool Load(Expedition? expedition) => expedition != null && Loading(() =>
    {
        // An EXPLORED site passes both tests: it is unlocked first, and its status is then written
        // over what the unlocking left.
        if (status != ExpeditionStatus.LOCKED)
        {
            expedition.UnlockExpedition(immediate: true);
        }

        if (status == ExpeditionStatus.EXPLORED)
        {
            expedition.status = status;
            expedition.entrance.Clean(immediate: true);
        }

        // Written after the replay, so the stored flags have the last word.
        expedition.shortCompleted = shortCompleted;
        expedition.mediumCompleted = mediumCompleted;
        expedition.longCompleted = longCompleted;
        return true;
    });
}
