/*
 * Keeps delayed calls and routines in two lists and steps them in each Run, calls first. Start
 * also resumes a routine at once, before it returns. Cancelled, finished and stopped entries are
 * only marked, and Run removes them after both loops, so the indexes hold while callbacks add or
 * cancel.
 */
namespace Lanterndeep.Engine.Timing;

/// <summary>Resumes routines and makes delayed calls, each in the order in which they were asked for.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.ResumeIfDue(Runtime.Current.Time);
    }

    public void CallLater(SceneObject owner, Action method, float seconds) =>
        calls.Add(new DelayedCall(owner, method, Runtime.Current.Time.Total + seconds));

    /// <summary>Cancels the owner's calls of one method, or all of them for null.</summary>
    public void CancelCalls(SceneObject owner, Action? method)
    {
        foreach (DelayedCall call in calls)
        {
            call.IsOver |= call.Matches(owner, method);
        }
    }

    public void Run(FrameTime time)
    {
        // The count is taken beforehand, so calls added by a call wait for the next Run even if
        // they are due.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            calls[i].RunIfDue(time.Total);
        }

        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].ResumeIfDue(time);
        }

        calls.RemoveAll(static call => call.IsOver);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private sealed class DelayedCall(SceneObject owner, Action method, double dueAt)
    {
        public bool IsOver { get; set; }

        public bool Matches(SceneObject other, Action? otherMethod) =>
            !IsOver && ReferenceEquals(owner, other) && (otherMethod is null || method == otherMethod);

        public void RunIfDue(double now)
        {
            // Calls of a destroyed owner are dropped without running.
            IsOver |= owner.IsDestroyed;
            if (IsOver || now < dueAt)
            {
                return;
            }

            // Marked before the call, so a method that throws is not tried again.
            IsOver = true;
            try
            {
                method();
            }
            catch (Exception exception)
            {
                Log.Error($"A delayed call of {owner} failed: {exception}");
            }
        }
    }
}
