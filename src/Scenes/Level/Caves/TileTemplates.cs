/*
 * Builds a cave tile and the lava that can cover it. A tile starts with its pictures hidden; each
 * group of renderers is handed to a layer object, which shows them when the tile's state calls for
 * it. The guide is the part that takes presses and passes them to the tile.
 */
namespace Lanterndeep.Scenes.Level.Caves;

/// <summary>A tile with all that it may come to show, and the lava that may burn on it.</summary>
public static class TileTemplates
{
    private static readonly Color GuideColor = Color.Parse("#c9cff011");
    private static readonly Color GuideHoverColor = Color.Parse("#ffd77e90");
    private static readonly Color WallGlow = Color.Parse("#ffa02814");
    private static readonly Color LavaGlow = Color.Parse("#ff6a2a50");

    // A cave has a thousand tiles, so the pictures that need no placement of their own share the tile's node.
    public static Tile Tile()
    {
        Tile tile = new Node("Tile").Add<Tile>();
        // Each call adds another disabled renderer to the tile's own node, so they share its
        // placement but keep their own sprite and order.
        SpriteRenderer Picture(int order, string? id = null) => tile.Node.Add(Hidden(order, id));

        tile.container =
            tile.Node.Add(new TileResourceContainer { tile = tile, canBeGrabbed = true, canBeStealed = true });
        tile.layerBuild = new LayerBuild(Picture(CaveOrder.Goods), Assets.Get<TileLooks>().debris);
        tile.layerTool = new LayerTool(Picture(CaveOrder.Orders, "walls/order"), Picture(CaveOrder.Orders + 1));

        SpriteRenderer goods = Picture(CaveOrder.Goods);
        // A cell is one unit wide, so 0.86 leaves a margin of 0.07 on each side.
        goods.Size = new Vector2(0.86f);
        tile.layerResource = new LayerResource(goods);

        SpriteRenderer glow = Picture(CaveOrder.SteadyLight, "fx/glow").Glowing(WallGlow);
        // Sized rather than scaled as AddGlow does, because this renderer shares the tile's node
        // and scaling that would enlarge the whole tile.
        glow.Size = new Vector2(7f);
        // The beams get a child node so they can be placed without moving the tile's other
        // pictures.
        SpriteRenderer beams = tile.AddChild("Beams").Add(Hidden(CaveOrder.Beams));
        tile.layerWall = new LayerWall(glow, beams, Picture(CaveOrder.Posts), Assets.Get<TileLooks>());
        tile.layerGuide = AddGuide(tile);
        return tile;
    }

    public static TileLava Lava()
    {
        TileLava lava = new Node("Lava").Add<TileLava>();
        Animator bubbling = lava.Node.Add(new Animator("lava"));
        // Varies the start and the speed, the latter from 0.8 to 1.2, so that neighbouring lava
        // tiles do not bubble in step.
        lava.Node.Add(new AnimationSalt { animator = bubbling, startSalt = new(0, 1), speedSalt = new(0.8f, 1.2f) });
        lava.AddGlow(LavaGlow, 3.4f, CaveOrder.Light);

        // Every crust lies under every melt, so that neighbouring tiles flow together.
        lava.AddSprite("caves/lava_crust", CaveOrder.Ground);
        lava.AddSprite("caves/lava", CaveOrder.Ground + 1);
        lava.AddParticles("flames", CaveOrder.Orders);
        return lava;
    }

    /// <summary>
    /// Without an id no asset is looked up and the sprite stays null, for the layer to fill in.
    /// </summary>
    private static SpriteRenderer Hidden(int order, string? id = null) =>
        new() { Enabled = false, SortingOrder = order, Sprite = id == null ? null : Assets.Get<Sprite>(id) };

    private static LayerGuide AddGuide(Tile tile)
    {
        // The listener and the LayerGuide both go on this inactive border, so a tile takes no
        // presses through it until the guide is switched on.
        SpriteRenderer border = tile.AddSprite("caves/guide", CaveOrder.Guide).Inactive();
        InputListener listener =
            border.AddListener(new BoxCollider2D { Size = Vector2.One }, () => tile.Press(doublePress: false));
        listener.onDoublePress = () => tile.Press(doublePress: true);
        listener.hasEventFiller = true;
        return border.Node.Add(new LayerGuide
        {
            tile = tile,
            inputListener = listener,
            borderRenderer = border,
            normalColor = GuideColor,
            hoverColor = GuideHoverColor,
        });
    }
}
