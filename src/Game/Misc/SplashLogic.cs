namespace Lanterndeep.Game.Misc;

/// <summary>
/// The first scene: wakes the state manager, then goes on to the intro or, for a returning player, the menu.
/// </summary>
public sealed class SplashLogic : Component
{
    private const float StepTime = 0.5f;
    private const float WaitAfterLoaded = 2;

    protected override void OnStart()
    {
        Screen.Window.CursorConfined = false;
        StartRoutine(WaitStartCoroutine());
    }

    private static IEnumerator<Wait> WaitStartCoroutine()
    {
        yield return Wait.Seconds(StepTime);
        StateManager state = StateManager.Instance;
        yield return Wait.Seconds(StepTime);

        SaveData save = state.GetSaveData();
        SaveSpecs specs = GlobalHub.Instance.saveSpecs;
        bool returning = save.GetBool(specs.settings_skipIntro) && save.GetBool(specs.progress_lightBeacon);
        state.LoadScene(returning ? SceneNames.MainMenu : SceneNames.Intro, WaitAfterLoaded);
    }
}
