namespace Lanterndeep.Game.Level.UI.Options;

/// <summary>The option panel of a built structure, with its boost and its rune slots.</summary>
public abstract class StructurePanel<TStructure, TSpec> : OptionPanel<TSpec>
    where TStructure : Structure
    where TSpec : OptionSpec
{
    public BoostButton boostButton = null!;
    public RuneSlotPanel runeSlotPanel = null!;

    /// <summary>Null while the panel is closed.</summary>
    public TStructure? selected;

    /// <summary>Opened right after building: closing it then accepts the default, if that is still selected.</summary>
    private bool showDefault;

    protected sealed override bool HasTarget => selected != null && selected.built;

    protected sealed override Vector2 TargetPosition => Target.Node.Position;

    protected TStructure Target => selected ?? throw new InvalidOperationException($"{this} has no structure.");

    public void Show(bool show, TStructure? structure, bool showDefault)
    {
        if (!show || structure == null)
        {
            Dismiss();
            return;
        }

        selected = structure;
        this.showDefault = showDefault;
        runeSlotPanel.InitPanel(structure);
        OnOpening();
        OpenOn((TSpec?)(showDefault ? structure.structureSpec.defaultSpec : structure.Choice));
    }

    public sealed override void HidePanel()
    {
        if (runeSlotPanel.HasOpenPanels())
        {
            runeSlotPanel.HidePanels();
        }
        else
        {
            Dismiss();
        }
    }

    public void Boost()
    {
        if (HasTarget)
        {
            // A change of choice ends a boost, so the default must not wait for the closing.
            AcceptDefault();
            Target.Boost(toggle: true, forceState: false);
            Hub.UpdateQueue.idleWorkers = true;
            HidePanel();
        }
    }

    /// <summary>Gives the structure a choice, be it confirmed or accepted by closing.</summary>
    protected abstract void Change(TSpec spec);

    protected virtual void OnOpening()
    {
    }

    protected sealed override void Apply(TSpec spec)
    {
        Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.structure_changeResource);
        showDefault = false;
        Change(spec);
        Hub.UpdateQueue.allWorkers = true;
        Dismiss();
    }

    protected override void Refresh()
    {
        boostButton.UpdateTime(Target.boostedTime);
        runeSlotPanel.UpdatePanel();
    }

    protected sealed override void Dismiss()
    {
        AcceptDefault();
        if (selected != null)
        {
            selected.SetGamepadImmediate();
        }

        selected = null;
        Close();
    }

    private void AcceptDefault()
    {
        if (showDefault && HasTarget && selectedSpec is { } spec && spec == Target.structureSpec.defaultSpec)
        {
            Change(spec);
            Hub.UpdateQueue.idleWorkers = true;
        }

        showDefault = false;
    }
}
