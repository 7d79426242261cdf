namespace Lanterndeep.Engine.Drawing.World;

/// <summary>A window through which the drawables and groups that name it as their mask are seen.</summary>
public sealed class SpriteMask : Component
{
    /// <summary>The window's size around the node, in the node's units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Stretched over the window, its opacity gives the shape. Without one it is much cheaper.</summary>
    public Sprite? Sprite { get; set; }

    internal Rect Window => Rect.FromCenter(default, Size);
}
