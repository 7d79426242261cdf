/*
 * Checks that resources, recipes, jobs, costs and worker settings agree with one another. Nearly
 * all tests read the loaded assets alone and only one starts a level. Made and MaterialsOf pick
 * the resources that a rule concerns, and RoomFor gives the amount of a resource that a player can
 * hold, against which costs are measured.
 */
namespace Lanterndeep.Game.Tests.Content;

/// <summary>What the planner and the inventory need of resources, recipes and costs.</summary>
public sealed class EconomyChecks : IDisposable
{
    /// <summary>The largest area that a player is expected to build for one resource.</summary>
    private const int AreaTiles = 10;

    private readonly GameDriver game = new();

    private static List<ResourceSpec> Resources => Assets.Get<ResourceSpecs>().GetList();

    private static ConfigLevel Config => Assets.Get<ConfigLevel>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AreaRecipesAndWallsTakeOneEachOfOneOrTwoMaterialsAndNothingIsMadeOfItself()
    {
        IEnumerable<ResourceSet> recipes = Made(ResourceProduction.combined).Select(resource => resource.materials);
        Assert.All(recipes.Append(Config.tileParams.wallMaterials), recipe =>
        {
            Assert.InRange(recipe.GetAll().Count, 1, 2);
            Assert.All(recipe.GetAll(), material => Assert.Equal(1, material.Quantity));
        });

        HashSet<ResourceSpec> grounded = [];
        // All the work is in the condition: each turn adds one resource whose materials are all in
        // the set already, beginning with those that need none. Add is false for resources already
        // there, so the search moves on, and the loop ends when nothing new fits. If A needs B and
        // B needs A, neither gets in and both are left over below.
        while (Resources.Any(resource => grounded.IsSupersetOf(MaterialsOf(resource)) && grounded.Add(resource)))
        {
        }

        Assert.Empty(Resources.Except(grounded));
    }

    [Fact]
    public void AreaProductsTheirTasksAndTheirJobsNameOneAnother()
    {
        // Compared both ways: a combined product without a task fails, and so does a task for a
        // product made otherwise. Tasks without a resource are passed over.
        Assert.Equal(
            Made(ResourceProduction.combined).ToHashSet(),
            Assets.All<AreaTaskSpec>().Select(task => task.resourceSpec).OfType<ResourceSpec>().ToHashSet());
        Assert.All(Made(ResourceProduction.combined), product =>
        {
            (AreaTaskSpec task, WorkerJobSpec job) = (product.areaTaskSpec!, product.workerJobSpec!);
            UpgradeSpec? upgrade = product.upgradeSpec;
            // Product, task and job must point at each other and share one upgrade. It may be
            // null, but then in all three.
            Assert.Equal((product, job, upgrade), (task.resourceSpec, task.workerJobSpec, task.upgradeSpec));
            Assert.Equal((product, task, upgrade), (job.resourceSpec, job.areaTaskSpec, job.upgradeSpec));
            Assert.True(product.countOnTiles && job.isActiveWork && product.produceTime > 0);
        });
    }

    [Fact]
    public void WhatGoesIntoAStructureLiesOnTilesAndHasAJobThatBringsIt()
    {
        IEnumerable<ResourceSpec> inputs = Made(ResourceProduction.forged).SelectMany(MaterialsOf)
            .Concat(Assets.All<ShotSpec>().Select(shot => shot.resourceSpec).OfType<ResourceSpec>());

        // The pattern is false for a missing job as well, so the second half is reached only when
        // there is one to follow.
        Assert.All(inputs, input => Assert.True(
            input is { countOnTiles: true, workerJobSpec.isActiveWork: true }
            && input.workerJobSpec.resourceSpec == input));
    }

    [Fact]
    public void ItemsAreKeptInTheInventoryAndEveryResourceHasItsOwnPicture()
    {
        IEnumerable<ResourceSpec> items =
            Assets.All<ItemSpec>().Select(item => item.resourceSpec).OfType<ResourceSpec>();
        IEnumerable<ResourceSpec> startItems =
            Assets.All<ConfigRegionPack>().SelectMany(pack => pack.startItems.GetResourceSpecs());

        Assert.Equal(Resources.Where(resource => resource.keepAfterExpedition).ToHashSet(), items.ToHashSet());
        Assert.DoesNotContain(items.Concat(startItems), item => item.countOnTiles);
        Assert.Distinct(Resources.Select(resource => resource.emojiName));
        Assert.Distinct(Resources.Select(resource => resource.icon));
    }

