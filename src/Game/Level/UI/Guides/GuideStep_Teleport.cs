namespace Lanterndeep.Game.Level.UI.Guides;

/// <summary>Leads to the first cave by its shortcut, and back to the second by the other.</summary>
public sealed class GuideStep_Teleport : GuideStep_Base
{
    protected override GuidePointer? NextPointer()
    {
        Cave? second = Hub.cavesLogic.GetCave(Hub.caveSpecs.cave_2);
        return Hub.cavesLogic.selectedCave == null || Hub.cavesLogic.selectedCave == second
            ? AtShortcut(Hub.cavesLogic.firstCave, texts.firstShortcut)
            : AtShortcut(second, spec.text);
    }
}
