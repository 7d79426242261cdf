/*
 * Moves Time on each frame, poses the rig there and only then raises the cues that have come due,
 * so their handlers find the figure already posed. Finished follows the last of them, once.
 */
namespace Lanterndeep.Engine.Animation;

/// <summary>Plays a cut-scene once, on game time, on the nodes below it.</summary>
public sealed class CutscenePlayer(CutsceneSpec spec) : Component
{
    /// <summary>
    /// Sorted because only the head of the queue is examined, and a dictionary promises no order.
    /// </summary>
    private readonly Queue<KeyValuePair<float, string>> cues = new(spec.cues.OrderBy(cue => cue.Key));
    private Rig rig = null!;
    private bool hasFinished;

    /// <summary>Raised with the name of each cue as its moment passes.</summary>
    public event Action<string>? Cued;

    public event Action? Finished;

    public float Duration => spec.length;

    public float Time { get; private set; }

    public bool IsPaused { get; private set; }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    protected override void OnCreate() => rig = new Rig(Node, [spec.keys]);

    protected override void OnAfterFrame()
    {
        if (IsPaused || hasFinished)
        {
            return;
        }

        Time = MathF.Min(Time + Clock.DeltaTime, Duration);
        rig.Pose(spec.keys, Time, Duration);
        // One long frame may pass several cues. A cue beyond Duration is never raised, as Time
        // stops there.
        while (cues.TryPeek(out KeyValuePair<float, string> cue) && cue.Key <= Time)
        {
            cues.Dequeue();
            Cued?.Invoke(cue.Value);
        }

        if (Time >= Duration)
        {
            hasFinished = true;
            Finished?.Invoke();
        }
    }
}
