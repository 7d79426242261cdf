/*
 * Turns the text of a cave file into a CaveLayoutSpec, or throws a ContentException that carries
 * the file and the line at fault. Parse splits the text into grid rows and object lines, and Read
 * fills the cells from the rows before it takes the objects, since an object finds its cell
 * through its letter. The layout is created over the same cells array and objects list that the
 * reader goes on filling, so the checks on a later object see what the earlier ones have covered.
 */
namespace Lanterndeep.Game.Level.Caves.Layouts;

/// <summary>
/// Reads a cave file: a grid with one <see cref="CellKind"/> character a cell, an empty line, and then the objects.
/// A letter or digit in the grid is floor on which an object stands, and the line that begins with it says which
/// <see cref="CaveObjectKind"/> that is. No wall can be built on the cells that an object covers. A letter that is
/// listed twice is a place that changes hands, as when the colony's reactor follows a dark one.
/// <code>
/// // A comment.
/// #########
/// #..C..!.#
/// #.@==a..#
/// #########
///
/// C mine rawCrystal
/// a guide beacon_1
/// </code>
/// </summary>
public sealed class CaveFile
{
    private readonly string file;
    private readonly Line[] rows;
    private readonly CellKind[,] cells;
    private readonly Dictionary<char, Vector2Int> letters = [];

    private CaveFile(string file, Line[] rows)
    {
        this.file = file;
        // Must come before the width is taken from the first row. Parse puts only lines with text
        // into the rows, so the width is at least 1.
        this.rows = rows.Length > 0 ? rows : throw new ContentException(file, 1, "the grid is missing");
        cells = new CellKind[rows[0].Text.Length, rows.Length];
    }

    public static CaveLayoutSpec Parse(string file, string text)
    {
        // Lines are numbered before comments and leading empty lines are dropped, so an error
        // names the line as it stands in the file. Trimming also removes a carriage return and
        // makes a line of spaces count as empty, which ends the grid. A comment inside the grid
        // does not end it.
        Line[] lines =
        [
            .. text.Split('\n').Select((line, i) => new Line(i + 1, line.TrimEnd()))
                .Where(line => !line.Text.StartsWith("//", StringComparison.Ordinal))
                .SkipWhile(line => line.IsEmpty),
        ];
        Line[] rows = [.. lines.TakeWhile(line => !line.IsEmpty)];
        return new CaveFile(file, rows).Read(lines.Skip(rows.Length).Where(line => !line.IsEmpty));
    }

    private CaveLayoutSpec Read(IEnumerable<Line> objectLines)
    {
        for (int y = rows.Length - 1; y >= 0; y--)
        {
            ReadRow(y);
        }

        List<CaveObject> objects = [];
        var layout = new CaveLayoutSpec(file, cells, objects);
        foreach (Line line in objectLines)
        {
            objects.Add(ReadObject(line, layout));
        }

        // ReadObject has refused object lines whose letter is not in the grid; this is the check
        // the other way round.
        foreach ((char letter, Vector2Int cell) in letters)
        {
            Require(
                objects.Exists(item => item.Letter == letter), RowAt(cell.Y), $"no object is listed for '{letter}'");
        }

        // TileMapGenerate keeps a single portal tile and a single beacon tile for a cave, so none
        // or two cannot be allowed.
        Require(layout.CellsOf(CellKind.Portal).Count() == 1, rows[0], "a cave needs exactly one portal '@'");
        Require(layout.CellsOf(CellKind.Beacon).Count() == 1, rows[0], "a cave needs exactly one beacon '!'");
        return layout;
    }

    private void ReadRow(int y)
    {
        Line row = RowAt(y);
        int width = cells.GetLength(0);
        // The loop below runs to the first row's width: a shorter row would be read past its end,
        // and a longer one would lose cells unnoticed.
        Require(row.Text.Length == width, row, $"this row has {row.Text.Length} cells and the first has {width}");
        for (int x = 0; x < width; x++)
        {
            char sign = row.Text[x];
            bool isLetter = char.IsAsciiLetterOrDigit(sign);
            Require(isLetter || Enum.IsDefined((CellKind)sign), row, $"unknown cell '{sign}'");
            // TryAdd also records where the letter stands, and runs for letters and digits only.
            Require(!isLetter || letters.TryAdd(sign, new Vector2Int(x, y)), row, $"'{sign}' is in the grid twice");
            cells[x, y] = isLetter ? CellKind.Floor : (CellKind)sign;
        }
    }

    private CaveObject ReadObject(Line line, CaveLayoutSpec layout)
    {
        string[] words = line.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Require(words is [{ Length: 1 }, _] or [{ Length: 1 }, _, _], line, "expected a letter and a kind of object");
        Require(letters.TryGetValue(words[0][0], out Vector2Int cell), line, $"'{words[0]}' is not in the grid");
        // This matches names exactly and refuses a number such as "3", which Enum.Parse alone
        // would accept.
        Require(Enum.IsDefined(typeof(CaveObjectKind), words[1]), line, $"unknown kind of object '{words[1]}'");
        var item = new CaveObject(
            words[0][0], Enum.Parse<CaveObjectKind>(words[1]), words.ElementAtOrDefault(2) ?? "", cell);
        CheckArgument(item, line);
        // The new object is not in the layout yet, as Read adds it after this method returns.
        // Cells covered by an earlier object of the same letter are no longer floor, so they are
        // left out of the check. A reactor listed after a dark one on the same letter has the same
        // 15 cells, and none remain to be tested.
        IEnumerable<CaveObject> sharing = layout.Objects.Where(other => other.Letter == item.Letter);
        foreach (Vector2Int covered in item.Footprint.Except(sharing.SelectMany(other => other.Footprint)))
        {
            // A cell beyond the grid reads as rock, so an object that sticks out fails here,
            // before the array is written.
            Require(
                layout[covered] == CellKind.Floor,
                line,
                $"a {item.Kind} needs {item.Size.X} by {item.Size.Y} free cells");
            cells[covered.X, covered.Y] = CellKind.Unconstructable;
        }

        return item;
    }

    /// <summary>
    /// A turret number is one character from '1' to '9', because CaveObject.Number reads just the
    /// first one: "3" gives 3, while "12" is refused.
    /// </summary>
    private void CheckArgument(CaveObject item, Line line)
    {
        (bool fits, string wanted) = item.Kind switch
        {
            CaveObjectKind.mine => (Assets.All<ResourceSpec>().Any(spec => spec.id == item.Argument), "a resource"),
            CaveObjectKind.guide => (item.Argument != "", "a name"),
            CaveObjectKind.bigTurret or CaveObjectKind.darkTurret => (item.Argument is [>= '1' and <= '9'], "a number"),
            _ => (item.Argument == "", "nothing"),
        };
        Require(fits, line, $"expected {wanted} after '{item.Kind}'");
    }

    /// <summary>
    /// The text runs from the top down and y from the bottom up: of 4 rows, y 0 is rows[3] and y 3
    /// is rows[0].
    /// </summary>
    private Line RowAt(int y) => rows[rows.Length - 1 - y];

    private void Require(bool holds, Line line, string problem)
    {
        if (!holds)
        {
            throw new ContentException(file, line.Number, problem);
        }
    }

    private readonly record struct Line(int Number, string Text)
    {
        public bool IsEmpty => Text.Length == 0;
    }
}
