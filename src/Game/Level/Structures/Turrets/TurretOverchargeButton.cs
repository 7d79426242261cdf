namespace Lanterndeep.Game.Level.Structures.Turrets;

/// <summary>The button that makes a big turret faster and stronger for a while.</summary>
public sealed class TurretOverchargeButton : ChargeButton
{
    public Turret turret = null!;

    public override void Press() => turret.Overcharge();

    protected override string GetTooltip() =>
        Describe(Hub.configText.structures_overchargeTurret, turret.overchargeCooldown);
}
