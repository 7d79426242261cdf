namespace Lanterndeep.Autoplay.Mind.Colony;

/// <summary>
/// Frees a cave to be lit that a dark reactor holds: Help teaches that nothing can be built in a cave while its dark
/// reactor stands, and that the assault marker lines up the golems against it. The marching order is the assault's
/// to fill; the player leaves it a while after each look, as the golems are forged meanwhile.
/// </summary>
public sealed class DarkCaves
{
    /// <summary>How long the player leaves the assault marker after pressing it.</summary>
    private const double PatienceSeconds = 30;

    private double calmUntil = double.NegativeInfinity;

    public Intent? Decide(Look look)
    {
        if (look.Time < calmUntil || look.ShowsPanelOrPage
            || !look.Frame.Pictures.Any(picture => picture.InWorld
                && picture.Name.StartsWith("reactors/dark_", StringComparison.Ordinal))
            || look.WorldButtonWith("markers/assault") is not { } marker)
        {
            return null;
        }

        calmUntil = look.Time + PatienceSeconds;
        return Intent.Press("line up the golems against the dark reactor that holds this cave", marker);
    }
}
