namespace Lanterndeep.Game.Level.UI;

/// <summary>
/// Runs the level's interface: which panel is open, whether that pauses the game, and what the HUD shows.
/// </summary>
public sealed partial class UILogic : Component
{
    public LevelCameraLogic cameraLogic = null!;
    public CanvasLogic activeCanvas = null!;

    // The expedition's scenes stand far from the level, and are drawn into the expedition screen.
    public Node expeditionMapContainer = null!;
    public RenderTextureCamera expeditionMapRenderCamera = null!;
    public Node expeditionBattleContainer = null!;
    public RenderTextureCamera expeditionBattleRenderCamera = null!;
    public Node expeditionDuelContainer = null!;
    public RenderTextureCamera expeditionDuelRenderCamera = null!;

    // Copies of the player's settings, which the pause panel keeps in step with the common save.
    public bool confineCursor;
    public bool sideScrolling;
    public bool attackAudioAlerts;

    private readonly PlayControls playControls = new();

    public CameraAutomation Automation { get; } = new();

    /// <summary>Whether the player may move the camera in this frame.</summary>
    public bool CanSteerCamera => cameraLogic.canDrag && cameraLogic.canInteractNow;

    /// <summary>The running world is in view: no panel, aimed potion or camera flight is in the way.</summary>
    public bool IsPlaying => CanSteerCamera && !StateManager.Instance.IsPaused();

    public void Init()
    {
        SaveData save = StateManager.Instance.GetSaveData();
        SaveSpecs specs = GlobalHub.Instance.saveSpecs;
        confineCursor = save.GetBool(specs.settings_confineCursor);
        sideScrolling = save.GetBool(specs.settings_sideScrolling);
        attackAudioAlerts = save.GetBool(specs.settings_attackAudioAlerts);

        cameraLogic.Init();
        cameraLogic.Node.SetActive(true);

        CanvasLogic canvas = activeCanvas;
        Deactivate(canvas.FullScreenPanels);
        Deactivate(canvas.ContextPanels);
        Deactivate(canvas.HudButtons);
        Deactivate<SceneObject>(
            canvas.resourcePanel, canvas.shortcutsPanel, canvas.notificationsPanel, canvas.speedButtons,
            canvas.golemPotionsPanel, canvas.thirdsGuide, expeditionBattleContainer, expeditionMapContainer);
        canvas.hudGroup.SetActive(true);
        canvas.alertPanel.Show(true);
        canvas.tooltipsPanel.Show(true);
        canvas.fadePanel.SetActive(true);
    }

    /// <summary>Lifts the cover under which the level was set up.</summary>
    public void FadePanel() => activeCanvas.fadePanel.TransitionOut(true);

    /// <summary>The pause rule. Nothing else in a level pauses or resumes the game.</summary>
    public void UpdatePanels()
    {
        bool started = Hub.State.gameStarted;
        bool covered = activeCanvas.HasFullScreenPanelOpen;
        cameraLogic.canInteractNow = started && !covered && !cameraLogic.onCameraTransition;

        bool paused = started && (covered || activeCanvas.golemPotionsPanel.selectedPotionSpec != null);
        if (paused != StateManager.Instance.IsPaused())
        {
            StateManager.Instance.Pause(paused);
        }
    }

    /// <summary>Turns this frame's keys and gamepad buttons into actions.</summary>
    public void ManageInput()
    {
        if (!Hub.State.gameStarted)
        {
            return;
        }

        if (GlobalHub.Instance.inputLogic.ShouldReactToCancel())
        {
            Cancel();
        }

        if (IsPlaying)
        {
            playControls.Read();
        }

        if (GlobalHub.Instance.configGlobal.developerMode)
        {
            Automation.ReadKeys();
            DeveloperKeys.Read();
        }
    }

    public void UpdateHUD()
    {
        CanvasLogic canvas = activeCanvas;
        bool started = Hub.State.gameStarted;
        bool showHud = started && Hub.levelLogic.showHud;
        bool showDetails = showHud && Hub.levelLogic.showHudDetails;
        canvas.hudGroup.SetActive(showHud);
        canvas.alertPanel.Show(showDetails);
        canvas.tooltipsPanel.Show(showDetails);
        canvas.notificationsPanel.Show(showDetails);

        canvas.resourcePanel.Show(started);
        canvas.shortcutsPanel.Show(started);
        _ = started ? canvas.speedButtons.TransitionIn(false, false) : canvas.speedButtons.TransitionOut(false);
        foreach (HudButton button in canvas.HudButtons)
        {
            button.Show(started);
        }

        canvas.golemPotionsPanel.Show(started);
        if (!started || Hub.cavesLogic.selectedCave == null)
        {
            HideContextPanels();
        }
    }

