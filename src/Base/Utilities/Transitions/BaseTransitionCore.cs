/*
 * Drives a node's arrival and departure with two flags, one clock and two saved looks. Either
 * start method first cuts the opposite transition; then Begin saves the present look, works out
 * the hidden one and notes which parts change. OnFrame advances the clock, and the update methods
 * ease between the looks until wait and duration have passed. An arrival may hand over to a
 * departure, which ends by switching the node off and, if asked, destroying it. Subclasses supply
 * the look, the slide distance and a hook for the playing state.
 */
namespace Lanterndeep.Base.Utilities.Transitions;

/// <summary>
/// Shows an object by animating it into its present look, and hides it by animating it out of that look. The look is
/// saved when a transition starts and written back exactly when it ends or is cut.
/// </summary>
public abstract class BaseTransitionCore(bool scaledTime) : Component
{
    private const float HalfTurn = 180;

    public bool useScaledTime = scaledTime;

    public bool transitionInAutoStart;
    public float transitionInWait;
    public float transitionInTime = 0.5f;

    /// <summary>Adds a fade to whichever kind is chosen.</summary>
    public bool transitionInFade = true;
    public TransitionInType transitionInType;
    public EasingType transitionInEasingType = EasingType.Smooth;

    /// <summary>Leaves as soon as it has arrived, or at the start if it does not arrive by itself.</summary>
    public bool transitionOutAutoStart;
    public float transitionOutWait;
    public float transitionOutTime = 0.5f;
    public bool transitionOutDestroy;
    public bool transitionOutFade = true;
    public TransitionOutType transitionOutType;
    public EasingType transitionOutEasingType = EasingType.Smooth;

    /// <summary>
    /// Holds the look to return to, and is meaningful only while one of the two flags is set.
    /// </summary>
    private LookState originalData;

    /// <summary>The hidden look, from which the object arrives or to which it leaves.</summary>
    private LookState otherData;
    /// <summary>
    /// Only these parts are animated and restored, so other code may change the rest meanwhile.
    /// </summary>
    private LookParts changing;
    /// <summary>
    /// Seconds since the transition began, its wait included.
    /// </summary>
    private float time;

    /// <summary>
    /// Set during the wait as well, not just while the look changes.
    /// </summary>
    public bool onTransitionIn { get; private set; }

    public bool onTransitionOut { get; private set; }

    protected abstract Look Look { get; }

    /// <summary>How far a slide goes on each axis.</summary>
    protected abstract Vector3 SlideDistance { get; }

    public void StartTransitionIn(bool skipWait = false, bool forceTransition = true)
    {
        if (onTransitionOut)
        {
            // Without this, Begin would save a half-hidden look as the one to arrive at.
            RestoreOriginalData();
        }

        bool wasShowing = Node.IsActive;
        Node.SetActive(true);
        // With forceTransition false a node that was already showing stays as it is; a departure
        // cut above then simply snaps back to the full look.
        if (onTransitionIn || (wasShowing && !forceTransition))
        {
            return;
        }

        onTransitionIn = true;
        // Skipping the wait starts the clock at its end, so the duration stays the same.
        Begin(transitionInType, transitionInFade, sign: -1, skipWait ? transitionInWait : 0);
        // Puts on the hidden look at once, or the object would stand in full view until the wait
        // is over.
        UpdateValues(transitionInEasingType, otherData, originalData, 0);
        // Lets an arrival without wait and duration finish within this call.
        UpdateTransitionIn();
    }

    public void StartTransitionOut(bool skipWait = false)
    {
        if (onTransitionIn)
        {
            RestoreOriginalData();
        }

        if (!Node.IsActive)
        {
            // A node that is already off has nothing to animate, but is still destroyed if that
            // was asked for.
            EndTransitionOut();
        }
        else if (!onTransitionOut)
        {
            onTransitionOut = true;
            // The cast relies on both enums having the same numbers, such as shrinkX and growX at
            // 8.
            Begin((TransitionInType)transitionOutType, transitionOutFade, sign: 1, skipWait ? transitionOutWait : 0);
            UpdateTransitionOut();
        }
    }

    protected static T StartIn<T>(Node g, TransitionInType type, float wait, float time)
        where T : BaseTransitionCore, new()
    {
        T transition = g.GetOrAdd<T>();
        // A call during a running arrival changes nothing, so its type and times stay as they
        // were.
        if (!transition.onTransitionIn)
        {
            transition.transitionInType = type;
            transition.transitionInWait = wait;
            transition.transitionInTime = time;
            transition.StartTransitionIn();
        }

        return transition;
    }

    protected static T StartOut<T>(Node g, TransitionOutType type, float wait, float time, bool destroy)
        where T : BaseTransitionCore, new()
    {
        T transition = g.GetOrAdd<T>();
        if (!transition.onTransitionOut)
        {
            transition.transitionOutType = type;
            transition.transitionOutWait = wait;
            transition.transitionOutTime = time;
            transition.transitionOutDestroy = destroy;
            transition.StartTransitionOut();
        }

        return transition;
    }

    /// <summary>Called when any transition starts, and again when it ends or is cut.</summary>
    protected virtual void SetPlaying(bool playing)
    {
    }

