namespace Lanterndeep.Game.Level.Map;

/// <summary>The parts of an entrance that change with its state.</summary>
public sealed class EntranceCover : Component
{
    /// <summary>Shown under the pointer.</summary>
    public Node glow = null!;
    public Node door = null!;
    public Node activateEffect = null!;
    public Node cleanEffect = null!;

    /// <summary>Holds all that comes or goes when the entrance is cleaned, its paths included.</summary>
    public Node iluminateObjects = null!;
    public Node cleanParticles = null!;
    public ParticleFade darkParticles = null!;
}
