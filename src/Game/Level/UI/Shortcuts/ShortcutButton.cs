/*
 * Ties one numbered button to a cave. Init sets the pair once the button is built; from then on
 * each frame marks the selected cave and collects the situations under way in this one, turning a
 * situation's pending alert into a flash, a visual alert and perhaps a sound. Select moves the
 * camera to the cave, whether it was called by number through ShortcutsPanel or from the cave's
 * tooltip.
 */
namespace Lanterndeep.Game.Level.UI.Shortcuts;

/// <summary>Jumps to one cave, and shows the trouble that is under way there.</summary>
public sealed class ShortcutButton : Component, ITooltipFiller
{
    /// <summary>
    /// Selecting the cave with this number completes the teleport notification.
    /// </summary>
    private const int TaughtShortcut = 2;
    private const int Flashes = 6;
    private const float FlashSeconds = 0.5f;

    public ShortcutsPanel shortcutsPanel = null!;
    public int assignedNumber;
    public Cave assignedCave = null!;
    public UiImage iconImage = null!;
    public Node selectedImage = null!;
    public Label numberText = null!;
    public Node heistIcon = null!;
    public Node siegeIcon = null!;
    public Node lavaIcon = null!;
    public BaseSimpleEffectsUI flash = null!;
    public Template<AlertVisual> alertPrefab = null!;

    // Hints at the shoulder buttons that lead to the neighbouring caves.
    public Node previousCaveButton = null!;
    public Node nextCaveButton = null!;

    public void Init(ShortcutsPanel panel, Cave cave, int number)
    {
        (shortcutsPanel, assignedCave, assignedNumber) = (panel, cave, number);
        iconImage.Sprite = cave.caveSpec.shortcutIcon;
        numberText.Text = $"{number}";
    }

    /// <summary>
    /// The forge items of the cave's tooltip ask this too before they move the camera, so both ways
    /// of jumping are barred together.
    /// </summary>
    public bool CanSelect() => Node.IsActive && Hub.uiLogic.cameraLogic.canInteractNow;

    public void Select()
    {
        if (!CanSelect())
        {
            return;
        }

        if (assignedNumber == TaughtShortcut)
        {
            Hub.State.CompleteNotification(Hub.notificationSpecs.forest_teleport);
        }

        CameraZoomPos view = assignedCave.GetZoomInPosition();
        Hub.uiLogic.cameraLogic.GoToCavePos(assignedCave, view.pos, view.zoom, true);
    }

    public bool ShouldShowTooltip() => assignedCave.data.caveEntered && !Pad.InUse;

    public void FillTooltip(TooltipVisual tooltipVisual) => ((TooltipVisualCave)tooltipVisual).FillTooltip(this);

    protected override void OnFrame()
    {
        ShowSelected(assignedCave == Hub.cavesLogic.selectedCave);
        ShowIcons();
    }

    private void ShowSelected(bool selected)
    {
        selectedImage.SetActive(selected);
        previousCaveButton.SetActive(selected && Pad.InUse);
        // The last button has no next cave: with four buttons, number 4 is not below 4 and the
        // hint stays hidden.
        nextCaveButton.SetActive(selected && Pad.InUse && assignedNumber < shortcutsPanel.shortcutButtons.Count);
    }

    private void ShowIcons()
    {
        // The three flags are gathered afresh on each call, so an icon goes out once its last
        // situation has left the list.
        SituationSpecs specs = Hub.situationSpecs;
        (bool heist, bool siege, bool lava) = (false, false, false);
        foreach (SituationBase situation in Hub.situationsLogic.currentSituations)
        {
            if (situation.cave != assignedCave)
            {
                continue;
            }

            SituationSpec spec = situation.situationSpec;
            heist |= spec == specs.heist || spec == specs.miniHeist;
            siege |= spec == specs.siege || spec == specs.miniSiege;
            lava |= spec == specs.lava;
            if (situation.showAlert)
            {
                // Cleared before the alert is raised, so that one request gives one alert rather
                // than one in every frame.
                situation.showAlert = false;
                ShowAlert(spec);
            }
        }

        heistIcon.SetActive(heist);
        siegeIcon.SetActive(siege);
        lavaIcon.SetActive(lava);
    }

    public void ShowAlert(SituationSpec spec)
    {
        flash.StartEffect(EffectType.flash, Flashes, FlashSeconds, null);

        // A threat out of sight is put into words, which an icon alone does not make plain; the words name the cave by
        // its button's number, as they stand beside that button while another cave is in view.
        if (spec.alertTran != null && assignedCave != Hub.cavesLogic.selectedCave)
        {
            // On button 3, each {0} in the translated text becomes 3.
            Hub.alertsLogic.SpawnVisualAlert(
                alertPrefab, AlertPosition.hud, Node, AlertTime.tripleAlert,
                spec.alertTran.GetText().Replace("{0}", $"{assignedNumber}", StringComparison.Ordinal), true);
        }
        else
        {
            Hub.alertsLogic.SpawnSingleAlert(alertPrefab, AlertPosition.hud, Node);
        }

        // The setting silences only the sound; the flash and the alert have been given already.
        if (Hub.uiLogic.attackAudioAlerts)
        {
            Hub.audioLogic.PlaySoundOnUI(spec.alertAudio);
        }
    }
}
