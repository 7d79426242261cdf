/*
 * Runs an effect on a clock of its own, which OnAfterFrame advances while the system is alive.
 * Play arms a start; once the delay is over, Begin emits the burst and any prewarming, and
 * EmitOver then turns elapsed time and travel into particles. Emit backdates each birth, so Draw
 * needs just the clock to place a particle. Dead particles may linger in the list until
 * RemoveDead, so readers must compare ages or prune first.
 */
using System.Runtime.InteropServices;

namespace Lanterndeep.Engine.Particles;

/// <summary>
/// Emits and draws the particles of a <see cref="ParticleSpec"/>, tinted by its colour. It has random numbers of its
/// own, so that no effect changes the course of the game.
/// </summary>
public sealed class ParticleSystem(ParticleSpec spec) : Drawable
{
    private const int MaxParticles = 2000;

    private readonly List<Particle> particles = [];
    private double clock;
    /// <summary>
    /// The latest death among the particles emitted since the last Clear, so IsAlive need not
    /// search the list.
    /// </summary>
    private double lastDeath;
    private double startsAt;
    private bool hasStarted;
    /// <summary>
    /// Fractions of a particle carried to the next frame, so that low rates still add up.
    /// </summary>
    private float owedByTime;
    private float owedByTravel;
    private Vector2 lastPosition;

    public ParticleSystem(string specId)
        : this(Assets.Get<ParticleSpec>(specId))
    {
    }

    public bool PlayOnEnable { get; set; } = true;

