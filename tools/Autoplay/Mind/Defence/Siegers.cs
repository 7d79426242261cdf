namespace Lanterndeep.Autoplay.Mind.Defence;

/// <summary>
/// What the player has seen of siegers: each one's colours tell its element, as the elements page of Help shows
/// them, and the player keeps a tally of the elements that have come.
/// </summary>
public sealed class Siegers
{
    private const string Body = "units/sieger";
    private const string Palette = "@element";

    /// <summary>A button of the match's clock, drawn only while a match is played.</summary>
    private const string Clock = "hud/speedPause";

    private readonly Dictionary<string, int> tally = [];

    /// <summary>The siegers in view now, one picture of the body each.</summary>
    public static IEnumerable<Picture> InView(Look look) =>
        look.Frame.Pictures.Where(picture => picture.InWorld && picture.Name.StartsWith(Body, StringComparison.Ordinal)
            && picture.Name.Contains("_body", StringComparison.Ordinal));

    /// <summary>The element that a sieger's colours show; the plain colours are the forest's.</summary>
    public static string ElementOf(Picture sieger) =>
        sieger.Name.IndexOf(Palette, StringComparison.Ordinal) is var at and >= 0
            ? sieger.Name[(at + Palette.Length)..].ToLowerInvariant()
            : Shot.Plain;

    /// <summary>The element that most of the siegers seen so far share.</summary>
    public string? Commonest => tally.Count == 0 ? null : tally.MaxBy(pair => pair.Value).Key;

    /// <summary>Counts the siegers of a match in view; those that walk through the menu's pictures are not counted.</summary>
    public void Watch(Look look)
    {
        if (!look.PicturesNamed(Clock).Any())
        {
            return;
        }

        foreach (Picture sieger in InView(look))
        {
            string element = ElementOf(sieger);
            tally[element] = tally.GetValueOrDefault(element) + 1;
        }
    }

    /// <summary>Whether the siegers mostly resist this shot: each resists its own element, but none the forest's.</summary>
    public bool Resist(Shot shot) => shot.Element != Shot.Plain && shot.Element == Commonest;
}
