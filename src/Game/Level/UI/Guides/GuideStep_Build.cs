namespace Lanterndeep.Game.Level.UI.Guides;

/// <summary>
/// Leads through every press of ordering the marked walls, and then of giving their area its task, if they have one.
/// </summary>
public class GuideStep_Build : GuideStep_Beacon
{
    private Tile? areaTile;
    private bool searched;

    protected bool HasItsTask(Cave cave) => FindArea(cave) is { } area && area.task == spec.task;

    protected override GuidePointer? PointInside(Cave cave)
    {
        if (FindArea(cave) is not { } area)
        {
            return base.PointInside(cave);
        }

        AreaTaskPanel panel = Canvas.areaTasksPanel;
        return HasItsTask(cave) ? null
            : panel.Node.IsActive && panel.selected == area ? PointAtOption(panel, spec.task)
            : GuidePointer.InWorld(area.marker, texts.areaMarker);
    }

    private Area? FindArea(Cave cave)
    {
        if (!searched && cave.data.status == CaveStatus.EXPLORED)
        {
            searched = true;
            areaTile = GuideMarker.FindTile(cave, $"{spec.markers}_area");
        }

        return areaTile?.data.belongsToArea;
    }
}
