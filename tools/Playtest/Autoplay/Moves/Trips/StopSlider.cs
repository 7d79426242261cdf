namespace Lanterndeep.Playtest.Autoplay.Moves.Trips;

/// <summary>Stops the slider's marker once it is well inside a window.</summary>
public sealed record StopSlider(ExpeditionDesicionSlider Slider) : Move("stop the slider")
{
    private const float Margin = 0.3f;

    public override bool Perform(Operator player) =>
        player.Press(Canvas.expeditionPanel.decisionGroup.sliderButton.inputListener, () => Slider.Windows.Exists(
            window => window.GetLerp(Margin) <= Slider.GetSmoothPos()
                && Slider.GetSmoothPos() <= window.GetLerp(1 - Margin)));
}
