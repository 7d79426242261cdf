namespace Lanterndeep.Base.Utilities.Transitions;

/// <summary>The transition of a mesh in the world. It runs on game time and can also slide in depth.</summary>
public sealed class BaseTransition() : BaseTransitionCore(scaledTime: true)
{
    /// <summary>How far a slide goes, in world units.</summary>
    public float transitionMove = 10;

    protected override Look Look => field ??= WorldLook.OfMesh(Node);

    protected override Vector3 SlideDistance => new(transitionMove);

    public static BaseTransition StartTransitionInCustom(Node g, TransitionInType type, float wait, float time) =>
        StartIn<BaseTransition>(g, type, wait, time);

    public static BaseTransition StartTransitionOutCustom(
        Node g, TransitionOutType type, float wait, float time, bool destroy) =>
        StartOut<BaseTransition>(g, type, wait, time, destroy);
}
