namespace Lanterndeep.Game.Global.Input.Fillers;

/// <summary>Lets the owner of an <see cref="InputListener"/> choose the mouse cursor shown over it.</summary>
public interface IMouseCursorFiller
{
    bool ShouldChangeMouseCursor();

    MouseCursorSpec? GetMouseCursorToShow();
}
