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

    /// <summary>The side of the square patches of screen by which a thing is told to have stayed put.</summary>
    private const float PatchPixels = 32;

    private readonly Dice dice = new(seed);
    private readonly Queue<(Gesture Gesture, double Landing)> waiting = [];
    private readonly Queue<double> presses = [];
    private Dictionary<Sighting, double> firstDrawn = [];
    private Gesture? current;
    private double landing;
    private int step;

    /// <summary>Where the strokes so far have left the pointer.</summary>
    public Vector2 Pointer { get; private set; }

    public bool IsBusy => current != null || waiting.Count > 0;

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

    /// <summary>
    /// What is on the interface, or takes a press, by what makes it the same thing from one frame to the next: a
    /// control by its id, a picture or a text by its name and the patch of screen that its middle is in. A thing that
    /// moves to another patch counts as drawn anew, for a hand does not follow it.
    /// </summary>
    private static IEnumerable<(Sighting Thing, Box Box)> Sightings(Frame frame)
    {
        foreach (Control control in frame.Controls)
        {
            yield return (new Sighting(control.Id, null, default), control.Box);
        }

        foreach (Picture picture in frame.Pictures.Where(picture => !picture.InWorld))
        {
            yield return (new Sighting(0, picture.Name, Patch(picture.Box)), picture.Box);
        }

        foreach (Text text in frame.Texts.Where(text => !text.InWorld))
        {
            yield return (new Sighting(0, text.Value, Patch(text.Box)), text.Box);
        }
    }

    private static (int, int) Patch(Box box) =>
        ((int)MathF.Floor(box.Center.X / PatchPixels), (int)MathF.Floor(box.Center.Y / PatchPixels));

    private void Remember(Frame frame)
    {
        Dictionary<Sighting, double> drawn = [];
        foreach ((Sighting thing, _) in Sightings(frame))
        {
            drawn[thing] = firstDrawn.GetValueOrDefault(thing, frame.Time);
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
    /// When the newest of what the press answers was first drawn: under a pointer or a finger, the interface's
    /// pictures and texts there and the control that takes the press; for a key or a button, the interface's
    /// newest control.
    /// </summary>
    private double Answered(Frame frame, IReadOnlyList<Stroke> strokes)
    {
        Vector2 point = Pointer;
        double answered = double.NegativeInfinity;
        foreach (Stroke stroke in strokes)
        {
            point = stroke is PointerMoved moved ? moved.To : point;
            Vector2? pressed = stroke switch
            {
                PointerButton { Down: true } => point,
                FingerChanged { Phase: FingerPhase.Began } finger => finger.At,
                _ => null,
            };
            if (pressed is { } at)
            {
                answered = Math.Max(answered, NewestAt(frame, at));
            }
            else if (stroke is KeyChanged { Down: true } or PadButtonChanged { Down: true })
            {
                answered = Math.Max(answered, NewestControl(frame));
            }
        }

        return answered;
    }

    private double NewestAt(Frame frame, Vector2 point)
    {
        double newest = double.NegativeInfinity;
        Control? target = frame.Controls.Where(control => control.Box.Contains(point))
            .OrderBy(control => control.InWorld)
            .ThenBy(control => control.Box.Size.X * control.Box.Size.Y)
            .FirstOrDefault();
        foreach ((Sighting thing, Box box) in Sightings(frame))
        {
            bool counts = thing.Control == 0 ? box.Contains(point) : thing.Control == target?.Id;
            newest = counts ? Math.Max(newest, firstDrawn[thing]) : newest;
        }

        return newest;
    }

    private double NewestControl(Frame frame) =>
        frame.Controls.Where(control => !control.InWorld)
            .Select(control => firstDrawn[new Sighting(control.Id, null, default)])
            .DefaultIfEmpty(double.NegativeInfinity)
            .Max();

    private readonly record struct Sighting(int Control, string? Name, (int X, int Y) Patch);
}
