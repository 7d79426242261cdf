/*
 * Checks how elements change damage and movement, using siegers of one kind placed in the lane of
 * the Battery cave. Spawn sets their element and distance along the lane, and Hit measures the
 * health that a blow of 10 really takes. Expected values are computed from the cave rules, so they
 * follow the configuration.
 */
namespace Lanterndeep.Game.Tests.Level.Units;

public sealed class ElementTests : ThreatsFixture
{
    private readonly Cave cave;

    public ElementTests() => cave = Game.VisitCave(Battery);

    private static CaveParams Rules => Hub.configLevel.caveParams;

    private static ElementalTypeSpecs Elements => Hub.elementalTypeSpecs;

    [Fact]
    public void A_sieger_shields_those_near_it_from_its_element_while_it_lives()
    {
        UnitSieger fiery = Spawn(Elements.fire);
        // The two forest siegers stand 0.1 tiles inside and outside the sharing distance, which
        // pins down its limit.
        UnitSieger near = Spawn(Elements.forest, Rules.elementalType_resistanceShareDistance - 0.1f);
        UnitSieger far = Spawn(Elements.forest, Rules.elementalType_resistanceShareDistance + 0.1f);
        float resisted = 10 * Rules.elementalType_resistancePercent;
        // Select is lazy, so the blows fall while the assertion reads the sequence. The share is
        // what gets through: at 0.4, a blow of 10 would take 4.
        Assert.Equal([resisted, resisted, 10], new[] { fiery, near, far }.Select(unit => Hit(unit, Elements.fire)));
        Assert.Equal(10, Hit(near, Elements.forest));

        // The shield also stops a fire burn from starting, so no burn time may remain.
        near.Burn(10, 2);
        Assert.Equal(0, near.data.burnTime);

        fiery.Kill(playSound: false);
        Assert.Equal(10, Hit(near, Elements.fire));
    }

    [Fact]
    public void A_burn_deals_its_whole_damage_unless_frost_ends_it_and_dark_adds_to_damage()
    {
        (UnitSieger burning, UnitSieger doused) = (Spawn(Elements.forest), Spawn(Elements.forest));
        // Strength 10 over 2.2 seconds makes the 22 expected below; the run of 3 seconds outlasts
        // the burn.
        burning.Burn(10, 2.2f);
        doused.Burn(10, 2.2f);
        // Frost follows with no time run in between, so the burn must end before it costs any
        // health.
        doused.Freeze(1);
        Game.Run(3);
        Assert.Equal(22 * Rules.elementalType_burnDamage, burning.data.currentStats.health - burning.data.health, 0.2f);
        Assert.Equal(1, doused.data.HealthShare);

        doused.ApplyDark(1);
        Assert.Equal(10 * Rules.elementalType_darkDamageFactor, Hit(doused, Elements.forest));
    }

    [Fact]
    public void Frost_slows_the_march_and_a_knockback_reverses_it()
    {
        (UnitSieger frozen, UnitSieger knocked) = (Spawn(Elements.forest), Spawn(Elements.forest));
        // Both siegers start at the same spot, so one starting position serves for both.
        float start = frozen.Node.Position.X;
        // The frost lasts 5 seconds and covers the whole measured second, so the distance equals
        // the slowed speed.
        frozen.Freeze(5);
        knocked.Knockback(Rules.elementalType_knockbackSpeed);
        Game.Run(1);
        Assert.Equal(
            Hub.unitSpecs.sieger4.Speed * Rules.elementalType_frostSlow, frozen.Node.Position.X - start, 0.01f);
        Assert.Equal(-Rules.elementalType_knockbackSpeed, knocked.Node.Position.X - start, 0.15f);
    }

    private static float Hit(Unit unit, ElementalTypeSpec element)
    {
        float before = unit.data.health;
        unit.TakeDamage(10, element, playSound: false);
        return before - unit.data.health;
    }

    private UnitSieger Spawn(ElementalTypeSpec element, float tiles = 0) =>
        GameDriver.SpawnInLane(cave, Hub.unitSpecs.sieger4, element, tiles);
}
