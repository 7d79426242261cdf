/*
 * Builds a cave's node tree in two stages. The outer one makes the inner node, switched off, with
 * the tile map, the camera's pan position, the burrows, the back panel and the veil. The tile map
 * receives the layout as a function, so scenery, tiles and structures are built only when that
 * function is called. Both stages turn cells into positions through the same layout spec, which
 * keeps them aligned.
 */
namespace Lanterndeep.Scenes.Level.Caves;

/// <summary>A cave, and the layout that is put into it when it is explored.</summary>
public static class CaveTemplates
{
    /// <summary>Larger than any view that the camera has of a cave, even on its way in.</summary>
    private static readonly Vector2 BackdropSize = new(900, 400);

    public static Cave Cave(CaveSpec spec, CaveScenery scenery, bool isBoss)
    {
        CaveLayoutSpec layout = spec.caveLayoutSpec;
        Cave cave = new Node(spec.id).Add(new Cave { caveSpec = spec });
        Node inner = cave.innerCave = cave.AddChild("Inner").Inactive();
        cave.tileMap = inner.AddChild("TileMap").Add<TileMap>();
        cave.tileMap.layoutPrefab = new(() => Layout(layout, scenery, isBoss));
        // First throws on an empty sequence, so a layout must have a beacon cell.
        cave.panPosition = inner.AddChild("PanPosition")
            .At(layout.LocalPosition(layout.CellsOf(CellKind.Beacon).First()));
        // Burrows belong to the cave itself, not to its layout; the loop in Layout skips their
        // kind, which Build would otherwise turn into guide markers.
        cave.heistSpawnPos =
        [
            .. layout.ObjectsOf(CaveObjectKind.heist)
                .Select(item => inner.AddChild(FixtureTemplates.Burrow()).At(layout.LocalPosition(item.Center))),
        ];

        Node back = inner.AddChild("BackPanel");
        back.Tag = LevelCameraLogic.BackPanelTag;
        back.Add(new BoxCollider2D { Size = 2 * (Vector2)layout.Size, Priority = -1 });
        cave.blackPanel = inner.AddChild(Veil(scenery.deepColor, MapOrder.Blackout, fadeIn: 0.3f, fadeOut: 0.3f));
        return cave;
    }

    /// <summary>A sheet of one colour that fades over the whole view.</summary>
    public static Node Veil(Color color, int order, float fadeIn, float fadeOut) => new Node("Veil").Inactive().With(
        new SpriteRenderer
        {
            Sprite = Assets.Get<Sprite>("fx/pixel"),
            Size = BackdropSize,
            Color = color,
            SortingOrder = order,
        },
        new BaseTransition2D { useScaledTime = false, transitionInTime = fadeIn, transitionOutTime = fadeOut });

    private static CaveLayout Layout(CaveLayoutSpec spec, CaveScenery scenery, bool isBoss)
    {
        CaveLayout layout = new Node("Layout").Add<CaveLayout>();
        layout.AddChild(new SceneryPainter(spec, scenery, isBoss).Paint());
        layout.tileMapLayer = layout.AddChild("Tiles");
        Node structures = layout.structuresLayer = layout.AddChild("Structures");

        Vector2 beacon = spec.LocalPosition(spec.CellsOf(CellKind.Beacon).First());
        // The rectangle is relative to the beacon, so its centre undoes the beacon's offset: with
        // the beacon at (4, -2), the centre (-4, 2) falls on the layout's origin.
        structures.AddChild(FixtureTemplates.Beacon(Rect.FromCenter(-beacon, spec.Size))).At(beacon);
        structures.AddChild(FixtureTemplates.Portal()).At(spec.LocalPosition(spec.CellsOf(CellKind.Portal).First()));
        foreach (CaveObject item in spec.Objects.Where(item => item.Kind != CaveObjectKind.heist))
        {
            structures.AddChild(Build(item)).Named(item.Name).At(spec.LocalPosition(item.Center));
        }

        if (isBoss)
        {
            // Must come after the loop, which adds the reactor searched for here; a boss layout
            // has to contain one.
            Reactor boss = structures.GetInChildren<Reactor>(includeInactive: true)!;
            boss.visuals.standing.AddSprite(scenery.lair.Id, CaveOrder.Ground);
        }

        layout.siegeZoomPos = layout.AddChild("SiegeView").At(spec.LocalPosition(MiddleOfLane(spec)));
        return layout;
    }

    /// <summary>
    /// Halfway between the extremes, not the average: centres (2, 5), (10, 5) and (30, 9) give (16,
    /// 7). The result is in cells, which the caller converts.
    /// </summary>
    private static Vector2 MiddleOfLane(CaveLayoutSpec spec)
    {
        // Without a fallback, Aggregate would throw on an empty list; a layout with none of these
        // objects uses its own middle.
        Vector2[] ends =
        [
            .. spec.ObjectsOf(CaveObjectKind.spawn, CaveObjectKind.reactor, CaveObjectKind.darkReactor)
                .Select(item => item.Center)
                .DefaultIfEmpty((Vector2)spec.Size / 2),
        ];
        return (ends.Aggregate(Vector2.Min) + ends.Aggregate(Vector2.Max)) / 2;
    }

    /// <summary>
    /// Argument is a resource's key for a mine and the marker's id for a guide. A kind without a
    /// case of its own also becomes a guide.
    /// </summary>
    private static SceneObject Build(CaveObject item) => item.Kind switch
    {
        CaveObjectKind.mine => FixtureTemplates.Mine(Assets.Get<ResourceSpecs>().Get(item.Argument)!),
        CaveObjectKind.turret => StructureTemplates.Turret(big: false, friendly: true, 0),
        CaveObjectKind.bigTurret => StructureTemplates.Turret(big: true, friendly: true, item.Number),
        CaveObjectKind.darkTurret => StructureTemplates.Turret(big: true, friendly: false, item.Number),
        CaveObjectKind.reactor => StructureTemplates.Reactor(friendly: true),
        CaveObjectKind.darkReactor => StructureTemplates.Reactor(friendly: false),
        CaveObjectKind.forge => StructureTemplates.ForgeMarker(),
        CaveObjectKind.spawn => FixtureTemplates.SiegeSpawn(),
        CaveObjectKind.assault => MarkerTemplates.AssaultMarker(),
        _ => new Node("Guide").Add(new GuideMarker { id = item.Argument }),
    };
}
