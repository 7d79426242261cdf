/*
 * Follows workers through whole jobs: walking, mining, recharging, dying, joining and leaving on
 * expeditions. Most tests run the game until a worker reaches a certain action or pose, then
 * interfere and let time go on. The checks afterwards look at claims, stock and energy, since a
 * step that is cut short must give back what it had reserved and hand out nothing it did not earn.
 */
namespace Lanterndeep.Game.Tests.Level.Workers;

public sealed class WorkerTests : ColonyTest
{
    [Fact]
    public void WorkersFillAnAreaInAnotherCaveThroughThePortalsAndThenDance()
    {
        Cave second = Game.VisitCave(1);
        Enclose(Resources.iron, second);
        Worker worker = KeepOneWorker();

        // Four units fill the area, one on each tile, and the single worker has to bring them all.
        Assert.True(Game.RunUntil(() => Stock(Resources.iron) == 4, 120));

        Assert.Same(second, worker.data.cave);
        Assert.True(worker.Node.IsActive);
        Assert.True(Game.RunUntil(() => worker.Pose is WorkerPose.Hopping or WorkerPose.Swaying, 10));
    }

    [Fact]
    public void AMinerLeavesAnotherWorkersClaimOnItsSource()
    {
        Worker miner = KeepOneWorker();
        Enclose(Resources.wood);
        Assert.True(Game.RunUntil(() => miner.data.action == WorkerAction.mine));
        ResourceContainer source = miner.data.targetContainer!;
        // Set by hand, this is the claim of somebody else. A miner does not own a claim on its
        // source, so ending its job must not clear it, or the other worker would lose its
        // reservation.
        source.claimed = true;

        miner.EndJob();

        Assert.True(source.claimed);
    }

    [Fact]
    public void AnIdleWorkerThatTiresRechargesByItself()
    {
        Worker worker = KeepOneWorker();
        Scatter(Resources.energy);
        Game.Run(2);

        // Energy of exactly energyLow already counts as tired. The two seconds before let the
        // worker settle into idleness, so the recharge has to start from there.
        worker.data.energy = Tuning.energyLow;

        Assert.True(Game.RunUntil(() => worker.data.energy > Tuning.energyLow));
        // The run stops at the first step above energyLow, before energy can drain again, so an
        // exact comparison holds.
        Assert.Equal(Tuning.energyRecharged, worker.data.energy);
        Assert.Equal(0, Stock(Resources.energy));
    }

    [Theory]
    [InlineData("iron", WorkerAction.pickFirst)]
    [InlineData("energy", WorkerAction.use)]
    [InlineData("rawWood", WorkerAction.mine)]
    public void AContainerThatWasEmptiedMeanwhileGivesNothing(string id, WorkerAction action)
    {
        Worker worker = KeepOneWorker();
        worker.data.energy = Tuning.energyLow;
        Enclose(action == WorkerAction.mine ? Resources.wood : Resources.ammo);
        if (action != WorkerAction.mine)
        {
            Scatter(Resources.Get(id)!);
        }

        // A pose other than upright means that the worker has arrived and is in the middle of the
        // action. Emptying the container now tests the end of the step, not the choice of a
        // target.
        Assert.True(Game.RunUntil(() => worker.data.action == action && worker.Pose != WorkerPose.Upright));
        worker.data.targetContainer!.ClearResource();
        Game.Run(3);

        Assert.Empty(worker.data.carrying);
        // Energy that has not risen shows that an emptied energy container recharges nobody.
        Assert.InRange(worker.data.energy, 0, Tuning.energyLow);
    }

    [Fact]
    public void AWorkerThatDiesAsItsStepEndsLeavesNeitherProductNorClaim()
    {
        Worker worker = KeepOneWorker();
        Area area = Enclose(Resources.crystal);
        Assert.True(Game.RunUntil(() => worker.Pose == WorkerPose.Giving));

        // One long frame both finishes the step and uses up the last energy.
        Resources.crystal.produceTime = 0;
        worker.data.energy = Tuning.energyDead;
        Game.Step(2);

        Assert.Empty(Workers);
        // The place reserved for the crystal must be free again and empty: the death releases the
        // claim, and the step that ended in the same frame places no product.
        Assert.All(area.tiles, tile => Assert.False(tile.container.claimed || tile.container.HasAnyResource()));
        Assert.Equal(0, Stock(Resources.worker));
    }

    [Fact]
    public void AGroupMayPassTheCapButNobodyJoinsAFullColony()
    {
        int cap = Tuning.workerMax.Get();
        // The cap is compared with the count before a group arrives, not after. With a cap of 10,
        // the calls lead to 9, then 12, and the last one adds nobody.
        Hub.workersLogic.AddNewWorkers(cap - 1 - Workers.Count);
        Hub.workersLogic.AddNewWorkers(3);
        Hub.workersLogic.AddNewWorkers(1);

        Assert.Equal(cap + 2, Workers.Count);
    }

    [Fact]
    public void AnExpeditionTakesIdleWorkersFirstAndGivesThemBack()
    {
        Enclose(Resources.crystal);
        Plan();
        // Five workers and an area of four tiles leave exactly one without work.
        Worker idle = Assert.Single(Workers, worker => worker.IsIdle);
        Worker oldest = Workers.First(worker => worker != idle);
        ResourceContainer reserved = oldest.data.finalContainer!;

        Assert.Same(idle, Hub.workersLogic.SendWorkerToExpedition());
        // With no idle worker left, the first in the list has to go. It drops its job, so its
        // reserved container is free for others, and it disappears from the cave.
        Assert.Same(oldest, Hub.workersLogic.SendWorkerToExpedition());
        Assert.False(reserved.claimed || oldest.Node.IsActive);

        Hub.workersLogic.KillExpeditionWorker(idle);
        Hub.workersLogic.KillExpeditionWorker(Workers[0]);
        Hub.workersLogic.ReturnWorkerFromExpedition(oldest);
        Game.Step();

        // Of the five workers one is dead: the second kill call, given a worker from the colony's
        // own list, takes no life. The returned worker is counted again.
        Assert.Equal(4, Stock(Resources.worker));
        Assert.True(oldest.Node.IsActive && oldest.data.Busy);
    }
}
