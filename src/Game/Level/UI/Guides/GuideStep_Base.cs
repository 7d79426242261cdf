namespace Lanterndeep.Game.Level.UI.Guides;

/// <summary>
/// Points at the player's next press while an objective is open. A step only answers where that is; the alerts are
/// made on first need, and at most one of them shows. It completes nothing itself.
/// </summary>
public abstract class GuideStep_Base : Component
{
    public NotificationSpec objective = null!;
    public GuideSpec spec = null!;
    public GuideTexts texts = null!;
    public Template<AlertVisual> alertPrefab = null!;

    private readonly Dictionary<GuidePointer, AlertVisual> alerts = [];
    private AlertVisual? shown;
    private bool started;
    private bool ended;
    private float waited;

    protected static CanvasLogic Canvas => Hub.uiLogic.activeCanvas;

    public void StartStep() => started = true;

    public void EndStep()
    {
        ended = true;
        RemoveAlerts();
    }

    protected static GuidePointer? AtShortcut(Cave? cave, Translation text) =>
        cave == null ? null : GuidePointer.OnHud(Canvas.shortcutsPanel.GetCaveShortcut(cave), text);

    /// <summary>
    /// At the button that buys, saying when stores must be walled before the price can be paid, and whether the price
    /// is there already or still to be gathered.
    /// </summary>
    protected GuidePointer? AtBuyButton(PurchasePanel panel) => GuidePointer.InPanel(
        panel.confirmInputListener,
        panel.LacksRoom ? texts.buildNeedsRoom : panel.CanPay ? texts.buildNow : texts.build);

    /// <summary>
    /// In the open research tree, at the card of the objective's upgrade, and once its details are open at the button
    /// that buys it; nothing while the card is not on offer.
    /// </summary>
    protected GuidePointer? InResearchTree()
    {
        UpgradePanel tree = Canvas.upgradePanel;
        if (tree.upgradeButtons.Find(card => card.upgradeSpec == objective.upgrade && card.IsOnOffer) is not { } wanted)
        {
            return null;
        }

        return tree.detailPanel.IsOpen && tree.selectedButton == wanted
            ? GuidePointer.InPanel(tree.detailPanel.upgradeBuyInputListener, texts.accept)
            : GuidePointer.InPanel(wanted.inputListener, texts.option);
    }

    /// <summary>At the button that closes the research tree, the last of its header's controls.</summary>
    protected GuidePointer? AtTreesClose() =>
        GuidePointer.InPanel(
            Canvas.upgradePanel.Node.GetInChildren<CombinedHeaderBar>()?.Node.GetAllInChildren<InputListener>().LastOrDefault(),
            texts.closeTree);

    /// <summary>What the player should press now, if anything.</summary>
    protected abstract GuidePointer? NextPointer();

    protected override void OnFrame()
    {
        if (!started || ended)
        {
            return;
        }

        waited += Clock.RealDeltaTime;
        if (waited >= spec.wait)
        {
            UpdateAlerts();
        }
    }

    private void UpdateAlerts()
    {
        shown?.isActive = false;
        shown = NextPointer() is { } pointer ? GetAlert(pointer) : null;
        shown?.isActive = true;
    }

    private void RemoveAlerts()
    {
        foreach (AlertVisual alert in alerts.Values.Where(alert => alert != null))
        {
            alert.StopAlert();
        }

        alerts.Clear();
    }

    private AlertVisual GetAlert(GuidePointer pointer)
    {
        if (!alerts.TryGetValue(pointer, out AlertVisual? alert))
        {
            alerts[pointer] = alert = Hub.alertsLogic.SpawnVisualAlert(
                alertPrefab, pointer.Layer, pointer.Target, AlertTime.repeatAlert, pointer.Text.GetText(), true);
        }

        return alert;
    }
}
