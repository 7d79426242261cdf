namespace Lanterndeep.Game.Global.Translations;

/// <summary>
/// Turns each row of the text sheets into a <see cref="Translation"/>. A sheet has the columns "ID", "EN" and any of
/// the other language codes. Where a row has no cell for a language it speaks English; an empty cell stays empty.
/// </summary>
public static class TranslationFiller
{
    private const string IdColumn = "ID";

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
        if (CsvReader.Read(file, sheet) is not [(_, [IdColumn, TranslationLanguage.EN, ..] columns), .. var rows]
            || !columns.Skip(1).All(TranslationLanguage.All.Contains))
        {
            throw new ContentException(file, 1, "the header must be ID, EN and then other language codes");
        }

        foreach ((int line, string[] cells) in rows)
        {
            try
            {
                library.Add(ReadRow(columns, cells));
            }
            catch (ContentException exception)
            {
                throw new ContentException(file, line, exception.Message);
            }
        }
    }

    private static Translation ReadRow(string[] columns, string[] cells)
    {
        if (cells is not [{ Length: > 0 } id, var english, ..])
        {
            throw new ContentException("a row needs an id and an English text");
        }

        if (cells.Length > columns.Length)
        {
            throw new ContentException($"'{id}' has more cells than columns; a text with a comma needs quotes");
        }

        return new Translation(code => cells.ElementAtOrDefault(Array.IndexOf(columns, code)) ?? english) { id = id };
    }
}
