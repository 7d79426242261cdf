namespace Lanterndeep.Engine.Text;

/// <summary>A <see cref="RichText"/> in the interface. Unless sized, its rectangle follows the text.</summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 0.5f;

    private readonly TextBlock block = new();
    private (Vector2 Room, FontScript Script, float Size)? fitted;

    public string Text { get; set => Restyle(ref field, value); } = "";

    public FontFace Face { get; set => Restyle(ref field, value); }

    public float FontSize { get; set => Restyle(ref field, value); } = 16;

    /// <summary>If set, the text shrinks as far as this size to fit its rectangle.</summary>
    public float? MinFontSize { get; set => Restyle(ref field, value); }

    /// <summary>Lines break at the rectangle's width, not only at line feeds.</summary>
    public bool Wrap { get; set => Restyle(ref field, value); } = true;

    public Align AlignX { get; set; } = Align.Start;

    public Align AlignY { get; set; } = Align.Center;

    public TextEdge Edge { get; set; }

    /// <summary>The width of the text when it is not wrapped.</summary>
    public float PreferredWidth => Paragraph.NaturalWidth * FontSize;

    /// <summary>The width of the widest word, the narrowest that the text can wrap to.</summary>
    public float LongestWordWidth => Paragraph.LongestWord * FontSize;

    /// <summary>The height of the text at the rectangle's present width.</summary>
    public float PreferredHeight => MeasureHeight(Rect.Width).Preferred;

    /// <summary>The size at which the text is drawn.</summary>
    public float FittedFontSize => FitTo(Rect.Size);

    public bool LacksGlyph => Paragraph.LacksGlyph;

    /// <summary>The text leaves its rectangle or splits a word, or bursts the layouts around it.</summary>
    public bool Overflows => Text.Length > 0 && (!Fits(FittedFontSize, Rect.Size) || LeavesItsLayouts());

    private Paragraph Paragraph => block.Shape(Text, Face);

    private float SmallestSize => Math.Min(FontSize, MinFontSize ?? FontSize);

    /// <summary>The widest piece that must stay on one line, in ems.</summary>
    private float Unbreakable => Wrap ? Paragraph.LongestWord : Paragraph.NaturalWidth;

    internal override Extent MeasureWidth() => new(Unbreakable * SmallestSize, PreferredWidth);

    internal override Extent MeasureHeight(float width) =>
        new(HeightAt(SmallestSize, width), HeightAt(FitTo(new Vector2(width, float.PositiveInfinity)), width));

    protected override void OnDestroy() => block.Release();

    private protected override void Draw(SpriteBatch batch, Rect bounds, Color color)
    {
        block.Shape(Text, Face);
        block.Draw(batch, bounds, new TextLook(FitTo(bounds.Size), color, Edge, AlignX, AlignY, Wrap));
    }

    private float FitTo(Vector2 room)
    {
        if (fitted?.Room != room || fitted.Value.Script != Ui.Current.Script)
        {
            float size = FontSize;
            while (size > SmallestSize && !Fits(size, room))
            {
                size = Math.Max(SmallestSize, size - ShrinkStep);
            }

            fitted = (room, Ui.Current.Script, size);
        }

        return fitted.Value.Size;
    }

    private bool Fits(float size, Vector2 room) =>
        Paragraph.Fits(Unbreakable, room.X / size) && Paragraph.Fits(HeightAt(size, room.X) / size, room.Y / size);

    private float HeightAt(float size, float width)
    {
        Paragraph.Wrap(Wrap ? width / size : float.PositiveInfinity);
        return Paragraph.Height * size;
    }

    private bool LeavesItsLayouts()
    {
        const float Tolerance = 1;
        UiRect outer = Rect;
        while (outer.IsPlacedByLayout && outer.Parent is { ClipsChildren: false } parent)
        {
            Rect room = parent.ScreenBounds.Grown(Tolerance);
            if (!room.Contains(Rect.ScreenBounds.Min) || !room.Contains(Rect.ScreenBounds.Max))
            {
                return true;
            }

            outer = parent;
        }

        // A panel that follows its content may also outgrow the screen; only a clipping parent makes that right.
        Vector2 excess = outer.ScreenBounds.Size - Screen.Size;
        return outer.Parent is not { ClipsChildren: true } && Math.Max(excess.X, excess.Y) > Tolerance;
    }

    private void Restyle<T>(ref T setting, T value)
    {
        if (Change(ref setting, value))
        {
            fitted = null;
        }
    }
}
