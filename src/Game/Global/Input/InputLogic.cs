namespace Lanterndeep.Game.Global.Input;

/// <summary>A scene's input: turns the device in use into one pointer, and tells the listeners what it does.</summary>
public partial class InputLogic : Component
{
    /// <summary>The camera through which world elements are seen.</summary>
    public Camera cam = null!;
    public TooltipsPanel? tooltipsPanel;

    private readonly List<BaseInputListener> listenersOfFrame = [];
    private readonly List<Node> interfaceHits = [];
    private readonly List<Collider2D> worldHits = [];
    private PointerState pointerState = new();
    private PointerState lastPointerState = new();
    private long pointerFrame = -1;

    /// <summary>What the mouse or the finger went down on, until it is let go.</summary>
    private InputListener? held;

    public GamepadState gamepadState { get; } = new();

    private static ConfigInput Config => GlobalHub.Instance.configInput;

    public GamepadState GetGamepadState() => gamepadState;

    public virtual bool IsUIInputEnabled() => true;

    public virtual bool IsWorldInputEnabled() => true;

    /// <summary>Whether the player asked in this frame to close the innermost open thing.</summary>
    public bool ShouldReactToCancel() =>
        BaseInputWrapper.GetKeyDown(Key.Escape) || gamepadState.GetButtonDown(Config.gamepadButtonSpecs.button_B);

    /// <summary>This frame's pointer. It is worked out once a frame, and again when forced.</summary>
    public PointerState GetPointerState(bool forceEvaluate = false)
    {
        if (pointerFrame != Clock.Frame)
        {
            pointerFrame = Clock.Frame;
            (lastPointerState, pointerState) = (pointerState, lastPointerState);
            forceEvaluate = true;
        }

        if (forceEvaluate)
        {
            EvaluatePointer();
        }

        return pointerState;
    }

    /// <summary>Whether a pointer on the listener's position would find something else, or nothing.</summary>
    public bool IsBlocked(InputListener listener) => Hit(listener.GetScreenPosition(), interfaceHits) != listener;

    public TooltipVisual? SpawnVisualTooltip(Template<TooltipVisual>? template, Node follow, InputListener? listener)
    {
        if (tooltipsPanel == null || template is null)
        {
            return null;
        }

        TooltipVisual tooltip = template.Instantiate(tooltipsPanel.Node);
        tooltip.Init(follow, listener);
        return tooltip;
    }

    // Made now, the manager runs before this component in every frame: a first tap is not lost to a change of device.
    protected override void OnCreate()
    {
        _ = InputManager.Instance;
        SetGamepadCursorPos(Screen.Size / 2);
    }

    protected override void OnFrame()
    {
        InputDevice device = InputManager.Instance.currentInputDevice;
        PointerState pointer = GetPointerState();
        Screen.Window.CursorVisible = device == InputDevice.mouseKeyboard;
        if (device == InputDevice.gamepad)
        {
            UpdateGamepad();
        }
        else
        {
            BaseUtility.SetActive(gamepadCursorVisual, false);
        }

        if (device == InputDevice.mouseKeyboard)
        {
            Screen.Window.SetCursor(ChooseMouseCursor(pointer.hoveringListener).Image);
        }

        bool cancel = ShouldReactToCancel();
        foreach (BaseInputListener registered in InputManager.Instance.GetInputListenersCopy(listenersOfFrame))
        {
            if (registered is InputListener { IsRunning: true } listener)
            {
                listener.UpdateListener(pointer, cancel);
            }
        }

        SendButtonEvents(pointer, device);
    }

    private static MouseCursorSpec ChooseMouseCursor(InputListener? hovered) =>
        hovered != null && hovered.ShouldChangeMouseCursor()
            ? hovered.GetMouseCursorToShow() ?? Config.mouseCursorSpecs.interact
            : Config.mouseCursorSpecs.pointer;

    private static ButtonState ReadMouseButton(int n) => new(
        BaseInputWrapper.GetMouseButtonDown(n),
        BaseInputWrapper.GetMouseButtonUp(n),
        BaseInputWrapper.GetMouseButton(n));

    private void EvaluatePointer()
    {
        pointerState.Clear(lastPointerState.position);
        switch (InputManager.Instance.currentInputDevice)
        {
            case InputDevice.mouseKeyboard:
                pointerState.Point(BaseInputWrapper.GetMousePosition(), ReadMouseButton(0), ReadMouseButton(1));
                break;
            case InputDevice.touch when BaseInputWrapper.GetSingleTouch() is var (position, phase, _):
                pointerState.Point(
                    position, new(phase == BaseTouchPhase.began, phase == BaseTouchPhase.ended, hold: true), default);
                break;
            case InputDevice.gamepad:
                GamepadButtonSpecs buttons = Config.gamepadButtonSpecs;
                pointerState.Point(cursorPos, gamepadState.Read(buttons.button_A), gamepadState.Read(buttons.button_B));
                break;
        }

        if (pointerState.active)
        {
            pointerState.hoveringListener = Hit(pointerState.position, pointerState.hoveringOverUI);
        }
    }

    /// <summary>The listener of the topmost thing at a screen point. The interface covers the world.</summary>
    private InputListener? Hit(Vector2 point, List<Node> interfaceNodes)
    {
        Ui.Current.HitTest(point, interfaceNodes);
        if (interfaceNodes.Count > 0)
        {
            return InputListener.OwnerOf(interfaceNodes[0]);
        }

        Physics2D.OverlapPoint(cam.ScreenToWorld(point), worldHits, cam.CullingMask);
        return cam.IsRunning && worldHits.Count > 0 ? InputListener.OwnerOf(worldHits[0].Node) : null;
    }

    // The mouse and a finger press on release, over what they went down on. Presses in the world are the camera's to
    // make, since only it can tell a tap from a drag.
    private void SendButtonEvents(PointerState pointer, InputDevice device)
    {
        bool points = device != InputDevice.gamepad;
        if (held != null && (pointer.up || pointer.down || !pointer.holding || !points))
        {
            InputListener released = held;
            held = null;
            bool clicked = points && pointer.up && released.down && pointer.hoveringListener == released;
            released.OnInputUp();
            if (clicked && released.isUI && !Ui.Current.IsDragging)
            {
                released.OnInputPress();
            }
        }

        if (points && pointer.down && pointer.hoveringListener != null)
        {
            held = pointer.hoveringListener;
            held.OnInputDown();
        }
    }
}
