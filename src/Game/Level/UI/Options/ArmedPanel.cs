namespace Lanterndeep.Game.Level.UI.Options;

/// <summary>
/// The panel of a turret or a reactor. Its frame and tooltips tell where each choice is made, if anywhere.
/// </summary>
public abstract class ArmedPanel<TStructure, TSpec> : StructurePanel<TStructure, TSpec>
    where TStructure : ArmedStructure
    where TSpec : ShotSpec
{
    public sealed override string GetTooltip(TSpec spec) =>
        TooltipText.Production(spec.GetLabel(), spec.resourceSpec, HasTarget ? Target.cave : null);

    protected sealed override Color GetFrameColor(TSpec spec) => Hub.configUI.colorParams.GetMarkerColor(
        Hub.cavesLogic.IsProducingResource(spec.resourceSpec, Target.cave), true, true);
}
