namespace Lanterndeep.Game.Level.Caves;

/// <summary>One cave of a region: its layout, and what may happen in it.</summary>
public sealed class CaveSpec : BaseSpec
{
    public CaveLayoutSpec caveLayoutSpec = null!;
    public List<ResourceSet> doorCosts = [];

    /// <summary>Workers that wake when the cave is first entered.</summary>
    public int newWorkers;

    /// <summary>The cave belongs to the colony: it produces, is planned for and is shaken by tremors.</summary>
    public bool friendly;
    public bool hasShortcut;
    public Sprite? shortcutIcon;

    /// <summary>Tremors drop debris here.</summary>
    public bool damageWalls;
    public bool hasHeist;
    public bool hasSiege;
    public bool hasLava;
    public List<ResourceSpec> mines = [];
    public bool hasDarkReactor;
    public bool hasFriendlyReactor;
    public bool friendlyReactorBuilt;
    public DarkReactorSpec? darkReactorSpec;

    /// <summary>Scales the dark reactor and its turrets.</summary>
    public float darkReactorFactor = 1;
}
