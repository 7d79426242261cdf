namespace Lanterndeep.Base.Utilities.Input;

/// <summary>One finger in this frame. Its index stays the same while it is down.</summary>
public readonly record struct BaseTouchData(Vector2 position, BaseTouchPhase phase, int fingerIndex);

/// <summary>What a finger did in this frame. A cancelled touch did nothing.</summary>
public enum BaseTouchPhase
{
    none,
    began,
    moved,
    stationary,
    ended,
}
