namespace Lanterndeep.Playtest.Autoplay.Hands;

/// <summary>
/// Plays with a gamepad: by the button whose glyph a control shows, else with the d-pad in panels and the sticks in
/// the world.
/// </summary>
public sealed class GamepadHands(GameDriver game) : PlayerHands(game)
{
    public static readonly IReadOnlyList<(GamepadButton Button, Vector2 Way)> Dpad =
    [
        (GamepadButton.DpadUp, Vector2.UnitY), (GamepadButton.DpadDown, -Vector2.UnitY),
        (GamepadButton.DpadLeft, -Vector2.UnitX), (GamepadButton.DpadRight, Vector2.UnitX),
    ];

    private const int MostSteps = 120;

    /// <summary>The pause between two presses of the d-pad, in which a list catches up with the focus.</summary>
    private const float StepSeconds = 0.15f;

    /// <summary>Within this share of the screen's height from its aim, the thumb eases off the stick.</summary>
    private const float EasingReach = 0.05f;

    private const float LightestPush = 0.3f;

    public static InputListener? Focused => Input.GetPointerState().hoveringListener;

    /// <summary>Makes the gamepad the device in use, with a button that commits to nothing.</summary>
    public void PickUp()
    {
        if (Devices.Gamepad == null || !GlobalHub.Instance.IsGamepad)
        {
            Game.PlugGamepad();
            Step(GamepadButton.LeftTrigger);
        }
    }

    public void Step(GamepadButton direction)
    {
        Game.PressGamepad(direction);
        Game.Run(StepSeconds);
    }

    /// <summary>Moves the focus onto a control with the d-pad, and says whether it got there.</summary>
    public bool StepTo(InputListener target)
    {
        Dictionary<(InputListener?, GamepadButton), int> taken = [];
        for (int step = 0; step < MostSteps && Focused != target && Sight.IsReady(target); step++)
        {
            // Of the steps least tried from here, the one that points most nearly at the control.
            Vector2 way = target.GetScreenPosition() - Input.GetGamepadCursorPos();
            GamepadButton button = Dpad
                .MaxBy(pad => (-taken.GetValueOrDefault((Focused, pad.Button)), Vector2.Dot(pad.Way, way))).Button;
            taken[(Focused, button)] = taken.GetValueOrDefault((Focused, button)) + 1;
            Step(button);
        }

        return Focused == target;
    }

    public override void Cancel()
    {
        PickUp();
        Game.PressGamepad(GamepadButton.East);
        Game.Run(ReactionSeconds);
    }

    protected override Action? Aim(InputListener target)
    {
        PickUp();
        if (!Sight.IsReady(target))
        {
            return null;
        }

        GamepadButton? button = target.ShouldShowPassiveGamepadButton() ? target.GetGamepadButtonToShow()?.control
            : (Input.IsGamepadUIMode() ? StepTo(target) : SteerTo(target)) ? GamepadButton.South
            : null;
        return button is { } chosen ? () => Game.PressGamepad(chosen) : null;
    }

    protected override void BringIntoView(InputListener target, bool closer)
    {
        if (target.isUI)
        {
            return;
        }

        Game.SetGamepadButton(GamepadButton.RightTrigger, closer);
        for (float held = 0; held < ReactionSeconds && Sight.IsReady(target); held += Simulator.FrameSeconds)
        {
            Game.SetSticks(Vector2.Zero, PushTowards(target.GetScreenPosition() - Sight.WholeScreen.Center));
        }

        Game.SetSticks(Vector2.Zero);
        Game.SetGamepadButton(GamepadButton.RightTrigger, false);
    }

    private static Vector2 PushTowards(Vector2 offset) =>
        offset.Normalized() * MathUtil.Clamp(offset.Length() / (EasingReach * Screen.Height), LightestPush, 1);

    private bool SteerTo(InputListener target)
    {
        for (float held = 0; held < PatienceSeconds && Focused != target; held += Simulator.FrameSeconds)
        {
            if (!Sight.IsReady(target) || Input.IsGamepadUIMode() || Sight.FindPointOn(target) is not { } point)
            {
                break;
            }

            Game.SetSticks(PushTowards(point - Input.GetGamepadCursorPos()));
        }

        Game.SetSticks(Vector2.Zero);
        return Focused == target;
    }
}
