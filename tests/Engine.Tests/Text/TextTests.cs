/*
 * Checks how text is parsed, broken into lines, given a font and fitted to its box. The first
 * three theories call the parser, the paragraph and the font lookup directly and turn the result
 * into a short string that the inline data can state. The facts after them show real labels
 * through the fixture and read the faults that the current interface finds.
 */
using Lanterndeep.Engine.Tests.Interface;

namespace Lanterndeep.Engine.Tests.Text;

public sealed class TextTests : UiFixture
{
    [Theory]
    [InlineData("a<b>b<b>c</b>d</b>e", "aBCDe")]
    [InlineData("</b></color>a < b <i> <color=nope>", "a < b <i> <color=nope>")]
    [InlineData("2<icon=resources/wood>!", "2[resources/wood]!")]
    [InlineData("<color=#112233>a<color=#445566>b</color>c</color>d", "a#112233b#445566c#112233d")]
    public void Tags_style_their_letters_and_anything_else_stands(string text, string expected)
    {
        List<Letter> letters = [];
        RichText.Parse(text, letters);

        // Writes each letter so that its style can be seen: an icon as its id in brackets, a
        // colour as hex after its letter, and bold as a capital. Taking 32 from the code point
        // makes b (98) into B (66), which only works for bold letters from a to z.
        Assert.Equal(expected, string.Concat(letters.Select(letter => letter.IconId is { } id
            ? $"[{id}]"
            : $"{(char)(letter.Bold ? letter.CodePoint - 32 : letter.CodePoint)}{letter.Color?.ToHex()}")));
    }

    [Theory]
    [InlineData("dig deep\n\nnow", 99, "dig deep||now")]
    [InlineData("well-lit cave -5", 0, "well-|lit|cave|-5")]
    [InlineData("Prêt ? « Oui » !", 0, "Prêt ?|« Oui » !")]
    [InlineData("make <icon=white> iron now", 0, "make|\uFFFC iron|now")]
    [InlineData("costs 3 <icon=white> now", 0, "costs|3 \uFFFC|now")]
    [InlineData("光を「ポータル」へ。", 0, "光|を|「ポー|タ|ル」|へ。")]
    [InlineData("采“铁”矿<icon=white>了", 0, "采|“铁”|矿\uFFFC|了")]
    [InlineData("点亮灯塔，深入洞穴", 4, "点亮灯|塔，深入|洞穴")]
    [InlineData("등불을 밝히세요", 0, "등불을|밝히세요")]
    public void Lines_break_where_their_language_allows(string text, float ems, string expected)
    {
        var paragraph = new Paragraph();
        paragraph.Shape(text, FontFace.Body, FontScript.Japanese);
        // A width of 0 forces a break at each place that permits one, while 99 leaves only the
        // breaks written in the text.
        paragraph.Wrap(ems, splitWords: false);

        // Trim drops the spaces left at the ends of a line, so the expected strings show only
        // where it was cut.
        Assert.Equal(expected, string.Join('|', paragraph.Lines.Select(line =>
            string.Concat(paragraph.Letters[line.Start..line.End].Select(letter => (char)letter.CodePoint)).Trim())));
    }

    [Theory]
    [InlineData('ł', FontFace.Body, FontScript.Korean, "Rubik")]
    [InlineData('Ж', FontFace.Title, FontScript.Japanese, "Russo One")]
    [InlineData('骨', FontFace.Title, FontScript.Japanese, "Noto Sans JP")]
    [InlineData('骨', FontFace.Body, FontScript.SimplifiedChinese, "Noto Sans SC")]
    [InlineData('骨', FontFace.Bold, FontScript.TraditionalChinese, "Noto Sans TC")]
    [InlineData('한', FontFace.Body, FontScript.Japanese, "Noto Sans KR")]
    public void A_character_comes_from_its_own_font(char character, FontFace face, FontScript script, string family) =>
        Assert.StartsWith(family, Fonts.Find(character, face, script).Typeface.FamilyName);

    [Fact]
    public void A_text_shrinks_to_fit_and_overflows_only_below_its_least_size()
    {
        Label label = Show(Holding(new Label { Text = "Laternenanzünder", FontSize = 30, MinFontSize = 14 }));
        float natural = label.PreferredWidth;

        // Two thirds of the natural width at size 30 needs size 20. One third would need 10, which
        // is below the least size of 14, so the text stays at 14 and is reported.
        label.Rect.Width = natural * 2 / 3;
        Assert.Equal(20, label.FittedFontSize);
        Assert.Empty(Ui.Current.FindTextFaults());

        label.Rect.Width = natural / 3;
        Assert.Equal(14, label.FittedFontSize);
        Assert.Contains("overflows", Assert.Single(Ui.Current.FindTextFaults()));
    }

    [Fact]
    public void A_text_that_pushes_out_of_a_panel_overflows_unless_it_scrolls()
    {
        Label label = Holding(new Label { Text = "one\ntwo\nthree" });
        ColumnLayout column = Holding(new ColumnLayout(), label);
        StackLayout panel = Show(Holding(new StackLayout(), column));
        panel.Rect.Height = 30;
        Assert.True(label.Overflows);

        // The panel keeps its height of 30, so the scroll view between it and the column is what
        // changes the answer.
        panel.AddChild(Holding(new ScrollView(), column));
        Assert.False(label.Overflows);
    }

    [Fact]
    public void A_missing_glyph_or_icon_is_reported()
    {
        // Must be set before the label is shown, since the unknown icon raises an error, while the
        // missing glyph turns up among the text faults.
        Game.ExpectsErrors = true;
        Show(Holding(new Label { Text = "\uE123<icon=nowhere>" }));

        Assert.Contains("lacks a glyph", Assert.Single(Ui.Current.FindTextFaults()));
        Assert.Contains("nowhere", Assert.Single(Game.TakeErrors()));
    }
}
