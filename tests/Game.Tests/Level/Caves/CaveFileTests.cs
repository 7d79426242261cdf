/*
 * Feeds small cave texts to CaveFile.Parse and compares the resulting layout, or the exact message
 * of the ContentException. A text is a grid of characters, then a blank line and a list that says
 * what each letter in the grid stands for.
 */
namespace Lanterndeep.Game.Tests.Level.Caves;

public sealed class CaveFileTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void RowsAreReadFromTheTopAndObjectsReserveTheirCells()
    {
        // The last row is y 0. The mine C at (1, 1) reserves three cells in a row; the turret K of
        // size 2 at (3, 1) reserves 2 by 2 cells, which puts its centre at (3.5, 1.5); the guide
        // reserves none.
        CaveLayoutSpec layout = CaveFile.Parse(
            "a.txt", "// note\r\n#!...\r\n.C.K.\r\n@~a..\r\n\r\nC mine rawIron\nK bigTurret 2\na guide here");

        Assert.Equal(new Vector2Int(5, 3), layout.Size);
        Assert.Equal(
            (CellKind.Portal, CellKind.Hole, CellKind.Beacon),
            (layout[new(0, 0)], layout[new(1, 0)], layout[new(1, 2)]));
        // A cell outside the grid reads as rock instead of failing.
        Assert.Equal(CellKind.Rock, layout[new(-1, 0)]);
        Assert.Equal(
            [new(0, 1), new(1, 1), new(2, 1), new(3, 1), new(3, 2), new(4, 1), new(4, 2)],
            layout.CellsOf(CellKind.Unconstructable));
        Assert.Equal([new(1, 1), new(3.5f, 1.5f), new(2, 0)], layout.Objects.Select(item => item.Center));
    }

    /// <summary>
    /// Notes and blank lines count towards the line number. Where b is listed but only a is drawn,
    /// the fault in the list is the one reported, although a lacks its object too.
    /// </summary>
    [Theory]
    [InlineData("// only a note", "1: the grid is missing")]
    [InlineData("// note\n@.!\n..", "3: this row has 2 cells and the first has 3")]
    [InlineData("@.!\n.?.", "2: unknown cell '?'")]
    [InlineData("@a!\n.a.", "2: 'a' is in the grid twice")]
    [InlineData("@.!\n.a.", "2: no object is listed for 'a'")]
    [InlineData("@@!", "1: a cave needs exactly one portal '@'")]
    [InlineData("@..", "1: a cave needs exactly one beacon '!'")]
    [InlineData("@a!\n\nb heist", "3: 'b' is not in the grid")]
    [InlineData("@a!\n\na", "3: expected a letter and a kind of object")]
    [InlineData("@a!\n\na dragon", "3: unknown kind of object 'dragon'")]
    [InlineData("@a!\n\na mine gold", "3: expected a resource after 'mine'")]
    [InlineData("@a!\n\na bigTurret", "3: expected a number after 'bigTurret'")]
    [InlineData("@a!\n\na reactor", "3: a reactor needs 5 by 3 free cells")]
    public void AFaultIsReportedWithItsFileAndLine(string text, string message) =>
        Assert.Equal($"a.txt:{message}", Assert.Throws<ContentException>(() => CaveFile.Parse("a.txt", text)).Message);
}
