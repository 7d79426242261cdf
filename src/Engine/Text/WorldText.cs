namespace Lanterndeep.Engine.Text;

/// <summary>A <see cref="RichText"/> in the world, centred on its node. It breaks only at line feeds.</summary>
public sealed class WorldText : Drawable
{
    private readonly TextBlock block = new();

    public string Text { get; set => Change(ref field, value); } = "";

    public FontFace Face { get; set => Change(ref field, value); } = FontFace.Bold;

    /// <summary>The height of an em, in world units.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 0.5f;

    public TextEdge Edge { get; set; } = new(Color.Parse("#14101f"), Outline: 0.1f, Shadow: 0.03f);

    protected override Rect LocalBounds
    {
        get
        {
            Paragraph paragraph = block.Shape(Text, Face);
            return Rect.FromCenter(Vector2.Zero, new Vector2(paragraph.NaturalWidth, paragraph.Height) * FontSize);
        }
    }

    protected internal override void Draw(SpriteBatch batch) =>
        block.Draw(batch, LocalBounds, new TextLook(FontSize, DrawColor, Edge, Align.Center, Align.Center, false));

    protected override void OnDestroy() => block.Release();

    private void Change<T>(ref T setting, T value)
    {
        if (Replace(ref setting, value))
        {
            BoundsChanged();
        }
    }
}
