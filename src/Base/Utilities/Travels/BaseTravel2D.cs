namespace Lanterndeep.Base.Utilities.Travels;

/// <summary>Travel in the plane, keeping the depth.</summary>
public sealed class BaseTravel2D : BaseTravelCore
{
    protected override Vector3 Axes => new(1, 1, 0);

    /// <summary>The node's own, which it gets when first asked.</summary>
    public static BaseTravel2D Of(Node g) => g.GetOrAdd<BaseTravel2D>();
}
