namespace Lanterndeep.Scenes.Interface;

// Every button has its five looks, its sounds and its cursor, and can be reached with a gamepad.
public static partial class Theme
{
    /// <summary>The margin that the art of the selection ring keeps for its glow.</summary>
    internal const float RingOutset = 8;

    /// <summary>The least side of a control, so that a finger can hit it.</summary>
    private const float TouchSize = 44;

    public static GamepadButtonSpecs Pad => Assets.Get<ConfigInput>().gamepadButtonSpecs;

    /// <summary>The two pictures of a <see cref="Toggle"/>'s state image.</summary>
    public static Sprite ToggleSprite(bool on) => Assets.Get<Sprite>(on ? "ui/toggle_on" : "ui/toggle_off");

    /// <summary>The one gold button of a panel.</summary>
    public static InputListener MainButton(string textId, Action? onPress) => MainButton(onPress, Body(textId));

    /// <summary>The one gold button of a panel, around a row of icons and texts.</summary>
    public static InputListener MainButton(Action? onPress, params IEnumerable<SceneObject> content) =>
        Worded(ButtonLook.Gold, onPress, content);

    public static InputListener Button(string textId, Action? onPress) => Button(onPress, Body(textId));

    public static InputListener Button(Action? onPress, params IEnumerable<SceneObject> content) =>
        Worded(ButtonLook.Plain, onPress, content);

    /// <summary>For what destroys or gives up.</summary>
    public static InputListener DangerButton(string textId, Action? onPress) => DangerButton(onPress, Body(textId));

    public static InputListener DangerButton(Action? onPress, params IEnumerable<SceneObject> content) =>
        Worded(ButtonLook.Danger, onPress, content);

    /// <summary>A square button. Having no words, it wants a <c>Tooltip</c>.</summary>
    public static InputListener IconButton(string spriteId, Action? onPress, float size = TouchSize) =>
        IconButton(Icon(spriteId), onPress, size);

    public static InputListener IconButton(UiImage icon, Action? onPress, float size = TouchSize) =>
        Control(ButtonLook.Plain, onPress, Stack(icon.Size(size * 0.66f).Pin(Spot.Center, 0, 1))).Size(size);

    public static InputListener CloseButton(Action onPress) =>
        Control(ButtonLook.Plain, onPress, Stack(Icon("ui/close", 22).Pin(Spot.Center, 0, 1)), margin: 5)
            .Size(TouchSize).Named("Close").Tooltip("ui_close").Shortcut(Pad.button_B);

    /// <summary>A sunken square that holds an icon, and perhaps a <see cref="Count"/> or a badge.</summary>
    public static InputListener Slot(Action? onPress, params IEnumerable<SceneObject> content) =>
        Control(ButtonLook.Sunken, onPress, Stack(content).Padded(4).Centered()).Size(56);

    /// <summary>A sunken line of a list, around a row of icons and texts.</summary>
    public static InputListener Option(Action? onPress, params IEnumerable<SceneObject> content) =>
        Control(ButtonLook.Sunken, onPress, Row(content).Padded(12, 6)).MinHeight(TouchSize);

    /// <summary>A setting's name and its switch, to which code gives a <see cref="ToggleSprite"/>.</summary>
    public static InputListener Toggle(string textId, Action? onPress, out UiImage state) =>
        Option(onPress, Body(textId).Grow(), state = Icon(ToggleSprite(on: false)).Size(52, 28)).Named(textId);

    /// <summary>Makes any picture or card a button: it lights up, and has no background of its own.</summary>
    public static InputListener Pressable(Action? onPress, SceneObject content)
    {
        InputListener button = Control(null, onPress, Stack(content));
        button.highlightVisual = AddLook(button, Art("ui/selected", RingOutset).Tinted(Color.White.WithAlpha(0.6f)));
        button.downVisual = AddLook(button, Art("ui/slot").Tinted(Tone.Ink.WithAlpha(0.35f)));
        return button;
    }

    /// <summary>
    /// A <see cref="Pressable"/> that shows its content at that height in the middle of a band a finger can hit.
    /// </summary>
    public static InputListener Pressable(Action? onPress, SceneObject content, float shownHeight)
    {
        float margin = Math.Max(0, (TouchSize - shownHeight) / 2);
        InputListener button = Pressable(onPress, Stack(content).Fill(0, margin, 0, margin));
        foreach (Node? look in (Node?[])[button.highlightVisual, button.downVisual, button.buttonBack,
                     button.gamepadHighlightVisual])
        {
            look?.Fill(0, margin, 0, margin);
        }

        return button.Height(shownHeight + (2 * margin));
    }

    /// <summary>An unseen area over its parent that notices the pointer, for a tooltip or an event filler.</summary>
    public static InputListener HoverArea()
    {
        UiImage area = new Node("Hover").Add(new UiImage { BlocksPointer = true }).Fill();
        return area.Node.Add(new InputListener { imageCollider = area, isButton = false });
    }

    /// <summary>A volume between a minus and a plus, which report steps of -1 and 1.</summary>
    public static RowLayout VolumeStepper(Action<int> step, out Label value) => Row(
        IconButton("ui/minus", () => step(-1)).Tooltip("pause_quieter"),
        Well(value = Figure().Centered().Grow()).Height(TouchSize).Grow(),
        IconButton("ui/plus", () => step(1)).Tooltip("pause_louder"));

    /// <summary>A row of equally wide buttons.</summary>
    public static RowLayout Buttons(params IEnumerable<SceneObject> buttons) =>
        Row(buttons.Select(button => button.Grow())).Gap(10).Aligned(Align.Center, Align.Stretch);

    private static InputListener Worded(ButtonLook look, Action? onPress, IEnumerable<SceneObject> content)
    {
        RowLayout row = Row(content).Centered();
        row.Padding = new Insets(16, 6, 16, 9);
        List<Label> labels = row.Node.GetAllInChildren<Label>(includeInactive: true);
        foreach (Label label in labels)
        {
            label.Bold().TextSize(17).Centered().Tinted(look.Words).Edge = default;
        }

        return Control(look, onPress, row).MinWidth(96).MinHeight(TouchSize).Named(labels is [var first, ..]
            ? first.Node.Name
            : "Button");
    }

    // The looks lie under the content and the focus over it. The margin is pressable but not drawn.
    private static InputListener Control(ButtonLook? look, Action? onPress, Layout content, float margin = 0)
    {
        Node node = Stack().Node.Named("Button");
        InputListener button = node.Add(new InputListener
        {
            onPress = onPress,
            parentObject = node,
            imageCollider = node.Add(new UiImage { BlocksPointer = true }),
            changeVisuals = true,
            hasMouseCursor = true,
            hasGamepadCursor = true,
            hasGamepadNavigation = true,
        });
        if (look != null)
        {
            button.normalVisual = node.AddChild(Art(look.Normal, -margin).Fill()).Node;
            button.highlightVisual = AddLook(button, Art(look.Hovered, -margin));
            button.downVisual = AddLook(button, Art(look.Held, -margin));
            button.disabledVisual = AddLook(button, Art(look.Disabled, -margin).Blocking());
        }

        node.AddChild(content);
        button.buttonBack = AddLook(button, Art("ui/slot", -margin).Tinted(Color.White.WithAlpha(0.45f)));
        button.gamepadHighlightVisual = AddLook(button, Art("ui/focus", 7 - margin));
        return button;
    }

    private static Node AddLook(InputListener button, UiImage look) => button.AddChild(look.Fill().Inactive()).Node;
}
