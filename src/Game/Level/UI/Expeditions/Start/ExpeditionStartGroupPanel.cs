/*
 * Prepares a trip: the player picks a length, supplies, tools, potions and equipped workers, and
 * SelectStart turns them into map data. Init must run first with the site; it fills the slots and
 * counters, and the right-hand group stays hidden until SelectSize accepts a length. Gear leaves
 * the stock as it enters a slot, while supply and tools are subtracted at the start. The slots and
 * counters do not report changes here, so OnFrame polls them through UpdatePanel.
 */
namespace Lanterndeep.Game.Level.UI.Expeditions.Start;

/// <summary>The start screen, on which the player chooses the trip's length, the party and what it carries.</summary>
public sealed class ExpeditionStartGroupPanel : Component
{
    public ExpeditionPanel expeditionPanel = null!;
    public UiImage backImage1 = null!;
    public UiImage backImage2 = null!;

    /// <summary>Everything about the party, which appears once a length is chosen.</summary>
    public Node rightGroup = null!;
    public Label contextText = null!;

    /// <summary>Short, medium, long.</summary>
    public List<ExpeditionStartSizeButton> sizeButtons = [];
    public Label completedText = null!;
    public ExpeditionStartInventoryCounter supplyCounter = null!;
    public ExpeditionStartInventoryCounter toolsCounter = null!;
    public List<ExpeditionStartPotionSlot> potionSlots = [];
    public List<ExpeditionStartWorkerSlot> workerSlots = [];
    public ItemSelectPanel picker = null!;
    public Label errorText = null!;
    public InputListener startButtonListener = null!;

    /// <summary>None until the player chooses.</summary>
    public ExpeditionSize? expeditionSize;

    private Expedition site = null!;

    private static ExpeditionParams Limits => Hub.configLevel.expeditionParams;

    /// <summary>
    /// Ends by focusing the first length not yet completed, or the last button when all are
    /// complete.
    /// </summary>
    public void Init(Expedition expedition)
    {
        site = expedition;
        expeditionSize = null;
        rightGroup.SetActive(false);
        // Slots fill in list order from the stock left by earlier ones, so the first has first
        // pick. With a limit of 3 and 2 field workers, slots 0 and 1 are filled, slot 2 is open
        // without a worker, and later ones are locked.
        foreach ((int i, ExpeditionStartWorkerSlot slot) in workerSlots.Index())
        {
            slot.Init(i < Limits.workers.Get(), i < Hub.workersLogic.fieldWorkers.Count);
        }

        foreach ((int i, ExpeditionStartPotionSlot slot) in potionSlots.Index())
        {
            slot.Init(i < Limits.potions.Get());
        }

        // Both counters start at the most the limit and the stock permit. Tools have a minimum of
        // 0, so they cannot hold up the start.
        supplyCounter.Init(Limits.supply.Get(), GetAvailable(Hub.resourceSpecs.supply), Limits.minimunSupply);
        toolsCounter.Init(Limits.tools.Get(), GetAvailable(Hub.resourceSpecs.tool), 0);
        backImage1.Sprite = site.expeditionSpec.backImage1;
        backImage2.Sprite = site.expeditionSpec.backImage2;
        contextText.Text = site.expeditionSpec.contextTextTran.GetText();
        completedText.Text = Hub.textLogic.FillHelpText(Hub.configText.expedition_alreayReceivedPriceTran.GetText());
        sizeButtons.ForEach(button => button.Init(site));
        UpdatePanel();
        (sizeButtons.Find(button => !site.IsComplete(button.expeditionSize)) ?? sizeButtons[^1])
            .inputListener.SetGamepadImmediate();
    }

    public void SelectSize(ExpeditionSize size)
    {
        // A locked length leaves the earlier choice and the focus as they were.
        if (site.IsLocked(size))
        {
            return;
        }

        rightGroup.TransitionIn(false, false);
        expeditionSize = size;
        UpdatePanel();
        startButtonListener.SetGamepadImmediate();
    }

    /// <summary>
    /// The start button is enabled on the shortfall alone, so the missing length and the open
    /// picker have to be caught here.
    /// </summary>
    public bool CanSelectStart() => expeditionSize != null && !picker.IsOpen && GetShortfall() == null;

    public void SelectStart()
    {
        if (!CanSelectStart())
        {
            return;
        }

        ExpeditionMapData trip = expeditionPanel.CreateMap(expeditionSize!.Value);
        // Only supply and tools are listed, as the items in the slots have already left the stock.
        trip.resources = new ResourceSet();
        trip.resources.Add(Hub.resourceSpecs.supply, supplyCounter.current);
        trip.resources.Add(Hub.resourceSpecs.tool, toolsCounter.current);
        Hub.resourceLogic.SubstractCostResources(trip.resources);
        // Workers and potions must be read before ClearInventory, which would leave just the empty
        // items to copy.
        trip.AddWorkers(GetWorkers());
        trip.AddPotions(GetPotions());
        // Returning the items here would put them in the stock while the party also carries them.
        ClearInventory(returnBack: false);
        expeditionPanel.ChooseNewDestination();
    }

    /// <summary>
    /// Empties every slot, into the colony's stock or, when the party has taken the items, into nothing.
    /// </summary>
    public void ClearInventory(bool returnBack)
    {
        // An open picker remembers its slot's item, and confirming after the slots are emptied
        // would swap against something no longer held.
        ClosePicker();
        potionSlots.ForEach(slot => slot.Clear(returnBack));
        workerSlots.ForEach(slot => slot.ClearWorkerSlot(returnBack));
    }

    /// <summary>False if the picker was not open.</summary>
    public bool ClosePicker()
    {
        // Noted first, because hiding the panel clears the state that IsOpen tests.
        bool wasOpen = picker.IsOpen;
        picker.HidePanel();
        return wasOpen;
    }

    protected override void OnFrame()
    {
        if (expeditionPanel.expedition != null)
        {
            UpdatePanel();
        }
    }

    private static int GetAvailable(ResourceSpec kind) => Hub.State.resourceSet.GetQuantity(kind);

    /// <summary>
    /// Slots without a worker are left out, so the party may be shorter than the slot list.
    /// </summary>
    private List<ExpeditionUnitData> GetWorkers() =>
        [.. workerSlots.Where(slot => slot.selectedWorker).Select(slot => slot.CreateExpeditionWorker())];

    /// <summary>
    /// Locked and empty slots are included, so the list has one entry per slot, in slot order.
    /// </summary>
    private List<ExpeditionPotion> GetPotions() => potionSlots.ConvertAll(slot => slot.CreateExpeditionPotion());

    private void UpdatePanel()
    {
        Translation? shortfall = GetShortfall();
        startButtonListener.SetInteractable(shortfall == null);
        errorText.Text = shortfall?.GetText() ?? "";
        completedText.Node.SetActive(expeditionSize is { } size && site.IsComplete(size));
        foreach (ExpeditionStartSizeButton button in sizeButtons)
        {
            button.selectedImage.SetActive(button.expeditionSize == expeditionSize);
        }
    }

    /// <summary>
    /// Gives the first reason the party cannot leave, or null if it can. Supply is tested before
    /// members, so a party short of both sees the supply message until that is settled.
    /// </summary>
    private Translation? GetShortfall()
    {
        int members = 0;
        foreach (ExpeditionStartWorkerSlot slot in workerSlots)
        {
            members += slot.selectedWorker ? 1 : 0;
        }

        return !supplyCounter.HasRequired ? Hub.configText.expedition_needMoreSupplyTran
            : members < Limits.minimunWorkers ? Hub.configText.expedition_needMoreWorkersTran
            : null;
    }
}
