namespace Lanterndeep.Game.Utilities.Effects;

/// <summary>Eases its node to and fro around where it began, each axis at a pace of its own.</summary>
public sealed class FloatingMotion : Component
{
    public FloatingMotionConfig? config;

    private Vector2 origin;
    private Vector2 time;
    private Vector2 moveFactor;

    /// <summary>Per axis: 0 to 1 is the way there, 1 to 2 the way back.</summary>
    private Vector2 phase;

    protected override void OnCreate()
    {
        if (config is null)
        {
            return;
        }

        origin = Node.LocalPosition;
        time = new Vector2(config.timeRange.GetRandom(), config.timeRange.GetRandom());
        moveFactor = new Vector2(config.xFactorRange.GetRandom(), config.yFactorRange.GetRandom());
        phase = new Vector2(Rng.Value, Rng.Value) * 2;
        OnFrame();
    }

    protected override void OnFrame()
    {
        Vector2 scale = Node.Scale;
        if (time.X <= 0 || time.Y <= 0 || scale.X == 0 || scale.Y == 0)
        {
            return;
        }

        phase += new Vector2(Clock.DeltaTime) / time;
        phase = new Vector2(phase.X % 2, phase.Y % 2);
        Node.LocalPosition = origin + (moveFactor * new Vector2(Sway(phase.X), Sway(phase.Y)) / scale);
    }

    private static float Sway(float phase) => BaseEasing.Ease(EasingType.Smooth, 1, -1, MathF.Abs(phase - 1));
}
