/*
 * Shows one resource's stock in the HUD and lets the player boost it. The owning ResourceGroup
 * calls UpdateButton to redraw the count and the warning border, while OnFrame keeps the boost
 * effect in step with the resource logic by itself. CanBoost governs both the press and the
 * effect, so they agree on which resources can be boosted.
 */
namespace Lanterndeep.Game.Level.UI.Counters;

/// <summary>The counter of one resource. Pressing it asks the workers to put that resource first.</summary>
public sealed class ResourceLabel : Component, ITooltipFiller
{
    public ResourceSpec resourceSpec = null!;

    /// <summary>Warns that no cave produces the resource.</summary>
    public UiImage borderImage = null!;
    public Label resourceText = null!;
    public UiImage resourceIcon = null!;
    public Node boostEffectOn = null!;

    /// <summary>
    /// Workers can be boosted even when their spec is not counted on tiles.
    /// </summary>
    private bool CanBoost => resourceSpec.countOnTiles || resourceSpec == Hub.resourceSpecs.worker;

    private bool IsProduced => resourceSpec.production != ResourceProduction.none;

    private int Quantity => Hub.State.resourceSet.GetQuantity(resourceSpec);

    private int Producing => Hub.cavesLogic.IsProducingResource(resourceSpec, null);

    public void UpdateButton()
    {
        resourceIcon.Sprite = resourceSpec.icon;
        resourceText.Text = Quantity.ToString(System.Globalization.CultureInfo.InvariantCulture);
        borderImage.Color = Hub.configUI.colorParams.borderProducingNotColor;
        // A resource that has no production of its own gets no warning, even though no cave makes
        // it.
        borderImage.Node.SetActive(IsProduced && Producing == ProducedIn.NoCave);
    }

    public void Press()
    {
        if (CanBoost)
        {
            Hub.resourceLogic.Boost(resourceSpec);
        }
    }

    public bool ShouldShowTooltip() => true;

    public void FillTooltip(TooltipVisual tooltipVisual)
    {
        int capacity = Hub.resourceLogic.contaniersForResources.GetQuantity(resourceSpec);
        // A stock of 12 with room for 50 adds " 12/50" to the name; resources that are not
        // produced show the name alone.
        string stock = IsProduced ? $" {Quantity}/{capacity}" : "";
        tooltipVisual.FillText(TooltipText.Production(resourceSpec.GetLabel() + stock, resourceSpec));
    }

    protected override void OnFrame() => boostEffectOn.SetActive(CanBoost && Hub.resourceLogic.IsBoosted(resourceSpec));
}
