namespace Lanterndeep.Game.Level.UI.Purchases;

/// <summary>Builds a turret or a reactor on its ruin.</summary>
public sealed class BuildStructurePanel : PurchasePanel
{
    public ArmedStructure? structure;

    protected override (Node, string, ResourceSet)? Offer => structure == null || structure.built
        ? null
        : (structure.Node, structure.GetBuildTitle(), structure.GetBuildCost());

    public void Show(bool show, ArmedStructure? target)
    {
        if (show)
        {
            structure = target;
            Present();
        }
        else
        {
            Dismiss();
        }
    }

    // Dismissed first, so that the structure's own panel, which building opens, gets the gamepad's focus.
    protected override void Buy()
    {
        ArmedStructure bought = structure!;
        Dismiss();
        bought.cave.data.hasBuilt = true;
        bought.Build();
    }

    protected override void Dismiss()
    {
        if (structure != null)
        {
            structure.SetGamepadImmediate();
        }

        structure = null;
        Close();
    }
}
