namespace Lanterndeep.Game.Level.Upgrades;

/// <summary>
/// Amounts that each gain the share <see cref="extra"/> of their start with each level of an upgrade.
/// </summary>
public sealed class UpgradeSet : UpgradeScaled
{
    public ResourceSet start = new();
    public float extra;

    public ResourceSet Get() => start.Copy().Add(start.Copy().Mult(extra * Level));
}
