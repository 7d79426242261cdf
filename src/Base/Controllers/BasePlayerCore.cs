/*
 * Runs a player's life cycle from OnFrame. OnCreate leaves the player dead, hidden and without
 * active colliders; StartPlaying leads to Revive, Die starts a wait, and OnFrame then calls Revive
 * again while lives remain. Both changes of state go through SetAlive, which keeps the flags,
 * health, energy, picture and colliders in step. While alive, Live runs collision probes and
 * UpdateVelocity in fixed steps, then input once per frame. Subclasses supply the picture, the
 * placement and the depth test.
 */
namespace Lanterndeep.Base.Controllers;

/// <summary>
/// The skeleton of a player: it wakes on the space key, dies, revives after a while and feels what touches it.
/// Movement is left to subclasses.
/// </summary>
public abstract class BasePlayerCore : Component
{
    private const float PhysicsStepTime = 0.02f;
    private const float InvulnerableAlpha = 0.5f;

    /// <summary>The share of a side that its probe covers, so that a floor does not count as a wall.</summary>
    private const float ProbeCover = 0.8f;

    public int playerNum;
    public int lives = 1000;
    public int score;
    public float health = 100;
    public float maxHealth = 100;
    public float energy = 100;
    public float maxEnergy = 100;
    public float deadCooldown = 1;
    /// <summary>
    /// At 0 the protection given by Revive ends in the first live frame, since Live only keeps it
    /// while cooldown is above 0.
    /// </summary>
    public float invulnerableCooldown;
    public Vector3 startPos;
    public float collideBoxOffset;
    public int collideLayerMask = 1;

    private readonly List<Collider2D> contacts = [];
    private Collider2D[] colliders = [];
    private Drawable? picture;
    /// <summary>
    /// One timer with two uses: the wait before revival while dead, and the remaining
    /// invulnerability while alive. Die and Revive each overwrite it.
    /// </summary>
    private float cooldown;
    private float physicsTime;

    /// <summary>
    /// Stays true through death and after the last life, so the wake input is only heard before the
    /// first start.
    /// </summary>
    public bool playing { get; private set; }

    public bool dead { get; private set; } = true;

    public bool invulnerable { get; private set; }

    public bool collidingUp { get; private set; }

    public bool collidingDown { get; private set; }

    public bool collidingLeft { get; private set; }

    public bool collidingRight { get; private set; }

    protected BaseInputListener inputListener { get; private set; } = null!;

    protected RigidBody? rigidBody { get; private set; }

    protected abstract float ProbeThickness { get; }

    public virtual void StartPlaying()
    {
        if (!playing)
        {
            playing = true;
            Revive();
        }
    }

    public virtual void Revive()
    {
        // With no lives left the player stays dead, and OnFrame repeats this call each frame;
        // raising lives above 0 therefore revives the player on the next one.
        if (lives <= 0)
        {
            return;
        }

        SetAlive(true);
        cooldown = invulnerableCooldown;
        PlaceAtStart();
    }

    public virtual void TakeDamage(float damage)
    {
        // Clamping makes the exact comparison below reliable: 30 health less 50 damage gives 0,
        // not -20.
        health = MathF.Max(0, health - damage);
        if (health == 0)
        {
            Die();
        }
    }

    public virtual void Die()
    {
        // Because SetAlive sets dead, several fatal hits in one life cost a single life.
        if (playing && !dead && !invulnerable)
        {
            SetAlive(false);
            lives--;
            cooldown = deadCooldown;
        }
    }

    public virtual void EnableController(bool enable)
    {
        rigidBody?.IsKinematic = !enable;
        foreach (Collider2D collider in colliders)
        {
            collider.Enabled = enable;
        }
    }

    public virtual void UpdateCollisions()
    {
        collidingUp = Probe(Vector3.UnitY);
        collidingDown = Probe(-Vector3.UnitY);
        collidingRight = Probe(Vector3.UnitX);
        collidingLeft = Probe(-Vector3.UnitX);
    }

