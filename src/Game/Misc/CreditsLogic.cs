namespace Lanterndeep.Game.Misc;

/// <summary>
/// Rolls the credits, faster while a press is held, and returns to the menu at the end or when asked.
/// </summary>
public sealed class CreditsLogic : Component, IInputEventFiller
{
    /// <summary>In interface units a second, so that the roll is as long on every screen.</summary>
    public float speed = 20;
    public float startTime = 3;
    public float fastMultiplier = 6;
    public Node creditsPanel = null!;
    public BaseAudioElement music = null!;

    /// <summary>The roll is over when this reaches the bottom of the screen.</summary>
    public UiRect endPanelTransform = null!;

    private float multiplier = 1;
    private bool canSpeedUp = true;
    private bool moving;

    public void Exit() => StateManager.Instance.LoadWithLoadingScreen(SceneNames.MainMenu);

    public void DisableSpeedOverButton() => canSpeedUp = false;

    public void EnableSpeed() => canSpeedUp = true;

    void IInputEventFiller.OnFillerEnter(PointerState pointerState) => DisableSpeedOverButton();

    void IInputEventFiller.OnFillerExit(PointerState pointerState) => EnableSpeed();

    protected override void OnStart()
    {
        Screen.Window.CursorConfined = false;
        SoundManager.Instance.PlayMusic(music);
        StartRoutine(StartMovement());
    }

    protected override void OnFrame()
    {
        GlobalHub hub = GlobalHub.Instance;
        PointerState pointer = hub.inputLogic.GetPointerState();
        if (moving)
        {
            creditsPanel.SetLocalPosY(speed * multiplier * Clock.DeltaTime, add: true);
        }

        moving |= pointer.down;
        if (pointer.down && canSpeedUp)
        {
            multiplier = fastMultiplier;
        }
        else if (pointer.up || !pointer.holding)
        {
            multiplier = 1;
        }

        if (Utility.GetCenertRectPos(endPanelTransform).Y >= 0
            || BaseInputWrapper.GetKey(Key.Escape)
            || hub.inputLogic.gamepadState.GetButtonDown(hub.configInput.gamepadButtonSpecs.button_start))
        {
            Exit();
        }
    }

    private IEnumerator<Wait> StartMovement()
    {
        yield return Wait.Seconds(startTime);
        moving = true;
    }
}
