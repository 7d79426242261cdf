/*
 * Gathers translations, plain strings and named sprites that the level's code reads by field, with
 * no logic of its own. Prefixes sort the translations by where they are used, such as stats,
 * panels, refusals or expeditions. The class never selects between related texts: the caller has
 * to work out which case applies and read that field. Translations start as null and must be
 * assigned before use, while the sprite dictionary starts empty and can be filled in place.
 */
namespace Lanterndeep.Game.Level.Config;

/// <summary>The texts that the level's code chooses between at run time.</summary>
public sealed class ConfigText : Asset
{
    /// <summary>Inline pictures by name, besides those of the resources.</summary>
    public Dictionary<string, Sprite> spriteAsset = [];
    /// <summary>
    /// The emoji fields are plain strings, not Translation objects, so each holds a single value
    /// with no choice by language.
    /// </summary>
    public string emoji_plusSign = "";
    public string emoji_golemHealth = "";
    public string emoji_golemDamage = "";

    /// <summary>
    /// These are labels alone; the figures shown with them are not stored in this class. A new stat
    /// that needs a label needs its own field here.
    /// </summary>
    public Translation stats_healthTran = null!;
    public Translation stats_powerTran = null!;
    public Translation stats_defenseTran = null!;
    public Translation stats_speedTran = null!;
    public Translation stats_rangeTran = null!;
    public Translation stats_cooldownTran = null!;
    public Translation stats_splashRangeTran = null!;
    public Translation stats_burnTimeTran = null!;
    public Translation stats_frostTimeTran = null!;
    public Translation stats_knockbackTran = null!;
    public Translation stats_darkTimeTran = null!;
    public Translation stats_rechargeTimeTran = null!;
    public Translation stats_productionTimeTran = null!;

    public Translation misc_wallNameTran = null!;

    public Translation panels_acceptTran = null!;
    public Translation panels_researchTran = null!;
    public Translation panels_maxReachedTran = null!;
    public Translation panels_materialsTran = null!;
    public Translation panels_stockGivesWayTran = null!;
    public Translation panels_takesFromDefencesTran = null!;
    public Translation panels_priceTran = null!;
    public Translation panels_buildDoorTran = null!;
    public Translation panels_lockedTran = null!;
    public Translation panels_expeditionTran = null!;

    public Translation resource_requiresTran = null!;
    public Translation resource_producedOnWarehouseTran = null!;
    public Translation resource_producedOnForgeTran = null!;
    /// <summary>
    /// The Other and Not variants are separate texts for separate cases, here and in the mined pair
    /// below. Code that picks one must tell the cases apart itself.
    /// </summary>
    public Translation resource_producingOtherTran = null!;
    public Translation resource_producingNotTran = null!;
    public Translation resource_minedOtherTran = null!;
    public Translation resource_minedNotTran = null!;
    public Translation resource_expeditionsTran = null!;
    /// <summary>
    /// The three materials texts give different reasons, so a caller that knows the reason can name
    /// it instead of showing one general message.
    /// </summary>
    public Translation resource_materialsMissingTran = null!;
    public Translation resource_materialsOtherTran = null!;
    public Translation resource_materialsNoSpaceTran = null!;

    public Translation marker_selectProductionTran = null!;
    public Translation marker_selectAmmoTran = null!;
    public Translation marker_selectFuelTran = null!;
    public Translation marker_buildTurretTran = null!;
    public Translation marker_buildReactorTran = null!;

    public Translation hud_speedTran = null!;
    /// <summary>
    /// The two slowed texts are split by cause, reactor or light, and stand apart from the general
    /// speed text above.
    /// </summary>
    public Translation speed_slowedReactorTran = null!;
    public Translation speed_slowedLightTran = null!;

    public Translation structures_unlockRuneTran = null!;
    public Translation structures_selectRuneTran = null!;
    /// <summary>
    /// From here to structures_burnsFuel the names lack the Tran ending, yet the fields are
    /// Translations like the rest. A search by that ending misses them.
    /// </summary>
    public Translation structures_shootCannon = null!;
    public Translation structures_overchargeTurret = null!;
    public Translation structures_charging = null!;
    public Translation structures_buildBigTurret = null!;
    public Translation structures_ready = null!;
    public Translation structures_needsFuel = null!;
    public Translation structures_burnsFuel = null!;
    public Translation structures_reactorFallenTran = null!;

    public Translation refusal_outOfLineTran = null!;
    /// <summary>
    /// The general blocked text stands beside three that name the obstacle: debris, lava and egg.
    /// Nothing here falls back from a specific text to the general one, so a new kind of obstacle
    /// needs either its own field or a deliberate use of this one.
    /// </summary>
    public Translation refusal_lineBlockedTran = null!;
    public Translation refusal_lineBlockedDebrisTran = null!;
    public Translation refusal_lineBlockedLavaTran = null!;
    public Translation refusal_lineBlockedEggTran = null!;
    public Translation refusal_notFloorTran = null!;
    public Translation refusal_wallAloneTran = null!;
    public Translation refusal_reactorRuinedTran = null!;
    public Translation refusal_notEnoughTran = null!;

    /// <summary>
    /// A pair for the two directions of one switch; the caller reads the current state and picks
    /// the matching text.
    /// </summary>
    public Translation upgrades_pinTran = null!;
    public Translation upgrades_unpinTran = null!;

    public Translation expedition_alreayReceivedPriceTran = null!;
    public Translation expedition_needMoreSupplyTran = null!;
    public Translation expedition_needMoreWorkersTran = null!;
    public Translation expedition_availableTran = null!;
    /// <summary>
    /// The available and required counts have separate texts, so both can be shown side by side.
    /// </summary>
    public Translation expedition_countAvailableTran = null!;
    public Translation expedition_countRequiredTran = null!;
    public Translation expedition_endBoardLabelTran = null!;
    public Translation expedition_summaryBoardLabelTran = null!;
    public Translation expedition_summaryExpeditionVictoryTran = null!;
    public Translation expedition_summaryExpeditionDefeatTran = null!;
    public Translation expedition_soldOutTran = null!;
    /// <summary>
    /// The worker slot texts cover separate states of a slot: choosing armor or a weapon, adding,
    /// not available, and removing. The slot's code has to map its state to one of them.
    /// </summary>
    public Translation expedition_workerSlotSelectArmorTran = null!;
    public Translation expedition_workerSlotSelectWeaponTran = null!;
    public Translation expedition_workerSlotAddTran = null!;
    public Translation expedition_workerSlotNotAvailableTran = null!;
    public Translation expedition_workerSlotRemoveTran = null!;
    public Translation expedition_potionSlotSelectTran = null!;
}
