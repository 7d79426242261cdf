namespace Lanterndeep.Game.Level.UI.Guides;

/// <summary>Points at the objective's button on the HUD.</summary>
public sealed class GuideStep_HudAlert : GuideStep_Base
{
    protected override GuidePointer? NextPointer() =>
        GuidePointer.OnHud(ObjectiveTargets.FindOnHud(objective), spec.text);
}
