using Lanterndeep.Autoplay.Mind.Lore;

namespace Lanterndeep.Autoplay.Mind.Defence;

/// <summary>
/// Where an objective card tells of a reactor in ruins and no fallen reactor is in view, the player who builds no
/// defence takes the card's Go to it, and the rebuilding builds it there: such a player loses reactors in caves that
/// it is not looking at.
/// </summary>
public sealed class Ruins
{
    /// <summary>How long the player gives the view, and the workers, before it presses the card again.</summary>
    private const double PatienceSeconds = 20;

    private double nextPress = double.NegativeInfinity;

    public Intent? Decide(Look look)
    {
        if (look.Time < nextPress || look.ShowsPanelOrPage
            || look.PicturesNamed("reactors/body_destroyed").Any(ruin => ruin.InWorld) || Go(look) is not { } go)
        {
            return null;
        }

        nextPress = look.Time + PatienceSeconds;
        return Intent.Press("go to the reactor in ruins", go);
    }

    /// <summary>The Go button on the card that tells of a reactor in ruins.</summary>
    private static Control? Go(Look look) =>
        (from text in Outing.Objectives(look)
         where Look.Plain(text.Value).Contains("reactor lies in ruins", StringComparison.OrdinalIgnoreCase)
         from plate in look.PicturesNamed("ui/plate")
         where !plate.InWorld && plate.Box.Contains(text.Box.Center)
         from go in look.Frame.Texts
         where go.Value == "Go" && plate.Box.Contains(go.Box.Center)
         select look.ControlOver(go.Box))
        .FirstOrDefault(control => control != null && control.Has(ControlState.Enabled));
}
