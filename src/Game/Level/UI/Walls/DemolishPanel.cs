namespace Lanterndeep.Game.Level.UI.Walls;

/// <summary>Orders a wall to be torn down, or takes back an order to build or to demolish it.</summary>
public sealed class DemolishPanel : TilePanel
{
    /// <summary>Saying no also withdraws a demolition that was ordered before.</summary>
    public override void PressCancel()
    {
        if (activeTile != null && activeTile.data.demolishWall)
        {
            activeTile.data.demolishWall = false;
            activeTile.AddToConstructionList();
            activeTile.data.cave.shouldUpdateCave = true;
            Hub.UpdateQueue.allWorkers = true;
        }

        base.PressCancel();
    }

    protected override void InitPanel(Tile tile, bool doublePress)
    {
        if (!doublePress)
        {
            Ask();
        }
        else if (tile.data.demolishWall)
        {
            PressCancel();
        }
        else
        {
            PressConfirm();
        }
    }

    protected override void Confirm(Tile tile)
    {
        Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.ui_demolish);
        TileData data = tile.data;
        if (data.buildWall)
        {
            data.type = TileType.empty;
        }

        data.demolishWall = !data.buildWall;
        data.buildWall = false;
        tile.AddToConstructionList();
        Hub.UpdateQueue.caves = Hub.UpdateQueue.allWorkers = true;
        tile.UpdateTile();
    }
}
