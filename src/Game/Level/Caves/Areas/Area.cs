namespace Lanterndeep.Game.Level.Caves.Areas;

/// <summary>
/// Floor that walls enclose on all sides. Workers fill each of its tiles with one unit of its product.
/// </summary>
public sealed class Area(Cave cave, List<Tile> tiles)
{
    public readonly Cave cave = cave;
    public readonly List<Tile> tiles = tiles;

    public AreaTaskSpec task = Hub.areaTaskSpecs.empty;
    public Vector2 centerPos;

    /// <summary>Seconds of boost left.</summary>
    public float boostedTime;

    /// <summary>Off once the walls have changed and this area is no more.</summary>
    public bool active = true;

    /// <summary>Off while one of its walls is only ordered.</summary>
    public bool producing;
    public AreaMarker? marker;

    public ResourceSpec? Product => task.resourceSpec;

    public bool IsBoosted => boostedTime > 0 || (Product != null && Hub.resourceLogic.IsBoosted(Product));

    /// <summary>A cave that has lost its reactor makes only what a new one costs.</summary>
    public bool IsProducing() =>
        producing
            && (cave.CanBuild() || (Product != null && Hub.structureSpecs.reactor.buildCost.GetQuantity(Product) > 0));

    public int GetFilledCount() => CountFilled(withClaimed: false);

    /// <summary>Appends the containers that a worker could bring the product to.</summary>
    public void AddOpenContainers(bool onlyEmpty, List<ResourceContainer> into)
    {
        foreach (Tile tile in tiles)
        {
            if (!tile.IsBlocked() && !tile.container.claimed && !(onlyEmpty && tile.container.HasResource(Product)))
            {
                into.Add(tile.container);
            }
        }
    }

    public void ChangeTask(AreaTaskSpec newTask)
    {
        task = newTask;
        boostedTime = 0;
        UpdateImportance();
        Hub.UpdateQueue.allWorkers = Hub.UpdateQueue.caves = true;
    }

    /// <summary>Takes the task and the boost that a restored match left on the tiles.</summary>
    public void UpdateSavedTask()
    {
        AreaTaskSpec saved = Hub.areaTaskSpecs.empty;
        float boost = 0;
        foreach (Tile tile in tiles)
        {
            saved = tile.data.savedTaskSpec ?? saved;
            boost = MathF.Max(boost, tile.data.savedBoostedTime);
            (tile.data.savedTaskSpec, tile.data.savedBoostedTime) = (null, 0);
        }

        ChangeTask(saved);
        boostedTime = boost;
        UpdateImportance();
        UpdateMarker();
    }

    public void Boost(bool toggle, bool forceState)
    {
        boostedTime = Boosts.Switch(toggle ? boostedTime <= 0 : forceState);
        UpdateImportance();
    }

    public void UpdateArea()
    {
        if (boostedTime <= 0)
        {
            return;
        }

        boostedTime = Math.Max(0, boostedTime - Hub.DeltaTime);
        if (boostedTime == 0)
        {
            UpdateImportance();
        }
    }

    /// <summary>Tells the planner, through the containers, how much the area wants filling.</summary>
    public void UpdateImportance()
    {
        int importance = Importance();
        foreach (Tile tile in tiles)
        {
            tile.container.importance = importance;
        }
    }

    /// <summary>Takes possession of its tiles after a flood has found it.</summary>
    public void VerifyArea()
    {
        foreach (Tile tile in tiles)
        {
            tile.data.belongsToArea = this;
        }

        UpdateMarker();
        UpdateImportance();
    }

    public void UpdateMarker()
    {
        if (marker == null)
        {
            marker = Hub.configLevel.tileParams.markerPrefab.Build();
            marker.Init(this);
            cave.tileMap.layout.tileMapLayer.AddChild(marker);
            UpdateCenterPos();
            marker.Node.Position = centerPos;
        }

        marker.UpdateMarker();
    }

    public void RemoveArea()
    {
        active = false;
        marker?.Node.Destroy();
    }

    private int Importance()
    {
        if (Product == null)
        {
            return WorkerJobImportance.none;
        }

        float fill = (float)CountFilled(withClaimed: true) / tiles.Count;
        return IsBoosted ? WorkerJobImportance.boosted
            : Hub.resourceLogic.IsOnWatch(Product) ? WorkerJobImportance.onWatch
            : fill == 0 ? WorkerJobImportance.area_empty
            : fill <= Product.lowThreshold / 2 ? WorkerJobImportance.area_veryLow
            : fill <= Product.lowThreshold ? WorkerJobImportance.area_low
            : WorkerJobImportance.area_normal;
    }

    private int CountFilled(bool withClaimed)
    {
        int count = 0;
        foreach (Tile tile in tiles)
        {
            count += tile.container.HasResource(Product) || (withClaimed && tile.container.claimed) ? 1 : 0;
        }

        return count;
    }

    /// <summary>
    /// The marker stands half a tile off the tile nearest the middle, so that it hides no tile's goods whole, and on
    /// the nearest tile where it hides nothing else of the cave that can be pressed, such as a turret's slot.
    /// </summary>
    private void UpdateCenterPos()
    {
        int Middle(Func<Tile, int> along) => MathUtil.RoundToInt((tiles.Min(along) + tiles.Max(along)) / 2f);
        int x = Middle(tile => tile.data.pos.X);
        int y = Middle(tile => tile.data.pos.Y);
        List<Rect> taken = TakenPlaces();
        IEnumerable<Tile> nearest = tiles.OrderBy(tile => Math.Abs(tile.data.pos.X - x) + Math.Abs(tile.data.pos.Y - y));
        Vector2 MarkerAt(Tile tile) => tile.Node.Position + new Vector2(0, Directions.Around.OrderBy(offset => offset.X)
            .FirstOrDefault(offset => tile.Neighbour(offset)?.CanBeOnArea() == true, Directions.Up).Y / 2f);
        Vector2 size = marker?.Node.GetInChildren<InputListener>()?.physicCollider?.Bounds.Size ?? Vector2.One;
        bool Clear(Vector2 at) => !taken.Exists(place => place.Overlaps(Rect.FromCenter(at, size)));
        centerPos = nearest.Select(MarkerAt).FirstOrDefault(Clear, MarkerAt(nearest.First()));
    }

    /// <summary>Where the cave's other pressable things take the pointer, in the world.</summary>
    private List<Rect> TakenPlaces() =>
    [
        .. cave.data.Things()
            .Where(thing => thing.ActiveSelf && thing.Get<AreaMarker>() == null)
            .Select(thing => thing.GetInChildren<InputListener>()?.physicCollider)
            .OfType<Collider2D>()
            .Select(collider => collider.Bounds),
    ];
}
