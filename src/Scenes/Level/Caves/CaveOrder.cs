namespace Lanterndeep.Scenes.Level.Caves;

/// <summary>
/// The sorting orders in a cave, from the back. Workers lie between fixtures and markers, so that a worker who stands
/// about never hides a button; enemy units lie between markers and effects.
/// </summary>
public static class CaveOrder
{
    public const int Floor = -100;

    /// <summary>The first of the scenery's layers; each further one lies on the one before.</summary>
    public const int Scenery = -99;
    /// <summary>Light that does not flicker. Up to here the camera keeps all as one picture.</summary>
    public const int SteadyLight = -1;

    public const int Light = 0;
    public const int Guide = 5;
    public const int Ground = 10;
    public const int Beams = 20;
    public const int Posts = 21;
    public const int Goods = 30;
    public const int Orders = 40;
    public const int Fixtures = 50;
    /// <summary>Above every worker's order, below the first enemy's.</summary>
    public const int Markers = 1010;
    public const int Effects = 20000;
}
