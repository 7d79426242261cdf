namespace Lanterndeep.Game.Global.Input.Fillers;

/// <summary>
/// Lets the owner of an <see cref="InputListener"/> hear of the pointer. It implements the events it needs.
/// </summary>
public interface IInputEventFiller
{
    void OnFillerEnter(PointerState pointerState)
    {
    }

    void OnFillerExit(PointerState pointerState)
    {
    }

    void OnFillerDown(PointerState pointerState)
    {
    }

    void OnFillerUp(PointerState pointerState)
    {
    }

    void OnFillerPress(PointerState pointerState, bool doublePress)
    {
    }
}
