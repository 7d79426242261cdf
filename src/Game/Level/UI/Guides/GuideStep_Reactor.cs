namespace Lanterndeep.Game.Level.UI.Guides;

/// <summary>Points at the cave's reactor until it has been given a fuel.</summary>
public sealed class GuideStep_Reactor : GuideStep_InsideAlert
{
    protected override GuidePointer? PointInside(Cave cave)
    {
        Reactor? reactor = cave.data.reactor;
        bool choosing = Canvas.reactorPanel.Node.IsActive && Canvas.reactorPanel.selected == reactor;
        bool fuelled = reactor?.reactorSpec is { } fuel && fuel != Hub.reactorSpecs.empty;
        return choosing || fuelled ? null : base.PointInside(cave);
    }
}
