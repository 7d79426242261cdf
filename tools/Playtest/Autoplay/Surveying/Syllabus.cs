namespace Lanterndeep.Playtest.Autoplay.Surveying;

/// <summary>The region's objectives, as the player sees them.</summary>
public static class Syllabus
{
    public static List<NotificationButton> Lines => Operator.Canvas.notificationsPanel.buttons;

    public static IEnumerable<ObjectiveEntry> Unfinished =>
        Lines.Select(line => line.entry).Where(entry => !Hub.State.IsNotificationCompleted(entry.objective));

    /// <summary>The unfinished objectives that are on the screen.</summary>
    public static IEnumerable<ObjectiveEntry> Open =>
        Lines.Where(line => line.group.IsActive).Select(line => line.entry).Intersect(Unfinished);

    /// <summary>Whether the region has yet to teach something, which a new player would not do before.</summary>
    public static bool IsAhead(NotificationSpec lesson) => Unfinished.Any(entry => entry.objective == lesson);
}
