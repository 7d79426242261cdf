/*
 * Builds the map on which rooms are chosen, and the template for a single room. Map gives its
 * ExpeditionMap a container, two bounds and the Room builder, from which rooms can be made as
 * needed. Most layers of a room are blank renderers with only an order set.
 */
namespace Lanterndeep.Scenes.Level.Expeditions;

/// <summary>The room map and its rooms. A site's scenery gives the ledges and paths their pictures.</summary>
internal static class RoomMapTemplates
{
    /// <summary>
    /// Also sets the height of the map camera's view in ExpeditionStages, 2 * 4.1 = 8.2, so the
    /// bounds and the view change together.
    /// </summary>
    public const float HalfHeight = 4.1f;

    private const string Art = "expeditions/map/";

    /// <summary>Above the ledges of every row.</summary>
    private const int MarksOrder = 200;

    /// <summary>
    /// Both bounds lie at x 0 and mapSize has a width of 0, so only the vertical extent is settled
    /// here.
    /// </summary>
    public static ExpeditionMap Map()
    {
        var node = new Node("Map");
        node.AddChild("Motes").Add(new ParticleSystem("trailMotes") { SortingOrder = MarksOrder + 10 });
        return node.Add(new ExpeditionMap
        {
            minBounds = node.AddChild("Lower left").At(0, -HalfHeight),
            maxBounds = node.AddChild("Upper right").At(0, HalfHeight),
            roomsContainer = node.AddChild("Rooms"),
            roomPrefab = new(Room),
            mapSize = new Vector2Int(0, 5),
            mapDistance = new Vector2(2.5f, 1.25f),
        });
    }

    /// <summary>
    /// Ledges and paths keep order 0. The marks stack above them: unvisited at 200, selectable at
    /// 201, icon at 202 and the party's avatar at 203.
    /// </summary>
    private static ExpeditionRoom Room()
    {
        var node = new Node("Room").With(new Animator("trailRoom"));
        Node avatar = node.AddChild("Party").With(new Animator("trailAvatar"));
        avatar.AddSprite(Art + "avatar", MarksOrder + 3).At(-0.38f, -0.22f).Scaled(1.1f);
        return node.Add(new ExpeditionRoom
        {
            inputListenerPrefab = ExpeditionTemplates.Proxy(),
            pressSize = new Vector2(1.8f, 1.2f),
            backFill = Layer("Ledge"),
            centerFill = Layer("Top"),
            upPath = Layer("Path up"),
            straightPath = Layer("Path on"),
            downPath = Layer("Path down"),
            availableImage = Layer("Unvisited", MarksOrder),
            selectableImage = node.AddSprite(Art + "selectable", MarksOrder + 1),
            iconImage = Layer("Icon", MarksOrder + 2).Scaled(0.9f),
            workerAvatar = avatar,
        });

        SpriteRenderer Layer(string name, int order = 0) =>
            node.AddChild(name).Add(new SpriteRenderer { SortingOrder = order });
    }
}
