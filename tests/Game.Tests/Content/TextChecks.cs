using System.Text.RegularExpressions;

namespace Lanterndeep.Game.Tests.Content;

/// <summary>Every text is there in every language, and can be shown. The importer refuses a missing column.</summary>
public sealed partial class TextChecks
{
    private const string Sample = "<b>Build</b> an area for {e_iron} iron.";

    /// <summary>A placeholder, a tag or a line break: what a translation must keep.</summary>
    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>|\n")]
    private static partial Regex Markup { get; }

    /// <summary>Three words in a row. Later ones must be in lower case, which leaves names and keys alone.</summary>
    [GeneratedRegex(@"\b(?=([A-Za-z]+ [a-z]+ [a-z]+)\b)")]
    private static partial Regex Phrase { get; }

    [Fact]
    public void Every_text_is_translated_into_every_language()
    {
        using var game = new GameDriver();
        List<Translation> texts = [.. Assets.All<Translation>()];

        IEnumerable<string> faults =
            from text in texts
            from language in TranslationLanguage.All
            let fault = FindFault(text.GetDefaultText(), text.GetText(language), language)
            where fault != null
            select $"{text.id} in {language}: {fault}";

        Assert.NotEmpty(texts);
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData("Für {e_iron} Eisen einen Bereich <b>bauen</b>.", null)]
    [InlineData("", "empty")]
    [InlineData("<b>Baue</b> einen Bereich für {e_eisen} Eisen.", "markup differs")]
    [InlineData("<b>Baue einen Bereich für {e_iron} Eisen.", "markup differs")]
    [InlineData(Sample, "left in English")]
    [InlineData("<b>Baue</b> an area for {e_iron} Eisen.", "left in English")]
    [InlineData("<b>Baue</b> einen Bereich für {e_iron} \U00013000.", "lacks a glyph")]
    public void Each_kind_of_fault_is_found(string german, string? fault) =>
        Assert.Equal(fault, FindFault(Sample, german, TranslationLanguage.DE));

    private static string? FindFault(string english, string text, string language) => text switch
    {
        "" => "empty",
        _ when !MarkupOf(text).SequenceEqual(MarkupOf(english)) => "markup differs",
        _ when language != TranslationLanguage.EN && IsLeftInEnglish(english, text) => "left in English",
        _ when !Words(text).EnumerateRunes().All(letter => Fonts.Covers(letter.Value)) => "lacks a glyph",
        _ => null,
    };

    // A lone word may well be the same in two languages; several words are not.
    private static bool IsLeftInEnglish(string english, string text) =>
        (text == english && Words(text).Trim().Contains(' ')) || PhrasesOf(text).Intersect(PhrasesOf(english)).Any();

    private static IEnumerable<string> MarkupOf(string text) => Markup.Matches(text).Select(tag => tag.Value).Order();

    private static IEnumerable<string> PhrasesOf(string text) =>
        Phrase.Matches(Words(text)).Select(phrase => phrase.Groups[1].Value);

    private static string Words(string text) => Markup.Replace(text, "");
}
