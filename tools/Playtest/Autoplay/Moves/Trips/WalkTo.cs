/*
 * Presses the room, then waits up to the default four seconds for it to be explored.
 */
namespace Lanterndeep.Playtest.Autoplay.Moves.Trips;

/// <summary>Walks the party into a room.</summary>
public sealed record WalkTo(ExpeditionRoom Room) : Move($"walk to the {Room.data.Info.id}")
{
    public override bool Perform(Operator player) =>
        player.Press(Room.inputListener) && player.WaitFor(() => Room.data.explored);
}
