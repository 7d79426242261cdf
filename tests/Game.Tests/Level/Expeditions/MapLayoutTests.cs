/*
 * Checks the shape of the expedition map and the links between its rooms, without opening a
 * screen. Two theories pin down which cells Holds accepts and where GetLinks leads; the last test
 * draws many random maps and checks the links that CutPaths leaves.
 */
namespace Lanterndeep.Game.Tests.Level.Expeditions;

public sealed class MapLayoutTests
{
    /// <summary>
    /// Each group between bars lists the rows held in one column. A store adds a column that holds
    /// only the middle row.
    /// </summary>
    [Theory]
    [InlineData(5, false, "2|123|01234|123|2")]
    [InlineData(6, true, "2|123|01234|123|2|2")]
    [InlineData(2, false, "2|2")]
    public void TheMapIsALens(int columns, bool store, string rows)
    {
        var layout = new ExpeditionMapLayout(columns, 5, store);
        IEnumerable<string> held = Enumerable.Range(0, columns)
            .Select(x => string.Concat(Enumerable.Range(0, 5).Where(y => layout.Holds(new Vector2Int(x, y)))));
        Assert.Equal(rows, string.Join('|', held));
    }

    /// <summary>
    /// The straight link comes first. From row 2, column 2 also leans in to the middle row 3 and
    /// column 3 out to row 1; column 7 has only row 3 ahead of it.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "342")]
    [InlineData(2, 2, "23")]
    [InlineData(3, 2, "21")]
    [InlineData(3, 3, "342")]
    [InlineData(4, 3, "3")]
    [InlineData(7, 2, "3")]
    public void DiagonalsLeanInwardsAndOutwardsByTurns(int x, int y, string rows) => Assert.Equal(
        rows, string.Concat(
            new ExpeditionMapLayout(9, 7, false).GetLinks(new Vector2Int(x, y)).Select(cell => cell.Y)));

    [Fact]
    public void EveryWalkOverEveryMapArrivesAtTheEnd()
    {
        using var simulator = new Simulator();
        for (int draw = 0; draw < 5000; draw++)
        {
            bool store = draw % 2 == 0;
            var layout = new ExpeditionMapLayout(Rng.Range(2, 14) + (store ? 1 : 0), Rng.Range(3, 8), store);
            Dictionary<Vector2Int, List<Vector2Int>> links = layout.CutPaths();

            // Links only lead right, so a walk can stop nowhere but in a room without any.
            Assert.Equal([layout.End], links.Keys.Where(cell => links[cell].Count == 0));
            Assert.True(links.All(room => room.Value.All(next => next.X == room.Key.X + 1 && links.ContainsKey(next))));
            Assert.True(!store || links.Keys.Count(cell => cell.X == layout.Store.X) == 1);
        }
    }
}
