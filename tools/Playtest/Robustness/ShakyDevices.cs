/*
 * Turns one gesture at a time into device events for the game, with random timing and slips. The
 * public gestures build the events, and Send passes each on and then lets a random number of
 * frames go by through Wait. Repeat and Release make up the shared ending of most gestures: now
 * and then a release is kept back in stuck instead of being sent, and it stays owed until LetGo.
 * Timing, choices and slips draw on the one random stream, so an added or removed draw shifts what
 * follows it.
 */
namespace Lanterndeep.Playtest.Robustness;

/// <summary>
/// Devices in careless hands, on a machine that stutters: events come several to a frame or frames apart, and a button
/// is sometimes left down. Each gesture returns its description.
/// </summary>
public sealed class ShakyDevices(GameDriver game, RandomStream random)
{
    private const int GamepadId = 1;
    private const float StuckChance = 0.04f;

    /// <summary>
    /// Picked with equal chance per entry, so the two lengths that are listed twice, 1/60 and 1/30,
    /// come up in 2 of 9 frames each and the others in 1 of 9. The zero and the two seconds are the
    /// extremes of a clock that stands still or leaps.
    /// </summary>
    private static readonly float[] FrameSeconds = [0, 0.001f, 1f / 144, 1f / 60, 1f / 60, 1f / 30, 1f / 30, 0.1f, 2];

    private static readonly Vector2Int[] WindowSizes =
        [new(800, 540), new(1024, 768), new(1280, 720), new(1920, 1080), new(2560, 1080), new(900, 1400)];

    /// <summary>The releases that are still owed.</summary>
    private readonly List<InputEvent> stuck = [];

    public string Wait(int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            // A new length is drawn for each frame, so a single wait can mix a frame of no time
            // with one of two seconds.
            game.Step(secondsEach: FrameSeconds[random.Range(0, FrameSeconds.Length)]);
        }

