/*
 * Builds up one cave step by step, with a picture after each stage, so every stage rests on what
 * the one before left behind. Walls and tasks come first, then the beacon, then lava and falling
 * debris. The last picture is taken in a second cave, where walls are raised round a small
 * turret's slot.
 */
namespace Lanterndeep.Playtest.Shots;

/// <summary>
/// The forest's first cave at work: with walls in every state, lit by its beacon, and struck by disaster; and an area
/// walled round a turret's slot, whose marker must stand beside it.
/// </summary>
public sealed class ColonyShots : IShotSeries
{
    public void Run(GameDriver game, Action<string> shoot)
    {
        game.StartLevel();
        Cave cave = game.Enter("cave_1");
        game.RaiseWalls(cave, new(12, 5), new(20, 13));
        game.RaiseWalls(cave, new(20, 5), new(24, 9));
        AreaTaskSpec[] tasks = Hub.areaTaskSpecs.InOrderOfNeed();
        // Areas take the tasks in order of need, one each, so there must be at least as many tasks
        // as areas.
        foreach ((int index, Area area) in cave.data.areas.Index())
        {
            area.ChangeTask(tasks[index]);
        }

        game.Run(60);
        // Raised after the long run and only two seconds before the shot, so that these walls are
        // seen at another stage than the first ones.
        game.RaiseWalls(cave, new(27, 9), new(27, 11));
        cave.tileMap.GetTile(25, 9)!.BuildWall();
        cave.tileMap.GetTile(26, 9)!.BuildWall();
        cave.data.areas[0].Boost(toggle: false, forceState: true);
        Hub.uiLogic.cameraLogic.GoToCavePos(cave, cave.Node.Position, zoom: 11, force: true);
        game.Run(2);
        shoot("colony-at-work");

        cave.LightBeacon(immediate: true);
        game.Run(3);
        shoot("colony-lit");

        cave.tileMap.GetTile(8, 8)!.StartLava(maxExpands: 3);
        game.Run(30);
        // The first three free tiles of row 15, fixed in a list before the first piece drops, so
        // that a tile that becomes blocked cannot change the choice.
        cave.tileMap.Tiles.Where(tile => tile.data.pos.Y == 15 && !tile.IsBlocked()).Take(3).ToList()
            .ForEach(tile => tile.DropDebris());
        game.Run(0.3f);
        shoot("colony-struck");

        Cave defended = game.Enter("cave_3");
        Vector2Int slot = defended.tileMap.GetTileAtPos(
            defended.data.structures.OfType<Turret>().First(turret => !turret.bigTurret).Node.Position)!.data.pos;
        // Opposite corners, two tiles below the slot and two or three above it: a slot at (10, 8)
        // gives (8, 6) to (13, 10), which is 6 by 5 tiles with the slot off center.
        game.RaiseWalls(defended, slot - new Vector2Int(2, 2), slot + new Vector2Int(3, 2));
        Hub.uiLogic.cameraLogic.GoToCavePos(defended, defended.Node.Position, zoom: 12, force: true);
        game.Settle();
        shoot("colony-turret-area");
    }
}
