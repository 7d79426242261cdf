namespace Lanterndeep.Base.Utilities.Looks;

/// <summary>An object of the world: its world position and the alpha of its picture, which is 1 without one.</summary>
public sealed class WorldLook(Node node, Drawable? picture) : Look(node)
{
    public override Vector3 Position
    {
        get => Node.Position3;
        set => Node.Position3 = value;
    }

    public override float Alpha
    {
        get => picture != null ? picture.Color.A : 1;
        set => picture?.Color = picture.Color.WithAlpha(value);
    }

    public static WorldLook OfSprite(Node node) => new(node, node.Get<SpriteRenderer>());

    public static WorldLook OfMesh(Node node) => new(node, node.GetInChildren<MeshRenderer>());
}
