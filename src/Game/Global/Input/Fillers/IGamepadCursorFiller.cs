namespace Lanterndeep.Game.Global.Input.Fillers;

/// <summary>Lets the owner of an <see cref="InputListener"/> choose the gamepad cursor shown over it.</summary>
public interface IGamepadCursorFiller
{
    bool ShouldChangeGamepadCursor();

    GamepadCursorSpec? GetGamepadCursorToShow();
}
