/*
 * Starts an assault from the cave's marker: the element first, then the golems, then the start
 * button.
 */
namespace Lanterndeep.Playtest.Autoplay.Moves.Combat;

/// <summary>Sends golems of one element against a dark reactor, in this order.</summary>
public sealed record SendGolems(Cave Cave, AssaultSpec Element, IReadOnlyList<UnitSpec> Golems)
    : Move($"send {Element.id} {string.Join(' ', Golems.Select(golem => golem.id))} against "
        + $"{Cave.caveSpec.id} at {Cave.data.darkReactor!.HealthShare:P0}")
{
    public override bool Perform(Operator player)
    {
        AssaultPanel panel = Canvas.assaultPanel;
        // All presses in list order and stops at the first failure, so a golem listed twice is
        // pressed twice.
        return player.Open(Cave, Cave.data.assaultMarker!.inputListener, panel)
            && player.Press(panel.optionsButtons.First(button => button.assaultSpec == Element).option.inputListener)
            && Golems.All(golem => player.Press(panel.sizeButtons.First(size => size.unitSpec == golem).inputListener))
            && player.Press(panel.startButton);
    }
}
