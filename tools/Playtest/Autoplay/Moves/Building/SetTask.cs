/*
 * Assigns a task through the panel behind the area's marker, so the area must have a marker when
 * this runs.
 */
namespace Lanterndeep.Playtest.Autoplay.Moves.Building;

/// <summary>Gives an area its task.</summary>
public sealed record SetTask(Area Area, AreaTaskSpec Task)
    : Move($"make {Task.id} on {Area.tiles.Count} tiles in {Area.cave.caveSpec.id}")
{
    public override bool Perform(Operator player) =>
        player.Open(Area.cave, Area.marker!.inputListener, Canvas.areaTasksPanel)
        && player.Choose(Canvas.areaTasksPanel, Task);
}
