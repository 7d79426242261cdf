namespace Lanterndeep.Game.Level.UI;

// A press that can do nothing is told so: the refusal sound, and a line beside the pointer that says why.
public sealed partial class UILogic
{
    private const float RefusalSeconds = 3;

    /// <summary>How far, in pixels, the pointer may wander before the line that it was given goes.</summary>
    private const float RefusalPointerMove = 60;

    public Template<TooltipVisual>? refusalTooltip;

    private TooltipVisual? refusal;
    private float refusalAge;
    private Vector2 refusalPointer;

    /// <summary>The line that is beside the pointer now, if any.</summary>
    public string? RefusalShown => refusal is TooltipVisualLabel { IsDestroyed: false } label
        ? label.labelText.Text
        : null;

    public void Refuse(string reason)
    {
        Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.ui_notEnoughResources);
        Tell(reason);
    }

    /// <summary>Puts a line beside the pointer, without the refusal's sound, for a press that was taken.</summary>
    public void Tell(string reason)
    {
        HideRefusal();
        refusal = GlobalHub.Instance.inputLogic.SpawnVisualTooltip(refusalTooltip, Node, listener: null);
        if (refusal is TooltipVisualLabel label)
        {
            label.FillTooltip(reason);
        }

        refusalAge = 0;
        refusalPointer = GlobalHub.Instance.inputLogic.GetPointerState().position;
    }

    private void UpdateRefusal()
    {
        if (refusal == null)
        {
            return;
        }

        refusalAge += Clock.RealDeltaTime;
        Vector2 pointer = GlobalHub.Instance.inputLogic.GetPointerState().position;
        if (refusalAge > RefusalSeconds || Vector2.Distance(pointer, refusalPointer) > RefusalPointerMove)
        {
            HideRefusal();
        }
    }

    private void HideRefusal()
    {
        if (refusal != null)
        {
            refusal.StopTooltip();
        }

        refusal = null;
    }
}
