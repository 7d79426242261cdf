namespace Lanterndeep.Base._Core;

/// <summary>Pauses the game, and changes scenes through a held background load.</summary>
public abstract class BaseStateManager<T> : BasePersistentSingleton<T>
    where T : BaseStateManager<T>, new()
{
    private const float PollTime = 0.1f;

    private bool paused;
    private float unpausedTimeScale = 1;

    public virtual void Pause(bool p)
    {
        if (p == paused)
        {
            return;
        }

        paused = p;
        if (paused)
        {
            unpausedTimeScale = Clock.TimeScale;
        }

        Clock.TimeScale = paused ? 0 : unpausedTimeScale;
    }

    public virtual bool IsPaused() => paused;

    public virtual void TogglePause() => Pause(!paused);

    /// <summary>Begins a scene change, giving up any that is under way.</summary>
    public virtual void LoadScene(SceneChangeData change)
    {
        StopRoutine(nameof(WaitForSceneToLoad));
        StartRoutine(WaitForSceneToLoad(change), nameof(WaitForSceneToLoad));
    }

    protected virtual IEnumerator<Wait> WaitForSceneToLoad(SceneChangeData change)
    {
        yield return Wait.Seconds(change.waitToLoad, change.useScaledTime);
        SceneLoad load = Runtime.Current.Scenes.LoadInBackground(change.sceneName, change.removeCurrentScene);
        yield return Wait.Seconds(change.minLoadTime, change.useScaledTime);
        while (load.Progress < SceneLoad.Ready)
        {
            yield return Wait.Seconds(PollTime, change.useScaledTime);
        }

        change.onLoadFunction?.Invoke();
        float leavingTime = change.removeCurrentScene && change.removeWithTransition
            ? BaseUtility.RemoveAllWithTransition(parent: null, destroy: false)
            : 0;
        yield return Wait.Seconds(MathF.Max(change.waitAfterLoaded, leavingTime), change.useScaledTime);

        // The old scene has faded out, and the new one is built but not begun: a full collection here goes unseen,
        // and leaves play with a compact heap instead of a long pause in its first minutes.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);

        load.AllowActivation();
    }
}
