namespace Lanterndeep.Game.Level.UI.Walls;

/// <summary>Yes and no controls around one tile, which is left free so that it can be pressed again.</summary>
public abstract class TilePanel : ContextPanel
{
    /// <summary>The tile in question; none while the panel is closed.</summary>
    public Tile? activeTile;
    public InputListener confirmInputListener = null!;
    public InputListener cancelInputListener = null!;

    /// <summary>From the tile's middle to the confirm's nearest corner and to the cancel's middle, at the layout's scale.</summary>
    public float confirmReach;
    public float cancelReach;

    /// <summary>The controls pop in a little larger than they stay.</summary>
    private const float PopRoom = 6;

    protected override bool StandsBeside => false;

    protected override bool MayLeaveTarget => false;

    /// <param name="show">Whether to open or to close.</param>
    /// <param name="tile">The pressed tile.</param>
    /// <param name="doublePress">Decides at once, without asking.</param>
    public void Show(bool show, Tile? tile, bool doublePress)
    {
        if (!show || tile == null)
        {
            Dismiss();
            return;
        }

        activeTile = tile;
        PlaceControls(tile);
        Follow(tile.Node.Position, first: true);
        if (activeTile != null)
        {
            InitPanel(tile, doublePress);
        }
    }

    public void PressConfirm()
    {
        if (activeTile != null)
        {
            Confirm(activeTile);
        }

        Dismiss();
    }

    public virtual void PressCancel() => Dismiss();

    protected abstract void InitPanel(Tile tile, bool doublePress);

    protected abstract void Confirm(Tile tile);

    protected void Ask()
    {
        Open();
        confirmInputListener.SetGamepadImmediate();
    }

    protected override void Dismiss()
    {
        if (activeTile != null)
        {
            activeTile.SetGamepadImmediate();
            activeTile = null;
        }

        Close();
    }

    // After the frame's work, when the camera has made its move, so that the panel does not trail its tile.
    protected override void OnAfterFrame()
    {
        if (activeTile != null && activeTile.data.isEditable)
        {
            Follow(activeTile.Node.Position, first: false);
        }
        else
        {
            Dismiss();
        }
    }

    /// <summary>
    /// Puts the confirm and the cancel on the side of the tile where they cover the fewest things that a player
    /// presses, and then where they need no move of the view: over the tile, to the right, by default.
    /// </summary>
    private void PlaceControls(Tile tile)
    {
        Camera cam = Hub.uiLogic.cameraLogic.cam;
        Vector2 point = cam.WorldToScreen(tile.Node.Position);
        UiRect yes = confirmInputListener.Node.Rect();
        UiRect no = cancelInputListener.Node.Rect();
        Node.Rect().UpdateLayout();
        float scale = Node.LocalToWorld.M11;
        Rect safe = Hub.uiLogic.activeCanvas.safeZoneRect.ScreenBounds;
        List<Rect> things = [.. tile.data.cave.ThingsDrawn()
            .Select(box => Rect.FromMinMax(cam.WorldToScreen(box.Min), cam.WorldToScreen(box.Max)))];

        Vector2 best = Vector2.One;
        (float Covered, bool Outside) bestCost = (float.MaxValue, true);
        foreach (Vector2 side in (ReadOnlySpan<Vector2>)[new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)])
        {
            Vector2 corner = point + (side * confirmReach * scale);
            Vector2 far = corner + (side * yes.Size * scale);
            Rect confirm = Rect.FromMinMax(Vector2.Min(corner, far), Vector2.Max(corner, far)).Grown(PopRoom * scale);
            Rect cancel = Rect.FromCenter(point + (new Vector2(-side.X, side.Y) * cancelReach * scale), no.Size * scale);
            float covered = things.Sum(thing => Covered(thing, confirm) + Covered(thing, cancel));
            bool outside = !Inside(safe, confirm) || !Inside(safe, cancel);
            if (covered < bestCost.Covered || (covered == bestCost.Covered && bestCost.Outside && !outside))
            {
                (best, bestCost) = (side, (covered, outside));
            }
        }

        yes.AnchorMin = yes.AnchorMax = yes.Pivot = new Vector2(best.X < 0 ? 1 : 0, best.Y < 0 ? 1 : 0);
        yes.AnchoredPosition = best * confirmReach;
        no.AnchoredPosition = new Vector2(-best.X, best.Y) * cancelReach;

        static bool Inside(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

        static float Covered(Rect thing, Rect control)
        {
            Vector2 size = Vector2.Min(thing.Max, control.Max) - Vector2.Max(thing.Min, control.Min);
            return size.X > 0 && size.Y > 0 ? size.X * size.Y : 0;
        }
    }
}
