/*
 * Checks a win from outside the level, once on the menu's map and once in the save files, so that
 * Playthrough can refuse a victory that was not kept.
 */
namespace Lanterndeep.Playtest.Autoplay.Runs;

/// <summary>What a won region must leave behind.</summary>
public static class Victory
{
    /// <summary>The menu shows the region cleared and the next one open.</summary>
    public static bool IsOnTheMap(RegionSpec region)
    {
        // Needs the menu to be open, and a region that has a next one.
        List<Region> lands = MainMenuHub.Instance.mainMenuLogic.regionsPanel.regions;
        return lands.Exists(land => land.regionSpec == region && land.cleanParticles.IsActive)
            && lands.Exists(land => land.regionSpec == region.nextRegion && land.IsUnlocked);
    }

    public static bool IsRecorded(RegionSpec region, PlayOptions options)
    {
        SaveBoolSpec[] thorough =
        [
            region.progress_caves_easy, region.progress_expeditions_easy,
            region.postcardSpec_1, region.postcardSpec_2, region.postcardSpec_3,
        ];
        SaveBoolSpec[] flags =
            [region.completedSpec, region.progress_clear_easy, .. options.Temperament.Thorough ? thorough : []];
        // Every flag must be set and the saved match gone, since a won match must not be left to
        // continue.
        return Array.TrueForAll(flags, new SaveData().GetBool) && !options.Files.Exists(MatchData.FileName);
    }
}
