namespace Lanterndeep.Autoplay.Hands;

/// <summary>
/// The limits of a person's hands, which every gesture passes through on its way to the devices. A press that answers
/// a thing on screen lands no sooner than a reaction after that thing was first drawn; a press aimed at a moment lands
/// a little early or late; and no more than a few presses fit into a second.
/// </summary>
public sealed class Reflexes(ulong seed)
{
    public const double ReactionSeconds = 0.25;

    /// <summary>How far either way of its aim a timed press lands.</summary>
    public const double SpreadSeconds = 0.08;

    public const int PressesPerSecond = 5;

    private readonly Dice dice = new(seed);
    private readonly Queue<(Gesture Gesture, double Landing)> waiting = [];
    private readonly Queue<double> presses = [];
    private Dictionary<int, double> firstDrawn = [];
    private Gesture? current;
    private double landing;
    private int step;

    /// <summary>Where the strokes so far have left the pointer.</summary>
    public Vector2 Pointer { get; private set; }

    public bool IsBusy => current != null || waiting.Count > 0;

    /// <summary>When the control was first drawn, of those on screen now.</summary>
    public double? FirstDrawn(Control control) => firstDrawn.TryGetValue(control.Id, out double time) ? time : null;

    /// <summary>Takes a gesture up after those before it. A timed one is given its spread now.</summary>
    public void Start(Gesture gesture) =>
        waiting.Enqueue((gesture, gesture.Aim is { } aim ? aim + dice.Between(-SpreadSeconds, SpreadSeconds) : 0));

    /// <summary>Drops what has not been done, as a player whose plan is overtaken by events.</summary>
    public void Abandon()
    {
        waiting.Clear();
        current = null;
    }

    /// <summary>The strokes that the hands make in this frame.</summary>
    public IReadOnlyList<Stroke> Turn(Frame frame)
    {
        Remember(frame);
        if (current == null && waiting.TryDequeue(out var next))
        {
            (current, landing, step) = (next.Gesture, next.Landing, 0);
        }

        if (current == null)
        {
            return [];
        }

        IReadOnlyList<Stroke> strokes = current.Steps[step];
        if (strokes.Any(stroke => stroke.IsPress) && !MayPress(frame, strokes))
        {
            return [];
        }

        foreach (Stroke stroke in strokes)
        {
            Pointer = stroke switch
            {
                PointerMoved moved => moved.To,
                FingerChanged finger => finger.At,
                _ => Pointer,
            };
            if (stroke.IsPress)
            {
                presses.Enqueue(frame.Time);
            }
        }

        if (++step == current.Steps.Count)
        {
            current = null;
        }

        return strokes;
    }

    private void Remember(Frame frame)
    {
        Dictionary<int, double> drawn = [];
        foreach (Control control in frame.Controls)
        {
            drawn[control.Id] = firstDrawn.GetValueOrDefault(control.Id, frame.Time);
        }

        firstDrawn = drawn;
        while (presses.TryPeek(out double time) && time <= frame.Time - 1)
        {
            presses.Dequeue();
        }
    }

    private bool MayPress(Frame frame, IReadOnlyList<Stroke> strokes) =>
        frame.Time >= landing
        && presses.Count + strokes.Count(stroke => stroke.IsPress) <= PressesPerSecond
        && frame.Time >= Answered(frame, strokes) + ReactionSeconds;

    /// <summary>
    /// When what the press answers was first drawn: the control under a pointer or a finger, and for a key or a
    /// button the newest control of the interface.
    /// </summary>
    private double Answered(Frame frame, IReadOnlyList<Stroke> strokes)
    {
        Vector2 point = Pointer;
        double answered = double.NegativeInfinity;
        foreach (Stroke stroke in strokes)
        {
            point = stroke is PointerMoved moved ? moved.To : point;
            Control? target = stroke switch
            {
                PointerButton { Down: true } => TopmostAt(frame, point),
                FingerChanged { Phase: FingerPhase.Began } finger => TopmostAt(frame, finger.At),
                _ => null,
            };
            if (target != null)
            {
                answered = Math.Max(answered, firstDrawn[target.Id]);
            }
            else if (stroke is KeyChanged { Down: true } or PadButtonChanged { Down: true })
            {
                answered = Math.Max(answered, Newest(frame));
            }
        }

        return answered;
    }

    private static Control? TopmostAt(Frame frame, Vector2 point) =>
        frame.Controls.LastOrDefault(control => control.Box.Contains(point));

    private double Newest(Frame frame) =>
        frame.Controls.Where(control => !control.InWorld)
            .Select(control => firstDrawn[control.Id])
            .DefaultIfEmpty(double.NegativeInfinity)
            .Max();
}
