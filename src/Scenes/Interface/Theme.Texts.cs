namespace Lanterndeep.Scenes.Interface;

// Every text wraps, and shrinks towards the smallest size before it would overflow.
public static partial class Theme
{
    /// <summary>The name of a whole screen.</summary>
    public static Label Headline(string? textId = null) => Title(textId).TextSize(36).Outlined();

    /// <summary>The name of a panel.</summary>
    public static Label Title(string? textId = null) => Heading(textId).TextSize(22).Centered();

    /// <summary>The name of a section or a card.</summary>
    public static Label Heading(string? textId = null) => Lettering(textId, FontFace.Title, 17).Tinted(Tone.Gold);

    public static Label Body(string? textId = null) => Lettering(textId, FontFace.Body, 16);

    /// <summary>A small, quiet remark.</summary>
    public static Label Caption(string? textId = null) => Body(textId).TextSize(14).Tinted(Tone.Muted);

    /// <summary>A bold figure or short name on one line.</summary>
    public static Label Figure(string? textId = null) => Lettering(textId, FontFace.Bold, 18).OneLine();

    /// <summary>A figure that shows the seconds given to <paramref name="time"/> as a clock does.</summary>
    public static Label TimeLabel(out BaseTimeLabelUI time, bool showZeroMinutes = false)
    {
        Label label = Figure();
        time = label.Node.Add(new BaseTimeLabelUI { showZeroMinutes = showZeroMinutes });
        return label;
    }

    /// <summary>A quantity in the bottom right corner of a slot or an icon.</summary>
    public static Label Count() => Figure().TextSize(15).Outlined().Pin(Spot.BottomRight, 5, 2);

    private static Label Lettering(string? textId, FontFace face, float size)
    {
        Label label = new Node(textId ?? "Text").Add(new Label
        {
            Face = face,
            FontSize = size,
            MinFontSize = Styling.SmallestText,
            Color = Tone.Cream,
            Edge = face == FontFace.Title ? new TextEdge(Tone.Ink, Shadow: 0.09f) : default,
        });
        return textId == null
            ? label
            : label.With(new TranslationLabel { labelText = label, translationTran = Assets.Get<Translation>(textId) });
    }
}
