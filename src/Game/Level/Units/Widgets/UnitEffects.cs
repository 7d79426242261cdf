/*
 * Show copies a unit's state onto the nodes: the whole widget disappears once the unit is dead,
 * and each picture is active only while its own time is above zero, so several can be seen
 * together.
 */
namespace Lanterndeep.Game.Level.Units.Widgets;

/// <summary>The pictures of the elemental effects on a unit.</summary>
public sealed class UnitEffects : Component
{
    public Node burnEffect = null!;
    public Node frostEffect = null!;
    public Node knockbackEffect = null!;
    public Node darkEffect = null!;

    public void Show(UnitData unit)
    {
        Node.SetActive(!unit.dead);
        burnEffect.SetActive(unit.burnTime > 0);
        frostEffect.SetActive(unit.frostTime > 0);
        knockbackEffect.SetActive(unit.knockbackTime > 0);
        darkEffect.SetActive(unit.darkTime > 0);
    }
}
