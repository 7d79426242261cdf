namespace Lanterndeep.Game.Level.Upgrades;

/// <summary>A configured value that grows with the level of an upgrade.</summary>
public abstract class UpgradeScaled
{
    public UpgradeSpec? upgradeSpec;

    protected int Level => Hub.upgradesLogic.GetUpgradeLevel(upgradeSpec);
}
