namespace Lanterndeep.Base.Utilities.Indicators;

/// <summary>A floating text in the plane.</summary>
public sealed class BaseFloatingText2D : BaseFloatingTextCore
{
    protected override void Drift() => Drift(Node.GetOrAdd<BaseTravel2D>(), speedZ: 0);

    protected override void Vanish() => Node.Destroy();
}