    [Fact]
    public void NoCostEmptiesAMineOrExceedsWhatCanBeStored()
    {
        WorkerParams workers = Config.workerParams;
        // Costs are taken at their height, with the worker limit fully upgraded, as the price of a
        // worker grows with their number.
        int mostWorkers = workers.workerMax.Get(workers.workerMax.upgradeSpec!.GetMaxLevel());
        ResourceSet[] costs =
        [
            .. Assets.All<UpgradeSpec>().SelectMany(upgrade => upgrade.costs),
            .. Assets.All<StructureSpec>().SelectMany(structure => structure.upgradeCosts.Append(structure.buildCost)),
            .. Assets.All<CaveSpec>().SelectMany(cave => cave.doorCosts),
            workers.workerBaseCost.Copy().Mult(workers.workerCostFactorPerWorker * mostWorkers),
        ];

        // Turns the prices that are too high into text, so that a failure names them all.
        Assert.Empty(costs.SelectMany(cost => cost.GetAll())
            .Where(price => price.Quantity > RoomFor(price.ResourceSpec))
            .Select(price => $"{price.Quantity} {price.ResourceSpec}"));
        Assert.All(Made(ResourceProduction.mined), raw => Assert.True(raw.resourcePerMineStart >= 100_000));
    }

    [Fact]
    public void WorkersTakeFromTilesAndMinesAndRobbersOnlyFromTiles()
    {
        game.StartLevel();
        Cave cave = game.VisitCave();

        Assert.All(
            cave.tileMap.Tiles, tile => Assert.True(tile.container is { canBeGrabbed: true, canBeStealed: true }));
        // Distinct leaves one pair if all mines agree. A cave without mines would leave none and
        // fail.
        Assert.Equal(
            [(true, false)], cave.data.mines.Select(mine => (mine.canBeGrabbed, mine.canBeStealed)).Distinct());
    }

    [Fact]
    public void UpgradesThatShortenAndWeakenNeverReachZero() => Assert.All(
        [Config.workerParams.workerActionFactor, Config.tileParams.wallStrength],
        factor => Assert.InRange(factor.Get(factor.upgradeSpec!.GetMaxLevel()), 0.1f, factor.Get(0) - 0.1f));

    [Fact]
    public void EnergyOutlastsASlowStartAndTheLongestTrip()
    {
        const float Minute = 60;
        WorkerParams w = Config.workerParams;
        float[] levels =
            [Math.Min(w.energyBorn, w.energyRecharged), w.energyLow, w.energyVeryLow, w.energyCritical, w.energyDead];
        // These settings are used as seconds for each unit of energy, so the smallest is the
        // fastest drain, and the spans below are the shortest possible.
        float secondsAUnit = Math.Min(w.energyIdleUseSpeed, Math.Min(w.energyMoveUseSpeed, w.energyWorkUseSpeed));

        // Demands strictly falling levels: two equal ones would make the expected list shorter
        // than the real one.
        Assert.Equal(levels.Distinct().OrderDescending(), levels);
        // At 60 seconds a unit, 100 units last 6000 seconds, more than the 5400 asked for.
        Assert.InRange((w.energyBorn - w.energyDead) * secondsAUnit, 90 * Minute, float.MaxValue);
        Assert.InRange((w.energyVeryLow - w.energyCritical) * secondsAUnit, 2 * Minute, float.MaxValue);
    }

    private static IEnumerable<ResourceSpec> Made(ResourceProduction production) =>
        Resources.Where(resource => resource.production == production);

    private static List<ResourceSpec> MaterialsOf(ResourceSpec resource) => resource.materials.GetResourceSpecs();

    /// <summary>
    /// The order of the cases matters: whatever does not lie on tiles is limited by the inventory,
    /// however it is made. Forged goods get as many places as the first output group of their built
    /// structure has containers. Anything else has room for 0, so any price in it is reported.
    /// </summary>
    private static int RoomFor(ResourceSpec resource) => resource switch
    {
        { countOnTiles: false } => resource.maxInInventory,
        { production: ResourceProduction.combined } => AreaTiles,
        { production: ResourceProduction.forged } => Assets.All<ForgeSpec>()
            .First(recipe => recipe.resourceSpecs.Contains(resource))
            .structureSpec.structurePrefab!.Build().outputGroups[0].containers.Count,
        _ => 0,
    };
}
