namespace Lanterndeep.Game.Level.UI.Guides;

/// <summary>The kinds of guide, each named after its step.</summary>
public enum GuideKind
{
    OutsideAlert,
    InsideAlert,
    HudAlert,
    Boost,
    Upgrade,
    ResearchThenBuild,
    Teleport,
    AreaTask,
    Build,
    Beacon,
    Turret,
    Door,
    Siegers,
    Reactor,
    Cannon,
    Runes,
    Forge,
    Assault,
    Expedition,
}
