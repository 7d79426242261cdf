namespace Lanterndeep.Engine.Interface;

/// <summary>What an interface node shows in its rectangle, behind its children. A node has at most one.</summary>
public abstract class Graphic : UiElement, ITintable
{
    private Color tint = Color.White;

    public Color Color { get; set; } = Color.White;

    /// <summary>While enabled, the pointer hits its rectangle, even if nothing is drawn there.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The colour with the tint of any animation.</summary>
    public Color DrawColor => Color * tint;

    public void SetTint(Color tint, float flash) => this.tint = tint;

    internal void Draw(SpriteBatch batch, float alpha) =>
        Draw(batch, Rect.Placed, DrawColor * Color.White.WithAlpha(alpha));

    internal abstract Extent MeasureWidth();

    internal abstract Extent MeasureHeight(float width);

    private protected abstract void Draw(SpriteBatch batch, Rect bounds, Color color);

    private protected override void OnAttach()
    {
        base.OnAttach();
        Rect.Graphic = this;
    }
}
