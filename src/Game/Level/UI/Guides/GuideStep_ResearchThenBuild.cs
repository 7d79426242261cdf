namespace Lanterndeep.Game.Level.UI.Guides;

/// <summary>
/// Points at the research button and in the tree at the upgrade until the objective's upgrade is bought, then out of
/// the tree, and then leads through walling the marked area and giving it the task that the upgrade brings.
/// </summary>
public sealed class GuideStep_ResearchThenBuild : GuideStep_Build
{
    protected override GuidePointer? NextPointer() =>
        Hub.upgradesLogic.IsUpgradeUnlocked(objective.upgrade)
            ? Canvas.upgradePanel.Node.IsActive ? AtTreesClose() : base.NextPointer()
        : Canvas.upgradePanel.Node.IsActive ? InResearchTree()
        : GuidePointer.OnHud(Canvas.openUpgradeButton, texts.research);
}
