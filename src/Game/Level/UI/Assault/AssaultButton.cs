/*
 * Shows one element as an option of the assault panel, which passes in the selected element and
 * the stock that the queue has not yet spoken for.
 */
namespace Lanterndeep.Game.Level.UI.Assault;

/// <summary>One element of the assault panel, with what is left of its forged golems.</summary>
public sealed class AssaultButton : Component
{
    public AssaultSpec assaultSpec = null!;
    public OptionButton option = null!;
    public Label availableText = null!;

    private int Producing => Hub.cavesLogic.IsProducingResource(assaultSpec.resourceSpec, null);

    public void UpdateButton(AssaultSpec selected, ResourceSet available)
    {
        Color frame = Hub.configUI.colorParams.GetMarkerColor(Producing, true, false);
        // Only the selected element passes a frame colour; the others pass null.
        option.Show(assaultSpec.IsInRegion, assaultSpec == selected ? frame : null);
        availableText.Text = $"{available.GetQuantity(assaultSpec.resourceSpec)}";
    }

    public string GetTooltip() => TooltipText.Production(assaultSpec.GetLabel(), assaultSpec.resourceSpec);
}
