namespace Lanterndeep.Game.Level.UI.Alerts;

/// <summary>The motion of an alert: a number of beats in real time.</summary>
public sealed class AlertBeat : Component
{
    public float seconds = 1;

    /// <summary>Poses the marker at a moment of its beat, from 0 to 1.</summary>
    public Action<float> pose = null!;

    private float beats = float.PositiveInfinity;
    private float elapsed;

    public bool IsOver => elapsed >= beats;

    public void Play(AlertTime time)
    {
        beats = time == AlertTime.repeatAlert ? float.PositiveInfinity : (int)time + 1;
        elapsed = 0;
        pose(0);
    }

    protected override void OnFrame()
    {
        elapsed += Clock.RealDeltaTime / seconds;
        pose(IsOver ? 1 : elapsed % 1);
    }
}
