namespace Lanterndeep.Game.MainMenu.Regions;

/// <summary>A mark for something done or still to do.</summary>
public sealed class RegionAchievementMarker : Component
{
    public UiImage incompleteImage = null!;
    public UiImage completedImage = null!;

    public void Show(bool completed)
    {
        completedImage.Node.SetActive(completed);
        incompleteImage.Node.SetActive(!completed);
    }
}
