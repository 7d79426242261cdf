namespace Lanterndeep.Autoplay.Mind.Defence;

/// <summary>
/// How the player defends the colony from what it sees: it keeps an eye on the siegers that come, and loads turrets
/// and fuels the reactor with what suits them.
/// </summary>
public sealed class Defender
{
    private readonly Siegers siegers = new();
    private readonly Loadout loadout;

    public Defender() => loadout = new Loadout(siegers);

    public Intent? Decide(Look look)
    {
        siegers.Watch(look);
        return loadout.Decide(look);
    }
}
