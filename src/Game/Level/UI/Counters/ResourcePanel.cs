/*
 * Opens the resource strip and passes updates on to its groups, which decide for themselves which
 * counters to show.
 */
namespace Lanterndeep.Game.Level.UI.Counters;

/// <summary>The counters of the resources that the colony has met so far.</summary>
public sealed class ResourcePanel : LevelPanel
{
    public List<ResourceGroup> resourceGroups = [];

    public void Show(bool show)
    {
        SetOpen(show);
        if (show)
        {
            UpdatePanel();
        }
    }

    public void UpdatePanel() => resourceGroups.ForEach(static group => group.UpdateGroup());

    /// <summary>
    /// Searches hidden counters too, and gives null when none matches.
    /// </summary>
    public ResourceLabel? GetResourceLabel(ResourceSpec? resourceSpec) => resourceGroups
        .SelectMany(group => group.resourceLabels)
        .FirstOrDefault(label => label.resourceSpec == resourceSpec);
}
