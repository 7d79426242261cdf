namespace Lanterndeep.Playtest.Autoplay.Moves;

/// <summary>What all moves have in common: finding buttons, getting about the level and working its panels.</summary>
public sealed class Operator(GameDriver game, IHands hands)
{
    private const float PatienceSeconds = 4;

    public static CanvasLogic Canvas => Hub.uiLogic.activeCanvas;

    public bool Press(InputListener target, Func<bool>? moment = null) => hands.Press(target, moment);

    /// <summary>Presses the button of <paramref name="owner"/> that is wired to <paramref name="action"/>.</summary>
    public bool Press(Component owner, Action action) =>
        Press(owner.Node.GetAllInChildren<InputListener>(includeInactive: true)
            .First(button => button.onPress == action));

    public bool Press(HudButton button) => Press(button, button.Press);

    public void Cancel() => hands.Cancel();

    public bool WaitFor(Func<bool> condition, float seconds = PatienceSeconds) => game.RunUntil(condition, seconds);

    public bool ShowMap() => (Hub.cavesLogic.selectedCave == null || Press(Canvas.mapButton)) && Arrive(null);

    /// <summary>Goes into a cave: by its shortcut, or the first time from the map.</summary>
    public bool Visit(Cave cave) =>
        (cave.IsSelected || UseShortcut(cave) || (ShowMap() && Press(cave.inputListener))) && Arrive(cave);

    public bool UseShortcut(Cave cave) =>
        Canvas.shortcutsPanel.GetCaveShortcut(cave) is { } shortcut && Press(shortcut, shortcut.Select);

    /// <summary>Presses something in a cave, for the panel that this brings up.</summary>
    public bool Open(Cave cave, InputListener thing, LevelPanel panel) =>
        Visit(cave) && Press(thing) && WaitFor(() => panel.IsOpen);

    /// <summary>Selects an option on an open panel and confirms it.</summary>
    public bool Choose<TSpec>(OptionPanel<TSpec> panel, TSpec spec)
        where TSpec : OptionSpec =>
        WaitFor(() => panel.IsOpen)
        && (panel.selectedSpec == spec
            || Press(panel.optionsButtons.First(option => option.spec == spec).inputListener))
        && Press(panel.confirmButtonListener);

    private bool Arrive(Cave? cave) =>
        WaitFor(() => Hub.cavesLogic.selectedCave == cave && !Hub.uiLogic.cameraLogic.onCameraTransition);
}
