namespace Lanterndeep.Game.Level.UI.Hud;

/// <summary>Chooses one speed of the game, and is marked while that speed holds.</summary>
public sealed class SpeedButton : Component, ITooltipFiller
{
    public float speedFactor = 1;
    public Node selectedImage = null!;

    /// <summary>Tells the player that the clock stands still. Only the button that stops it has one.</summary>
    public Node? pausedText;

    // Hints at the stick clicks that lead to the neighbouring speeds.
    public Node previousSpeedButton = null!;
    public Node nextSpeedButton = null!;

    public void Press() => GameSpeed.Choose(Hub.State, speedFactor);

    public bool ShouldShowTooltip() => true;

    public void FillTooltip(TooltipVisual tooltipVisual) => tooltipVisual.FillText(
        FormattableString.Invariant($"{Hub.configText.hud_speedTran.GetText()} {speedFactor}x"));

    protected override void OnFrame()
    {
        bool selected = Hub.State.speedFactor == speedFactor;
        selectedImage.SetActive(selected);
        BaseUtility.SetActive(pausedText, selected);
        previousSpeedButton.SetActive(selected && Pad.InUse && speedFactor > GameSpeed.Stopped);
        nextSpeedButton.SetActive(selected && Pad.InUse && speedFactor < GameSpeed.Fastest);
    }
}
