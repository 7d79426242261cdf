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

    /// <summary>The card that the gamepad's focus was last brought into view on.</summary>
    private UpgradeButton? framed;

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
        if (selectedButton is not { IsOnOffer: true } button)
        {
            return;
        }

        if (button.Cost is { } cost && !Hub.State.resourceSet.HasAvailable(cost))
        {
            Hub.uiLogic.RefuseShortOf(cost);
            return;
        }

        if (!Hub.resourceLogic.BuyUpgrade(button.upgradeSpec, button.level))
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
        framed = selectedButton;
    }

    /// <summary>
    /// A card that the gamepad steps to comes whole into view, and the tree keeps the start of a region or a column
    /// in view by the same rule as on opening, rather than gliding the card to the middle and cutting the names
    /// on the left.
    /// </summary>
    protected override void OnFrame()
    {
        if (!Pad.InUse || GlobalHub.Instance.inputLogic.GetPointerState().hoveringListener is not { } focused
            || focused.Node.GetInParents<UpgradeButton>() is not { } card || card == framed)
        {
            return;
        }

        framed = card;
        BringIntoView(card);
        ShowRegionFromItsStart(card, regionToo: false);
    }

    /// <summary>Scrolls as little as shows the card and, where there is room, the cards beside it, to step on to.</summary>
    private void BringIntoView(UpgradeButton card)
    {
        Rect bounds = card.Node.Rect().ScreenBounds;
        Rect whole = scrollRect.Viewport.ScreenBounds;
        Vector2 margin = Vector2.Min(bounds.Size * 1.2f, Vector2.Max(Vector2.Zero, (whole.Size - bounds.Size) / 2));
        Rect view = Rect.FromMinMax(whole.Min + margin, whole.Max - margin);
        float pixelsPerUnit = scrollRect.Content.Node.LocalToWorld.M11;
        if (pixelsPerUnit <= 0)
        {
            return;
        }

        Vector2 inside = Vector2.Min(Vector2.Max(bounds.Min, view.Min), view.Max - bounds.Size);
        scrollRect.Position += (inside - bounds.Min) / pixelsPerUnit;
    }

    /// <summary>
    /// Where the tree is scrolled across, shows the upgrade's region from its left edge on, where the names of its
    /// first upgrades begin, so long as the upgrade stays in view; else, or without <paramref name="regionToo"/>,
    /// moves a column of upgrades that the left edge would cut into view, or out of it.
    /// </summary>
    private void ShowRegionFromItsStart(UpgradeButton button, bool regionToo = true)
    {
        const float Gap = 8;
        Rect view = scrollRect.Viewport.ScreenBounds;
        Rect chosen = button.Node.Rect().ScreenBounds;

        // A step by gamepad keeps the cards beside the chosen one in view too, to step on to.
        chosen = regionToo ? chosen : new Rect(chosen.X - chosen.Width, chosen.Y, 3 * chosen.Width, chosen.Height);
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
        float shift = regionToo && regionCut > 0 && chosen.Right + regionCut <= view.Right ? regionCut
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
