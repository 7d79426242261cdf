namespace Lanterndeep.Engine.Objects;

/// <summary>Behaviour on a node. It costs nothing per frame unless it overrides one of the two frame steps.</summary>
public abstract partial class Component : SceneObject
{
    private bool enabled = true;
    private bool created;

    /// <summary>By step, the fault in which its last run ended; null until a step first fails.</summary>
    private RepeatedFault?[]? faults;

    public Node Node { get; private set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null)
            {
                RefreshActivity();
            }
        }
    }

    /// <summary>Between the enable step and the disable step: switched on, on an active node.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    internal override Node Host => Node;

    /// <summary>The place in each of the two step lists, or -1.</summary>
    internal int[] StepSlots { get; } = [-1, -1];

    /// <summary>Stores a setting, and says whether it is new, for the caller to act on the change.</summary>
    private protected static bool Replace<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
        {
            return false;
        }

        setting = value;
        return true;
    }

    public sealed override void DestroyNow()
    {
        if (!IsDestroyed)
        {
            Enabled = false;
            RunDestruction();
            Node.Remove(this);
        }
    }

    public override string ToString() => $"{GetType().Name} on {Node}";

    internal void AttachTo(Node node)
    {
        Node = node;
        OnAttach();
        RefreshActivity();
    }

    internal void RefreshActivity()
    {
        if (IsDestroyed)
        {
            return;
        }

        if (!Node.IsActive)
        {
            StopAllRoutines();
        }
        else if (!created)
        {
            created = true;
            Run(Step.Create);
        }

        bool shouldRun = enabled && Node.IsActive && !IsDestroyed;
        if (IsRunning != shouldRun)
        {
            IsRunning = shouldRun;
            Runtime.Current.Lifecycle.Track(this);
            Run(shouldRun ? Step.Enable : Step.Disable);
        }
    }

    internal void RunStart()
    {
        if (IsRunning && !HasStarted)
        {
            HasStarted = true;
            Run(Step.Start);
        }
    }

    internal void RunDestruction()
    {
        if (created)
        {
            created = false;
            Run(Step.Destroy);
        }

        StopAllRoutines();
        IsDestroyed = true;
        for (int step = 0; faults != null && step < faults.Length; step++)
        {
            EndRepeats((Step)step);
        }
    }

    /// <summary>Runs one step. A fault in it is logged and the frame goes on.</summary>
    internal void Run(Step step)
    {
        try
        {
            switch (step)
            {
                case Step.Frame:
                    OnFrame();
                    break;
                case Step.AfterFrame:
                    OnAfterFrame();
                    break;
                case Step.Create:
                    OnCreate();
                    break;
                case Step.Enable:
                    OnEnable();
                    break;
                case Step.Start:
                    OnStart();
                    break;
                case Step.Disable:
                    OnDisable();
                    break;
                case Step.Destroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception exception)
        {
            ReportFault(step, exception);
            return;
        }

        if (faults?[(int)step] is not null)
        {
            EndRepeats(step);
        }
    }

    internal void NotifyMoved() => OnMoved();

    /// <summary>Whether a count of repeats is told before the run of them ends: 10, 100, 1000...</summary>
    private static bool IsCheckpoint(int repeats)
    {
        int count = repeats;
        while (count >= 10 && count % 10 == 0)
        {
            count /= 10;
        }

        return count == 1 && repeats >= 10;
    }

    /// <summary>
    /// Logs a fault in full the first time, and the same fault again in the same step only as a count, at 10, 100,
    /// 1000... repeats and when the step ends its run of them, so that a fault in every frame cannot flood the log.
    /// </summary>
    private void ReportFault(Step step, Exception exception)
    {
        string what = $"{exception.GetType().FullName}: {exception.Message}";
        faults ??= new RepeatedFault?[Enum.GetValues<Step>().Length];
        if (faults[(int)step] is { } last && last.What == what)
        {
            if (IsCheckpoint(++last.Repeats))
            {
                Log.Warning($"{step} step of {this} failed the same way {last.Repeats} more times so far");
            }

            return;
        }

        EndRepeats(step);
        faults[(int)step] = new RepeatedFault(what);
        Log.Error($"{step} step of {this} failed: {exception}");
    }

    private void EndRepeats(Step step)
    {
        if (faults![(int)step] is { Repeats: > 0 } last && !IsCheckpoint(last.Repeats))
        {
            Log.Warning($"{step} step of {this} failed the same way {last.Repeats} more times");
        }

        faults[(int)step] = null;
    }

    internal void NotifyLayerChanged() => OnLayerChanged();

    internal void NotifyChildrenChanged() => OnChildrenChanged();

    internal void NotifyParentChanged() => OnParentChanged();

    /// <summary>When added to its node, which may not be in a scene yet. For the engine's own components.</summary>
    private protected virtual void OnAttach()
    {
    }

    /// <summary>The world placement changed since it was last read. For the engine's own components.</summary>
    private protected virtual void OnMoved()
    {
    }

    /// <summary>The node was put on another layer. For the engine's own components.</summary>
    private protected virtual void OnLayerChanged()
    {
    }

    /// <summary>A child came, went, changed its place or was switched. For the engine's own components.</summary>
    private protected virtual void OnChildrenChanged()
    {
    }

    /// <summary>The node was put under another parent. For the engine's own components.</summary>
    private protected virtual void OnParentChanged()
    {
    }

    /// <summary>Once, when the node is first active, before every other step.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Each time the component begins to run.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Once a frame, after all frame steps, routines and delayed calls.</summary>
    protected virtual void OnAfterFrame()
    {
    }

    /// <summary>Each time the component stops running, also just before its destruction.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, if the component was ever created.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>A fault, and how often it came again since it was logged.</summary>
    private sealed class RepeatedFault(string what)
    {
        public string What { get; } = what;

        public int Repeats { get; set; }
    }
}
