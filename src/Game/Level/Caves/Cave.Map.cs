namespace Lanterndeep.Game.Level.Caves;

// The cave as it is seen, hovered and pressed on the world map.
public sealed partial class Cave : ITooltipFiller, IInputEventFiller
{
    public InputListener inputListener = null!;

    /// <summary>The next zoom into the cave should show its siege.</summary>
    public bool checkOnSiege;

    /// <summary>The view in which the player last left the cave; the zoom is 0 until then.</summary>
    private Vector2 savedCameraPos;
    private float savedCameraZoom;

    private bool glowing;

    public void Press()
    {
        CreateInnerCave();
        CameraZoomPos view = GetZoomInPosition();
        Hub.uiLogic.cameraLogic.GoToCavePos(this, view.pos, view.zoom, force: true);
    }

    public void SetGamepadImmediate() => inputListener.SetGamepadImmediate();

    /// <summary>Puts out the glow of a cave that is still locked.</summary>
    public void DisableCave() => SetGlow(false);

    public void UpdateVisibility()
    {
        LevelCameraLogic camera = Hub.uiLogic.cameraLogic;
        bool open = IsSelected || camera.onCaveTransition == this;
        entrance.cover.glow.SetActive(glowing && !open);
        innerCave.SetActive(open);
        if (!open || !camera.onCameraTransition)
        {
            blackPanel.SetActive(false);
        }

        inputListener.SetInteractable(data.status != CaveStatus.LOCKED && Hub.cavesLogic.selectedCave == null);
    }

    /// <summary>
    /// Where to look on entering: at trouble, else at a reactor to build, else where the player last was.
    /// </summary>
    public CameraZoomPos GetZoomInPosition()
    {
        CameraParams zooms = Hub.ConfigCamera.cameraParams;
        CameraZoomPos Far(Vector2 pos) => Framing(pos, zooms.inner_zoomFar);
        CameraZoomPos Close(Vector2 pos) => Framing(pos, zooms.inner_zoomClose);

        SituationsLogic situations = Hub.situationsLogic;
        Reactor? reactor = ShowReactor(friendly: true) ? data.reactor : null;
        if ((IsSelected || checkOnSiege) && reactor != null && situations.IsUnderSiege(this))
        {
            checkOnSiege = false;
            return Far(data.siegeZoomPos);
        }

        if (IsSelected && (situations.IsUnderHeist(this) || situations.IsUnderSituation(Hub.situationSpecs.lava, this)))
        {
            return Far(data.centerZoomPos);
        }

        return DarkReactorStands ? Far(data.siegeZoomPos)
            : reactor != null && !reactor.built ? Close(reactor.Node.Position)
            : IsSelected ? Far(Hub.uiLogic.cameraLogic.Node.Position)
            : savedCameraZoom > 0 ? new CameraZoomPos { pos = savedCameraPos, zoom = savedCameraZoom }
            : Close(data.portal.Node.Position);
    }

    // The tooltip is filled from the cave's shortcut.
    public bool ShouldShowTooltip() => data.caveEntered && caveSpec.hasShortcut && !GlobalHub.Instance.IsGamepad;

    public void FillTooltip(TooltipVisual tooltipVisual) =>
        ((TooltipVisualCave)tooltipVisual).FillTooltip(Hub.uiLogic.activeCanvas.shortcutsPanel.GetCaveShortcut(this)!);

