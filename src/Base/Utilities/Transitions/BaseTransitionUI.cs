/*
 * Supplies the shared transition code with an interface look, a slide distance taken from the
 * parent, and a hook that blocks the element's group during play.
 */
namespace Lanterndeep.Base.Utilities.Transitions;

/// <summary>
/// The transition of an interface element. It runs on real time, and the element takes no input meanwhile.
/// </summary>
public sealed class BaseTransitionUI() : BaseTransitionCore(scaledTime: false)
{
    private (bool Interactable, bool IgnoreParentGroups) groupAtRest;

    protected override InterfaceLook Look => field ??= new InterfaceLook(Node);

    /// <summary>
    /// In a parent of 800 by 600 a slide goes 800 sideways or 600 up or down; without a parent
    /// rectangle it goes nowhere.
    /// </summary>
    protected override Vector3 SlideDistance => new(Node.Parent?.Get<UiRect>()?.Size ?? Vector2.Zero, 0);

    public static BaseTransitionUI StartTransitionInCustom(Node g, TransitionInType type, float wait, float time) =>
        StartIn<BaseTransitionUI>(g, type, wait, time);

    public static BaseTransitionUI StartTransitionOutCustom(
        Node g, TransitionOutType type, float wait, float time, bool destroy) =>
        StartOut<BaseTransitionUI>(g, type, wait, time, destroy);

    protected override void SetPlaying(bool playing)
    {
        UiGroup group = Look.Group;
        if (playing)
        {
            // The base ends one transition before beginning another, so the blocked state is not
            // saved here as the resting one.
            groupAtRest = (group.Interactable, group.IgnoreParentGroups);
        }

        (group.Interactable, group.IgnoreParentGroups) = playing ? (false, true) : groupAtRest;
    }
}
