namespace Lanterndeep.Game.Level.Caves;

/// <summary>A cave of the level: locked, then unlocked on the map, then explored, entered and lit.</summary>
public sealed partial class Cave : Component
{
    public readonly CaveData data = new();

    public CaveSpec caveSpec = null!;
    public TileMap tileMap = null!;
    public List<Node> heistSpawnPos = [];

    /// <summary>The interior, active only while the player looks at it.</summary>
    public Node innerCave = null!;

    /// <summary>Covers the interior while the camera passes between it and the map.</summary>
    public Node blackPanel = null!;
    public Entrance entrance = null!;

    /// <summary>The Gloom that hangs over the boss cave on the map until it is explored.</summary>
    public Node? topGradient;

    /// <summary>Where the camera looks when the level is won here.</summary>
    public Node panPosition = null!;

    /// <summary>Has the cave updated at the end of the frame.</summary>
    public bool shouldUpdateCave;

    public bool IsSelected => Hub.cavesLogic.selectedCave == this;

    public bool IsBoss => caveSpec == Hub.caveSpecs.cave_boss;

    public void UnlockCave(bool immediate)
    {
        if (data.status != CaveStatus.LOCKED)
        {
            return;
        }

        entrance.Activate(immediate);
        data.status = CaveStatus.UNLOCKED;
        if (!immediate)
        {
            Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.world_activateCave);
        }

