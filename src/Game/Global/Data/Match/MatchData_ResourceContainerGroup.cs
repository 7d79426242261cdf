/*
 * Saves the resource a group of slots is set to and one record for each slot, and loads them back
 * by position.
 */
namespace Lanterndeep.Game.Global.Data.Match;

/// <summary>A structure's slots for one resource.</summary>
public sealed class MatchData_ResourceContainerGroup : MatchRecord
{
    public string resourceSpecId = "";
    public List<MatchData_ResourceContainer> containers = [];

    public bool Save(StructureResourceContainerGroup? containerGroup) => containerGroup != null && Saving(() =>
    {
        resourceSpecId = containerGroup.resourceSpec?.id ?? "";
        return SaveEach(containerGroup.containers, containers, (record, container) => record.Save(container));
    });

    public bool Load(StructureResourceContainerGroup? containerGroup) => containerGroup != null && Loading(() =>
    {
        containerGroup.resourceSpec = Hub.resourceSpecs.Get(resourceSpecId);
        // Zip stops at the shorter list: three records for two slots fill two, and the third is
        // dropped without a failure.
        return LoadPairs(containers.Zip(containerGroup.containers), (record, container) => record.Load(container));
    });
}
