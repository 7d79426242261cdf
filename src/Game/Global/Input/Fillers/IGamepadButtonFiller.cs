namespace Lanterndeep.Game.Global.Input.Fillers;

/// <summary>Lets the owner of an <see cref="InputListener"/> choose the button glyph shown beside it.</summary>
public interface IGamepadButtonFiller
{
    /// <summary>Whether the glyph shows whenever the element is visible.</summary>
    bool ShouldShowPassiveGamepadButton();

    /// <summary>Whether the glyph shows while the element is hovered.</summary>
    bool ShouldShowActiveGamepadButton();

    GamepadButtonSpec? GetGamepadButtonToShow();
}
