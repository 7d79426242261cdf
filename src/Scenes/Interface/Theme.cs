namespace Lanterndeep.Scenes.Interface;

/// <summary>
/// The one look of the interface, and the words that layouts are written in; they are in scope all over this project.
/// Each word builds a node and returns its main component, so a layout reads as its tree and fills fields on the way.
/// <see cref="Placing"/>, <see cref="Styling"/> and <see cref="Controls"/> add what follows a dot.
/// <code>
/// ContextPanel&lt;ForgePanel&gt;(panel => Column(
///     Header("forge_title", panel.PressCancel),
///     Grid(5, recipes.Select(recipe => Make&lt;ForgeButton&gt;(button =>
///         button.inputListener = Slot(button.Press, button.icon = Icon(recipe.icon, 40))
///             .Selectable(out button.selected).Tooltip()))),
///     Well(Row(Icon("hud/clock"), panel.detail = Body().Grow())),
///     MainButton("ui_accept", panel.PressConfirm)).Width(320));
/// </code>
/// A text given by id follows the language; one without is filled by code. Everything is as large as its content
/// until it is sized, and a text wraps only once something around it has a width or a greatest width.
/// </summary>
public static partial class Theme
{
    private const float DefaultGap = 8;

    /// <summary>Builds a tree with a new <typeparamref name="T"/> on its top node.</summary>
    /// <remarks>The component becomes the filler of the controls in the tree that still want one.</remarks>
    public static T Make<T>(Func<T, SceneObject> layout)
        where T : Component, new()
    {
        var owner = new T();
        Node top = layout(owner).AsNode().Named(typeof(T).Name).With(owner);
        foreach (InputListener listener in top.GetAllInChildren<InputListener>(includeInactive: true))
        {
            if ((listener is { hasTooltip: true, tooltipTran: null } && owner is ITooltipFiller)
                || (listener.hasEventFiller && owner is IInputEventFiller))
            {
                listener.filler ??= top;
            }
        }

        return owner;
    }

    /// <summary>Covers its parent, unseen. Its children are placed with <c>Pin</c> and <c>Fill</c>.</summary>
    public static UiRect Layer(params IEnumerable<SceneObject> children) =>
        new Node("Layer").Rect().Fill().WithChildren(children);

    /// <summary>A bare rectangle: a gap in a row, or a board on which children are placed by hand.</summary>
    public static UiRect Box(float width, float height, params IEnumerable<SceneObject> children) =>
        new Node("Box").Rect().Size(width, height).WithChildren(children);

    /// <summary>Top to bottom, each child as wide as the column.</summary>
    public static ColumnLayout Column(params IEnumerable<SceneObject> children) => Arranged<ColumnLayout>(children);

    /// <summary>Left to right from the left edge, centred in height.</summary>
    public static RowLayout Row(params IEnumerable<SceneObject> children) => Arranged<RowLayout>(children);

    /// <summary>Over one another, each child filling the stack unless it is sized or aligned.</summary>
    public static StackLayout Stack(params IEnumerable<SceneObject> children) => Arranged<StackLayout>(children);

    /// <summary>Equal cells in so many columns; 0 is as many as fit.</summary>
    public static GridLayout Grid(int columns, params IEnumerable<SceneObject> children)
    {
        GridLayout grid = Arranged<GridLayout>(children);
        grid.Columns = columns;
        return grid;
    }

    /// <summary>Takes the spare room of a row or column, pushing its neighbours apart.</summary>
    public static UiRect Spacer() => new Node("Spacer").Rect().Grow();

    /// <summary>Scrolls up and down. It takes a column's spare room; elsewhere give it a (greatest) height.</summary>
    public static ScrollView Scroll(SceneObject content) => Scrolling(new ScrollView(), content);

    /// <summary>Scrolls left and right, and if asked up and down too.</summary>
    public static ScrollView ScrollSideways(SceneObject content, bool alsoVertical = false) =>
        Scrolling(new ScrollView { Horizontal = true, Vertical = alsoVertical }, content);

    private static T Arranged<T>(IEnumerable<SceneObject> children)
        where T : Layout, new() =>
        new Node(typeof(T).Name.Replace(nameof(Layout), "")).Add<T>().Gap(DefaultGap).WithChildren(children);

    private static ScrollView Scrolling(ScrollView view, SceneObject content)
    {
        // The margin keeps the rings of selection and focus clear of the clipping edge and of the thumb.
        const float Margin = 6;
        const float ThumbWidth = 10;
        StackLayout sheet = Stack(content).Aligned(Align.Stretch, view.Vertical ? Align.Start : Align.Stretch);
        sheet.Padding = view.Vertical
            ? new Insets(Margin, Margin, Margin + ThumbWidth, Margin)
            : new Insets(Margin, Margin, Margin, Margin + ThumbWidth);
        view.Thumb = Art("ui/bar_fill").Tinted(Tone.Brass).Blocking().Size(ThumbWidth).Pin(Spot.TopRight).Rect;
        return new Node("Scroll").Add(view).With(new UIGamepadScrollCenterOnSelected { scrollRect = view })
            .Blocking().WithChildren(sheet, view.Thumb).Grow();
    }
}
