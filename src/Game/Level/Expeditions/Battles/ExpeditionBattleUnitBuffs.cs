/*
 * Shows a mark for each raised or lowered stat by reading the unit's adjustStats afresh on each
 * call, packing the marks without gaps.
 */
namespace Lanterndeep.Game.Level.Expeditions.Battles;

/// <summary>The row of marks under a unit that shows which potions work on it.</summary>
public sealed class ExpeditionBattleUnitBuffs : Component
{
    public float distance;
    public Node speedBoost = null!;
    public Node speedReduce = null!;
    public Node defenseBoost = null!;
    public Node defenseReduce = null!;
    public Node powerBoost = null!;
    public Node powerReduce = null!;

    public void Show(ExpeditionUnitData unitData)
    {
        ExpeditionBattleStats adjust = unitData.adjustStats;
        int count = 0;
        ShowPair(speedBoost, speedReduce, adjust.speed, ref count);
        ShowPair(defenseBoost, defenseReduce, adjust.defense, ref count);
        ShowPair(powerBoost, powerReduce, adjust.power, ref count);
        // Centres the row: three marks at distance 2 sit at 0, 2 and 4, so the row shifts by -2.
        Node.SetLocalPosX(-distance * (count - 1) / 2);
        Node.SetActive(unitData.IsAlive);
    }

    private void ShowPair(Node boost, Node reduce, float adjustment, ref int count)
    {
        boost.SetActive(adjustment > 0);
        reduce.SetActive(adjustment < 0);
        // An adjustment of zero hides both marks and takes no slot, so count advances just for
        // visible ones.
        if (adjustment != 0)
        {
            (adjustment > 0 ? boost : reduce).SetLocalPosX(distance * count++);
        }
    }
}
