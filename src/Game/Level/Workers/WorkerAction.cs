namespace Lanterndeep.Game.Level.Workers;

/// <summary>The steps that a worker can be given. The three picks differ only in what its hands show.</summary>
public enum WorkerAction
{
    idle,

    /// <summary>Take a unit from a mine, which others may use at the same time.</summary>
    mine,

    demolish,
    pickFirst,
    build1Mat,
    refine1Mat,

    /// <summary>Take a material while holding the other one of a pair.</summary>
    pickSecond,

    build2Mat,
    refine2Mat,
    pickToUse,
    deliver,

    /// <summary>Use energy from a container, or a bomb or water on a tile.</summary>
    use,
}
