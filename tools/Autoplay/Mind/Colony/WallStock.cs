namespace Lanterndeep.Autoplay.Mind.Colony;

/// <summary>
/// What walls are made of: the material sheet lists crystal and stone for a wall, and the forest's first objectives
/// have the player wall in an area for each before any wall is led to a beacon. Where a beacon is asked for and the
/// bar of stocks shows neither in store while their mines are in view, the player makes room for them first, or the
/// wall to the beacon would wait on them.
/// </summary>
public static class WallStock
{
    public static readonly string[] Materials = ["resources/crystal", "resources/stone"];

    /// <summary>How many of each the player asks room for at first: a small area's worth.</summary>
    public const int RoomWanted = 6;

    /// <summary>The materials of a wall that the colony keeps none of, and whose mine is in view.</summary>
    public static IEnumerable<string> Lacking(Look look) =>
        Stocks.Count(look, "resources/worker") == null || !Beacons.IsAsked(look)
            ? []
            : Materials.Where(good => Stocks.Count(look, good) is null or 0 && MineInView(look, good));

    /// <summary>Whether the mine of a good is in view, drawn as its raw form: "mines/rawStone" for stone.</summary>
    public static bool MineInView(Look look, string good)
    {
        string name = Prices.Good(good);
        return look.PicturesNamed($"mines/raw{char.ToUpperInvariant(name[0])}{name[1..]}").Any(mine => mine.InWorld);
    }
}
