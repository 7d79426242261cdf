namespace Lanterndeep.Scenes.Interface;

// Surfaces are columns with a background. Panels are built switched off, and fade when their transition is played.
public static partial class Theme
{
    // The margins that the art keeps for its shadow.
    private const float FrameShadow = 12;
    private const float PlateShadow = 8;

    /// <summary>How far a cover reaches beyond its parent, which may be only the screen's safe area.</summary>
    private const float Overscan = 100;

    /// <summary>The grand surface, with brass corners.</summary>
    public static ColumnLayout Frame(params IEnumerable<SceneObject> children) =>
        Column(children).On("ui/panel", FrameShadow).Padded(18, 16).Gap(10).Blocking().With(new PanelFrame());

    /// <summary>The light surface with a brass edge, for what stays on screen during play.</summary>
    public static ColumnLayout Plate(params IEnumerable<SceneObject> children) =>
        Column(children).On("ui/plate", PlateShadow).Padded(12, 8).Blocking();

    /// <summary>A raised surface within a panel: one entry of a list.</summary>
    public static ColumnLayout Card(params IEnumerable<SceneObject> children) =>
        Column(children).On("ui/card").Padded(12, 10).Gap(6);

    /// <summary>A sunken surface within a panel: details, or a list's background.</summary>
    public static ColumnLayout Well(params IEnumerable<SceneObject> children) =>
        Column(children).On("ui/well").Padded(12, 10).Gap(6);

    /// <summary>A panel's title over an ornament, with a close button if there is something to call.</summary>
    public static ColumnLayout Header(string textId, Action? onClose = null) => Header(Title(textId), onClose);

    public static ColumnLayout Header(Label title, Action? onClose = null)
    {
        const float CloseRoom = 38;
        StackLayout line = Stack(title);
        if (onClose != null)
        {
            line.Padded(CloseRoom, 0).WithChildren(CloseButton(onClose).Pin(Spot.Right, -2));
        }

        return Column(line, Divider().WithChildren(Picture("ui/gem").Pin(Spot.Center))).Gap(4);
    }

    /// <summary>A frame as large as its content, which its component places.</summary>
    public static T ContextPanel<T>(Func<T, SceneObject> layout)
        where T : Component, new() => Panel<T>(panel => Stack(Frame(layout(panel).Grow()).Popping()));

    /// <summary>A frame in the middle of the screen, with all else dimmed and out of reach.</summary>
    public static T Dialog<T>(Func<T, SceneObject> layout)
        where T : Component, new() => Panel<T>(panel => Cover(
            Shade(Tone.Ink, 0.7f).Fill(-Overscan).Blocking(),
            Frame(layout(panel).Grow()).Popping()).Centered());

    /// <summary>Content over the whole screen, within a margin, on a dark backdrop.</summary>
    public static T FullScreenPanel<T>(Func<T, SceneObject> layout)
        where T : Component, new() => Panel<T>(panel => Cover(
            Shade(Tone.Ink).Fill(-Overscan), Backdrop(), layout(panel)));

    /// <summary>Dusk over its whole parent, keeping the pointer from what lies behind.</summary>
    public static UiImage Backdrop() => Art("ui/backdrop").Fill(-Overscan).Blocking();

    /// <summary>A yes or no question in a dialog.</summary>
    public static ConfirmPanel Confirm(string questionId, Action onYes, Action onNo) => Dialog<ConfirmPanel>(panel =>
    {
        (panel.onPressYes, panel.onPressNo) = (onYes, onNo);
        return Column(
            Icon("ui/warning", 52),
            Body(questionId).TextSize(19).Centered(),
            Buttons(Button("ui_no", panel.PressNo).Preferred(), MainButton("ui_yes", panel.PressYes)))
            .Gap(16).Padded(10, 6).Width(400);
    });

    /// <summary>The usual tooltip: one rich text.</summary>
    public static TooltipVisualLabel TextTooltip() => TooltipPanel<TooltipVisualLabel>(
        tooltip => tooltip.labelText = Body().TextSize(15).MaxWidth(250));

    /// <summary>A tooltip of its own kind, as large as its content.</summary>
    public static T TooltipPanel<T>(Func<T, SceneObject> layout)
        where T : TooltipVisual, new() => Make<T>(tooltip =>
        {
            tooltip.panelBack = Stack(layout(tooltip)).On("ui/tooltip", PlateShadow).Padded(11, 8).Rect;
            return Box(0, 0, tooltip.panelBack).With(new UiGroup { BlocksPointer = false }).Popping();
        });

    private static StackLayout Cover(params IEnumerable<SceneObject> children) => Stack(children).Padded(20).Fill();

    private static T Panel<T>(Func<T, SceneObject> layout)
        where T : Component, new() => Make(layout).Fading().Inactive();
}
