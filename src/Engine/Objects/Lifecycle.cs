namespace Lanterndeep.Engine.Objects;

/// <summary>Knows which components are due for which step, and what is to be destroyed when the frame ends.</summary>
internal sealed class Lifecycle
{
    private readonly Queue<Component> starting = [];
    private readonly StepList frameSteps = new(Step.Frame);
    private readonly StepList afterFrameSteps = new(Step.AfterFrame);
    private readonly Queue<SceneObject> doomed = [];

    /// <summary>Takes note that a component began or stopped running.</summary>
    public void Track(Component component)
    {
        if (component.IsRunning && !component.HasStarted)
        {
            starting.Enqueue(component);
        }

        frameSteps.Track(component);
        afterFrameSteps.Track(component);
    }

    public void QueueDestruction(SceneObject target) => doomed.Enqueue(target);

    public void RunStartSteps()
    {
        while (starting.TryDequeue(out Component? component))
        {
            component.RunStart();
        }
    }

    public void RunFrameSteps() => frameSteps.Run();

    public void RunAfterFrameSteps() => afterFrameSteps.Run();

    public void RunDestructions()
    {
        while (doomed.TryDequeue(out SceneObject? target))
        {
            target.DestroyNow();
        }
    }
}
