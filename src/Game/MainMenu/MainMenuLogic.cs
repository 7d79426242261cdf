/*
 * Runs the main menu from its start until another scene loads or the game quits. OnStart reads the
 * saved match and then calls Init, which picks the first panel from the region that was just
 * cleared. The Show methods for panels close all four before opening one. Departures go through
 * Leave, which starts the fade and calls the load or quit after LeaveDelay.
 */
namespace Lanterndeep.Game.MainMenu;

/// <summary>Switches between the menu's four top panels, and leaves the scene behind a fade.</summary>
public sealed class MainMenuLogic : MenuComponent
{
    private const float LeaveDelay = 1;

    public RegionDifficulty savedDifficulty = RegionDifficulty.NORMAL;

    /// <summary>The region of the saved match; none when there is nothing to continue.</summary>
    public RegionSpec? savedRegionSpec;

    public Node canvas = null!;
    public StartPanel startPanel = null!;
    public GalleryPanel galleryPanel = null!;
    public OptionsPanel optionsPanel = null!;
    public RegionsPanel regionsPanel = null!;
    public Label versionText = null!;

    /// <summary>The scenery behind every panel but the region map.</summary>
    public Node frontPanel = null!;

    public Node fadePanel = null!;

    /// <summary>The region whose level is about to load.</summary>
    public RegionSpec? selectedRegionSpec;

    public void Init()
    {
        canvas.SetActive(true);
        fadePanel.SetActive(true);
        fadePanel.TransitionOut();
        // Switched off directly rather than by a page transition, so that ShowFirstPanel opens its
        // panel from a closed state.
        foreach (Node node in (Node[])
            [frontPanel, startPanel.Node, galleryPanel.Node, optionsPanel.Node, regionsPanel.Node])
        {
            node.SetActive(false);
        }

        ShowFirstPanel(StateManager.Instance.clearedRegionSpec);
        // Used up here, so the next start of the menu opens the start panel unless the field has
        // been set again.
        StateManager.Instance.clearedRegionSpec = null;
        Save.SetBool(GHub.saveSpecs.progress_welcome, true);
        SocialManager.Instance.CheckAchievements();
    }

    public void ShowMainMenuPanel()
    {
        ClearToFront();
        Hub.cameraLogic.ZoomFar();
        startPanel.Show(true);
    }

    public void ShowRegionsPanel()
    {
        HideAll();
        frontPanel.TransitionOut();
        regionsPanel.Show(true);
    }

    public void ShowGalleryPanel()
    {
        ClearToFront();
        galleryPanel.Show(true);
    }

    public void ShowOptionsPanel()
    {
        ClearToFront();
        optionsPanel.Show(true);
    }

    public void HideAll()
    {
        startPanel.Show(false);
        galleryPanel.Show(false);
        optionsPanel.Show(false);
        regionsPanel.Show(false);
    }

    public void FadeAllOut()
    {
        ClearToFront();
        fadePanel.TransitionIn(forceTransition: false);
    }

    public void PlayLevel(RegionSpec regionSpec)
    {
        selectedRegionSpec = regionSpec;
        LeaveFor(regionSpec.sceneName);
    }

    public void ShowIntro() => LeaveFor(SceneNames.Intro);

    public void ShowEnding() => LeaveFor(SceneNames.Ending);

    public void ShowCredits() => LeaveFor(SceneNames.Credits);

    public void ExitGame() => Leave(Application.Quit);

    protected override void OnStart()
    {
        Screen.Window.CursorConfined = false;
        versionText.Text = Application.Version;
        SoundManager.Instance.PlayMusic(Config.audio_music);
        // If nothing is loaded, the fields keep their defaults of no region and NORMAL, and the
        // start panel hides its continue button. This has to come before Init, which may show that
        // panel at once.
        if (MatchData.LoadFromDisk() is { values: var saved })
        {
            savedRegionSpec = Hub.regionSpec.Get(saved.regionSpecId);
            savedDifficulty = saved.difficulty;
        }

        SocialManager.Instance.StartSocials();
        Init();
    }

    protected override void OnFrame()
    {
        ConfigGlobal switches = GHub.configGlobal;
        if (switches.developerMode)
        {
            // The exclusive or flips a switch on a key press and otherwise leaves it alone: true ^
            // true is false, true ^ false stays true. Regions see the change on their next frame,
            // but postcard thumbs redraw their locks in OnEnable.
            switches.unlockAllWorlds ^= BaseInputWrapper.GetKeyDown(Key.F10);
            switches.unlockAllPostcards ^= BaseInputWrapper.GetKeyDown(Key.F11);
            canvas.SetActive(canvas.ActiveSelf ^ BaseInputWrapper.GetKeyDown(Key.F12));
        }
    }

    private void ShowFirstPanel(RegionSpec? justWon)
    {
        if (justWon == null)
        {
            ShowMainMenuPanel();
        }
        else if (justWon == Hub.regionSpec.dark)
        {
            ShowGalleryPanel();
        }
        else
        {
            ShowRegionsPanel();
        }
    }

    private void ClearToFront()
    {
        HideAll();
        frontPanel.ShowPage(true);
    }

    private void LeaveFor(string scene) => Leave(() => StateManager.Instance.LoadWithLoadingScreen(scene));

    /// <summary>Of several requests within the delay, the last one wins.</summary>
    private void Leave(Action go)
    {
        FadeAllOut();
        // Drops a departure that is still waiting. It must come before CallLater, or it would
        // cancel the new one as well.
        CancelAllCalls();
        CallLater(go, LeaveDelay);
    }
}
