namespace Lanterndeep.Game.Level.Config;

/// <summary>The level camera's settings for one kind of screen.</summary>
public sealed class ConfigCamera : Asset
{
    public CameraParams cameraParams = new();
}
