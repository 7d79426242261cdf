using SkiaSharp;

namespace Lanterndeep.Engine.Simulation;

/// <summary>
/// Runs a game on the simulated machine, as fast as it can and free of real time. An error line that was not taken
/// with <see cref="TakeErrors"/> throws, at the end of its frame or when the simulator is disposed.
/// </summary>
public class Simulator : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private const int GamepadId = 1;

    public Simulator(SimulatedMachine? machine = null, ulong seed = 1)
    {
        Machine = machine ?? new SimulatedMachine();
        Runtime = new Runtime(Machine, seed);
    }

    public SimulatedMachine Machine { get; }

    public Runtime Runtime { get; }

    /// <summary>The top node of the current scene: whatever is put under it comes to life.</summary>
    public Node Root => Runtime.Scenes.Root;

    /// <summary>Lets frames go on after an error line, for a test that will take it.</summary>
    public bool ExpectsErrors { get; set; }

    /// <summary>Runs after each frame's step, for a caller that also draws every frame.</summary>
    public Action? AfterEachStep { get; set; }

    public void Step(int frames = 1, float secondsEach = FrameSeconds)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.Step(secondsEach);
            AfterEachStep?.Invoke();
            if (!ExpectsErrors)
            {
                ThrowOnErrors();
            }
        }
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Run(float seconds) => Step(MathUtil.RoundToInt(seconds / FrameSeconds));

    /// <summary>Runs until the condition holds, and says whether it did within the real seconds allowed.</summary>
    public bool RunUntil(Func<bool> condition, float seconds = 30)
    {
        for (float left = seconds; left > 0 && !condition(); left -= FrameSeconds)
        {
            Step();
        }

        return condition();
    }

    public List<string> TakeErrors()
    {
        List<string> errors = [.. Machine.Errors];
        Machine.Errors.Clear();
        return errors;
    }

    public void SetKey(Key key, bool down) => Send(new InputEvent.KeyChanged(key, down));

    public void PressKey(Key key)
    {
        SetKey(key, true);
        SetKey(key, false);
    }

    public void MoveMouse(Vector2 position) => Send(new InputEvent.MouseMoved(position));

    public void SetMouseButton(bool down, MouseButton button = MouseButton.Left) =>
        Send(new InputEvent.MouseButtonChanged(button, down));

    public void Click(Vector2 position, MouseButton button = MouseButton.Left)
    {
        MoveMouse(position);
        SetMouseButton(true, button);
        SetMouseButton(false, button);
    }

    public void TurnWheel(float notches) => Send(new InputEvent.WheelTurned(new Vector2(0, notches)));

    public void SetTouch(Vector2 position, TouchPhase phase, int finger = 0) =>
        Send(new InputEvent.TouchChanged(finger, position, phase));

    public void Tap(Vector2 position)
    {
        SetTouch(position, TouchPhase.Began);
        SetTouch(position, TouchPhase.Ended);
    }

    public void PlugGamepad(GamepadFamily family = GamepadFamily.Xbox) =>
        Send(new InputEvent.GamepadPlugged(GamepadId, family));

    public void UnplugGamepad() => Send(new InputEvent.GamepadUnplugged(GamepadId));

    public void SetGamepadButton(GamepadButton button, bool down) =>
        Send(new InputEvent.GamepadButtonChanged(GamepadId, button, down));

    public void PressGamepad(GamepadButton button)
    {
        SetGamepadButton(button, true);
        SetGamepadButton(button, false);
    }

    public void SetSticks(Vector2 left, Vector2 right = default) =>
        Send(new InputEvent.SticksMoved(GamepadId, left, right));

    /// <summary>Draws the last frame into memory.</summary>
    public SKImage Capture()
    {
        using SKSurface surface = SKSurface.Create(new SKImageInfo(Machine.Window.Size.X, Machine.Window.Size.Y));
        Runtime.Draw(surface.Canvas);
        return surface.Snapshot();
    }

    public void SaveScreenshot(string path)
    {
        using SKImage image = Capture();
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
        ThrowOnErrors();
    }

    /// <summary>Every action of a device takes one frame.</summary>
    private void Send(InputEvent next)
    {
        Machine.Send(next);
        Step();
    }

    private void ThrowOnErrors()
    {
        if (Machine.Errors.Count > 0)
        {
            throw new InvalidOperationException($"The game logged errors:\n{string.Join('\n', TakeErrors())}");
        }
    }
}
