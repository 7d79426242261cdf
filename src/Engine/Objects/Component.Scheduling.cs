namespace Lanterndeep.Engine.Objects;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs the steps up to their first wait at once and the rest in later frames. The routine ends when the node is
    /// switched off, and does not begin on a node that is off.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null)
    {
        var routine = new Routine(this, steps, name);
        if (IsDestroyed || !Node.IsActive)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static other => !other.IsRunning);
        routines.Add(routine);
        Runtime.Current.Scheduler.Start(routine);
        return routine;
    }

    /// <summary>Stops every routine of this component that was started under that name.</summary>
    public void StopRoutine(string name)
    {
        for (int i = 0; i < routines?.Count; i++)
        {
            if (routines[i].Name == name)
            {
                routines[i].Stop();
            }
        }
    }

    public void StopAllRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>
    /// Calls a method after <paramref name="seconds"/> of game time, even if the node is off by then.
    /// </summary>
    public void CallLater(Action method, float seconds) => Runtime.Current.Scheduler.CallLater(this, method, seconds);

    public void CancelCall(Action method) => Runtime.Current.Scheduler.CancelCalls(this, method);

    public void CancelAllCalls() => Runtime.Current.Scheduler.CancelCalls(this, null);
}
