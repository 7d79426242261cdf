namespace Lanterndeep.Game.Level.Upgrades;

/// <summary>Knows the level that each upgrade has reached. Levels only ever grow.</summary>
public sealed class UpgradesLogic : Component
{
    /// <summary>Gives away the research of the regions before this one.</summary>
    public void Init()
    {
        RegionFlags region = Hub.configRegionPack.regionSpec.regionFlag;
        foreach (UpgradeButton button in Hub.uiLogic.activeCanvas.upgradePanel.upgradeButtons)
        {
            if (button.upgradeRegionGroupPanel.regionFlags < region)
            {
                UnlockUpgrade(button.upgradeSpec, button.level);
            }
        }
    }

    /// <summary>What needs no upgrade is always unlocked.</summary>
    public bool IsUpgradeUnlocked(UpgradeSpec? upgradeSpec, int level = 1) =>
        upgradeSpec == null
        || (Hub.State.upgradesUnlocked.TryGetValue(upgradeSpec, out int reached) && reached >= level);

    public int GetUpgradeLevel(UpgradeSpec? upgradeSpec) =>
        upgradeSpec == null ? 0 : Hub.State.upgradesUnlocked.GetValueOrDefault(upgradeSpec);

    public void UnlockUpgrade(UpgradeSpec? upgradeSpec, int level)
    {
        if (upgradeSpec != null && !IsUpgradeUnlocked(upgradeSpec, level))
        {
            Hub.State.upgradesUnlocked[upgradeSpec] = level;
        }
    }
}
