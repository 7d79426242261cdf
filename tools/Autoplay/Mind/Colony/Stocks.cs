namespace Lanterndeep.Autoplay.Mind.Colony;

/// <summary>The colony's stocks as the bar of counters shows them, each beside its good's icon.</summary>
public static class Stocks
{
    /// <summary>How many of a good the counters show, if the good has a counter in view.</summary>
    public static int? Count(Look look, string good) =>
        look.PicturesNamed(good)
            .Where(icon => !icon.InWorld && !look.IsInPanel(icon.Box) && !look.OnObjectiveCard(icon.Box))
            .Select(icon => look.NumberBeside(icon.Box))
            .FirstOrDefault(number => number != null);
}
