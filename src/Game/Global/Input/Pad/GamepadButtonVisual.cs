namespace Lanterndeep.Game.Global.Input.Pad;

/// <summary>Shows a button's glyph in the current brand, on an interface image or else on a sprite.</summary>
public sealed class GamepadButtonVisual : Component
{
    public UiImage? image;
    public SpriteRenderer? spriteRenderer;
    public GamepadButtonSpec? gamepadButtonSpec;

    /// <summary>No button hides the glyph.</summary>
    public void SetGamepadButton(GamepadButtonSpec? spec)
    {
        gamepadButtonSpec = spec;
        ISpriteHolder? holder = image != null ? image : spriteRenderer;
        if (spec != null)
        {
            holder?.Sprite = spec.GetBrandIcon(InputManager.Instance.currentInputBrand);
        }

        Node.SetActive(spec != null && holder != null);
    }

    protected override void OnStart() => SetGamepadButton(gamepadButtonSpec);

    protected override void OnFrame() => SetGamepadButton(gamepadButtonSpec);
}
