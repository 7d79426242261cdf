/*
 * Checks which refusal text appears for presses that cannot be carried out, and what the reactor's
 * tooltips say about fuel and ruin. The wall tests search a cave's tiles for one that meets the
 * exact conditions of a single refusal, click it and compare RefusalShown with the configured
 * text; the search is limited to tiles on screen, since a click needs a visible target. The
 * payment test sets up the stock so that the missing amounts are known beforehand. Where a test
 * makes two presses, it first waits for the old line to go, so that a later null belongs to the
 * second press.
 */
namespace Lanterndeep.Game.Tests.Level.UI;

/// <summary>A press that can do nothing plays the refusal and says why beside the pointer.</summary>
public sealed class RefusalTests : InterfaceTest
{
    private static ConfigText Texts => Hub.configText;

    /// <summary>
    /// Null while no refusal is on show.
    /// </summary>
    private static string? Shown => Hub.uiLogic.RefusalShown;

    [Fact]
    public void AFloorOutOfLineWithEveryWallSaysWhereAWallBegins()
    {
        Cave cave = Game.VisitCave();
        // The tile is open floor that cannot be edited and has no wall in line behind an obstacle,
        // which rules out the blocked-line refusal that the next test expects.
        Tile loose = cave.tileMap.Tiles.First(tile => tile.data is { isEditable: false, isUnconstructable: false }
            && !tile.IsBlocked()
            && !BlockedInLine(tile)
            && Utility.WorldPosInScreen(View.cam, tile.Node.Position));

        Game.ClickOn(loose);
        Assert.Equal(Texts.refusal_outOfLineTran.GetText(), Shown);
        Assert.Empty(OpenPanels);

        Game.Run(4);
        Assert.Null(Shown);
        Game.ClickOn(FreeTile(cave));
        Assert.Null(Shown);
        Assert.True(Canvas.buildWallPanel.IsOpen);
    }

    [Fact]
    public void AFloorInLineWithAWallBehindRockSaysThatTheLineIsBlocked()
    {
        Cave cave = Game.VisitCave();
        // Differs from the search in the test above only in BlockedInLine, so that one condition
        // decides between the two texts.
        Tile behind = cave.tileMap.Tiles.First(tile => tile.data is { isEditable: false, isUnconstructable: false }
            && !tile.IsBlocked()
            && BlockedInLine(tile)
            && Utility.WorldPosInScreen(View.cam, tile.Node.Position));

        Game.ClickOn(behind);
        Assert.Equal(Texts.refusal_lineBlockedTran.GetText(), Shown);
        Assert.Empty(OpenPanels);
    }

    [Fact]
    public void AFloorCutOffFromItsWallByDebrisSaysThatDebrisBlocksTheLine()
    {
        Cave cave = Game.VisitCave();
        WallLine left = Canvas.buildWallPanel.lines[0];
        // The tile can be built from towards the left only, so cutting that side leaves it no
        // other line. A path of at least two tiles means that the left neighbour belongs to the
        // line and is free to take the debris.
        Tile far = cave.tileMap.Tiles.First(tile => tile.data is { isEditable: true, closeToWallsCount: 0 }
            && !tile.IsBlocked()
            && Utility.WorldPosInScreen(View.cam, tile.Node.Position)
            && tile.data.leftBuildTo && !tile.data.rightBuildTo && !tile.data.upBuildTo && !tile.data.downBuildTo
            && Survey(left, tile).Count >= 2);

        // Debris on the tile next to it, between it and the wall, leaves it in line with the wall but out of reach.
        far.Neighbour(Directions.Left)!.DropDebris();
        Game.Settle();
        // Confirms that the debris has taken the tile out of reach; without this, a wrong text
        // below could come from a badly prepared tile.
        Assert.False(far.data.isEditable);
        Game.ClickOn(far);
        Assert.Equal(Texts.refusal_lineBlockedDebrisTran.GetText(), Shown);
        Assert.Empty(OpenPanels);

        static List<Tile> Survey(WallLine line, Tile tile)
        {
            // Survey works on the wall panel's own line object, and the path returned belongs to
            // it, so the caller reads the count at once.
            line.Survey(tile.data);
            return line.path;
        }
    }

