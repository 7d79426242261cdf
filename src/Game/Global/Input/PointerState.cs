namespace Lanterndeep.Game.Global.Input;

/// <summary>The pointer in one frame, alike for the mouse, a finger and the gamepad's cursor. Do not keep it.</summary>
public sealed class PointerState
{
    /// <summary>In screen pixels. A lifted finger leaves it where it was.</summary>
    public Vector2 position { get; internal set; }

    /// <summary>The device gave a pointer in this frame.</summary>
    public bool active { get; private set; }

    public bool down => Primary.down;

    public bool holding => Primary.hold;

    public bool up => Primary.up;

    public bool secondaryDown => Secondary.down;

    public bool secondaryHolding => Secondary.hold;

    public bool secondaryUp => Secondary.up;

    /// <summary>The interface nodes under the pointer, topmost first.</summary>
    public List<Node> hoveringOverUI { get; } = [];

    /// <summary>The listener of the topmost thing under the pointer, in the interface or in the world.</summary>
    public InputListener? hoveringListener { get; internal set; }

    private ButtonState Primary { get; set; }

    private ButtonState Secondary { get; set; }

    public bool IsHoveringOverAnyUI() => hoveringOverUI.Count > 0;

    /// <summary>Whether that very node is under the pointer; its children do not count.</summary>
    public bool IsHoveringOverUI(Node node) => hoveringOverUI.Contains(node);

    internal void Clear(Vector2 lastPosition)
    {
        Point(lastPosition, default, default);
        active = false;
        hoveringOverUI.Clear();
        hoveringListener = null;
    }

    internal void Point(Vector2 at, ButtonState primary, ButtonState secondary)
    {
        position = at;
        active = true;
        Primary = primary;
        Secondary = secondary;
    }
}
