namespace Lanterndeep.Game.Level.Caves.Tiles;

/// <summary>One cell of an explored cave: what may be done on it, and doing it.</summary>
public sealed class Tile : Component
{
    public readonly TileData data = new();

    public TileResourceContainer container = null!;
    public LayerBuild layerBuild = null!;
    public LayerGuide layerGuide = null!;
    public LayerResource layerResource = null!;
    public LayerTool layerTool = null!;
    public LayerWall layerWall = null!;

    public void Init(Cave cave, Vector2Int pos, TileType type)
    {
        data.cave = cave;
        data.pos = pos;
        data.type = type;
        container.Init(cave);
    }

    public Tile? Neighbour(Vector2Int offset) => data.cave.tileMap.GetTile(data.pos + offset);

    public bool IsBlocked() =>
        data.type != TileType.empty || data.isDebris || data.lava != null || data.egg != null || data.door != null;

    public bool IsWall() => data.type == TileType.wall;

    /// <summary>A new wall may begin beside this tile.</summary>
    public bool IsBuilt() => IsWall() || data.isLight;

    /// <summary>Walls join this tile. One that is only ordered passes no light yet.</summary>
    public bool IsLightConductor() => IsBuilt() || data.isBeacon;

    public bool CanBeOnArea() => data.type == TileType.empty;

    public bool HasPathToBuild() => data.leftBuildTo || data.rightBuildTo || data.upBuildTo || data.downBuildTo;

    public void SetTile(TileType type) => data.type = type;

    public void SetGamepadImmediate() => layerGuide.inputListener.SetGamepadImmediate();

    public void UpdateTile()
    {
        layerBuild.UpdateSprite(this);
        layerGuide.UpdateSprite();
        layerResource.UpdateSprite(this);
        layerTool.UpdateSprite(this);
        layerWall.UpdateSprite(this);
    }

    public void UpdateSideTiles()
    {
        foreach (Vector2Int side in Directions.Sides)
        {
            Neighbour(side)?.UpdateTile();
        }
    }

    public void UpdateResource()
    {
        layerResource.UpdateSprite(this);
        Hub.UpdateQueue.resources = true;
        data.belongsToArea?.UpdateImportance();
    }

    public void Press(bool doublePress)
    {
        if (!data.cave.IsSelected)
        {
            return;
        }

        bool editable = data.isEditable;
        Hub.uiLogic.HideContextPanels();
        if (editable && !IsBlocked())
        {
            Hub.uiLogic.ShowBuildWallPanel(this, doublePress);
        }
        else if (editable && IsWall())
        {
            Hub.uiLogic.ShowDemolishPanel(this, doublePress);
        }
    }

    /// <summary>Orders a wall, which blocks the tile at once and conducts when a worker has built it.</summary>
    public void BuildWall()
    {
        data.buildWall = true;
        data.demolishWall = false;
        data.previewBuild = false;
        container.ClearResource();
        data.type = TileType.wall;
        AddToConstructionList();
        RequestUpdate();
    }

    public void AddToConstructionList()
    {
        if (data.buildWall || data.demolishWall)
        {
            Hub.cavesLogic.tilesWithConstruction.AddSingle(this);
        }
    }

    /// <summary>Removes the wall; every area that it touched loses its task.</summary>
    public void DestroyWall()
    {
        if (!IsWall())
        {
            return;
        }

        data.buildWall = false;
        data.demolishWall = false;
        data.type = TileType.empty;
        foreach (Vector2Int offset in Directions.Around)
        {
            Neighbour(offset)?.data.belongsToArea?.ChangeTask(Hub.areaTaskSpecs.empty);
        }
    }

    /// <summary>Buries the tile and what lay on it.</summary>
    public void DropDebris()
    {
        data.isDebris = true;
        Hub.particlesLogic.SpawnInCave(data.cave, Hub.configParticles.cave_debrisEffect, Node.Position);
        Hub.audioLogic.PlaySoundOnCave(Hub.configAudio.cave_debris, data.cave, Node.Position);
        data.cave.data.tilesWithDebris.AddSingle(this);
        container.ClearResource();
        RequestUpdate();
    }

    /// <summary>Buries the tile without a sound, as a restored match found it.</summary>
    public void PutBackDebris()
    {
        data.isDebris = true;
        data.cave.data.tilesWithDebris.AddSingle(this);
    }

    public void StartLava(int maxExpands)
    {
        if (IsBlocked())
        {
            return;
        }

        data.lava = Hub.configLevel.lavaParams.prefab.Instantiate(data.cave.tileMap.layout.tileMapLayer, Node.Position);
        data.lava.Init(this, maxExpands);
        container.ClearResource();
        RequestUpdate();
    }

    /// <summary>The tile has changed in a way that matters to its cave and to the workers' plans.</summary>
    public void RequestUpdate()
    {
        data.cave.shouldUpdateCave = true;
        Hub.UpdateQueue.allWorkers = true;
    }
}
