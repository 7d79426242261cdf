using System.Text;

namespace Lanterndeep.Game.Global.Translations;

/// <summary>
/// Splits a sheet into rows of trimmed cells. Quoted cells may hold commas, line ends and doubled quotes.
/// </summary>
public static class CsvReader
{
    /// <summary>Every row that is not blank, with the line on which it begins.</summary>
    public static List<(int Line, string[] Cells)> Read(string file, string sheet)
    {
        var text = sheet.ReplaceLineEndings("\n") + "\n";
        var rows = new List<(int, string[])>();
        var cells = new List<string>();
        var cell = new StringBuilder();
        var quoted = false;
        var line = 1;
        var rowLine = 1;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            line += c == '\n' ? 1 : 0;
            if (c == '"' && quoted && text[i + 1] == '"')
            {
                cell.Append(text[++i]);
            }
            else if (c == '"')
            {
                quoted = !quoted;
            }
            else if (quoted || c is not (',' or '\n'))
            {
                cell.Append(c);
            }
            else
            {
                cells.Add(cell.ToString().Trim());
                cell.Clear();
                if (c == '\n')
                {
                    if (cells is not [""])
                    {
                        rows.Add((rowLine, [.. cells]));
                    }

                    cells.Clear();
                    rowLine = line;
                }
            }
        }

        return quoted ? throw new ContentException(file, rowLine, "a quote is never closed") : rows;
    }
}
