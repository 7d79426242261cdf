/*
 * Turns game events into completed objectives. Each public method takes what the event was about,
 * maps its id, or for some forge products the forge's kind or the product's upgrade, to a list of
 * objectives, and hands that list to Complete, which passes them one by one to the level state. An
 * id without an arm gives an empty list, so such an event changes nothing. The class keeps no
 * state of its own and checks neither the region nor an entry's required objectives.
 */
namespace Lanterndeep.Game.Level.UI.Objectives;

/// <summary>
/// Which event completes which objectives. An event completes its objectives in all five regions at once; only the
/// current region's list shows any of them.
/// </summary>
public static class ObjectiveRules
{
    /// <summary>The stock, before the unit just made, at which a store of ten is full.</summary>
    private const int AlmostTen = 9;

    /// <summary>
    /// Read through Hub at each use, so no objective is held here between calls.
    /// </summary>
    private static NotificationSpecs All => Hub.notificationSpecs;

    /// <summary>
    /// The fourth cave has an objective in the forest only, so entering it completes one objective
    /// where the other listed caves complete five.
    /// </summary>
    public static void CaveEntered(Cave cave) => Complete(cave.caveSpec.id switch
    {
        nameof(CaveSpecs.cave_1) =>
        [
            All.forest_enterCave_1, All.ice_enterCave_1, All.desert_enterCave_1, All.lava_enterCave_1,
            All.dark_enterCave_1,
        ],
        nameof(CaveSpecs.cave_2) =>
        [
            All.forest_enterCave_2, All.ice_enterCave_2, All.desert_enterCave_2, All.lava_enterCave_2,
            All.dark_enterCave_2,
        ],
        nameof(CaveSpecs.cave_3) =>
        [
            All.forest_enterCave_3, All.ice_enterCave_3, All.desert_enterCave_3, All.lava_enterCave_3,
            All.dark_enterCave_3,
        ],
        nameof(CaveSpecs.cave_4) => [All.forest_enterCave_4],
        nameof(CaveSpecs.cave_boss) =>
        [
            All.forest_enterCave_boss, All.ice_enterCave_boss, All.desert_enterCave_boss, All.lava_enterCave_boss,
            All.dark_enterCave_boss,
        ],
        _ => [],
    });

    /// <summary>
    /// Takes the same ids as CaveEntered, but in the boss cave the lit beacon completes the
    /// destroyBoss objectives instead of reachBeacon ones.
    /// </summary>
    public static void BeaconLit(Cave cave) => Complete(cave.caveSpec.id switch
    {
        nameof(CaveSpecs.cave_1) =>
        [
            All.forest_reachBeacon_1, All.ice_reachBeacon_1, All.desert_reachBeacon_1, All.lava_reachBeacon_1,
            All.dark_reachBeacon_1,
        ],
        nameof(CaveSpecs.cave_2) =>
        [
            All.forest_reachBeacon_2, All.ice_reachBeacon_2, All.desert_reachBeacon_2, All.lava_reachBeacon_2,
            All.dark_reachBeacon_2,
        ],
        nameof(CaveSpecs.cave_3) =>
        [
            All.forest_reachBeacon_3, All.ice_reachBeacon_3, All.desert_reachBeacon_3, All.lava_reachBeacon_3,
            All.dark_reachBeacon_3,
        ],
        nameof(CaveSpecs.cave_4) => [All.forest_reachBeacon_4],
        nameof(CaveSpecs.cave_boss) =>
        [
            All.forest_destroyBoss, All.ice_destroyBoss, All.desert_destroyBoss, All.lava_destroyBoss,
            All.dark_destroyBoss,
        ],
        _ => [],
    });

    /// <summary>
    /// Takes no argument: whichever expedition was completed, the same five objectives are passed
    /// on.
    /// </summary>
    public static void ExpeditionCompleted() => Complete(
    [
        All.forest_expeditions, All.ice_enterExpedition_1, All.desert_enterExpedition_1, All.lava_enterExpedition_1,
        All.dark_enterExpedition_1,
    ]);

    /// <summary>
    /// The first levels of structurePotions and structureSmith have no arm here, because Forged
    /// completes their objectives once a product tied to those upgrades is made.
    /// </summary>
    public static void UpgradeBought(UpgradeSpec upgrade) => Complete(upgrade.id switch
    {
        nameof(UpgradeSpecs.turretOvercharge) => [All.ice_turretOvercharge],
        nameof(UpgradeSpecs.golemPotions) => [All.ice_golemPotions],
        nameof(UpgradeSpecs.structurePotions_2) => [All.desert_forgePotions_2],
        nameof(UpgradeSpecs.structurePotions_3) => [All.lava_forgePotions_3],
        nameof(UpgradeSpecs.structureSmith_2) => [All.lava_forgeSmith_2],
        nameof(UpgradeSpecs.structureSmith_3) => [All.dark_forgeSmith_3],
        _ => [],
    });

