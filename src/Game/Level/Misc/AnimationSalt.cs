namespace Lanterndeep.Game.Level.Misc;

/// <summary>Gives a looping animation a start and a pace of its own, so that its copies do not move in step.</summary>
public sealed class AnimationSalt : Component
{
    public Animator animator = null!;
    public BaseRange startSalt;
    public BaseRange speedSalt;

    // An animator starts over whenever it is shown again, as it is on each return to its cave.
    protected override void OnEnable()
    {
        animator.Restart(startSalt.GetRandom());
        animator.Speed = speedSalt.GetRandom();
    }
}
