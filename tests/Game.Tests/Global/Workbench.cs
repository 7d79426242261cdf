namespace Lanterndeep.Game.Tests.Global;

/// <summary>An empty scene with the game's services, into which a test puts the controls it needs.</summary>
internal sealed class Workbench : IDisposable
{
    public Workbench(SimulatedMachine? machine = null, Action<ConfigGlobal>? configure = null)
    {
        Game = new GameDriver(machine);
        configure?.Invoke(Assets.Get<ConfigGlobal>());
        var scene = new Node("Workbench");
        Services = scene.AddServices(scene.AddChild("Camera").Add<Camera>());
        Game.Root.AddChild(scene);
        Game.Step();
    }

    public GameDriver Game { get; }

    public GlobalHub Services { get; }

    public InputLogic Input => Services.inputLogic;

    public InputListener? Hovered => Input.GetPointerState().hoveringListener;

    /// <summary>What the buttons were told to do, such as "a" for a press and "aa" for a double press.</summary>
    public List<string> Presses { get; } = [];

    /// <summary>A button with a tooltip, centred on a screen point.</summary>
    public InputListener AddButton(string name, float x, float y)
    {
        InputListener button = Theme.Button("credits_back", () => Presses.Add(name)).Tooltip("loading").Named(name);
        button.onDoublePress = () => Presses.Add(name + name);
        Vector2 offset = new Vector2(x, y) - (Screen.Size / 2);
        return Services.wrapperRect.AddChild(button.Pin(Spot.Center, offset.X, offset.Y));
    }

    /// <summary>A round world element, one unit across.</summary>
    public InputListener AddMarker(float x, float y)
    {
        var listener = new InputListener { physicCollider = new CircleCollider2D(), hasGamepadNavigation = true };
        return Game.Root.AddChild(new Node("Marker").At(x, y).With(listener.physicCollider).Add(listener));
    }

    public void TakeGamepad(GamepadFamily family = GamepadFamily.Xbox)
    {
        Game.PlugGamepad(family);
        Game.PressGamepad(GamepadButton.RightStick);
    }

    public void Dispose() => Game.Dispose();
}
