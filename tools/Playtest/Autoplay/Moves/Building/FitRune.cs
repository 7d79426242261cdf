/*
 * Fits a rune by walking from the structure's panel to the slot, through the shop if the slot is
 * not yet bought, and on to the rune's choice and confirmation.
 */
namespace Lanterndeep.Playtest.Autoplay.Moves.Building;

/// <summary>Puts a rune into a slot of a turret or a reactor, buying the slot if need be.</summary>
public sealed record FitRune(ArmedStructure Structure, int Slot, RuneSpec Rune)
    : Move($"fit {Rune.id} to {Structure.Node.Name} in {Structure.cave.caveSpec.id}")
{
    public override bool Perform(Operator player)
    {
        (LevelPanel panel, RuneSlotPanel slots) = Structure is Turret
            ? (Canvas.turretPanel, Canvas.turretPanel.runeSlotPanel)
            : ((LevelPanel)Canvas.reactorPanel, Canvas.reactorPanel.runeSlotPanel);
        (RuneUpgradePanel shop, RunePanel runes) = (slots.runeUpgradePanel, slots.runePanel);
        // Slots count from zero: at level 2, slots 0 and 1 skip the shop and slot 2 is bought
        // first.
        return player.Open(Structure.cave, Structure.inputListener, panel)
            && player.Press(slots.runeSlotButtons[Slot].inputListener)
            && (Slot < Structure.level || player.Press(shop, shop.PressConfirm))
            && player.Press(runes.optionsButtons.First(button => button.runeSpec == Rune).inputListener)
            && player.Press(runes, runes.ConfirmOption);
    }
}
