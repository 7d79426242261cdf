/*
 * Turns a time into a progress factor through the curve chosen by type, and scales the distance
 * from start to end by it. The Ease overloads share Curve, which builds most types from a few
 * private shapes and the helpers Out and InOut. Only Smooth and the fallback clamp the time, so
 * callers keep it within 0 to 1.
 */
using static System.MathF;

namespace Lanterndeep.Base.Utilities.Transitions;

/// <summary>Eases a value from a start to an end as time runs from 0 to 1.</summary>
public static class BaseEasing
{
    /// <summary>
    /// Sets how far Back dips below 0: about 0.1 at its lowest.
    /// </summary>
    private const float Overshoot = 1.70158f;
    /// <summary>
    /// InOut halves its shape, so this larger value is needed there: a dip of about 0.19 becomes
    /// 0.09.
    /// </summary>
    private const float InOutOvershoot = 2.5f;

    /// <summary>
    /// The result may pass either end, because the Back and Elastic curves leave the range 0 to 1.
    /// </summary>
    public static float Ease(EasingType type, float startValue, float endValue, float time) =>
        startValue + (endValue - startValue) * Curve(type, time);

    public static Vector2 Ease(EasingType type, Vector2 startValue, Vector2 endValue, float time) =>
        startValue + (endValue - startValue) * Curve(type, time);

    public static Vector3 Ease(EasingType type, Vector3 startValue, Vector3 endValue, float time) =>
        startValue + (endValue - startValue) * Curve(type, time);

    // Most families are one "in" shape: "out" is that shape turned half a circle, "in-out" joins the two.
    private static float Curve(EasingType type, float t) => type switch
    {
        EasingType.Smooth => Smooth(Math.Clamp(t, 0, 1)),
        EasingType.EaseInQuad => Quad(t),
        EasingType.EaseOutQuad => Out(Quad, t),
        EasingType.EaseInOutQuad => InOut(Quad, t),
        EasingType.EaseInCubic => Cubic(t),
        EasingType.EaseOutCubic => Out(Cubic, t),
        EasingType.EaseInOutCubic => InOut(Cubic, t),
        EasingType.EaseInQuart => Quart(t),
        EasingType.EaseOutQuart => Out(Quart, t),
        EasingType.EaseInOutQuart => InOut(Quart, t),
        EasingType.EaseInQuint => Quint(t),
        EasingType.EaseOutQuint => Out(Quint, t),
        EasingType.EaseInOutQuint => InOut(Quint, t),
        EasingType.EaseInSine => Sine(t),
        EasingType.EaseOutSine => Out(Sine, t),
        EasingType.EaseInOutSine => InOut(Sine, t),
        EasingType.EaseInExpo => Expo(t),
        EasingType.EaseOutExpo => Out(Expo, t),
        EasingType.EaseInOutExpo => InOut(Expo, t),
        EasingType.EaseInCirc => Circ(t),
        EasingType.EaseOutCirc => Out(Circ, t),
        EasingType.EaseInOutCirc => InOut(Circ, t),
        EasingType.EaseInBack => Back(t),
        EasingType.EaseOutBack => Out(Back, t),
        EasingType.EaseInOutBack => InOut(WideBack, t),
        EasingType.EaseInElastic => Quart(t) * Sin(4.5f * PI * t),
        EasingType.EaseOutElastic => 1 - Quart(t - 1) * Cos(4.5f * PI * t),
        EasingType.EaseInOutElastic => InOutElastic(t),
        EasingType.EaseInBounce => Pow(2, 6 * (t - 1)) * Abs(Sin(3.5f * PI * t)),
        EasingType.EaseOutBounce => 1 - Pow(2, -6 * t) * Abs(Cos(3.5f * PI * t)),
        EasingType.EaseInOutBounce => InOutBounce(t),
        _ => Math.Clamp(t, 0, 1),
    };

    /// <summary>
    /// Quad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375, fast first and slow last.
    /// </summary>
    private static float Out(Func<float, float> shape, float t) => 1 - shape(1 - t);

    /// <summary>
    /// Each half runs the whole shape at double speed and half height, so a shape that ends at 1
    /// meets at 0.5. Quad gives 0.125 at 0.25 and 0.875 at 0.75.
    /// </summary>
    private static float InOut(Func<float, float> shape, float t) =>
        t < 0.5f ? shape(2 * t) / 2 : 1 - shape(2 - 2 * t) / 2;

    /// <summary>
    /// Needs a clamped t, because the curve turns back past 1: 1.5 would give 0.
    /// </summary>
    private static float Smooth(float t) => t * t * (3 - 2 * t);

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Quart(float t) => t * t * t * t;

    private static float Quint(float t) => t * t * t * t * t;

    private static float Sine(float t) => 1 - Cos(t * PI / 2);

    /// <summary>
    /// Starts at 2 to the power of -10, about 0.001, and not at 0; turned round by Out, it ends as
    /// far short of 1.
    /// </summary>
    private static float Expo(float t) => Pow(2, 10 * (t - 1));

    /// <summary>
    /// Beyond -1 to 1 the root is taken of a negative number and the result is NaN.
    /// </summary>
    private static float Circ(float t) => 1 - Sqrt(1 - t * t);

    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    private static float WideBack(float t) => t * t * ((InOutOvershoot + 1) * t - InOutOvershoot);

    /// <summary>
    /// The steep middle sine bridges the two swings: about 0.06 at 0.45, 0.5 at the half and 0.94
    /// at 0.55.
    /// </summary>
    private static float InOutElastic(float t) => t switch
    {
        <= 0.45f => 8 * Quart(t) * Sin(9 * PI * t),
        < 0.55f => 0.5f + 0.75f * Sin(4 * PI * t),
        _ => 1 - 8 * Quart(t - 1) * Sin(9 * PI * t),
    };

    /// <summary>
    /// Both halves reach 0.5 at the middle, where the sine is at full height and the factor is 8 /
    /// 16.
    /// </summary>
    private static float InOutBounce(float t) => t < 0.5f
        ? 8 * Pow(2, 8 * (t - 1)) * Abs(Sin(7 * PI * t))
        : 1 - 8 * Pow(2, -8 * t) * Abs(Sin(7 * PI * t));
}
