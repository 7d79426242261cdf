namespace Lanterndeep.Game.Level.Map;

/// <summary>The level's camera: over the world map or inside one cave, and the journeys between the two.</summary>
public sealed partial class LevelCameraLogic : BaseCamera2D
{
    /// <summary>The tag of the collider behind a cave, a press on which closes the open panel.</summary>
    public const string BackPanelTag = "BackPanel";

    private const int LeftMouseButton = -1;

    /// <summary>How long presses on the world still wait once a view that moved by itself has come to rest.</summary>
    private const float SettleSeconds = 0.4f;

    /// <summary>A transition or the victory pan owns the camera, and the player's input is off.</summary>
    public bool onCameraTransition;

    /// <summary>The cave that is being entered or left.</summary>
    public Cave? onCaveTransition;

    // The region's looks, unless a developer is trying others.
    public PostProcessProfile? worldProfile;
    public PostProcessProfile? caveProfile;
    public PostProcessProfile? bossProfile;

    /// <summary>The view moved by itself and has not yet come to rest.</summary>
    private bool movedUnasked;

    /// <summary>The real time from which presses on the world count again.</summary>
    private float pressesFrom = float.NegativeInfinity;

    /// <summary>A button or finger that was already down when the view moved by itself, whose press is dropped.</summary>
    private bool heldAcrossMove;

    private static CameraParams Params => Hub.ConfigCamera.cameraParams;

    private static Cave? SelectedCave => Hub.cavesLogic.selectedCave;

    private static Rect MapBounds => Rect.FromCenter(Vector2.Zero, Hub.configLevel.distanceParams.mapSize);

    public void Init()
    {
        ConfigRegionPack region = Hub.configRegionPack;
        (worldProfile, caveProfile, bossProfile) = (region.worldProfile, region.caveProfile, region.bossProfile);
        useScaledTime = false;
        canInteract = true;
        dragTolerance = Params.dragTolerance;
        pressMoveTolerance = Params.pressMoveTolerance;
        SetOuterValues();
        ResetCamera();
    }

    /// <summary>
    /// Looks at a place in a cave, entering it first, and says whether the view moved. A zoom of 0 is the far view.
    /// </summary>
    public bool GoToCavePos(Cave cave, Vector2 pos, float zoom, bool force)
    {
        if (cave.data.status != CaveStatus.EXPLORED
            || (!force && cave.IsSelected && Utility.WorldPosInScreen(cam, pos)))
        {
            return false;
        }

        zoom = zoom > 0 ? zoom : Params.inner_zoomFar;
        if (cave.IsSelected)
        {
            Look(pos, zoom, Params.inner_interactiveSpeedZoom);
        }
        else
        {
            bool fromMap = SelectedCave == null;
            SelectedCave?.LeaveCave();
            cave.EnterCave();
            ZoomToInner(cave, pos, zoom, withTransition: fromMap);
        }

        ResetInterface();
        return true;
    }

    /// <summary>
    /// Brings the player to a place that they did not ask to see. Presses on the world, which were aimed at the view
    /// before, wait until the new one has come to rest and a moment longer.
    /// </summary>
    public void GoToCavePosUnasked(Cave cave, Vector2 pos, bool force)
    {
        Hub.uiLogic.SetAsideWallPlan();
        if (GoToCavePos(cave, pos, zoom: 0, force))
        {
            HoldPresses();
        }
    }

    /// <summary>Slides the view by itself, as a panel that is opened does to be seen whole, and holds presses on the world meanwhile.</summary>
    public void SlideUnasked(Vector2 pos, float seconds)
    {
        MoveCamera(pos, seconds, true);
        HoldPresses();
    }

    /// <summary>Whether presses on the world are held back while a view that moved by itself settles.</summary>
    public bool IsSettling() => movedUnasked || heldAcrossMove || Clock.RealTime < pressesFrom;

    /// <summary>Looks at a place on the world map, leaving the cave first.</summary>
    public void GoToMapPos(Vector2 pos, bool force)
    {
        if (SelectedCave is { } cave)
        {
            cave.SetGamepadImmediate();
            cave.LeaveCave();
            ZoomToOuter(cave, pos);
        }
        else if (force || !Utility.WorldPosInScreen(cam, pos))
        {
            Look(pos, Params.outer_zoomFar, Params.outer_interactiveSpeedZoom);
        }
        else
        {
            return;
        }

        ResetInterface();
    }

    public void UpdatePostProcess() =>
        cam.PostProcess = SelectedCave == null ? worldProfile : SelectedCave.IsBoss ? bossProfile : caveProfile;

