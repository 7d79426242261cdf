namespace Lanterndeep.Game.MainMenu.Regions;

/// <summary>Whether a region has been won, and which of its postcards have been found.</summary>
public sealed class RegionMarkers : MenuComponent
{
    public RegionAchievementMarker completedMarker = null!;
    public RegionAchievementMarker postcard1Marker = null!;
    public RegionAchievementMarker postcard2Marker = null!;
    public RegionAchievementMarker postcard3Marker = null!;

    public void Show(RegionSpec region)
    {
        completedMarker.Show(Save.GetBool(region.completedSpec));
        postcard1Marker.Show(Save.GetBool(region.postcardSpec_1));
        postcard2Marker.Show(Save.GetBool(region.postcardSpec_2));
        postcard3Marker.Show(Save.GetBool(region.postcardSpec_3));
    }
}
