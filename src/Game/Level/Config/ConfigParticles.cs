namespace Lanterndeep.Game.Level.Config;

/// <summary>Effects that belong to no structure or unit.</summary>
public sealed class ConfigParticles : Asset
{
    public Template<ParticleElement> cave_debrisEffect = null!;
    public Template<ParticleElement> worker_useBomb = null!;
    public Template<ParticleElement> worker_useIceBomb = null!;
    public Template<ParticleElement> worker_useEnergy = null!;
}
