namespace Lanterndeep.Base.Utilities.Travels;

/// <summary>Travel in three dimensions.</summary>
public sealed class BaseTravel : BaseTravelCore<BaseTravel>
{
    protected override Vector3 Axes => Vector3.One;
}
