namespace Lanterndeep.Autoplay.Mind.Colony;

/// <summary>What a tile of the cave in view shows.</summary>
public enum Ground
{
    /// <summary>Nothing can be told of it: rock, the dark beyond the view, or floor that no wall can reach yet.</summary>
    Unknown,

    /// <summary>Free floor that takes a wall now, drawn with the highlight of such tiles.</summary>
    Floor,

    /// <summary>A wall, built, ordered or of metal.</summary>
    Wall,

    /// <summary>The portal, which walls join as they join a wall, but which closes no area in: it is not floor.</summary>
    Portal,

    /// <summary>Floor that a thing stands on: a mine, a marker, a turret, a door, the beacon.</summary>
    Taken,

    /// <summary>Rock or water, which no wall is ever built on.</summary>
    Rock,

    /// <summary>Floor with a good lying on it, loose or stored in an area.</summary>
    Stored,

    /// <summary>A shut door, which takes no wall but opens onto floor beyond.</summary>
    Door,
}

/// <summary>
/// The tiles of the cave in view, read off the world's pictures. Every tile that takes a press is drawn at the same
/// size, so the commonest size among the world's controls is a tile's, and their corners lie on the grid.
/// </summary>
public sealed class CaveView
{
    /// <summary>
    /// The pictures of things that stand on a tile and keep it from being part of an area. An open door's frame is
    /// not one: it stands over floor that takes a wall.
    /// </summary>
    private static readonly string[] Things =
        ["mines/", "markers/", "turrets/", "caves/beacon", "reactor/", "forges/"];

    private readonly Dictionary<Cell, Ground> ground = [];
    private readonly Dictionary<Cell, Control> tiles = [];

    /// <summary>The walls drawn in the look of a lit one, which the portal's light runs through.</summary>
    private readonly HashSet<Cell> lit = [];

    private readonly Box screen;

    private CaveView(Vector2 origin, float size, Box screen)
    {
        Origin = origin;
        Size = size;
        this.screen = screen;
    }

    /// <summary>Where the corner of the tile (0, 0) lies on the screen.</summary>
    public Vector2 Origin { get; }

    /// <summary>The side of a tile, in pixels.</summary>
    public float Size { get; }

    public IEnumerable<Cell> Cells => ground.Keys;

    /// <summary>Whether a door's key marker is drawn within a box: the door is shut and takes a price.</summary>
    public static bool IsKeyOn(Look look, Box door) =>
        look.PicturesNamed("markers/key").Any(key => key.InWorld && door.Contains(key.Box.Center));

    /// <summary>The cave in view, or none when no tile of it takes a press.</summary>
    public static CaveView? Read(Look look)
    {
        List<Control> world = [.. look.Frame.Controls.Where(control => control.InWorld
            && MathF.Abs(control.Box.Size.X - control.Box.Size.Y) < 1)];
        if (world.GroupBy(control => MathF.Round(control.Box.Size.X)).MaxBy(group => group.Count()) is not
            { Key: > 4 } common)
        {
            return null;
        }

        // The tile's side is seldom a whole number of pixels: rounded, the grid would drift a third of a tile over a
        // cave's width, and a thing drawn far from the first tile would be read on its neighbour.
        // Each tile's corner is drawn to the nearest pixel: the grid lies where they agree on average.
        float size = common.Average(control => control.Box.Size.X);
        Vector2 corner = common.First().Box.Min;
        Vector2 drift = common.Aggregate(Vector2.Zero, (sum, tile) => sum + Off(tile.Box.Min - corner, size)) / common.Count();
        corner += drift;
        var view = new CaveView(
            new(Modulo(corner.X, size), Modulo(corner.Y, size)), size, new Box(Vector2.Zero, look.Frame.Screen));
        foreach (Control tile in common)
        {
            view.tiles[view.CellAt(tile.Box.Center)] = tile;
        }

        view.See(look);
        return view;
    }

    public Ground this[Cell cell] => ground.GetValueOrDefault(cell);

    public Cell CellAt(Vector2 point) =>
        new((int)MathF.Floor((point.X - Origin.X) / Size), (int)MathF.Floor((point.Y - Origin.Y) / Size));

    public Vector2 Middle(Cell cell) => Origin + (new Vector2(cell.X + 0.5f, cell.Y + 0.5f) * Size);

    /// <summary>Whether a new wall may be ordered beside the tile: a wall's or the portal's.</summary>
    public bool Joins(Cell cell) => this[cell] is Ground.Wall or Ground.Portal;

    /// <summary>
    /// The portal and the walls that its light reaches or will reach: the lit ones, and those that join them side by
    /// side, such as walls ordered beside them. A wall that stands apart is drawn unlit.
    /// </summary>
    public IEnumerable<Cell> Lit()
    {
        HashSet<Cell> reached = [.. ground.Where(pair => pair.Value == Ground.Portal).Select(pair => pair.Key)
            .Concat(lit)];
        Queue<Cell> frontier = new(reached);
        while (frontier.TryDequeue(out Cell cell))
        {
            foreach (Cell next in Cell.Sides.Select(side => cell + side))
            {
                if (Joins(next) && reached.Add(next))
                {
                    frontier.Enqueue(next);
                }
            }
        }

        return reached;
    }

    /// <summary>Whether a tile lies inside the view.</summary>
    public bool Contains(Cell cell) => screen.Contains(Middle(cell));

