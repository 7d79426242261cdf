namespace Lanterndeep.Game.MainMenu.Regions;

/// <summary>A region's label, which follows it over the screen and grows while it is hovered.</summary>
public sealed class RegionButton : MenuComponent
{
    public RegionsPanel regionsPanel = null!;
    public Region region = null!;

    /// <summary>When chosen, the region stands on the left and its panel on the right.</summary>
    public bool zoomLeft;

    public Node maxPanel = null!;
    public Label nameText = null!;
    public Sprite lockIcon = null!;
    public UiImage iconImage = null!;
    public RegionMarkers markers = null!;

    public void PressOpen() => regionsPanel.ShowRegionInfoPanel(region, zoomLeft);

    protected override void OnEnable()
    {
        markers.Show(region.regionSpec);
        nameText.Text = region.regionSpec.nameTextTran.GetText();
        maxPanel.SetActive(false);
    }

    protected override void OnAfterFrame()
    {
        iconImage.Sprite = region.IsUnlocked ? region.regionSpec.icon : lockIcon;
        Node.Position = Hub.cam.WorldToScreen(region.buttonAnchor.Position);
        maxPanel.KeepShown(region.ShowAchievements());
    }
}
