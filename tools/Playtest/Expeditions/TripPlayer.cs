/*
 * Runs an expedition from setting out to the closing of its screen. PlayUntil repeats Move, which
 * presses away a shown dialog or else acts on the trip's state: it enters a room, fights, or
 * decides. Presses go through the given delegate, and the game then settles, so that the next move
 * reads the screen at rest. Trip is read anew from the panel each time and throws when there is
 * none.
 */
namespace Lanterndeep.Playtest.Expeditions;

/// <summary>Plays the expedition screen through its controls alone, with whichever device presses them.</summary>
public sealed class TripPlayer(GameDriver game, Action<InputListener> press)
{
    /// <summary>
    /// Limit for the wait in Fight, which throws if the conflict is still there when it runs out.
    /// </summary>
    private const float LongestBattle = 300;

    /// <summary>How much the player wants to enter a room. It can tell only what the map shows.</summary>
    public Func<ExpeditionRoomData, int> Liking { get; set; } = static room =>
        !room.IsKnown ? 1 : room.Info.roomType == ExpeditionRoomType.battle ? 0 : 2;

    public ExpeditionPanel Screen => game.LevelCanvas.expeditionPanel;

    public ExpeditionMapData Trip => Screen.Trip ?? throw new InvalidOperationException("No trip is under way.");

    public void SetOut(ExpeditionSize size)
    {
        Press(Screen.startGroup.sizeButtons[(int)size].inputListener);
        Press(Screen.startGroup.startButtonListener);
    }

    /// <summary>Plays on until the screen has closed.</summary>
    public void Finish() => PlayUntil(() => Screen.expedition == null);

    public void PlayUntil(Func<bool> condition)
    {
        const int MostMoves = 100;
        for (int move = 0; !condition(); move++)
        {
            // The condition is tested before this limit, so a trip that meets it with the
            // hundredth move still succeeds.
            if (move == MostMoves)
            {
                throw new InvalidOperationException($"The trip is stuck in {Trip.state}.");
            }

            Move();
        }
    }

    public void Enter(ExpeditionRoom room)
    {
        press(room.inputListener);
        // Settle waits only for the camera and a fixed pause, so the walk to the room has to be
        // waited for here.
        game.RunUntil(() => !Screen.destinationGroup.movingTo);
        game.Settle();
    }

    public void Press(InputListener control)
    {
        press(control);
        game.Settle();
    }

    private void Move()
    {
        ExpeditionDialog[] dialogs = [Screen.postcardPanel, Screen.summaryPanel];
        // Dialogs come before the state; if both are shown, the postcard is pressed first.
        if (Array.Find(dialogs, dialog => dialog.IsShown) is { } shown)
        {
            Press(shown.firstControl);
            return;
        }

        switch (Trip.state)
        {
            case ExpeditionMapState.EXPEDITION_DESTINATION:
                // With the default Liking a known room without a battle scores 2, an unknown one 1
                // and a known battle 0; a tie goes to the room listed first.
                Enter(Trip.Room.connectedRooms.MaxBy(room => Liking(room.data))!);
                break;
            case ExpeditionMapState.ROOM_BATTLE:
                Fight(Screen.battleGroup);
                break;
            case ExpeditionMapState.ROOM_DECISION:
                Decide(Screen.decisionGroup);
                break;
            default:
                Press(Screen.decisionGroup.originalYesButton.inputListener);
                break;
        }
    }

    private void Fight(ExpeditionBattleGroupPanel battle)
    {
        // A battle already under way skips the placing and the speed button, the last in the row,
        // and is only waited for.
        if (battle.Conflict is { started: false, ended: false })
        {
            Press(battle.autoPlaceInputListener);
            Press(battle.speedButtons[^1]);
        }

        if (!game.RunUntil(() => battle.Conflict == null, LongestBattle))
        {
            throw new InvalidOperationException("The battle does not end.");
        }

        game.Settle();
    }

    private void Decide(ExpeditionDecisionGroupPanel decision)
    {
        if (decision.CanUseTool())
        {
            Press(decision.toolButton.inputListener);
        }
        else if (Trip.Room.Info.hasSlider)
        {
            ExpeditionDesicionSlider slider = decision.slider;
            // Holds the press until the slider is less than 0.02 from the 0.5 point of any window:
            // for a point at 0.60, between 0.58 and 0.62.
            game.RunUntil(
                () => slider.Windows.Exists(window => Math.Abs(window.GetLerp(0.5f) - slider.GetSmoothPos()) < 0.02f));
            Press(decision.sliderButton.inputListener);
        }
        else if (Trip.Room.Info.roomType == ExpeditionRoomType.store)
        {
            Press((decision.CanBuyItem(0) ? decision.offerButtons[0] : decision.optionNoButton).inputListener);
        }
        else
        {
            // With the no button hidden, yes is pressed whatever it costs.
            bool worthIt = !decision.optionNoButton.Node.ActiveSelf || CanSpareSupply();
            Press((worthIt ? decision.originalYesButton : decision.optionNoButton).inputListener);
        }
    }

    private bool CanSpareSupply()
    {
        ResourceSpec supply = LevelHub.Instance.resourceSpecs.supply;
        // Counts price and penalty as both lost. With 10 supply, 2 and 1 at stake and 6 columns to
        // the end room, 7 remain and the answer is yes; with 8 supply, 5 remain and it is no.
        int atStake = Trip.Room.priceReceived.GetQuantity(supply) + Trip.Room.penaltyReceived.GetQuantity(supply);
        return Trip.resources.GetQuantity(supply) - atStake >= Trip.endRoom.pos.X - Trip.currentRoom.pos.X;
    }
}