    public bool UseRealTime { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>The rectangle around the node in which particles are born; the spec's until it is set.</summary>
    public Vector2 Area
    {
        get;
        set => Resize(ref field, value);
    } = spec.area;

    public bool IsEmitting { get; private set; }

    public bool IsAlive => IsEmitting || clock < lastDeath;

    /// <summary>The living particles, whose alpha may be changed. Valid until the next frame.</summary>
    public Span<Particle> Particles
    {
        get
        {
            RemoveDead();
            return CollectionsMarshal.AsSpan(particles);
        }
    }

    public override Rect Bounds
    {
        get
        {
            Rect bounds = base.Bounds;
            // World-space particles stay behind when the node moves, so each one's surroundings
            // are added. Dead ones not yet removed can only make the result larger.
            for (int i = 0; spec.worldSpace && i < particles.Count; i++)
            {
                Particle particle = particles[i];
                bounds = bounds.Union(Rect.FromCenter(particle.Origin, new Vector2(2 * spec.Reach * particle.Scale)));
            }

            return bounds;
        }
    }

    protected override Rect LocalBounds => Rect.FromCenter(default, Area).Grown(spec.Reach);

    private bool IsEndless => spec.HasRate && spec.duration <= 0;

    private RandomStream Random => field ??= new RandomStream((ulong)Sequence);

    /// <summary>Starts emitting from the beginning, unless it is already emitting without end.</summary>
    public void Play()
    {
        // A finite effect starts over, burst included, and keeps its living particles.
        if (!(IsEmitting && IsEndless))
        {
            IsEmitting = true;
            hasStarted = false;
            startsAt = clock + spec.delay;
        }
    }

    /// <summary>Stops emitting; the living particles run on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear()
    {
        particles.Clear();
        lastDeath = clock;
    }

    protected internal override void Draw(SpriteBatch batch)
    {
        Matrix3x2 toPixels = batch.Transform;
        if (spec.worldSpace && Matrix3x2.Invert(Node.LocalToWorld, out Matrix3x2 toLocal))
        {
            // The batch's transform starts from node space but these particles are in world space,
            // so the node's transform is undone first.
            toPixels = toLocal * toPixels;
        }

        Color tint = DrawColor;
        foreach (ref readonly Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            // Subtracted as doubles, so that ages stay precise when the clock has run for long.
            float age = (float)(clock - particle.Born);
            if (age < particle.Life)
            {
                particle.Draw(batch, spec, age, tint, toPixels);
            }
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    // After the frame steps, so that an effect is emitted where its spawner has put it.
    protected override void OnAfterFrame()
    {
        if (!IsAlive)
        {
            return;
        }

        float seconds = Clock.Delta(scaled: !UseRealTime) * Speed;
        // Advances during the delay and after emission stops too: the start time and the ages of
        // living particles depend on it.
        clock += seconds;
        if (!IsEmitting || clock < startsAt)
        {
            return;
        }

        if (!hasStarted)
        {
            Begin();
        }

        EmitOver(seconds);
        // With neither rate set, this ends emission right after the burst.
        IsEmitting = IsEndless || (spec.HasRate && clock < startsAt + spec.duration);
    }

    private void Begin()
    {
        hasStarted = true;
        // Set before any emission, so that travel before the start owes nothing.
        lastPosition = Node.Position;
        owedByTime = Random.Value;
        for (int i = 0; i < spec.burst; i++)
        {
            Emit(age: 0, shift: default);
        }

        if (spec.prewarm)
        {
            // Going back by the longest life is enough: anything born earlier would be dead by
            // now.
            EmitOver(spec.life.Largest);
        }
    }

    /// <summary>Emits what the rates owe for the last seconds, spread over that time and the way travelled.</summary>
    private void EmitOver(float seconds)
    {
        // At rate 10, a carry of 0.1 and 0.25 seconds make 2.6 owed: two particles, aged 0.16 and
        // 0.06, with 0.6 carried on.
        for (owedByTime += spec.rate * seconds; owedByTime >= 1; owedByTime--)
        {
            Emit(age: (owedByTime - 1) / spec.rate, shift: default);
        }

        if (spec.perUnit > 0)
        {
            Vector2 back = lastPosition - Node.Position;
            // Capped, so that a node that jumps far does not owe an enormous number.
            float owed = MathF.Min(spec.perUnit * back.Length(), MaxParticles);
            for (owedByTravel += owed; owedByTravel >= 1; owedByTravel--)
            {
                // 0 is here and now, 1 the last position and the frame's start. With 4 owed and
                // 0.5 carried, the shares are 0.875, 0.625, 0.375 and 0.125. When nothing is owed
                // the carry is below 1, so the loop never divides by 0.
                float share = (owedByTravel - 1) / owed;
                Emit(seconds * share, back * share);
            }

            lastPosition = Node.Position;
        }
    }

    private void Emit(float age, Vector2 shift)
    {
        // Pruning waits until the list would have to grow or is at the limit, which spares a pass
        // for each particle. If all are still living at the limit, the new one is dropped.
        if (particles.Count == particles.Capacity || particles.Count == MaxParticles)
        {
            RemoveDead();
        }

        if (particles.Count == MaxParticles)
        {
            return;
        }

        Particle particle = Particle.Create(spec, Area, Random);
        particle.Born = clock - age;
        if (spec.worldSpace)
        {
            Matrix3x2 toWorld = Node.LocalToWorld;
            // The shift puts the birth back along the node's path; velocity is a direction, so it
            // takes no translation.
            particle.Origin = Vector2.Transform(particle.Origin, toWorld) + shift;
            particle.Velocity = Vector2.TransformNormal(particle.Velocity, toWorld);
            particle.Scale = toWorld.LargestScale();
        }

        particles.Add(particle);
        lastDeath = Math.Max(lastDeath, particle.Born + particle.Life);
    }

    private void RemoveDead()
    {
        // Moves the living to the front in their order. The write index never passes the read
        // index, so no unread particle is overwritten.
        Span<Particle> all = CollectionsMarshal.AsSpan(particles);
        int living = 0;
        foreach (ref readonly Particle particle in all)
        {
            if (clock < particle.Born + particle.Life)
            {
                all[living++] = particle;
            }
        }

        particles.RemoveRange(living, particles.Count - living);
    }
}
