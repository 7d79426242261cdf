/*
 * Shows the details of the card selected in the research tree. Show reads that card from the tree,
 * fills the panel before it opens, and gives the gamepad's focus back to the card on closing. The
 * labels are set only then, so a changed card or pin shows up on the next opening.
 */
namespace Lanterndeep.Game.Level.UI.Research;

/// <summary>Describes the selected card of the research tree, and offers to buy or to pin it.</summary>
public sealed class UpgradeDetailPanel : LevelPanel
{
    public UpgradePanel upgradePanel = null!;
    public UiImage upgradeIcon = null!;
    public Label upgradeTitleText = null!;
    public ResourceBoardPanel priceBoardPanel = null!;
    public Label upgradeDescriptionText = null!;
    public InputListener upgradeBuyInputListener = null!;
    public InputListener upgradeTrackInputListener = null!;
    public Label upgradeTrackButtonText = null!;

    public void Show(bool show)
    {
        UpgradeButton? button = upgradePanel.selectedButton;
        if (button != null && show)
        {
            Fill(button);
        }
        else if (button != null && IsOpen)
        {
            // Only a panel that was really open hands back the focus, since the tree also calls
            // Show(false) while it closes itself. IsOpen must be read before SetOpen changes it.
            button.SetGamepadImmediate();
        }

        SetOpen(show);
    }

    public void HidePanel() => Show(false);

    private void Fill(UpgradeButton button)
    {
        ConfigText texts = Hub.configText;
        bool pinned = button == upgradePanel.trackingUpgrade;
        upgradeIcon.Sprite = button.upgradeSpec.icon;
        upgradeTitleText.Text = button.Title;
        upgradeDescriptionText.Text = Hub.textLogic.FillHelpText(button.Description);
        upgradeTrackButtonText.Text = (pinned ? texts.upgrades_unpinTran : texts.upgrades_pinTran).GetText();
        priceBoardPanel.SetPrice("", button.IsOnOffer ? button.Cost : null);
        upgradeBuyInputListener.SetInteractable(button.IsOnOffer);
        upgradeTrackInputListener.SetInteractable(button.IsOnOffer);
    }
}