        Hub.UpdateQueue.caves = Hub.UpdateQueue.visibility = true;
    }

    /// <summary>Explores an unlocked cave: builds its tiles and everything that stands on them.</summary>
    public void CreateInnerCave()
    {
        if (data.status != CaveStatus.UNLOCKED)
        {
            return;
        }

        UnlockFirstRegionResources();
        data.status = CaveStatus.EXPLORED;
        Hub.cavesLogic.UpdateExploredCaves();
        GenerateTileMap();
        BaseUtility.SetActive(topGradient, false);
        Hub.situationsLogic.InitCaveSituationValues(this, demolish: false);
        if (caveSpec.hasShortcut)
        {
            Hub.uiLogic.activeCanvas.shortcutsPanel.AddShortcut(this);
            Hub.UpdateQueue.HUD = true;
        }
    }

    public void EnterCave()
    {
        if (Hub.cavesLogic.selectedCave != null)
        {
            return;
        }

        data.caveEntered = true;
        ObjectiveRules.CaveEntered(this);
        Select(this);
        Hub.UpdateQueue.idleWorkers = true;
        if (!data.addedWorkers && caveSpec.newWorkers > 0)
        {
            data.addedWorkers = true;
            Hub.workersLogic.AddNewWorkers(caveSpec.newWorkers);
            Hub.resourceLogic.AddToHudResources(Hub.resourceSpecs.worker);
            Hub.UpdateQueue.resources = true;
        }
    }

    public void LeaveCave()
    {
        if (IsSelected)
        {
            Camera camera = Hub.uiLogic.cameraLogic.cam;
            savedCameraPos = camera.Node.Position;
            savedCameraZoom = camera.OrthographicSize;
            Select(null);
        }
    }

    /// <summary>Completes the cave. An immediate lighting, as when a match is restored, has no sequence.</summary>
    public void LightBeacon(bool immediate)
    {
        if (data.hasBeaconFilled)
        {
            return;
        }

        data.hasBeaconFilled = true;
        Hub.State.saveGame |= !immediate;
        if (data.status == CaveStatus.EXPLORED)
        {
            data.beacon.TurnOn();
        }

        entrance.Clean(immediate);
        ObjectiveRules.BeaconLit(this);
        RegionProgress.Record(GlobalHub.Instance.saveSpecs.progress_lightBeacon);
    }

    public Unit? GetSiegeUnit() => FindEnemy(siege: true);

    public Unit? GetHeistUnit() => FindEnemy(siege: false);

    public Tile? GetLavaTile() => data.lavaTiles.Count > 0 ? data.lavaTiles[0].tile : null;

    // The cave drives its contents itself, because they go on working while its interior is hidden.
    protected override void OnFrame()
    {
        if (data.status != CaveStatus.EXPLORED)
        {
            return;
        }

        if (CanBuild() && data.caveEntered && data.hasBuilt)
        {
            data.discoveredTime += Hub.DeltaTime;
        }

        data.areas.ForEach(static area => area.UpdateArea());
        data.structures.ForEach(static structure => structure.UpdateStructure());
        data.forgeMarkers.ForEach(static marker => marker.UpdateMarker());
        data.doors.ForEach(static door => door.UpdateDoor());
        data.mines.ForEach(static mine => mine.UpdateMine());
        data.assaultMarker?.UpdateMarker();

        // Backwards, because bullets and lava take themselves out of their lists.
        for (int i = data.bullets.Count - 1; i >= 0; i = Math.Min(i, data.bullets.Count) - 1)
        {
            data.bullets[i].Move();
        }

        for (int i = data.lavaTiles.Count - 1; i >= 0; i--)
        {
            data.lavaTiles[i].UpdateLava();
        }
    }

    private void Select(Cave? cave)
    {
        Hub.cavesLogic.selectedCave = cave;
        Hub.uiLogic.HidePanels();
        Hub.UpdateQueue.visibility = Hub.UpdateQueue.HUD = Hub.UpdateQueue.caves = true;
        glowing = false;
    }

    /// <summary>The forest brings in energy and research cave by cave; later regions begin with both.</summary>
    private void UnlockFirstRegionResources()
    {
        UpgradeSpec? upgrade = caveSpec == Hub.caveSpecs.cave_2 ? Hub.upgradeSpecs.resourceEnergy
            : caveSpec == Hub.caveSpecs.cave_3 ? Hub.upgradeSpecs.resourceResearch
            : null;
        if (upgrade != null && Hub.configRegionPack.regionSpec.regionFlag == RegionFlags.forest)
        {
            Hub.upgradesLogic.UnlockUpgrade(upgrade, 1);
        }
    }

    private void GenerateTileMap()
    {
        tileMap.Init(this);
        InitStructures();
        tileMap.UpdateTileMap();
    }

    private void InitStructures()
    {
        data.portal = FindAll<Portal>()[0];
        data.beacon = FindAll<Beacon>()[0];
        data.beacon.Init(data.beaconTile);

        data.structures = FindAll<Structure>();
        data.reactor = FindAll<Reactor>().Find(reactor => reactor.friendly);
        data.darkReactor = FindAll<Reactor>().Find(reactor => !reactor.friendly);
        data.structures.ForEach(structure => structure.Init(this));
        data.forgeMarkers = FindAll<ForgeMarker>();
        data.forgeMarkers.ForEach(marker => marker.Init(this));

        data.doors = FindAll<Door>();
        for (int i = 0; i < data.doors.Count; i++)
        {
            data.doors[i].Init(this, caveSpec.doorCosts[i]);
        }

        data.mines = FindAll<Mine>();
        data.mines.ForEach(mine => mine.Init(this));
        data.siegeSpawn = FindAll<SiegeSpawn>().FirstOrDefault();
        data.siegeSpawn?.Init(this);
        data.assaultMarker = FindAll<AssaultMarker>().FirstOrDefault();
        data.assaultMarker?.Init(this);
        data.siegeZoomPos = tileMap.layout.siegeZoomPos.Position;
    }

    private List<T> FindAll<T>()
        where T : class => tileMap.layout.Node.GetAllInChildren<T>(includeInactive: true);

    private Unit? FindEnemy(bool siege)
    {
        foreach (Unit unit in data.units)
        {
            if (unit != null && !unit.data.unitSpec.friendly && unit.data.unitSpec.siege == siege)
            {
                return unit;
            }
        }

        return null;
    }
}
