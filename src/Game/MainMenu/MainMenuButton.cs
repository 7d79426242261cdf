/*
 * Passes new words on to its label, and a request for gamepad selection on to its input listener.
 */
namespace Lanterndeep.Game.MainMenu;

/// <summary>A button whose words can change.</summary>
public sealed class MainMenuButton : Component
{
    public Label textLabel = null!;
    public InputListener inputListener = null!;

    public void SetText(string text) => textLabel.Text = text;

    public void SetGamepadImmediate() => inputListener.SetGamepadImmediate();
}
