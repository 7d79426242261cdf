/*
 * Builds the room graph of a trip and gives each room its place, links and kind. InitMap needs the
 * expedition set in data first, because it reads the spec from there. It has ExpeditionMapLayout
 * cut the paths, turns the reached cells into linked rooms, marks start, store and end, deals out
 * the room specs and then initialises the rooms. UpdatePanel redraws the rooms and must wait until
 * InitMap is done.
 */
namespace Lanterndeep.Game.Level.Expeditions.Rooms;

/// <summary>The rooms of one trip, built afresh when the party sets out.</summary>
public sealed class ExpeditionMap : Component
{
    private const float SideMargin = 4;

    public ExpeditionMapData data = new();
    public ExpeditionPanel expeditionPanel = null!;

    /// <summary>The corners of the area that the camera may show.</summary>
    public Node minBounds = null!;
    public Node maxBounds = null!;
    public Node roomsContainer = null!;
    public Template<ExpeditionRoom> roomPrefab = null!;

    /// <summary>Columns, which follow the trip's length, and rows.</summary>
    public Vector2Int mapSize;
    public Vector2 mapDistance;

    public void InitMap(int length, RenderTextureImage renderTextureImage)
    {
        bool hasStore = data.Spec.HasStore;
        // A store takes a column of its own, so a length of 6 gives 7 columns.
        mapSize = mapSize with { X = length + (hasStore ? 1 : 0) };
        var layout = new ExpeditionMapLayout(mapSize.X, mapSize.Y, hasStore);
        Dictionary<Vector2Int, ExpeditionRoom> rooms = GenerateMap(layout.CutPaths());
        data.currentRoom = data.startRoom = rooms[layout.Start];
        data.storeRoom = hasStore ? rooms[layout.Store] : null;
        data.endRoom = rooms[layout.End];
        minBounds.SetPosX(data.startRoom.Node.Position.X - SideMargin);
        maxBounds.SetPosX(data.endRoom.Node.Position.X + SideMargin);
        AssignRooms();
        data.rooms.ForEach(room => room.Init(this, renderTextureImage));
        Hub.particlesLogic.SetParticleSpeed(Node, useUnscaledTime: true, 1);
    }

    public void UpdatePanel() => data.rooms.ForEach(static room => room.UpdateRoom());

    private Dictionary<Vector2Int, ExpeditionRoom> GenerateMap(Dictionary<Vector2Int, List<Vector2Int>> links)
    {
        data.rooms = [.. links.Keys.OrderBy(cell => (cell.X, cell.Y)).Select(CreateRoom)];
        var rooms = data.rooms.ToDictionary(room => room.pos);
        // Links need a second pass, since they point at rooms that must all exist first.
        data.rooms.ForEach(room => room.data.connectedRooms = links[room.pos].ConvertAll(cell => rooms[cell]));
        return rooms;
    }

    private ExpeditionRoom CreateRoom(Vector2Int cell)
    {
        ExpeditionRoom room = roomPrefab.Instantiate(roomsContainer).Named($"Room_{cell.X}_{cell.Y}");
        room.pos = cell;
        // Centres the rows on zero and flips them, as row 0 is the top: with 5 rows, row 0 lies at
        // 2 and row 4 at -2, times mapDistance.
        return room.At(mapDistance * new Vector2(cell.X - (mapSize.X / 2f), ((mapSize.Y - 1) / 2f) - cell.Y));
    }

    // Kinds and rooms come out of bags, so that both are spread evenly. Battles are in the bag of kinds twice.
    private void AssignRooms()
    {
        ExpeditionSpec spec = data.Spec;
        // Both battle entries share this one bag, so they draw on a single order of battle rooms.
        Func<ExpeditionRoomSpec> battles = Bag(spec.rooms_battle);
        Func<Func<ExpeditionRoomSpec>> kinds = Bag<Func<ExpeditionRoomSpec>>(
            [Bag(spec.rooms_chest), Bag(spec.rooms_trap), Bag(spec.rooms_risk), battles, battles]);
        foreach (ExpeditionRoom room in data.rooms)
        {
            // Start, end and store rooms use up a turn of the kinds too, but no room of that kind,
            // as drawRoom is not called for them.
            Func<ExpeditionRoomSpec> drawRoom = kinds();
            room.data.roomSpec = room == data.startRoom ? spec.rooms_start
                : room == data.endRoom ? spec.rooms_end
                : room == data.storeRoom ? spec.rooms_store.GetRandomElement()!
                : drawRoom();
        }
    }

    private static Func<T> Bag<T>(List<T> contents)
    {
        var order = new BaseRandomizer(contents.Count);
        return () => contents[order.GetRoundRobin()];
    }
}
