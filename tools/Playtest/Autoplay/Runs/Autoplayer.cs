namespace Lanterndeep.Playtest.Autoplay.Runs;

/// <summary>Plays a running level move by move: looks, decides, and operates the interface.</summary>
public sealed class Autoplayer(GameDriver game, Operator player, Temperament temperament, Chronicle chronicle)
{
    /// <summary>Real seconds for which the player watches when there is nothing to do.</summary>
    private const float GlanceSeconds = 0.5f;

    private static CanvasLogic Canvas => Operator.Canvas;

    private static bool IsAtRest => !Canvas.HasFullScreenPanelOpen && !CanvasLogic.AnyOpen(Canvas.ContextPanels);

    /// <summary>Makes one move, or watches for a moment.</summary>
    public void TakeTurn()
    {
        if (Hub.State.gameStarted && Decide() is { } move)
        {
            chronicle.Note(move, move.Perform(player));
            game.Step();
        }
        else
        {
            game.Run(GlanceSeconds);
        }

        chronicle.Observe();
    }

    /// <summary>Leaves for the main menu, unless the player is in the middle of something or has won.</summary>
    public bool TryLeave() =>
        Hub.State.gameStarted && IsAtRest && new LeaveLevel().Perform(player) && player.ReachMenu();

    private static bool IsStaying(Component panel) => panel.Node.ActiveSelf && !panel.Node.IsOnTransitionOut();

    private Move? Decide() =>
        Hub.uiLogic.cameraLogic.onCameraTransition ? null
        : IsStaying(Canvas.instructionsPanel) ? new ReadOn()
        : Canvas.expeditionPanel.Trip is { } trip ? TripLeader.Decide(Canvas.expeditionPanel, trip)
        : Array.Exists([.. Canvas.FullScreenPanels, .. Canvas.ContextPanels], IsStaying) ? new ClosePanel()
        : !IsAtRest ? null
        : Hub.State.speedFactor != GameSpeed.Fastest ? new Hurry()
        : Strategist.Decide(temperament);
}
