/*
 * Shows a charge by swapping the ready and charging groups and scaling a fill mask, while
 * subclasses supply the press action and the tooltip text.
 */
namespace Lanterndeep.Game.Level.Structures;

/// <summary>A button on a structure that fills up and can be pressed when it is full.</summary>
public abstract class ChargeButton : Component, ITooltipFiller
{
    public InputListener inputListener = null!;
    public Node readyGroup = null!;
    public Node chargingGroup = null!;
    public Node fillMask = null!;

    public abstract void Press();

    public void Show(Cave cave, float progress)
    {
        bool ready = progress >= 1;
        Node.SetActive(true);
        // Input follows the cave's selection alone, not the charge.
        inputListener.SetInteractable(cave.IsSelected);
        readyGroup.SetActive(ready);
        chargingGroup.SetActive(!ready);
        // Clamped because progress may pass 1: at 1.3 the mask stays at full scale.
        fillMask.SetLocalScaleY(MathUtil.Clamp01(progress));
    }

    public void Hide() => Node.SetActive(false);

    public bool ShouldShowTooltip() => true;

    public void FillTooltip(TooltipVisual tooltipVisual) => tooltipVisual.FillText(GetTooltip());

    /// <summary>
    /// Seconds round up, so 0.2 left reads as 1 and a charging button never shows 0.
    /// </summary>
    protected static string Describe(Translation action, float secondsLeft) =>
        secondsLeft > 0
            ? $"{action.GetText()}\n{Hub.configText.structures_charging.GetText().Replace("{v0}", $"{MathUtil.CeilToInt(secondsLeft)}")}"
            : $"{action.GetText()}\n{Hub.configText.structures_ready.GetText()}";

    protected abstract string GetTooltip();
}
