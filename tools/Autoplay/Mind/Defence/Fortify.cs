using Lanterndeep.Autoplay.Mind.Colony;

namespace Lanterndeep.Autoplay.Mind.Defence;

/// <summary>
/// What a player who chose the hard game, whose menu warns that it needs every rune and upgrade, does for a cave's
/// defence as Help's "Holding a siege" teaches: after a fall it stocks up before it rebuilds, for the next siege may
/// come soon, so that the reactor's price leaves enough for the big turrets beside it; and once a reactor stands with
/// a big turret still a ruin beside it, it builds that turret first, and keeps going back to that cave until it is.
/// </summary>
public sealed class Fortify
{
    /// <summary>How long the player stocks up, at most, before it builds the reactor with what it has.</summary>
    private const double StockSeconds = 120;

    /// <summary>How long the player leaves an unfinished defence before it goes back to look at it again.</summary>
    private const double VisitSeconds = 30;

    private const string TurretRuin = "turrets/big_ruin";
    private const string ReactorRuin = "reactors/body_destroyed";

    /// <summary>The price of a big turret, as its build panel showed it.</summary>
    private readonly Dictionary<string, int> turretPrice = [];

    /// <summary>Since when the player stocks up for the reactor that it means to build, and in which cave.</summary>
    private double? stockingSince;

    private int? stockingIn;

    /// <summary>A good to put first once the panel is closed.</summary>
    private string? toBoost;

    /// <summary>How long the player gives the workers to stock up before it looks at the reactor's price again.</summary>
    private const double PatienceSeconds = 20;

    private double calmUntil = double.NegativeInfinity;

    /// <summary>While the player gives the workers time to stock up, it presses nothing that the guide points at.</summary>
    public bool IsWaiting(Look look) => look.Time < calmUntil;

    /// <summary>The number of the cave whose reactor stands with a big turret still a ruin beside it.</summary>
    private int? unfinished;

    private double nextVisit = double.NegativeInfinity;

    /// <summary>How long the player gives the workers after pressing a big turret's ruin before it presses again.</summary>
    private const double PressSeconds = 10;

    private double nextPress = double.NegativeInfinity;

    /// <summary>
    /// How many big turrets the player has seen beside each cave's standing reactor, by the cave's number: a fallen
    /// reactor shows none of them, and a cave whose reactor was never built is taken to have as many as the others.
    /// </summary>
    private readonly Dictionary<int, int> turrets = [];

    public Intent? Decide(Look look)
    {
        bool panel = look.PicturesNamed("ui/panel").Any();
        if (panel && BuildTitle(look, "big turret"))
        {
            foreach (Price price in Prices.Read(look))
            {
                turretPrice[price.Good] = Math.Max(turretPrice.GetValueOrDefault(price.Good), price.Need);
            }

            return null;
        }

        if (panel && BuildTitle(look, "reactor"))
        {
            return Stock(look);
        }

        // The counters to press are on the bar of stocks, which a page over the whole screen hides.
        if (toBoost is { } good && !panel && !look.PicturesNamed("ui/backdrop").Any())
        {
            toBoost = null;
            return look.PutFirst(good, " to stock up before rebuilding");
        }

        Watch(look);
        if (unfinished is not { } number || panel || SiegeAlarm.Besieged(look).Any()
            || Shortcuts.Read(look) is not { } shortcuts)
        {
            return null;
        }

        if (shortcuts.FirstOrDefault(cave => cave.IsSelected)?.Number == number)
        {
            if (look.Time < nextPress || look.PicturesNamed(TurretRuin).Where(ruin => ruin.InWorld)
                    .Select(ruin => look.ControlOver(ruin.Box))
                    .FirstOrDefault(control => control is { InWorld: true } && control.Has(ControlState.Enabled)) is not { } ruin)
            {
                return null;
            }

            nextPress = look.Time + PressSeconds;
            return Intent.Press("build the big turret beside the reactor", ruin);
        }

        if (look.Time < nextVisit || shortcuts.FirstOrDefault(cave => cave.Number == number) is not { } back)
        {
            return null;
        }

        nextVisit = look.Time + VisitSeconds;
        return Intent.Press($"go back to cave {number} to build its big turret", back.Button);
    }

