/*
 * Runs the battle screen, from opening a battle to steering it while it is fought. Init
 * instantiates the battle through the inherited Create, which stores it as Conflict, and then
 * hands it this panel and the trip's workers. The picked-up member (battleGrid.selectedTile) and
 * the aimed potion are kept exclusive by routing potion changes through SelectPotion. OnFrame
 * keeps the buttons in step with the battle and applies the gamepad's speed steps.
 */
namespace Lanterndeep.Game.Level.UI.Expeditions.Fighting;

/// <summary>The battle screen.</summary>
public sealed class ExpeditionBattleGroupPanel : ExpeditionConflictPanel
{
    public InputListener autoPlaceInputListener = null!;

    /// <summary>The player has begun a fight at some time in this level, and needs no more guiding.</summary>
    public bool battleStarted;

    /// <summary>
    /// The cast holds because Conflict is set only by Create, and this class creates nothing but
    /// battles.
    /// </summary>
    public ExpeditionBattle? expeditionBattle => (ExpeditionBattle?)Conflict;

    protected override Node Container => Hub.uiLogic.expeditionBattleContainer;

    public void Init()
    {
        // Create already reaches SelectPotion through the potion group, so battleGrid must exist
        // on the fresh instance before battle.Init runs.
        ExpeditionBattle battle = Create(Trip.Spec.battle, Hub.uiLogic.expeditionBattleRenderCamera);
        battle.Init(this, Trip.expeditionWorkers, Trip.Spec);
        bool guided = !Hub.State.IsNotificationCompleted(Hub.notificationSpecs.forest_expeditions);
        fightInputListener.SetInteractable(battle.CanStart);
        InputListener focus = guided ? battle.battleGrid.bench[0].inputListener
            : battle.CanStart ? fightInputListener
            : autoPlaceInputListener;
        focus.SetGamepadImmediate();
    }

    public override void SelectPotion(ExpeditionPotion? expeditionPotion)
    {
        // Runs for null too, so putting a potion down also drops the picked-up member.
        expeditionBattle?.battleGrid.selectedTile = null;
        base.SelectPotion(expeditionPotion);
    }

    public override void Fight()
    {
        base.Fight();
        // The base call may refuse to start, so the flag follows the real state; once true, it
        // stays true.
        battleStarted |= Conflict is { started: true };
    }

    public void AutoPlace()
    {
        potionGroup.SelectOption(null);
        if (expeditionBattle is { started: false, ended: false } battle)
        {
            battle.battleUnits.AutoPlace();
            fightInputListener.SetInteractable(battle.CanStart);
            fightInputListener.SetGamepadImmediate();
        }
    }

    /// <summary>Puts down the potion being aimed, or else the member picked up. False if there is neither.</summary>
    public bool CancelSelection()
    {
        // Read first, because CancelPotion clears both selections.
        bool selecting = potionGroup.selectedPotion != null || expeditionBattle?.battleGrid.selectedTile != null;
        potionGroup.CancelPotion();
        return selecting;
    }

    protected override void OnFrame()
    {
        if (expeditionBattle is not { } battle)
        {
            return;
        }

        bool free = battle.selectedPotion == null;
        fightInputListener.SetInteractable(battle.CanStart);
        fightInputListener.hasGamepadNavigation = free;
        autoPlaceInputListener.hasGamepadNavigation = free;
        foreach (InputListener button in speedButtons)
        {
            button.hasGamepadNavigation = free;
        }

        if (battle.started && Pad.SpeedStep != 0)
        {
            // With a top speed of 3, a step of +1 from 2 gives 3, and a further one stays at 3.
            battle.ChangeSpeed(MathUtil.Clamp(battle.ChosenSpeed + Pad.SpeedStep, 0, TopSpeed));
        }
    }
}
