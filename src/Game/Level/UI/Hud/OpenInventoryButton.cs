/*
 * Appears once resourcePart is unlocked. A press both opens the inventory and completes the
 * ice_inventory notification, so that objective needs nothing further.
 */
namespace Lanterndeep.Game.Level.UI.Hud;

/// <summary>Opens the inventory, once parts have been researched.</summary>
public sealed class OpenInventoryButton : HudButton
{
    protected override bool IsAvailable => Hub.upgradesLogic.IsUpgradeUnlocked(Hub.upgradeSpecs.resourcePart, 1);

    protected override void Act()
    {
        Hub.uiLogic.ShowInventoryPanel();
        Hub.State.CompleteNotification(Hub.notificationSpecs.ice_inventory);
    }
}
