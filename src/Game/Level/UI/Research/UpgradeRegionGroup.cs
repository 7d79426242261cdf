namespace Lanterndeep.Game.Level.UI.Research;

/// <summary>One region's column of the research tree, covered until the player has come that far.</summary>
public sealed class UpgradeRegionGroup : Component
{
    public RegionFlags regionFlags;
    public Node regionUnavalible = null!;

    public bool IsReached => regionFlags <= Hub.configRegionPack.regionSpec.regionFlag;

    public void Show() => regionUnavalible.SetActive(!IsReached);
}
