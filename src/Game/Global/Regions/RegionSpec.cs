namespace Lanterndeep.Game.Global.Regions;

/// <summary>One region: its scene, its place in the campaign and the flags that record progress in it.</summary>
public sealed class RegionSpec : BaseSpec
{
    public string sceneName = "";

    /// <summary>The region that must be won first; none for the first.</summary>
    public RegionSpec? requiredRegionSpec;
    public RegionSpec? nextRegion;
    public RegionFlags regionFlag;
    public Sprite icon = null!;
    public Translation nameTextTran = null!;
    public Translation descriptionTextTran = null!;

    public SaveBoolSpec completedSpec = null!;
    public SaveBoolSpec postcardSpec_1 = null!;
    public SaveBoolSpec postcardSpec_2 = null!;
    public SaveBoolSpec postcardSpec_3 = null!;
    public SaveBoolSpec progress_enterRegion = null!;

    // Each of these is set by the named difficulty or a harder one.
    public SaveBoolSpec progress_clear_easy = null!;
    public SaveBoolSpec progress_clear_medium = null!;
    public SaveBoolSpec progress_clear_hard = null!;
    public SaveBoolSpec progress_caves_easy = null!;
    public SaveBoolSpec progress_caves_medium = null!;
    public SaveBoolSpec progress_caves_hard = null!;
    public SaveBoolSpec progress_expeditions_easy = null!;
    public SaveBoolSpec progress_expeditions_medium = null!;
    public SaveBoolSpec progress_expeditions_hard = null!;
}
