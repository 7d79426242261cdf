namespace Lanterndeep.Playtest.Shots;

/// <summary>
/// Every region's caves as they first come into view, with what the areas make on the bar as in a colony under way;
/// and its world map before and after they are lit.
/// </summary>
public sealed class CaveShots : IShotSeries
{
    public void Run(GameDriver game, Action<string> shoot)
    {
        foreach (LevelSpec level in Assets.All<LevelSpec>())
        {
            game.StartLevel(level.id);
            game.Run(2);
            shoot($"map-{level.id}");
            foreach (AreaTaskSpec task in Hub.areaTaskSpecs.GetList().Where(task => task.resourceSpec != null))
            {
                Hub.resourceLogic.AddToHudResources(task.resourceSpec!);
            }

            Hub.UpdateQueue.HUD = Hub.UpdateQueue.resources = true;
            foreach (CaveSpec spec in level.caveSpecs.GetList())
            {
                // The view that the cave's shortcut and its entrance on the map both go to.
                Cave cave = game.Explore(spec.id);
                CameraZoomPos view = cave.GetZoomInPosition();
                Hub.uiLogic.cameraLogic.GoToCavePos(cave, view.pos, view.zoom, force: true);
                game.Settle();
                shoot($"cave-{level.id}-{spec.id}");
            }

            Hub.cavesLogic.caves.Where(cave => !cave.IsBoss).ToList()
                .ForEach(cave => cave.LightBeacon(immediate: true));
            Hub.uiLogic.cameraLogic.GoToMapPos(Vector2.Zero, force: true);
            game.Run(3);
            shoot($"map-{level.id}-lit");
        }
    }
}
