namespace Lanterndeep.Engine.Physics;

/// <summary>A circle, which stays round by following the larger of its node's scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    public override Rect Bounds =>
        Rect.FromCenter(Node.ToWorld(Offset), LocalBounds.Size * Node.LocalToWorld.LargestScale());

    protected override Rect LocalBounds => Rect.FromCenter(Offset, new(2 * Radius));

    internal override bool Touches(in Rect area)
    {
        Rect bounds = Bounds;
        return Vector2.Distance(area.Clamp(bounds.Center), bounds.Center) <= bounds.Width / 2;
    }
}
