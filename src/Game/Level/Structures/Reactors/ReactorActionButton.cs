namespace Lanterndeep.Game.Level.Structures.Reactors;

/// <summary>The button that fires our reactor's cannon.</summary>
public sealed class ReactorActionButton : ChargeButton
{
    public Reactor reactor = null!;

    public override void Press() => reactor.Shoot();

    protected override string GetTooltip()
    {
        string text = Describe(Hub.configText.structures_shootCannon, reactor.rechargeTime);
        bool lacksFuel = reactor.rechargeTime > 0 && !reactor.consuming;
        return lacksFuel ? $"{text}\n{Hub.configText.resource_materialsMissingTran.GetText()}" : text;
    }
}