    /// <summary>
    /// Moves the camera for a panel that follows the world, only as far as the thing that the panel is about needs:
    /// into the safe zone, and out from under the panel where the panel cannot slide clear of it. A panel that may
    /// leave its place slides into the safe zone by itself; one that may not is brought in whole. The player did not
    /// ask for that move, so presses on the world wait until it is over.
    /// </summary>
    /// <param name="rect">The panel, placed at its target.</param>
    /// <param name="target">Where the target is drawn, in screen pixels.</param>
    /// <param name="panelSlides">Whether the panel slides to stay in the safe zone.</param>
    public void FitOnSafeZone(UiRect rect, Vector2 target, bool panelSlides)
    {
        Vector2 shift = panelSlides ? ShiftFor(rect, target) : GetOverflow(rect);
        if (shift != Vector2.Zero)
        {
            CameraParams speeds = Hub.ConfigCamera.cameraParams;
            bool inCave = Hub.cavesLogic.selectedCave != null;
            Camera cam = cameraLogic.cam;
            cameraLogic.SlideUnasked(
                cam.ScreenToWorld((cam.PixelSize / 2) + shift), inCave ? speeds.inner_adjustSpeed : speeds.outer_adjustSpeed);
        }
    }

    /// <summary>How far, and which way, a panel reaches out of the safe zone, in screen pixels.</summary>
    public Vector2 GetOverflow(UiRect rect) =>
        GetOverflow(rect.ScreenBounds, rect.Node != activeCanvas.notificationsPanel.Node);

    /// <summary>The room round a target's middle that a panel leaves free, in world units: about one tile.</summary>
    private const float TargetRoom = 0.5f;

    /// <summary>The least move of the view that shows a panel's target clear of the interface and of the panel.</summary>
    private Vector2 ShiftFor(UiRect rect, Vector2 target)
    {
        Camera cam = cameraLogic.cam;
        float room = TargetRoom * cam.PixelSize.Y / (2 * cam.OrthographicSize);
        Rect thing = Rect.FromCenter(target, new Vector2(2 * room));
        Rect safe = activeCanvas.safeZoneRect.ScreenBounds;
        Vector2 shift = new(
            Overflow(thing.Left - safe.Left, thing.Right - safe.Right),
            Overflow(thing.Bottom - safe.Bottom, thing.Top - safe.Top));

        // After that move the panel slides into the safe zone; where the slide would bring it over its target, the
        // view moves on along that way, so that the panel can keep its place beside the target.
        Rect panel = Moved(rect.ScreenBounds, -shift);
        Vector2 slide = GetOverflow(panel, true);
        if (Moved(panel, -slide).Overlaps(Moved(thing, -shift)))
        {
            shift += slide;
        }

        return shift;

        static Rect Moved(Rect box, Vector2 by) => box with { X = box.X + by.X, Y = box.Y + by.Y };
    }

    private Vector2 GetOverflow(Rect panel, bool keepsCardsFree)
    {
        Rect safe = activeCanvas.safeZoneRect.ScreenBounds;
        var overflow = new Vector2(
            Overflow(panel.Left - safe.Left, panel.Right - safe.Right),
            Overflow(panel.Bottom - safe.Bottom, panel.Top - safe.Top));

        // The objective cards stand along the left edge, and their Go buttons must stay in reach: a panel that would
        // lie over one steps to its right where the screen has room for that.
        if (overflow.X == 0 && keepsCardsFree
            && ShownCards().Where(card => card.Overlaps(panel with { Y = panel.Y - overflow.Y })).ToList() is { Count: > 0 } covered)
        {
            float past = covered.Max(static card => card.Right) + CardGap - panel.Left;
            if (panel.Right + past <= safe.Right)
            {
                overflow.X = -past;
            }
        }

        return overflow;
    }

    private static float Overflow(float low, float high) => low < 0 ? low : Math.Max(high, 0);

    private const float CardGap = 8;

    /// <summary>Where the objective cards on show are drawn.</summary>
    private IEnumerable<Rect> ShownCards() => activeCanvas.notificationsPanel.buttons
        .Where(static card => card.Node.IsActive && card.group.IsActive)
        .Select(static card => card.group.Rect().ScreenBounds);

    /// <summary>Moves the view by a distance on the screen.</summary>
    public void ShiftCamera(Vector2 pixels, float seconds)
    {
        Camera cam = cameraLogic.cam;
        cameraLogic.MoveCamera(cam.ScreenToWorld((cam.PixelSize / 2) + pixels), seconds, true);
    }

    /// <summary>One frame of panning: at length 1 the view moves by its own height in a real second.</summary>
    public void PanCamera(Vector2 velocity)
    {
        if (velocity != Vector2.Zero)
        {
            Vector2 step = velocity * (2 * cameraLogic.cam.OrthographicSize * Hub.UnscaledDeltaTime);
            cameraLogic.MoveCamera(cameraLogic.Node.Position + step, 0, true);
        }
    }

    /// <summary>The nearest worker in the selected cave; none on the world map.</summary>
    public Worker? FindClosestWorkerToPos(Vector2 position)
    {
        Cave? cave = Hub.cavesLogic.selectedCave;
        return cave == null
            ? null
            : Hub.workersLogic.fieldWorkers
                .Where(worker => worker.data.cave == cave)
                .MinBy(worker => worker.Node.DistanceTo(position));
    }

    protected override void OnFrame()
    {
        Screen.Window.CursorConfined = confineCursor && Hub.State.gameStarted && !StateManager.Instance.IsPaused();
        UpdatePanels();
        ManageInput();
        Automation.Move();
        UpdateRefusal();
        TakeBackWallPlan();
    }

    protected override void OnDisable() => Screen.Window.CursorConfined = false;

    private static void Deactivate<T>(params ReadOnlySpan<T> targets)
        where T : SceneObject
    {
        foreach (T target in targets)
        {
            target.AsNode().SetActive(false);
        }
    }
}
