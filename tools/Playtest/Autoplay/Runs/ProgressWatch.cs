namespace Lanterndeep.Playtest.Autoplay.Runs;

/// <summary>Tells when a level has come no nearer to its end for too long.</summary>
public sealed class ProgressWatch
{
    /// <summary>In real seconds, so that a paused game counts too: 25 minutes at the fastest speed.</summary>
    private const float PatienceSeconds = 750;

    private int mostSteps;
    private float leastDarkHealth;
    private float lastProgress = Clock.RealTime;

    public bool HasStalled()
    {
        List<Cave> caves = Hub.cavesLogic.caves;
        int steps = Hub.State.notificationsCompleted.Count
            + Hub.State.upgradesUnlocked.Values.Sum()
            + caves.Count(cave => cave.data.caveEntered)
            + caves.Count(cave => cave.data.hasBeaconFilled)
            + Conquest.Sites.Sum(ExpeditionsLogic.GetCompletedValue);
        float darkHealth = caves.Sum(cave => cave.data.darkReactor is { built: true } dark ? dark.health : 0);
        if (steps > mostSteps || darkHealth < leastDarkHealth)
        {
            (mostSteps, leastDarkHealth, lastProgress) = (steps, darkHealth, Clock.RealTime);
        }

        return Clock.RealTime - lastProgress > PatienceSeconds;
    }
}
