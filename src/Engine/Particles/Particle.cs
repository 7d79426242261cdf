/*
 * Computes a particle's look at a given age from values fixed at its birth, so nothing is stepped
 * from frame to frame. Create draws those values from the spec; ParticleSystem then sets Born and,
 * for world space, converts Origin, Velocity and Scale. Draw leaves the particle unchanged and
 * samples the spec's lists over life through Segment.
 */
namespace Lanterndeep.Engine.Particles;

/// <summary>How one particle was born. The rest follows from its age, so one that is not drawn costs nothing.</summary>
public struct Particle
{
    /// <summary>Multiplies the opacity that its spec gives it; 255 at birth.</summary>
    public byte Alpha;

    /// <summary>
    /// Seconds on the emitting system's clock. Create leaves it at 0, so the emitter must set it.
    /// </summary>
    internal double Born;
    internal float Life;
    internal Sprite Sprite;
    internal Vector2 Origin;
    internal Vector2 Velocity;
    /// <summary>
    /// Stays 1 in node space. In world space it is the node's largest scale at birth, since drawing
    /// then cancels the node's own transform.
    /// </summary>
    internal float Scale;
    internal float Size;
    internal float Angle;
    internal float Spin;
    internal float SwayPhase;

    private const float SwayRadiansPerSecond = 1.7f;

    internal static Particle Create(ParticleSpec spec, Vector2 area, RandomStream random)
    {
        Vector2 direction = MathUtil.Direction(spec.direction.Draw(random));
        Vector2 place = area * new Vector2(random.Value - 0.5f, random.Value - 0.5f);
        return new Particle
        {
            Alpha = byte.MaxValue,
            Life = spec.life.Draw(random),
            Sprite = spec.sprites[random.Range(0, spec.sprites.Length)],
            Origin = place + (direction * spec.radius.Draw(random)),
            Velocity = direction * spec.speed.Draw(random),
            Scale = 1,
            Size = spec.size.Draw(random),
            Angle = spec.angle.Draw(random),
            Spin = spec.spin.Draw(random),
            SwayPhase = random.Range(0, MathF.Tau),
        };
    }

    /// <summary>How far a speed of 1 carries against drag.</summary>
    internal static float Coasted(float seconds, float drag) =>
        drag > 0 ? (1 - MathF.Exp(-drag * seconds)) / drag : seconds;

    internal readonly void Draw(SpriteBatch batch, ParticleSpec spec, float age, Color tint, in Matrix3x2 toPixels)
    {
        Vector2 gravity = spec.gravity * Scale;
        Vector2 position = Origin + (Velocity * Coasted(age, spec.drag)) + (gravity * (age * age / 2));
        if (spec.sway > 0)
        {
            float phase = SwayPhase + (age * SwayRadiansPerSecond);
            position += new Vector2(MathF.Sin(phase), MathF.Cos(phase * 0.7f) / 2) * (spec.sway * Scale);
        }

        float progress = age / Life;
        // Dividing by the sprite's width makes Size the drawn width and keeps the proportions: a 2
        // by 4 sprite at size 0.5 becomes 0.5 by 1.
        Vector2 extent = Sprite.Size * (Size * Scale * OverLife(spec.grow, progress) / Sprite.Size.X);
        float degrees = Angle + (Spin * age);
        if (spec.stretch > 0)
        {
            // The heading of the velocity at this age, without sway: the starting speed decayed by
            // drag, plus what gravity has added.
            degrees += ((Velocity * MathF.Exp(-spec.drag * age)) + (gravity * age)).Heading();
            extent.X *= spec.stretch;
        }

        Matrix3x2 placement = Matrix3x2.CreateRotation(degrees * MathUtil.DegreesToRadians);
        placement.Translation = position;
        batch.Transform = placement * toPixels;
        (int from, int to, float blend) = Segment(spec.colors.Length, progress);
        Color color = Color.Lerp(spec.colors[from], spec.colors[to], blend) * tint;
        float opacity = color.A * OverLife(spec.alpha, progress) * Alpha / byte.MaxValue;
        batch.Draw(Sprite, Rect.FromCenter(default, extent), color.WithAlpha(opacity), spec.additive);
    }

    private static float OverLife(float[] values, float progress)
    {
        (int from, int to, float blend) = Segment(values.Length, progress);
        return MathUtil.Lerp(values[from], values[to], blend);
    }

    private static (int From, int To, float Blend) Segment(int count, float progress)
    {
        // Three values at progress 0.75 give place 1.5, halfway from index 1 to 2. At progress 1,
        // or with one value, both indices are the last. The count must be at least 1, which the
        // spec checks on loading.
        float place = MathUtil.Clamp01(progress) * (count - 1);
        return ((int)place, Math.Min((int)place + 1, count - 1), place - (int)place);
    }
}
