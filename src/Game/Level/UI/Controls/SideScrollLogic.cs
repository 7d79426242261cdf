/*
 * Pans the camera by -1, 0 or 1 on each axis while the mouse is in a band along the screen's edge,
 * unless a mouse button is held.
 */
namespace Lanterndeep.Game.Level.UI.Controls;

/// <summary>Pans the camera while the mouse rests at an edge of the screen.</summary>
public sealed class SideScrollLogic : Component
{
    protected override void OnFrame()
    {
        GlobalHub global = GlobalHub.Instance;
        UILogic ui = Hub.uiLogic;
        if (!global.IsMouseKeyboard || !ui.sideScrolling || !Hub.levelLogic.focusOnMarker || !ui.IsPlaying)
        {
            return;
        }

        PointerState pointer = global.inputLogic.GetPointerState();
        if (!pointer.holding && !pointer.secondaryHolding)
        {
            float band = global.configInput.sidescrollOffset;
            ui.PanCamera(new Vector2(
                Edge(pointer.position.X, Screen.Width, band),
                Edge(pointer.position.Y, Screen.Height, band)));
        }
    }

    /// <summary>
    /// A position off the screen gives 0. With a size of 1000 and a band of 10, 0 to 10 gives -1,
    /// and 990 to 1000 gives 1.
    /// </summary>
    private static int Edge(float position, float size, float band) =>
        position < 0 || position > size ? 0 : position <= band ? -1 : position >= size - band ? 1 : 0;
}
