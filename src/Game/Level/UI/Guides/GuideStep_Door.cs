namespace Lanterndeep.Game.Level.UI.Guides;

/// <summary>Points at the cave's door until it is open.</summary>
public sealed class GuideStep_Door : GuideStep_InsideAlert
{
    protected override bool IsDone(Cave cave) => cave.data.hasDoorOpened;
}
