namespace Lanterndeep.Playtest.Autoplay.Runs;

/// <summary>What a won region must leave in the saves.</summary>
public static class Victory
{
    public static bool IsRecorded(RegionSpec region, PlayOptions options)
    {
        SaveBoolSpec[] thorough =
        [
            region.progress_caves_easy, region.progress_expeditions_easy,
            region.postcardSpec_1, region.postcardSpec_2, region.postcardSpec_3,
        ];
        SaveBoolSpec[] flags =
            [region.completedSpec, region.progress_clear_easy, .. options.Temperament.Thorough ? thorough : []];
        return Array.TrueForAll(flags, new SaveData().GetBool) && !options.Files.Exists(MatchData.FileName);
    }
}
