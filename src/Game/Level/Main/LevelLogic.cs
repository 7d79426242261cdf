/*
 * Init sets up the level's other logic, then starts a new game, continues a restored one or
 * reloads the scene after a damaged load. The two playable starts run as coroutines that end in
 * BeginPlay, which raises state.gameStarted, without which nothing is saved. After each frame the
 * component sets the clock's speed, serves the stale views flagged in updateQueue and lets
 * Autosave run. WinGame lowers gameStarted again, records the victory, clears the match and leaves
 * the victory panel to a coroutine.
 */
namespace Lanterndeep.Game.Level.Main;

/// <summary>Starts the level, runs its main loop and ends it with the win.</summary>
public sealed partial class LevelLogic : Component
{
    private const float FadeWait = 1;
    private const float FirstCaveWait = 2;
    private const float StartWait = 0.5f;
    private const float VictoryPanelWait = 10;

    public readonly LevelGameState state = new();
    public readonly UpdateQueue updateQueue = new();

    // Switches of the developer keys.
    public bool freeResources;
    public bool focusOnMarker = true;
    public bool autoBuild;
    public bool showHud = true;
    public bool showHudDetails = true;
    public bool allowDance = true;

    /// <summary>
    /// The snapshot that DrainQueue works from. It is kept between frames only to spare an
    /// allocation, since each pass overwrites it.
    /// </summary>
    private readonly UpdateQueue due = new();

    /// <summary>Ends the level: the boss cave's dark reactor has fallen.</summary>
    public void WinGame(Cave bossCave)
    {
        // Must come before the match is cleared: from here on SaveGameOnDisk returns at once, so
        // neither an autosave nor quitting can write the won match back.
        state.gameStarted = false;
        state.speedFactor = 1;

        // The win is on disk before the match leaves it, so that quitting during the celebration loses nothing.
        RegionProgress.RecordVictory();
        ClearGameFromDisk();

        Hub.unitsLogic.KillAllUnits();
        Hub.situationsLogic.RemoveAllSitutations();
        Hub.uiLogic.HidePanels();
        Hub.uiLogic.UpdateHUD();
        Hub.uiLogic.cameraLogic.VictoryPan(bossCave, bossCave.panPosition.Position);
        StartRoutine(WinGameCoroutine());
    }

    protected override void OnCreate() => Runtime.Current.Quitting += SaveGameOnDisk;

    protected override void OnDestroy() => Runtime.Current.Quitting -= SaveGameOnDisk;

    protected override void OnStart() => Init();

    protected override void OnAfterFrame()
    {
        Clock.TimeScale = StateManager.Instance.IsPaused() ? 0 : state.speedFactor;
        state.gameTime += Hub.DeltaTime;
        DrainQueue();
        // Comes after the queue, so a save is taken once the queued work has run and not between
        // its steps.
        Autosave();
    }

    private static IEnumerator<Wait> WinGameCoroutine()
    {
        yield return Wait.RealSeconds(VictoryPanelWait);
        Hub.uiLogic.ShowVictoryPanel();
    }

    private void Init()
    {
        Hub.mapLogic.Init();
        Hub.cavesLogic.Init();
        Hub.resourceLogic.Init();
        Hub.workerJobsLogic.Init();
        Hub.situationsLogic.Init();
        Hub.uiLogic.Init();
        Hub.upgradesLogic.Init();
        Hub.uiLogic.cameraLogic.UpdatePostProcess();

        // Loading comes after the Init calls above, so a match is restored into logic that is
        // already set up.
        switch (LoadGameFromDisk())
        {
            case LoadResult.Nothing:
                SetUpNewGame();
                StartRoutine(StartGameCoroutine());
                break;
            case LoadResult.Restored:
                SetUpLoadedGame();
                StartRoutine(LoadGameCoroutine());
                break;
            default:
                // A half restored level is not played on, and has no main loop in its last moments.
                Enabled = false;
                StateManager.Instance.LoadWithLoadingScreen(Runtime.Current.Scenes.CurrentName);
                break;
        }

        RegionProgress.Record(Hub.configRegionPack.regionSpec.progress_enterRegion);
    }

