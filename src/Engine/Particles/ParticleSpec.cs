namespace Lanterndeep.Engine.Particles;

/// <summary>
/// What a particle system emits. Lengths are in its node's units, angles in degrees from the right towards up. The
/// lists that say "over life" are spread evenly from birth to death.
/// </summary>
/// <example><code>
/// ParticleSpec[]:
///   sparks: {sprites: [fx/spark], additive: true, burst: 12, life: [0.3, 0.6], speed: [2, 4], drag: 3,
///            size: [0.2, 0.4], grow: [1, 0], colors: ["#fff3c4", "#ff8a2b"]}
///   chimney: {sprites: [fx/smoke], rate: 3, life: 2, direction: [80, 100], speed: 0.5, size: 0.5, grow: [0.5, 2],
///             alpha: [0, 0.5, 0.3, 0], spin: [-30, 30], prewarm: true}
///   trail: {sprites: [fx/glow], additive: true, perUnit: 8, worldSpace: true, life: 0.3, size: 0.5}
/// </code></example>
public sealed class ParticleSpec : Asset
{
    /// <summary>Each particle takes one of these.</summary>
    public Sprite[] sprites = null!;
    public bool additive;

    /// <summary>Particles at the start.</summary>
    public int burst;

    /// <summary>Particles a second.</summary>
    public float rate;

    /// <summary>Particles for each world unit that the node travels.</summary>
    public float perUnit;

    /// <summary>Seconds before the first particle.</summary>
    public float delay;

    /// <summary>Seconds for which the two rates emit; 0 is until stopped.</summary>
    public float duration;

    /// <summary>Starts as if it had been running for long.</summary>
    public bool prewarm;

    /// <summary>Particles stay where they were born when the node moves on.</summary>
    public bool worldSpace;

    /// <summary>The size of the rectangle around the node in which particles are born.</summary>
    public Vector2 area;

    /// <summary>How far along its direction a particle starts. With a negative speed it then flies inwards.</summary>
    public Between radius;

    public Between life = new(1, 1);
    public Between direction = new(0, 360);
    public Between speed;
    public Vector2 gravity;

    /// <summary>How quickly the starting speed is lost, per second.</summary>
    public float drag;

    /// <summary>How far a particle drifts to and fro.</summary>
    public float sway;

    /// <summary>The width.</summary>
    public Between size = new(0.25f, 0.25f);

    public Between angle;

    /// <summary>Degrees a second.</summary>
    public Between spin;

    /// <summary>Above 0, a particle points along its flight and is this many times as long as its size.</summary>
    public float stretch;

    /// <summary>Factors of the size over life.</summary>
    public float[] grow = [1];

    /// <summary>Opacity over life.</summary>
    public float[] alpha = [1, 1, 0];

    /// <summary>Colour over life.</summary>
    public Color[] colors = [Color.White];

    internal bool HasRate => rate > 0 || perUnit > 0;

    /// <summary>The farthest that anything is drawn from its place in the area.</summary>
    internal float Reach { get; private set; }

    protected internal override void OnLoaded()
    {
        if (sprites.Length == 0 || grow.Length == 0 || alpha.Length == 0 || colors.Length == 0)
        {
            throw new ContentException($"ParticleSpec '{id}' has an empty list");
        }

        float seconds = life.Largest;
        float flight = (speed.Largest * Particle.Coasted(seconds, drag)) + (gravity.Length() * seconds * seconds / 2);
        Reach = radius.Largest + flight + sway + (size.Largest * grow.Max() * MathF.Max(1, stretch));
    }
}
