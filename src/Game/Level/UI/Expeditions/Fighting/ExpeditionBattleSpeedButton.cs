namespace Lanterndeep.Game.Level.UI.Expeditions.Fighting;

/// <summary>Sets the speed of a fight, and is lit while time passes at that speed.</summary>
public sealed class ExpeditionBattleSpeedButton : Component, ITooltipFiller
{
    public ExpeditionConflictPanel expeditionGroupPanel = null!;
    public float speedFactor = 1;
    public Node selectedImage = null!;

    /// <summary>The glyphs of the gamepad buttons that step the speed.</summary>
    public Node previousSpeedButton = null!;
    public Node nextSpeedButton = null!;

    public void Press() => expeditionGroupPanel.ChangeSpeed(speedFactor);

    public bool ShouldShowTooltip() => true;

    public void FillTooltip(TooltipVisual tooltipVisual) =>
        tooltipVisual.FillText($"{Hub.configText.hud_speedTran.GetText()} {speedFactor}x");

    protected override void OnFrame()
    {
        bool current = expeditionGroupPanel.Conflict?.SpeedFactor == speedFactor;
        bool hints = current && GlobalHub.Instance.IsGamepad;
        selectedImage.SetActive(current);
        previousSpeedButton.SetActive(hints && speedFactor > 0);
        nextSpeedButton.SetActive(hints && speedFactor < ExpeditionConflictPanel.TopSpeed);
    }
}
