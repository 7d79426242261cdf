/*
 * Opens the research tree, and each frame mirrors the upgrade that the tree is tracking. OnFrame
 * shows its title and cost and, while the colony can afford it, repeats a sound and an alert,
 * spaced by notificationTime.
 */
namespace Lanterndeep.Game.Level.UI.Hud;

/// <summary>Opens the research tree. It also shows the pinned upgrade's price, and rings when that is met.</summary>
public sealed class OpenUpgradeButton : HudButton
{
    private const float ReminderSeconds = 20;

    public ResourceBoardPanel boardPanel = null!;

    /// <summary>Holds the board and the pin.</summary>
    public Node pinnedGroup = null!;
    public UiImage trackIcon = null!;
    public Template<AlertVisual> alertPrefab = null!;

    private float notificationTime;

    protected override bool IsAvailable => Tree.hasOpenedPanel
        || Hub.upgradesLogic.IsUpgradeUnlocked(Hub.upgradeSpecs.resourceResearch, 1)
        || Hub.resourceLogic.IsInHudResources(Hub.resourceSpecs.research);

    private static UpgradePanel Tree => Hub.uiLogic.activeCanvas.upgradePanel;

    protected override void Act() => Hub.uiLogic.ShowUpgradePanel(null);

    protected override void OnFrame()
    {
        UpgradeButton? pinned = Tree.trackingUpgrade;
        pinnedGroup.SetActive(pinned != null);
        if (pinned == null)
        {
            // Without a pin the timer returns to zero, so the next pin rings at once if it is
            // affordable.
            notificationTime = 0;
            return;
        }

        ResourceSet? cost = pinned.Cost;
        boardPanel.SetPrice(pinned.Title, cost);
        // The timer goes on falling below zero while the price is out of reach. At -5, for
        // example, the reminder comes in the very frame in which the price is met, and the next
        // one 20 seconds later.
        notificationTime -= Hub.DeltaTime;
        if (notificationTime <= 0 && cost != null && Hub.State.resourceSet.HasAvailable(cost))
        {
            notificationTime = ReminderSeconds;
            Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.ui_notification_researchReady);
            Hub.alertsLogic.SpawnSingleAlert(alertPrefab, AlertPosition.hud, trackIcon.Node);
        }
    }
}
