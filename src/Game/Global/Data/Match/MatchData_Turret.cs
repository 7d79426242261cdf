/*
 * Carries a turret's ammunition, magazine, reload and overcharge timers to and from its record, on
 * top of what the base class stores. Load runs the base part, then the change of ammunition, then
 * the counters, and the boost last, because earlier steps can undo later values.
 */
namespace Lanterndeep.Game.Global.Data.Match;

public sealed class MatchData_Turret : MatchData_Structure
{
    public string turretSpecId = "";
    public float ammoReloadTime;
    public float cooldown;
    public int ammoCount;
    public float overchargeTime;
    public float overchargeCooldown;

    public bool Save(Turret? turret) => turret != null && Saving(() =>
    {
        turretSpecId = turret.turretSpec.id;
        ammoReloadTime = turret.ammoReloadTime;
        cooldown = turret.cooldown;
        ammoCount = turret.ammoCount;
        overchargeTime = turret.overchargeTime;
        overchargeCooldown = turret.overchargeCooldown;
        return base.Save(turret);
    });

    public bool Load(Turret? turret) => turret != null && Loading(() =>
    {
        bool whole = base.Load(turret);

        // Changing the ammunition empties the magazine, so it is filled after that.
        TurretSpec? ammunition = Hub.turretSpecs.Get(turretSpecId);
        turret.ChangeTurret(ammunition ?? Hub.turretSpecs.empty);
        turret.ammoReloadTime = ammoReloadTime;
        turret.cooldown = cooldown;
        // Rounds of an unknown ammunition are dropped: a record with 12 of them loads as the empty
        // spec with 0.
        turret.ammoCount = ammunition != null ? ammoCount : 0;
        turret.overchargeTime = overchargeTime;
        turret.overchargeCooldown = overchargeCooldown;
        LoadBoost(turret);
        return whole;
    });
}
