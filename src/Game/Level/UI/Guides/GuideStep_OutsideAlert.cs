namespace Lanterndeep.Game.Level.UI.Guides;

/// <summary>Leads to the world map, and there to the entrance of the objective's cave.</summary>
public sealed class GuideStep_OutsideAlert : GuideStep_Base
{
    protected override GuidePointer? NextPointer() =>
        Hub.cavesLogic.selectedCave == null
            ? GuidePointer.InWorld(ObjectiveTargets.FindCave(objective.cave), spec.text)
            : GuidePointer.OnHud(Canvas.mapButton, texts.map);
}