    private void SetUpNewGame()
    {
        ConfigRegionPack region = Hub.configRegionPack;
        state.resourceSet.Add(region.startItems);
        // Compares by the numeric order of RegionFlags: forest and whatever ranks below it start
        // without these two upgrades. Reordering that enum would change who gets them.
        if (region.regionSpec.regionFlag > RegionFlags.forest)
        {
            Hub.upgradesLogic.UnlockUpgrade(Hub.upgradeSpecs.resourceEnergy, 1);
            Hub.upgradesLogic.UnlockUpgrade(Hub.upgradeSpecs.resourceResearch, 1);
        }

        state.allowTremors = region.allowTremors;
        state.allowHeists = region.allowHeists;
        state.allowSiegers = region.allowSiegers;
        state.allowFires = region.allowFires;
    }

    private void SetUpLoadedGame()
    {
        // Unlocked here with immediate: true, because the pass that DrainQueue makes for the
        // unlock flag uses false.
        Hub.cavesLogic.UnlockCaves(forceAll: false, immediate: true);
        Hub.expeditionsLogic.UnlockExpeditions(forceAll: false, immediate: true);
        updateQueue.unlock = updateQueue.visibility = updateQueue.caves = true;
        // No need to raise idleWorkers as well, since allWorkers alone triggers the same call.
        updateQueue.resources = updateQueue.HUD = updateQueue.allWorkers = true;
    }

    private IEnumerator<Wait> StartGameCoroutine()
    {
        // The waits are in real seconds, so the speed factor does not stretch them. Play begins
        // after 1 + 2 + 0.5 = 3.5 seconds here, and after 1 + 0.5 = 1.5 in LoadGameCoroutine.
        yield return Wait.RealSeconds(FadeWait);
        Hub.uiLogic.FadePanel();
        yield return Wait.RealSeconds(FirstCaveWait);
        Hub.cavesLogic.firstCave.UnlockCave(immediate: false);
        Hub.cavesLogic.firstCave.CreateInnerCave();
        yield return Wait.RealSeconds(StartWait);
        BeginPlay();
    }

    private IEnumerator<Wait> LoadGameCoroutine()
    {
        yield return Wait.RealSeconds(FadeWait);
        Hub.uiLogic.FadePanel();
        yield return Wait.RealSeconds(StartWait);
        BeginPlay();
    }

    private void BeginPlay()
    {
        Hub.cavesLogic.firstCave.SetGamepadImmediate();
        state.gameStarted = true;
        updateQueue.HUD = updateQueue.visibility = true;
    }

    /// <summary>
    /// Serves the flags as they stood when the pass began. A flag raised meanwhile waits for the next frame if its
    /// step is over, and is dropped if its step is still to come: whoever needs two steps raises both flags together.
    /// </summary>
    private void DrainQueue()
    {
        updateQueue.CopyTo(due);
        updateQueue.Reset();
        // Runs on every frame, with the flag only as its argument. No line below lowers
        // updateQueue.caves, so a caves flag raised at any point in the pass lasts until the next
        // frame.
        Hub.cavesLogic.UpdateCaves(due.caves);

        updateQueue.unlock = false;
        if (due.unlock)
        {
            Hub.cavesLogic.UnlockCaves(forceAll: false, immediate: false);
            Hub.expeditionsLogic.UnlockExpeditions(forceAll: false, immediate: false);
        }

        updateQueue.visibility = false;
        if (due.visibility)
        {
            Hub.cavesLogic.UpdateVisibility();
            Hub.expeditionsLogic.UpdateVisibility();
        }

        updateQueue.resources = false;
        if (due.resources)
        {
            Hub.resourceLogic.UpdateResources();
        }

        updateQueue.idleWorkers = updateQueue.allWorkers = false;
        if (due.idleWorkers || due.allWorkers)
        {
            // One call serves both flags. If both are due, the argument is true and the wider
            // update wins.
            Hub.workerJobsLogic.UpdateWorkersJobs(due.allWorkers);
        }

        // If UpdateWorkersJobs above raised HUD and resources, HUD is lowered here and the HUD is
        // rebuilt now only if it was already due, while resources, whose step is over, stays up
        // for the next frame.
        updateQueue.HUD = false;
        if (due.HUD)
        {
            Hub.uiLogic.UpdateHUD();
        }

        updateQueue.unitTargets = false;
        if (due.unitTargets)
        {
            Hub.unitsLogic.UpdateTargets();
        }
    }
}
