namespace Lanterndeep.Game.Level.Workers;

/// <summary>The values of a worker's animation parameter.</summary>
public enum WorkerPose
{
    Upright,
    Giving,
    Taking,
    Tired,
    Hopping,
    Swaying,
}
