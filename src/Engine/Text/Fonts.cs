using SkiaSharp;

namespace Lanterndeep.Engine.Text;

/// <summary>Finds the font for each character: the face's own first, then the preferred script's, then any.</summary>
public static class Fonts
{
    private static readonly FontFile Body = new("Rubik_400Regular", SKFontStyle.Normal, 'A');
    private static readonly FontFile Bold = new("Rubik_600SemiBold", SKFontStyle.Bold, 'A');
    private static readonly FontFile Title = new("RussoOne_400Regular", SKFontStyle.Bold, 'A');
    private static readonly FontFile[] RegularScripts = ScriptFonts("400Regular", SKFontStyle.Normal);
    private static readonly FontFile[] BoldScripts = ScriptFonts("700Bold", SKFontStyle.Bold);

    internal static string Folder => ContentFolder.Locate().PathOf("fonts/installed");

    /// <summary>Opens the fonts of the Latin faces on another thread, ahead of the first text.</summary>
    public static void OpenAhead() => Task.Run(static () => Array.ForEach([Body, Bold, Title], file => file.OpenAhead()));

    /// <summary>Whether some font can draw the character.</summary>
    public static bool Covers(int codePoint) => !Find(codePoint, FontFace.Body, default).IsMissing;

    internal static Glyph Find(int codePoint, FontFace face, FontScript script)
    {
        if (face == FontFace.Title && Title[codePoint] is { IsMissing: false } title)
        {
            return title;
        }

        var (own, scripts) = face == FontFace.Body ? (Body, RegularScripts) : (Bold, BoldScripts);
        var glyph = own[codePoint];
        for (var i = 0; glyph.IsMissing && i < scripts.Length; i++)
        {
            glyph = scripts[((int)script + i) % scripts.Length][codePoint];
        }

        return glyph;
    }

    // In the order of FontScript.
    private static FontFile[] ScriptFonts(string weight, SKFontStyle style) =>
    [
        new("NotoSansJP_" + weight, style, 'あ'),
        new("NotoSansSC_" + weight, style, '简'),
        new("NotoSansTC_" + weight, style, '體'),
        new("NotoSansKR_" + weight, style, '한'),
    ];
}
