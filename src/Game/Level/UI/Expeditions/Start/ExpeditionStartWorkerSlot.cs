/*
 * Joins a worker with an armour slot and a weapon slot, and produces the member's data for the
 * trip. Workers here are just a flag: AutoFill sets it and opens or closes both gear slots to
 * match, which moves gear out of or back into the stock. The start panel reads the flag to count
 * members and build the party.
 */
namespace Lanterndeep.Game.Level.UI.Expeditions.Start;

/// <summary>One place in the party: a worker with a weapon and an armour.</summary>
public sealed class ExpeditionStartWorkerSlot : Component, ITooltipFiller
{
    public bool selectedWorker;
    public UiImage icon = null!;
    public Node selectIcon = null!;
    public Node lockedIcon = null!;
    public InputListener inputListener = null!;
    public ExpeditionStartWorkerSlotArmor armorSlot = null!;
    public ExpeditionStartWorkerSlotWeapon weaponSlot = null!;

    /// <summary>Research has opened this place.</summary>
    private bool isEnabled;

    /// <summary>The colony has a worker for it.</summary>
    private bool isAvailable;

    public void Init(bool enabled, bool available)
    {
        (isEnabled, isAvailable) = (enabled, available);
        AutoFill(withWorker: true);
    }

    public void ClearWorkerSlot(bool returnBack)
    {
        armorSlot.Clear(returnBack);
        weaponSlot.Clear(returnBack);
    }

    public void PressWorker()
    {
        // Refilling the gear slots under an open picker would change the item it is about to swap.
        if (!weaponSlot.picker.IsOpen)
        {
            // Removing a worker returns the gear. Adding one again picks gear afresh from the
            // stock, so a hand-picked item may not come back.
            AutoFill(!selectedWorker);
        }
    }

    public ExpeditionUnitData CreateExpeditionWorker() => new(friendly: true, armorSlot.Item, weaponSlot.Item);

    public bool ShouldShowTooltip() => true;

    public void FillTooltip(TooltipVisual tooltipVisual)
    {
        ConfigText texts = Hub.configText;
        // The order matters: a locked place says so even when no worker is available either.
        Translation title = !isEnabled ? texts.panels_lockedTran
            : !isAvailable ? texts.expedition_workerSlotNotAvailableTran
            : selectedWorker ? texts.expedition_workerSlotRemoveTran
            : texts.expedition_workerSlotAddTran;
        tooltipVisual.FillText(selectedWorker
            ? TooltipText.Titled(title.GetText(), CreateExpeditionWorker().GetDescription())
            : title.GetText());
    }

    /// <summary>
    /// The portrait depends on the weapon, and the picker changes that without telling this slot,
    /// so it is read per frame.
    /// </summary>
    protected override void OnFrame() => icon.Sprite = weaponSlot.Item.battleUnitSpec.downRightSprite;

    private void AutoFill(bool withWorker)
    {
        // An open place without an available worker stays unselected, and its gear slots are then
        // locked and emptied too.
        selectedWorker = withWorker && isEnabled && isAvailable;
        armorSlot.Init(selectedWorker);
        weaponSlot.Init(selectedWorker);
        icon.Node.SetActive(selectedWorker);
        selectIcon.SetActive(isEnabled && !selectedWorker);
        lockedIcon.SetActive(!isEnabled);
    }
}
