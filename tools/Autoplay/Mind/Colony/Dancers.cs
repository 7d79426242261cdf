namespace Lanterndeep.Autoplay.Mind.Colony;

/// <summary>
/// What the player makes of the mines in view and of workers that dance. Help says that workers mine only while an
/// area has room, so once walls have their materials a mine of a good never kept gets an area; and that a dancing
/// worker has nothing to do, so where most of the workers in view have danced a while, the player asks room for each
/// good that Help names as mined, whose mine is in view and of which the bar of stocks shows none.
/// </summary>
public sealed class Dancers
{
    /// <summary>The eyes that a worker shows while it hops or sways with nothing to do.</summary>
    private const string Dancing = "worker/eyes_happy";

    /// <summary>Every worker shows one picture of its eyes.</summary>
    private const string Eyes = "worker/eyes_";

    /// <summary>How long most of the workers may dance before the player takes it that they lack room.</summary>
    private const double PatienceSeconds = 15;

    /// <summary>How much of a mined good the player asks room for: a small area's worth.</summary>
    private const int RoomWanted = 6;

    /// <summary>The goods that Help says come from mines, by the name of their mine's picture.</summary>
    public static readonly string[] Mined =
        ["resources/crystal", "resources/stone", "resources/wood", "resources/iron", "resources/coal"];

    private double? since;

    public void Watch(Look look, Storerooms storerooms)
    {
        if (!look.InMatch)
        {
            return;
        }

        // Once walls have what they are made of, a mine in view of a good that the colony has never kept is worth
        // an area of its own, as the forest's first objectives had the player give one to each.
        if (WallStock.Materials.All(material => Stocks.Count(look, material) > 0))
        {
            foreach (string good in Mined.Where(good => Stocks.Count(look, good) == null && WallStock.MineInView(look, good)))
            {
                storerooms.Ask(new Want(good, RoomWanted), look.Time);
            }
        }

        List<Picture> eyes = [.. look.Frame.Pictures.Where(picture => picture.InWorld
            && picture.Name.StartsWith(Eyes, StringComparison.Ordinal))];
        int dancing = eyes.Count(picture => picture.Name == Dancing);
        if (eyes.Count < 2 || 2 * dancing < eyes.Count)
        {
            since = null;
            return;
        }

        since ??= look.Time;
        if (look.Time - since < PatienceSeconds || Stocks.Count(look, "resources/worker") == null)
        {
            return;
        }

        foreach (string good in Mined.Where(good => Stocks.Count(look, good) is null or 0 && WallStock.MineInView(look, good)))
        {
            storerooms.Ask(new Want(good, RoomWanted), look.Time);
        }
    }
}
