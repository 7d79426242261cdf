namespace Lanterndeep.Autoplay.Mind.Colony;

/// <summary>
/// Walls in one planned area and gives it its good: orders the ring's walls one beside another, each with only the
/// runs of the wall-planning panel that lie on the ring, then presses the new area's marker and chooses the good.
/// The plan is held in tiles from the cave's portal, so that it stays put when the view moves.
/// </summary>
public sealed class Walling
{
    /// <summary>How long the player waits for the ring to be built and the area's marker to show.</summary>
    private const double PatienceSeconds = 150;

    private readonly string good;

    /// <summary>The number of the cave that the plan is for, by its button.</summary>
    private readonly int? cave;
    private readonly HashSet<Cell> inside;
    private readonly HashSet<Cell> ring;
    private readonly WallStart start = new();
    private readonly double giveUpAt;
    private bool markerPressed;

    private Walling(string good, HashSet<Cell> inside, HashSet<Cell> ring, double now, int? cave)
    {
        this.good = good;
        this.cave = cave;
        this.inside = inside;
        this.ring = ring;
        giveUpAt = now + PatienceSeconds;
    }

    public bool IsOver { get; private set; }

    /// <summary>Whether the new area was given its good.</summary>
    public bool IsTasked { get; private set; }

    /// <summary>Whether the task panel showed the good under a lock, as one still to be researched.</summary>
    public bool WasLocked { get; private set; }

    public string Good => good;

    /// <summary>The number of tiles that the area holds.</summary>
    public int Tiles => inside.Count;

    /// <summary>The goods that the task panel offered no area for.</summary>
    public List<string> Refused { get; } = [];

    private string Name => good[(good.IndexOf('/') + 1)..];

    public static Walling? Start(Look look, CaveView view, string good, int tiles) =>
        Portal(look, view) is { } portal && Plot.Find(view, tiles) is { } plot
            ? new Walling(
                good, [.. plot.Inside.Select(cell => cell - portal)], [.. plot.Gaps.Select(cell => cell - portal)],
                look.Time, Selected(look)?.Number)
            : null;

    /// <summary>The same area, walled in already, to be given another good.</summary>
    public Walling For(string other, double now) => new(other, inside, ring, now, cave);

    private static Shortcut? Selected(Look look) => Shortcuts.Read(look).FirstOrDefault(cave => cave.IsSelected);

    public Intent? Decide(Look look)
    {
        if (look.Time > giveUpAt)
        {
            IsOver = true;
            return null;
        }

        if (look.Shows("Area task") && markerPressed)
        {
            return ChooseTask(look);
        }

        if (look.PicturesNamed("ui/backdrop").Any())
        {
            return look.ButtonWith("ui/close") is { } shut ? Intent.Press("go back to the cave", shut) : null;
        }

        if (Selected(look) is { } elsewhere && elsewhere.Number != cave && !look.PicturesNamed("ui/panel").Any()
            && Shortcuts.Read(look).FirstOrDefault(shortcut => shortcut.Number == cave) is { } back)
        {
            return Intent.Press($"go back to cave {cave} to wall in the area", back.Button);
        }

        if (CaveView.Read(look) is not { } view || Portal(look, view) is not { } portal)
        {
            return null;
        }

        return look.Button("Build") is { } build ? (start.Opened ? Plan(look, view, portal, build) : null)
            : look.PicturesNamed("ui/panel").Any() ? null
            : NextWall(look, view, portal) ?? Marker(look, view, portal)
                ?? new Intent($"wait for the walls of the area for {Name}", _ => null);
    }

    private static Cell? Portal(Look look, CaveView view) =>
        look.PicturesNamed("caves/portal_base").FirstOrDefault(picture => picture.InWorld) is { } portal
            ? view.CellAt(portal.Box.Center)
            : null;

    /// <summary>Presses a tile of the ring that lies beside a wall, for the panel that plans walls from there.</summary>
    private Intent? NextWall(Look look, CaveView view, Cell portal)
    {
        List<Cell> open = [.. ring.Select(cell => cell + portal).Where(cell => view[cell] is Ground.Floor or Ground.Stored)];
        Cell? next = open.Where(cell => !start.Refused.Contains(cell) && view.Tile(cell) is { } tile
                && look.ControlOver(new Box(view.Middle(cell), Vector2.Zero)) == tile)
            .Cast<Cell?>()
            .FirstOrDefault(cell => Cell.Sides.Any(side => view.Joins(cell!.Value + side)));
        if (next is not { } tile)
        {
            return null;
        }

        return start.Press(view, tile, $"wall in an area for {Name}");
    }

    private Intent Plan(Look look, CaveView view, Cell portal, Control build) =>
        start.Confirm(look, view, [.. ring.Select(cell => cell + portal)], Intent.Press($"order walls for {Name}", build));

    /// <summary>Presses the marker that the new area shows once its ring is built.</summary>
    private Intent? Marker(Look look, CaveView view, Cell portal) =>
        look.PicturesNamed("markers/ring").FirstOrDefault(marker => marker.InWorld
            && inside.Contains(view.CellAt(marker.Box.Center) - portal)) is { } marker
        && look.ControlOver(marker.Box) is { InWorld: true } control
            ? new Intent("give the new area a task", hands =>
            {
                markerPressed = true;
                return hands.Press(control.Box.Center);
            })
            : null;

    private Intent ChooseTask(Look look)
    {
        Picture? icon = look.PicturesNamed(good).FirstOrDefault(picture => !picture.InWorld
            && look.IsInPanel(picture.Box)
            && look.Frame.Pictures.Any(slot => slot.Name.StartsWith("ui/slot", StringComparison.Ordinal)
                && slot.Box.Contains(picture.Box.Center)));
        WasLocked = icon != null
            && look.PicturesNamed("ui/lock").Any(mark => icon.Box.Overlaps(mark.Box));
        if (icon == null || WasLocked || look.ControlOver(icon.Box) is not { } slot)
        {
            Refused.Add(good);
            IsOver = true;
            return Intent.Close(look, "back out of the task");
        }

        if (!slot.Has(ControlState.Selected))
        {
            return Intent.Press($"choose {Name}", slot);
        }

        IsOver = true;
        IsTasked = look.Button("Accept") != null;
        return look.Button("Accept") is { } accept ? Intent.Press($"make {Name} in the new area", accept)
            : Intent.Close(look, "back out of the task");
    }
}
