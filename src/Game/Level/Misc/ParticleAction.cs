namespace Lanterndeep.Game.Level.Misc;

/// <summary>What an effect does to itself when it ends or is hidden.</summary>
public enum ParticleAction
{
    none,
    disable,
    remove,
    stop,
}
