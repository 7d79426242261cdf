namespace Lanterndeep.Scenes.Interface;

/// <summary>What a piece of a layout does under the pointer and the gamepad.</summary>
public static class Controls
{
    /// <summary>Keeps the pointer from what lies behind it.</summary>
    public static T Blocking<T>(this T self)
        where T : SceneObject
    {
        (self.AsNode().Get<Graphic>() ?? self.AsNode().Add<UiImage>()).BlocksPointer = true;
        return self;
    }

    /// <summary>Explains anything. Without a text, the component made around it fills the tooltip.</summary>
    public static T Tooltip<T>(this T self, string? textId = null)
        where T : SceneObject
    {
        InputListener listener = self.AsNode().Get<InputListener>() ?? self.AddChild(HoverArea());
        listener.hasTooltip = true;
        listener.tooltipVisualPrefab = new Template<TooltipVisual>(TextTooltip);
        listener.tooltipTran = textId == null ? null : Assets.Get<Translation>(textId);
        return self;
    }

    /// <summary>Sends its pointer events to the component made around it.</summary>
    public static InputListener Reporting(this InputListener listener)
    {
        listener.hasEventFiller = listener.isButton = true;
        return listener;
    }

    /// <summary>Adds the gold ring of the chosen one, switched off.</summary>
    public static T Selectable<T>(this T self, out Node ring)
        where T : SceneObject
    {
        ring = self.AddChild(Art("ui/selected", RingOutset).Fill().Inactive()).Node;
        return self;
    }

    /// <summary>Shows, while a gamepad is in use, the button that does the same. It binds nothing.</summary>
    public static InputListener Shortcut(this InputListener listener, GamepadButtonSpec button)
    {
        listener.hasPassiveGamepadButton = true;
        listener.gamepadButtonSpec = button;
        listener.gamepadButtonVisual = listener.AddChild(Glyph(button, 24).Pin(Spot.BottomRight, -6, -6).Inactive());
        return listener;
    }

    /// <summary>The gamepad's focus comes here first.</summary>
    public static InputListener Preferred(this InputListener listener, int priority = 1)
    {
        listener.priority = priority;
        return listener;
    }

    /// <summary>Puts every control and list built so far, on or below it, into an input group.</summary>
    public static T InGroup<T>(this T self, int inputGroup)
        where T : SceneObject
    {
        foreach (InputListener listener in self.AsNode().GetAllInChildren<InputListener>(includeInactive: true))
        {
            listener.inputGroup = inputGroup;
        }

        self.AsNode().GetAllInChildren<UIGamepadScrollCenterOnSelected>(includeInactive: true)
            .ForEach(list => list.inputGroup = inputGroup);
        self.AsNode().GetAllInChildren<ResourceBoardPanel>(includeInactive: true)
            .ForEach(board => board.inputGroup = inputGroup);
        return self;
    }
}
