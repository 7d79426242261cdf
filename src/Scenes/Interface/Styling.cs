namespace Lanterndeep.Scenes.Interface;

/// <summary>Variations on the theme's texts and pictures.</summary>
public static class Styling
{
    /// <summary>No text is ever drawn smaller.</summary>
    public const float SmallestText = 14;

    /// <summary>Gives a text or a picture one of the <see cref="Tone"/>s.</summary>
    public static T Tinted<T>(this T graphic, Color tone)
        where T : Graphic
    {
        graphic.Color = tone;
        return graphic;
    }

    public static Label Bold(this Label label)
    {
        label.Face = FontFace.Bold;
        return label;
    }

    public static Label TextSize(this Label label, float size)
    {
        label.FontSize = Math.Max(SmallestText, size);
        return label;
    }

    public static Label Aligned(this Label label, Align x, Align y = Align.Center)
    {
        (label.AlignX, label.AlignY) = (x, y);
        return label;
    }

    public static Label Centered(this Label label) => label.Aligned(Align.Center);

    /// <summary>Shrinks where it would have wrapped.</summary>
    public static Label OneLine(this Label label)
    {
        label.Wrap = false;
        return label;
    }

    /// <summary>For a text that stands on a picture instead of a panel.</summary>
    public static Label Outlined(this Label label)
    {
        label.Edge = new TextEdge(Tone.Ink, Outline: 0.13f, Shadow: 0.04f);
        return label;
    }

    /// <summary>Starts with a text that needs no translation, such as a number.</summary>
    public static Label Showing(this Label label, string text)
    {
        label.Text = text;
        return label;
    }

    /// <summary>Fades in and out when it is shown and hidden through its transition.</summary>
    public static T Fading<T>(this T self, float seconds = 0.12f)
        where T : SceneObject =>
        self.With(new BaseTransitionUI { transitionInTime = seconds, transitionOutTime = seconds });

    /// <summary>Swells into place each time it appears.</summary>
    public static T Popping<T>(this T self)
        where T : SceneObject => self.With(new PopIn());
}
