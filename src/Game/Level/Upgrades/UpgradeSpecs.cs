/*
 * Gives each upgrade a named field through which other code can refer to it. The fields hold
 * neither levels nor effects: prices sit in the UpgradeSpec, and UpgradesLogic stores the level
 * reached in a dictionary keyed by the spec itself. UpgradeScaled reads that level to compute a
 * value, while WorkerJobsLogic checks the spec of a job before it offers the job.
 */
namespace Lanterndeep.Game.Level.Upgrades;

/// <summary>Every upgrade of the research tree.</summary>
public sealed class UpgradeSpecs : BaseSpecList<UpgradeSpec>
{
    /// <summary>
    /// The null! only quiets the compiler. A field that is still null raises no error in
    /// UpgradesLogic: IsUpgradeUnlocked returns true for it, GetUpgradeLevel returns 0 and
    /// UnlockUpgrade does nothing.
    /// </summary>
    public UpgradeSpec resourceEnergy = null!;
    public UpgradeSpec resourceResearch = null!;
    public UpgradeSpec resourcePart = null!;
    public UpgradeSpec resourceBomb = null!;
    public UpgradeSpec resourceSupply = null!;
    public UpgradeSpec resourceCoal = null!;
    public UpgradeSpec resourceIce = null!;
    public UpgradeSpec resourceTool = null!;
    public UpgradeSpec resourceBullet = null!;
    public UpgradeSpec resourceFertilizer = null!;
    public UpgradeSpec resourceFlamethrower = null!;
    public UpgradeSpec resourceCannonBall = null!;
    public UpgradeSpec resourceAdvancedResearch = null!;
    public UpgradeSpec resourceLaser = null!;
    public UpgradeSpec resourceGolemIce = null!;
    public UpgradeSpec resourceGolemFire = null!;
    public UpgradeSpec resourceGolemDesert = null!;
    public UpgradeSpec resourceGolemDark = null!;
    public UpgradeSpec structureSteel = null!;
    public UpgradeSpec structureGolems = null!;
    public UpgradeSpec structureWater = null!;
    public UpgradeSpec structureOil = null!;
    public UpgradeSpec structureUranium = null!;
    public UpgradeSpec structureDarkCrystal = null!;
    public UpgradeSpec structureFlowers = null!;
    public UpgradeSpec structureFruits = null!;
    public UpgradeSpec structureMagicDust = null!;
    /// <summary>
    /// The numbered fields are separate upgrades and not levels of one, so each has its own costs
    /// and its own entry in upgradesUnlocked.
    /// </summary>
    public UpgradeSpec structurePotions_1 = null!;
    public UpgradeSpec structurePotions_2 = null!;
    public UpgradeSpec structurePotions_3 = null!;
    public UpgradeSpec structureSmith_1 = null!;
    public UpgradeSpec structureSmith_2 = null!;
    public UpgradeSpec structureSmith_3 = null!;
    public UpgradeSpec workerMovementSpeed = null!;
    public UpgradeSpec workerActionSpeed = null!;
    public UpgradeSpec workerMax = null!;
    public UpgradeSpec turretBigCount = null!;
    public UpgradeSpec wallStrength = null!;
    public UpgradeSpec turretOvercharge = null!;
    public UpgradeSpec expeditionSupply = null!;
    public UpgradeSpec expeditionWorkers = null!;
    public UpgradeSpec expeditionPotions = null!;
    public UpgradeSpec golemSpeed = null!;
    public UpgradeSpec golemHealth = null!;
    public UpgradeSpec golemDamage = null!;
    public UpgradeSpec golemSize = null!;
    public UpgradeSpec golemPotions = null!;
}
