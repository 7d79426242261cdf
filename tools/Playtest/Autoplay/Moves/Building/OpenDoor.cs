/*
 * Pays for a door by confirming in its build panel, which has to open before the button is
 * pressed.
 */
namespace Lanterndeep.Playtest.Autoplay.Moves.Building;

/// <summary>Pays for a door.</summary>
public sealed record OpenDoor(Door Door) : Move($"open the door of {Door.cave.caveSpec.id}")
{
    public override bool Perform(Operator player) =>
        player.Open(Door.cave, Door.inputListener, Canvas.buildDoorPanel)
        && player.Press(Canvas.buildDoorPanel.confirmInputListener);
}
