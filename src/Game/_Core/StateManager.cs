namespace Lanterndeep.Game._Core;

/// <summary>What lasts the whole run: the common save, the language and the choices that carry into a level.</summary>
public sealed partial class StateManager : BaseStateManager<StateManager>
{
    private const float FlushInterval = 5;
    private const float DeveloperChordTime = 3;
    private const int MobileFrameRate = 30;
    private const int DesktopFrameRate = 60;
    private const float TabletInches = 4;
    private const int TabletHeight = 1080;
    private const int PhoneHeight = 720;

    /// <summary>The next level restores the saved match instead of starting afresh.</summary>
    public bool loadFromFile;
    public RegionDifficulty difficulty = RegionDifficulty.NORMAL;

    /// <summary>The region just won, until the main menu has taken note of it.</summary>
    public RegionSpec? clearedRegionSpec;

    private readonly SaveSpecs saveSpecs = Assets.Get<SaveSpecs>();
    private readonly ConfigGlobal configGlobal = Assets.Get<ConfigGlobal>();
    private SaveData? saveData;
    private float cheatTime;
    private float saveTime;

    /// <summary>The common save, read from the disk on first use.</summary>
    public SaveData GetSaveData()
    {
        if (saveData is null)
        {
            saveData = new SaveData();
            saveData.SetString(saveSpecs.settings_version, Application.Version);
            Runtime.Current.Quitting += saveData.SaveToDisk;
        }

        return saveData;
    }

    /// <summary>Goes to a scene by way of the loading screen. An unknown name leads to the main menu.</summary>
    public void LoadWithLoadingScreen(string sceneName)
    {
        StopAllRoutines();
        StartRoutine(LoadWithLoadingScreenCoroutine(sceneName));
    }

    /// <summary>
    /// Replaces the scene after the game's usual waits, letting the old one play its out transitions.
    /// </summary>
    public void LoadScene(string sceneName, float waitAfterLoaded) => LoadScene(new SceneChangeData(
        sceneName, waitToLoad: 1, minLoadTime: 2, waitAfterLoaded: waitAfterLoaded,
        useScaledTime: true, removeWithTransition: true));

    protected override void OnStart()
    {
        GlobalHub hub = GlobalHub.Instance;
        Screen.Window.KeepAwake = !hub.IsSwitch;
        Screen.Window.TargetFrameRate = hub.IsMobile ? MobileFrameRate : DesktopFrameRate;
        if (hub.IsAndroid)
        {
            LimitResolution();
        }

        SoundManager.Instance.SetMusicVolume(GetSaveData().GetFloat(saveSpecs.settings_musicVolume));
        SoundManager.Instance.SetSoundVolume(GetSaveData().GetFloat(saveSpecs.settings_soundVolume));
    }

    protected override void OnFrame()
    {
        CheckDeveloperKeys();
        if (saveTime > FlushInterval)
        {
            saveTime = 0;
            saveData?.SaveToDisk();
        }
        else
        {
            saveTime += Clock.RealDeltaTime;
        }
    }

    // The scene goes first when the game ends, and its last steps may still have changed something.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        saveData?.SaveToDisk();
    }

    private static void LimitResolution()
    {
        try
        {
            int height = Screen.Height / Screen.Window.Dpi > TabletInches ? TabletHeight : PhoneHeight;
            if (Screen.Height > height)
            {
                int width = MathUtil.RoundToInt(Screen.Size.X / Screen.Size.Y * height);
                Screen.Window.SetResolution(new Vector2Int(width, height), fullscreen: true);
                GlobalHub.Instance.ResizeWrapper();
            }
        }
        catch (Exception)
        {
            Log.Info("Error changing resoultions");
        }
    }

    private void CheckDeveloperKeys()
    {
        bool control = BaseInputWrapper.GetKey(Key.LeftCtrl) || BaseInputWrapper.GetKey(Key.RightCtrl);
        cheatTime = control && BaseInputWrapper.GetKey(Key.K) ? cheatTime + Clock.RealDeltaTime : 0;
        if (cheatTime > DeveloperChordTime)
        {
            cheatTime = 0;
            configGlobal.developerMode = !configGlobal.developerMode;
        }

        if (configGlobal.developerMode && BaseInputWrapper.GetKeyDown(Key.L))
        {
            RotateLanguage();
        }
    }

    private IEnumerator<Wait> LoadWithLoadingScreenCoroutine(string sceneName)
    {
        SoundManager.Instance.StopMusic();
        SoundManager.Instance.StopAllSounds();
        Runtime.Current.Scenes.Load(SceneNames.Loading);
        yield return Wait.Frame;
        Pause(false);
        Clock.TimeScale = 1;
        LoadScene(Runtime.Current.Scenes.Contains(sceneName) ? sceneName : SceneNames.MainMenu, waitAfterLoaded: 1);
    }
}
