namespace Lanterndeep.Game.Tests.MainMenu;

/// <summary>A game outside any level, pressed through the simulated devices.</summary>
public abstract class FrontEndTest : IDisposable
{
    /// <summary>Longer than any fade or camera move of the menu.</summary>
    private const float SettleTime = 0.9f;

    protected GameDriver Game { get; private set; } = new();

    protected InputDevice Device { get; set; } = InputDevice.mouseKeyboard;

    protected static MainMenuLogic Menu => MainMenuHub.Instance.mainMenuLogic;

    protected static RegionSpecs Regions => Assets.Get<RegionSpecs>();

    protected static SaveSpecs Specs => Assets.Get<SaveSpecs>();

    protected static SaveData Save => StateManager.Instance.GetSaveData();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Open(string scene = SceneNames.MainMenu)
    {
        Game.Open(scene);
        Game.Run(SettleTime);
    }

    /// <summary>Closes the program and starts it again with the same files.</summary>
    protected void Restart()
    {
        Game.Dispose();
        Game = new GameDriver(new SimulatedMachine { Files = Game.Machine.Files });
        GameSetup.Start(Game.Runtime);
    }

    /// <summary>Presses the controls of these names, one after another.</summary>
    protected void Press(params string[] names)
    {
        foreach (string name in names)
        {
            Press(Game.Runtime.Scenes.FindAll<InputListener>().Last(control => control.Node.Name == name));
        }
    }

    protected void Press(InputListener control)
    {
        Assert.True(PlayerHands.For(Device, Game).Press(control), $"{control} is out of reach.");
        Game.Run(SettleTime);
    }

    /// <summary>Presses the minus (-1) or the plus (1) beside a label.</summary>
    protected void Step(Label value, int direction)
    {
        Node row = value.Node.Parent!;
        while (row.GetAllInChildren<InputListener>().Count == 0)
        {
            row = row.Parent!;
        }

        Press(row.GetAllInChildren<InputListener>()[direction < 0 ? 0 : 1]);
    }

    protected void Cancel()
    {
        PlayerHands.For(Device, Game).Cancel();
        Game.Run(SettleTime);
    }

    protected void AwaitScene(string scene, float seconds = 15)
    {
        Game.RunUntil(() => Game.Runtime.Scenes.CurrentName == scene, seconds);
        Assert.Equal(scene, Game.Runtime.Scenes.CurrentName);
        Game.Run(SettleTime);
    }

    /// <summary>The menu's pages that are showing, outermost first.</summary>
    protected void AssertPages(params Type[] pages) =>
        Assert.Equal(pages, Game.Runtime.Scenes.FindAll<MenuPanel>().Select(page => page.GetType()));
}