    /// <summary>Every frame while alive and receiving input.</summary>
    protected virtual void ManageInput()
    {
    }

    /// <summary>Every physics step while alive.</summary>
    protected virtual void UpdateVelocity()
    {
    }

    protected virtual void ListenToWakeInput()
    {
        if (BaseInputWrapper.GetKey(Key.Space))
        {
            StartPlaying();
        }
    }

    protected abstract Drawable? FindPicture();

    protected abstract void PlaceAtStart();

    /// <summary>Whether a collider that the probe touches in the plane also reaches it in depth.</summary>
    protected abstract bool Reaches(Collider2D other, float probeDepth, float probeThickness);

    /// <summary>Whether something touches the given side of the player's first collider.</summary>
    protected bool Probe(Vector3 side)
    {
        if (colliders is not [var own, ..])
        {
            return false;
        }

        // For a collider 1 wide and 2 high with an offset of 0.01, the right-hand probe is centred
        // 0.51 from the middle.
        var size = new Vector3(own.Bounds.Size, own.Thickness);
        Vector3 center = new Vector3(own.Bounds.Center, Node.Depth)
            + (side * ((size / 2) + new Vector3(collideBoxOffset)));
        // The blend works per axis: ProbeThickness along the side's direction, 80% of the size
        // across it. For that same collider and a thickness of 0.02, the probe is 0.02 wide and
        // 1.6 high.
        Vector3 probe = Vector3.Lerp(size * ProbeCover, new Vector3(ProbeThickness), Vector3.Abs(side));
        Physics2D.OverlapBox(center.AsVector2(), probe.AsVector2(), contacts, collideLayerMask);
        foreach (Collider2D other in contacts)
        {
            // The query can also return the player's own colliders, which must not count as
            // contact.
            if (other.Node != Node && Reaches(other, center.Z, probe.Z))
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnCreate()
    {
        inputListener = Node.GetOrAdd<BaseInputListener>();
        rigidBody = Node.Get<RigidBody>();
        // False sorts before true, so a box collider comes first if there is one, and Probe
        // measures from it. Other colliders keep their order.
        colliders = [.. Node.Components.OfType<Collider2D>().OrderBy(collider => collider is not BoxCollider2D)];
        picture = FindPicture();
        picture?.Enabled = false;
        // Overwrites any earlier value; a respawn point must be set after this has run.
        startPos = Node.Position3;
        EnableController(false);
    }

    protected override void OnFrame()
    {
        cooldown -= Clock.DeltaTime;
        if (!dead)
        {
            Live();
        }
        else if (playing && cooldown <= 0)
        {
            Revive();
        }
        else if (!playing && inputListener.IsListenerReceivingInput())
        {
            ListenToWakeInput();
        }
    }

    private void Live()
    {
        // Whole steps are spent and the rest is carried over: a frame of 0.05 s runs two steps and
        // leaves 0.01. Probing comes first so that UpdateVelocity sees current contacts.
        for (physicsTime += Clock.DeltaTime; physicsTime >= PhysicsStepTime; physicsTime -= PhysicsStepTime)
        {
            UpdateCollisions();
            UpdateVelocity();
        }

        if (invulnerable)
        {
            // The frame that ends the protection also restores full alpha, after which this block
            // is skipped until the next revival.
            invulnerable = cooldown > 0;
            picture?.Color = picture.Color.WithAlpha(invulnerable ? InvulnerableAlpha : 1);
        }

        if (inputListener.IsListenerReceivingInput())
        {
            ManageInput();
        }
    }

    private void SetAlive(bool alive)
    {
        EnableController(alive);
        dead = !alive;
        invulnerable = alive;
        health = alive ? maxHealth : 0;
        energy = alive ? maxEnergy : 0;
        picture?.Enabled = alive;
    }
}
