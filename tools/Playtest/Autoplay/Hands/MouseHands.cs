namespace Lanterndeep.Playtest.Autoplay.Hands;

/// <summary>Plays with the mouse, and the Escape key.</summary>
public sealed class MouseHands(GameDriver game) : IHands
{
    /// <summary>The pause after each action: a practised player's, and too long for two to make a double press.</summary>
    private const float ReactionSeconds = 0.4f;

    private const float PatienceSeconds = 4;
    private const int Attempts = 8;
    private const int DragFrames = 6;

    /// <summary>The share of a surface that one drag crosses at most.</summary>
    private const float DragReach = 0.45f;

    public bool Press(InputListener target, Func<bool>? moment = null)
    {
        for (int attempt = 0; attempt < Attempts && WaitUntilStill(target); attempt++)
        {
            if (Sight.FindPointOn(target) is not { } point)
            {
                BringIntoView(target, closer: attempt > 1);
                continue;
            }

            game.MoveMouse(point);
            if (GlobalHub.Instance.inputLogic.GetPointerState().hoveringListener == target)
            {
                game.RunUntil(moment ?? (() => true), PatienceSeconds);
                game.SetMouseButton(true);
                game.SetMouseButton(false);
                game.Run(ReactionSeconds);
                return true;
            }
        }

        return false;
    }

    public void Cancel()
    {
        game.PressKey(Key.Escape);
        game.Run(ReactionSeconds);
    }

    /// <summary>Waits for a panel to slide in, or the camera to stop.</summary>
    private bool WaitUntilStill(InputListener target)
    {
        for (float waited = 0; waited < PatienceSeconds; waited += Simulator.FrameSeconds)
        {
            Vector2? before = Sight.IsReady(target) ? Sight.BoundsOf(target).Min : null;
            game.Step();
            if (before is { } corner && Sight.IsReady(target) && Vector2.Distance(corner, Sight.BoundsOf(target).Min) < 1)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Drags the target towards the middle. At the edge of a cave that takes a closer view.</summary>
    private void BringIntoView(InputListener target, bool closer)
    {
        if (Sight.SurfaceOf(target) is { } surface)
        {
            game.MoveMouse(surface.Center);
            if (closer && !target.isUI)
            {
                game.TurnWheel(1);
                game.Run(ReactionSeconds);
            }

            Vector2 reach = DragReach * surface.Size;
            Vector2 way = Vector2.Clamp(surface.Center - Sight.BoundsOf(target).Center, -reach, reach);
            Drag(surface.Center, way, target.isUI ? MouseButton.Left : MouseButton.Right);
        }
        else
        {
            // What covers a fixed control is a tooltip, which goes once the pointer has left.
            game.MoveMouse(Sight.WholeScreen.Center);
        }

        game.Run(ReactionSeconds);
    }

    private void Drag(Vector2 from, Vector2 way, MouseButton button)
    {
        game.SetMouseButton(true, button);
        for (int frame = 1; frame <= DragFrames; frame++)
        {
            game.MoveMouse(from + (way * frame / DragFrames));
        }

        // Resting before letting go keeps a list from flying on.
        game.Run(ReactionSeconds);
        game.SetMouseButton(false, button);
    }
}
