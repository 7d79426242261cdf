namespace Lanterndeep.Game.Level.UI.Guides;

/// <summary>Points at the research button, and in the tree at the upgrade, until the objective's upgrade is bought.</summary>
public sealed class GuideStep_Upgrade : GuideStep_Base
{
    protected override GuidePointer? NextPointer() =>
        Hub.upgradesLogic.IsUpgradeUnlocked(objective.upgrade) ? null
        : Canvas.upgradePanel.Node.IsActive ? InResearchTree()
        : GuidePointer.OnHud(Canvas.openUpgradeButton, spec.text);
}
