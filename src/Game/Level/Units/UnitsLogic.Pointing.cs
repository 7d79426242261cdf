/*
 * Finds the living sieger or golem nearest to the pointer and marks it for the interface.
 * UnitSieger reports the pointer's coming and going, and SingleOut then rewrites the flags of all
 * siegers in the cave.
 */
namespace Lanterndeep.Game.Level.Units;

// Units overlap in the lane, so the one nearest to the pointer is the one meant.
public sealed partial class UnitsLogic
{
    /// <summary>
    /// No distance is too great, so the result is null only when the cave has no living sieger.
    /// </summary>
    public UnitSieger? GetSiegerUnderCursor(Cave cave)
    {
        Vector2 screen = GlobalHub.Instance.inputLogic.GetPointerState().position;
        Vector2 pointer = Hub.uiLogic.cameraLogic.cam.ScreenToWorld(screen);
        UnitSieger? closest = null;
        float least = float.MaxValue;
        foreach (Unit unit in cave.data.units)
        {
            if (unit is UnitSieger { data.dead: false } sieger
                && Vector2.Distance(sieger.centerPos.Position, pointer) is var distance
                && distance < least)
            {
                closest = sieger;
                least = distance;
            }
        }

        return closest;
    }

    public void MouseOverSieger(Cave cave) => SingleOut(cave, GetSiegerUnderCursor(cave));

    public void MouseExitSieger(Cave cave) => SingleOut(cave, null);

    /// <summary>
    /// A null closest clears both flags on each sieger, which is how the pointer's exit is handled.
    /// </summary>
    private static void SingleOut(Cave cave, UnitSieger? closest)
    {
        foreach (Unit unit in cave.data.units)
        {
            if (unit is UnitSieger sieger)
            {
                sieger.over = closest != null;
                sieger.overClosest = sieger == closest;
            }
        }
    }
}
