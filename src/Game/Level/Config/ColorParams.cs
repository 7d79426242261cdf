/*
 * Holds colours, which are white until they are set, and chooses a border colour and a warning
 * sign from a ProducedIn value.
 */
namespace Lanterndeep.Game.Level.Config;

/// <summary>The colours that carry a meaning.</summary>
public sealed class ColorParams
{
    public Color boughtColor = Color.White;
    public Color unavailableColor = Color.White;
    public Color availableColor = Color.White;

    public Color resourceGoodColor = Color.White;
    public Color resourceBadColor = Color.White;

    public Color borderProducingColor = Color.White;
    public Color borderProducingLocalColor = Color.White;
    public Color borderProducingOtherColor = Color.White;
    public Color borderProducingNotColor = Color.White;

    public Color buildIconColor = Color.White;
    public Color demolishIconColor = Color.White;
    public Color wallConnectedColor = Color.White;
    public Color wallDisconnectedColor = Color.White;

    /// <summary>The border that tells where materials come from; see <see cref="ProducedIn"/>.</summary>
    public Color GetMarkerColor(int producing, bool alphaOne, bool warnOtherCaves)
    {
        // Another cave gets its own colour only if the caller wants that warning, and otherwise
        // the general producing colour. ThisCave falls to the last case, as would a value outside
        // ProducedIn.
        Color color = producing switch
        {
            ProducedIn.NoCave => borderProducingNotColor,
            ProducedIn.OtherCave => warnOtherCaves ? borderProducingOtherColor : borderProducingColor,
            _ => borderProducingLocalColor,
        };
        // Without alphaOne the colour keeps the alpha it was set with.
        return alphaOne ? color.WithAlpha(1) : color;
    }

    /// <summary>
    /// OtherCave shows no sign, even where its border colour warns.
    /// </summary>
    public bool ShowWarningSign(int producing) => producing == ProducedIn.NoCave;
}
