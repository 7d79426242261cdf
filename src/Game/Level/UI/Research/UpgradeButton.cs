namespace Lanterndeep.Game.Level.UI.Research;

/// <summary>The card of one level of an upgrade: bought, on offer, or waiting for another.</summary>
public sealed class UpgradeButton : Component
{
    public const int NeverRecommended = 100;

    public UpgradeSpec upgradeSpec = null!;

    /// <summary>Lower is more recommended.</summary>
    public int recommended = NeverRecommended;
    public int level = 1;

    /// <summary>Stands for "{lvl}" in the upgrade's texts.</summary>
    public string levelText = "";

    /// <summary>Any one of these suffices.</summary>
    public List<UpgradeButton> requiredUpgrades = [];

    /// <summary>The lines that lead on from this card, lit once it is bought.</summary>
    public List<Node> litLines = [];
    public UpgradeRegionGroup upgradeRegionGroupPanel = null!;
    public UiImage backgroundImage = null!;
    public Node selectedImage = null!;
    public UiImage icon = null!;
    public UpgradePanel upgradePanel = null!;
    public Node trackMark = null!;
    public Node boughtImage = null!;
    public Node unavailableImage = null!;
    public Label titleText = null!;
    public ResourceBoardPanel priceBoardPanel = null!;
    public InputListener inputListener = null!;

    /// <summary>Made once: the HUD asks for it every frame, and the language cannot change during a level.</summary>
    public string Title => field ??= WithLevel(upgradeSpec.labelTran);

    public string Description => WithLevel(upgradeSpec.descriptionTran);

    public ResourceSet? Cost => upgradeSpec.GetCost(level);

    public bool IsOnOffer => !IsUnlocked() && HasRequirement();

    public bool IsUnlocked() => Hub.upgradesLogic.IsUpgradeUnlocked(upgradeSpec, level);

    public bool HasRequirement() =>
        requiredUpgrades.Count == 0 || requiredUpgrades.Exists(static required => required.IsUnlocked());

    public void ShowSelected(bool isSelected)
    {
        ColorParams colors = Hub.configUI.colorParams;
        bool bought = IsUnlocked();
        bool onOffer = IsOnOffer;
        titleText.Text = Title;
        icon.Sprite = upgradeSpec.icon;
        priceBoardPanel.SetPrice("", onOffer ? Cost : null);
        backgroundImage.Color = bought ? colors.boughtColor : onOffer ? colors.availableColor : colors.unavailableColor;
        boughtImage.SetActive(bought);
        unavailableImage.SetActive(!bought && !onOffer);
        selectedImage.SetActive(isSelected);
        trackMark.SetActive(upgradePanel.trackingUpgrade == this);
        litLines.ForEach(line => line.SetActive(bought));
    }

    public void Press()
    {
        upgradePanel.selectedButton = this;
        upgradePanel.UpdatePanel();
        upgradePanel.ShowDetailPanel();
    }

    public void SetGamepadImmediate() => inputListener.SetGamepadImmediate();

    private string WithLevel(Translation text) =>
        text.GetText().Replace("{lvl}", levelText, StringComparison.Ordinal).Trim();
}
