namespace Lanterndeep.Base.Utilities.Travels;

/// <summary>Travel in the plane, keeping the depth.</summary>
public sealed class BaseTravel2D : BaseTravelCore<BaseTravel2D>
{
    protected override Vector3 Axes => new(1, 1, 0);
}
