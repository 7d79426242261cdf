/*
 * Carries what shots share: entering a cave, showing a hit and leaving again. A subclass calls
 * Launch before its first Move, since Stride, ShowHit and KillBullet read the spec and the cave
 * that Launch stores. Launch puts the shot on the cave's bullet list, Move is left to the
 * subclass, and KillBullet takes the shot off the list and destroys its node.
 */
namespace Lanterndeep.Game.Level.Structures;

/// <summary>A shot in flight. Its cave moves it every frame until it removes itself.</summary>
public abstract class StructureBullet : Component
{
    public Template<ParticleElement> shootEffectPrefab = null!;
    public Template<ParticleElement> hitEffectPrefab = null!;
    public Template<ParticleElement> trailEffectPrefab = null!;

    private ShotSpec shot = null!;
    private ParticleElement? trailEffect;

    protected Cave Cave { get; private set; } = null!;

    protected float Damage { get; private set; }

    /// <summary>How far the shot flies in this frame.</summary>
    protected float Stride => shot.bullet_speed * Hub.DeltaTime;

    public abstract void Move();

    protected void Launch(ShotSpec spec, Cave cave, Vector2 position, float power)
    {
        shot = spec;
        Cave = cave;
        // Fixed for the whole flight: a power of 1.5 and a bullet_damage of 10 give 15, whatever
        // becomes of the shooter's boosts later.
        Damage = power * spec.bullet_damage;
        Node.SetParent(cave.innerCave);
        Node.Position = position;
        cave.data.bullets.Add(this);
        Hub.audioLogic.PlaySoundOnCave(spec.shootAudio, cave, position);
        // A shot whose node is inactive gets no particles, so trailEffect stays null and
        // KillBullet has to allow for that.
        if (Node.IsActive)
        {
            Hub.particlesLogic.SpawnStaticParticle(cave.innerCave, shootEffectPrefab, position);
            trailEffect = Hub.particlesLogic.SpawnFollowParticle(cave.innerCave, trailEffectPrefab, Node, default);
        }
    }

    /// <summary>The burst keeps to <paramref name="follow"/>, or else stays where the shot is now.</summary>
    protected void ShowHit(Node? follow)
    {
        Hub.audioLogic.PlaySoundOnCave(shot.hitAudio, Cave, Node.Position);
        if (follow == null)
        {
            Hub.particlesLogic.SpawnInCave(Cave, hitEffectPrefab, Node.Position);
        }
        else if (Node.IsActive)
        {
            Hub.particlesLogic.SpawnFollowParticle(Cave.innerCave, hitEffectPrefab, follow, default);
        }
    }

    protected void KillBullet()
    {
        // The trail is ended before the node that it follows is destroyed, by fading if it has a
        // ParticleFade, else by stopping.
        if (trailEffect != null && trailEffect.Node.Get<ParticleFade>() is { } fade)
        {
            fade.FadeOut();
        }
        else if (trailEffect != null)
        {
            trailEffect.Stop();
        }

        Cave.data.bullets.Remove(this);
        Node.Destroy();
    }
}