    [Fact]
    public void RockSaysThatWallsStandOnFloorAtItsEdgeAndNothingDeeperIn()
    {
        Cave cave = Game.VisitCave();
        Tile[] rock = [.. cave.tileMap.Tiles.Where(tile => tile.data.type == TileType.cave && !tile.data.isBeacon
            && tile != cave.data.portalTile && Utility.WorldPosInScreen(View.cam, tile.Node.Position))];
        // Neighbour gives null past the edge of the map, which the pattern turns into no match.
        // Floor that is blocked does not count as floor here.
        bool ByFloor(Tile tile) => Directions.Sides.Any(side => tile.Neighbour(side) is { } next
            && next.CanBeOnArea() && !next.IsBlocked());

        Game.ClickOn(rock.First(ByFloor));
        Assert.Equal(Texts.refusal_notFloorTran.GetText(), Shown);
        Game.Run(4);
        // Not being ByFloor is not enough, as a blocked floor could still lie beside the rock. The
        // tile's surroundings must also be rock or lie off the map.
        Game.ClickOn(rock.First(tile => !ByFloor(tile) && Directions.Around.All(side => tile.Neighbour(side) is not { } next
            || next.data.type == TileType.cave)));
        Assert.Null(Shown);
        Assert.Empty(OpenPanels);
    }

    /// <summary>A wall or the portal lies straight along one side of the tile, with something in between.</summary>
    private static bool BlockedInLine(Tile tile) => Directions.Sides.Any(side =>
    {
        // Counts the tiles passed before the walk meets a light conductor or leaves the map. A
        // conductor three tiles away gives 2 steps and counts as blocked; one right beside the
        // tile gives 0 and does not, as nothing lies in between.
        int steps = 0;
        Tile? next = tile.Neighbour(side);
        while (next != null && !next.IsLightConductor())
        {
            (next, steps) = (next.Neighbour(side), steps + 1);
        }

        return next != null && steps > 0;
    });

    [Fact]
    public void AWallWhoseOnlyLineRunsAlongsideAWallSaysThatAloneItClosesNothing()
    {
        Cave cave = Game.VisitCave();
        // Surveys the panel's own lines for each candidate and keeps a tile for which none comes
        // out selected. The panel then opens with nothing chosen, so it cannot be confirmed and
        // gives the reason at once.
        Tile alone = cave.tileMap.Tiles.First(tile => tile.data is { isEditable: true, closeToWallsCount: 0 }
            && !tile.IsBlocked()
            && Utility.WorldPosInScreen(View.cam, tile.Node.Position)
            && Canvas.buildWallPanel.lines.All(line =>
            {
                line.Survey(tile.data);
                return !line.selected;
            }));

        Game.ClickOn(alone);
        Assert.True(Canvas.buildWallPanel.IsOpen);
        Assert.False(Canvas.buildWallPanel.confirmInputListener.IsInteractable());
        Assert.Equal(Texts.refusal_wallAloneTran.GetText(), Shown);

        Game.Run(4);
        Game.ClickOn(FreeTile(cave));
        Assert.Null(Shown);
    }

