namespace Lanterndeep.Game.Level.Caves.Fixtures;

/// <summary>Where a cave's light begins, and where workers come and go.</summary>
public sealed class Portal : Component
{
    public List<ParticleSystem> particles = [];

    /// <summary>Flares up as a worker passes through.</summary>
    public void Activate()
    {
        if (Node.IsActive)
        {
            particles.ForEach(static system => system.Play());
        }
    }
}
