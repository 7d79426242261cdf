/*
 * Names the jobs that WorkerJobsLogic compares against and hands out. Each pass goes through
 * GetList and offers the jobs that are active work and whose upgrade is unlocked. AssignJob then
 * mostly goes by the resource of a job, but a few of the jobs here are singled out by identity.
 */
namespace Lanterndeep.Game.Level.Workers.Jobs;

/// <summary>Every job. Among equally staffed jobs the planner first offers the earlier one.</summary>
public sealed class WorkerJobSpecs : BaseSpecList<WorkerJobSpec>
{
    /// <summary>
    /// Free gives this job to a worker whose step has ended or been taken away, before the planner
    /// looks for a new one.
    /// </summary>
    public WorkerJobSpec idle = null!;
    public WorkerJobSpec construction = null!;
    /// <summary>
    /// Served before the first level of importance, whereas rechargingLow has to wait until all
    /// levels are done.
    /// </summary>
    public WorkerJobSpec rechargingVeryLow = null!;
    public WorkerJobSpec rechargingLow = null!;
    public WorkerJobSpec expedition = null!;
    public WorkerJobSpec crystal = null!;
    public WorkerJobSpec stone = null!;
    public WorkerJobSpec wood = null!;
    public WorkerJobSpec iron = null!;
    public WorkerJobSpec coal = null!;
    public WorkerJobSpec rawWater = null!;
    public WorkerJobSpec rawOil = null!;
    public WorkerJobSpec rawUranium = null!;
    public WorkerJobSpec rawDarkCrystal = null!;
    public WorkerJobSpec research = null!;
    public WorkerJobSpec energy = null!;
    public WorkerJobSpec ammo = null!;
    public WorkerJobSpec part = null!;
    /// <summary>
    /// Clearing debris is tried before supplying or producing the resource of this job.
    /// </summary>
    public WorkerJobSpec bomb = null!;
    public WorkerJobSpec supply = null!;
    public WorkerJobSpec tool = null!;
    public WorkerJobSpec iceBomb = null!;
    public WorkerJobSpec bullet = null!;
    public WorkerJobSpec fertilizer = null!;
    public WorkerJobSpec flamethrower = null!;
    public WorkerJobSpec cannonBall = null!;
    public WorkerJobSpec advancedResearch = null!;
    public WorkerJobSpec laser = null!;
    public WorkerJobSpec steel = null!;
    public WorkerJobSpec golemForest = null!;
    public WorkerJobSpec golemFire = null!;
    public WorkerJobSpec golemIce = null!;
    public WorkerJobSpec golemDesert = null!;
    public WorkerJobSpec golemDark = null!;
    /// <summary>
    /// As with bomb, clearing comes first, here on the lava tiles.
    /// </summary>
    public WorkerJobSpec water = null!;
    public WorkerJobSpec oil = null!;
    public WorkerJobSpec uranium = null!;
    public WorkerJobSpec darkCrystal = null!;
    public WorkerJobSpec flowerYellow = null!;
    public WorkerJobSpec flowerBlue = null!;
    public WorkerJobSpec flowerOrange = null!;
    public WorkerJobSpec fruitYellow = null!;
    public WorkerJobSpec fruitBlue = null!;
    public WorkerJobSpec fruitOrange = null!;
    public WorkerJobSpec magicDustYellow = null!;
    public WorkerJobSpec magicDustBlue = null!;
    public WorkerJobSpec magicDustOrange = null!;
}
