/*
 * Lets the player queue golems for one marker and pays for the whole queue at launch. Show opens
 * the panel with an empty queue, SelectSize adds to it in the selected element, and StartAttack
 * charges the total, hands the golems to the marker and closes. Until then a cost is only a
 * reservation: GetCurrentAvailable takes the queue's total price off the forged stock, and both
 * the buttons and SelectSize go by that remainder.
 */
namespace Lanterndeep.Game.Level.UI.Assault;

/// <summary>
/// Plans an assault: which golems march, in which element and order. Nothing is paid before the launch.
/// </summary>
public sealed class AssaultPanel : LevelPanel
{
    public AssaultQueue queue = null!;
    public Label unitCountText = null!;
    public Label descriptionText = null!;
    public List<AssaultButton> optionsButtons = [];
    public List<AssaultSizeButton> sizeButtons = [];
    public InputListener startButton = null!;

    // The signs of the shoulder buttons, which step through the elements.
    public Node gamepadLeftButton = null!;
    public Node gamepadRightButton = null!;

    /// <summary>Null while the panel is closed.</summary>
    public AssaultMarker? selected;

    private AssaultSpec selectedSpec = null!;

    private static int MaxCount => Hub.configLevel.caveParams.assault_spawnMaxCount;

    public void Show(bool show, AssaultMarker? marker)
    {
        if (show)
        {
            selected = marker;
            selectedSpec = Hub.assaultSpecs.forest;
            Open();
            // Clearing also raises the queue's changed callback, so the element must be set before
            // this; a refresh reads it.
            queue.Clear();
            sizeButtons[0].inputListener.SetGamepadImmediate();
            return;
        }

        if (selected != null)
        {
            // Needs the marker, so it comes before the reference is dropped.
            selected.SetGamepadImmediate();
        }

        selected = null;
        Close();
    }

    /// <summary>One step back: takes the last golem off the queue, or closes the panel when there is none.</summary>
    public void HidePanel()
    {
        if (queue.GetUnits() is [.., var last])
        {
            queue.Remove(last);
        }
        else
        {
            Show(false, null);
        }
    }

    public void SelectOption(AssaultSpec element)
    {
        selectedSpec = element;
        UpdatePanel();
    }

    public void MoveLeft() => StepElement(-1);

    public void MoveRight() => StepElement(1);

    /// <summary>
    /// A locked element leads to its research, and a full queue ignores the press. Otherwise the
    /// cost must fit what is left: with 5 forged and a cost of 2, two golems leave 1, and the third
    /// press only plays the sound.
    /// </summary>
    public void SelectSize(UnitSpec golem)
    {
        ResourceSet cost = selectedSpec.GetCost(golem);
        if (!selectedSpec.IsUnlocked)
        {
            Hub.uiLogic.ShowUpgradePanel(selectedSpec.upgradeSpec);
        }
        else if (queue.GetUnits().Count >= MaxCount)
        {
            return;
        }
        else if (GetCurrentAvailable().HasAvailable(cost))
        {
            queue.Add(new AssaultQueueUnitData(golem, selectedSpec.elementalType, cost));
        }
        else
        {
            Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.ui_notEnoughResources);
        }
    }

    public void StartAttack()
    {
        if (selected == null)
        {
            return;
        }

        // One call pays for the whole queue; if it fails, the panel stays open with the queue
        // intact.
        if (!Hub.resourceLogic.SubstractCostResources(queue.GetTotalPrice()))
        {
            Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.ui_notEnoughResources);
            return;
        }

        // The marker gets a list of its own, because GetUnits returns the queue's live list, which
        // the next opening clears.
        selected.StartAttack([.. queue.GetUnits()]);
        Hub.State.CompleteNotification(Hub.notificationSpecs.forest_assault);
        RegionProgress.Record(GlobalHub.Instance.saveSpecs.progress_sendGolem);
        Show(false, null);
    }

    /// <summary>Runs after every change; the game is paused meanwhile, so nothing else moves the stocks.</summary>
    public void UpdatePanel()
    {
        ResourceSet available = GetCurrentAvailable();
        optionsButtons.ForEach(button => button.UpdateButton(selectedSpec, available));
        sizeButtons.ForEach(button => button.UpdateButton(selectedSpec, available));
        descriptionText.Text = TooltipText.Titled(selectedSpec.GetLabel(), selectedSpec.GetDescription());
        unitCountText.Text = $"{queue.GetUnits().Count}/{MaxCount}";
        startButton.SetInteractable(queue.GetUnits().Count > 0);
    }

    protected override void OnFrame()
    {
        bool canStep = Pad.InUse && Hub.configRegionPack.regionSpec.regionFlag > RegionFlags.forest;
        gamepadLeftButton.SetActive(canStep);
        gamepadRightButton.SetActive(canStep);
        if (canStep && Pad.Pressed(Pad.Buttons.button_LB))
        {
            MoveLeft();
        }
        else if (canStep && Pad.Pressed(Pad.Buttons.button_RB))
        {
            MoveRight();
        }
    }

    private void StepElement(int direction)
    {
        // There is no wrap: from index 0 a step left asks for -1, which yields null and changes
        // nothing. A neighbour outside the region stops the step too, rather than being skipped.
        int index = optionsButtons.FindIndex(button => button.assaultSpec == selectedSpec) + direction;
        if (optionsButtons.ElementAtOrDefault(index)?.assaultSpec is { IsInRegion: true } element)
        {
            SelectOption(element);
        }
    }

    /// <summary>The forged golems of the researched elements that the queue has not yet spoken for.</summary>
    private ResourceSet GetCurrentAvailable()
    {
        // A fresh set, so taking off the queue's price leaves the colony's own stock alone.
        var stock = new ResourceSet();
        foreach (AssaultSpec element in Hub.assaultSpecs.GetList().Where(element => element.IsUnlocked))
        {
            stock.Add(element.resourceSpec, Hub.State.resourceSet.GetQuantity(element.resourceSpec));
        }

        return stock.Substract(queue.GetTotalPrice());
    }
}
