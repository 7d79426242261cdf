/*
 * Limits the options to specs that suit the turret's size and region, and passes the chosen one to
 * the turret.
 */
namespace Lanterndeep.Game.Level.UI.Options;

/// <summary>Chooses a turret's ammunition.</summary>
public sealed class TurretPanel : ArmedPanel<Turret, TurretSpec>
{
    /// <summary>
    /// Only the flag for the turret's own size counts, and IsInRegion must hold as well.
    /// </summary>
    public override bool CanOptionBeOnPanel(TurretSpec spec) =>
        (Target.bigTurret ? spec.allowOnBigTurret : spec.allowOnSmallTurret) && spec.IsInRegion;

    protected override void Change(TurretSpec spec)
    {
        Target.ChangeTurret(spec);
        Hub.State.CompleteNotification(Hub.notificationSpecs.forest_turret);
    }
}
