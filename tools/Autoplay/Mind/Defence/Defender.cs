namespace Lanterndeep.Autoplay.Mind.Defence;

/// <summary>
/// How the player defends the colony from what it sees: it keeps an eye on the siegers that come, loads turrets and
/// fuels the reactor with what suits them, lets off the cannon when it is charged, and builds again what a siege
/// brought down.
/// </summary>
public sealed class Defender
{
    private readonly Siegers siegers = new();
    private readonly Loadout loadout;
    private readonly Rebuilding rebuilding = new();

    public Defender() => loadout = new Loadout(siegers);

    public Intent? Decide(Look look)
    {
        siegers.Watch(look);
        return loadout.Decide(look) ?? Cannon.Decide(look) ?? rebuilding.Decide(look, siegers) ?? SiegeAlarm.Decide(look);
    }
}
