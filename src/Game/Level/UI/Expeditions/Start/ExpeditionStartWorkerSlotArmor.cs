/*
 * Adapts the shared item slot to armour by naming its catalogue, empty item, prompt and sort.
 */
namespace Lanterndeep.Game.Level.UI.Expeditions.Start;

/// <summary>A member's armour.</summary>
public sealed class ExpeditionStartWorkerSlotArmor : ExpeditionStartItemSlot<ArmorSpec, ArmorType>
{
    protected override BaseSpecList<ArmorSpec> Catalogue => Hub.armorSpecs;

    /// <summary>
    /// Passed on as the member's armour when the slot holds none.
    /// </summary>
    protected override ArmorSpec Empty => Hub.armorSpecs.empty;

    protected override Translation Prompt => Hub.configText.expedition_workerSlotSelectArmorTran;

    protected override ArmorType TypeOf(ArmorSpec item) => item.type;
}
