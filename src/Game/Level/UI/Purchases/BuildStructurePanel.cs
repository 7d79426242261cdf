namespace Lanterndeep.Game.Level.UI.Purchases;

/// <summary>Builds a turret or a reactor on its ruin.</summary>
public sealed class BuildStructurePanel : PurchasePanel<ArmedStructure>
{
    protected override (Node, string, ResourceSet)? Offer => target == null || target.built
        ? null
        : (target.Node, target.GetBuildTitle(), target.GetBuildCost());

    // Dismissed first, so that the structure's own panel, which building opens, gets the gamepad's focus.
    protected override void Buy()
    {
        ArmedStructure bought = target!;
        Dismiss();
        bought.cave.data.hasBuilt = true;
        bought.Build();
    }

    protected override void GiveFocusBack(ArmedStructure structure) => structure.SetGamepadImmediate();
}
