namespace Lanterndeep.Scenes.Level.Interface;

/// <summary>Small reminders of the key or gamepad button that does the same as a control.</summary>
public static class Hints
{
    /// <summary>A key cap on its parent's corner, seen while mouse and keyboard are in use.</summary>
    public static StackLayout KeyHint(Key key) =>
        Stack(Badge(Body().Showing(key == Key.Escape ? "Esc" : $"{key}"), Tone.Muted).Padded(5, 0).MinWidth(19)
                .MinHeight(19).Pin(Spot.BottomRight, -4, -5))
            .Fill().With(new KeyboardOnly());

    /// <summary>A button's picture, seen while a gamepad is in use.</summary>
    public static StackLayout PadHint(GamepadButtonSpec button, float size = 28)
    {
        Node glyph = Glyph(button, size).Node;
        return Stack(glyph).With(new UIGamepadEnabler { elementToEnable = glyph });
    }

    /// <summary>Advice that a gamepad cannot follow, and is spared.</summary>
    public static StackLayout WithoutPad(Label advice) =>
        Stack(advice).With(new UIGamepadEnabler { elementToEnable = advice.Node, enableIfGamepad = false });

    private sealed class KeyboardOnly : Component
    {
        protected override void OnFrame() => Node.ActivateChilds(GlobalHub.Instance.IsMouseKeyboard);
    }
}
