/*
 * Finds rectangles of floor for new areas and the tiles to wall up around each. FindAll tries each
 * width at each tile of a cave, and Measure rejects those that do not fit. One WallSurvey serves
 * all plots of a call.
 */
namespace Lanterndeep.Playtest.Autoplay.Surveying;

/// <summary>A rectangle of floor that could become an area, with the walls that it still lacks.</summary>
public sealed record Plot(Cave Cave, Vector2 Center, IReadOnlyList<Tile> Walls)
{
    private const int LongestSide = 6;

    /// <summary>Every plot of a cave with at least that many tiles, and no row to spare.</summary>
    public static IEnumerable<Plot> FindAll(Cave cave, int tiles)
    {
        var survey = WallSurvey.FromWalls(cave);
        // The height is rounded up: 10 tiles at width 3 give 4 rows, while width 1 would need 10
        // and is dropped. More than 36 tiles yield no plot.
        return from width in Enumerable.Range(1, LongestSide)
               let size = new Vector2Int(width, (tiles + width - 1) / width)
               where size.Y <= LongestSide
               from corner in cave.tileMap.Tiles
               let plot = Measure(corner, size, survey)
               where plot != null
               select plot;
    }

    private static Plot? Measure(Tile corner, Vector2Int size, WallSurvey survey)
    {
        List<Tile> outline = [];
        for (int x = -1; x <= size.X; x++)
        {
            for (int y = -1; y <= size.Y; y++)
            {
                bool onOutline = x < 0 || y < 0 || x == size.X || y == size.Y;
                if (corner.Neighbour(new(x, y)) is not { } tile
                    || !(WallSurvey.IsFree(tile) || (onOutline && tile.IsWall())))
                {
                    return null;
                }

                if (onOutline)
                {
                    outline.Add(tile);
                }
            }
        }

        // The gaps to the nearest outline tile come first, then the outline tiles not yet walled,
        // with Union dropping duplicates. Without a tile that the survey can cost there is no
        // plot.
        return outline.Where(tile => survey.CostOf(tile) != null).MinBy(survey.CostOf) is { } nearest
            ? new Plot(
                corner.data.cave,
                corner.Node.Position + (((Vector2)size - Vector2.One) / 2),
                [.. survey.GapsTo(nearest).Union(outline.Where(tile => !tile.IsWall()))])
            : null;
    }
}
