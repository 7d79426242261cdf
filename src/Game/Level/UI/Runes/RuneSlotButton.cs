/*
 * Derives a slot's state from its number and the structure's level on each read, so nothing has to
 * be stored when the level rises; only the images wait for the next Show.
 */
namespace Lanterndeep.Game.Level.UI.Runes;

/// <summary>One rune slot of a structure.</summary>
public sealed class RuneSlotButton : Component, ITooltipFiller
{
    public int slotNumber;
    public RuneSlotPanel runeSlotPanel = null!;
    public UiImage iconImage = null!;
    public Node lockImage = null!;
    public Node unlockImage = null!;
    public InputListener inputListener = null!;

    public Structure Structure => runeSlotPanel.Structure;

    public RuneSpec Rune => Structure.runePack.runes[slotNumber];

    /// <summary>
    /// Slots count from zero: at level 1, slot 0 is open, slot 1 is for sale and slot 2 is locked.
    /// </summary>
    public bool IsOpen => slotNumber < Structure.level;

    public bool IsForSale => slotNumber == Structure.level;

    public void Show()
    {
        iconImage.Sprite = IsOpen ? Rune.icon : null;
        unlockImage.SetActive(IsForSale);
        lockImage.SetActive(!IsOpen && !IsForSale);
    }

    public void Press() => runeSlotPanel.SelectOption(this);

    public bool ShouldShowTooltip() => true;

    public void FillTooltip(TooltipVisual tooltipVisual)
    {
        ConfigText texts = Hub.configText;
        Translation hint = IsOpen ? texts.structures_selectRuneTran
            : IsForSale ? texts.structures_unlockRuneTran
            : texts.panels_lockedTran;
        // An open slot with the empty rune still shows the hint to choose one.
        tooltipVisual.FillText(IsOpen && Rune != Hub.runeSpecs.empty ? Rune.GetLabel() : hint.GetText());
    }
}
