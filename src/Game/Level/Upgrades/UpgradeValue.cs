namespace Lanterndeep.Game.Level.Upgrades;

/// <summary>A number that gains <see cref="extra"/> with each level of an upgrade.</summary>
public sealed class UpgradeValue : UpgradeScaled
{
    public float start;
    public float extra;

    public float Get() => Get(Level);

    public float Get(int level) => start + (extra * Math.Max(0, level));
}
