namespace Lanterndeep.Base.Utilities.Looks;

/// <summary>A snapshot of a <see cref="Look"/>.</summary>
public readonly record struct LookState(Vector3 Position, Vector3 Angle, Vector3 Scale, float Alpha);

/// <summary>The parts of a <see cref="Look"/> that an animation touches.</summary>
[Flags]
public enum LookParts
{
    None = 0,
    Position = 1,
    Angle = 2,
    Scale = 4,
    Alpha = 8,
}
