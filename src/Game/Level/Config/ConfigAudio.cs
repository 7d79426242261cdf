/*
 * Holds the level's audio as public fields without methods or logic, so the code that plays a
 * sound reads the matching field directly. The prefix before the underscore groups fields by where
 * the sound belongs, such as music, interface, cave or worker. Each single element starts as null,
 * since null! merely silences the compiler, and has to be assigned before it is used. No field
 * falls back to another, so one left unset stays null.
 */
namespace Lanterndeep.Game.Level.Config;

/// <summary>The level's music and sounds, each named after the event that plays it.</summary>
public sealed class ConfigAudio : Asset
{
    /// <summary>
    /// The music fields are independent slots. Which one plays, and which wins when two situations
    /// overlap, has to be decided by the reader of these fields, as their order here carries no
    /// priority.
    /// </summary>
    public BaseAudioElement music_normal = null!;
    public BaseAudioElement music_battle = null!;
    public BaseAudioElement music_siege = null!;
    public BaseAudioElement music_heist = null!;
    public BaseAudioElement music_danger = null!;
    public BaseAudioElement music_assault = null!;
    public BaseAudioElement music_expedition = null!;

    public BaseAudioElement ui_notEnoughResources = null!;
    public BaseAudioElement ui_buyUpgrade = null!;
    public BaseAudioElement ui_buyWorker = null!;
    /// <summary>
    /// Separate from structure_build, as ui_demolish is from structure_demolish: changing one of a
    /// pair leaves the other as it was.
    /// </summary>
    public BaseAudioElement ui_build = null!;
    public BaseAudioElement ui_demolish = null!;
    public BaseAudioElement ui_notification_researchReady = null!;
    public BaseAudioElement ui_mouseOverCave = null!;

    public BaseAudioElement world_cleanCave = null!;
    public BaseAudioElement world_zoomIn = null!;
    public BaseAudioElement world_zoomOut = null!;
    public BaseAudioElement world_activateCave = null!;
    public BaseAudioElement world_earthquake = null!;

    public BaseAudioElement cave_beacon = null!;
    public BaseAudioElement cave_debris = null!;
    public BaseAudioElement cave_fire = null!;

    public BaseAudioElement structure_changeResource = null!;
    public BaseAudioElement structure_boost = null!;
    public BaseAudioElement structure_cancelBoost = null!;
    public BaseAudioElement structure_build = null!;
    public BaseAudioElement structure_demolish = null!;

    public BaseAudioElement reactor_consume = null!;
    /// <summary>
    /// The damaged and destroyed sounds each have a dark counterpart with its own field, so the
    /// caller has to pick by the kind of reactor.
    /// </summary>
    public BaseAudioElement reactor_damaged = null!;
    public BaseAudioElement reactor_darkDamaged = null!;
    public BaseAudioElement reactor_destroyed = null!;
    public BaseAudioElement reactor_darkDestroyed = null!;

    public BaseAudioElement forge_consume = null!;
    public BaseAudioElement forge_produce = null!;
    public BaseAudioElement turret_consume = null!;
    public BaseAudioElement runes_unlock = null!;
    public BaseAudioElement runes_change = null!;
    public BaseAudioElement items_change = null!;

    /// <summary>
    /// A list where the other fields hold one element. It starts empty, not null, so it can be
    /// looped over at once, but taking an element by index fails until it has been filled.
    /// </summary>
    public List<BaseAudioElement> enemy_steal = [];

    public BaseAudioElement worker_vacuumIn = null!;
    public BaseAudioElement worker_vacuumOut = null!;
    public BaseAudioElement worker_refine = null!;
    public BaseAudioElement worker_pick = null!;
    public BaseAudioElement worker_deliver = null!;
    public BaseAudioElement worker_useBomb = null!;
    public BaseAudioElement worker_useIce = null!;
    public BaseAudioElement worker_useEnergy = null!;
    public BaseAudioElement worker_dead = null!;
    public BaseAudioElement worker_teleport = null!;
    public BaseAudioElement worker_wallBuild = null!;
    public BaseAudioElement worker_wallDemolished = null!;

    public BaseAudioElement expedition_start = null!;
    public BaseAudioElement expedition_finish = null!;
    public BaseAudioElement expedition_chooseDestination = null!;
    public BaseAudioElement expedition_showMap = null!;
    public BaseAudioElement expedition_failed = null!;
    public BaseAudioElement expedition_useTool = null!;
    public BaseAudioElement expedition_showPostcard = null!;
    public BaseAudioElement expedition_spendSupply = null!;
}
