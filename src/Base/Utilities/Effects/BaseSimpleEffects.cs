namespace Lanterndeep.Base.Utilities.Effects;

/// <summary>Effects on a mesh in the world, on game time and in three dimensions.</summary>
public sealed class BaseSimpleEffects() : BaseSimpleEffectsCore(scaledTime: true)
{
    private const float ShakeReach = 0.01f;

    protected override Look Look => field ??= WorldLook.OfMesh(Node);

    protected override Vector3 PulseAxes => Vector3.One;

    public static BaseSimpleEffects StartEffect(
        Node g, EffectType type, int count, float time, Action? endFunction = null) =>
        Start<BaseSimpleEffects>(g, type, count, time, endFunction);

    // A mesh turns from zero, whatever its angle on that axis was.
    protected override Vector3 Spun(Vector3 angle, Vector3 axis, float degrees) =>
        base.Spun(angle * (Vector3.One - axis), axis, degrees);

    protected override Vector3 DrawShakeOffset() => new(Rng.Range(-ShakeReach, ShakeReach));
}
