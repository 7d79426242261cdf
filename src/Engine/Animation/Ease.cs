namespace Lanterndeep.Engine.Animation;

/// <summary>The manner in which a value arrives at a key.</summary>
internal enum Ease
{
    Smooth,
    Linear,
    In,
    Out,

    /// <summary>Overshoots a little and settles.</summary>
    Back,

    /// <summary>Keeps the previous value until the key is reached.</summary>
    Step,
}
