/*
 * Offers the door at its cost until the cave's door is open; the base class shows that offer and
 * calls Buy once the store holds the cost.
 */
namespace Lanterndeep.Game.Level.UI.Purchases;

/// <summary>Opens a cave's door for its price.</summary>
public sealed class BuildDoorPanel : PurchasePanel<Door>
{
    protected override (Node, string, ResourceSet)? Offer =>
        target == null || target.cave.data.hasDoorOpened
            ? null
            : (target.Node, Hub.configText.panels_buildDoorTran.GetText(), target.cost);

    protected override void Buy()
    {
        Hub.resourceLogic.SubstractCostResources(target!.cost);
        target.OpenDoor(false);
        // Comes last because it clears target, which the payment and the opening need.
        Dismiss();
    }

    protected override void GiveFocusBack(Door door) => door.SetGamepadImmediate();
}
