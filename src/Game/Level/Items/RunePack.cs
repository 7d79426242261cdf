namespace Lanterndeep.Game.Level.Items;

/// <summary>The rune slots of one structure. It holds at most one rune of each colour.</summary>
public sealed class RunePack
{
    /// <summary>One entry a slot; a free slot holds the empty rune.</summary>
    public List<RuneSpec> runes = [];

    public void Init(int slots) => runes = [.. Enumerable.Repeat(Hub.runeSpecs.empty, slots)];

    public bool CanEquipOnSlot(int slot, RuneType runeType) =>
        runeType == RuneType.empty || !HasSlot(slot) || runes[slot].type == runeType || GetRune(runeType) == null;

    /// <summary>Puts a rune into a slot. The caller settles the exchange with the inventory.</summary>
    public void ChangeRune(int slot, RuneSpec runeSpec)
    {
        if (HasSlot(slot) && CanEquipOnSlot(slot, runeSpec.type))
        {
            runes[slot] = runeSpec;
        }
    }

    public RuneSpec? GetRune(RuneType runeType)
    {
        foreach (RuneSpec rune in runes)
        {
            if (rune.type == runeType)
            {
                return rune;
            }
        }

        return null;
    }

    /// <summary>Gives every rune back to the inventory.</summary>
    public void ClearRunes()
    {
        for (int slot = 0; slot < runes.Count; slot++)
        {
            Hub.State.resourceSet.Add(runes[slot].resourceSpec, 1);
            runes[slot] = Hub.runeSpecs.empty;
        }
    }

    private bool HasSlot(int slot) => slot >= 0 && slot < runes.Count;
}
