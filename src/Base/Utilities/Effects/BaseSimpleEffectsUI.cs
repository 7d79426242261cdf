namespace Lanterndeep.Base.Utilities.Effects;

/// <summary>Effects on an interface element, on real time.</summary>
public sealed class BaseSimpleEffectsUI() : BaseSimpleEffectsCore(scaledTime: false)
{
    protected override Look Look => field ??= new InterfaceLook(Node);

    public static BaseSimpleEffectsUI StartEffect(
        Node g, EffectType type, int count, float time, Action? endFunction = null) =>
        Start<BaseSimpleEffectsUI>(g, type, count, time, endFunction);

    // An element that is fading at this moment must not be left half transparent.
    protected override LookState SaveOriginal() => Look.Save() with { Alpha = 1 };

    protected override Vector3 DrawShakeOffset() => new(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), 0);
}