    /// <summary>
    /// With the reactor's price met, backs out while the stores would keep too little beside it for the big turrets
    /// that stand as ruins in the cave, for a while.
    /// </summary>
    private Intent? Stock(Look look)
    {
        List<Price> prices = Prices.Read(look).ToList();
        if (prices.Count == 0 || prices.Any(price => !price.IsMet))
        {
            return null;
        }

        int? here = Shortcuts.Read(look).FirstOrDefault(cave => cave.IsSelected)?.Number;
        int ruins = Math.Max(look.PicturesNamed(TurretRuin).Count(ruin => ruin.InWorld),
            here is { } cave && turrets.TryGetValue(cave, out int seen) ? seen : turrets.Values.DefaultIfEmpty(0).Max());
        if (stockingIn != here)
        {
            (stockingSince, stockingIn) = (look.Time, here);
        }

        stockingSince ??= look.Time;
        if (ruins == 0 || look.Time - stockingSince > StockSeconds)
        {
            return null;
        }

        foreach ((string good, int need) in turretPrice)
        {
            Price? spent = prices.FirstOrDefault(price => price.Good == good);
            int have = spent?.Have ?? StockBar.Stock(look, good) ?? 0;
            if (have < (need * ruins) + (spent?.Need ?? 0))
            {
                toBoost = good;
                calmUntil = look.Time + PatienceSeconds;
                return look.Button("Cancel") is { } cancel
                    ? Intent.Press($"stock up {Prices.Good(good)} for the big turrets before rebuilding", cancel)
                    : Intent.Close(look, $"stock up {Prices.Good(good)} for the big turrets before rebuilding");
            }
        }

        return null;
    }

    /// <summary>Notes the cave whose reactor stands with a big turret a ruin beside it, and when it is finished.</summary>
    private void Watch(Look look)
    {
        bool standing = look.Frame.Pictures.Any(picture => picture.InWorld
            && picture.Name is "reactors/body_healthy" or "reactors/body_damaged");
        bool fallen = look.PicturesNamed(ReactorRuin).Any(ruin => ruin.InWorld);
        if (!standing || fallen || Shortcuts.Read(look).FirstOrDefault(cave => cave.IsSelected) is not { } here)
        {
            return;
        }

        if (stockingIn == here.Number)
        {
            (stockingSince, stockingIn) = (null, null);
        }

        bool ruin = look.PicturesNamed(TurretRuin).Any(shown => shown.InWorld);
        List<Box> bases = [.. look.PicturesNamed("turrets/big_base").Where(shown => shown.InWorld).Select(shown => shown.Box)];
        int count = bases.Count + look.PicturesNamed(TurretRuin)
            .Count(shown => shown.InWorld && !bases.Any(turret => turret.Contains(shown.Box.Center)));
        turrets[here.Number] = Math.Max(turrets.GetValueOrDefault(here.Number), count);
        if (ruin)
        {
            unfinished = here.Number;
        }
        else if (unfinished == here.Number)
        {
            unfinished = null;
        }
    }

    /// <summary>
    /// Whether the open panel is the one that builds this structure: its title is a few words, "Build the reactor",
    /// over a Build button. A card's description that speaks of the reactor is no such title.
    /// </summary>
    private static bool BuildTitle(Look look, string what) =>
        look.Button("Build") != null && look.Frame.Texts.Any(text => look.IsInPanel(text.Box)
            && Look.Plain(text.Value) is var title && title.StartsWith("Build ", StringComparison.Ordinal)
            && title.EndsWith(what, StringComparison.OrdinalIgnoreCase) && title.Split(' ').Length <= 4);
}
