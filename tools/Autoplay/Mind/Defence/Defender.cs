namespace Lanterndeep.Autoplay.Mind.Defence;

/// <summary>
/// How the player defends the colony from what it sees: it keeps an eye on the siegers that come, loads turrets and
/// fuels the reactor with what suits them, puts runes into their open slots, looks again at what they hold when the
/// siegers change or a fallen reactor is built again, lets off the cannon when it is charged, researches another big
/// turret when a siege hurt a reactor, builds again what a siege brought down, puts first the goods that the defence
/// burns when they run short, answers debris and lava, and goes to a cave under siege. A player who chose to build no
/// defence does of that only what an objective asks (see <see cref="Restraint"/>), and what any colony needs: it loads
/// the small turrets, rebuilds a fallen reactor and answers debris and lava.
/// </summary>
public sealed class Defender
{
    private readonly Siegers siegers = new();
    private readonly Loadout loadout;
    private readonly Rebuilding rebuilding;
    private readonly Review review;
    private readonly Reinforcement reinforcement = new();
    private readonly Clearing clearing = new();
    private readonly Runes runes = new();
    private readonly Provisions provisions;
    private readonly Ruins ruins = new();

    /// <summary>Whether the player defends the colony, or builds no big turret and lets off no cannon.</summary>
    private readonly bool defends;

    /// <summary>Only for the hard game, whose menu warns that it needs every upgrade.</summary>
    private readonly Fortify? fortify;

    /// <param name="hard">Whether the player chose the hard game.</param>
    /// <param name="defends">Whether the player means to defend the colony.</param>
    public Defender(bool hard = false, bool defends = true)
    {
        this.defends = defends;
        fortify = hard && defends ? new Fortify() : null;
        loadout = new Loadout(siegers, defends);
        rebuilding = new Rebuilding(defends);
        provisions = new Provisions(defends);
        review = new Review(loadout, siegers, runes);
    }

    /// <summary>How many of a load that the colony keeps none of the player asks room for: a small area's worth.</summary>
    private const int LoadWanted = 6;

    public Intent? Decide(Look look, Colony.Storerooms storerooms)
    {
        siegers.Watch(look);
        if (loadout.Unstocked is { } load)
        {
            storerooms.AskNow(new Colony.Want(load, LoadWanted), look.Time);
        }

        // A turret or reactor whose price asks for a good that the colony keeps none of waits on an area for it, one
        // that holds enough for the next turret too.
        if (Rebuilding.IsDefenceBuilt(look))
        {
            foreach (Price price in Prices.Read(look).Where(price => !price.IsMet && price.Have == 0))
            {
                storerooms.AskNow(new Colony.Want(price.Good, Math.Max(2 * price.Need, LoadWanted)), look.Time);
            }
        }

        if (!defends)
        {
            return (Restraint.AsksForRune(look) ? runes.Decide(look, siegers.Commonest != null) : null) ?? loadout.Decide(look)
                ?? (Restraint.AsksToFire(look) ? Cannon.Decide(look, overcharges: false) : null) ?? rebuilding.Decide(look)
                ?? provisions.Decide(look, siegers) ?? clearing.Decide(look) ?? ruins.Decide(look);
        }

        return runes.Decide(look, siegers.Commonest != null) ?? loadout.Decide(look) ?? Cannon.Decide(look) ?? reinforcement.Decide(look)
            ?? fortify?.Decide(look) ?? rebuilding.Decide(look) ?? review.Decide(look) ?? provisions.Decide(look, siegers) ?? clearing.Decide(look);
    }

    /// <summary>
    /// Whether, in the hard game, the player saves the colony's research for the card of another big turret that it
    /// has asked for, so that no other card spends it first.
    /// </summary>
    public bool SavesForBigTurret => fortify != null && reinforcement.Wanted;

    /// <summary>Whether the player gives the workers time to stock up before it rebuilds a reactor.</summary>
    public bool IsWaiting(Look look) => fortify?.IsWaiting(look) == true;

    /// <summary>
    /// Answers the siege mark of a cave's button. It comes after what the player does about a price it cannot pay,
    /// for the watch over a siege would leave no time for that.
    /// </summary>
    public Intent? Watch(Look look) => SiegeAlarm.Decide(look) ?? LeavePanel(look);

    /// <summary>How long a panel that is not the defence's may stay open while a cave is under siege.</summary>
    private const double PanelSeconds = 4;

    /// <summary>Since when a panel has been open while a cave is under siege, if one is.</summary>
    private double? panelSince;

    /// <summary>
    /// Closes a panel that has stayed open a while during a siege with nothing done in it, for the watch over the
    /// siege waits on it; the turrets' and the reactor's panels are the defence's own.
    /// </summary>
    private Intent? LeavePanel(Look look)
    {
        if (!look.PicturesNamed("ui/panel").Any() || !SiegeAlarm.Besieged(look).Any() || OptionPanel.Read(look) != null
            || Rebuilding.IsDefenceBuilt(look))
        {
            panelSince = null;
            return null;
        }

        panelSince ??= look.Time;
        return look.Time - panelSince < PanelSeconds ? null : Intent.Close(look, "leave the panel to answer the siege");
    }
}
