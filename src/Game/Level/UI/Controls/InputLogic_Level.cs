namespace Lanterndeep.Game.Level.UI.Controls;

/// <summary>A level's input: it rests while the camera flies, and the gamepad cursor pushes the view along.</summary>
public sealed class InputLogic_Level : InputLogic
{
    /// <summary>The part of the screen that the gamepad cursor may use in the world.</summary>
    public UiRect gamepadCursorArea = null!;

    public override bool IsUIInputEnabled() => !Hub.uiLogic.cameraLogic.onCameraTransition;

    public override bool IsWorldInputEnabled() => Hub.uiLogic.cameraLogic.canInteractNow && IsUIInputEnabled();

    public override void ClampGamepadCursorPos()
    {
        if (!Hub.levelLogic.focusOnMarker || !Hub.uiLogic.IsPlaying)
        {
            base.ClampGamepadCursorPos();
            return;
        }

        Vector2 wanted = GetGamepadCursorPos();
        Vector2 allowed = gamepadCursorArea.ScreenBounds.Clamp(wanted);
        if (wanted != allowed && Pad.RightStick == Vector2.Zero)
        {
            Hub.uiLogic.ShiftCamera(wanted - allowed, 0);
        }

        SetGamepadCursorPos(allowed);
    }
}
