namespace Lanterndeep.Playtest;

// Ways to a running level and to its controls, for tests and pictures.
public sealed partial class GameDriver
{
    /// <summary>Longer than any panel's transition, and than the time in which two presses make a double one.</summary>
    private const float SettleSeconds = 0.5f;

    public CanvasLogic LevelCanvas => LevelHub.Instance.uiLogic.activeCanvas;

    /// <summary>Starts a new game in a region, and waits on its world map until play has begun.</summary>
    /// <param name="region">The region's id.</param>
    /// <param name="objectives">Without them no guide points at anything and no instructions come up.</param>
    public void StartLevel(string region = "forest", bool objectives = false)
    {
        Open(Assets.Get<RegionSpec>(region).sceneName);
        if (!objectives)
        {
            LevelCanvas.notificationsPanel.Node.SetParent(Root.AddChild("Shelved").Inactive());
        }

        // A save that fails while it is replayed has the level built anew, under a loading screen.
        RunUntil(() => LevelHub.Existing is { State.gameStarted: true });
        Settle();
    }

    /// <summary>Puts the camera into one of the level's caves, which is explored first if need be.</summary>
    public Cave VisitCave(int index = 0)
    {
        Cave cave = LevelHub.Instance.cavesLogic.caves[index];
        cave.UnlockCave(immediate: true);
        cave.CreateInnerCave();
        LevelHub.Instance.uiLogic.cameraLogic.GoToCavePos(cave, cave.Node.Position, 0, force: true);
        Settle();
        return cave;
    }

    /// <summary>Lets camera flights and transitions end.</summary>
    public void Settle()
    {
        Step();
        RunUntil(() => LevelHub.Existing == null || !LevelHub.Instance.uiLogic.cameraLogic.onCameraTransition);
        Run(SettleSeconds);
    }

    /// <summary>Where a control, or a thing in the world, is on the screen.</summary>
    public Vector2 ScreenPointOf(SceneObject target) =>
        target.AsNode().Get<UiRect>()?.ScreenBounds.Center
        ?? GlobalHub.Instance.inputLogic.cam.WorldToScreen(target.AsNode().Position);

    /// <summary>Clicks on a control or a thing in the world, and lets what follows settle.</summary>
    public void ClickOn(SceneObject target)
    {
        Click(ScreenPointOf(target));
        Settle();
    }
}
