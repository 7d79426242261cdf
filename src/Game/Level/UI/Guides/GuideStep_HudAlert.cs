namespace Lanterndeep.Game.Level.UI.Guides;

/// <summary>Points at the objective's control on the HUD: a button, or the counter that boosts a resource.</summary>
public sealed class GuideStep_HudAlert : GuideStep_Base
{
    protected override GuidePointer? NextPointer() =>
        GuidePointer.OnHud(ObjectiveTargets.FindOnHud(objective), spec.text);
}
