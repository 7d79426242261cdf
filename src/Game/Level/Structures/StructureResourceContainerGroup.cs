namespace Lanterndeep.Game.Level.Structures;

/// <summary>Slots of a structure that take the same resource and share one importance.</summary>
public sealed class StructureResourceContainerGroup : Component, ITooltipFiller
{
    public List<StructureResourceContainer> containers = [];

    /// <summary>Null for a group that takes nothing.</summary>
    public ResourceSpec? resourceSpec;

    private Structure structure = null!;

    /// <summary>The share of slots that are filled, or that a worker is on the way to fill.</summary>
    public float FillRatio => (float)Count(orClaimed: true) / containers.Count;

    public void Init(Structure owner)
    {
        structure = owner;
        resourceSpec = null;
        foreach (StructureResourceContainer slot in containers)
        {
            slot.group = this;
            slot.Init(owner.cave);
        }
    }

    /// <summary>What the slots hold is lost when the resource is another.</summary>
    public void ChangeResourceSpec(ResourceSpec? resource)
    {
        if (resource != resourceSpec)
        {
            resourceSpec = resource;
            ClearResources();
        }

        UpdateImportance();
    }

    public void ClearResources()
    {
        foreach (StructureResourceContainer slot in containers)
        {
            slot.ClearResource();
        }
    }

    public int GetFilledCount() => Count(orClaimed: false);

    public void UpdateImportance()
    {
        int importance = resourceSpec is null ? WorkerJobImportance.none : structure.GetImportance(this, resourceSpec);
        foreach (StructureResourceContainer slot in containers)
        {
            slot.importance = importance;
        }
    }

    public bool ShouldShowTooltip() => resourceSpec is not null;

    public void FillTooltip(TooltipVisual tooltipVisual) => tooltipVisual.FillText(resourceSpec?.GetLabel() ?? "");

    private int Count(bool orClaimed)
    {
        int count = 0;
        foreach (StructureResourceContainer slot in containers)
        {
            if (slot.HasResource(resourceSpec) || (orClaimed && slot.claimed))
            {
                count++;
            }
        }

        return count;
    }
}
