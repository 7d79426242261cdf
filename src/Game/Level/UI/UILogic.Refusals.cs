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

    /// <summary>Tells the reason again each frame, so that a line about the stock does not go stale; null once it no
    /// longer holds.</summary>
    private Func<string?>? refusalNow;

    /// <summary>The line that is beside the pointer now, if any.</summary>
    public string? RefusalShown => refusal is TooltipVisualLabel { IsDestroyed: false } label
        ? label.labelText.Text
        : null;

    public void Refuse(string reason)
    {
        Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.ui_notEnoughResources);
        Tell(reason);
    }

    /// <summary>
    /// A refusal whose reason moves with the game, such as what the stock lacks: while the line stands it says what
    /// holds now, and it goes once <paramref name="reasonNow"/> has nothing to say.
    /// </summary>
    public void Refuse(Func<string?> reasonNow)
    {
        if (reasonNow() is { } reason)
        {
            Refuse(reason);
            refusalNow = reasonNow;
        }
    }

    /// <summary>
    /// Refuses a purchase that the stock cannot pay. Workers keep carrying while the line stands, so it tells what is
    /// short at each moment, and goes once nothing is.
    /// </summary>
    public void RefuseShortOf(ResourceSet cost) => Refuse(() => Missing(cost) is { Length: > 0 } missing
        ? Hub.configText.refusal_notEnoughTran.GetText().Replace("{v0}", missing)
        : null);

    /// <summary>What the stock lacks of a price.</summary>
    private static string Missing(ResourceSet cost)
    {
        var missing = new ResourceSet();
        foreach (ResourceSetElement price in cost.GetAll())
        {
            int lacking = price.Quantity - Hub.State.resourceSet.GetQuantity(price.ResourceSpec);
            if (lacking > 0)
            {
                missing.Add(price.ResourceSpec, lacking);
            }
        }

        return missing.GetResourceString();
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
        refusalNow = null;
        refusalPointer = GlobalHub.Instance.inputLogic.GetPointerState().position;
    }

    /// <summary>How long, in real seconds, the line that tells why the speed changed stands.</summary>
    private const float SpeedNoticeSeconds = 6;

    private (string Text, float Since)? speedNotice;

    /// <summary>Why the game changed its speed by itself a moment ago, if it did.</summary>
    public string? SpeedNotice => speedNotice is var (text, since) && Clock.RealTime - since < SpeedNoticeSeconds
        ? text
        : null;

    /// <summary>Says beside the speed buttons why the game has just changed its speed.</summary>
    public void TellSpeed(string reason) => speedNotice = (reason, Clock.RealTime);

    private void UpdateRefusal()
    {
        if (refusal == null)
        {
            return;
        }

        refusalAge += Clock.RealDeltaTime;
        Vector2 pointer = GlobalHub.Instance.inputLogic.GetPointerState().position;
        string? now = refusalNow?.Invoke();
        if (refusalAge > RefusalSeconds || Vector2.Distance(pointer, refusalPointer) > RefusalPointerMove
            || (refusalNow != null && now == null))
        {
            HideRefusal();
        }
        else if (now != null && refusal is TooltipVisualLabel label && label.labelText.Text != now)
        {
            label.FillTooltip(now);
        }
    }

    private void HideRefusal()
    {
        if (refusal != null)
        {
            refusal.StopTooltip();
        }

        refusal = null;
        refusalNow = null;
    }
}
