/*
 * Gets a player back to plain play, or to a main menu that is ready, by repeated moves. Take
 * checks IsOut before each move, lets Answer press the button of a panel that needs one, and
 * otherwise cancels with the given hands. Half a second passes after each move so that the game
 * can react.
 */
namespace Lanterndeep.Playtest.Robustness;

/// <summary>Backs out of whatever is open with one device, as a player would who just wants to play on.</summary>
public static class WayOut
{
    /// <summary>
    /// With half a second after each move, this allows at least 20 seconds of game time before Take
    /// gives up with an error.
    /// </summary>
    private const int MostMoves = 40;

    public static Component[] OpenPanels =>
        Array.FindAll([.. Canvas.FullScreenPanels, .. Canvas.ContextPanels], panel => panel.Node.ActiveSelf);

    private static CanvasLogic Canvas => Operator.Canvas;

    /// <summary>
    /// In a level, no panel may be open and the camera must be on as well. Outside one, the absence
    /// of a main menu counts as out.
    /// </summary>
    private static bool IsOut => Invariants.IsInLevel
        ? Hub.State.gameStarted && Hub.uiLogic.IsPlaying && OpenPanels.Length == 0
            && Hub.uiLogic.cameraLogic.cam.Enabled
        : MainMenuHub.Existing is not { mainMenuLogic: var menu }
            || Sight.IsReady(menu.startPanel.playButton.inputListener);

    public static void Take(GameDriver game, IHands hands)
    {
        var player = new Operator(game, hands);
        for (int move = 0; !IsOut && !game.Runtime.QuitRequested; move++)
        {
            Invariants.Require(move < MostMoves, $"There is no way out with {hands.GetType().Name}.");
            if (!Invariants.IsInLevel || !Answer(player))
            {
                hands.Cancel();
            }

            game.Run(0.5f);
        }
    }

    /// <summary>Answers what cancelling does not close.</summary>
    private static bool Answer(Operator player)
    {
        // The first panel that matches decides, and only that one is pressed. False, when none is
        // open or the press fails, makes Take cancel instead.
        ExpeditionPanel trip = Canvas.expeditionPanel;
        return Canvas.victoryPanel.IsOpen ? player.Press(Canvas.victoryPanel, Canvas.victoryPanel.Continue)
            : Canvas.instructionsPanel.IsOpen ? player.Press(Canvas.instructionsPanel.continueButton)
            : trip.postcardPanel.IsShown ? player.Press(trip.postcardPanel.firstControl)
            : trip.summaryPanel.IsShown ? player.Press(trip.summaryPanel.firstControl)
            : trip.endPanel.IsShown && player.Press(trip.endPanel, trip.endPanel.PressYes);
    }
}
