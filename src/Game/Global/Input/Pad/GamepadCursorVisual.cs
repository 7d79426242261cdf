/*
 * Fades the cursor's image in and out through its transition and swaps its sprite.
 */
namespace Lanterndeep.Game.Global.Input.Pad;

/// <summary>The picture of the gamepad's cursor.</summary>
public sealed class GamepadCursorVisual : Component
{
    public UiImage cursorImage = null!;
    public BaseTransitionUI transitionUI = null!;

    public void Show(bool show)
    {
        // A cursor already fading out counts as hidden: asking to show it turns it back in, while
        // repeating the same request restarts nothing.
        if (show == (Node.ActiveSelf && !transitionUI.onTransitionOut))
        {
            return;
        }

        if (show)
        {
            transitionUI.StartTransitionIn();
        }
        else
        {
            transitionUI.StartTransitionOut();
        }
    }

    public void SetGamepadCursor(GamepadCursorSpec? spec)
    {
        if (spec != null)
        {
            cursorImage.Sprite = spec.cursor;
        }
    }
}
