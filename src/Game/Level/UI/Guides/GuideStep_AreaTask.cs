namespace Lanterndeep.Game.Level.UI.Guides;

/// <summary>Leads through giving its task to a marked area whose walls already stand.</summary>
public sealed class GuideStep_AreaTask : GuideStep_Build
{
    protected override bool IsDone(Cave cave) => HasItsTask(cave);
}
