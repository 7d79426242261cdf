/*
 * Runs developer shortcuts from a table that pairs a key with an action, so a new cheat needs only
 * a new row. Read walks the whole table and runs the action of each key that Keys.Pressed reports,
 * in table order. Actions on a cave go through InSelectedCave. Some actions then refresh the HUD
 * or raise a flag in Hub.UpdateQueue so that the change is taken up.
 */
namespace Lanterndeep.Game.Level.UI.Controls;

/// <summary>The cheats and switches of developer mode.</summary>
internal static class DeveloperKeys
{
    /// <summary>
    /// The table is built once, but its rows look up Hub only when they run, so none holds on to a
    /// particular level or cave.
    /// </summary>
    private static readonly (Key Key, Action Act)[] Bindings =
    [
        (Key.R, () => Hub.UpdateQueue.allWorkers = Hub.UpdateQueue.caves = true),
        (Key.F1, () => InSelectedCave(cave => cave.data.nextHeistTime = 0)),
        (Key.F2, () => InSelectedCave(cave => cave.data.nextSiegeTime = 0)),
        (Key.F3, () => Hub.cavesLogic.GlobalTremor(1)),
        (Key.F4, () => InSelectedCave(cave => cave.data.nextLavaTime = 0)),
        (Key.F5, WinWhatIsInView),
        (Key.F6, () => Hub.upgradeSpecs.GetList().ForEach(spec => Hub.upgradesLogic.UnlockUpgrade(spec, 1))),
        (Key.F7, () => Level.focusOnMarker = !Flip(ref Level.autoBuild)),
        (Key.F8, () => FlipHud(ref Level.showHudDetails)),
        (Key.F9, AddOneOfEveryFind),
        (Key.F10, UnlockWorld),
        (Key.F11, FlipFreeResources),
        (Key.F12, () => FlipHud(ref Level.showHud)),
        (Key.G, () => Canvas.thirdsGuide.SetActive(!Canvas.thirdsGuide.ActiveSelf)),
        (Key.Minus, () => Level.SaveGameOnDisk()),
        (Key.Y, () => Flip(ref Level.focusOnMarker)),
        (Key.U, AddOrRemoveWorker),
        (Key.I, () => Flip(ref Level.allowDance)),
        (Key.H, CarryWorker),
        (Key.J, () => InSelectedCave(cave => cave.DemolishAll(true, Keys.Ctrl, Keys.Ctrl, Keys.Ctrl, Keys.Ctrl))),
    ];

    /// <summary>
    /// Converted again on each read, so it follows the camera as well as the pointer.
    /// </summary>
    public static Vector2 PointerInWorld =>
        Hub.uiLogic.cameraLogic.cam.ScreenToWorld(GlobalHub.Instance.inputLogic.GetPointerState().position);

    private static LevelLogic Level => Hub.levelLogic;

    private static CanvasLogic Canvas => Hub.uiLogic.activeCanvas;

    public static void Read()
    {
        foreach ((Key key, Action act) in Bindings)
        {
            if (Keys.Pressed(key))
            {
                act();
            }
        }
    }

    /// <summary>
    /// Returns the new value, which F7 relies on: if autoBuild was false it becomes true, and
    /// focusOnMarker gets the opposite, false.
    /// </summary>
    private static bool Flip(ref bool flag) => flag = !flag;

    private static void FlipHud(ref bool flag)
    {
        Flip(ref flag);
        Hub.uiLogic.UpdateHUD();
    }

    private static void FlipFreeResources()
    {
        Flip(ref Level.freeResources);
        Hub.UpdateQueue.allWorkers = true;
    }

    /// <summary>
    /// With no cave selected, the key does nothing.
    /// </summary>
    private static void InSelectedCave(Action<Cave> act)
    {
        if (Hub.cavesLogic.selectedCave != null)
        {
            act(Hub.cavesLogic.selectedCave);
        }
    }

    /// <summary>
    /// An open expedition screen comes before a selected cave, and only with neither does the key
    /// reach the whole world.
    /// </summary>
    private static void WinWhatIsInView()
    {
        if (Canvas.expeditionPanel.IsOpen)
        {
            Canvas.expeditionPanel.ForceWin();
        }
        else if (Hub.cavesLogic.selectedCave != null)
        {
            Hub.cavesLogic.selectedCave.LightBeacon(false);
        }
        else
        {
            UnlockWorld();
            Hub.expeditionsLogic.CompleteExpeditions();
            Hub.cavesLogic.CompleteCaves();
        }
    }

    private static void UnlockWorld()
    {
        Hub.cavesLogic.UnlockCaves(true, false);
        Hub.expeditionsLogic.UnlockExpeditions(true, false);
    }

    private static void AddOneOfEveryFind()
    {
        foreach (ResourceSpec spec in Hub.resourceSpecs.GetList().Where(spec => spec.keepAfterExpedition))
        {
            Hub.State.resourceSet.Add(spec, 1);
        }
    }

    /// <summary>
    /// Plain U adds one worker. With Ctrl it removes the one found closest to the pointer, or does
    /// nothing if none is found.
    /// </summary>
    private static void AddOrRemoveWorker()
    {
        if (!Keys.Ctrl)
        {
            Hub.workersLogic.AddNewWorkers(1);
        }
        else if (Hub.uiLogic.FindClosestWorkerToPos(PointerInWorld) is { } worker)
        {
            Hub.workersLogic.KillWorker(worker);
        }
    }

    /// <summary>Carries a worker from the middle of the view to the pointer or, with Ctrl, the other way.</summary>
    private static void CarryWorker()
    {
        // Both ends are fixed before the worker is looked up, and the worker moved is the one
        // closest to the starting end.
        Vector2 middle = Hub.uiLogic.cameraLogic.Node.Position;
        (Vector2 from, Vector2 to) = Keys.Ctrl ? (PointerInWorld, middle) : (middle, PointerInWorld);
        if (Hub.uiLogic.FindClosestWorkerToPos(from) is { } worker)
        {
            worker.Node.Position = to;
        }
    }
}
