/*
 * Holds one flag for each kind of stale view; raising a flag twice before a pass still costs one
 * rebuild.
 */
namespace Lanterndeep.Game.Level.Main;

/// <summary>Which shared views are stale. <see cref="LevelLogic"/> rebuilds each at most once a frame.</summary>
public sealed class UpdateQueue
{
    public bool unlock;
    public bool visibility;
    public bool caves;
    public bool resources;
    public bool HUD;
    public bool idleWorkers;
    public bool allWorkers;
    public bool unitTargets;

    public void Reset() =>
        unlock = visibility = caves = resources = HUD = idleWorkers = allWorkers = unitTargets = false;

    /// <summary>
    /// Overwrites lowered flags too, so nothing from the previous pass lingers in the target. A new
    /// flag must be added both here and in Reset.
    /// </summary>
    public void CopyTo(UpdateQueue other)
    {
        other.unlock = unlock;
        other.visibility = visibility;
        other.caves = caves;
        other.resources = resources;
        other.HUD = HUD;
        other.idleWorkers = idleWorkers;
        other.allWorkers = allWorkers;
        other.unitTargets = unitTargets;
    }
}
