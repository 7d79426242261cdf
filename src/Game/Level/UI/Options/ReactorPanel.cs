/*
 * Passes the chosen spec to the targeted reactor and flags the caves in the update queue.
 */
namespace Lanterndeep.Game.Level.UI.Options;

/// <summary>Chooses the reactor's fuel.</summary>
public sealed class ReactorPanel : ArmedPanel<Reactor, ReactorSpec>
{
    protected override void Change(ReactorSpec spec)
    {
        Target.ChangeReactor(spec);
        Hub.UpdateQueue.caves = true;
    }
}
