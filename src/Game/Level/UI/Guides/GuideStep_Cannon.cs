namespace Lanterndeep.Game.Level.UI.Guides;

/// <summary>Points at the button that fires the reactor's cannon.</summary>
public sealed class GuideStep_Cannon : GuideStep_InsideAlert
{
    protected override GuidePointer? PointInside(Cave cave) =>
        GuidePointer.InWorld(cave.data.reactor?.reactorAction, spec.text);
}
