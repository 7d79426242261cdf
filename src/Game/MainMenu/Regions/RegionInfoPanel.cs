/*
 * Presents one region, holds the chosen difficulty and starts a new match there. RegionsPanel
 * opens it with a region, and Fill resets the contents and selects NORMAL. The difficulty buttons
 * report to SelectDifficulty, which redraws them. PressPlay asks first if a saved match exists,
 * and PressPlayConfirm does the starting.
 */
namespace Lanterndeep.Game.MainMenu.Regions;

/// <summary>A region's story and goals, the choice of difficulty, and the start of a new game there.</summary>
public sealed class RegionInfoPanel : MenuPanel
{
    public RegionsPanel regionsPanel = null!;
    public UiRect infoPanelRect = null!;
    public UiImage iconImage = null!;
    public Label regionTitleText = null!;
    public Label regionDescriptionText = null!;
    public RegionDifficultyButton easyButton = null!;
    public RegionDifficultyButton normalButton = null!;
    public RegionDifficultyButton hardButton = null!;
    public RegionMarkers markers = null!;

    /// <summary>Asks whether the saved match may be replaced.</summary>
    public ConfirmPanel confirmPanel = null!;

    public Region? region;
    public RegionDifficulty difficulty;

    protected override ConfirmPanel Question => confirmPanel;

    public void Show(bool show, Region? shown = null, bool zoomLeft = false)
    {
        if (show && shown != null)
        {
            // Must precede Fill, which ends in UpdateButtons, and that does nothing while region
            // is null.
            region = shown;
            Fill(shown.regionSpec, zoomLeft);
        }
        else if (region != null)
        {
            region.SetGamepadImmediate();
            // With no region, a second closing does not move the gamepad selection, and
            // PressPlayConfirm starts nothing.
            region = null;
        }

        Node.ShowPage(show);
    }

    public void UpdateButtons()
    {
        if (region == null)
        {
            return;
        }

        markers.Show(region.regionSpec);
        foreach (RegionDifficultyButton button in (RegionDifficultyButton[])[easyButton, normalButton, hardButton])
        {
            button.Show(button.regionDifficulty == difficulty, region.regionSpec);
        }
    }

    public void SelectDifficulty(RegionDifficulty chosen)
    {
        difficulty = chosen;
        UpdateButtons();
    }

    public override void PressBack()
    {
        PlayClick();
        regionsPanel.ShowMain();
    }

    public void PressPlay()
    {
        if (Hub.mainMenuLogic.savedRegionSpec == null)
        {
            // No click is played in this branch, because PressPlayConfirm plays its own.
            PressPlayConfirm();
            return;
        }

        PlayClick();
        confirmPanel.Show(true);
    }

    public void PressPlayConfirm()
    {
        PlayClick();
        if (region != null)
        {
            StateManager.Instance.difficulty = difficulty;
            // Marks a new game, where the start panel's continue sets true. Both values are set
            // before PlayLevel, which schedules the load.
            StateManager.Instance.loadFromFile = false;
            Hub.mainMenuLogic.PlayLevel(region.regionSpec);
        }
    }

    public void PressPlayCancel()
    {
        PlayClick();
        confirmPanel.Show(false);
    }

    private void Fill(RegionSpec spec, bool onRight)
    {
        Vector2 place = infoPanelRect.AnchoredPosition;
        // Dropping the old sign first keeps repeated openings from flipping the panel: from X =
        // -300, onRight gives 300, and again 300, while false gives -300.
        infoPanelRect.AnchoredPosition = place with { X = MathF.Abs(place.X) * (onRight ? 1 : -1) };
        confirmPanel.Node.SetActive(false);
        iconImage.Sprite = spec.icon;
        regionTitleText.Text = spec.nameTextTran.GetText();
        regionDescriptionText.Text = spec.descriptionTextTran.GetText();
        normalButton.SetGamepadImmediate();
        SelectDifficulty(RegionDifficulty.NORMAL);
    }
}
