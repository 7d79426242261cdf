namespace Lanterndeep.Game.Level.Map;

/// <summary>A thing on the map that appears or vanishes when the light from an entrance reaches it.</summary>
public sealed class IluminatedObject : Component
{
    /// <summary>Seconds until the light reaches it; with none, its distance from the entrance decides.</summary>
    public float roadOrder;

    /// <summary>The child that comes or goes.</summary>
    public Node picture = null!;
    public IluminatedAction action;

    /// <summary>Seconds by which a thing that appears lags behind the light.</summary>
    public float delayTime;
    public float transitionTime;

    private float wait;

    private bool Appears => action is IluminatedAction.grow or IluminatedAction.fadeIn;

    public IluminatedObject() => Enabled = false;

    public void Iluminate(float seconds)
    {
        wait = seconds;
        Enabled = true;
    }

    protected override void OnCreate() => picture.SetActive(!Appears);

    // Not the level's clock, which stands when the last entrance of a region is cleaned.
    protected override void OnFrame()
    {
        wait -= Clock.DeltaTime;
        if (wait > 0)
        {
            return;
        }

        Enabled = false;
        if (Appears)
        {
            TransitionInType type = action == IluminatedAction.grow ? TransitionInType.grow : TransitionInType.fade;
            BaseTransition2D.StartTransitionInCustom(picture, type, delayTime, transitionTime);
        }
        else
        {
            TransitionOutType type = action == IluminatedAction.shrink
                ? TransitionOutType.shrink
                : TransitionOutType.fade;
            BaseTransition2D.StartTransitionOutCustom(picture, type, 0, transitionTime, destroy: false);
        }
    }
}
