namespace Lanterndeep.Scenes.Level.Caves;

/// <summary>Dresses a cave's grid in its region's scenery. Rock never changes, so this is done once.</summary>
public sealed class SceneryPainter(CaveLayoutSpec layout, CaveScenery scenery, bool isBoss)
{
    /// <summary>The greatest depth that is told apart, and so how far scenery reaches beyond the grid.</summary>
    private const int Reach = 5;

    private static readonly Vector2Int[] NearestFirst =
        [.. Span(-Reach, new Vector2Int(Reach + 1, Reach + 1)).OrderBy(offset => ((Vector2)offset).Length())];

    /// <summary>One of each pair of opposite directions.</summary>
    private static readonly Vector2Int[] Onwards = [new(1, -1), new(1, 0), new(1, 1), new(0, 1)];

    // A generator of its own: a cave looks the same in every game, and drawing it changes no game.
    private readonly RandomStream random = new((ulong)layout.CellsOf(CellKind.Floor).Count());

    public Node Paint()
    {
        var node = new Node("Scenery");
        LayFloor(node);

        // From the top row down, so that what stands lower lies in front.
        Vector2Int end = layout.Size + new Vector2Int(Reach, Reach);
        (Vector2Int, float)[] cells = [.. Span(-Reach, end).Reverse().Select(cell => (cell, DepthAt(cell)))];
        foreach ((int index, SceneryLayer layer) in scenery.layers.Where(layer => isBoss || !layer.bossOnly).Index())
        {
            foreach ((Vector2Int cell, float depth) in cells)
            {
                bool fits = GroundAt(cell) == layer.on && depth >= layer.depth.min && depth <= layer.depth.max;
                if (fits && random.Value < layer.chance)
                {
                    SpotsOf(layer, cell).ForEach(spot => Strew(node, layer, spot, CaveOrder.Scenery + index));
                }
            }
        }

        foreach (ParticleSpec weather in scenery.weather)
        {
            node.AddChild("Weather").With(
                new ParticleSystem(weather) { Area = layout.Size, SortingOrder = CaveOrder.Effects },
                new ParticleRemover());
        }

        return node;
    }

    private static IEnumerable<Vector2Int> Span(int start, Vector2Int end) =>
        from y in Enumerable.Range(start, end.Y - start)
        from x in Enumerable.Range(start, end.X - start)
        select new Vector2Int(x, y);

    /// <summary>One strip for each run of open cells, reaching in under the rock around it.</summary>
    private void LayFloor(Node node)
    {
        foreach (Vector2Int start in layout.Cells.Where(cell => IsOpen(cell) && !IsOpen(cell + Directions.Left)))
        {
            int length = 1;
            while (IsOpen(start + (Directions.Right * length)))
            {
                length++;
            }

            Vector2 middle = layout.LocalPosition(start) + new Vector2((length - 1) / 2f, 0);
            SpriteRenderer strip = node.AddSprite("fx/pixel", CaveOrder.Floor).Tinted(scenery.floorColor).At(middle);
            strip.Size = new Vector2(length + 1, 2);
        }
    }

    private List<Vector2> SpotsOf(SceneryLayer layer, Vector2Int cell) =>
    [
        cell,
        .. Onwards.Where(step => layer.joined && GroundAt(cell + step) == layer.on)
            .Select(step => (Vector2)cell + ((Vector2)step / 2)),
    ];

    private void Strew(Node node, SceneryLayer layer, Vector2 spot, int order) => node.AddChild("Picture")
        .At(layout.LocalPosition(spot) + layer.offset + (random.InsideUnitCircle * layer.jitter))
        .Scaled(layer.scale.GetLerp(random.Value))
        .Add(new SpriteRenderer
        {
            Sprite = layer.sprites[random.Range(0, layer.sprites.Length)],
            Color = layer.tint,
            Additive = layer.additive,
            FlipX = layer.mirror && random.Range(0, 2) == 0,
            SortingOrder = order,
            SortByY = true,
        });

    private bool IsOpen(Vector2Int cell) => GroundAt(cell) != Ground.rock;

    private Ground GroundAt(Vector2Int cell) => layout[cell] switch
    {
        CellKind.Rock => Ground.rock,
        CellKind.Hole => Ground.hole,
        _ => Ground.floor,
    };

    private float DepthAt(Vector2Int cell)
    {
        Ground own = GroundAt(cell);
        Vector2 nearest = NearestFirst.FirstOrDefault(offset => GroundAt(cell + offset) != own, NearestFirst[^1]);
        return nearest.Length();
    }
}
