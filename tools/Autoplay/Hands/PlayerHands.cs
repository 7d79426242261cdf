namespace Lanterndeep.Autoplay.Hands;

/// <summary>The gestures of one kind of device, from which the mind picks without knowing which it holds.</summary>
public abstract class PlayerHands
{
    public static PlayerHands For(string device) => device switch
    {
        "touch" => new TouchHands(),
        "mouse" => new MouseHands(),
        "gamepad" => new GamepadHands(),
        _ => throw new ArgumentException($"No hands for a {device}."),
    };

    /// <summary>The last frame, for hands that steer by what they see.</summary>
    public Frame? Seen { get; set; }

    /// <summary>
    /// Whether the last press is still on its way to a target that is there to press, as a gamepad's is while it steps
    /// the focus or steers the cursor: hands that press at once are never under way.
    /// </summary>
    public virtual bool IsUnderWay => false;

    /// <summary>Presses what lies at a point of the screen, at a moment if one is given.</summary>
    public abstract Gesture Press(Vector2 at, double? aim = null);

    /// <summary>Backs out of whatever is open in front.</summary>
    public abstract Gesture? Back();

    /// <summary>Closes what is open in front, which shows its close button at a point: by pressing it.</summary>
    public virtual Gesture? Close(Vector2 button) => Press(button);

    /// <summary>Drags what lies at a point along the screen, as a list is pulled to show more of it.</summary>
    public abstract Gesture Drag(Vector2 from, Vector2 to);

    /// <summary>Takes the view one step farther out around a point; null for hands that cannot.</summary>
    public virtual Gesture? ZoomOut(Vector2 around) => null;

    /// <summary>The points that a dragging hand passes, one a frame, after the one it starts from.</summary>
    protected static IEnumerable<Vector2> Way(Vector2 from, Vector2 to)
    {
        const int Frames = 8;
        return Enumerable.Range(1, Frames).Select(step => Vector2.Lerp(from, to, step / (float)Frames));
    }
}
