namespace Lanterndeep.Game._Core;

/// <summary>
/// Where a store's achievement service plugs in. The game calls it at the right moments; this build ships with no
/// store, so the calls lead nowhere. Progress itself is kept in the common save.
/// </summary>
public sealed class SocialManager : BasePersistentSingleton<SocialManager>
{
    /// <summary>The main menu has opened.</summary>
    public void StartSocials()
    {
    }

    /// <summary>A progress flag may have changed; see <see cref="AchievementSpec.IsAchieved"/>.</summary>
    public void CheckAchievements()
    {
    }

    /// <summary>The player asked for the store's list of achievements.</summary>
    public void ShowAchivements()
    {
    }
}
