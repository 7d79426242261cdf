namespace Lanterndeep.Base.Utilities.Effects;

/// <summary>The short animations that an object can play where it stands.</summary>
public enum EffectType
{
    fadeout,
    fadein,
    flash,
    pulse,

    /// <summary>One turn in the plane of the screen each period.</summary>
    spin,
    shake,
    spinX,
    spinY,
    spinZ = spin,
}
