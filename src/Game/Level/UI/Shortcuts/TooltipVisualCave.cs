/*
 * Builds its forge items on the first fill that finds markers, and refreshes them on each fill
 * that does. The button is remembered so that a press can go through its Select, with the checks
 * that Select makes.
 */
namespace Lanterndeep.Game.Level.UI.Shortcuts;

/// <summary>A cave's tooltip: one item for each place where a forge can stand. Pressing it jumps to the cave.</summary>
public sealed class TooltipVisualCave : TooltipVisual
{
    public readonly List<TooltipVisualCave_Forge> markerItems = [];
    public Node horizontalGroup = null!;
    public Template<TooltipVisualCave_Forge> forgeMarkerItemPrefab = null!;

    private ShortcutButton? shortcutButton;

    public void FillTooltip(ShortcutButton? button)
    {
        shortcutButton = button;
        if (button == null || button.assignedCave.data.forgeMarkers.Count == 0)
        {
            StopTooltip();
            return;
        }

        if (markerItems.Count == 0)
        {
            foreach (ForgeMarker marker in button.assignedCave.data.forgeMarkers)
            {
                TooltipVisualCave_Forge item = forgeMarkerItemPrefab.Instantiate(horizontalGroup);
                item.Init(this, button, marker);
                markerItems.Add(item);
            }
        }

        markerItems.ForEach(static item => item.UpdateProducing());
    }

    public void OnPress()
    {
        if (shortcutButton != null)
        {
            shortcutButton.Select();
        }

        // Closes even when Select refused to move, unlike a press on a forge item.
        StopTooltip();
    }
}
