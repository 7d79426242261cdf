namespace Lanterndeep.Game.Level.UI.Guides;

/// <summary>Points at the assault marker while its panel is closed.</summary>
public sealed class GuideStep_Assault : GuideStep_InsideAlert
{
    protected override GuidePointer? PointInside(Cave cave) =>
        Canvas.assaultPanel.Node.IsActive ? null : base.PointInside(cave);
}
