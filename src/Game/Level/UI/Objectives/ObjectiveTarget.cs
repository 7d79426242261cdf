namespace Lanterndeep.Game.Level.UI.Objectives;

/// <summary>What an objective is about.</summary>
public enum ObjectiveTarget
{
    none,

    // In the objective's cave.
    cave,
    smallTurret,
    bigTurret,
    egg,
    beacon,
    door,
    reactor,
    debris,

    /// <summary>The objective's structure, or else a place to build it.</summary>
    structure,

    assaultMarker,

    /// <summary>The region's first expedition site.</summary>
    expedition,

    // On the HUD.
    newWorkerButton,
    expeditionButton,
    inventoryButton,

    /// <summary>The counter of the objective's resource.</summary>
    counter,
}
