/*
 * Sets an integer on the animator and raises it by one after each wait, going back to the minimum
 * once the maximum is reached; the defaults give 0, 1, 2, 3, 0. If the minimum is not below the
 * maximum, it stays at the minimum.
 */
namespace Lanterndeep.Base.Utilities;

/// <summary>Walks its node's animator through a range of states, for trying them out.</summary>
public sealed class BaseTestAnimations : Component
{
    public bool useScaledTime = true;
    public int minAnimState;
    public int maxAnimState = 3;
    public string varName = "AnimState";
    public float changeTime = 2;

    protected override void OnStart() => StartRoutine(Cycle(Node.Require<Animator>()));

    private IEnumerator<Wait> Cycle(Animator animator)
    {
        for (int state = minAnimState; ; state = state < maxAnimState ? state + 1 : minAnimState)
        {
            animator.SetInteger(varName, state);
            yield return Wait.Seconds(changeTime, useScaledTime);
        }
    }
}
