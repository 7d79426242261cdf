using System.Runtime.Serialization;

namespace Lanterndeep.Game.Global.Data.Match;

/// <summary>What forges, reactors and turrets have in common: level, slots and runes, each matched by index.</summary>
public class MatchData_Structure : MatchRecord
{
    public string id = "";
    public bool built;
    public int level;
    public bool friendly;
    public string structureSpecId = "";
    public List<MatchData_ResourceContainerGroup> inputs = [];
    public List<MatchData_ResourceContainerGroup> outputs = [];
    public MatchData_RunePack runePack = new();

    /// <summary>Seconds of boost left.</summary>
    [OptionalField]
    public float boostedTime;

    public bool Save(Structure? structure) => structure != null && Saving<MatchData_Structure>(() =>
    {
        id = structure.Node.Name;
        built = structure.built;
        level = structure.level;
        friendly = structure.friendly;
        structureSpecId = structure.structureSpec.id;
        boostedTime = structure.boostedTime;
        return SaveEach(structure.inputGroups, inputs, (record, group) => record.Save(group))
            & SaveEach(structure.outputGroups, outputs, (record, group) => record.Save(group))
            & runePack.Save(structure.runePack);
    });

    /// <summary>
    /// The level decides which side a structure is on and what kind it is, so a record that says otherwise is damaged.
    /// </summary>
    public bool Load(Structure? structure) => structure != null && Loading<MatchData_Structure>(() =>
    {
        MatchLimits.Require(friendly == structure.friendly, $"'{id}' has changed sides");
        MatchLimits.Require(
            Hub.structureSpecs.Get(structureSpecId) is not { } kind || kind == structure.structureSpec,
            $"'{id}' is no {structureSpecId}");
        structure.built = built;
        structure.level = level;
        return LoadPairs(inputs.Zip(structure.inputGroups), (record, group) => record.Load(group))
            & LoadPairs(outputs.Zip(structure.outputGroups), (record, group) => record.Load(group))
            & runePack.Load(structure.runePack);
    });

    /// <summary>Gives back the boost, after whatever else of the record has been loaded has ended it.</summary>
    protected void LoadBoost(Structure structure) => structure.boostedTime = boostedTime;
}
