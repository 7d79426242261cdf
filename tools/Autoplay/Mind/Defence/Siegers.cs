namespace Lanterndeep.Autoplay.Mind.Defence;

/// <summary>
/// What the player has seen of siegers: each one's colours tell its element, as the elements page of Help shows
/// them, and the player remembers how many of each element came at once in the latest siege.
/// </summary>
public sealed class Siegers
{
    private const string Body = "units/sieger";
    private const string Palette = "@element";

    /// <summary>How long no sieger may be seen before the next one seen belongs to a new siege.</summary>
    private const double QuietSeconds = 60;

    /// <summary>The most siegers of each element seen at once in the latest siege.</summary>
    private readonly Dictionary<string, int> latest = [];

    private double lastSeen = double.NegativeInfinity;

    /// <summary>The siegers in view now, one picture of the body each.</summary>
    public static IEnumerable<Picture> InView(Look look) =>
        look.Frame.Pictures.Where(picture => picture.InWorld && picture.Name.StartsWith(Body, StringComparison.Ordinal)
            && picture.Name.Contains("_body", StringComparison.Ordinal));

    /// <summary>The element that a sieger's colours show; the plain colours are the forest's.</summary>
    public static string ElementOf(Picture sieger) =>
        sieger.Name.IndexOf(Palette, StringComparison.Ordinal) is var at and >= 0
            ? sieger.Name[(at + Palette.Length)..].ToLowerInvariant()
            : Shot.Plain;

    /// <summary>The element that most of the latest siege's siegers shared.</summary>
    public string? Commonest => latest.Count == 0 ? null : latest.MaxBy(pair => pair.Value).Key;

    /// <summary>Counts the siegers of a match in view; those that walk through the menu's pictures are not counted.</summary>
    public void Watch(Look look)
    {
        if (!look.InMatch)
        {
            return;
        }

        List<string> elements = InView(look).Select(ElementOf).ToList();
        if (elements.Count == 0)
        {
            return;
        }

        if (look.Time - lastSeen > QuietSeconds)
        {
            latest.Clear();
        }

        lastSeen = look.Time;
        foreach (IGrouping<string, string> alike in elements.GroupBy(element => element))
        {
            latest[alike.Key] = Math.Max(latest.GetValueOrDefault(alike.Key), alike.Count());
        }
    }

    /// <summary>
    /// The share of the latest siege's siegers that resist this shot: each resists its own element and shields those
    /// around it, but none resists the forest's.
    /// </summary>
    public float Resist(Shot shot) =>
        shot.Element == Shot.Plain || latest.Count == 0
            ? 0
            : (float)latest.GetValueOrDefault(shot.Element) / latest.Values.Sum();
}