    [Fact]
    public void EveryFloorOfACaveWithARuinedReactorSaysThatTheReactorMustStandFirst()
    {
        Reactor reactor = Game.Explore("cave_3").data.reactor!;
        Cave cave = Game.VisitCave(Hub.cavesLogic.caves.IndexOf(reactor.cave));
        reactor.TakeDamage(reactor.health);
        // The ruin sets the view moving. The search below asks what is on screen, so it has to
        // wait until the view rests, or the click could miss its tile.
        Assert.True(Game.RunUntil(() => !View.IsSettling()));
        Tile floor = cave.tileMap.Tiles.First(tile => !tile.IsBlocked() && !tile.data.isUnconstructable
            && tile.data.closeToWallsCount > 0 && Utility.WorldPosInScreen(View.cam, tile.Node.Position));
        Game.ClickOn(floor);

        Assert.Equal(Texts.refusal_reactorRuinedTran.GetText(), Shown);
        Assert.False(Canvas.buildWallPanel.IsOpen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BuildingWhatTheStockCannotPayForNamesWhatIsMissing(bool ruinedReactor)
    {
        Cave cave = Game.Enter("cave_3");
        // An unbuilt turret is the plain case. In the other, the reactor is ruined first and then
        // asked for the cost of building it again.
        ArmedStructure wanted = cave.data.structures.OfType<Turret>().First(turret => !turret.built);
        if (ruinedReactor)
        {
            Reactor reactor = cave.data.reactor!;
            reactor.TakeDamage(reactor.health);
            Game.Settle();
            wanted = reactor;
        }

        ResourceSet cost = wanted.GetBuildCost();
        ResourceSetElement[] prices = [.. cost.GetAll().Where(price => price.Quantity > 0)];
        Array.ForEach(prices, price => Hub.resourceLogic.FindAndClearResources(price.ResourceSpec, int.MaxValue));
        Hub.resourceLogic.UpdateResources();
        Cave stores = Hub.cavesLogic.firstCave;
        // The first price is covered in full, the last falls short by one, and those between have
        // nothing. A cost of 5, 4 and 3 leaves a stock of 5, 0 and 2, so 4 and 1 are missing. At
        // least two prices are needed, as prices[1] is read below.
        Game.Give(prices[0].ResourceSpec, prices[0].Quantity, stores);
        Game.Give(prices[^1].ResourceSpec, prices[^1].Quantity - 1, stores);
        Hub.resourceLogic.UpdateResources();

        Hub.uiLogic.ShowBuildStructurePanel(wanted);
        Game.Settle();
        Game.ClickOn(Canvas.buildStructurePanel.confirmInputListener);

        // The line names what the store lacks, as the board beside it counts the store.
        Assert.False(wanted.built);
        // The first price is left out because it is covered; the rest are counted against the
        // stock the game itself reports.
        var missing = new ResourceSet();
        Array.ForEach(prices[1..], price => missing.Add(
            price.ResourceSpec, price.Quantity - Hub.State.resourceSet.GetQuantity(price.ResourceSpec)));
        Assert.Equal(Texts.refusal_notEnoughTran.GetText().Replace("{v0}", missing.GetResourceString()), Shown);
        Assert.Equal(1, missing.GetQuantity(prices[^1].ResourceSpec));

        // The line follows the stock while it stands: what comes in is no longer named, and it goes once nothing lacks.
        ResourceSetElement first = prices[1];
        Game.Give(first.ResourceSpec, missing.GetQuantity(first.ResourceSpec), stores);
        Game.Run(0.1f);
        missing.Set(first.ResourceSpec, 0);
        string stillMissing = missing.GetResourceString();
        // With just two prices, the delivery above was the last thing lacking and no line may
        // remain. With three or more, the last price still lacks 1 and must be named.
        Assert.Equal(stillMissing.Length == 0 ? null
            : Texts.refusal_notEnoughTran.GetText().Replace("{v0}", stillMissing), Shown);
        // The range is empty when there are two prices, and nothing more is given.
        Array.ForEach(prices[2..], price => Game.Give(price.ResourceSpec, missing.GetQuantity(price.ResourceSpec), stores));
        Game.Run(0.1f);
        Assert.Null(Shown);
    }

    [Fact]
    public void TheCannonWaitingForFuelNamesTheFuelAndWhyItDoesNotCome()
    {
        Cave cave = Game.Enter("cave_3");
        Reactor reactor = cave.data.reactor!;
        reactor.ChangeReactor(Hub.reactorSpecs.energy);
        Game.Run(1);
        TooltipVisualLabel label = Theme.TextTooltip();
        reactor.reactorAction.FillTooltip(label);

        string tooltip = label.labelText.Text;
        ResourceSpec energy = Hub.reactorSpecs.energy.resourceSpec!;
        // The tooltip must name the fuel and give as the cause that it is not being produced; the
        // text about missing materials would point the player to the wrong cause.
        Assert.Contains(Texts.structures_needsFuel.GetText().Replace("{v0}", energy.GetLabel()), tooltip);
        Assert.Contains(Texts.resource_producingNotTran.GetText(), tooltip);
        Assert.DoesNotContain(Texts.resource_materialsMissingTran.GetText(), tooltip);
    }

    [Fact]
    public void TheRuinOfAReactorSaysThatTheCaveBuildsNothingElseAndAStandingOneWhatItBurns()
    {
        Cave cave = Game.Enter("cave_3");
        Reactor reactor = cave.data.reactor!;
        reactor.ChangeReactor(Hub.reactorSpecs.energy);
        TooltipVisualLabel label = Theme.TextTooltip();
        reactor.FillTooltip(label);
        string burns = Texts.structures_burnsFuel.GetText()
            .Replace("{v0}", Hub.reactorSpecs.energy.resourceSpec!.GetLabel());
        Assert.Contains(burns, label.labelText.Text);

        reactor.TakeDamage(reactor.health);
        Game.Settle();
        // The same label is filled a second time. The check only looks for the ruin's text within
        // it, so it makes no demand on what else the label holds.
        reactor.FillTooltip(label);
        Assert.Contains(Texts.refusal_reactorRuinedTran.GetText(), label.labelText.Text);
    }
}
