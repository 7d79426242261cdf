namespace Lanterndeep.Autoplay.Mind.Colony;

/// <summary>
/// Carries the light to an unlit beacon in view when an objective asks for a beacon and the guide shows no tile to
/// lead a wall from, at most a ring around the beacon itself:
/// walls conduct light from the portal, so the player orders walls along the shortest way from the walls there to
/// the beacon, one beside another, around rock, water and the things that stand on the floor.
/// </summary>
public sealed class Beacons
{
    /// <summary>
    /// What a tile with a good on it costs the way, for walls there would break up an area; and a shut door, which
    /// must be paid to open.
    /// </summary>
    private const int StoredCost = 8;

    /// <summary>What a tile that shows nothing costs the way: it may be floor that no wall reaches yet, or rock.</summary>
    private const int UnknownCost = 3;

    /// <summary>
    /// How long a tile that started no wall is left out of the way: what blocked it, an egg, debris or a worker
    /// standing there, may be gone since.
    /// </summary>
    private const double RefusalSeconds = 60;

    private readonly WallStart start = new();
    private readonly Lookout lookout = new();
    private readonly DarkCaves darkCaves = new();
    private List<Cell>? route;

    /// <summary>How many tiles were given up on, and when the last was.</summary>
    private (int Count, double At) refusals;

    /// <summary>The beacon that the way leads to, in tiles from the portal of its cave.</summary>
    private Cell? target;

    public Intent? Decide(Look look)
    {
        if (IsAsked(look) && (darkCaves.Decide(look) ?? lookout.Decide(look)) is { } wider)
        {
            return wider;
        }

        if (!IsAsked(look)
            || look.PicturesNamed("caves/beacon_off").FirstOrDefault(beacon => beacon.InWorld) is not { } beacon
            || look.PicturesNamed("alerts/ring").Any(ring => !ring.Box.Contains(beacon.Box.Center))
            || CaveView.Read(look) is not { } view)
        {
            return null;
        }

        if (look.PicturesNamed("caves/portal_base").FirstOrDefault(picture => picture.InWorld) is not { } portalSeen)
        {
            return null;
        }

        // The way is kept in tiles from the portal, so that it holds while the view moves and walls go up on it;
        // the way to another beacon, in this cave or another, starts anew.
        Cell portal = view.CellAt(portalSeen.Box.Center);

        // The beacon stands tall on its tile, so its tile is the one under its foot.
        Cell foot = view.CellAt(new(beacon.Box.Center.X, beacon.Box.Min.Y + (beacon.Box.Size.X / 2)));
        if (target != foot - portal)
        {
            target = foot - portal;
            route = null;
            start.Refused.Clear();
        }

        // No way found is looked for again: an egg, debris or a worker may have blocked it.
        if (route is null or [] || route.Any(cell => view[cell + portal] is not (Ground.Floor or Ground.Stored
            or Ground.Unknown or Ground.Wall or Ground.Portal or Ground.Door)))
        {
            route = [.. Way(view, foot).Select(cell => cell - portal)];
        }

        HashSet<Cell> way = [.. route.Select(cell => cell + portal)];
        ForgetRefusals(look.Time);
        if (look.Button("Build") is { } build)
        {
            // A panel that the guide opened is the guide's to confirm.
            return start.Opened
                ? start.Confirm(look, view, way, Intent.Press("order walls towards the beacon", build))
                : null;
        }

        if (look.ShowsPanelOrPage)
        {
            return null;
        }

        // A building's button may lie over a tile's middle; the rest of the tile still takes the press.
        if (way.Where(cell => view[cell] is Ground.Floor or Ground.Stored && !start.Refused.Contains(cell)
                && Cell.Sides.Any(side => view.Joins(cell + side)))
            .Select(cell => (Cell: cell, At: view.PressPoint(look, cell)))
            .FirstOrDefault(tile => tile.At != null) is { At: { } at } next)
        {
            return start.Press(next.Cell, at, "lead a wall towards the beacon");
        }

        // Where the way runs on over floor that takes no wall yet, it is looked for anew from the walls as they are.
        route = way.Any(cell => !view.Joins(cell)) ? null : route;
        return null;
    }

    private void ForgetRefusals(double now)
    {
        if (start.Refused.Count != refusals.Count)
        {
            refusals = (start.Refused.Count, now);
        }
        else if (refusals.Count > 0 && now - refusals.At > RefusalSeconds)
        {
            start.Forgive();
            refusals = (0, now);
        }
    }

    /// <summary>Whether an objective card speaks of a beacon, or of lighting the caves that are left.</summary>
    public static bool IsAsked(Look look) =>
        look.Frame.Texts.Any(text => !text.InWorld && !look.IsInPanel(text.Box)
            && (text.Value.Contains("beacon", StringComparison.OrdinalIgnoreCase)
                || text.Value.Contains("Light the remaining caves", StringComparison.Ordinal))
            && look.PicturesNamed("ui/plate").Any(card => card.Box.Contains(text.Box.Center)));

    /// <summary>
    /// The tiles still without a wall on the cheapest way from the lit walls to the side of the beacon. The way starts
    /// from the walls that the portal's light reaches, or will once their orders are built; walls that stand apart
    /// from them carry no light yet, so the way may run through them at no cost but not start there.
    /// </summary>
    private static HashSet<Cell> Way(CaveView view, Cell beacon)
    {
        var cost = new Dictionary<Cell, (int Cost, Cell? From)>();
        var frontier = new PriorityQueue<Cell, int>();
        foreach (Cell lit in view.Lit())
        {
            cost[lit] = (0, null);
            frontier.Enqueue(lit, 0);
        }

        while (frontier.TryDequeue(out Cell cell, out int spent))
        {
            if (spent > cost[cell].Cost)
            {
                continue;
            }

            if (Cell.Sides.Any(side => cell + side == beacon))
            {
                HashSet<Cell> way = [];
                for (Cell? step = cell; step is { } at; step = cost[at].From)
                {
                    if (!view.Joins(at))
                    {
                        way.Add(at);
                    }
                }

                return way;
            }

            foreach (Cell next in Cell.Sides.Select(side => cell + side))
            {
                int? step = view[next] switch
                {
                    Ground.Wall or Ground.Portal => 0,
                    Ground.Floor => 1,
                    Ground.Unknown => UnknownCost,
                    Ground.Stored or Ground.Door => StoredCost,
                    _ => null,
                };
                if (step is { } more && view.Contains(next)
                    && (!cost.TryGetValue(next, out var known) || spent + more < known.Cost))
                {
                    cost[next] = (spent + more, cell);
                    frontier.Enqueue(next, spent + more);
                }
            }
        }

        return [];
    }
}