    /// <summary>
    /// Arms are tried from the top, so the guarded research arm has to stand before the plain one.
    /// With 4 research in stock only forest_researchTask completes; with 9 forest_boost completes
    /// too. Supply has no plain arm, so below 9 it falls through to the empty list.
    /// </summary>
    public static void Refined(ResourceSpec product) => Complete(product.id switch
    {
        nameof(ResourceSpecs.crystal) => [All.forest_crystalTask],
        nameof(ResourceSpecs.stone) => [All.forest_stoneTask],
        nameof(ResourceSpecs.iron) => [All.forest_ironTask],
        nameof(ResourceSpecs.wood) => [All.forest_woodTask],
        nameof(ResourceSpecs.ammo) => [All.forest_ammoTask],
        nameof(ResourceSpecs.energy) => [All.forest_energyTask, All.forest_rememberResources],
        nameof(ResourceSpecs.research) when IsTenth(product) => [All.forest_researchTask, All.forest_boost],
        nameof(ResourceSpecs.research) => [All.forest_researchTask],
        nameof(ResourceSpecs.part) => [All.forest_partTask],
        nameof(ResourceSpecs.bomb) => [All.forest_bombTask],
        nameof(ResourceSpecs.supply) when IsTenth(product) => [All.forest_supplyTask, All.forest_rememberBoost],
        nameof(ResourceSpecs.coal) => [All.forest_coalTask, All.forest_boostConstruction],
        nameof(ResourceSpecs.tool) => [All.ice_tools],
        nameof(ResourceSpecs.bullet) => [All.ice_bullets],
        nameof(ResourceSpecs.fertilizer) => [All.ice_fertilizer],
        nameof(ResourceSpecs.iceBomb) => [All.ice_iceBombs],
        nameof(ResourceSpecs.flamethrower) => [All.desert_flamethrower],
        nameof(ResourceSpecs.advancedResearch) => [All.lava_advancedResearch],
        nameof(ResourceSpecs.cannonBall) => [All.lava_cannonBall],
        nameof(ResourceSpecs.laser) => [All.dark_laser],
        _ => [],
    });

    /// <summary>
    /// One arm at most applies, and the first match wins. The arms that test the forge's kind
    /// accept whatever product did not match above them: water from a farmFlower forge completes
    /// ice_forgeWater, while a product that matches none of the first three arms completes
    /// ice_forgeFlowers there. Moving an arm can therefore change which objective a product
    /// completes.
    /// </summary>
    public static void Forged(Forge forge, ResourceSpec product) => Complete(product.id switch
    {
        nameof(ResourceSpecs.golemForest) => [All.forest_forgeGolems, All.forest_rememberExpeditions],
        nameof(ResourceSpecs.steel) => [All.forest_forgeSteel],
        nameof(ResourceSpecs.water) => [All.ice_forgeWater],
        _ when forge.structureSpec == Hub.structureSpecs.farmFlower => [All.ice_forgeFlowers],
        _ when product.upgradeSpec == Hub.upgradeSpecs.structurePotions_1 => [All.ice_forgePotions_1],
        nameof(ResourceSpecs.golemIce) => [All.ice_golemIce],
        nameof(ResourceSpecs.oil) => [All.desert_forgeOil],
        _ when forge.structureSpec == Hub.structureSpecs.farmFruit => [All.desert_forgeFruits],
        _ when forge.structureSpec == Hub.structureSpecs.farmMagicDust => [All.desert_forgeMagicDust],
        _ when product.upgradeSpec == Hub.upgradeSpecs.structureSmith_1 => [All.desert_forgeSmith_1],
        nameof(ResourceSpecs.golemDesert) => [All.desert_golemDesert],
        nameof(ResourceSpecs.uranium) => [All.lava_forgeUranium],
        nameof(ResourceSpecs.golemFire) => [All.lava_golemLava],
        nameof(ResourceSpecs.darkCrystal) => [All.dark_forgeDarkCrystal],
        nameof(ResourceSpecs.golemDark) => [All.dark_golemDark],
        _ => [],
    });

    /// <summary>
    /// Relies on being asked before the new unit is added to the stock: 8 gives false, 9 gives
    /// true. Larger stocks also give true, so a level that already holds 25 completes the objective
    /// with the next unit.
    /// </summary>
    private static bool IsTenth(ResourceSpec product) => Hub.State.resourceSet.GetQuantity(product) >= AlmostTen;

    /// <summary>
    /// An empty list runs no pass of the loop.
    /// </summary>
    private static void Complete(ReadOnlySpan<NotificationSpec> objectives)
    {
        foreach (NotificationSpec objective in objectives)
        {
            // Called again for each repeat of an event, such as every unit of coal refined,
            // because nothing here asks whether the objective is already completed.
            Hub.State.CompleteNotification(objective);
        }
    }
}
