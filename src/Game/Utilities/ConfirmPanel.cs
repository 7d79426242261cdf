namespace Lanterndeep.Game.Utilities;

/// <summary>A question with a yes and a no. Whoever opens it also closes it.</summary>
public sealed class ConfirmPanel : Component
{
    public BaseAudioElement? uiClick;
    public Action? onPressYes;
    public Action? onPressNo;

    public void Show(bool show)
    {
        if (show)
        {
            Node.TransitionIn(forceTransition: false);
        }
        else
        {
            Node.TransitionOut(skipWait: true);
        }
    }

    public void PressYes() => Answer(onPressYes);

    public void PressNo() => Answer(onPressNo);

    private void Answer(Action? action)
    {
        SoundManager.Instance.PlaySound(uiClick);
        action?.Invoke();
    }
}
