namespace Lanterndeep.Game.Level.UI.Options;

/// <summary>
/// A panel of choices beside a thing in the world. A press selects; a double press, a second gamepad press or the
/// confirm button applies the choice, or opens the research tree if it is still locked.
/// </summary>
public abstract class OptionPanel<TSpec> : ContextPanel
    where TSpec : OptionSpec
{
    public List<OptionButton> optionsButtons = [];
    public Label descriptionDetailText = null!;
    public Label descriptionButtonText = null!;
    public InputListener confirmButtonListener = null!;

    /// <summary>Selected, but not yet applied. It outlasts the closing.</summary>
    public TSpec? selectedSpec;

    /// <summary>False once the thing that the panel was opened on is gone, and while the panel is closed.</summary>
    protected abstract bool HasTarget { get; }

    protected abstract Vector2 TargetPosition { get; }

    public virtual bool CanOptionBeOnPanel(TSpec spec) => spec.IsInRegion;

    public virtual string GetTooltip(TSpec spec) => spec.GetLabel();

    public void SelectOption(TSpec spec, bool doubleClick)
    {
        if (!HasTarget)
        {
            return;
        }

        if (spec != selectedSpec)
        {
            Select(spec);
            FillOptionsGroup();
        }
        else if (doubleClick || GlobalHub.Instance.IsGamepad)
        {
            ConfirmOption();
        }
    }

    public void ConfirmOption()
    {
        if (!HasTarget || selectedSpec is not { } spec)
        {
            return;
        }

        if (Refuses(spec))
        {
            Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.ui_notEnoughResources);
        }
        else if (spec.IsUnlocked)
        {
            Apply(spec);
        }
        else
        {
            Hub.uiLogic.ShowUpgradePanel(spec.upgradeSpec);
        }
    }

    /// <summary>One step back, as the cancel key and the close button ask for.</summary>
    public virtual void HidePanel() => Dismiss();

    /// <summary>
    /// Carries out a confirmed choice that is unlocked, and dismisses the panel if that is the end of it.
    /// </summary>
    protected abstract void Apply(TSpec spec);

    /// <summary>The panel's own per-frame refresh, while it has its target.</summary>
    protected virtual void Refresh()
    {
    }

    /// <summary>Whether a choice cannot be taken at present, researched or not.</summary>
    protected virtual bool Refuses(TSpec spec) => false;

    protected virtual Color GetFrameColor(TSpec spec) => Color.White;

    protected virtual Translation GetCaption(TSpec? spec) =>
        spec is { IsUnlocked: false } ? Hub.configText.panels_researchTran : Hub.configText.panels_acceptTran;

    /// <summary>Opens the panel on the target that has just been stored.</summary>
    protected void OpenOn(TSpec? selection)
    {
        selectedSpec = selection;
        Open();
        if (HasTarget)
        {
            FillOptionsGroup();
            ReserveRoomForDescriptions();
            Select(selection);
            optionsButtons.Find(button => button.spec == selection)?.inputListener.SetGamepadImmediate();
            Follow(TargetPosition, first: true);
        }
    }

    protected sealed override void OnFrame() => UpdatePanel();

    /// <summary>A line under a choice's description about what taking it would do to the target; none by default.</summary>
    protected virtual string Note(TSpec spec) => "";

    private string Describe(TSpec? spec) =>
        spec is null ? "" : TooltipText.Lines(TooltipText.Titled(spec.GetLabel(), spec.GetDescription()), Note(spec));

    private void Select(TSpec? spec)
    {
        selectedSpec = spec;
        descriptionDetailText.Text = Describe(spec);
        confirmButtonListener.SetInteractable(spec is not null);
    }

    // A panel that changed its height with the selection would move the option away between two presses.
    private void ReserveRoomForDescriptions()
    {
        Node.Rect().UpdateLayout();
        float tallest = 0;
        foreach (OptionButton button in optionsButtons.Where(button => button.Node.ActiveSelf))
        {
            descriptionDetailText.Text = Describe((TSpec)button.spec);
            tallest = Math.Max(tallest, descriptionDetailText.PreferredHeight);
        }

        descriptionDetailText.Rect.MinSize = new Vector2(0, tallest);
    }

    private void UpdatePanel()
    {
        if (HasTarget)
        {
            FillOptionsGroup();
            Follow(TargetPosition, first: false);
        }
        else
        {
            Dismiss();
        }
    }

    private void FillOptionsGroup()
    {
        foreach (OptionButton button in optionsButtons)
        {
            var spec = (TSpec)button.spec;
            button.Show(CanOptionBeOnPanel(spec), spec == selectedSpec ? GetFrameColor(spec) : null);
        }

        descriptionButtonText.Text = GetCaption(selectedSpec).GetText();
        Refresh();
    }
}
