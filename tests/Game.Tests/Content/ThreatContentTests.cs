/*
 * Checks content values that game rules rely on: building stages and recipes, slots, shots,
 * waiting times and units. The tests walk the assets of a kind and, where the rule concerns a
 * prefab, build it and compare the result with its spec. They are independent of each other, each
 * with a GameDriver of its own, and those on numbers share Positive.
 */
namespace Lanterndeep.Game.Tests.Content;

/// <summary>What the rules of buildings and enemies need of their data.</summary>
public sealed class ThreatContentTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_building_has_its_stages_its_prices_and_a_default_of_its_own_kind()
    {
        StructureSpecs kinds = Assets.Get<StructureSpecs>();
        Assert.IsType<TurretSpec>(kinds.turret.defaultSpec);
        Assert.IsType<ReactorSpec>(kinds.reactor.defaultSpec);
        Assert.All(kinds.GetList().Where(kind => kind != kinds.empty), kind =>
        {
            Assert.Equal(Structure.MaxLevel, kind.upgradeCosts.Count);
            // Kinds without a structurePrefab skip the forge rules; for the others the prefab
            // builds a Forge.
            if (kind.structurePrefab?.Build() is { } forge)
            {
                ForgeSpec recipe = Assert.IsType<ForgeSpec>(kind.defaultSpec);
                // A default recipe may have no product at all. If it has one, it must belong to
                // this very building and require nothing else.
                Assert.True(recipe.MainProduct is null || (recipe.structureSpec == kind && recipe.required is null));
                // There is one forge stage more than there are upgrade prices, because the
                // unimproved building has a stage too: with a MaxLevel of 3 there would be 3
                // prices and 4 stages.
                Assert.Equal((kind, Structure.MaxLevel + 1), (forge.structureSpec, forge.forgeLevel.Count));
            }
        });
    }

    [Fact]
    public void Every_recipe_fits_the_slots_of_its_building() =>
        Assert.All(Assets.All<ForgeSpec>().Where(recipe => recipe.MainProduct != null), recipe =>
        {
            Forge forge = recipe.structureSpec.structurePrefab!.Build();
            List<ResourceSetElement> materials = recipe.MainProduct!.materials.GetAll();
            bool toInventory = forge.forgeType == ForgeType.item;
            Assert.True(recipe.MainProduct.produceTime > 0);
            // Must hold before the pairs are checked, because Zip stops at the shorter list and
            // would pass over a material that has no input group.
            Assert.InRange(materials.Count, 1, forge.inputGroups.Count);
            // The first material goes with the first group, and so on. A quantity of 3 needs a
            // group with at least 3 containers.
            Assert.All(
                materials.Zip(forge.inputGroups),
                pair => Assert.InRange(pair.First.Quantity, 1, pair.Second.containers.Count));
            // An item forge has no output groups, as its product does not land in a slot; other
            // forges need one group for each product.
            Assert.Equal(toInventory ? 0 : recipe.resourceSpecs.Count, forge.outputGroups.Count);
            // Exactly one of the two may hold: products of an item forge do not count on tiles,
            // and those of other forges do.
            Assert.All(recipe.resourceSpecs, product => Assert.NotEqual(toInventory, product.countOnTiles));
            Assert.All(
                forge.inputGroups.SelectMany(group => group.containers), slot => Assert.False(slot.canBeGrabbed));
            Assert.All(
                forge.outputGroups.SelectMany(group => group.containers), slot => Assert.True(slot.canBeGrabbed));
        });

    [Fact]
    public void Every_fuel_and_ammunition_has_a_shot_and_nothing_that_is_waited_for_is_zero()
    {
        Assert.All(Assets.All<TurretSpec>().Where(spec => spec.resourceSpec != null), spec =>
        {
            Positive(
                spec.ammoPerResource, spec.ammoReloadTime, spec.bullet_cooldown, spec.bullet_speed, spec.bullet_range);
            // The built objects are dropped; what matters is that the bullet and its hit effect
            // can be built at all.
            spec.bulletPrefab!.Build().hitEffectPrefab.Build();
        });
        Assert.All(Assets.All<ReactorSpec>().Where(spec => spec.resourceSpec != null), spec =>
        {
            Positive(spec.consumeTime, spec.bullet_rechargeTime, spec.bullet_speed, spec.bullet_range);
            spec.bulletPrefab!.Build().hitEffectPrefab.Build();
        });
        Assert.All(Assets.All<SituationSpec>(), spec => Positive(spec.difficultyLapse, spec.timeBetween.min));
        Assert.All(Assets.All<DarkReactorSpec>(), spec =>
        {
            Positive(spec.reactor_health, spec.reactor_chargeFactor, spec.turret_reloadTimeFactor);
            // The upper bound is the count itself and not the last index, since this is the number
            // unlocked: with 4 specs, 0 to 4 are valid.
            Assert.InRange(spec.turret_unlocked, 0, spec.turret_turretSpecs.Count);
            Assert.All([spec.reactor_level, spec.turret_level], level => Assert.InRange(level, 0, Structure.MaxLevel));
        });
    }

    [Fact]
    public void Every_unit_can_be_built_in_each_element_that_it_may_spawn_with()
    {
        ElementalTypeSpecs elements = Assets.Get<ElementalTypeSpecs>();
        Assert.All(Assets.All<UnitSpec>(), unit =>
        {
            Positive(unit.stats.health);
            // Siege units need a prefab for each element, the others only for forest.
            Assert.All(unit.siege ? elements.GetList() : [elements.forest], element =>
            {
                Unit built = unit.unitPrefabs[element].Build();
                Assert.Equal((unit.siege, unit.friendly), (built is UnitSieger, built.guideImage != null));
            });
        });
        Assert.All(Assets.All<ConfigRegionPack>(), region =>
        {
            Assert.Contains(region.robber_specs, robber => !robber.spawnEggs && !robber.destroyWalls);
            Assert.All(region.robber_specs.Concat(region.sieger_specs), unit => Positive(unit.stats.speed));
            Assert.NotEmpty(region.sieger_specs);
            Assert.NotEmpty(region.sieger_elementalTypes);
        });
    }

    /// <summary>
    /// Zero fails as well as negative values, and so does NaN, for which the comparison is false.
    /// </summary>
    private static void Positive(params float[] values) => Assert.All(values, value => Assert.True(value > 0));
}
