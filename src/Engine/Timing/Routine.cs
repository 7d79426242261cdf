/*
 * Runs nested step sequences on a stack: the top one advances until it yields a wait, a nested
 * sequence is pushed, and a finished one is popped. ResumeIfDue checks the frame and the due time
 * before it calls Resume. Stop only lowers IsRunning, which the loop reads between steps.
 */
namespace Lanterndeep.Engine.Timing;

/// <summary>Steps that run over several frames.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly Stack<IEnumerator<Wait>> stack = new(1);
    private long suspendedIn = -1;
    private double dueAt;
    private bool inRealTime;

    internal Routine(Component owner, IEnumerator<Wait> steps, string? name)
    {
        this.owner = owner;
        stack.Push(steps);
        Name = name;
    }

    public bool IsRunning { get; private set; } = true;

    internal string? Name { get; }

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(FrameTime time)
    {
        // The frame check makes even a wait of zero seconds last until another frame, though its
        // due time has already come.
        if (time.Frame == suspendedIn || (inRealTime ? time.RealTotal : time.Total) < dueAt)
        {
            return;
        }

        try
        {
            Resume(time);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error($"A routine of {owner} failed: {exception}");
        }
    }

    private void Resume(FrameTime time)
    {
        while (IsRunning)
        {
            IEnumerator<Wait> steps = stack.Peek();
            if (!steps.MoveNext())
            {
                stack.Pop();
                // The &= keeps a Stop that the steps made themselves.
                IsRunning &= stack.Count > 0;
            }
            else if (steps.Current.Steps is { } inner)
            {
                stack.Push(inner);
            }
            else
            {
                suspendedIn = time.Frame;
                inRealTime = steps.Current.IsRealTime;
                dueAt = (inRealTime ? time.RealTotal : time.Total) + steps.Current.Duration;
                return;
            }
        }
    }
}
