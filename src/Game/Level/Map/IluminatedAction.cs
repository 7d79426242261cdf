namespace Lanterndeep.Game.Level.Map;

/// <summary>How a thing on the map answers the light.</summary>
public enum IluminatedAction
{
    grow,
    shrink,
    fadeIn,
    fadeOut,
}
