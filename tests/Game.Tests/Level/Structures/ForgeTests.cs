/*
 * Follows forges, a smith and a farm from building to output in the Foundry cave, whose reactor
 * the constructor sets up before a test body runs. The first test goes through the panels and
 * leaves the work to the game's workers; the others build straight on a ForgeMarker and mostly
 * fill the inputs with GameDriver.Supply. Results are read from the shared stock, so what a
 * structure holds or hands back shows as a change in Stock.
 */
namespace Lanterndeep.Game.Tests.Level.Structures;

public sealed class ForgeTests : ThreatsFixture
{
    private readonly Cave cave;

    public ForgeTests()
    {
        Research(Hub.upgradeSpecs.resourceEnergy);
        Game.VisitCave();
        cave = Game.VisitCave(Foundry);
        Game.BuildThroughPanels(cave.data.reactor!, Hub.reactorSpecs.empty);
    }

    [Fact]
    public void Workers_forge_steel_and_then_golems_from_defaults_accepted_by_closing()
    {
        Research(Hub.upgradeSpecs.resourceCoal);
        Research(Hub.upgradeSpecs.structureSteel);
        Research(Hub.upgradeSpecs.structureGolems);
        Build(Hub.structureSpecs.forgeSteel, cave.data.forgeMarkers[0]);
        Assert.Contains(Hub.resourceSpecs.steel, Hub.State.hudResources);

        Game.Give(Hub.resourceSpecs.iron, 6, cave);
        Game.Give(Hub.resourceSpecs.coal, 6, cave);
        Await(() => Stock(Hub.resourceSpecs.steel) > 0, 180);
        Assert.True(IsDone(Hub.notificationSpecs.forest_forgeSteel));

        Build(Hub.structureSpecs.forgeGolem, cave.data.forgeMarkers[1]);
        Game.Give(Hub.resourceSpecs.energy, 8, cave);
        Await(() => Stock(Hub.resourceSpecs.golemForest) > 0, 180);

        // Pays, opens the marker's panel and picks the structure. Escape then closes what is open
        // without a recipe being chosen, so the recipe that the workers follow is the one accepted
        // by closing.
        void Build(StructureSpec kind, ForgeMarker marker)
        {
            Game.Give(kind.buildCost);
            Game.Visit(marker);
            Game.Choose(Canvas.buildForgePanel, kind);
            Game.PressKey(Key.Escape);
            Game.Settle();
        }
    }

    [Fact]
    public void Runes_speed_the_cycle_double_its_yield_and_save_materials()
    {
        Forge forge = cave.data.forgeMarkers[0].BuildForge(Hub.structureSpecs.forgeUranium);
        forge.ChangeForge(Hub.forgeSpecs.uranium);
        RuneType[] colours = [RuneType.yellow, RuneType.blue, RuneType.orange];
        // Replaces the whole rune list with made-up specs of value 100, which makes the expected
        // effects round numbers: half the time and twice the yield.
        forge.runePack.runes = [.. colours.Select(type => new RuneSpec { type = type, forge_value = 100 })];
        StructureResourceContainerGroup ore = forge.inputGroups[0];
        GameDriver.Supply(forge);
        Game.Step();
        Assert.Equal(2, ore.GetFilledCount());

        // Half the normal produce time plus a margin of 0.1 s covers one cycle. It must fill two
        // outputs and leave one of the two ore slots filled.
        Game.Run((Hub.resourceSpecs.uranium.produceTime / 2) + 0.1f);
        Assert.Equal((2, 1), (forge.outputGroups[0].GetFilledCount(), ore.GetFilledCount()));
    }

    [Fact]
    public void A_smith_holds_the_lesser_item_gives_it_back_on_a_change_and_rests_when_none_is_left()
    {
        (ResourceSpec lesser, ForgeSpec recipe) = (Hub.resourceSpecs.armorPower_1, Hub.forgeSpecs.ArmorPower_2);
        Forge smith = cave.data.forgeMarkers[0].BuildForge(Hub.structureSpecs.smithWeapons);
        Game.Give(lesser, 1);
        smith.ChangeForge(recipe);
        GameDriver.Supply(smith);
        // The smith takes the lesser item out of the stock as soon as it is supplied, so the count
        // falls from 1 to 0 before anything is produced.
        Game.Step();
        Assert.Equal(0, Stock(lesser));

        smith.ChangeForge(Hub.forgeSpecs.empty);
        Assert.Equal(1, Stock(lesser));

        smith.ChangeForge(recipe);
        Await(() => Stock(Hub.resourceSpecs.armorPower_2) == 1, 60);
        // The only lesser item went into the product, so there is none for another round and the
        // smith has set its own recipe to empty.
        Assert.Equal((0, Hub.forgeSpecs.empty), (Stock(lesser), smith.forgeSpec));
    }

    [Fact]
    public void A_farm_stops_when_full_and_its_demolition_frees_the_marker_and_the_runes()
    {
        ForgeMarker marker = cave.data.forgeMarkers[0];
        Forge farm = marker.BuildForge(Hub.structureSpecs.farmFlower);
        farm.ChangeForge(Hub.forgeSpecs.flowers);
        farm.runePack.ChangeRune(0, Hub.runeSpecs.yellow_3);
        // Supplying in every frame keeps materials from running out, so a farm that stands still
        // at four flowers does so because it is full.
        Await(() => Stock(Hub.resourceSpecs.flowerBlue) == 4, 90, () => GameDriver.Supply(farm));
        Game.Visit(farm);
        Assert.False(farm.producing);

        Game.ClickOn(Canvas.forgePanel.Node.Find("Demolish")!);
        Game.ClickOn(Canvas.forgePanel.demolishDialog.Find("structurePanel_demolish")!);
        Assert.True(marker.Node.IsActive);
        // The flowers counted while the farm stood are gone with it, but the rune in its slot
        // comes back to the stock.
        Assert.Equal((0, 1), (Stock(Hub.resourceSpecs.flowerBlue), Stock(Hub.resourceSpecs.runeYellow_3)));
    }
}
