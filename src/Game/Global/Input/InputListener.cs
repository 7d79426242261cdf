namespace Lanterndeep.Game.Global.Input;

/// <summary>
/// Everything that can be hovered and pressed, in the interface or in the world. It keeps its own state from the
/// pointer, and tells its owner through the two actions and the filler interfaces.
/// </summary>
public sealed partial class InputListener : BaseInputListener
{
    /// <summary>The hit area of an interface element. The element is interactable while it is enabled.</summary>
    public UiImage? imageCollider;

    /// <summary>The same for a world element.</summary>
    public Collider2D? physicCollider;

    /// <summary>Only a button is pressed, changes the cursor and shows a glyph.</summary>
    public bool isButton = true;
    public Action? onPress;

    /// <summary>Without it a double press is a second press.</summary>
    public Action? onDoublePress;

    /// <summary>
    /// The node whose components implement the filler interfaces for the features that are switched on.
    /// </summary>
    public Node? filler;
    public bool hasEventFiller;

    /// <summary>Whose element this is, for those who find it under the pointer.</summary>
    public Node? parentObject;

    private IInputEventFiller? iInputEventFiller;
    private float lastClickTime = float.NegativeInfinity;

    public bool isUI => imageCollider != null;

    public bool hovering { get; private set; }

    public bool down { get; private set; }

    private static GlobalHub Services => GlobalHub.Instance;

    private static PointerState Pointer => Services.inputLogic.GetPointerState();

    private Component? HitArea => isUI ? imageCollider : physicCollider;

    // On a touch screen the press that opened a tooltip was a question, not an order.
    private bool TakesPress => IsInteractable() && !(Services.IsTouch && tooltipVisual != null);

    /// <summary>The running listener that sits on a node, or above it with its hit area on it.</summary>
    public static InputListener? OwnerOf(Node hit) =>
        hit.GetInParents<InputListener>() is { IsRunning: true } listener
        && (listener.Node == hit || listener.HitArea?.Node == hit)
            ? listener
            : null;

    public void SetFiller(Node? owner)
    {
        if (owner == null)
        {
            return;
        }

        filler = owner;
        iInputEventFiller = hasEventFiller ? owner.Get<IInputEventFiller>() : null;
        iTooltipFiller = hasTooltip ? owner.Get<ITooltipFiller>() : null;
        iMouseFiller = hasMouseCursor ? owner.Get<IMouseCursorFiller>() : null;
        iGamepadCursorFiller = hasGamepadCursor ? owner.Get<IGamepadCursorFiller>() : null;
        iGamepadButtonFiller = HasGamepadButton ? owner.Get<IGamepadButtonFiller>() : null;
    }

    public void SetParent(Node? owner) => parentObject = owner;

    public Node? GetParent() => parentObject;

    public override bool IsInteractable() => HitArea is { Enabled: true };

    public override void SetInteractable(bool state)
    {
        HitArea?.Enabled = state;
        if (!state)
        {
            ClearState();
        }

        BaseUtility.SetActive(buttonBack, !state);
        UpdateVisual((hovering || down) && !IsBlocked(Pointer));
    }

    /// <summary>
    /// The interface is blocked when its input is off; the world also while the pointer is on the interface.
    /// </summary>
    public bool IsBlocked(PointerState? pointer) => isUI
        ? !Services.inputLogic.IsUIInputEnabled()
        : pointer is null || !Services.inputLogic.IsWorldInputEnabled() || pointer.IsHoveringOverAnyUI();

    public void UpdateListener(PointerState pointer, bool cancelPressed)
    {
        bool pointedAt = pointer.hoveringListener == this;
        if (hovering && !pointedAt)
        {
            OnInputExit();
        }
        else if (!hovering && pointedAt)
        {
            OnInputEnter();
        }

        // No release comes from a gamepad that was unplugged, or put down for the mouse, with its button held.
        if (down && !pointer.holding && !pointer.up)
        {
            OnInputUp();
        }

        UpdateVisual((hovering || down) && !IsBlocked(pointer));
        if (hasTooltip)
        {
            UpdateTooltip(pointer, cancelPressed);
        }
    }

    public void OnInputEnter()
    {
        ResetTooltipTime();
        if (!IsInteractable() || IsBlocked(Pointer))
        {
            return;
        }

        if (Services.IsGamepad)
        {
            SoundManager.Instance.PlaySound(Services.configInput.hoverAudio);
        }

        pointerPos = Pointer.position;
        hovering = true;
        iInputEventFiller?.OnFillerEnter(Pointer);
    }

    public void OnInputExit()
    {
        bool wasHovering = hovering && IsInteractable();
        hovering = false;
        if (!wasHovering)
        {
            return;
        }

        if (!IsHoveringTooltip() && !Services.IsTouch)
        {
            HideTooltip();
        }

        iInputEventFiller?.OnFillerExit(Pointer);
        ResetTooltipTime();
    }

    public void OnInputDown()
    {
        if (!IsInteractable())
        {
            return;
        }

        HideTooltip();
        if (!IsBlocked(Pointer))
        {
            down = true;
            if (isButton)
            {
                iInputEventFiller?.OnFillerDown(Pointer);
            }
        }
    }

    public void OnInputUp()
    {
        bool wasDown = down && IsInteractable();
        down = false;
        if (wasDown && !Services.IsTouch)
        {
            HideTooltip();
        }

        if (wasDown && isButton && !IsBlocked(Pointer))
        {
            iInputEventFiller?.OnFillerUp(Pointer);
        }
    }

    public void OnInputPress()
    {
        if (!TakesPress)
        {
            return;
        }

        HideTooltip();
        if (isButton && !IsBlocked(Pointer))
        {
            SoundManager.Instance.PlaySound(Services.configInput.clickAudio);
            bool doublePress = Clock.RealTime - lastClickTime <= Services.configInput.doubleClickTimeTime;
            lastClickTime = doublePress ? float.NegativeInfinity : Clock.RealTime;
            Fire(doublePress);
        }
    }

    /// <summary>A press that somebody else has timed, such as a camera.</summary>
    public void ForcePress(bool doublePress)
    {
        if (!TakesPress)
        {
            return;
        }

        HideTooltip();
        SoundManager.Instance.PlaySound(Services.configInput.clickAudio);
        if (isButton && !IsBlocked(Pointer))
        {
            Fire(doublePress);
        }
    }

    public override void Press(bool doublePress) => ForcePress(doublePress);

    protected override void OnCreate()
    {
        imageCollider?.BlocksPointer = true;
        SetFiller(filler);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ClearState();
        UpdateVisual(reacts: false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ClearState();
    }

    private void Fire(bool doublePress)
    {
        (doublePress ? onDoublePress ?? onPress : onPress)?.Invoke();
        iInputEventFiller?.OnFillerPress(Pointer, doublePress);
    }

    private void ClearState()
    {
        lastClickTime = float.NegativeInfinity;
        hovering = false;
        down = false;
        HideTooltip();
    }
}
