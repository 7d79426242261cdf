namespace Lanterndeep.Autoplay.Mind.Defence;

/// <summary>
/// What the player does on seeing debris or lava in a cave, as Help teaches: workers clear debris with bombs and put
/// lava out with water by themselves, so the player puts that good first on the bar of stocks for a while.
/// </summary>
public sealed class Clearing
{
    /// <summary>How long a good is left first before the player presses its counter again, if the threat is still seen.</summary>
    private const double RenewSeconds = 60;

    /// <summary>Each threat by the start of its pictures' names, and the good that answers it.</summary>
    private static readonly (string Threat, string Good, string Why)[] Answers =
    [
        ("caves/debris_", "resources/bomb", " to clear the debris"),
        ("caves/lava", "resources/water", " to put out the lava"),
    ];

    private readonly Dictionary<string, double> pressedAt = [];

    public Intent? Decide(Look look)
    {
        if (look.PicturesNamed("ui/panel").Any())
        {
            return null;
        }

        foreach ((string threat, string good, string why) in Answers)
        {
            if (look.Frame.Pictures.Any(picture => picture.InWorld && picture.Name.StartsWith(threat, StringComparison.Ordinal))
                && look.Time - pressedAt.GetValueOrDefault(good, double.NegativeInfinity) >= RenewSeconds
                && StockBar.Counter(look, good) is { } icon && look.ControlOver(icon.Box) is { InWorld: false } counter
                && counter.Has(ControlState.Enabled) && !look.IsBoosted(counter))
            {
                pressedAt[good] = look.Time;
                return Intent.Press($"put {Prices.Good(good)} first{why}", counter);
            }
        }

        return null;
    }
}
