/*
 * Shows a snapshot of one site's completion flags and locks, taken when FillTooltip runs, and
 * keeps the site so that Press can open its panel. The short length has no lock node because
 * IsLocked is false for SHORT.
 */
namespace Lanterndeep.Game.Level.Expeditions.Sites;

/// <summary>The tooltip of a site: which of its lengths are completed and which are still locked.</summary>
public sealed class TooltipVisualExpedition : TooltipVisual
{
    public Label labelText = null!;
    public Node shortImageCompleted = null!;
    public Node mediumImageCompleted = null!;
    public Node mediumImageLocked = null!;
    public Node longImageCompleted = null!;
    public Node longImageLocked = null!;
    public Expedition? expedition;

    public void FillTooltip(Expedition site)
    {
        expedition = site;
        labelText.Text = Hub.configText.panels_expeditionTran.GetText();
        shortImageCompleted.SetActive(site.shortCompleted);
        mediumImageCompleted.SetActive(site.mediumCompleted);
        mediumImageLocked.SetActive(site.IsLocked(ExpeditionSize.MEDIUM));
        longImageCompleted.SetActive(site.longCompleted);
        longImageLocked.SetActive(site.IsLocked(ExpeditionSize.LONG));
    }

    public void Press()
    {
        // With no site filled in yet, a press merely closes the tooltip.
        expedition?.Press();
        StopTooltip();
    }
}
