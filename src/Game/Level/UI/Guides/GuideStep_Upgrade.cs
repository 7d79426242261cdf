namespace Lanterndeep.Game.Level.UI.Guides;

/// <summary>Points at the research button until the objective's upgrade is bought.</summary>
public sealed class GuideStep_Upgrade : GuideStep_Base
{
    protected override GuidePointer? NextPointer() =>
        Hub.upgradesLogic.IsUpgradeUnlocked(objective.upgrade) || Canvas.upgradePanel.Node.IsActive
            ? null
            : GuidePointer.OnHud(Canvas.openUpgradeButton, spec.text);
}
