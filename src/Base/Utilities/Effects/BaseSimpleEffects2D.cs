/*
 * Supplies the shared effect player with a sprite's look and a small shake, and leaves the timing
 * and the restoring to the base class.
 */
namespace Lanterndeep.Base.Utilities.Effects;

/// <summary>Effects on a sprite in the world, on game time.</summary>
public sealed class BaseSimpleEffects2D() : BaseSimpleEffectsCore(scaledTime: true)
{
    private const float ShakeReach = 0.01f;

    protected override Look Look => field ??= WorldLook.OfSprite(Node);

    public static BaseSimpleEffects2D StartEffect(
        Node g, EffectType type, int count, float time, Action? endFunction = null) =>
        Start<BaseSimpleEffects2D>(g, type, count, time, endFunction);

    /// <summary>
    /// One draw serves both axes, so the sprite shakes along a diagonal: 0.004 gives (0.004, 0.004,
    /// 0).
    /// </summary>
    protected override Vector3 DrawShakeOffset() => new(new Vector2(Rng.Range(-ShakeReach, ShakeReach)), 0);
}
