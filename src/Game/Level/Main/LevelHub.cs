/*
 * Gathers the references that level code reaches through the static Hub property, and derives the
 * clocks from the level's state. The state and the update queue belong to levelLogic and are only
 * forwarded, so they can't be read before that field is assigned. World time stops while
 * gameStarted is off, whereas battles and duels each run on real time with their own speed and
 * pause.
 */
namespace Lanterndeep.Game.Level.Main;

/// <summary>What every part of a level shares: configuration, catalogues, managers, state and clocks.</summary>
public sealed class LevelHub : BaseSingleton<LevelHub>
{
    public ConfigLevel configLevel = null!;
    public ConfigUI configUI = null!;
    public ConfigCamera configCamera_pc = null!;
    public ConfigCamera configCamera_mobile = null!;
    public ConfigText configText = null!;
    public ConfigAudio configAudio = null!;
    public ConfigParticles configParticles = null!;
    public ConfigRegionPack configRegionPack = null!;

    public AreaTaskSpecs areaTaskSpecs = null!;
    public AssaultSpecs assaultSpecs = null!;
    public CaveSpecs caveSpecs = null!;
    public UnitSpecs unitSpecs = null!;
    public ExpeditionSpecs expeditionSpecs = null!;
    public ExpeditionBattleUnitSpecs expeditionBattleUnitSpecs = null!;
    public StructureSpecs structureSpecs = null!;
    public ForgeSpecs forgeSpecs = null!;
    public ReactorSpecs reactorSpecs = null!;
    public TurretSpecs turretSpecs = null!;
    public ResourceSpecs resourceSpecs = null!;
    public SituationSpecs situationSpecs = null!;
    public HelpSpecs helpSpecs = null!;
    public NotificationSpecs notificationSpecs = null!;
    public UpgradeSpecs upgradeSpecs = null!;
    public WorkerJobSpecs workerJobSpecs = null!;
    public RuneSpecs runeSpecs = null!;
    public ArmorSpecs armorSpecs = null!;
    public WeaponSpecs weaponSpecs = null!;
    public PotionSpecs potionSpecs = null!;
    public ElementalTypeSpecs elementalTypeSpecs = null!;

    public LevelLogic levelLogic = null!;
    public UILogic uiLogic = null!;
    public TextLogic textLogic = null!;
    public ParticlesLogic particlesLogic = null!;
    public AlertsLogic alertsLogic = null!;
    public AudioLogic audioLogic = null!;
    public ResourceLogic resourceLogic = null!;
    public UpgradesLogic upgradesLogic = null!;
    public CavesLogic cavesLogic = null!;
    public MapLogic mapLogic = null!;
    public UnitsLogic unitsLogic = null!;
    public ExpeditionsLogic expeditionsLogic = null!;
    public SituationsLogic situationsLogic = null!;
    public WorkersLogic workersLogic = null!;
    public WorkerJobsLogic workerJobsLogic = null!;

    public LevelGameState State => levelLogic.state;

    public UpdateQueue UpdateQueue => levelLogic.updateQueue;

    /// <summary>
    /// Chosen anew at each read, so callers need not test the platform themselves.
    /// </summary>
    public ConfigCamera ConfigCamera => GlobalHub.Instance.IsMobile ? configCamera_mobile : configCamera_pc;

    /// <summary>The world's clock: it follows the game speed, and stands before the start and after the win.</summary>
    public float DeltaTime => State.gameStarted ? Clock.DeltaTime : 0;

    /// <summary>
    /// Stops with gameStarted like DeltaTime, but ignores the game speed.
    /// </summary>
    public float UnscaledDeltaTime => State.gameStarted ? Clock.RealDeltaTime : 0;

    /// <summary>
    /// A pause yields 0 without touching battleSpeedFactor, so the chosen speed is back once the
    /// pause ends.
    /// </summary>
    public float BattleSpeedFactor => State.battlePaused ? 0 : State.battleSpeedFactor;

    /// <summary>
    /// Ignores both gameStarted and the world's speed: a real frame of 0.02 seconds at factor 2
    /// gives 0.04, and 0 when paused.
    /// </summary>
    public float BattleDeltaTime => Clock.RealDeltaTime * BattleSpeedFactor;

    /// <summary>
    /// Has its own flag and factor, so pausing a battle leaves duels running.
    /// </summary>
    public float DuelSpeedFactor => State.duelPaused ? 0 : State.duelSpeedFactor;

    public float DuelDeltaTime => Clock.RealDeltaTime * DuelSpeedFactor;
}
