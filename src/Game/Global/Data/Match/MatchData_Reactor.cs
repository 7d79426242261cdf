/*
 * Carries a reactor's fuel, health and timers to and from its record, with the base class handling
 * level, slots and runes. Load writes onto a reactor that already stands in the level; a null
 * reactor counts as a failure.
 */
namespace Lanterndeep.Game.Global.Data.Match;

public sealed class MatchData_Reactor : MatchData_Structure
{
    public string reactorSpecId = "";
    public float health;
    public bool consuming;
    public float consumeTime;
    public float rechargeTime;

    public bool Save(Reactor? reactor) => reactor != null && Saving(() =>
    {
        reactorSpecId = reactor.reactorSpec.id;
        health = reactor.health;
        consuming = reactor.consuming;
        consumeTime = reactor.consumeTime;
        rechargeTime = reactor.rechargeTime;
        return base.Save(reactor);
    });

    public bool Load(Reactor? reactor) => reactor != null && Loading(() =>
    {
        // A false result is kept and returned at the end, and the remaining steps still run.
        bool whole = base.Load(reactor);

        // Changing the fuel resets the timers, so they are written after it.
        reactor.ChangeReactor(Hub.reactorSpecs.Get(reactorSpecId) ?? Hub.reactorSpecs.empty);
        reactor.health = health;
        reactor.consuming = consuming;
        reactor.consumeTime = consumeTime;
        reactor.rechargeTime = rechargeTime;
        // Comes last, so that no earlier step can end the boost again.
        LoadBoost(reactor);
        return whole;
    });
}
