/*
 * Follows one marker from empty site to built forge, giving no pointer while the matching panel is
 * open for it or once the forge's spec is no longer the empty one.
 */
namespace Lanterndeep.Game.Level.UI.Guides;

/// <summary>Points at a free forge marker until a forge with a recipe stands on it.</summary>
public sealed class GuideStep_Forge : GuideStep_InsideAlert
{
    private ForgeMarker? marker;

    protected override GuidePointer? PointInside(Cave cave)
    {
        // Kept once found, so the guide stays with this marker after a forge is built there.
        marker ??= ObjectiveTargets.FindFreeMarker(cave);
        if (marker == null || marker.builtForge == null)
        {
            bool building = Canvas.buildForgePanel.Node.IsActive && Canvas.buildForgePanel.selected == marker;
            return building ? null : GuidePointer.InWorld(marker, spec.text);
        }

        Forge forge = marker.builtForge;
        bool choosing = Canvas.forgePanel.Node.IsActive && Canvas.forgePanel.selected == forge;
        return choosing || forge.forgeSpec != Hub.forgeSpecs.empty ? null : GuidePointer.InWorld(forge, spec.text);
    }
}
