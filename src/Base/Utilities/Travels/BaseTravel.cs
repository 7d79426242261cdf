namespace Lanterndeep.Base.Utilities.Travels;

/// <summary>Travel in three dimensions.</summary>
public sealed class BaseTravel : BaseTravelCore
{
    protected override Vector3 Axes => Vector3.One;

    /// <summary>The node's own, which it gets when first asked.</summary>
    public static BaseTravel Of(Node g) => g.GetOrAdd<BaseTravel>();
}
