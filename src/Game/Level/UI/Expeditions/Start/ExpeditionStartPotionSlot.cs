/*
 * Adapts the shared item slot to potions and turns its content into the potion the party carries.
 */
namespace Lanterndeep.Game.Level.UI.Expeditions.Start;

/// <summary>One of the party's potions.</summary>
public sealed class ExpeditionStartPotionSlot : ExpeditionStartItemSlot<PotionSpec, PotionType>
{
    protected override BaseSpecList<PotionSpec> Catalogue => Hub.potionSpecs;

    protected override PotionSpec Empty => Hub.potionSpecs.empty;

    /// <summary>
    /// An open slot without a potion shows the select icon instead of the empty item's picture.
    /// </summary>
    protected override bool ShowsEmptyItem => false;

    protected override Translation Prompt => Hub.configText.expedition_potionSlotSelectTran;

    /// <summary>
    /// For a slot holding nothing, potionSpec is the catalogue's empty item rather than null.
    /// </summary>
    public ExpeditionPotion CreateExpeditionPotion() => new() { locked = !IsEnabled, potionSpec = Item };

    protected override PotionType TypeOf(PotionSpec item) => item.Type;
}
