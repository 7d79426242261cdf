namespace Lanterndeep.Scenes.Level.Interface;

/// <summary>The controls that stand around a pressed tile. The tile itself stays free for a second press.</summary>
public static class WallLayouts
{
    /// <summary>From the tile to the middle of the controls next to it.</summary>
    private const float Reach = 50;

    public static BuildWallPanel BuildWall() => Around<BuildWallPanel>(panel =>
    [
        .. panel.lines.Select(line => Arrow(panel, line)),
        Yes(panel, MainButton(panel.PressConfirm, Icon("hud/build"), Body("wall_build").OneLine())),
        No(panel, "wall_cancel"),
    ]);

    public static DemolishPanel Demolish() => Around<DemolishPanel>(panel =>
    [
        Icon("alerts/danger", 58),
        Yes(panel, DangerButton(panel.PressConfirm, Icon("hud/demolish"), Body("wall_demolish").OneLine())),
        No(panel, "wall_keep"),
    ]);

    private static T Around<T>(Func<T, SceneObject[]> controls)
        where T : TilePanel, new() =>
        Make<T>(panel => Box(7 * Reach, 3 * Reach, Box(0, 0, controls(panel)).Popping())).Fading().Inactive();

    /// <summary>From the tile's middle to the nearest corner of the confirm, which the panel turns to a free side.</summary>
    private const float YesReach = Reach - 22;

    private static InputListener Yes(TilePanel panel, InputListener button)
    {
        panel.confirmReach = YesReach;
        return panel.confirmInputListener = button.Preferred().Pin(Spot.BottomLeft, YesReach, YesReach);
    }

    private static InputListener No(TilePanel panel, string tooltip)
    {
        panel.cancelReach = Reach;
        return panel.cancelInputListener = IconButton("ui/close", panel.PressCancel).Tooltip(tooltip).Named("Cancel")
            .Pin(Spot.Center, -Reach, Reach);
    }

    private static InputListener Arrow(BuildWallPanel panel, WallLine line)
    {
        Vector2 step = line.Step;
        line.arrowImage = Icon("hud/wallLine", 34).Turned(step.Heading());
        return line.arrowButton = Pressable(() => panel.PressArrow(line), Stack(line.arrowImage).Centered())
            .Size(44).Tooltip("wall_line").Pin(Spot.Center, step.X * Reach, step.Y * Reach);
    }
}
