/*
 * Presses the potion's slot, then the fighter, and returns whether both presses succeeded.
 */
namespace Lanterndeep.Playtest.Autoplay.Moves.Trips;

/// <summary>Uses a potion on a fighter.</summary>
public sealed record GivePotion(ExpeditionBattlePotionButton Slot, ExpeditionBattleUnit Fighter)
    : Move($"use {Slot.expeditionPotion.Held?.id}")
{
    public override bool Perform(Operator player)
    {
        bool given = player.Press(Slot.inputListener) && player.Press(Fighter.inputListener);
        // A potion can stay selected, as when the fighter's press fails, so the selection is
        // cancelled.
        if (Slot.potionGroup.selectedPotion != null)
        {
            player.Cancel();
        }

        return given;
    }
}
