/*
 * Links a sieger or golem to the pointer and to the potion bar. Pointer events go to UnitsLogic,
 * which sets over and overClosest on the siegers of the cave, and UpdatePointing turns these flags
 * into buffs, resistance area and aim mark each frame. CanUsePotion decides whether the cursor and
 * the aim mark invite a potion, and UsePotion changes the unit's health or adjustStats.
 */
namespace Lanterndeep.Game.Level.Units;

// Being pointed at and given potions.
public sealed partial class UnitSieger : IInputEventFiller, IMouseCursorFiller, IGamepadCursorFiller
{
    public InputListener inputListener = null!;
    public UnitBuffs unitBuffs = null!;
    public UnitResistanceArea unitResistanceArea = null!;

    /// <summary>The unit's centre, shown as an aim mark.</summary>
    public Node centerPos = null!;

    /// <summary>The pointer is over some marching unit of this cave.</summary>
    public bool over;

    /// <summary>And this one is the nearest to it.</summary>
    public bool overClosest;

    protected override bool IsSingledOut => overClosest;

    private static GolemPotionsPanel PotionBar => Hub.uiLogic.activeCanvas.golemPotionsPanel;

    /// <summary>Whether the aimed potion is for this unit's side and would change anything.</summary>
    public bool CanUsePotion()
    {
        if (PotionBar.selectedPotionSpec is not { } potion || potion.friendly != data.unitSpec.friendly)
        {
            return false;
        }

        // The switch binds tighter than &&, so a dead unit or an unselected cave rules out every
        // type. A stat potion with the value already in force would change nothing, while one with
        // another value replaces it.
        return data.cave.IsSelected && !data.dead && potion.Type switch
        {
            PotionType.health => data.health < data.currentStats.health,
            PotionType.power => data.adjustStats.power != potion.stats.power,
            PotionType.defense => data.adjustStats.defense != potion.stats.defense,
            PotionType.speed => data.adjustStats.speed != potion.stats.speed,
            _ => true,
        };
    }

    public void UsePotion(PotionSpec potion)
    {
        float max = data.currentStats.health;
        // For healing, the potion's health is a percentage of the maximum: 25 on a unit of 80
        // gives 20, and a unit at 70 stops at 80.
        float healing = max * potion.stats.health / 100;
        switch (potion.Type)
        {
            case PotionType.health:
                data.health = MathUtil.Clamp(data.health + healing, 0, max);
                break;
            case PotionType.revive:
                data.health = MathUtil.Clamp(healing, 0, max);
                break;
            case PotionType.damage:
                // Here the potion's health is a flat amount and has to be negative, as TakeDamage
                // ignores anything not above zero: -15 deals 15. No unit resists forest, but dark
                // still raises the damage.
                TakeDamage(-potion.stats.health, Hub.elementalTypeSpecs.forest, playSound: true);
                break;
            case PotionType.power:
                data.adjustStats.power = potion.stats.power;
                break;
            case PotionType.defense:
                data.adjustStats.defense = potion.stats.defense;
                break;
            case PotionType.speed:
                data.adjustStats.speed = potion.stats.speed;
                break;
        }

        // Marching and crashing read currentStats, so a changed adjustStats has no effect until
        // this runs.
        data.UpdateCurrentStats();
        ParticleElement? effect = Hub.particlesLogic.SpawnFollowParticle(null, potion.useEffect, hitPosition, default);
        Hub.particlesLogic.SetParticleSpeed(effect?.Node, false, 1);
        Hub.audioLogic.PlaySoundOnUI(potion.useAudio);
    }

    public void Press()
    {
        // Units overlap, so the one whose listener was pressed may not be the one nearest to the
        // pointer, which gets the potion.
        if (Hub.unitsLogic.GetSiegerUnderCursor(data.cave) is { } sieger)
        {
            PotionBar.UsePotion(sieger);
        }
    }

    public bool ShouldChangeMouseCursor() => overClosest && CanUsePotion();

    public bool ShouldChangeGamepadCursor() => ShouldChangeMouseCursor();

    public MouseCursorSpec GetMouseCursorToShow() => GlobalHub.Instance.configInput.mouseCursorSpecs.potion;

    public GamepadCursorSpec GetGamepadCursorToShow() => GlobalHub.Instance.configInput.gamepadCursorSpecs.potion;

    public void OnFillerEnter(PointerState pointerState)
    {
        if (Hub.uiLogic.cameraLogic.CanHover(data.cave, pointerState))
        {
            Hub.unitsLogic.MouseOverSieger(data.cave);
        }
    }

    public void OnFillerExit(PointerState pointerState) => Hub.unitsLogic.MouseExitSieger(data.cave);

    private void UpdatePointing(bool pointable)
    {
        // The flags are cleared, not just hidden, when the unit dies, has no reactor or its cave
        // is not selected. They stay off until UnitsLogic sets them again.
        over &= pointable;
        overClosest &= pointable;
        inputListener.SetInteractable(pointable);
        unitBuffs.Show(overClosest, this);
        unitResistanceArea.Show(overClosest, data.elementalTypeSpec);
        centerPos.SetActive(over || (pointable && CanUsePotion()));
    }
}