        return $"wait {frames} frames";
    }

    public string Click(Vector2 at)
    {
        Send(new InputEvent.MouseMoved(at));
        // Picked once, before Repeat, so that the press and its release name the same button
        // however many presses follow.
        MouseButton button = PickMouseButton();
        return Repeat($"click {button} at {at}", down => new InputEvent.MouseButtonChanged(button, down));
    }

    public string Tap(Vector2 at) =>
        Repeat($"tap {at}", down => new InputEvent.TouchChanged(0, at, down ? TouchPhase.Began : TouchPhase.Ended));

    public string Press(Key key) => Repeat($"press {key}", down => new InputEvent.KeyChanged(key, down));

    public string Press(GamepadButton button)
    {
        // Plugged in again before the press, since Replug may have taken the pad away. The family
        // is drawn anew from 0 to 2, so the same id can come back as another kind of pad.
        Send(new InputEvent.GamepadPlugged(GamepadId, (GamepadFamily)random.Range(0, 3)));
        return Repeat($"press {button}", down => new InputEvent.GamepadButtonChanged(GamepadId, button, down));
    }

    public string DragMouse(Vector2 from, Vector2 to)
    {
        MouseButton button = PickMouseButton();
        Send(new InputEvent.MouseMoved(from));
        Send(new InputEvent.MouseButtonChanged(button, true));
        Slide(from, to, at => new InputEvent.MouseMoved(at));
        // The release goes out while this string is being built, so it must stay after Slide;
        // built any earlier, the string would end the drag before the mouse had moved.
        return $"drag {button} from {from} to {to}{Release(new InputEvent.MouseButtonChanged(button, false))}";
    }

    public string DragFinger(Vector2 from, Vector2 to)
    {
        Send(new InputEvent.TouchChanged(0, from, TouchPhase.Began));
        Slide(from, to, at => new InputEvent.TouchChanged(0, at, TouchPhase.Moved));
        // One swipe in five is canceled rather than ended. The choice is made before Release, so a
        // release that stays owed keeps its phase.
        TouchPhase end = random.Value < 0.2f ? TouchPhase.Canceled : TouchPhase.Ended;
        return $"swipe from {from} to {to}{Release(new InputEvent.TouchChanged(0, to, end))}";
    }

    /// <summary>
    /// The held finger is touch 1 because DragFinger uses touch 0. The second finger moves on the
    /// line through both points: a fraction of 0 ends on the held one, 0.5 halfway to it and 1 back
    /// where it began.
    /// </summary>
    public string Pinch(Vector2 held, Vector2 from)
    {
        Send(new InputEvent.TouchChanged(1, held, TouchPhase.Began));
        string swipe = DragFinger(from, Vector2.Lerp(held, from, random.Range(0f, 2f)));
        return $"hold {held}, {swipe}{Release(new InputEvent.TouchChanged(1, held, TouchPhase.Ended))}";
    }

    public string TurnWheel(Vector2 at)
    {
        Send(new InputEvent.MouseMoved(at));
        Send(new InputEvent.WheelTurned(5 * random.InsideUnitCircle));
        return $"turn the wheel at {at}";
    }

    public string PushSticks()
    {
        Vector2 right = random.Value < 0.5f ? random.InsideUnitCircle : Vector2.Zero;
        Send(new InputEvent.SticksMoved(GamepadId, random.InsideUnitCircle, right));
        // Between 1 and 19 frames with the sticks held, before Release centers both or leaves them
        // pushed.
        Wait(random.Range(1, 20));
        return $"push the sticks{Release(new InputEvent.SticksMoved(GamepadId, default, default))}";
    }

    public string Replug()
    {
        // This press bypasses Release and stuck, so LetGo owes nothing for it: the game has to
        // cope with a pad that goes while its button is down.
        Send(new InputEvent.GamepadButtonChanged(GamepadId, (GamepadButton)random.Range(0, 16), true));
        Send(new InputEvent.GamepadUnplugged(GamepadId));
        return "unplug the gamepad with a button down";
    }

    public string Resize()
    {
        game.Machine.Window.Size = WindowSizes[random.Range(0, WindowSizes.Length)];
        return $"resize to {game.Machine.Window.Size}";
    }

    public string LetGo()
    {
        // Uses Send and not Release, which could hold a release back again and would add to the
        // list while ForEach goes through it, and that throws. The releases go out in the order in
        // which they came to be owed.
        stuck.ForEach(Send);
        stuck.Clear();
        Wait(4);
        return "let go";
    }

    /// <summary>
    /// Left nine times in ten, otherwise a value from 1 to 4.
    /// </summary>
    private MouseButton PickMouseButton() => random.Value < 0.9f ? MouseButton.Left : (MouseButton)random.Range(1, 5);

    private void Send(InputEvent next)
    {
        game.Machine.Send(next);
        // Waits 0, 1 or 2 frames; with 0 the next event falls into the same frame as this one.
        Wait(random.Range(0, 3));
    }

    /// <summary>One press or a few in quick succession, now and then a long one.</summary>
    private string Repeat(string description, Func<bool, InputEvent> change)
    {
        int presses = random.Value < 0.8f ? 1 : random.Range(2, 4);
        for (int press = 0; press < presses; press++)
        {
            Send(change(true));
            Wait(random.Value < 0.03f ? 20 : 0);
            // Each press has its own chance of 4 in 100 to stay down, and the next press still
            // follows. Two presses of which one sticks read "click ... and hold on x2".
            description += Release(change(false));
        }

        Wait(random.Range(0, 8));
        return $"{description} x{presses}";
    }

    private void Slide(Vector2 from, Vector2 to, Func<Vector2, InputEvent> move)
    {
        int steps = random.Range(1, 8);
        // Starts at 1 because the caller has already sent the starting point, and ends at steps so
        // that the last move lands exactly on the target: 4 steps go to 0.25, 0.5, 0.75 and 1.
        for (int step = 1; step <= steps; step++)
        {
            Send(move(Vector2.Lerp(from, to, (float)step / steps)));
        }
    }

    private string Release(InputEvent release)
    {
        if (random.Value < StuckChance)
        {
            stuck.Add(release);
            return " and hold on";
        }

        Send(release);
        return "";
    }
}
