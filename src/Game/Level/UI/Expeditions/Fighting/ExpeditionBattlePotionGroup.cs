/*
 * Holds which potion is being aimed and keeps the panel, the fight and the description in
 * agreement about it. Changes go through SelectOption, which stores the choice and forwards it to
 * the panel's SelectPotion.
 */
namespace Lanterndeep.Game.Level.UI.Expeditions.Fighting;

/// <summary>The party's potions during a fight. Choosing one lets the player aim it at a unit.</summary>
public sealed class ExpeditionBattlePotionGroup : Component
{
    public ExpeditionPotion? selectedPotion;
    public ExpeditionConflictPanel battleGroupPanel = null!;
    public List<ExpeditionBattlePotionButton> potionButtons = [];

    public PotionDescription potionDescription = null!;

    public void Init(List<ExpeditionPotion> slots)
    {
        // Zip stops at the shorter list, so surplus buttons keep their previous potion.
        foreach ((ExpeditionBattlePotionButton button, ExpeditionPotion slot) in potionButtons.Zip(slots))
        {
            button.expeditionPotion = slot;
        }

        SelectOption(null);
    }

    /// <summary>Choosing the chosen potion again puts it down.</summary>
    public void SelectOption(ExpeditionPotion? slot)
    {
        // A locked or empty slot counts as null, so pressing one also puts down the potion in
        // hand.
        selectedPotion = slot is { locked: false, Held: not null } && slot != selectedPotion ? slot : null;
        battleGroupPanel.SelectPotion(selectedPotion);
        potionDescription.Show(selectedPotion?.Held);
    }

    public void CancelPotion()
    {
        // The button must be found before SelectOption clears selectedPotion.
        potionButtons.Find(button => button.expeditionPotion == selectedPotion)?.inputListener.SetGamepadImmediate();
        SelectOption(null);
    }

    protected override void OnFrame()
    {
        // The slot lost its potion while aimed, so the aim is dropped.
        if (selectedPotion is { Held: null })
        {
            SelectOption(null);
        }
    }
}
