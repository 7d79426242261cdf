namespace Lanterndeep.Game.Level.UI.Expeditions.Dialogs;

/// <summary>Asks whether to end the trip now, and shows what the colony would keep.</summary>
public sealed class ExpeditionEndPanel : ExpeditionDialog
{
    public ResourceBoardPanel boardPanel = null!;

    public void Show(ResourceSet kept)
    {
        ShowLoad(boardPanel, Hub.configText.expedition_endBoardLabelTran, kept);
        Open();
    }

    public void PressNo() => Hide();

    public void PressYes()
    {
        Hide();
        expeditionPanel.ShowSummaryPanel();
    }
}
