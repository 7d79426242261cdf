/*
 * Adapts the shared item slot to weapons by naming its catalogue, empty item, prompt and sort.
 */
namespace Lanterndeep.Game.Level.UI.Expeditions.Start;

/// <summary>A member's weapon.</summary>
public sealed class ExpeditionStartWorkerSlotWeapon : ExpeditionStartItemSlot<WeaponSpec, WeaponType>
{
    protected override BaseSpecList<WeaponSpec> Catalogue => Hub.weaponSpecs;

    /// <summary>
    /// Needs a battleUnitSpec like other weapons, since the worker's portrait is drawn from it.
    /// </summary>
    protected override WeaponSpec Empty => Hub.weaponSpecs.empty;

    protected override Translation Prompt => Hub.configText.expedition_workerSlotSelectWeaponTran;

    protected override WeaponType TypeOf(WeaponSpec item) => item.type;
}
