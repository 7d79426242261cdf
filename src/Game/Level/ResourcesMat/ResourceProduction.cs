namespace Lanterndeep.Game.Level.ResourcesMat;

/// <summary>How a resource is made.</summary>
public enum ResourceProduction
{
    /// <summary>It is only found.</summary>
    none,

    mined,

    /// <summary>Workers refine it in an area.</summary>
    combined,

    /// <summary>A forge, farm or smith makes it.</summary>
    forged,
}