    /// <summary>
    /// The place nearest to <paramref name="pos"/> from which the camera sees nothing beyond an area.
    /// </summary>
    public Vector2 KeptWithin(Rect area, Vector2 pos, float zoom)
    {
        Vector2 room = area.Size - (2 * zoom * new Vector2(cam.Aspect, 1));
        return Rect.FromCenter(area.Center, Vector2.Max(room, Vector2.Zero)).Clamp(pos);
    }

    /// <summary>Whether a thing in that cave, or with none on the map, should light up under the pointer.</summary>
    public bool CanHover(Cave? cave, PointerState pointer) =>
        Hub.State.gameStarted && SelectedCave == cave && canInteractNow && !pointer.IsHoveringOverAnyUI();

    /// <summary>
    /// The bounds hold for the camera's own place, beneath the tremor's shake that carries it, so that no part of a
    /// shake stays behind in that place once the tremor is over.
    /// </summary>
    public override void BindCamera()
    {
        Node rig = Node.Parent!;
        Vector2 shake = rig.LocalPosition;
        if (shake == Vector2.Zero)
        {
            base.BindCamera();
            return;
        }

        rig.LocalPosition = Vector2.Zero;
        base.BindCamera();
        rig.LocalPosition = shake;
    }

    public override bool IsRayBlocked()
    {
        InputLogic input = GlobalHub.Instance.inputLogic;
        return !input.IsWorldInputEnabled() || input.GetPointerState().IsHoveringOverAnyUI();
    }

    public override void Press(IReadOnlyList<Collider2D> hits, int mouseButton, bool doublePress)
    {
        if (mouseButton < LeftMouseButton || IsSettling())
        {
            return;
        }

        Node hit = hits[0].Node;
        if (hit.Get<InputListener>() is { } listener)
        {
            listener.ForcePress(doublePress);
        }
        else if (SelectedCave is { } cave && hit.Tag == BackPanelTag)
        {
            Hub.uiLogic.HideContextPanels();
            Vector2 pointer = GlobalHub.Instance.inputLogic.GetPointerState().position;
            if (cave.WhyNoWallAt(cam.ScreenToWorld(pointer)) is { } reason)
            {
                Hub.uiLogic.Refuse(reason);
            }
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (movedUnasked && (IsMoving() || IsZooming() || onCameraTransition))
        {
            pressesFrom = Clock.RealTime + SettleSeconds;
        }
        else
        {
            movedUnasked = false;
        }

        heldAcrossMove &= IsPointerDown();
    }

    private void HoldPresses()
    {
        movedUnasked = true;
        pressesFrom = Clock.RealTime + SettleSeconds;
        heldAcrossMove = IsPointerDown();
    }

    private static bool IsPointerDown() =>
        BaseInputWrapper.GetTouchCount() > 0
        || Enumerable.Range(0, BaseInputWrapper.MouseButtonCount).Any(BaseInputWrapper.GetMouseButton);

    private static Rect BoundsOf(Cave cave) =>
        Rect.FromCenter(cave.Node.Position, Hub.configLevel.distanceParams.caveSize);

    private static void ResetInterface()
    {
        GlobalHub.Instance.inputLogic.SetGamepadCursorOnCenter();
        Hub.uiLogic.HidePanels();
    }

    private void Look(Vector2 pos, float zoom, float seconds)
    {
        ZoomCamera(zoom, seconds);
        MoveCamera(pos, seconds);
    }

    private void SetOuterValues()
    {
        SetBounds(MapBounds, Params.outer_zoomMin, Params.outer_zoomMax);
        (zoomStart, zoomStep, pinchStep) = (zoomMax, Params.outer_zoomStep, Params.outer_pinchStep);
    }

    private void SetInnerValues(Cave cave)
    {
        SetBounds(BoundsOf(cave), Params.inner_zoomMin, Params.inner_zoomMax);
        (zoomStart, zoomStep, pinchStep) = (zoomMax, Params.inner_zoomStep, Params.inner_pinchStep);
    }

    private void SetTransitionValues() => SetBounds(MapBounds, Params.inner_zoomMin, Params.outer_zoomMax);

    private void SetBounds(Rect bounds, float nearest, float farthest)
    {
        (leftBound, bottomBound, rightBound, topBound) = (bounds.Left, bounds.Bottom, bounds.Right, bounds.Top);
        (zoomMin, zoomMax) = (nearest, farthest);
    }
}
