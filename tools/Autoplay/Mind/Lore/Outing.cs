using Lanterndeep.Autoplay.Mind.Colony;
using Lanterndeep.Autoplay.Mind.Defence;

namespace Lanterndeep.Autoplay.Mind.Lore;

/// <summary>
/// When a player opens the expedition screen of its own accord: while an objective card speaks of expeditions, and,
/// once a trip's end has shown what trips find, again a while after each trip, but only while a trip is worth its
/// time: a length stands open that was never finished, whose end brings its reward, or the colony lacks what trips
/// were seen to bring (a rune for an empty slot, a good of a new worker's price). Either way only once the colony has
/// the supplies that the start screen last asked for, and while no cave is under siege.
/// </summary>
public sealed class Outing
{
    /// <summary>How long the player tends the colony between trips that no objective asks for.</summary>
    private const double RestSeconds = 90;

    /// <summary>How long it rests once every length is finished, and no trip brings the end's reward any more.</summary>
    private const double LongRestSeconds = 240;

    /// <summary>How long after a trip the player reads the cards again, as they take in what it brought.</summary>
    private const double ReadSeconds = 10;

    private const string Supply = "resources/supply";

    /// <summary>
    /// How long the player leaves the view to glide to the site after pressing the button: a second press would start
    /// the glide again.
    /// </summary>
    private const double GlideSeconds = 4;

    private const string NewWorker = "hud/newWorker";

    private bool knowsFinds;

    /// <summary>The goods that the expedition screen showed, in rooms, shops and at a trip's end.</summary>
    private readonly HashSet<string> finds = [];

    /// <summary>Whether, since the last trip, the colony was seen to lack something that trips were seen to bring.</summary>
    private bool lacking;
    private double pressedAt = double.NegativeInfinity;
    private int? nextNeeds;
    private bool everyLengthFinished;
    private double restUntil = double.NegativeInfinity;
    private double readUntil = double.NegativeInfinity;

    /// <summary>
    /// Whether the player opened the screen only for the reward at a length's end: if the start screen shows every
    /// length finished after all (the last trip finished the last), it goes home again.
    /// </summary>
    public bool ForRewardOnly { get; set; }

    /// <summary>The party is home from a trip.</summary>
    public void Home(double now)
    {
        knowsFinds = true;
        lacking = false;
        restUntil = now + (everyLengthFinished ? LongRestSeconds : RestSeconds);
        readUntil = now + ReadSeconds;
    }

    /// <summary>
    /// The start screen asked this many supplies for the length that the party takes, or would take, and showed
    /// whether every length was finished before.
    /// </summary>
    public void Needs(int? supplies, bool allFinished)
    {
        nextNeeds = supplies ?? nextNeeds;
        everyLengthFinished = allFinished;
    }

    /// <summary>On the expedition screen: what it shows to be found.</summary>
    public void Saw(Look look)
    {
        foreach (Picture picture in look.Frame.Pictures)
        {
            if (!picture.InWorld && picture.Name.StartsWith("resources/", StringComparison.Ordinal) && picture.Name != Supply)
            {
                finds.Add(picture.Name);
            }
        }
    }

    /// <summary>
    /// Whether the colony lacks what a trip brings: the chooser of runes opened with no rune in it, or a new worker's
    /// price short of a good that trips were seen to bring.
    /// </summary>
    private bool Lacks(Look look) =>
        (look.Shows("Choose a rune") && finds.Any(good => good.StartsWith("resources/rune", StringComparison.Ordinal))
            && !look.Frame.Pictures.Any(picture => !picture.InWorld
                && picture.Name.StartsWith("resources/rune", StringComparison.Ordinal)))
        || (look.ButtonWith(NewWorker) is { } worker
            && Workers.Price(look, worker).Exists(part => !part.IsMet && finds.Contains(part.Good)));

    public Intent? Decide(Look look)
    {
        lacking = lacking || Lacks(look);
        bool asked = Objectives(look).Any(text =>
            Look.Plain(text.Value).Contains("expedition", StringComparison.OrdinalIgnoreCase)
            && ResearchTree.Asked(text.Value) == null);
        bool packed = nextNeeds is not { } needs || Stocks.Count(look, Supply) >= needs;
        bool spare = knowsFinds && look.Time >= restUntil && nextNeeds != null && (!everyLengthFinished || lacking);
        if (!packed || (!asked && !spare) || look.Time < readUntil || look.PicturesNamed("ui/panel").Any()
            || look.PicturesNamed(ResearchTree.CardPicture).Any()
            || SiegeAlarm.Besieged(look).Any())
        {
            return null;
        }

        if (look.Time < pressedAt + GlideSeconds)
        {
            return new Intent("watch the view glide to the expedition's site", _ => null);
        }

        if (look.ButtonWith("hud/expedition") is not { } trips)
        {
            return null;
        }

        pressedAt = look.Time;
        string why = asked ? "open the expeditions, as the objective asks"
            : lacking ? "go on a trip for what the colony lacks"
            : "go on a trip for a length's reward";
        ForRewardOnly = !asked && !lacking;
        return Intent.Press(why, trips);
    }

    /// <summary>The words of the objective cards: the plates that bear a Go button.</summary>
    public static IEnumerable<Text> Objectives(Look look) =>
        from plate in look.PicturesNamed("ui/plate")
        where !plate.InWorld && look.Labels(plate.Box, "Go")
        from text in look.Frame.Texts
        where !text.InWorld && text.Value != "Go" && plate.Box.Contains(text.Box.Center)
        select text;
}
