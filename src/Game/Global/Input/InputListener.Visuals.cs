namespace Lanterndeep.Game.Global.Input;

// The element's looks, and the cursors and the glyph that go with it.
public sealed partial class InputListener
{
    /// <summary>Show one of the four visuals at a time.</summary>
    public bool changeVisuals;
    public Node? normalVisual;
    public Node? disabledVisual;
    public Node? highlightVisual;
    public Node? downVisual;

    /// <summary>Shown while the element is not interactable.</summary>
    public Node? buttonBack;

    /// <summary>Shown while the mouse or a finger is on the element.</summary>
    public Node? hoverBack;

    /// <summary>Shown while the gamepad's cursor is on it.</summary>
    public Node? gamepadHighlightVisual;

    public bool hasMouseCursor;
    public MouseCursorSpec? mouseCursorSpec;
    public bool hasGamepadCursor;
    public GamepadCursorSpec? gamepadCursorSpec;

    /// <summary>With a gamepad, show the glyph all the time.</summary>
    public bool hasPassiveGamepadButton;

    /// <summary>With a gamepad, show the glyph while the cursor is on the element.</summary>
    public bool hasActiveGamepadButton;
    public GamepadButtonVisual? gamepadButtonVisual;
    public GamepadButtonSpec? gamepadButtonSpec;

    private IMouseCursorFiller? iMouseFiller;
    private IGamepadCursorFiller? iGamepadCursorFiller;
    private IGamepadButtonFiller? iGamepadButtonFiller;

    private bool HasGamepadButton => hasPassiveGamepadButton || hasActiveGamepadButton;

    private bool IsLiveButton => isButton && IsInteractable();

    public bool ShouldChangeMouseCursor() =>
        hasMouseCursor && IsLiveButton && (iMouseFiller?.ShouldChangeMouseCursor() ?? true);

    public MouseCursorSpec? GetMouseCursorToShow() =>
        !hasMouseCursor ? null : iMouseFiller is null ? mouseCursorSpec : iMouseFiller.GetMouseCursorToShow();

    public bool ShouldChangeGamepadCursor() =>
        hasGamepadCursor && IsLiveButton && IsListenerReceivingInput()
        && (iGamepadCursorFiller?.ShouldChangeGamepadCursor() ?? true);

    public GamepadCursorSpec? GetGamepadCursorToShow() =>
        !hasGamepadCursor ? null
        : iGamepadCursorFiller is null ? gamepadCursorSpec
        : iGamepadCursorFiller.GetGamepadCursorToShow();

    public bool ShouldShowPassiveGamepadButton() =>
        hasPassiveGamepadButton && IsLiveButton && IsListenerVisible()
        && (iGamepadButtonFiller?.ShouldShowPassiveGamepadButton() ?? true);

    public bool ShouldShowActiveGamepadButton() =>
        hasActiveGamepadButton && IsLiveButton && IsListenerReceivingInput()
        && (iGamepadButtonFiller?.ShouldShowActiveGamepadButton() ?? true);

    public GamepadButtonSpec? GetGamepadButtonToShow() =>
        !HasGamepadButton ? null
        : iGamepadButtonFiller is null ? gamepadButtonSpec
        : iGamepadButtonFiller.GetGamepadButtonToShow();

    /// <param name="reacts">Whether the element is free to look hovered or held.</param>
    private void UpdateVisual(bool reacts)
    {
        // A template may set its element up before any scene, and so any input, exists.
        bool gamepad = IsRunning && Services.IsGamepad;
        bool interactable = IsInteractable();
        bool touched = interactable && reacts && (hovering || down);
        bool switchesLooks = isButton && changeVisuals;
        if (switchesLooks)
        {
            BaseUtility.SetActive(normalVisual, interactable && !touched);
            BaseUtility.SetActive(disabledVisual, !interactable);
            BaseUtility.SetActive(highlightVisual, touched && !down);
            BaseUtility.SetActive(downVisual, touched && down);
        }

        BaseUtility.SetActive(hoverBack, switchesLooks && touched && !gamepad);
        BaseUtility.SetActive(gamepadHighlightVisual, gamepad && hovering);
        if (gamepadButtonVisual != null)
        {
            bool shown = gamepad && (ShouldShowPassiveGamepadButton() || (hovering && ShouldShowActiveGamepadButton()));
            gamepadButtonVisual.SetGamepadButton(shown ? GetGamepadButtonToShow() : null);
        }
    }
}
