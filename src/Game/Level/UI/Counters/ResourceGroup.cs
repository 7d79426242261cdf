namespace Lanterndeep.Game.Level.UI.Counters;

/// <summary>A strip of related counters, seen as soon as one of them is.</summary>
public sealed class ResourceGroup : Component
{
    public List<ResourceLabel> resourceLabels = [];

    public void UpdateGroup()
    {
        bool anyShown = false;
        foreach (ResourceLabel label in resourceLabels)
        {
            bool shown = Hub.resourceLogic.IsInHudResources(label.resourceSpec);
            label.Node.SetActive(shown);
            if (shown)
            {
                label.UpdateButton();
                anyShown = true;
            }
        }

        Node.SetActive(anyShown);
    }
}
