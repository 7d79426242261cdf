/*
 * Turns a region's WorldMapSpec into nodes over two steps of an iterator, so nothing is built
 * until the caller steps through Build. The first step makes the fog, the landscape and, for each
 * place, a cover in the enlarged land with an entrance under "Places". After a frame the second
 * step lays out the first cave and joins the entrances along their paths. The two steps share the
 * entrances by place id, and the results reach the rest of the level through the hub's map, cave
 * and expedition logic.
 */
namespace Lanterndeep.Scenes.Level.Map;

/// <summary>Builds a region's landscape, and on it the caves and sites with their entrances.</summary>
public static class WorldMap
{
    /// <summary>
    /// The map is drawn this much larger than a cave's art, so that a whole cave fits into its entrance.
    /// </summary>
    private const float Magnification = 16;

    /// <summary>
    /// Places, corners and layers are given within this size, and ToLand measures them from its
    /// middle.
    /// </summary>
    private static readonly Vector2 PictureSize = new(2880, 1200);

    /// <summary>The first cave's layout and the paths come a frame after the rest.</summary>
    public static IEnumerable<Wait> Build(Node root, LevelHub hub, LevelSpec level, Camera camera)
    {
        Node outer = hub.mapLogic.outerMap = root.AddChild("WorldMap");
        Node fog = CaveTemplates.Veil(level.scenery.deepColor, MapOrder.Fog, fadeIn: 0.3f, fadeOut: 0.5f);
        fog.Require<BaseTransition2D>().transitionInWait = 0.38f;
        hub.mapLogic.mapFog = outer.AddChild(fog);
        Node land = outer.AddChild("Land").Scaled(Magnification);
        AddLandscape(land, level.map, camera);

        // Caves and sites stand outside the landscape, since they stay at work while that is hidden.
        Node places = root.AddChild("Places");
        // It is filled completely before paths are drawn, since a path may lead to a place later
        // in the list. Two places with the same id make Add throw.
        Dictionary<string, Entrance> entrances = [];
        foreach (MapPlace place in level.map.places)
        {
            EntranceCover cover = land.AddChild(EntranceTemplates.Cover(place, level.map.blight)).At(ToLand(place.at));
            Entrance entrance = place.cave != null
                ? AddCave(hub, place.cave, level.scenery, cover)
                : AddSite(hub, place.site!, cover);
            // The doorway is a point within the cover, which shares the land's magnification, so
            // it is turned into world coordinates for an entrance that stands outside the land.
            entrances.Add(place.Id, places.AddChild(entrance).At(cover.Node.ToWorld(EntranceTemplates.Doorway)));
        }

        // AddCave appends in the order of the places, so this is the first cave among them, even
        // if a site comes before it. A level without caves fails here.
        hub.cavesLogic.firstCave = hub.cavesLogic.caves[0];
        yield return Wait.Frame;

        // It is explored a moment after the level begins: building it with the level spares that frame the work.
        hub.cavesLogic.firstCave.tileMap.BuildLayoutAhead();
        foreach (MapPlace from in level.map.places)
        {
            foreach (MapPath path in from.paths)
            {
                MapPlace to = level.map.places.Find(place => place.Id == path.to)
                    ?? throw new ContentException($"A path of level '{level.id}' leads to the unknown '{path.to}'.");
                Connect(entrances[from.Id], entrances[to.Id].Node, [from.at, .. path.via, to.at]);
            }
        }
    }

    /// <summary>
    /// Moves the origin to the picture's middle and turns y upwards: (1440, 600) becomes (0, 0),
    /// and the top left corner (0, 0) becomes (-1440, 600) before the division.
    /// </summary>
    private static Vector2 ToLand(Vector2 inPicture) =>
        (inPicture - (PictureSize / 2)) * new Vector2(1, -1) / Sprite.UnitsPerWorldUnit;

    private static void AddLandscape(Node land, WorldMapSpec map, Camera camera)
    {
        var parallax =
            new ParallaxConfig { size = Assets.Get<ConfigLevel>().distanceParams.mapSize, movement = Vector2.One };
        land.Add(new ParallaxManager { parallaxConfig = parallax, parallaxCamera = camera, parallaxCenter = land });
        foreach ((int index, MapLayer layer) in map.layers.Index())
        {
            // The index counts on through both groups, so a later layer covers an earlier one of
            // its group. Depths 2, 0 and -1 give Landscape + 0, Landscape + 1 and Foreground + 2.
            int order = index + (layer.depth < 0 ? MapOrder.Foreground : MapOrder.Landscape);
            Node picture = land.AddChild("Layer").At(ToLand(layer.at))
                .With(new ParallaxElement { parallaxDepth = layer.depth })
                .AddChild("Picture").Scaled(layer.scale)
                .With(new SpriteRenderer { Sprite = layer.sprite, Color = layer.tint, SortingOrder = order });
            if (layer.particles != null)
            {
                picture.Add(new ParticleSystem(layer.particles) { SortingOrder = order, UseRealTime = true });
            }
        }
    }

    private static Entrance AddCave(LevelHub hub, CaveSpec spec, CaveScenery scenery, EntranceCover cover)
    {
        bool isBoss = spec == hub.caveSpecs.cave_boss;
        Cave cave = CaveTemplates.Cave(spec, scenery, isBoss);
        hub.cavesLogic.caves.Add(cave);
        cave.topGradient = isBoss ? EntranceTemplates.AddGloom(cover) : null;
        cave.inputListener = EntranceTemplates.AddHitArea(cover, cave, cave.Press, ShortcutLayouts.CaveTooltip);
        // The entrance sits on the cave's own node. Placing it in Build therefore places the cave,
        // and Connect finds the cave among that node's components.
        return cave.entrance = cave.Node.Add(new Entrance { cover = cover, waitToClean = 3 });
    }

    private static Entrance AddSite(LevelHub hub, ExpeditionSpec spec, EntranceCover cover)
    {
        Expedition site = new Node(spec.id).Add(new Expedition { expeditionSpec = spec });
        hub.expeditionsLogic.expeditions.Add(site);
        site.inputListener = EntranceTemplates.AddHitArea(cover, site, site.Press, new(ExpeditionLayouts.SiteTooltip));
        return site.entrance = site.Node.Add(new Entrance { cover = cover, waitToClean = 0.5f });
    }

    private static void Connect(Entrance from, Node to, Vector2[] waypoints)
    {
        // The target's node carries either a cave or an expedition, so one of these two calls adds
        // nothing.
        from.connectedCaves.AddRange(to.Components.OfType<Cave>());
        from.connectedExpeditions.AddRange(to.Components.OfType<Expedition>());
        // The path hangs from the starting cover, so its points are taken relative to the first,
        // which becomes (0, 0). From (100, 300) to (164, 236) the end is (64, 64) divided by the
        // units per world unit.
        EntranceTemplates.AddPath(from.cover, [.. waypoints.Select(point => ToLand(point) - ToLand(waypoints[0]))]);
    }
}
