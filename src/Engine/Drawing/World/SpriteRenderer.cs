/*
 * Places a sprite's picture around its node and hands it to a batch. Size and pivot give a frame
 * in the node's units, which serves both as the drawable's bounds, once mirrored, and as the
 * rectangle to fill. Setters that can alter this frame or its mirroring go through Resize; those
 * that alter only the look go through Restyle.
 */
namespace Lanterndeep.Engine.Drawing.World;

/// <summary>Draws a sprite in the world with its pivot on the node.</summary>
public sealed class SpriteRenderer : Drawable, ISpriteHolder
{
    /// <summary>
    /// Null means "follow the sprite". Once Size is set, swapping the sprite no longer changes the
    /// size.
    /// </summary>
    private Vector2? size;

    public Sprite? Sprite
    {
        get;
        set => Resize(ref field, value);
    }

    /// <summary>In the node's units; the sprite's own size until it is set.</summary>
    public Vector2 Size
    {
        get => size ?? Sprite?.WorldSize ?? Vector2.Zero;
        set => Resize(ref size, value);
    }

    public SpriteDrawMode DrawMode
    {
        get;
        set => Restyle(ref field, value);
    }

    public bool FlipX
    {
        get;
        set => Resize(ref field, value);
    }

    public bool FlipY
    {
        get;
        set => Resize(ref field, value);
    }

    /// <summary>Adds light to what is behind instead of covering it.</summary>
    public bool Additive
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>
    /// A mask's window can change without being noted here, and a group may lend its own mask, so a
    /// picture kept with either could go stale.
    /// </summary>
    internal override bool IsKeepable => Mask == null && Group == null;

    protected override Rect LocalBounds => FlipX || FlipY ? Frame.Transformed(Flip) : Frame;

    private Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    private Rect Frame
    {
        get
        {
            Vector2 extent = Size;
            // Size (2, 1) with pivot (0.5, 0) puts the corner at (-1, 0), so the pivot falls on
            // the node's origin.
            Vector2 corner = -extent * (Sprite?.Pivot ?? Vector2.Zero);
            return new Rect(corner.X, corner.Y, extent.X, extent.Y);
        }
    }

    protected internal override void Draw(SpriteBatch batch)
    {
        if (Sprite == null)
        {
            return;
        }

        if (FlipX || FlipY)
        {
            // The flip comes first, in the node's space, so the picture mirrors about its pivot;
            // the other order would mirror the node's position too.
            batch.Transform = Flip * batch.Transform;
        }

        Color color = DrawColor;
        Draw(batch, Sprite, color, Additive);
        if (Flash > 0)
        {
            // Twice, because adding a dark picture to itself once barely shows.
            Color light = color.WithAlpha(color.A * Flash);
            Draw(batch, Sprite, light, additive: true);
            Draw(batch, Sprite, light, additive: true);
        }
    }

    private void Draw(SpriteBatch batch, Sprite sprite, Color color, bool additive)
    {
        // World units per picture unit: a margin of 16 becomes 0.25.
        const float Unit = 1 / Sprite.UnitsPerWorldUnit;
        switch (DrawMode)
        {
            case SpriteDrawMode.Sliced:
                batch.DrawSliced(sprite, Frame, Unit, color, additive);
                break;
            case SpriteDrawMode.Tiled:
                batch.DrawTiled(sprite, Frame, Unit, color, additive);
                break;
            default:
                batch.Draw(sprite, Frame, color, additive);
                break;
        }
    }
}
