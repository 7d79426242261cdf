/*
 * Registers one scene for each LevelSpec, and builds it step by step when the scene is loaded.
 * Build makes the hub and its managers first, then the camera, the map and last the interface, and
 * yields in between so that loading spreads over frames. The hub is the state they share: later
 * steps read fields that earlier ones have set, so the order matters. AddTemplates stands apart
 * and registers level objects and effects under the names by which they are fetched.
 */
namespace Lanterndeep.Scenes.Level;

/// <summary>
/// Assembles the level of a region: its hub and managers, the camera, the map with its caves, the interface.
/// </summary>
public static class LevelScene
{
    /// <summary>Generous, because on a slow machine each half of each click takes a frame of its own.</summary>
    private const float DoublePressSeconds = 0.42f;

    /// <summary>
    /// The names are keys, so renaming one means renaming it wherever it is looked up. The effects
    /// are passed as lambdas and are not built here.
    /// </summary>
    public static void AddTemplates(ContentLibrary content)
    {
        content.AddTemplate("tile", TileTemplates.Tile);
        content.AddTemplate("lava", TileTemplates.Lava);
        content.AddTemplate("areaMarker", MarkerTemplates.AreaMarker);
        content.AddTemplate("door", FixtureTemplates.Door);
        content.AddTemplate("debrisFall", () => Effects.Once("dust", "rubble"));
        content.AddTemplate("bombBlast", () => Effects.Once("dust", "rubble", "blast"));
        content.AddTemplate("iceBlast", () => Effects.Once("steam", "frost"));
        content.AddTemplate("recharge", () => Effects.Once("recharge"));
    }

    public static void AddScenes(SceneManager scenes)
    {
        foreach (LevelSpec level in Assets.All<LevelSpec>())
        {
            // The region's spec gives the scene its name, so each level needs a region with a name
            // of its own. The lambda captures the level of its own turn of the loop, and Build
            // does no work until its waits are enumerated.
            scenes.Add(level.regionPack.regionSpec.sceneName, root => Build(root, level));
        }
    }

    /// <summary>In three parts, which a loading screen builds in frames of their own.</summary>
    private static IEnumerable<Wait> Build(Node root, LevelSpec level)
    {
        // The hub comes first because the managers become its children and the opening zoom is
        // read from its camera configs.
        LevelHub hub = root.AddChild("Hub").Add(NewHub(level));
        AddManagers(hub);

        // The shake sits on the parent and the camera on the child, so moving the rig carries the
        // camera along without changing the local position that the camera logic works with.
        MapShake rig = root.AddChild("CameraRig").Add<MapShake>();
        LevelCameraLogic camera = AddCamera(rig.Node, level.scenery.deepColor, OpeningZoom(hub));
        // Needs the finished camera. Each wait is passed on, because without the yield the whole
        // map would be built in a single frame.
        foreach (Wait wait in WorldMap.Build(root, hub, level, camera.cam))
        {
            yield return wait;
        }

        // AddManagers has already made mapLogic, so the rig can be handed over here. The wait that
        // follows keeps the interface out of the map's last frame.
        hub.mapLogic.shake = rig;
        yield return Wait.Frame;

        hub.uiLogic = LevelInterface.Build(root, camera, level.regionPack.regionSpec);
        ExpeditionStages.AddTo(hub.uiLogic);
        // Searches the tree that LevelInterface has just built, so it must stay behind that call.
        // Inactive nodes count too, since parts of the interface may start hidden.
        hub.alertsLogic = root.GetInChildren<AlertsLogic>(includeInactive: true)!;
    }

