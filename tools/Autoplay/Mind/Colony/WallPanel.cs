namespace Lanterndeep.Autoplay.Mind.Colony;

/// <summary>
/// The wall-planning panel, which opens on a pressed tile and plans a wall there and along the runs that its arrows
/// switch, drawing the plan as walls of another look.
/// </summary>
public static class WallPanel
{
    /// <summary>An arrow drawn fainter than this is switched off.</summary>
    private const float LitArrow = 0.6f;

    /// <summary>
    /// Builds what the panel plans when it all lies on the wanted tiles, or else switches off a run that leaves them;
    /// none when no run can be switched off.
    /// </summary>
    public static Intent? Settle(
        Look look, CaveView view, HashSet<Cell> wanted, Cell? pressed, Control build, string what)
    {
        List<Cell> stray = [.. look.Frame.Pictures
            .Where(picture => picture.InWorld && picture.Name.EndsWith("@planned", StringComparison.Ordinal))
            .Select(picture => view.CellAt(picture.Box.Center))
            .Where(cell => !wanted.Contains(cell) && view[cell] != Ground.Wall)];
        if (stray.Count == 0)
        {
            return Intent.Press($"order a wall for {what}", build);
        }

        Vector2 from = pressed is { } tile ? view.Middle(tile) : build.Box.Center;
        Vector2 away = Vector2.Normalize(view.Middle(stray[0]) - from);
        return look.PicturesNamed("hud/wallLine").Where(arrow => !arrow.InWorld && arrow.Alpha > LitArrow)
                .MaxBy(arrow => Vector2.Dot(Vector2.Normalize(arrow.Box.Center - from), away)) is { } run
            && Vector2.Dot(Vector2.Normalize(run.Box.Center - from), away) > 0.7f
            ? new Intent("leave out a run of walls", hands => hands.Press(run.Box.Center))
            : null;
    }

    public static Intent Leave(Look look) =>
        look.ButtonWith("ui/close") is { } close ? Intent.Press("back out of the walls", close)
        : Intent.Back("back out of the walls");
}
