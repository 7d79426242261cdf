/*
 * Stores the runes of a structure as ids in slot order and puts them back by index.
 */
namespace Lanterndeep.Game.Global.Data.Match;

/// <summary>The rune in each of a structure's rune slots.</summary>
public sealed class MatchData_RunePack : MatchRecord
{
    public List<string> runeSpecIds = [];

    public bool Save(RunePack? runePack) => runePack != null && Saving(() =>
    {
        runeSpecIds = [.. runePack.runes.Select(rune => rune.id)];
        return true;
    });

    public bool Load(RunePack? runePack) => runePack != null && Loading(() =>
    {
        // Bounded by both lists, so slots beyond the saved ids keep their rune.
        for (int slot = 0; slot < Math.Min(runeSpecIds.Count, runePack.runes.Count); slot++)
        {
            // An unknown id empties the slot.
            runePack.runes[slot] = Hub.runeSpecs.Get(runeSpecIds[slot]) ?? Hub.runeSpecs.empty;
        }

        return true;
    });
}
