namespace Lanterndeep.Game.Level.Main;

/// <summary>Notes what the player has achieved in the save that outlasts the level.</summary>
public static class RegionProgress
{
    private static SaveData Save => StateManager.Instance.GetSaveData();

    public static void Record(SaveBoolSpec flag)
    {
        Save.SetBool(flag, true);
        SocialManager.Instance.CheckAchievements();
    }

    /// <summary>A feat counts for the difficulty being played and for the easier ones.</summary>
    public static void Record(SaveBoolSpec easy, SaveBoolSpec normal, SaveBoolSpec hard)
    {
        RegionDifficulty difficulty = StateManager.Instance.difficulty;
        Record(easy);
        if (difficulty >= RegionDifficulty.NORMAL)
        {
            Record(normal);
        }

        if (difficulty >= RegionDifficulty.HARD)
        {
            Record(hard);
        }
    }

    /// <summary>Records the region as won and writes that to disk.</summary>
    public static void RecordVictory()
    {
        RegionSpec region = Hub.configRegionPack.regionSpec;
        Hub.cavesLogic.UpdateProgress();
        Record(region.completedSpec);
        if (region.regionFlag == RegionFlags.dark)
        {
            Record(GlobalHub.Instance.saveSpecs.postcard_ending);
        }

        Save.SaveToDisk();
    }
}
