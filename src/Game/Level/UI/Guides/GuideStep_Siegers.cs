namespace Lanterndeep.Game.Level.UI.Guides;

/// <summary>Points at the cave's first big turret until it has been given ammunition.</summary>
public sealed class GuideStep_Siegers : GuideStep_InsideAlert
{
    protected override bool IsDone(Cave cave) =>
        ObjectiveTargets.FindTurret(cave, big: true)?.turretSpec is { } ammo && ammo != Hub.turretSpecs.empty;

    protected override GuidePointer? PointInside(Cave cave) =>
        Canvas.turretPanel.Node.IsActive && Canvas.turretPanel.selected == ObjectiveTargets.FindTurret(cave, big: true)
            ? null
            : base.PointInside(cave);
}
