namespace Lanterndeep.Playtest.Autoplay.Moves.Building;

/// <summary>
/// Orders walls on exactly these tiles, which hang together with walls that are there, in few strokes.
/// </summary>
public sealed record OrderWalls(Cave Cave, IReadOnlyList<Tile> Tiles)
    : Move($"order {Tiles.Count} walls in {Cave.caveSpec.id}")
{
    private static BuildWallPanel Panel => Canvas.buildWallPanel;

    public override bool Perform(Operator player)
    {
        while (Tiles.Where(tile => !tile.IsWall()).ToHashSet() is { Count: > 0 } open)
        {
            if (!player.Visit(Cave)
                || open.MaxBy(tile => CountStroke(tile, open)) is not { } tip
                || CountStroke(tip, open) == 0
                || !Stroke(player, tip, open))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>How many walls one press on a tile can order without any that is not wanted.</summary>
    private static int CountStroke(Tile tip, HashSet<Tile> open)
    {
        List<WallLine> lines = [.. Directions.Sides.Select(side => new WallLine(side))];
        lines.ForEach(line => line.Survey(tip.data));
        lines.RemoveAll(line => line.path.Count == 0);
        bool besideWall = tip.data.closeToWallsCount > 0;

        // The panel shows no arrow for an only way.
        bool canSwitch = besideWall || lines.Count > 1;
        int along = lines.Where(line => IsWanted(line, open) && (canSwitch || line.selected))
            .Sum(line => line.path.Count);
        return tip.data.isEditable && (besideWall || along > 0) ? along + 1 : 0;
    }

    private static bool IsWanted(WallLine line, HashSet<Tile> open) =>
        line.path.Count > 0 && open.IsSupersetOf(line.path);

    private bool Stroke(Operator player, Tile tip, HashSet<Tile> open) =>
        player.Open(Cave, tip.layerGuide.inputListener, Panel)
        && Panel.lines.All(line => line.selected == IsWanted(line, open) || player.Press(line.arrowButton))
        && player.Press(Panel.confirmInputListener)
        && tip.IsWall();
}