    protected override void OnStart()
    {
        // A transition can be started by code before this runs, and an automatic start must not
        // cut it.
        if (onTransitionIn || onTransitionOut)
        {
            return;
        }

        if (transitionInAutoStart)
        {
            StartTransitionIn();
        }
        else if (transitionOutAutoStart)
        {
            StartTransitionOut();
        }
    }

    protected override void OnFrame()
    {
        if (onTransitionOut)
        {
            time += Clock.Delta(useScaledTime);
            UpdateTransitionOut();
        }
        else if (onTransitionIn)
        {
            time += Clock.Delta(useScaledTime);
            UpdateTransitionIn();
        }
    }

    protected override void OnDisable()
    {
        // Switching the node off midway completes a departure, destruction included, while an
        // arrival is cut and its full look restored.
        if (onTransitionOut)
        {
            EndTransitionOut();
        }
        else
        {
            RestoreOriginalData();
        }
    }

    /// <summary>
    /// The sign gives the direction of motion or turning. Kinds without an axis get all three, so
    /// grow scales every axis from 0.
    /// </summary>
    private static Vector3 AxisOf(TransitionInType kind) => kind switch
    {
        TransitionInType.right or TransitionInType.growX or TransitionInType.rotateX_CC => Vector3.UnitX,
        TransitionInType.up or TransitionInType.growY or TransitionInType.rotateY_CC => Vector3.UnitY,
        TransitionInType.back or TransitionInType.growZ or TransitionInType.rotateZ_CC => Vector3.UnitZ,
        TransitionInType.left or TransitionInType.rotateX => -Vector3.UnitX,
        TransitionInType.down or TransitionInType.rotateY => -Vector3.UnitY,
        TransitionInType.front or TransitionInType.rotateZ => -Vector3.UnitZ,
        _ => Vector3.One,
    };

    // The hidden look lies ahead in the direction of motion when leaving (sign 1), and behind when arriving (-1).
    private void Begin(TransitionInType kind, bool fade, int sign, float startTime)
    {
        time = startTime;
        originalData = Look.Save();
        Vector3 axis = AxisOf(kind);
        // With a distance of 10, arriving left starts at x + 10 and leaving left ends at x - 10.
        // For growY the scale is multiplied by (1, 0, 1).
        otherData = new LookState(
            originalData.Position + (axis * SlideDistance * sign),
            originalData.Angle + (axis * HalfTurn * sign),
            originalData.Scale * (Vector3.One - axis),
            Alpha: 0);
        // The comparisons depend on the order of the enum: after fade come slides, then scalings,
        // then turns. A new kind must be placed within its own group.
        changing = (fade ? LookParts.Alpha : LookParts.None) | kind switch
        {
            TransitionInType.fade => LookParts.Alpha,
            <= TransitionInType.back => LookParts.Position,
            <= TransitionInType.growZ => LookParts.Scale,
            _ => LookParts.Angle,
        };
        SetPlaying(true);
    }

    private void UpdateTransitionIn()
    {
        // Being tested first, this also catches a duration of 0 before the division below. With a
        // wait of 1 and a duration of 0.5, a clock of 1.25 gives t = 0.5.
        if (time >= transitionInWait + transitionInTime)
        {
            RestoreOriginalData();
            if (transitionOutAutoStart)
            {
                // The arrival has been ended above, so the departure saves the full look.
                StartTransitionOut();
            }
        }
        else if (time >= transitionInWait)
        {
            float t = (time - transitionInWait) / transitionInTime;
            UpdateValues(transitionInEasingType, otherData, originalData, t);
        }
    }

    /// <summary>
    /// During the wait nothing is written, and the object keeps its look.
    /// </summary>
    private void UpdateTransitionOut()
    {
        if (time >= transitionOutWait + transitionOutTime)
        {
            EndTransitionOut();
        }
        else if (time >= transitionOutWait)
        {
            float t = (time - transitionOutWait) / transitionOutTime;
            UpdateValues(transitionOutEasingType, originalData, otherData, t);
        }
    }

    private void UpdateValues(EasingType ease, in LookState from, in LookState to, float t)
    {
        // Alpha has a fixed curve that stays within 0 to 1, whatever overshoot the chosen easing
        // has. Angles are eased as plain numbers, so a turn keeps its direction.
        var state = new LookState(
            BaseEasing.Ease(ease, from.Position, to.Position, t),
            BaseEasing.Ease(ease, from.Angle, to.Angle, t),
            BaseEasing.Ease(ease, from.Scale, to.Scale, t),
            BaseEasing.Ease(EasingType.EaseInOutCubic, from.Alpha, to.Alpha, t));
        Look.Apply(state, changing);
    }

    private void EndTransitionOut()
    {
        // Must come before switching off: it clears the flags, so OnDisable does not end the
        // departure a second time.
        RestoreOriginalData();
        Node.SetActive(false);
        if (transitionOutDestroy)
        {
            Node.Destroy();
        }
    }

    /// <summary>Ends whichever transition plays, and writes the saved look back.</summary>
    private void RestoreOriginalData()
    {
        if (onTransitionIn || onTransitionOut)
        {
            onTransitionIn = false;
            onTransitionOut = false;
            // The last eased step falls short of the end, so the saved values are written
            // themselves.
            Look.Apply(originalData, changing);
            SetPlaying(false);
        }
    }
}
