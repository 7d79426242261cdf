namespace Lanterndeep.Game.Level.Upgrades;

/// <summary>A whole number that gains <see cref="extra"/> with each level of an upgrade.</summary>
public sealed class UpgradeValueInt : UpgradeScaled
{
    public int start;
    public int extra;

    public int Get() => Get(Level);

    public int Get(int level) => start + (extra * Math.Max(0, level));
}
