namespace Lanterndeep.Game.Level.UI.Controls;

/// <summary>The speeds that the player can give the level's clock, and the ways between them.</summary>
public static class GameSpeed
{
    public const float Stopped = 0;
    public const float Fastest = 2;

    public static ReadOnlySpan<float> Steps => [Stopped, 1, 1.5f, Fastest];

    /// <summary>Stops the clock, or returns to the speed that it had.</summary>
    public static void Toggle(LevelGameState state)
    {
        if (state.speedFactor == Stopped)
        {
            state.speedFactor = state.lastSpeedFactor;
        }
        else
        {
            state.lastSpeedFactor = state.speedFactor;
            state.speedFactor = Stopped;
        }
    }

    /// <summary>Takes a speed. Choosing to stop while stopped starts the clock again.</summary>
    public static void Choose(LevelGameState state, float factor)
    {
        if (factor != Stopped)
        {
            state.speedFactor = state.lastSpeedFactor = factor;
        }
        else
        {
            state.speedFactor = state.speedFactor == Stopped ? state.lastSpeedFactor : Stopped;
        }
    }

    /// <summary>
    /// Brings the clock to normal speed for the player's sake, and says why beside the speed buttons, unless it ran at
    /// normal speed already.
    /// </summary>
    public static void BackToNormal(LevelGameState state, Translation reason)
    {
        if (state.speedFactor != 1)
        {
            state.speedFactor = 1;
            LevelHub.Existing?.uiLogic.TellSpeed(reason.GetText());
        }
    }

    /// <summary>Goes to the next speed up or down. From an odd speed that is the end of the scale.</summary>
    public static void Step(LevelGameState state, int direction)
    {
        int index = Steps.IndexOf(state.speedFactor);
        int last = Steps.Length - 1;
        state.speedFactor = Steps[Math.Clamp(index < 0 ? direction * last : index + direction, 0, last)];
    }
}
