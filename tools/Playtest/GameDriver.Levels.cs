namespace Lanterndeep.Playtest;

// Short cuts into a level, for tests and pictures. The autoplayer takes none of those that write to the game.
public sealed partial class GameDriver
{
    /// <summary>Opens a region's level and runs until play begins, on the world map.</summary>
    public void StartLevel(string region = "forest", RegionDifficulty difficulty = RegionDifficulty.NORMAL, bool fromSave = false)
    {
        StateManager.Instance.difficulty = difficulty;
        StateManager.Instance.loadFromFile = fromSave;
        Open(Assets.Get<LevelSpec>(region).regionPack.regionSpec.sceneName);
        WaitFor(() => Hub.State.gameStarted, "the level to start");
        Step();
    }

    /// <summary>Unlocks and explores a cave, whatever lies before it.</summary>
    public Cave Explore(string caveId)
    {
        Cave cave = Hub.cavesLogic.GetCave(Hub.caveSpecs.Get(caveId)) ?? throw new ArgumentException($"No cave '{caveId}'.");
        cave.UnlockCave(immediate: true);
        cave.CreateInnerCave();
        Step();
        return cave;
    }

    /// <summary>Explores a cave and goes into it, with all of it in view.</summary>
    public Cave Enter(string caveId)
    {
        Cave cave = Explore(caveId);
        Hub.uiLogic.cameraLogic.GoToCavePos(cave, cave.Node.Position, zoom: 0, force: true);
        WaitForCamera();
        return cave;
    }

    public void WaitForCamera()
    {
        LevelCameraLogic camera = Hub.uiLogic.cameraLogic;
        WaitFor(() => !camera.onCameraTransition && !camera.IsMoving() && !camera.IsZooming(), "the camera to rest");
        Step(2);
    }

    /// <summary>Clicks on a thing in the world, which must be in view.</summary>
    public void ClickInWorld(Node target) => Click(Hub.uiLogic.cameraLogic.cam.WorldToScreen(target.Position));

    /// <summary>Puts finished walls on the outline of a rectangle of cells, which may be a line.</summary>
    public void RaiseWalls(Cave cave, Vector2Int from, Vector2Int to)
    {
        var outline = Rect.FromMinMax(Vector2.Min(from, to), Vector2.Max(from, to));
        foreach (Tile tile in cave.tileMap.Tiles.Where(tile => outline.Contains(tile.data.pos) && !tile.IsBlocked()))
        {
            (int x, int y) = tile.data.pos;
            if (x == from.X || x == to.X || y == from.Y || y == to.Y)
            {
                tile.BuildWall();
                tile.data.buildWall = false;
            }
        }

        Step();
    }

    private void WaitFor(Func<bool> condition, string what)
    {
        if (!RunUntil(condition))
        {
            throw new InvalidOperationException($"Gave up waiting for {what}.");
        }
    }
}
