namespace Lanterndeep.Engine.Animation;

/// <summary>
/// Plays the states of an <see cref="AnimatorSpec"/> on the nodes below it, and starts over whenever it is switched
/// off and on. Time always runs, but a figure in the world is posed only while a camera looks its way.
/// </summary>
public sealed class Animator(AnimatorSpec spec) : Component
{
    private const float DefaultBlendSeconds = 0.1f;

    /// <summary>Room for parts that swing or grow beyond the pose in which the figure was measured.</summary>
    private const float ReachFactor = 2;

    private static readonly AnimatorState Rest = new() { hold = true };

    private readonly Dictionary<string, int> parameters = [];
    private Rig rig = null!;
    private float reach;
    private AnimatorState? chosen;
    private AnimatorState? playing;
    private float time;
    private float blend = 1;
    private bool poseIsFinal;

    public Animator(string specId)
        : this(Assets.Get<AnimatorSpec>(specId))
    {
    }

    public float Speed { get; set; } = 1;

    public bool UseRealTime { get; set; } = spec.realTime;

    /// <summary>The name of the state that plays; null when there is none.</summary>
    public string? StateName => spec.states.FirstOrDefault(entry => entry.Value == Playing).Key;

    private AnimatorState Playing => playing ??= chosen = Choose();

    private bool IsFinal => Playing is { trigger: not null, hold: true };

    public int GetInteger(string name) => parameters.GetValueOrDefault(name);

    public void SetInteger(string name, int value)
    {
        if (GetInteger(name) == value)
        {
            return;
        }

        parameters[name] = value;
        AnimatorState wanted = Choose();
        if (playing != null && wanted != chosen)
        {
            chosen = wanted;
            if (playing.trigger == null)
            {
                Enter(wanted);
            }
        }
    }

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    /// <summary>Starts the state that has this trigger, if there is one.</summary>
    public void SetTrigger(string name)
    {
        foreach (AnimatorState state in spec.states.Values)
        {
            if (state.trigger == name && !IsFinal)
            {
                Enter(state);
                return;
            }
        }
    }

    /// <summary>Puts the state that plays at a share of its length.</summary>
    public void Restart(float normalizedTime = 0)
    {
        time = normalizedTime * Playing.length;
        poseIsFinal = false;
    }

    /// <summary>Starts over from the state that the parameters choose, without blending.</summary>
    public void Rewind()
    {
        playing = null;
        time = 0;
        blend = 1;
        poseIsFinal = false;
    }

    protected override void OnCreate()
    {
        rig = new Rig(Node, spec.states.Values.Select(state => state.keys));
        reach = MeasureReach();
    }

    protected override void OnDisable() => Rewind();

    protected override void OnAfterFrame()
    {
        if (poseIsFinal)
        {
            return;
        }

        Advance(Clock.Delta(scaled: !UseRealTime) * Speed);
        if (IsInView())
        {
            AnimatorState state = Playing;
            poseIsFinal = state.hold && time >= state.length && blend >= 1;
            rig.Pose(state.keys, time, state.length, blend);
        }
    }

    private AnimatorState Choose()
    {
        AnimatorState? fallback = null;
        foreach (AnimatorState state in spec.states.Values)
        {
            if (state.when != null && GetInteger(state.when.Parameter) == state.when.Value)
            {
                return state;
            }

            fallback ??= state is { when: null, trigger: null } ? state : null;
        }

        return fallback ?? Rest;
    }

    private void Enter(AnimatorState state)
    {
        playing = state;
        time = 0;
        blend = 0;
        poseIsFinal = false;
        rig?.BeginBlend();
    }

    private void Advance(float seconds)
    {
        AnimatorState state = Playing;
        time += seconds;
        if (time >= state.length && !state.hold && (state.then != null || state.trigger != null))
        {
            Enter(state = state.then != null ? spec.states[state.then] : chosen!);
        }

        time = state.hold ? MathF.Min(time, state.length) : MathUtil.Repeat(time, state.length);
        float blendSeconds = state.blend ?? (state.trigger == null ? DefaultBlendSeconds : 0);
        blend = blendSeconds > 0 ? MathF.Min(1, blend + (seconds / blendSeconds)) : 1;
    }

    private bool IsInView()
    {
        if (float.IsInfinity(reach))
        {
            return true;
        }

        Matrix3x2 toWorld = Node.LocalToWorld;
        return Stage.Current.IsInView(Rect.FromCenter(toWorld.Translation, new(2 * reach * toWorld.LargestScale())));
    }

    /// <summary>How far the figure extends from its node; without end for one that is not in the world.</summary>
    private float MeasureReach()
    {
        float extent = 0;
        foreach (Drawable drawable in Node.GetAllInChildren<Drawable>(includeInactive: true))
        {
            Rect bounds = drawable.Bounds;
            extent = MathF.Max(extent, Vector2.Distance(bounds.Center, Node.Position) + (bounds.Size.Length() / 2));
        }

        return extent > 0
            ? (ReachFactor * extent / Node.LocalToWorld.LargestScale()) + spec.Travel
            : float.PositiveInfinity;
    }
}
