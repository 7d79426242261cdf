namespace Lanterndeep.Game.Global.Input;

// When the element's tooltip opens and closes.
public sealed partial class InputListener
{
    public bool hasTooltip;
    public Template<TooltipVisual>? tooltipVisualPrefab;

    /// <summary>
    /// The tooltip stands beside the control and all that hangs from it, towards the screen's middle, as for the
    /// buttons of a column along the side of the screen, whose neighbours lie above and below.
    /// </summary>
    public bool tooltipBeside;

    /// <summary>
    /// With <see cref="tooltipBeside"/>, the group whose whole the tooltip stands beside, as for a row of buttons whose
    /// tooltips would otherwise cover the neighbours or what lies below the row.
    /// </summary>
    public Node? tooltipBesideOf;

    /// <summary>The text of a plain tooltip that no filler fills.</summary>
    public Translation? tooltipTran;

    private ITooltipFiller? iTooltipFiller;
    private float tooltipCurrentTime;

    /// <summary>Where the pointer was when the wait began.</summary>
    private Vector2 pointerPos;

    /// <summary>The tooltip that is open now.</summary>
    public TooltipVisual? tooltipVisual { get; private set; }

    public bool ShouldShowTooltip() => hasTooltip && IsInteractable() && (iTooltipFiller?.ShouldShowTooltip() ?? true);

    public void FillTooltip(TooltipVisual? tooltip)
    {
        if (!hasTooltip || tooltip == null)
        {
            return;
        }

        if (iTooltipFiller != null)
        {
            iTooltipFiller.FillTooltip(tooltip);
        }
        else if (tooltip is TooltipVisualLabel label && tooltipTran != null)
        {
            label.FillTooltip(tooltipTran.GetText());
        }
    }

    public void SpawnTooltip()
    {
        HideTooltip();
        tooltipVisual = Services.inputLogic.SpawnVisualTooltip(tooltipVisualPrefab, Node, this);
        FillTooltip(tooltipVisual);
        tooltipVisual?.KeepOffTexts();
    }

    public void HideTooltip()
    {
        if (tooltipVisual != null)
        {
            tooltipVisual.StopTooltip();
        }

        TooltipDestroyed();
    }

    public void TooltipDestroyed()
    {
        tooltipVisual = null;
        ResetTooltipTime();
    }

    public bool IsHoveringTooltip() => tooltipVisual != null && tooltipVisual.IsHovering();

    public void ResetTooltipTime() => tooltipCurrentTime = 0;

    private void UpdateTooltip(PointerState pointer, bool cancelPressed)
    {
        if (cancelPressed || !WantsTooltip(pointer))
        {
            HideTooltip();
        }
        else if (tooltipVisual != null)
        {
            FillTooltip(tooltipVisual);
        }
        else
        {
            WaitForTooltip(pointer.position);
        }
    }

    private bool WantsTooltip(PointerState pointer)
    {
        bool open = tooltipVisual != null;
        if (!(hovering || open)
            || !Node.IsActive
            || !(isUI || IsListenerReceivingInput())
            || Services.inputLogic.gamepadState.GetRightJoystickValue() != Vector2.Zero
            || !ShouldShowTooltip())
        {
            return false;
        }

        if (IsHoveringTooltip())
        {
            return true;
        }

        // A finger asks by holding, and the answer stays until the next touch. Other pointers ask by resting.
        bool asks = Services.IsTouch
            ? (open ? !pointer.down : down)
            : hovering && !pointer.holding && !pointer.secondaryHolding;
        return asks && !IsBlocked(pointer);
    }

    private void WaitForTooltip(Vector2 position)
    {
        ConfigInput config = Services.configInput;
        if (Vector2.Distance(position, pointerPos) > config.tooltipsPointerMoveMax)
        {
            pointerPos = position;
            ResetTooltipTime();
            return;
        }

        tooltipCurrentTime += Clock.RealDeltaTime;
        if (tooltipCurrentTime >= (Services.IsGamepad ? config.gamepad_tooltipsHoverTime : config.tooltipsHoverTime))
        {
            SpawnTooltip();
        }
    }
}
