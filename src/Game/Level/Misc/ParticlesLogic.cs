namespace Lanterndeep.Game.Level.Misc;

/// <summary>Spawns particle effects: under the given parent, or else under this object.</summary>
public sealed class ParticlesLogic : Component
{
    public ParticleElement? SpawnStaticParticle(Node? parent, Template<ParticleElement>? particlePrefab, Vector2 pos) =>
        particlePrefab?.Instantiate(parent ?? Node, pos);

    public ParticleElement? SpawnChildParticle(
        Node? parent, Template<ParticleElement>? particlePrefab, Vector2 offset) =>
        particlePrefab == null ? null : (parent ?? Node).AddChild(particlePrefab.Build().At(offset));

    /// <summary>An effect that keeps to <paramref name="follow"/> and fades away once that is gone.</summary>
    public ParticleElement? SpawnFollowParticle(
        Node? parent, Template<ParticleElement>? particlePrefab, Node follow, Vector2 offset)
    {
        ParticleElement? effect = SpawnStaticParticle(parent, particlePrefab, follow.Position + offset);
        effect?.Init(follow, offset);
        return effect;
    }

    public void SetParticleSpeed(Node? g, bool useUnscaledTime, float speed)
    {
        if (g == null)
        {
            return;
        }

        foreach (ParticleSystem system in g.GetAllInChildren<ParticleSystem>(includeInactive: true))
        {
            system.UseRealTime = useUnscaledTime;
            system.Speed = speed;
        }
    }

    /// <summary>An effect in a cave. Nobody would see one in a hidden cave, where it would wait to play late.</summary>
    public void SpawnInCave(Cave cave, Template<ParticleElement>? particlePrefab, Vector2 pos)
    {
        if (cave.innerCave.IsActive)
        {
            SpawnStaticParticle(cave.innerCave, particlePrefab, pos);
        }
    }
}
