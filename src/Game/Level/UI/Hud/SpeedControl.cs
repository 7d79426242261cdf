namespace Lanterndeep.Game.Level.UI.Hud;

/// <summary>One of a row of buttons that set a clock's speed. It is marked while time passes at its speed.</summary>
public abstract class SpeedControl : Component, ITooltipFiller
{
    public float speedFactor = 1;
    public Node selectedImage = null!;

    // Hints at the stick clicks that lead to the neighbouring speeds.
    public Node previousSpeedButton = null!;
    public Node nextSpeedButton = null!;

    protected abstract bool IsSelected { get; }

    protected abstract float TopSpeed { get; }

    public abstract void Press();

    public bool ShouldShowTooltip() => true;

    public void FillTooltip(TooltipVisual tooltipVisual) =>
        tooltipVisual.FillText($"{Hub.configText.hud_speedTran.GetText()} {StatLines.Number(speedFactor)}x");

    protected override void OnFrame()
    {
        bool selected = IsSelected;
        selectedImage.SetActive(selected);
        previousSpeedButton.SetActive(selected && Pad.InUse && speedFactor > 0);
        nextSpeedButton.SetActive(selected && Pad.InUse && speedFactor < TopSpeed);
    }
}
