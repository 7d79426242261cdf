/*
 * Keeps the timers of burning, frost, knockback and dark in UnitData. Burn, Freeze, Knockback and
 * ApplyDark set a timer if the unit marches and does not resist the element, and UpdateUnit runs
 * UpdateElements to show the timers and count them down. Burning deals its damage here; the others
 * act where their timer is read: frost in WalkSpeed, knockback in the sieger's march and dark in
 * TakeDamage.
 */
namespace Lanterndeep.Game.Level.Units;

// The four elemental effects. A new one replaces the running one of its kind, and fire and frost end each other.
public abstract partial class Unit
{
    /// <summary>
    /// CountDown applies this cap, so an effect of 15 seconds is cut to 10 at its first countdown.
    /// </summary>
    private const float MaxEffectTime = 10;
    private const float BurnTick = 0.5f;

    /// <summary>Null on the units that no element affects.</summary>
    public UnitEffects? effects;

    /// <summary>Seconds of burning that have not hurt yet.</summary>
    private float currentBurnTime;

    protected static CaveParams Params => Hub.configLevel.caveParams;

    protected float WalkSpeed => data.currentStats.speed * (data.frostTime > 0 ? Params.elementalType_frostSlow : 1);

    private static ElementalTypeSpecs Elements => Hub.elementalTypeSpecs;

    public void Burn(float damage, float time)
    {
        if (damage > 0 && time > 0 && CanBeAffectedByElement(Elements.fire))
        {
            data.frostTime = 0;
            // Burning that was gathered but not dealt is dropped, so it is not charged at the new
            // burn's damage.
            currentBurnTime = 0;
            data.burnTime = time;
            data.burnDamage = Params.elementalType_burnDamage * damage;
        }
    }

    public void Freeze(float time)
    {
        if (time > 0 && CanBeAffectedByElement(Elements.ice))
        {
            data.burnTime = 0;
            data.frostTime = time;
        }
    }

    public void Knockback(float tiles)
    {
        if (tiles > 0 && CanBeAffectedByElement(Elements.stone))
        {
            // A sieger marches backwards at this same speed, so 2 tiles at speed 4 take 0.5
            // seconds.
            data.knockbackTime = tiles / Params.elementalType_knockbackSpeed;
        }
    }

    public void ApplyDark(float time)
    {
        if (time > 0 && CanBeAffectedByElement(Elements.dark))
        {
            data.darkTime = time;
        }
    }

    /// <summary>Whether the unit takes less of an element's damage, and none of its effect.</summary>
    public virtual bool IsCloseToUnitWithElement(ElementalTypeSpec element) => false;

    private static float CountDown(float time) => MathUtil.Clamp(time - Hub.DeltaTime, 0, MaxEffectTime);

    private bool CanBeAffectedByElement(ElementalTypeSpec element) =>
        data.unitSpec.siege && !IsCloseToUnitWithElement(element);

    private float GetDamageResisted(float damage, ElementalTypeSpec element) =>
        IsCloseToUnitWithElement(element) ? damage * Params.elementalType_resistancePercent : damage;

    private void UpdateElements()
    {
        if (effects != null)
        {
            effects.Show(data);
        }

        if (data.burnTime > 0)
        {
            data.burnTime = CountDown(data.burnTime);
            currentBurnTime += Hub.DeltaTime;
            // Damage comes in lumps: at a burnDamage of 4, just over 0.5 seconds deal just over 2.
            // The end of the burn deals what is left, or a last part of a tick would be lost.
            if (currentBurnTime > BurnTick || data.burnTime == 0)
            {
                TakeDamage(currentBurnTime * data.burnDamage, Elements.fire, playSound: false);
                currentBurnTime = 0;
            }
        }

        data.frostTime = CountDown(data.frostTime);
        data.knockbackTime = CountDown(data.knockbackTime);
        data.darkTime = CountDown(data.darkTime);
    }
}
