/*
 * Builds in two choices, the structure in the build panel and then the recipe in the forge panel,
 * with no Open between them.
 */
namespace Lanterndeep.Playtest.Autoplay.Moves.Building;

/// <summary>Builds a forge for a recipe.</summary>
public sealed record BuildForge(ForgeMarker Marker, ForgeSpec Recipe)
    : Move($"build {Recipe.structureSpec.id} in {Marker.cave.caveSpec.id}")
{
    public override bool Perform(Operator player) =>
        player.Open(Marker.cave, Marker.inputListener, Canvas.buildForgePanel)
        && player.Choose(Canvas.buildForgePanel, Recipe.structureSpec)
        && player.Choose(Canvas.forgePanel, Recipe);
}
