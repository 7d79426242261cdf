namespace Lanterndeep.Game.Level.UI.Research;

/// <summary>The research tree, in which upgrades are bought and one may be pinned to the HUD.</summary>
public sealed class UpgradePanel : FullScreenPanel
{
    /// <summary>The pinned card.</summary>
    public UpgradeButton? trackingUpgrade;

    /// <summary>Outlasts closing, so that the tree can open where the player left it.</summary>
    public UpgradeButton? selectedButton;
    public bool hasOpenedPanel;
    public ResourceBoardPanel avalilabeBoardPanel = null!;
    public UpgradeDetailPanel detailPanel = null!;
    public List<UpgradeRegionGroup> regionGroups = [];
    public List<UpgradeButton> upgradeButtons = [];
    public ScrollView scrollRect = null!;

    /// <param name="show">Whether to open or to close.</param>
    /// <param name="upgradeSpec">The upgrade to open on, if any.</param>
    /// <param name="immediate">For a change of tabs.</param>
    public void Show(bool show, UpgradeSpec? upgradeSpec, bool immediate)
    {
        SetShown(show, immediate);
        if (!show)
        {
            detailPanel.Show(false);
            return;
        }

        detailPanel.Node.SetActive(false);
        Hub.UpdateQueue.HUD |= !hasOpenedPanel;
        hasOpenedPanel = true;
        regionGroups.ForEach(group => group.Show());
        ShowFocusUpgrade(upgradeSpec);
        UpdatePanel();
    }

    public override void HidePanel()
    {
        if (detailPanel.IsOpen)
        {
            detailPanel.HidePanel();
        }
        else
        {
            Show(false, null, false);
        }
    }

    public void UpdatePanel()
    {
        var stock = new ResourceSet();
        foreach (ResourceSpec spec in Hub.resourceSpecs.GetList())
        {
            if (spec.usedOnResearch && Hub.resourceLogic.IsInHudResources(spec))
            {
                stock.Add(spec, Hub.State.resourceSet.GetQuantity(spec));
            }
        }

        string title = Hub.configText.expedition_availableTran.GetText();
        avalilabeBoardPanel.Node.SetActive(stock.GetAll().Any());
        avalilabeBoardPanel.SetResources(title, stock, null, showZeros: true, checkProducing: true, null);
        upgradeButtons.ForEach(button => button.ShowSelected(button == selectedButton));
    }

    public void ShowDetailPanel() => detailPanel.Show(selectedButton != null && selectedButton.HasRequirement());

    public void BuyUpgrade()
    {
        if (selectedButton is not { IsOnOffer: true } button
            || !Hub.resourceLogic.BuyUpgrade(button.upgradeSpec, button.level))
        {
            return;
        }

        if (trackingUpgrade == button)
        {
            trackingUpgrade = null;
        }

        Hub.UpdateQueue.HUD = true;
        UpdatePanel();
        detailPanel.HidePanel();
        ObjectiveRules.UpgradeBought(button.upgradeSpec);
    }

    /// <summary>Moves the pin to the selected card, or takes it off.</summary>
    public void TrackUpgrade()
    {
        if (selectedButton is { IsOnOffer: true })
        {
            trackingUpgrade = trackingUpgrade == selectedButton ? null : selectedButton;
            UpdatePanel();
            detailPanel.HidePanel();
        }
    }

    /// <summary>Pins the card of an upgrade's level, as a restored match had it, while that level is on offer.</summary>
    public void Pin(UpgradeSpec upgrade, int level)
    {
        if (upgradeButtons.Find(button => button.upgradeSpec == upgrade && button.level == level) is { IsOnOffer: true } card)
        {
            trackingUpgrade = card;
            Hub.UpdateQueue.HUD = true;
        }
    }

    private void ShowFocusUpgrade(UpgradeSpec? upgradeSpec)
    {
        UpgradeButton? wanted = upgradeSpec != null
            ? upgradeButtons.Find(button => button.upgradeSpec == upgradeSpec)
            : trackingUpgrade ?? MostRecommended();
        selectedButton = wanted ?? selectedButton ?? Reached().Last();
        selectedButton.SetGamepadImmediate();
        scrollRect.CenterOn(selectedButton.Node.Rect());
        ShowRegionFromItsStart(selectedButton);
    }

    /// <summary>
    /// Where the tree is scrolled across, shows the upgrade's region from its left edge on, where the names of its
    /// first upgrades begin, so long as the upgrade stays in view; else moves a column of upgrades that the left edge
    /// would cut into view, or out of it.
    /// </summary>
    private void ShowRegionFromItsStart(UpgradeButton button)
    {
        const float Gap = 8;
        Rect view = scrollRect.Viewport.ScreenBounds;
        Rect chosen = button.Node.Rect().ScreenBounds;
        float pixelsPerUnit = scrollRect.Content.Node.LocalToWorld.M11;
        if (pixelsPerUnit <= 0)
        {
            return;
        }

        float regionCut = view.Left - button.upgradeRegionGroupPanel.Node.Rect().ScreenBounds.Left;
        List<Rect> cut = upgradeButtons.Select(other => other.Node.Rect().ScreenBounds)
            .Where(bounds => bounds.Left < view.Left && bounds.Right > view.Left)
            .ToList();
        float reveal = cut.Count == 0 ? 0 : view.Left - cut.Min(bounds => bounds.Left) + Gap;
        float hide = cut.Count == 0 ? 0 : cut.Max(bounds => bounds.Right) - view.Left + Gap;
        float shift = regionCut > 0 && chosen.Right + regionCut <= view.Right ? regionCut
            : cut.Count > 0 && chosen.Right + reveal <= view.Right ? reveal
            : cut.Count > 0 && chosen.Left - hide >= view.Left ? -hide
            : 0;
        scrollRect.Position += new Vector2(shift / pixelsPerUnit, 0);
    }

    private IEnumerable<UpgradeButton> Reached() =>
        upgradeButtons.Where(button => button.upgradeRegionGroupPanel.IsReached);

    private UpgradeButton? MostRecommended() => Reached()
        .Where(button => button.IsOnOffer && button.recommended < UpgradeButton.NeverRecommended)
        .MinBy(button => button.recommended);
}
