namespace Lanterndeep.Autoplay.Mind.Colony;

/// <summary>
/// Help teaches that a wall is built of crystal and stone. A colony about to build walls, for a beacon or an area, with
/// no area making one of them (no marker in view shows it, and its counter has not risen since the player has watched
/// it) walls in an area for it before anything else: workers build walls from what the areas hold, and without it
/// they wait a long while for each wall. Orders are built in the order they were given, so these come first.
/// </summary>
public sealed class WallGoods
{
    /// <summary>What Help's page on walls says one is built of.</summary>
    private static readonly string[] Goods = ["resources/crystal", "resources/stone"];

    /// <summary>How long the player watches the counters before it takes it that nothing makes a good.</summary>
    private const double WatchSeconds = 20;

    /// <summary>The tiles of the area for each.</summary>
    private const int Room = 4;

    private readonly Dictionary<string, int> last = [];
    private readonly HashSet<string> risen = [];
    private readonly HashSet<string> asked = [];
    private double? watchedSince;

    /// <summary>Whether the player is still watching the counters of the wall's goods, and walls should wait.</summary>
    public bool IsWatching(Look look) =>
        asked.Count + risen.Count < Goods.Length && (watchedSince is not { } since || look.Time - since < WatchSeconds);

    public void Notice(Look look, Storerooms storerooms)
    {
        // The bar of stocks shows a counter for workers whenever it is in view.
        if (Stocks.Count(look, "resources/worker") == null)
        {
            return;
        }

        watchedSince ??= look.Time;
        foreach (string good in Goods)
        {
            int count = Stocks.Count(look, good) ?? 0;
            if (last.TryGetValue(good, out int before) && count > before)
            {
                risen.Add(good);
            }

            last[good] = count;
        }

        if (look.Time - watchedSince < WatchSeconds
            || !(Beacons.IsAsked(look) || look.Frame.Pictures.Any(picture => picture.InWorld
                && picture.Name.StartsWith("walls/order", StringComparison.Ordinal))))
        {
            return;
        }

        List<Box> markers = [.. look.PicturesNamed("markers/ring").Where(ring => ring.InWorld).Select(ring => ring.Box)];
        foreach (string good in Goods.Where(good => !risen.Contains(good) && !asked.Contains(good)))
        {
            if (!look.PicturesNamed(good).Any(icon => icon.InWorld && markers.Exists(ring => ring.Contains(icon.Box.Center))))
            {
                asked.Add(good);
                storerooms.MakeRoomFirst(good, Room, look.Time);
            }
        }
    }
}
