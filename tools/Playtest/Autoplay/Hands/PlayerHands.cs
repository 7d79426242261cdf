namespace Lanterndeep.Playtest.Autoplay.Hands;

/// <summary>What a press is on any device: wait for the target to stand still, aim at it, and strike.</summary>
public abstract class PlayerHands(GameDriver game) : IHands
{
    /// <summary>
    /// The pause after each action: a practised player's, and too long for two to make a double press.
    /// </summary>
    protected const float ReactionSeconds = 0.4f;

    protected const float PatienceSeconds = 4;
    private const int Attempts = 8;

    /// <summary>
    /// After so many attempts a thing in the world is taken to lie where only a closer view frees it.
    /// </summary>
    private const int AttemptsFromAfar = 2;

    protected static InputLogic Input => GlobalHub.Instance.inputLogic;

    protected GameDriver Game => game;

    public static PlayerHands For(InputDevice device, GameDriver game) => device switch
    {
        InputDevice.touch => new TouchHands(game),
        InputDevice.gamepad => new GamepadHands(game),
        _ => new MouseHands(game),
    };

    public bool Press(InputListener target, Func<bool>? moment = null)
    {
        for (int attempt = 0; attempt < Attempts && WaitUntilStill(target); attempt++)
        {
            if (Aim(target) is { } strike)
            {
                game.RunUntil(moment ?? (() => true), PatienceSeconds);
                strike();
                game.Run(ReactionSeconds);
                return true;
            }

            if (Sight.IsReady(target))
            {
                BringIntoView(target, closer: attempt >= AttemptsFromAfar && !target.isUI);
                game.Run(ReactionSeconds);
            }
        }

        return false;
    }

    public abstract void Cancel();

    /// <summary>Gets ready to press the target, and returns what then presses it. Null if it is out of reach.</summary>
    protected abstract Action? Aim(InputListener target);

    protected abstract void BringIntoView(InputListener target, bool closer);

    /// <summary>Waits for a panel to slide in, or the camera to stop.</summary>
    private bool WaitUntilStill(InputListener target)
    {
        for (float waited = 0; waited < PatienceSeconds; waited += Simulator.FrameSeconds)
        {
            Vector2? before = Sight.IsReady(target) ? Sight.BoundsOf(target).Min : null;
            game.Step();
            if (before is { } corner && Sight.IsReady(target)
                && Vector2.Distance(corner, Sight.BoundsOf(target).Min) < 1)
            {
                return true;
            }
        }

        return false;
    }
}
