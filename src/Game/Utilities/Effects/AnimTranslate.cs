namespace Lanterndeep.Game.Utilities.Effects;

/// <summary>Carries its node along a world axis, and back to the beginning when it reaches the end.</summary>
public sealed class AnimTranslate : Component
{
    public AxisNames axis;
    public float minValue;
    public float maxValue;
    public float speed;
    public bool randomSpeed;
    public float minRandomSpeed;
    public float maxRandomSpeed;
    public bool reverseDirection;

    protected override void OnStart()
    {
        if (randomSpeed)
        {
            speed = Rng.Range(minRandomSpeed, maxRandomSpeed);
        }
    }

    protected override void OnFrame()
    {
        Vector2 position = Node.Position;
        float value = position[(int)axis];
        float step = speed * Clock.DeltaTime;
        position[(int)axis] = reverseDirection
            ? (value > minValue ? value - step : maxValue)
            : (value < maxValue ? value + step : minValue);
        Node.Position = position;
    }
}

public enum AxisNames
{
    X,
    Y,
}
