namespace Lanterndeep.Game.Utilities.Effects;

/// <summary>How long a floating object takes from one end of its sway to the other, and how far it strays.</summary>
public sealed class FloatingMotionConfig : Asset
{
    public BaseRange timeRange;
    public BaseRange xFactorRange;
    public BaseRange yFactorRange;
}
