namespace Lanterndeep.Game.Level.UI.Panels;

/// <summary>A small panel that follows a thing in the world, and closes when that thing leaves the screen.</summary>
public abstract class ContextPanel : LevelPanel
{
    private const float SideGap = 0.1f;

    private bool hasBeenOnScreen;

    /// <summary>The height at which a panel that stands over its target was laid out, as a share of its own.</summary>
    private float? pivotOver;

    /// <summary>Whether the panel stands beside its target, towards the middle of the screen, or right on it.</summary>
    protected virtual bool StandsBeside => true;

    /// <summary>Whether the panel may slide off its place to stay in view.</summary>
    protected virtual bool MayLeaveTarget => true;

    /// <summary>Closes the whole panel and lets go of its target.</summary>
    protected abstract void Dismiss();

    /// <summary>Moves the panel to a point of the world. The first placement also brings all of it into view.</summary>
    protected void Follow(Vector2 worldPosition, bool first)
    {
        Camera cam = Hub.uiLogic.cameraLogic.cam;
        Vector2 point = cam.WorldToScreen(worldPosition);
        UiRect rect = Node.Rect();
        if (first && StandsBeside)
        {
            rect.Pivot = rect.Pivot with { X = point.X < cam.PixelWidth / 2 ? -SideGap : 1 + SideGap };
        }

        Node.Position = point;
        if (first && !StandsBeside && MayLeaveTarget)
        {
            StandOverOrUnder(rect);
        }

        // A thing pressed at the edge may have its middle off the screen until the camera has brought it in.
        bool onScreen = Utility.ScreenPosInScreen(point);
        hasBeenOnScreen = onScreen || (hasBeenOnScreen && !first);
        if (first && Hub.levelLogic.focusOnMarker)
        {
            Hub.uiLogic.FitOnSafeZone(rect, point, MayLeaveTarget);
        }
        else if (!onScreen && hasBeenOnScreen)
        {
            Dismiss();
        }

        // At the edge of a cave the camera cannot go far enough, so the panel makes up the rest.
        if (MayLeaveTarget)
        {
            Node.Position -= Hub.uiLogic.GetOverflow(rect);
        }
    }

    /// <summary>
    /// A panel that stands over its target near the top of the view stands under it instead, where it fits there:
    /// sliding down over its target, or moving the view, would be worse.
    /// </summary>
    private void StandOverOrUnder(UiRect rect)
    {
        pivotOver ??= rect.Pivot.Y;
        float over = pivotOver.Value;
        if (over > 0.5f)
        {
            return;
        }

        rect.Pivot = rect.Pivot with { Y = over };
        if (Hub.uiLogic.GetOverflow(rect).Y > 0)
        {
            rect.Pivot = rect.Pivot with { Y = 1 - over };
            if (Hub.uiLogic.GetOverflow(rect).Y < 0)
            {
                rect.Pivot = rect.Pivot with { Y = over };
            }
        }
    }
}
