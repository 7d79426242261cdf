/*
 * Plays PlayerHands' press with a mouse: Aim moves the pointer and returns a strike only once the
 * game reports the target under it. Otherwise PointingHands drags the target into view through
 * Grab and Move.
 */
namespace Lanterndeep.Playtest.Autoplay.Hands;

/// <summary>Plays with the mouse, and the Escape key.</summary>
public sealed class MouseHands(GameDriver game) : PointingHands(game)
{
    public override void Cancel()
    {
        Game.PressKey(Key.Escape);
        Game.Run(ReactionSeconds);
    }

    protected override Action? Aim(InputListener target)
    {
        if (Sight.FindPointOn(target) is not { } point)
        {
            return null;
        }

        Game.MoveMouse(point);
        return Input.GetPointerState().hoveringListener == target ? Click : null;
    }

    protected override void DismissTooltip() => Game.MoveMouse(Sight.WholeScreen.Center);

    protected override void ZoomIn(Vector2 at)
    {
        Game.MoveMouse(at);
        Game.TurnWheel(1);
    }

    protected override void Grab(Vector2 at, bool hold, bool inWorld)
    {
        Game.MoveMouse(at);
        Game.SetMouseButton(hold, inWorld ? MouseButton.Right : MouseButton.Left);
    }

    protected override void Move(Vector2 to) => Game.MoveMouse(to);

    /// <summary>
    /// Takes no point, so it lands where Aim left the pointer, even after Press has waited for its
    /// moment.
    /// </summary>
    private void Click()
    {
        Game.SetMouseButton(true);
        Game.SetMouseButton(false);
    }
}
