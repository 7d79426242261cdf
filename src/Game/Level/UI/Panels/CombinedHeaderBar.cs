namespace Lanterndeep.Game.Level.UI.Panels;

/// <summary>The row of tabs on top of a full-screen panel. The shoulder buttons go round them.</summary>
public sealed class CombinedHeaderBar : Component
{
    private const int TabCount = (int)HeaderTab.Pause + 1;

    /// <summary>The tab of the panel that this bar is part of.</summary>
    public HeaderTab tab;

    private long shownInFrame;

    /// <summary>Changes to a tab at once.</summary>
    public static void ShowTab(HeaderTab tab)
    {
        CanvasLogic canvas = Hub.uiLogic.activeCanvas;
        canvas.upgradePanel.Show(tab == HeaderTab.Research, null, true);
        canvas.inventoryPanel.Show(tab == HeaderTab.Inventory, true);
        canvas.materialSheetPanel.Show(tab == HeaderTab.Materials, true);
        canvas.helpPanel.Show(tab == HeaderTab.Help, null, true);
        canvas.pausePanel.Show(tab == HeaderTab.Pause, true);
    }

    public void MoveLeft() => Move(-1);

    public void MoveRight() => Move(1);

    protected override void OnEnable() => shownInFrame = Clock.Frame;

    protected override void OnFrame()
    {
        // The press that brought this bar up is not also meant for it.
        if (Clock.Frame == shownInFrame || !GlobalHub.Instance.inputLogic.IsUIInputEnabled())
        {
            return;
        }

        if (Pad.Pressed(Pad.Buttons.button_LB))
        {
            MoveLeft();
        }
        else if (Pad.Pressed(Pad.Buttons.button_RB))
        {
            MoveRight();
        }
        else if (Pad.Pressed(Pad.Buttons.button_start) || Pad.Pressed(Pad.Buttons.button_select))
        {
            Hub.uiLogic.HidePanels();
        }
    }

    private void Move(int steps) => ShowTab((HeaderTab)(((int)tab + steps + TabCount) % TabCount));
}
