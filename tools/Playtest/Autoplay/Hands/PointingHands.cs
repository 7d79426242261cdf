namespace Lanterndeep.Playtest.Autoplay.Hands;

/// <summary>Hands that point at the screen, and drag whatever lies beside it into view.</summary>
public abstract class PointingHands(GameDriver game) : PlayerHands(game)
{
    protected const int GestureFrames = 6;

    /// <summary>The share of a surface that one drag crosses at most.</summary>
    private const float DragReach = 0.45f;

    protected sealed override void BringIntoView(InputListener target, bool closer)
    {
        if (Sight.SurfaceOf(target) is not { } surface)
        {
            DismissTooltip();
            return;
        }

        if (closer)
        {
            ZoomIn(surface.Center);
            Game.Run(ReactionSeconds);
        }

        if (Sight.IsReady(target))
        {
            Vector2 reach = DragReach * surface.Size;
            Vector2 way = Vector2.Clamp(surface.Center - Sight.BoundsOf(target).Center, -reach, reach);
            Drag(surface.Center, way, inWorld: !target.isUI);
        }
    }

    /// <summary>A tooltip is all that can cover a control that stays put.</summary>
    protected abstract void DismissTooltip();

    protected abstract void ZoomIn(Vector2 at);

    protected abstract void Grab(Vector2 at, bool hold, bool inWorld);

    protected abstract void Move(Vector2 to);

    private void Drag(Vector2 from, Vector2 way, bool inWorld)
    {
        Grab(from, hold: true, inWorld);
        for (int frame = 1; frame <= GestureFrames; frame++)
        {
            Move(from + (way * frame / GestureFrames));
        }

        // Resting before letting go keeps a list from flying on.
        Game.Run(ReactionSeconds);
        Grab(from + way, hold: false, inWorld);
    }
}
