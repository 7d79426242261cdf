namespace Lanterndeep.Base.Utilities.Transitions;

/// <summary>The transition of a sprite in the world. It runs on game time.</summary>
public sealed class BaseTransition2D() : BaseTransitionCore(scaledTime: true)
{
    /// <summary>How far a slide goes, in world units.</summary>
    public float transitionMove = 10;

    protected override Look Look => field ??= WorldLook.OfSprite(Node);

    protected override Vector3 SlideDistance => new(transitionMove, transitionMove, 0);

    public static BaseTransition2D StartTransitionInCustom(Node g, TransitionInType type, float wait, float time) =>
        StartIn<BaseTransition2D>(g, type, wait, time);

    public static BaseTransition2D StartTransitionOutCustom(
        Node g, TransitionOutType type, float wait, float time, bool destroy) =>
        StartOut<BaseTransition2D>(g, type, wait, time, destroy);
}
