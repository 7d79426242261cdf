namespace Lanterndeep.Game.Level.Misc;

/// <summary>The top of an effect made of particle systems; it tidies the effect away when they have died.</summary>
public sealed class ParticleElement : Component
{
    /// <summary>Spares the effect its <see cref="disableAction"/> until it has been seen.</summary>
    public bool forceWatch;
    public ParticleAction disableAction = ParticleAction.none;
    public ParticleAction endAction = ParticleAction.remove;

    private bool watched;
    private bool follow;
    private Node? followTransform;
    private Vector2 offset;

    private List<ParticleSystem> Systems => field ??= Node.GetAllInChildren<ParticleSystem>(includeInactive: true);

    /// <summary>Makes the effect keep to a node, and stop once that is gone.</summary>
    public void Init(Node followTransform, Vector2 offset)
    {
        follow = true;
        this.followTransform = followTransform;
        this.offset = offset;
    }

    public void Stop() => Systems.ForEach(static system => system.Stop());

    public bool IsAlive() => Systems.Exists(static system => system.IsAlive);

    public void RemoveParticle() => Node.Destroy();

    protected override void OnStart() => watched = true;

    protected override void OnFrame()
    {
        if (followTransform != null)
        {
            Node.Position = followTransform.Position + offset;
        }
        else if (follow)
        {
            follow = false;
            Stop();
        }

        if (!IsAlive())
        {
            ExecuteAction(endAction);
        }
    }

    protected override void OnDisable()
    {
        if (watched || !forceWatch)
        {
            ExecuteAction(disableAction);
        }
    }

    private void ExecuteAction(ParticleAction action)
    {
        switch (action)
        {
            case ParticleAction.disable:
                Node.SetActive(false);
                break;
            case ParticleAction.remove:
                RemoveParticle();
                break;
            case ParticleAction.stop:
                Stop();
                break;
        }
    }
}
