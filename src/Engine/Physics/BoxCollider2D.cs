namespace Lanterndeep.Engine.Physics;

/// <summary>A rectangle that turns and scales with its node.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size
    {
        get;
        set => Resize(ref field, value);
    } = Vector2.One;

    protected override Rect LocalBounds => Rect.FromCenter(Offset, Size);

    // Two rectangles are apart only if one's own axes separate them, and the grid has tried those of the area.
    internal override bool Touches(in Rect area) =>
        Matrix3x2.Invert(Node.LocalToWorld, out Matrix3x2 toLocal) && area.Transformed(toLocal).Touches(LocalBounds);
}
