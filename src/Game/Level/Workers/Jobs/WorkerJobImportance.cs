namespace Lanterndeep.Game.Level.Workers.Jobs;

/// <summary>How urgent a piece of work is. The planner serves the higher levels first.</summary>
public static class WorkerJobImportance
{
    public const int none = 0;
    public const int min = 1;
    public const int max = 7;

    public const int area_normal = 1;
    public const int area_low = 2;
    public const int area_veryLow = 3;
    public const int area_empty = 4;

    public const int forge_normal = 1;
    public const int forge_low = 2;
    public const int forge_veryLow = 3;
    public const int forge_empty = 5;

    public const int defense_normal = 2;
    public const int defense_low = 4;
    public const int defense_veryLow = 6;
    public const int defense_empty = 7;

    public const int onWatch = 5;
    public const int boosted = 6;

    // Work on tiles loses rank as more of the colony is on it.
    public const int workOnTile_first = 6;
    public const int workOnTile_second = 4;
    public const int workOnTile_third = 3;
    public const int workOnTile_fourth = 2;

    public const int use_resource_first = 7;
    public const int use_resource_second = 5;
    public const int use_resource_third = 4;
    public const int use_resource_fourth = 3;

    /// <summary>The rank of building and demolishing while <paramref name="count"/> of the workers are on it.</summary>
    public static int OfConstruction(int count, int workers) =>
        ByShare(count, workers, workOnTile_first, workOnTile_second, workOnTile_third, workOnTile_fourth);

    /// <summary>The rank of clearing debris or lava while <paramref name="count"/> of the workers are on it.</summary>
    public static int OfClearing(int count, int workers) =>
        ByShare(count, workers, use_resource_first, use_resource_second, use_resource_third, use_resource_fourth);

    private static int ByShare(int count, int workers, int first, int second, int third, int fourth) =>
        workers * 0.2f >= count ? first : workers * 0.3f >= count ? second : workers * 0.4f >= count ? third : fourth;
}
