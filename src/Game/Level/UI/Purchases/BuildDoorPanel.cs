namespace Lanterndeep.Game.Level.UI.Purchases;

/// <summary>Opens a cave's door for its price.</summary>
public sealed class BuildDoorPanel : PurchasePanel
{
    public Door? door;

    protected override (Node, string, ResourceSet)? Offer =>
        door == null || door.cave.data.hasDoorOpened
            ? null
            : (door.Node, Hub.configText.panels_buildDoorTran.GetText(), door.cost);

    public void Show(bool show, Door? target)
    {
        if (show)
        {
            door = target;
            Present();
        }
        else
        {
            Dismiss();
        }
    }

    protected override void Buy()
    {
        Hub.resourceLogic.SubstractCostResources(door!.cost);
        door.OpenDoor(false);
        Dismiss();
    }

    protected override void Dismiss()
    {
        if (door != null)
        {
            door.SetGamepadImmediate();
        }

        door = null;
        Close();
    }
}
