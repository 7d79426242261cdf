/*
 * Gives the whole bar its camera's rotation whenever its position is updated, so cam must be set
 * before the first frame or Show(true).
 */
namespace Lanterndeep.Base.Utilities.Indicators;

/// <summary>A bar that turns with its camera.</summary>
public sealed class BaseFillBar : BaseFillBarCore
{
    public Camera cam = null!;

    public void AlignWithCamera(Camera camera) => GetParent().Euler = camera.Node.Euler;

    public override void UpdatePosition()
    {
        base.UpdatePosition();
        AlignWithCamera(cam);
    }
}
