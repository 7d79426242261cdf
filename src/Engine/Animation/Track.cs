namespace Lanterndeep.Engine.Animation;

/// <summary>The course of one channel of one part.</summary>
/// <param name="Part">The node's name; empty for the animated node itself.</param>
/// <param name="IsTimed">The keys' times are seconds, rather than shares of the animation's length.</param>
/// <param name="Sprites">On the sprite channel, what the values are indices of.</param>
internal sealed record Track(
    string Part, bool IsOptional, Channel Channel, Track.Keyframe[] Keys, bool IsTimed, Sprite[] Sprites)
{
    private const float Overshoot = 1.7f;

    public float Sample(float seconds, float length)
    {
        float time = IsTimed ? seconds : seconds / length;
        int next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == Keys.Length)
        {
            return Keys[Math.Max(0, next - 1)].Value;
        }

        (Keyframe from, Keyframe to) = (Keys[next - 1], Keys[next]);
        return float.Lerp(from.Value, to.Value, Eased(to.Ease, (time - from.Time) / (to.Time - from.Time)));
    }

    private static float Eased(Ease ease, float t) => ease switch
    {
        Ease.Smooth => t * t * (3 - (2 * t)),
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.Back => 1 + ((t - 1) * (t - 1) * (((Overshoot + 1) * (t - 1)) + Overshoot)),
        Ease.Step => 0,
        _ => t,
    };

    internal readonly record struct Keyframe(float Time, float Value, Ease Ease);
}