    /// <summary>
    /// Fills the hub's manager fields. Those for the interface and the alerts stay empty until the
    /// end of Build, so code that runs while the map is being built can't rely on them.
    /// </summary>
    private static void AddManagers(LevelHub hub)
    {
        // Puts each manager on a child node of its own, named after its type.
        T Manager<T>()
            where T : Component, new() => hub.AddChild(typeof(T).Name).Add<T>();

        hub.levelLogic = Manager<LevelLogic>();
        hub.textLogic = Manager<TextLogic>();
        hub.particlesLogic = Manager<ParticlesLogic>();
        hub.audioLogic = Manager<AudioLogic>();
        hub.resourceLogic = Manager<ResourceLogic>();
        hub.upgradesLogic = Manager<UpgradesLogic>();
        hub.cavesLogic = Manager<CavesLogic>();
        hub.mapLogic = Manager<MapLogic>();
        hub.unitsLogic = Manager<UnitsLogic>();
        hub.expeditionsLogic = Manager<ExpeditionsLogic>();
        hub.situationsLogic = Manager<SituationsLogic>();
        hub.workersLogic = Manager<WorkersLogic>();
        hub.workerJobsLogic = Manager<WorkerJobsLogic>();
    }

    /// <summary>
    /// The level opens over the whole map. The camera is made at that zoom, so that the pictures painted while the
    /// level loads are those of its first view.
    /// </summary>
    private static float OpeningZoom(LevelHub hub) =>
        (GlobalHub.Existing is { IsMobile: true } ? hub.configCamera_mobile : hub.configCamera_pc)
        .cameraParams.outer_zoomMax;

    private static LevelCameraLogic AddCamera(Node rig, Color background, float zoom)
    {
        Camera camera = rig.AddChild("Camera")
            .Add(new Camera { Background = background, BackdropOrder = CaveOrder.Light, OrthographicSize = zoom });
        // The start and the minimum zoom are read back from the camera, so both equal the size it
        // was made with and can't drift from it.
        return camera.Node.Add(new LevelCameraLogic
        {
            cam = camera,
            canMove = true,
            canZoom = true,
            canDrag = true,
            canWheel = true,
            canPinch = true,
            canPress = true,
            canDoublePress = true,
            doublePressTime = DoublePressSeconds,
            boundX = true,
            boundY = true,
            boundZoom = true,
            zoomStart = camera.OrthographicSize,
            zoomMin = camera.OrthographicSize,
        });
    }

    /// <summary>
    /// Takes the region pack, caves and expeditions from the level, and the rest from assets that
    /// all levels share. The camera config exists twice and is fetched by key, the others by type
    /// alone. The level's scenery and map are not kept here; Build passes them on itself.
    /// </summary>
    private static LevelHub NewHub(LevelSpec level) => new()
    {
        configRegionPack = level.regionPack,
        caveSpecs = level.caveSpecs,
        expeditionSpecs = level.expeditionSpecs,
        configCamera_pc = Assets.Get<ConfigCamera>("pc"),
        configCamera_mobile = Assets.Get<ConfigCamera>("mobile"),
        configLevel = Assets.Get<ConfigLevel>(),
        configUI = Assets.Get<ConfigUI>(),
        configText = Assets.Get<ConfigText>(),
        configAudio = Assets.Get<ConfigAudio>(),
        configParticles = Assets.Get<ConfigParticles>(),
        areaTaskSpecs = Assets.Get<AreaTaskSpecs>(),
        assaultSpecs = Assets.Get<AssaultSpecs>(),
        unitSpecs = Assets.Get<UnitSpecs>(),
        expeditionBattleUnitSpecs = Assets.Get<ExpeditionBattleUnitSpecs>(),
        structureSpecs = Assets.Get<StructureSpecs>(),
        forgeSpecs = Assets.Get<ForgeSpecs>(),
        reactorSpecs = Assets.Get<ReactorSpecs>(),
        turretSpecs = Assets.Get<TurretSpecs>(),
        resourceSpecs = Assets.Get<ResourceSpecs>(),
        situationSpecs = Assets.Get<SituationSpecs>(),
        helpSpecs = Assets.Get<HelpSpecs>(),
        notificationSpecs = Assets.Get<NotificationSpecs>(),
        upgradeSpecs = Assets.Get<UpgradeSpecs>(),
        workerJobSpecs = Assets.Get<WorkerJobSpecs>(),
        runeSpecs = Assets.Get<RuneSpecs>(),
        armorSpecs = Assets.Get<ArmorSpecs>(),
        weaponSpecs = Assets.Get<WeaponSpecs>(),
        potionSpecs = Assets.Get<PotionSpecs>(),
        elementalTypeSpecs = Assets.Get<ElementalTypeSpecs>(),
    };
}
