namespace Lanterndeep.Game.Level.UI.Guides;

/// <summary>Points at the counter whose press boosts the objective's resource.</summary>
public sealed class GuideStep_Boost : GuideStep_Base
{
    private ResourceLabel? counter;

    protected override GuidePointer? NextPointer() =>
        GuidePointer.OnHud(counter ??= Canvas.resourcePanel.GetResourceLabel(objective.resource), spec.text);
}
