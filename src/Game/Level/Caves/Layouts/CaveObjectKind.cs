namespace Lanterndeep.Game.Level.Caves.Layouts;

/// <summary>What a cave file may list below its grid, under these names.</summary>
public enum CaveObjectKind
{
    /// <summary>Followed by its raw resource.</summary>
    mine,
    turret,

    /// <summary>Followed by its number, from 1: the order in which the big turrets become available.</summary>
    bigTurret,
    reactor,

    /// <summary>Followed by its number, from 1.</summary>
    darkTurret,
    darkReactor,
    forge,

    /// <summary>Where siegers and golems appear.</summary>
    spawn,
    assault,

    /// <summary>Where robbers appear.</summary>
    heist,

    /// <summary>Followed by the name under which the tutorial looks for this tile.</summary>
    guide,
}