    /// <summary>The control of a tile that takes a press now, if it has one.</summary>
    public Control? Tile(Cell cell) => tiles.GetValueOrDefault(cell);

    /// <summary>
    /// Where a press reaches the tile itself: its middle, or where a button drawn over the middle, such as a
    /// building's, leaves a corner of it free. None where the tile takes no press or nothing of it is free.
    /// </summary>
    public Vector2? PressPoint(Look look, Cell cell) =>
        Tile(cell) is not { } tile ? null
        : new[] { Vector2.Zero, new(-1, -1), new(1, -1), new(-1, 1), new(1, 1) }
            .Select(corner => Middle(cell) + (corner * Size * CornerReach))
            .Where(point => look.ControlOver(new Box(point, Vector2.Zero)) == tile)
            .Cast<Vector2?>()
            .FirstOrDefault();

    private static float Modulo(float value, float size) => value - (MathF.Floor(value / size) * size);

    /// <summary>
    /// Whether a point lies near the middle of a tile rather than on its edge. The void's bank is drawn in blobs on its
    /// tiles and between them, the corner between two tiles of void that touch at a corner too: a blob there lies as
    /// much on the floor beside them.
    /// </summary>
    private bool IsMiddleOf(Cell cell, Vector2 point)
    {
        Vector2 off = Vector2.Abs(point - Middle(cell)) / Size;
        return off.X < MiddleReach && off.Y < MiddleReach;
    }

    /// <summary>How far towards a corner from a tile's middle a press may land, in tiles, and still be on it.</summary>
    private const float CornerReach = 0.42f;

    /// <summary>How far from a tile's middle, in tiles, a thing still counts as standing on it.</summary>
    private const float MiddleReach = 0.3f;

    /// <summary>How far a point lies off the nearest corner of a grid whose tile has this side.</summary>
    private static Vector2 Off(Vector2 point, float size) =>
        point - (new Vector2(MathF.Round(point.X / size), MathF.Round(point.Y / size)) * size);

    /// <summary>
    /// A wall is drawn in its own look once built; an ordered one is drawn like a planned one, under the icon of
    /// the order.
    /// </summary>
    private static bool IsWall(string picture) =>
        picture.StartsWith("walls/", StringComparison.Ordinal) && !picture.EndsWith("@planned", StringComparison.Ordinal);

    /// <summary>A built wall glows in its own colours once the light runs through it, and is drawn dull until then.</summary>
    private static bool IsLitWall(string picture) =>
        !picture.EndsWith("@unlit", StringComparison.Ordinal) && !picture.StartsWith("walls/order", StringComparison.Ordinal);

    private void See(Look look)
    {
        SeePictures(look);

        // Free floor beside a wall always takes a wall, so a tile there that does not is rock, water or debris.
        foreach (Cell wall in ground.Keys.Where(Joins).ToList())
        {
            foreach (Cell side in Cell.Sides.Select(step => wall + step).Where(cell => this[cell] == Ground.Unknown))
            {
                ground[side] = Ground.Rock;
            }
        }
    }

    private void SeePictures(Look look)
    {
        foreach (Cell cell in tiles.Keys)
        {
            ground[cell] = Ground.Floor;
        }

        foreach (Picture picture in look.Frame.Pictures.Where(picture => picture.InWorld))
        {
            // A thing drawn larger than a tile stands on the tile under its middle; a wall fills its own.
            Cell cell = CellAt(picture.Box.Center);
            if (IsWall(picture.Name))
            {
                ground[cell] = Ground.Wall;
                if (IsLitWall(picture.Name))
                {
                    lit.Add(cell);
                }
            }
            else if (picture.Name.StartsWith("caves/portal", StringComparison.Ordinal))
            {
                ground[cell] = Ground.Portal;
            }
            else if (picture.Name.StartsWith("rock/", StringComparison.Ordinal)
                || (picture.Name == "caves/blob" && IsMiddleOf(cell, picture.Box.Center)))
            {
                ground.TryAdd(cell, Ground.Rock);
            }
            else if (picture.Name.StartsWith("resources/", StringComparison.Ordinal) && this[cell] == Ground.Floor)
            {
                ground[cell] = Ground.Stored;
            }
            else if (picture.Name == "caves/door_frame" && IsKeyOn(look, picture.Box) && !Joins(cell))
            {
                // The frame stands on the door's tile, its leaves reach over the tiles beside it.
                ground[cell] = Ground.Door;
            }
            else if (Things.Any(thing => picture.Name.StartsWith(thing, StringComparison.Ordinal)) && !Joins(cell)
                && this[cell] != Ground.Door)
            {
                ground[cell] = Ground.Taken;
            }
        }
    }
}

/// <summary>A tile's place on the grid of the view, x to the right and y up.</summary>
public readonly record struct Cell(int X, int Y)
{
    public static readonly Cell[] Sides = [new(-1, 0), new(1, 0), new(0, 1), new(0, -1)];

    public static readonly Cell[] Around =
        [new(-1, -1), new(-1, 0), new(-1, 1), new(0, -1), new(0, 1), new(1, -1), new(1, 0), new(1, 1)];

    public static Cell operator +(Cell one, Cell other) => new(one.X + other.X, one.Y + other.Y);

    public static Cell operator -(Cell one, Cell other) => new(one.X - other.X, one.Y - other.Y);
}
