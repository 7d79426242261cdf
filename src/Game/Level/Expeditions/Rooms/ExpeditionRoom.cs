/*
 * Shows one room on the map and passes a click on it to the destination group of the expedition
 * panel. Init ties the room to its map and lays out its paths; UpdateRoom then redraws the icon,
 * markers and avatar from the room's data and the map's current room. EnterRoom changes data
 * without redrawing, so UpdateRoom has to follow it. Hovering redraws this room alone.
 */
namespace Lanterndeep.Game.Level.Expeditions.Rooms;

/// <summary>A room as the map shows it: a ledge with an icon and the paths that lead on from it.</summary>
public sealed class ExpeditionRoom : RenderTextureInteractable
{
    private const float WalkTime = 0.75f;
    private const float WalkShare = 0.8f;
    private const float FaintAlpha = 0.5f;
    private const int OrdersPerRow = 6;

    public ExpeditionRoomData data = new();

    /// <summary>Column and row; larger rows lie lower.</summary>
    public Vector2Int pos;
    public SpriteRenderer iconImage = null!;
    public SpriteRenderer selectableImage = null!;
    public SpriteRenderer availableImage = null!;
    public Node workerAvatar = null!;
    public SpriteRenderer upPath = null!;
    public SpriteRenderer straightPath = null!;
    public SpriteRenderer downPath = null!;
    public SpriteRenderer backFill = null!;
    public SpriteRenderer centerFill = null!;

    private ExpeditionMap mapPanel = null!;

    /// <summary>
    /// Needs pos and the connected rooms to be set already, because ShowPaths reads both.
    /// </summary>
    public void Init(ExpeditionMap map, RenderTextureImage image)
    {
        mapPanel = map;
        ShowPaths(map.data.Spec.scenery);
        Init(image);
    }

    public bool IsConnectedToCurrentRoom() => mapPanel.data.Room.connectedRooms.Contains(this);

    public void EnterRoom()
    {
        // Rolls the stakes against the load as it is on entry; entering again would roll them
        // anew.
        data.Roll(mapPanel.data.resources);
        data.explored = true;
        data.peeked = true;
        PeekConnectedRooms();
    }

    public void UpdateRoom()
    {
        bool reachable = IsConnectedToCurrentRoom();
        inputListener.SetInteractable(reachable);
        selectableImage.Node.SetActive(reachable);
        availableImage.Node.SetActive(!data.explored);
        workerAvatar.SetActive(mapPanel.data.currentRoom == this);
        iconImage.Sprite = data.IsKnown ? data.Info.icon : Hub.configUI.iconParams.unknownRoomIcon;
        iconImage.Color = availableImage.Color = Strength(reachable);
        selectableImage.Color = Strength(inputListener.hovering);
    }

    public void MoveAvatar(ExpeditionRoom nextRoom)
    {
        // Stops a walk still under way, so that two routines do not move the avatar at once.
        StopAllRoutines();
        StartRoutine(WalkAvatar(nextRoom.Node.Position));
    }

    public void SelectRoom() => mapPanel.expeditionPanel.destinationGroup.SelectGo(this);

    public override void OnFillerEnter(PointerState pointerState) => UpdateRoom();

    public override void OnFillerExit(PointerState pointerState) => UpdateRoom();

    public override void OnFillerPress(PointerState pointerState, bool doublePress) => SelectRoom();

    private static Color Strength(bool full) => Color.White.WithAlpha(full ? 1 : FaintAlpha);

    private void PeekConnectedRooms() => data.connectedRooms.ForEach(static room => room.data.peeked = true);

    // Lower rows are drawn over upper ones, and a path under the tops of both ledges that it joins.
    private void ShowPaths(ExpeditionScenerySpec scenery)
    {
        // Row 0 has its ledge at 101 and its top at 105. The up path from row 1 gets 6 + 97 = 103,
        // which puts it over the upper ledge but under that top, and under its own ledge at 107.
        int order = OrdersPerRow * pos.Y;
        (backFill.Sprite, backFill.SortingOrder) = (scenery.ledge, order + 101);
        (centerFill.Sprite, centerFill.SortingOrder) = (scenery.ledgeTop, order + 105);
        availableImage.Sprite = scenery.unvisited;
        ShowPath(upPath, pos.Y - 1, scenery.upPathSprites, order + 97);
        ShowPath(straightPath, pos.Y, scenery.straightPathSprites, order + 102);
        ShowPath(downPath, pos.Y + 1, scenery.downPathSprites, order + 104);
    }

    private void ShowPath(SpriteRenderer path, int toRow, List<Sprite> sprites, int order)
    {
        // The row alone tells the links apart, since each leads to the next column.
        path.Node.SetActive(data.connectedRooms.Exists(room => room.pos.Y == toRow));
        path.Sprite = sprites.GetRandomElement();
        path.SortingOrder = order;
    }

    private IEnumerator<Wait> WalkAvatar(Vector2 destination)
    {
        // Runs on unscaled time, so the walk keeps its pace when game time is slowed or paused.
        for (float t = 0; t <= 1;)
        {
            t += Hub.UnscaledDeltaTime / WalkTime;
            // Measures from the room and not from the avatar's last position, so steps do not add
            // up. WalkShare ends the walk short of the next room: 8 units along a gap of 10.
            workerAvatar.Position = MathUtil.Lerp(Node.Position, destination, WalkShare * MathUtil.SmoothStep(t));
            yield return Wait.Frame;
        }
    }
}
