namespace Lanterndeep.Game.Level.Units;

/// <summary>A creature in a cave, with health and a delayed death.</summary>
public abstract partial class Unit : Component
{
    /// <summary>Seconds for which a dead unit stays in its cave.</summary>
    public const float DyingTime = 1.2f;

    public readonly UnitData data = new();

    /// <summary>Where shots and potions land.</summary>
    public Node hitPosition = null!;

    /// <summary>The whole unit in one picture, for those that the interface shows.</summary>
    public Sprite? guideImage;

    public Animator? walkAnimator;
    public Animator effectAnimator = null!;

    /// <summary>The body, which faces right until it is mirrored.</summary>
    public Node partsContainer = null!;

    public SortingGroup sortingGroup = null!;
    public UnitHealthbar healthbar = null!;

    /// <summary>The objective that is done when the last unit of this class is gone from a cave.</summary>
    protected abstract NotificationSpec ClearedObjective { get; }

    protected virtual bool IsSingledOut => false;

    public virtual void Init(Cave cave, UnitSpec unitSpec, ElementalTypeSpec element, Vector2 spawnPos)
    {
        data.unitSpec = unitSpec;
        data.elementalTypeSpec = element;
        data.cave = cave;
        data.spawnPos = spawnPos;
        data.UpdateCurrentStats();
        data.health = data.currentStats.health;
        Node.Position = spawnPos;
        effectAnimator.SetTrigger("SpawnTrigger");
        PlaySound(unitSpec.spawnAudio);
        healthbar.Init(data.health, unitSpec.friendly);
        UpdateTarget();
        UpdateUnit();
    }

    public virtual void UpdateUnit()
    {
        UpdateElements();
        healthbar.Show(!data.dead, data.HealthShare, IsSingledOut);
    }

    public virtual void UpdateTarget()
    {
    }

    public void TakeDamage(float damage, ElementalTypeSpec element, bool playSound)
    {
        if (data.dead || damage <= 0)
        {
            return;
        }

        damage = GetDamageResisted(damage, element) * (data.darkTime > 0 ? Params.elementalType_darkDamageFactor : 1);
        healthbar.SpawnDamageText(element.damageColor, damage);
        data.health -= damage;
        if (data.health <= 0)
        {
            Kill(playSound: true);
            return;
        }

        effectAnimator.SetTrigger("HitTrigger");
        if (playSound)
        {
            PlaySound(data.unitSpec.damageAudio);
        }
    }

    public void Kill(bool playSound) => Die("DieTrigger", playSound ? data.unitSpec.deadAudio : null);

    /// <summary>Plays the given end, and leaves the cave once that is over. A unit dies only once.</summary>
    protected void Die(string trigger, List<BaseAudioElement>? sounds)
    {
        if (data.dead)
        {
            return;
        }

        data.dead = true;
        OnDeath();
        effectAnimator.SetTrigger(trigger);
        PlaySound(sounds);
        SetWalking(false);
        CallLater(KillInvoke, DyingTime);
    }

    protected virtual void OnDeath()
    {
    }

    protected void SetWalking(bool walking)
    {
        if (walkAnimator != null)
        {
            walkAnimator.SetBool("Walking", walking);
        }
    }

    protected void Face(bool right) => partsContainer.SetLocalScaleX(right ? 1 : -1);

    /// <summary>Plays one of the sounds, drawn at random, where the unit stands.</summary>
    protected void PlaySound(List<BaseAudioElement>? sounds) =>
        Hub.audioLogic.PlaySoundOnCave(sounds.GetRandomElement(), data.cave, Node.Position);

    private void KillInvoke()
    {
        Hub.unitsLogic.KillUnit(this);
        if (!data.cave.data.units.Exists(other => other.GetType() == GetType()))
        {
            Hub.State.CompleteNotification(ClearedObjective);
        }
    }
}
