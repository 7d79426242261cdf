/*
 * Carries one blow through the air. ExpeditionConflict.Launch creates and initialises it, then
 * Advance calls Fly at each fixed step and destroys the node on the first false. Damage falls on
 * arrival, through the source's Hit, not at launch.
 */
namespace Lanterndeep.Game.Level.Expeditions.Conflicts;

/// <summary>A blow on its way from one fighter to another. It never outlives either.</summary>
public sealed class ExpeditionBattleProjectile : Component
{
    public Template<ParticleElement>? startEffectPrefab;
    public Template<ParticleElement>? endEffectPrefab;
    public Template<ParticleElement>? travelEffectPrefab;
    public List<BaseAudioElement> startAudio = [];
    public List<BaseAudioElement> endAudio = [];

    private ExpeditionConflict conflict = null!;
    private ExpeditionFighter source = null!;
    private ExpeditionFighter target = null!;
    private float speed;

    public void Init(ExpeditionConflict owner, ExpeditionFighter from, ExpeditionFighter to)
    {
        (conflict, source, target) = (owner, from, to);
        Vector2 way = to.Node.Position - from.Node.Position;
        // Distance does not change the flight time while the target stands still: 2 units with a
        // turnTotalTime of 0.2 and a FlightShare of 0.5 take 0.1, at speed 20.
        speed = way.Length() / (owner.turnTotalTime * owner.FlightShare);
        Node.Angle = way.Heading();
        Hub.audioLogic.PlaySoundOnUI(startAudio.GetRandomElement());
        owner.SpawnEffect(travelEffectPrefab, Node, owner.SpeedFactor);
        owner.SpawnEffect(startEffectPrefab, from.Node, owner.SpeedFactor);
    }

    /// <summary>False once the flight is over.</summary>
    public bool Fly(float seconds)
    {
        // Without both fighters, or with a dead target, the flight ends with no damage and no end
        // effect.
        if (source == null || target == null || !target.IsAlive)
        {
            return false;
        }

        // The target's position is read anew each step, so the flight follows a target that moves.
        Node.MoveTowards(target.Node.Position, speed * seconds);
        if (Node.DistanceTo(target.Node.Position) >= ExpeditionFighter.ArrivalDistance)
        {
            return true;
        }

        conflict.SpawnEffect(endEffectPrefab, target.Node, conflict.SpeedFactor);
        source.Hit(target);
        Hub.audioLogic.PlaySoundOnUI(endAudio.GetRandomElement());
        return false;
    }
}
