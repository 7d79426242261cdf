namespace Lanterndeep.Game.Tests.Level.UI;

/// <summary>A forest level without objectives, begun on its world map.</summary>
public abstract class InterfaceTest : IDisposable
{
    protected InterfaceTest() => Game.StartLevel();

    protected GameDriver Game { get; } = new();

    protected static CanvasLogic Canvas => Hub.uiLogic.activeCanvas;

    protected static LevelCameraLogic View => Hub.uiLogic.cameraLogic;

    protected static bool IsPaused => StateManager.Instance.IsPaused();

    /// <summary>The panels that are open, of either kind.</summary>
    protected static Component[] OpenPanels =>
        Array.FindAll([.. Canvas.FullScreenPanels, .. Canvas.ContextPanels], panel => panel.Node.ActiveSelf);

    protected static InputListener? Focused => GlobalHub.Instance.inputLogic.GetPointerState().hoveringListener;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Tile FreeTile(Cave cave) => cave.tileMap.Tiles
        .Where(tile => tile.data.isEditable && !tile.IsBlocked() && tile.data.closeToWallsCount > 0)
        .MinBy(tile => tile.Node.DistanceTo(cave.Node.Position))!;

    /// <summary>Opens the task panel of the cave's first area and lets it settle.</summary>
    protected AreaTaskPanel OpenAreaTaskPanel(Cave cave)
    {
        Hub.uiLogic.ShowAreaTaskPanel(cave.data.areas[0]);
        Game.Settle();
        return Canvas.areaTasksPanel;
    }

    protected static void Give(ResourceSpec resource, int quantity) => Hub.State.resourceSet.Add(resource, quantity);

    /// <summary>Brings out every button of the HUD.</summary>
    protected void UnlockHud()
    {
        Hub.upgradesLogic.UnlockUpgrade(Hub.upgradeSpecs.resourceResearch, 1);
        Hub.upgradesLogic.UnlockUpgrade(Hub.upgradeSpecs.resourcePart, 1);
        Hub.expeditionsLogic.UnlockExpeditions(forceAll: true, immediate: true);
        Hub.State.showNewWorkerButton = Hub.State.showExpeditionButton = Hub.UpdateQueue.HUD = true;
        Game.Settle();
    }

    /// <summary>Makes the gamepad the device in use, with a nudge that does nothing else.</summary>
    protected void TakeGamepad()
    {
        Game.PlugGamepad();
        Press(GamepadButton.DpadUp);
        Assert.True(GlobalHub.Instance.IsGamepad);
    }

    protected void Press(Key key, Key modifier = Key.None)
    {
        Game.SetKey(modifier, modifier != Key.None);
        Game.PressKey(key);
        Game.SetKey(modifier, false);
        Game.Settle();
    }

    protected void Press(GamepadButton button)
    {
        Game.PressGamepad(button);
        Game.Settle();
    }

    /// <summary>Holds keys, and says how far the view moved meanwhile, in its own heights.</summary>
    protected Vector2 Hold(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, key => Game.SetKey(key, true));
        Vector2 travel = Travel(seconds);
        Array.ForEach(keys, key => Game.SetKey(key, false));
        return travel;
    }

    protected Vector2 Travel(float seconds)
    {
        Vector2 before = View.Node.Position;
        Game.Run(seconds);
        return (View.Node.Position - before) / (2 * View.cam.OrthographicSize);
    }

    /// <summary>Looks closely at the middle of a cave, where the view can move every way.</summary>
    protected void LookClosely(Cave cave)
    {
        View.GoToCavePos(cave, cave.Node.Position, View.zoomMin, force: true);
        Game.Run(2);
    }

    /// <summary>Clicks the control of that name in a panel.</summary>
    protected void Click(Component panel, string name) => Game.ClickOn(panel.Node.Find(name)!);
}
