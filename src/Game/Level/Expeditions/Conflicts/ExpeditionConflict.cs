namespace Lanterndeep.Game.Level.Expeditions.Conflicts;

/// <summary>
/// What a battle and a duel share: a clock of their own, which runs while the colony's stands still, and the blows
/// that are in the air. The clock advances in small fixed steps, so that the frame rate never changes an outcome.
/// </summary>
public abstract class ExpeditionConflict : Component
{
    private const float StepTime = 0.005f;
    private const float EndDelay = 1;

    /// <summary>The parent of projectiles and effects.</summary>
    public Node particles = null!;

    /// <summary>The length of one move in the conflict's time, from which all its animations take theirs.</summary>
    public float turnTotalTime = 0.3f;
    public bool started;
    public bool ended;

    /// <summary>The potion being aimed. Time stands still meanwhile.</summary>
    public ExpeditionPotion? selectedPotion;

    private readonly List<ExpeditionBattleProjectile> projectiles = [];
    private ExpeditionConflictPanel panel = null!;
    private float unspentTime;

    /// <summary>The speed that the player chose, which outlasts the conflict.</summary>
    public abstract float ChosenSpeed { get; protected set; }

    /// <summary>The speed at which time passes now.</summary>
    public float SpeedFactor => Paused ? 0 : ChosenSpeed;

    /// <summary>The share of <see cref="turnTotalTime"/> for which a projectile flies.</summary>
    public abstract float FlightShare { get; }

    public virtual bool CanStart => true;

    protected abstract bool Paused { get; set; }

    public virtual void Begin()
    {
        started = true;
        ChangeSpeed(ChosenSpeed == 0 ? 1 : ChosenSpeed);
        Pause(false);
    }

    public void ChangeSpeed(float speed)
    {
        ChosenSpeed = speed;
        MatchEffectSpeed();
    }

    public virtual bool CanPotionBeUsed(ExpeditionPotion potion) => true;

    public void Launch(
        Template<ExpeditionBattleProjectile> template, ExpeditionFighter source, ExpeditionFighter target)
    {
        ExpeditionBattleProjectile projectile = template.Instantiate(particles, source.Node.Position);
        projectile.Init(this, source, target);
        projectiles.Add(projectile);
    }

    public void SpawnEffect(Template<ParticleElement>? effect, Node follow, float speed)
    {
        ParticleElement? spawned = Hub.particlesLogic.SpawnFollowParticle(particles, effect, follow, Vector2.Zero);
        Hub.particlesLogic.SetParticleSpeed(spawned?.Node, useUnscaledTime: true, speed);
    }

    /// <summary>Lets time pass, of which any remainder below one step waits for the next call.</summary>
    public void Advance(float seconds)
    {
        for (unspentTime += seconds; unspentTime >= StepTime; unspentTime -= StepTime)
        {
            Step(StepTime);
            for (int i = projectiles.Count - 1; i >= 0; i--)
            {
                if (!projectiles[i].Fly(StepTime))
                {
                    projectiles[i].Node.Destroy();
                    projectiles.RemoveAt(i);
                }
            }
        }
    }

    protected void Init(ExpeditionConflictPanel owner)
    {
        panel = owner;
        Pause(true);
    }

    protected abstract void Step(float seconds);

    protected void End(bool victory)
    {
        ended = true;
        panel.potionGroup.SelectOption(null);
        StartRoutine(ReportEnd(victory));
    }

    protected override void OnFrame()
    {
        bool shouldPause = !started || selectedPotion != null || panel.expeditionPanel.IsDialogOpen;
        if (shouldPause != Paused)
        {
            Pause(shouldPause);
        }

        Advance(Clock.RealDeltaTime * SpeedFactor);
    }

    private void Pause(bool pause)
    {
        Paused = pause;
        MatchEffectSpeed();
    }

    private void MatchEffectSpeed() => Hub.particlesLogic.SetParticleSpeed(Node, useUnscaledTime: true, SpeedFactor);

    private IEnumerator<Wait> ReportEnd(bool victory)
    {
        yield return Wait.RealSeconds(EndDelay);
        panel.EndConflict(victory);
    }
}
