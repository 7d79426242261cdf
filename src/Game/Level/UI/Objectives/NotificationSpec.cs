namespace Lanterndeep.Game.Level.UI.Objectives;

/// <summary>An objective: what its entry shows, and what its Go button and its guide lead to.</summary>
public sealed class NotificationSpec : BaseSpec
{
    public Sprite icon = null!;
    public Translation descriptionTran = null!;
    public HelpSpec helpSpec = null!;

    /// <summary>Pages that are shown once, before the entry appears.</summary>
    public List<InstructionSpec> instructionSpecs = [];

    /// <summary>Until this is researched, Go leads to the research button instead of the target.</summary>
    public UpgradeSpec? upgrade;

    public ObjectiveTarget target;

    /// <summary>The id of the cave that holds the target, as every region has its own catalogue of caves.</summary>
    public string? cave;

    public StructureSpec? structure;
    public ResourceSpec? resource;
}
