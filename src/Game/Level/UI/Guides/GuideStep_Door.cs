namespace Lanterndeep.Game.Level.UI.Guides;

/// <summary>Points at the cave's door, and once its price is shown at the press that opens it.</summary>
public sealed class GuideStep_Door : GuideStep_InsideAlert
{
    protected override bool IsDone(Cave cave) => cave.data.hasDoorOpened;

    protected override GuidePointer? PointInside(Cave cave)
    {
        BuildDoorPanel offer = Canvas.buildDoorPanel;
        return offer.IsOpen && offer.target?.cave == cave
            ? GuidePointer.InPanel(offer.confirmInputListener, texts.accept)
            : base.PointInside(cave);
    }
}
