/*
 * Builds the page that lists what can be done in a level, with one row for each action and columns
 * for keyboard, gamepad and touch. Build sets a heading row above the rows of Lines. Gesture and
 * Command differ only in their touch cell, and both pass through Action, which puts the cells in
 * order. Line then gives heading and rows the same column widths, which is what keeps them
 * aligned.
 */
using static Lanterndeep.Scenes.MainMenu.MenuPieces;

namespace Lanterndeep.Scenes.MainMenu;

/// <summary>A table of what can be done in a level, and how with each device.</summary>
internal static class ControlsLayout
{
    /// <summary>
    /// The three device columns take 660 of the sheet's width of 1000, and the action's name gets
    /// what is left.
    /// </summary>
    private const float CellWidth = 220;
    private const float PictureSize = 26;

    public static ControlsPanel Build(OptionsPanel options) => Page<ControlsPanel>(panel =>
    {
        panel.optionsPanel = options;
        return Sheet(
            1000,
            Header("options_controls"),
            Column([Line(Spacer(), Device("keyboard"), Device("gamepad"), Device("touch")), .. Lines()]).Gap(0),
            BackButton(panel.PressBack).MinWidth(220).AlignSelf(Align.Center));
    });

    /// <summary>
    /// Rows with an even index get a stripe: "select" (0) has one, "move" (1) has none. The heading
    /// row is added in Build and isn't counted. A row put in between shifts the stripes after it by
    /// itself.
    /// </summary>
    private static IEnumerable<RowLayout> Lines() => new[]
    {
        Gesture("select", Pad.button_A),
        Gesture("move", Pad.JoystickRight_dir),
        Gesture("zoom", Pad.button_LT, Pad.button_RT),
        Command("close", "ui/close", Pad.button_B),
        Command("map", "hud/map", Pad.button_Y),
        Command("caves", "hud/pin", Pad.button_LB, Pad.button_RB),
        Command("speed", "hud/speedPause", Pad.button_joystickLeft, Pad.button_joystickRight),
        Command("research", "hud/research", Pad.button_start),
        Command("expedition", "hud/expedition", Pad.button_X),
        Command("inventory", "hud/inventory"),
        Command("materials", "hud/materials"),
        Command("worker", "hud/newWorker"),
        Command("help", "hud/help"),
        Command("menu", "hud/menu", Pad.button_select),
    }.Select((line, index) => index % 2 == 0 ? line.With(Stripe()) : line);

    private static UiImage Stripe() => new() { Sprite = Sprite.Solid, Color = Tone.Ink.WithAlpha(0.4f) };

    private static Label Device(string name) => Title($"controls_{name}").TextSize(17);

    /// <summary>
    /// The texts are found by name: "zoom" needs controls_zoom, controls_zoom_keys and
    /// controls_zoom_touch. A Command needs only the first two, as its touch cell is a picture.
    /// </summary>
    private static RowLayout Gesture(string name, params GamepadButtonSpec[] buttons) =>
        Action(name, buttons, Body($"controls_{name}_touch").Centered());

    /// <summary>On a touch screen a command is given with its button, which the table shows.</summary>
    private static RowLayout Command(string name, string icon, params GamepadButtonSpec[] buttons) =>
        Action(name, buttons, Icon(icon, PictureSize));

    /// <summary>
    /// Without buttons, as for "help", the gamepad cell is an empty row. It still takes its column,
    /// so the touch cell stays under its heading.
    /// </summary>
    private static RowLayout Action(string name, GamepadButtonSpec[] buttons, SceneObject touch) => Line(
        Body($"controls_{name}").Grow(),
        Body($"controls_{name}_keys").Bold().Centered(),
        Row(buttons.Select(PadGlyph)).Centered(),
        touch);

    private static GamepadButtonVisual PadGlyph(GamepadButtonSpec button)
    {
        GamepadButtonVisual glyph = Glyph(button, PictureSize);
        glyph.neverKeys = true;
        return glyph;
    }

    /// <summary>
    /// The first item gets no width here, so callers pass one that takes the spare room: a spacer
    /// in the heading, a growing label in the other rows.
    /// </summary>
    private static RowLayout Line(SceneObject action, params SceneObject[] cells) =>
        Row([action, .. cells.Select(cell => Stack(cell).Centered().Width(CellWidth))]).Padded(12, 2).MinHeight(31);
}
