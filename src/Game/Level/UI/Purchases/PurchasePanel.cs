namespace Lanterndeep.Game.Level.UI.Purchases;

/// <summary>Shows the price of one thing in a cave, over that thing, and buys it on a press.</summary>
public abstract class PurchasePanel : ContextPanel
{
    public ResourceBoardPanel boardPanel = null!;
    public InputListener confirmInputListener = null!;

    protected sealed override bool StandsBeside => false;

    /// <summary>Null once there is nothing to buy, and while the panel is closed.</summary>
    protected abstract (Node Place, string Title, ResourceSet Cost)? Offer { get; }

    /// <summary>The price on show cannot be paid until the colony has walled more stores.</summary>
    public bool LacksRoom => Offer is { } offer && Hub.resourceLogic.LacksRoomFor(offer.Cost);

    /// <summary>The store holds the whole price on show.</summary>
    public bool CanPay => Offer is { } offer && Hub.State.resourceSet.HasAvailable(offer.Cost);

    public void PressConfirm()
    {
        if (Offer is not { } offer)
        {
            return;
        }

        if (Hub.State.resourceSet.HasAvailable(offer.Cost))
        {
            Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.structure_build);
            Buy();
        }
        else
        {
            Hub.uiLogic.RefuseShortOf(offer.Cost);
        }
    }

    public void PressCancel() => Dismiss();

    /// <summary>Pays, which the colony can, and dismisses the panel.</summary>
    protected abstract void Buy();

    /// <summary>Opens the panel on the target that has just been stored.</summary>
    protected void Present()
    {
        if (Hub.levelLogic.autoBuild)
        {
            PressConfirm();
        }
        else
        {
            Open();
            Refresh(first: true);
        }
    }

    protected sealed override void OnFrame() => Refresh(first: false);

    private void Refresh(bool first)
    {
        if (Offer is { } offer)
        {
            boardPanel.SetPrice(offer.Title, offer.Cost);
            Follow(offer.Place.Position, first);
        }
        else
        {
            Dismiss();
        }
    }
}

/// <summary>A purchase panel on one kind of thing, which gives the gamepad's focus back to it on closing.</summary>
public abstract class PurchasePanel<TTarget> : PurchasePanel
    where TTarget : Component
{
    public TTarget? target;

    public void Show(bool show, TTarget? shown)
    {
        if (show)
        {
            target = shown;
            Present();
        }
        else
        {
            Dismiss();
        }
    }

    protected sealed override void Dismiss()
    {
        if (target != null)
        {
            GiveFocusBack(target);
        }

        target = null;
        Close();
    }

    protected abstract void GiveFocusBack(TTarget shown);
}
