namespace Lanterndeep.Base.Extensions;

// The one way to show and hide things. Each call answers with the transition's wait plus its duration; a node without
// a transition is switched at once and answers 0.
public static partial class BaseExtensionsUtilities
{
    /// <param name="g">The node to show.</param>
    /// <param name="skipWait">Begin without the authored wait.</param>
    /// <param name="forceTransition">Play again even if the node is already showing.</param>
    public static float TransitionIn(this Node g, bool skipWait = false, bool forceTransition = true)
    {
        if (g.Get<BaseTransitionCore>() is not { } transition)
        {
            g.SetActive(true);
            return 0;
        }

        transition.StartTransitionIn(skipWait, forceTransition);
        return transition.transitionInWait + transition.transitionInTime;
    }

    public static float TransitionOut(this Node g, bool skipWait = false)
    {
        if (g.Get<BaseTransitionCore>() is not { } transition)
        {
            g.SetActive(false);
            return 0;
        }

        transition.StartTransitionOut(skipWait);
        return transition.transitionOutWait + transition.transitionOutTime;
    }

    public static bool IsOnTransitionIn(this Node g) => g.Get<BaseTransitionCore>() is { onTransitionIn: true };

    public static bool IsOnTransitionOut(this Node g) => g.Get<BaseTransitionCore>() is { onTransitionOut: true };

    public static float RemoveWithTransition(this Node g, bool destroyOnEnd, bool destroyIfNoTransition)
    {
        if (g.Get<BaseTransitionCore>() is { } transition)
        {
            transition.transitionOutDestroy = destroyOnEnd;
            return g.TransitionOut();
        }

        if (destroyIfNoTransition)
        {
            g.Destroy();
        }

        return 0;
    }
}
