namespace Lanterndeep.Playtest.Shots;

/// <summary>Every region's caves as they are found, and its world map before and after they are lit.</summary>
public sealed class CaveShots : IShotSeries
{
    public void Run(GameDriver game, Action<string> shoot)
    {
        foreach (LevelSpec level in Assets.All<LevelSpec>())
        {
            game.StartLevel(level.id);
            game.Run(2);
            shoot($"map-{level.id}");
            foreach (CaveSpec cave in level.caveSpecs.GetList())
            {
                game.Enter(cave.id);
                game.Run(2);
                shoot($"cave-{level.id}-{cave.id}");
            }

            Hub.cavesLogic.caves.Where(cave => !cave.IsBoss).ToList()
                .ForEach(cave => cave.LightBeacon(immediate: true));
            Hub.uiLogic.cameraLogic.GoToMapPos(Vector2.Zero, force: true);
            game.Run(3);
            shoot($"map-{level.id}-lit");
        }
    }
}
