namespace Lanterndeep.Autoplay.Mind.Defence;

/// <summary>
/// How the player defends the colony from what it sees: it keeps an eye on the siegers that come, loads turrets and
/// fuels the reactor with what suits them, looks again at what they hold when the siegers change, lets off the cannon
/// when it is charged, builds again what a siege brought down, and goes to a cave under siege.
/// </summary>
public sealed class Defender
{
    private readonly Siegers siegers = new();
    private readonly Loadout loadout;
    private readonly Rebuilding rebuilding = new();
    private readonly Review review;

    public Defender()
    {
        loadout = new Loadout(siegers);
        review = new Review(loadout, siegers);
    }

    public Intent? Decide(Look look)
    {
        siegers.Watch(look);
        return loadout.Decide(look) ?? Cannon.Decide(look) ?? rebuilding.Decide(look, siegers) ?? review.Decide(look);
    }

    /// <summary>
    /// Answers the siege mark of a cave's button. It comes after what the player does about a price it cannot pay,
    /// for the watch over a siege would leave no time for that.
    /// </summary>
    public static Intent? Watch(Look look) => SiegeAlarm.Decide(look);
}
