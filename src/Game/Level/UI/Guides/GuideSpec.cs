namespace Lanterndeep.Game.Level.UI.Guides;

/// <summary>How an objective is guided. Its cave, upgrade and target are the objective's own.</summary>
public sealed class GuideSpec
{
    public GuideKind step;

    /// <summary>Real seconds before the first alert.</summary>
    public float wait;

    /// <summary>What the alert on the guide's main target says.</summary>
    public Translation text = null!;

    /// <summary>The stem of the cave's markers: "stone" stands for "stone_1" to "stone_3" and "stone_area".</summary>
    public string markers = "";

    public AreaTaskSpec? task;
    public TurretSpec? ammo;

    /// <summary>How many members of the party the player is led to place.</summary>
    public int count;

    public GuideStep_Base CreateStep() => step switch
    {
        GuideKind.OutsideAlert => new GuideStep_OutsideAlert(),
        GuideKind.InsideAlert => new GuideStep_InsideAlert(),
        GuideKind.HudAlert => new GuideStep_HudAlert(),
        GuideKind.Boost => new GuideStep_Boost(),
        GuideKind.Upgrade => new GuideStep_Upgrade(),
        GuideKind.ResearchThenBuild => new GuideStep_ResearchThenBuild(),
        GuideKind.Teleport => new GuideStep_Teleport(),
        GuideKind.AreaTask => new GuideStep_AreaTask(),
        GuideKind.Build => new GuideStep_Build(),
        GuideKind.Beacon => new GuideStep_Beacon(),
        GuideKind.Turret => new GuideStep_Turret(),
        GuideKind.Door => new GuideStep_Door(),
        GuideKind.Siegers => new GuideStep_Siegers(),
        GuideKind.Reactor => new GuideStep_Reactor(),
        GuideKind.Cannon => new GuideStep_Cannon(),
        GuideKind.Runes => new GuideStep_Runes(),
        GuideKind.Forge => new GuideStep_Forge(),
        GuideKind.Assault => new GuideStep_Assault(),
        _ => new GuideStep_Expedition(),
    };
}
