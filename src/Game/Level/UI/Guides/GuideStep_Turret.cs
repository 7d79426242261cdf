/*
 * Chooses the pointer for the small turret's lesson: the buy button while the build panel targets
 * that turret, the wanted ammunition once the turret's own panel is open, and otherwise the turret
 * itself in the world.
 */
namespace Lanterndeep.Game.Level.UI.Guides;

/// <summary>Leads through building the cave's first small turret and choosing its ammunition.</summary>
public sealed class GuideStep_Turret : GuideStep_InsideAlert
{
    /// <summary>
    /// Only the spec's own ammunition satisfies this; another choice does not.
    /// </summary>
    protected override bool IsDone(Cave cave) => ObjectiveTargets.FindTurret(cave, big: false)?.turretSpec == spec.ammo;

    protected override GuidePointer? PointInside(Cave cave)
    {
        Turret? turret = ObjectiveTargets.FindTurret(cave, big: false);
        if (Canvas.buildStructurePanel.Node.IsActive && Canvas.buildStructurePanel.target == turret)
        {
            return AtBuyButton(Canvas.buildStructurePanel);
        }

        return Canvas.turretPanel.Node.IsActive && Canvas.turretPanel.selected == turret
            ? PointAtOption(Canvas.turretPanel, spec.ammo)
            : GuidePointer.InWorld(turret, spec.text);
    }
}
