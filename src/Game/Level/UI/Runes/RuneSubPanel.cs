namespace Lanterndeep.Game.Level.UI.Runes;

/// <summary>A panel that opens on one rune slot, and gives that slot the gamepad's focus back when it closes.</summary>
public abstract class RuneSubPanel : LevelPanel
{
    /// <summary>Null while the panel is closed.</summary>
    protected RuneSlotButton? Slot { get; private set; }

    public void Show(RuneSlotButton slot)
    {
        Slot = slot;
        Open();
        OnShown(slot);
    }

    public void HidePanel()
    {
        if (Slot != null)
        {
            Slot.inputListener.SetGamepadImmediate();
        }

        Slot = null;
        Close();
    }

    protected abstract void OnShown(RuneSlotButton slot);
}
