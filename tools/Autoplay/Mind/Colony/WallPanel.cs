namespace Lanterndeep.Autoplay.Mind.Colony;

/// <summary>
/// The wall-planning panel, which opens on a pressed tile and plans a wall there and along the runs that its arrows
/// switch, drawing the plan as walls of another look.
/// </summary>
public static class WallPanel
{
    /// <summary>An arrow drawn fainter than this is switched off.</summary>
    private const float LitArrow = 0.6f;

    /// <summary>The tiles that the panel plans a wall on beyond the wanted ones.</summary>
    public static List<Cell> Strays(Look look, CaveView view, HashSet<Cell> wanted) =>
    [
        .. look.Frame.Pictures
            .Where(picture => picture.InWorld && picture.Name.EndsWith("@planned", StringComparison.Ordinal))
            .Select(picture => view.CellAt(picture.Box.Center))
            .Where(cell => !wanted.Contains(cell) && view[cell] != Ground.Wall),
    ];

    /// <summary>Switches off the lit run that leads from the pressed tile towards a stray tile, if one does.</summary>
    public static Intent? SwitchOff(Look look, CaveView view, Cell stray, Cell pressed)
    {
        Vector2 from = view.Middle(pressed);
        Vector2 away = Vector2.Normalize(view.Middle(stray) - from);
        return look.PicturesNamed("hud/wallLine").Where(arrow => !arrow.InWorld && arrow.Alpha > LitArrow)
                .MaxBy(arrow => Vector2.Dot(Vector2.Normalize(arrow.Box.Center - from), away)) is { } run
            && Vector2.Dot(Vector2.Normalize(run.Box.Center - from), away) > 0.7f
            ? new Intent("leave out a run of walls", hands => hands.Press(run.Box.Center))
            : null;
    }

    /// <summary>
    /// Orders a plan once the panel lays walls on the wanted tiles alone. While a run strays it is switched off; when
    /// none can be, the player backs out and counts the pressed tile as one that cannot start this plan. The panel is
    /// done with unless a run was switched off.
    /// </summary>
    public static Intent Confirm(
        Look look, CaveView view, HashSet<Cell> wanted, Cell? pressed, HashSet<Cell> refused, Intent order,
        ref bool opened)
    {
        List<Cell> strays = Strays(look, view, wanted);
        if (strays.Count > 0 && pressed is { } tile && SwitchOff(look, view, strays[0], tile) is { } off)
        {
            return off;
        }

        opened = false;
        if (strays.Count > 0)
        {
            refused.UnionWith(pressed is { } stuck ? [stuck] : []);
            return Leave(look);
        }

        return order;
    }

    public static Intent Leave(Look look) => Intent.Close(look, "back out of the walls");
}
