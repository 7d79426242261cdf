namespace Lanterndeep.Game.Level.Config;

/// <summary>Inner values hold in a cave, outer ones on the map. A zoom is half the height that is seen.</summary>
public sealed class CameraParams
{
    public float dragTolerance;
    public float pressMoveTolerance;

    public float inner_zoomMin;
    public float inner_zoomMax;
    public float inner_zoomClose;
    public float inner_zoomFar;
    public float inner_zoomStep;
    public float inner_pinchStep;
    public float inner_adjustSpeed;
    public float inner_interactiveSpeedZoom;

    public float outer_zoomMin;
    public float outer_zoomMax;
    public float outer_zoomClose;
    public float outer_zoomFar;
    public float outer_zoomStep;
    public float outer_pinchStep;
    public float outer_adjustSpeed;
    public float outer_interactiveSpeedZoom;
}
