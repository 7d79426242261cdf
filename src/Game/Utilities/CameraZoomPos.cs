namespace Lanterndeep.Game.Utilities;

/// <summary>Where a camera should go and how much it should see.</summary>
public sealed class CameraZoomPos
{
    public float zoom;
    public Vector2 pos;
}
