namespace Lanterndeep.Base.Utilities.Indicators;

/// <summary>A bar in the plane, drawn as a sprite or as an interface image.</summary>
public sealed class BaseFillBar2D : BaseFillBarCore
{
    public void FollowObject(Node? g, Vector2 offset) => FollowObject(g, new Vector3(offset, 0));

    public void SetBarColor(Color color)
    {
        Node.SetSpriteColor(color);
        Node.GetInChildren<UiImage>()?.Color = color;
    }
}
