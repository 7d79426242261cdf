/*
 * Holds the templates for one arrow marker and for radial markers in three sizes.
 */
namespace Lanterndeep.Game.Level.Config;

/// <summary>The animated markers that point at things.</summary>
public sealed class AlertParams
{
    public Template<AlertVisual> arrowsAlertPrefab = null!;
    public Template<AlertVisual> radialAlert_smallPrefab = null!;
    public Template<AlertVisual> radialAlert_mediumPrefab = null!;
    public Template<AlertVisual> radialAlert_largePrefab = null!;
}
