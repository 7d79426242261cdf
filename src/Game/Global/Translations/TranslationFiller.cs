namespace Lanterndeep.Game.Global.Translations;

/// <summary>
/// Turns each row of the text sheets into a <see cref="Translation"/>. A sheet has the column "ID" and then one for
/// each language, in the game's order. An empty cell stays empty.
/// </summary>
public static class TranslationFiller
{
    private static readonly string[] Columns = ["ID", .. TranslationLanguage.All];

    /// <summary>Adds every sheet to the library. This must precede the data files, which name texts.</summary>
    public static void FillTranslations(ContentLibrary library)
    {
        foreach (string file in library.Folder.List("text", "*.csv"))
        {
            Fill(library, file, library.Folder.ReadText(file));
        }
    }

    public static void Fill(ContentLibrary library, string file, string sheet)
    {
        if (CsvReader.Read(file, sheet) is not [(_, var header), .. var rows] || !header.SequenceEqual(Columns))
        {
            throw new ContentException(file, 1, $"the header must be {string.Join(',', Columns)}");
        }

        foreach ((int line, string[] cells) in rows)
        {
            try
            {
                library.Add(ReadRow(cells));
            }
            catch (ContentException exception)
            {
                throw new ContentException(file, line, exception.Message);
            }
        }
    }

    private static Translation ReadRow(string[] cells) => cells switch
    {
        not [{ Length: > 0 }, ..] => throw new ContentException("a row needs an id"),
        _ when cells.Length != Columns.Length => throw new ContentException(
            $"'{cells[0]}' needs one text for each language; a text with a comma needs quotes"),
        _ => new Translation(code => cells[Array.IndexOf(Columns, code)]) { id = cells[0] },
    };
}
