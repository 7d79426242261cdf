namespace Lanterndeep.Game.Level.Structures;

/// <summary>
/// A turret or a reactor: it stands in its cave from the start, is built in place and is fed one resource.
/// </summary>
public abstract class ArmedStructure : Structure
{
    public sealed override OptionSpec Choice => Load;

    public sealed override bool HasChoice => Load.resourceSpec is not null;

    public sealed override bool IsBoosted => boostedTime > 0 || Hub.resourceLogic.IsBoosted(Load.resourceSpec);

    /// <summary>The chosen fuel or ammunition.</summary>
    protected abstract ShotSpec Load { get; }

    /// <summary>Whether the cave has this structure at present; one that it has not does nothing.</summary>
    protected abstract bool IsPresent { get; }

    protected virtual bool IsInDanger => Hub.situationsLogic.IsUnderSiege(cave);

    protected StructureResourceContainerGroup Slots => inputGroups[0];

    protected DarkReactorSpec DarkSpec =>
        cave.caveSpec.darkReactorSpec ?? throw new InvalidOperationException($"{cave} has no dark reactor spec.");

    /// <summary>Where the chosen resource is made, as a <see cref="ProducedIn"/>.</summary>
    protected int LoadComesFrom => Hub.cavesLogic.IsProducingResource(Load.resourceSpec, cave);

    public sealed override void UpdateStructure()
    {
        bool present = IsPresent;
        Node.SetActive(present);
        if (present)
        {
            base.UpdateStructure();
            Operate();
        }
    }

    public sealed override void Press()
    {
        if (friendly && built)
        {
            ShowPanel(showDefault: false);
        }
        else if (friendly)
        {
            Hub.uiLogic.ShowBuildStructurePanel(this);
        }
    }

    /// <summary>Pays for the structure, builds it and lets the player choose what to load.</summary>
    public void Build()
    {
        if (built || !Hub.resourceLogic.SubstractCostResources(GetBuildCost()))
        {
            return;
        }

        built = true;
        level = 0;
        boostedTime = 0;
        OnBuilt();
        if (Hub.levelLogic.autoBuild && structureSpec.defaultSpec is ShotSpec load)
        {
            ChangeLoad(load);
        }
        else
        {
            ShowPanel(showDefault: true);
        }

        UpdateSprite();
    }

    public sealed override int GetImportance(StructureResourceContainerGroup group, ResourceSpec resource) =>
        boostedTime > 0 || Hub.resourceLogic.IsBoosted(resource)
            ? WorkerJobImportance.boosted
            : StructureImportance.CalculateImportanceDefense(GetSupply(group), resource.lowThreshold, IsInDanger);

    /// <summary>The frame's work, while the structure is present.</summary>
    protected abstract void Operate();

    protected abstract void OnBuilt();

    protected abstract void ChangeLoad(ShotSpec load);

    protected abstract void ShowPanel(bool showDefault);

    /// <summary>How well supplied the structure is, from 0 to 1.</summary>
    protected virtual float GetSupply(StructureResourceContainerGroup group) => group.FillRatio;

    /// <summary>Follows a new fuel or ammunition: the slots ask for it, and every worker thinks again.</summary>
    protected void OnLoadChanged()
    {
        boostedTime = 0;
        UpdateSprite();
        if (Load.resourceSpec is { } resource)
        {
            Slots.ChangeResourceSpec(resource);
        }

        Hub.UpdateQueue.allWorkers = true;
    }

    /// <summary>Takes one unit of the chosen resource out of the slots, if there is one.</summary>
    protected bool TakeUnit(BaseAudioElement sound)
    {
        foreach (StructureResourceContainer slot in Slots.containers)
        {
            if (slot.HasResource(Load.resourceSpec))
            {
                slot.ClearResource();
                PlaySound(sound);
                Hub.UpdateQueue.idleWorkers = true;
                return true;
            }
        }

        return false;
    }

    protected string DescribeStock(int count, int capacity) =>
        Utility.CleanString(
            $"<b>{Load.GetLabel()} {count}/{capacity}</b>\n"
            + Hub.textLogic.GetResourceProducingText(Load.resourceSpec, true, LoadComesFrom, cave));
}
