namespace Lanterndeep.Game.Level.UI.Objectives;

/// <summary>
/// An objective's place in its region's list: when it appears, what it sets off and how it is guided.
/// </summary>
public sealed class ObjectiveEntry
{
    public NotificationSpec objective = null!;

    /// <summary>The objectives that must be completed first.</summary>
    public List<NotificationSpec> required = [];

    /// <summary>Real seconds between being ready and appearing.</summary>
    public float wait;

    public ObjectiveHook onStart;
    public GuideSpec? guide;
}
