namespace Lanterndeep.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger. Its <paramref name="Finger"/> number stays the same while it is down.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, TouchPhase Phase, Vector2 Delta = default)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}

internal sealed class Touchscreen
{
    public List<Touch> Touches { get; } = [];

    public void BeginFrame()
    {
        Touches.RemoveAll(static touch => touch.IsOver);
        for (int i = 0; i < Touches.Count; i++)
        {
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        }
    }

    /// <summary>Refuses news of a finger that came or went in this frame, so that the game sees every phase.</summary>
    public bool TryApply(int finger, Vector2 position, TouchPhase phase)
    {
        for (int i = 0; i < Touches.Count; i++)
        {
            Touch touch = Touches[i];
            if (touch.Finger == finger)
            {
                if (touch.Phase == TouchPhase.Began || touch.IsOver)
                {
                    return false;
                }

                Touches[i] = new Touch(finger, position, phase, touch.Delta + position - touch.Position);
                return true;
            }
        }

        if (phase == TouchPhase.Began)
        {
            Touches.Add(new Touch(finger, position, phase));
        }

        return true;
    }
}
