namespace Lanterndeep.Scenes.Interface;

public static partial class Theme
{
    private const float IconSize = 28;

    /// <summary>A square picture. Without a sprite it shows nothing until code gives it one.</summary>
    public static UiImage Icon(Sprite? sprite = null, float size = IconSize) =>
        new Node(sprite?.Id ?? "Icon").Add(new UiImage { Sprite = sprite, Fit = ImageFit.Inside }).Size(size);

    public static UiImage Icon(string spriteId, float size = IconSize) => Icon(Assets.Get<Sprite>(spriteId), size);

    /// <summary>A square picture that code fills.</summary>
    public static UiImage Icon(float size) => Icon(sprite: null, size);

    /// <summary>A picture of its own size, or as wide as it is made, in its own proportions.</summary>
    public static UiImage Picture(string? spriteId = null, ImageFit fit = ImageFit.Inside)
    {
        Sprite? sprite = spriteId == null ? null : Assets.Get<Sprite>(spriteId);
        return new Node(spriteId ?? "Picture").Add(new UiImage { Sprite = sprite, Fit = fit });
    }

    /// <summary>A flat colour over its whole parent.</summary>
    public static UiImage Shade(Color tone, float opacity = 1) =>
        new Node("Shade").Add(new UiImage { Sprite = Sprite.Solid, Color = tone.WithAlpha(opacity) }).Fill();

    /// <summary>A dark sector over its whole parent, for a wait; set its fill amount.</summary>
    public static UiImage Cooldown()
    {
        UiImage sector = Art("ui/slot").Tinted(Tone.Ink.WithAlpha(0.75f)).Fill(2);
        sector.FillMode = FillMode.Radial;
        return sector;
    }

    /// <summary>A brass line that fades at both ends.</summary>
    public static UiImage Divider() => Art("ui/divider").Height(12);

    /// <summary>A trough, with a label over it if given; set the fill amount of <paramref name="fill"/>.</summary>
    public static StackLayout Bar(out UiImage fill, Color tone, Label? label = null)
    {
        StackLayout bar = Stack(fill = Art("ui/bar_fill").Tinted(tone).Fill(2)).On("ui/bar").MinWidth(60).MinHeight(14);
        return label == null ? bar : bar.Padded(8, 1).WithChildren(label.Centered().Outlined());
    }

    /// <summary>A pill on the top right corner of its parent, around a short text.</summary>
    public static StackLayout Badge(Label label, Color? tone = null)
    {
        StackLayout badge = Stack(label.Bold().TextSize(14).OneLine().Centered().Tinted(Tone.OnGold)).On("ui/pill");
        badge.Node.Require<UiImage>().Color = tone ?? Tone.Gold;
        return badge.Padded(7, 2).MinWidth(23).MinHeight(23).Pin(Spot.TopRight, -7, -7);
    }

    /// <summary>The picture of a gamepad button, in the brand in use.</summary>
    public static GamepadButtonVisual Glyph(GamepadButtonSpec button, float size = IconSize) =>
        Make<GamepadButtonVisual>(glyph =>
        {
            glyph.gamepadButtonSpec = button;
            return glyph.image = Icon(size);
        });

    /// <summary>A piece of the theme's own art, stretched over its rectangle.</summary>
    internal static UiImage Art(string spriteId, float outset = 0) =>
        new Node(spriteId).Add(ArtImage(spriteId, outset));

    private static UiImage ArtImage(string spriteId, float outset) =>
        new() { Sprite = Assets.Get<Sprite>(spriteId), Outset = outset };

    private static T On<T>(this T layout, string spriteId, float outset = 0)
        where T : Layout => layout.With(ArtImage(spriteId, outset));
}
