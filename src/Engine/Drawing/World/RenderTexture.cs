namespace Lanterndeep.Engine.Drawing.World;

/// <summary>
/// The picture of a camera that an interface image shows. It holds no pixels: the view is drawn straight into the
/// image's place, so it is sharp at any size and costs nothing while hidden.
/// </summary>
public sealed class RenderTexture(float width, float height)
{
    /// <summary>What the camera takes as its screen. Keep it in the proportions of the image.</summary>
    public Vector2 Size { get; set; } = new(width, height);

    internal Camera? Camera { get; set; }
}
