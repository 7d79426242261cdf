namespace Lanterndeep.Game.Level.UI.Alerts;

/// <summary>A beating marker that follows its target, and waits at the edge while that is out of view.</summary>
public sealed class AlertVisual : Component
{
    private const float PingSeconds = 5;

    /// <summary>While false the alert follows its target unseen.</summary>
    public bool isActive = true;
    public bool shouldClamp = true;
    public AlertBeat beat = null!;
    public Node visualGroup = null!;

    /// <summary>The ping that calls attention to this alert. A ping must not have one of its own.</summary>
    public Template<AlertVisual>? startAlertPrefab;
    public AlertTime alertTime = AlertTime.repeatAlert;
    public bool destroyOnStop;
    public AlertDescription alertDescription = null!;
    public Node? follow;
    public AlertPosition alertPosition = AlertPosition.hud;

    private UiRect? followUI;

    /// <summary>The frame of the panel that holds the control pointed at, which the words keep clear of.</summary>
    private UiRect? frame;
    private readonly List<InputListener> listeners = [];
    private readonly List<Rect> otherControls = [];
    private bool showDescription;
    private bool showed;
    private bool stopping;
    private float outsideScreenTime;

    public void Init(AlertPosition position, Node follow, AlertTime time, string description, bool destroyOnStop)
    {
        (alertPosition, alertTime, this.follow, this.destroyOnStop) = (position, time, follow, destroyOnStop);
        followUI = follow == null ? null : follow.Get<UiRect>();
        frame = followUI != null && position == AlertPosition.front ? follow!.GetInParents<PanelFrame>()?.Node.Rect() : null;

        // Over a control in a panel the ring would hide the control's words; the arrow alone points there.
        if (alertDescription.arrowPivot?.Parent?.Get<UiImage>() is { } ring)
        {
            ring.Color = frame == null ? Color.White : Color.White.WithAlpha(0);
        }

        alertDescription.SetText(description);
        Follow();
    }

    public void StartAlert()
    {
        visualGroup.SetActive(false);
        alertDescription.Node.SetActive(false);
        Node.SetActive(true);
        showDescription = alertDescription.GetText().Length > 0;
        beat.Play(alertTime);
    }

    public void StopAlert()
    {
        if (stopping || IsDestroyed)
        {
            return;
        }

        stopping = true;
        isActive = false;
        Node.Require<BaseTransitionUI>().transitionOutDestroy = destroyOnStop;
        Node.TransitionOut(false);
    }

    protected override void OnAfterFrame()
    {
        Follow();
        if (beat.IsOver)
        {
            StopAlert();
        }
    }

    private void Follow()
    {
        if (follow == null)
        {
            StopAlert();
            return;
        }

        LevelCameraLogic camera = Hub.uiLogic.cameraLogic;
        bool visible = isActive && follow.IsActive && (followUI != null || camera.onCaveTransition == null);
        bool firstShowing = visible && !showed;
        showed |= visible;
        visualGroup.KeepShown(visible);
        Node.Position = followUI != null ? followUI.ScreenBounds.Center : camera.cam.WorldToScreen(follow.Position);
        bool clamped = shouldClamp && Hub.alertsLogic.ClampPos(Node);
        alertDescription.Node.SetActive(showDescription && !clamped);
        if (alertDescription.Node.ActiveSelf)
        {
            alertDescription.SetPosition(
                Node.Position, frame == null ? null : frame.ScreenBounds, followUI?.ScreenBounds, OtherControls());
        }
        else
        {
            alertDescription.ResetArrow();
        }

        bool pingIsDue = CountTimeAtEdge(visible && clamped);
        if (startAlertPrefab != null
            && (pingIsDue || (firstShowing && (clamped || alertPosition == AlertPosition.hud))))
        {
            Hub.alertsLogic.SpawnSingleAlert(startAlertPrefab, alertPosition, follow);
        }
    }

    /// <summary>
    /// Where the controls that the arrow must keep clear of stand on the screen: the other controls of the frame, or
    /// without one those of the HUD.
    /// </summary>
    private List<Rect> OtherControls()
    {
        otherControls.Clear();
        listeners.Clear();
        Node around = frame != null ? frame.Node : Hub.uiLogic.activeCanvas.hudGroup;
        foreach (InputListener listener in around.GetAllInChildren(into: listeners))
        {
            if (listener.imageCollider is { } hitArea && !listener.Node.IsWithin(follow!) && !follow!.IsWithin(listener.Node))
            {
                otherControls.Add(hitArea.Node.Rect().ScreenBounds);
            }
        }

        return otherControls;
    }

    private bool CountTimeAtEdge(bool atEdge)
    {
        outsideScreenTime = atEdge ? outsideScreenTime + Clock.RealDeltaTime : 0;
        if (outsideScreenTime <= PingSeconds)
        {
            return false;
        }

        outsideScreenTime = 0;
        return true;
    }
}
