namespace Lanterndeep.Game.Level.Caves;

/// <summary>Where a resource is made, seen from one cave. Nearer is greater, so a recipe takes the least.</summary>
public static class ProducedIn
{
    public const int NoCave = 0;
    public const int OtherCave = 1;
    public const int ThisCave = 2;
}