    public void OnFillerEnter(PointerState pointerState)
    {
        if (!glowing && data.status != CaveStatus.LOCKED && Hub.uiLogic.cameraLogic.CanHover(null, pointerState))
        {
            SetGlow(true);
            Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.ui_mouseOverCave);
        }
    }

    public void OnFillerExit(PointerState pointerState)
    {
        if (glowing)
        {
            SetGlow(false);
        }
    }

    /// <summary>
    /// A view of a place that is filled with the cave rather than with the rock around it, moved as little as it takes
    /// to leave no building, mine or marker under the HUD.
    /// </summary>
    private CameraZoomPos Framing(Vector2 pos, float zoom)
    {
        Rect frame = Rect.FromCenter(Node.Position, data.tileMapSize);
        Vector2 kept = Hub.uiLogic.cameraLogic.KeptWithin(frame, pos, zoom);
        (Vector2 clear, float wider) = ClearOfHud(kept, zoom, focus: pos);
        return new CameraZoomPos { pos = clear, zoom = wider };
    }

    /// <summary>
    /// The view nearest to <paramref name="pos"/>, within the camera's bounds in the cave, that has the fewest of the
    /// cave's buildings, mines and markers under the HUD's bars and buttons, or a guide's words beside one, so that the player sees what the cave
    /// holds; the thing at <paramref name="focus"/>, which the view was asked to show, before all others and wholly
    /// on the screen. Where no view at this zoom leaves them all clear, it looks a little farther out, then closer in.
    /// </summary>
    public (Vector2 Pos, float Zoom) ClearOfHud(Vector2 pos, float zoom, Vector2 focus)
    {
        const float Step = 0.5f;
        const int Rings = 24;
        // Farther out first; closer in, what the HUD would hide may leave the screen instead, for the player to
        // scroll to.
        ReadOnlySpan<float> widenings = [1, 1.1f, 1.2f, 1.3f, 0.9f, 0.8f, 0.7f];
        LevelCameraLogic camera = Hub.uiLogic.cameraLogic;
        Node hud = Hub.uiLogic.activeCanvas.hudGroup;
        List<Rect> bars = Ui.Current.FindDrawn()
            .Where(drawn => drawn.BlocksPointer && drawn.Node.IsWithin(hud))
            .Select(drawn => drawn.Bounds)
            .Concat(Hub.uiLogic.activeCanvas.hudSpots.Select(spot => spot.ScreenBounds))
            .Concat(Hub.uiLogic.activeCanvas.alertPanel.Node.GetAllInChildren<AlertVisual>()
                .Select(alert => alert.HudWords).OfType<Rect>())
            .ToList();
        List<Rect> things = ThingsToShow();
        if (bars.Count == 0 || things.Count == 0)
        {
            return (pos, zoom);
        }

        Rect bounds = Rect.FromCenter(Node.Position, Hub.configLevel.distanceParams.caveSize);
        float farthest = Math.Max(zoom, Hub.ConfigCamera.cameraParams.inner_zoomMax);
        (Vector2 Pos, float Zoom) best = (pos, zoom);
        int fewest = int.MaxValue;
        float widest = 0;
        foreach (float widening in widenings)
        {
            float wider = MathF.Min(zoom * widening, farthest);
            if (fewest > 0 && (wider > widest || widening < 1))
            {
                widest = MathF.Max(widest, wider);
                (Vector2 center, int hidden) = Nearest(wider);
                if (hidden < fewest)
                {
                    (best, fewest) = ((center, wider), hidden);
                }
            }
        }

        return best;

        (Vector2 Pos, int Hidden) Nearest(float zoom)
        {
            Vector2 half = zoom * new Vector2(camera.cam.Aspect, 1);
            float pixels = camera.cam.PixelHeight / (2 * zoom);
            int Hidden(Vector2 center)
            {
                Vector2 corner = center - half;
                int count = 0;
                foreach (Rect thing in things)
                {
                    var seen = new Rect(
                        (thing.X - corner.X) * pixels,
                        (thing.Y - corner.Y) * pixels,
                        thing.Width * pixels,
                        thing.Height * pixels);
                    bool asked = thing.Contains(focus);
                    bool cut = asked && (seen.X < 0 || seen.Y < 0 || seen.Right > camera.cam.PixelWidth
                        || seen.Top > camera.cam.PixelHeight);
                    count += !cut && !bars.Exists(bar => Hides(bar, seen)) ? 0 : asked ? things.Count + 1 : 1;
                }

                return count;
            }

            Vector2 start = camera.KeptWithin(bounds, pos, zoom);
            (Vector2 best, int fewest) = (start, Hidden(start));
            for (int ring = 1; ring <= Rings && fewest > 0; ring++)
            {
                for (int x = -ring; x <= ring; x++)
                {
                    // Only the ring's own cells: those inside it were tried before.
                    int stride = Math.Abs(x) == ring ? 1 : 2 * ring;
                    for (int y = -ring; y <= ring; y += stride)
                    {
                        Vector2 center = camera.KeptWithin(bounds, pos + (new Vector2(x, y) * Step), zoom);
                        int hidden = Hidden(center);
                        if (hidden < fewest)
                        {
                            (best, fewest) = (center, hidden);
                        }
                    }
                }
            }

            return (best, fewest);
        }
    }

    /// <summary>In world units, what is as large as this is a light round a thing rather than the thing.</summary>
    private const float GlowSize = 3;

    /// <summary>Where the things that a player presses or looks for in the cave are drawn now, in the world.</summary>
    public IEnumerable<Rect> ThingsDrawn()
    {
        IEnumerable<Node> fixtures = data.doors.Select(static door => door.Node)
            .Concat(data.beacon == null ? [] : [data.beacon.Node])
            .Concat(data.portal == null ? [] : [data.portal.Node]);
        foreach (Node node in data.Sights().Concat(fixtures).Where(static node => node.IsActive))
        {
            Rect? box = null;
            foreach (Drawable drawable in node.GetAllInChildren<Drawable>())
            {
                // A glow spreads far round a thing, and covering it hides nothing.
                if (drawable.Enabled && drawable.Color.A > 0
                    && drawable.Bounds is { Width: > 0 and < GlowSize, Height: > 0 and < GlowSize } part)
                {
                    box = box is { } sum ? sum.Union(part) : part;
                }
            }

            if (box is { } found)
            {
                yield return found;
            }
        }
    }

    /// <summary>
    /// Where the cave's buildings, mines and markers are drawn, in the world, as they will be once the cave is open.
    /// </summary>
    private List<Rect> ThingsToShow()
    {
        // A reactor's health bar comes up the moment that it is struck, so the view keeps room for it.
        Node? bar = data.reactor?.visuals.healthBar.Node;
        List<Rect> things = [];
        foreach (Node node in data.Sights())
        {
            Rect? box = null;
            foreach (Drawable drawable in node.ActiveSelf ? node.GetAllInChildren<Drawable>(includeInactive: true) : [])
            {
                if (drawable.Enabled && drawable.Color.A > 0
                    && (ShownWithin(drawable.Node, node) || (bar != null && drawable.Node.IsWithin(bar)))
                    && drawable.Bounds is { Width: > 0, Height: > 0 } part)
                {
                    box = box is { } sum ? sum.Union(part) : part;
                }
            }

            if (box is { } found)
            {
                things.Add(found);
            }
        }

        return things;
    }

    /// <summary>
    /// A bar hides a thing that it covers in part; a sliver of the margin round its picture does not count. The share
    /// is smaller than a player would notice, as the thing's picture may yet grow by a part that is still hidden.
    /// </summary>
    private static bool Hides(Rect bar, Rect thing)
    {
        const float HiddenShare = 0.02f;
        float width = MathF.Min(bar.Right, thing.Right) - MathF.Max(bar.X, thing.X);
        float height = MathF.Min(bar.Top, thing.Top) - MathF.Max(bar.Y, thing.Y);
        return width > 0 && height > 0 && width * height > HiddenShare * thing.Width * thing.Height;
    }

    private static bool ShownWithin(Node node, Node top)
    {
        for (Node? at = node; at != null && at != top; at = at.Parent)
        {
            if (!at.ActiveSelf)
            {
                return false;
            }
        }

        return true;
    }

    private void SetGlow(bool glow)
    {
        glowing = glow;
        Hub.UpdateQueue.visibility = true;
    }
}
