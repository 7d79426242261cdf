namespace Lanterndeep.Game.Level.Expeditions.Sites;

/// <summary>The level's sites: what they unlock, which to recommend, and the progress they add up to.</summary>
public sealed class ExpeditionsLogic : Component
{
    /// <summary>Earlier sites win ties.</summary>
    public List<Expedition> expeditions = [];

    /// <summary>The longest length completed, from 0 for none to 3.</summary>
    public static int GetCompletedValue(Expedition site) =>
        site.longCompleted ? 3 : site.mediumCompleted ? 2 : site.shortCompleted ? 1 : 0;

    /// <summary>Opens the caves and sites behind every explored site.</summary>
    public void UnlockExpeditions(bool forceAll, bool immediate)
    {
        foreach (Expedition site in expeditions)
        {
            site.entrance.UnlockConnected(forceAll || site.status == ExpeditionStatus.EXPLORED, immediate);
        }
    }

    public void CompleteExpeditions() =>
        expeditions.ForEach(static site => site.Complete(ExpeditionSize.SHORT, completeAll: true));

    public void UpdateVisibility() => expeditions.ForEach(static site => site.UpdateVisibility());

    public Expedition? GetExpedition(ExpeditionSpec? spec) => expeditions.Find(site => site.expeditionSpec == spec);

    /// <summary>The open site with the most left to do.</summary>
    public Expedition? GetRecommendedExpedition() =>
        expeditions.Where(static site => site.status != ExpeditionStatus.LOCKED).MinBy(GetCompletedValue);

    /// <summary>Records a region whose every length is done, on this difficulty and the easier ones.</summary>
    public void UpdateProgress()
    {
        if (expeditions.TrueForAll(static site => site.IsCompletedAll()))
        {
            RegionSpec region = Hub.configRegionPack.regionSpec;
            RegionProgress.Record(
                region.progress_expeditions_easy, region.progress_expeditions_medium, region.progress_expeditions_hard);
        }

        SocialManager.Instance.CheckAchievements();
    }
}
