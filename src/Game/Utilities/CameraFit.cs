namespace Lanterndeep.Game.Utilities;

/// <summary>Keeps a picture that was composed for 16:9 whole on any screen, as the interface is kept.</summary>
public static class CameraFit
{
    /// <summary>How much further out a camera must be to lose nothing at the sides.</summary>
    public static float NarrowScreenFactor(this Camera cam) =>
        MathF.Max(1, UiCanvas.ReferenceSize.X / UiCanvas.ReferenceSize.Y / cam.Aspect);
}
