namespace Lanterndeep.Autoplay.Contract;

/// <summary>
/// All that one drawn frame shows a player, back to front: the world inside the view, then the interface.
/// </summary>
/// <param name="Time">Real seconds since the run began.</param>
/// <param name="Screen">The window's size in pixels.</param>
/// <param name="Pictures">Every sprite drawn, by the name of its picture.</param>
/// <param name="Texts">Every text drawn.</param>
/// <param name="Controls">Everything that takes a press, and how it looks now.</param>
/// <param name="Pointer">The cursor, where one is shown.</param>
public sealed record Frame(
    double Time,
    Vector2 Screen,
    IReadOnlyList<Picture> Pictures,
    IReadOnlyList<Text> Texts,
    IReadOnlyList<Control> Controls,
    Pointer Pointer);

/// <summary>A sprite as drawn.</summary>
/// <param name="Name">The picture's name, such as a player learns it from the material sheet.</param>
/// <param name="Fill">How much of it shows, from 0 to 1, as on a bar that empties.</param>
/// <param name="Alpha">How opaque it is drawn, from 0 to 1.</param>
public sealed record Picture(string Name, Box Box, bool InWorld, float Fill = 1, float Alpha = 1);

/// <summary>A text as drawn, in the language that the game shows.</summary>
public sealed record Text(string Value, Box Box, bool InWorld);

/// <summary>A thing that takes a press, in the interface or in the world.</summary>
/// <param name="Id">The same for as long as the thing exists, and never used for another.</param>
public sealed record Control(int Id, Box Box, ControlState State, bool InWorld)
{
    public bool Has(ControlState state) => (State & state) == state;
}

[Flags]
public enum ControlState
{
    None = 0,

    /// <summary>Drawn as one that answers a press.</summary>
    Enabled = 1,
    Hovered = 2,

    /// <summary>Where the gamepad's focus is.</summary>
    Focused = 4,

    /// <summary>Marked as the chosen one of its group.</summary>
    Selected = 8,

    /// <summary>Held down.</summary>
    Down = 16,
}

/// <summary>Where the cursor stands, and whether it is drawn at all.</summary>
public sealed record Pointer(Vector2 Position, bool Shown);
