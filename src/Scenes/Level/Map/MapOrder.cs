namespace Lanterndeep.Scenes.Level.Map;

/// <summary>The sorting orders of the world map. It covers the cave behind it while the camera is on its way.</summary>
public static class MapOrder
{
    /// <summary>The first of the landscape's layers; each further one lies on the one before.</summary>
    public const int Landscape = 40000;
    public const int Paths = 40100;
    public const int Entrances = 40110;
    public const int Effects = 40200;
    public const int Foreground = 40300;
    public const int Fog = 41000;
    public const int Blackout = 41001;
}
