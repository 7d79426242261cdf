namespace Lanterndeep.Game.Level.Structures.Reactors;

/// <summary>The button that fires our reactor's cannon.</summary>
public sealed class ReactorActionButton : ChargeButton
{
    public Reactor reactor = null!;

    public override void Press() => reactor.Shoot();

    protected override string GetTooltip()
    {
        string text = Describe(Hub.configText.structures_shootCannon, reactor.rechargeTime);
        if (reactor.rechargeTime <= 0 || reactor.consuming || reactor.reactorSpec.resourceSpec is not { } fuel)
        {
            return text;
        }

        // Names the fuel that is missing, and says why it does not come.
        string needs = Hub.configText.structures_needsFuel.GetText().Replace("{v0}", fuel.GetLabel());
        int producing = Hub.cavesLogic.IsProducingResource(fuel, reactor.cave);
        string why = Hub.textLogic.GetResourceProducingText(fuel, true, producing, reactor.cave);
        return TooltipText.Lines(TooltipText.Lines(text, needs), why);
    }
}
