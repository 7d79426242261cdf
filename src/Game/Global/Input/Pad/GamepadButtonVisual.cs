namespace Lanterndeep.Game.Global.Input.Pad;

/// <summary>Shows a button's glyph in the current brand, on an interface image or else on a sprite.</summary>
public sealed class GamepadButtonVisual : Component
{
    public UiImage? image;
    public SpriteRenderer? spriteRenderer;
    public GamepadButtonSpec? gamepadButtonSpec;

    /// <summary>Shows a gamepad's button even while the keyboard is in use.</summary>
    public bool neverKeys;

    /// <summary>No button hides the glyph.</summary>
    public void SetGamepadButton(GamepadButtonSpec? spec)
    {
        gamepadButtonSpec = spec;
        ISpriteHolder? holder = image != null ? image : spriteRenderer;
        if (spec != null)
        {
            InputBrand brand = InputManager.Instance.currentInputBrand;
            holder?.Sprite = spec.GetBrandIcon(neverKeys && brand == InputBrand.pc ? InputBrand.xbox : brand);
        }

        Node.SetActive(spec != null && holder != null);
    }

    protected override void OnStart() => SetGamepadButton(gamepadButtonSpec);

    protected override void OnFrame() => SetGamepadButton(gamepadButtonSpec);
}
