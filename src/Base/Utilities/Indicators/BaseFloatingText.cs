namespace Lanterndeep.Base.Utilities.Indicators;

/// <summary>A floating text that faces the way its camera does, and leaves by its transition.</summary>
public sealed class BaseFloatingText : BaseFloatingTextCore
{
    public Camera cam = null!;
    public float speedZ;

    protected override void Drift() => Drift(Node.GetOrAdd<BaseTravel>(), speedZ);

    protected override void Vanish() => Node.RemoveWithTransition(destroyOnEnd: true, destroyIfNoTransition: true);

    protected override void OnFrame() => Node.LocalEuler = cam.Node.LocalEuler;
}
