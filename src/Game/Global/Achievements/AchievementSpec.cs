namespace Lanterndeep.Game.Global.Achievements;

/// <summary>An achievement: the progress flags that earn it and its names on the stores.</summary>
public sealed class AchievementSpec : BaseSpec
{
    public string steamId = "";
    public string googlePlayId = "";
    public List<SaveBoolSpec> required = [];

    public bool IsAchieved() => required.TrueForAll(StateManager.Instance.GetSaveData().GetBool);
}
