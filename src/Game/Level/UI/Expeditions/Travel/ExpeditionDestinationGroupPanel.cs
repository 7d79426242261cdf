namespace Lanterndeep.Game.Level.UI.Expeditions.Travel;

/// <summary>The room map, on which the player chooses the party's next step.</summary>
public sealed class ExpeditionDestinationGroupPanel : Component
{
    private const float MoveTime = 1;

    /// <summary>Half a room's width, and a little room beside it, in the map's units.</summary>
    private const float RoomHalfWidth = 1.3f;

    public ExpeditionPanel expeditionPanel = null!;
    public RenderTextureImage renderTextureImage = null!;

    /// <summary>The party is on its way to a room.</summary>
    public bool movingTo;

    private static RenderTextureCamera MapCamera => Hub.uiLogic.expeditionMapRenderCamera;

    public void Init() => renderTextureImage.Show(MapCamera);

    /// <summary>
    /// Shows the party left of the centre, with the next rooms in view and the first of them in focus. The party's
    /// cards stand over the map's left side, so the map may slide that far past its start, and the party's room stays
    /// right of them; a goal that would be cut by the right edge comes into view whole.
    /// </summary>
    public void ResizeAndCenterMapContainer()
    {
        ExpeditionMap map = expeditionPanel.map!;
        float cards = CardsWidth();
        MapCamera.bounds = Rect.FromMinMax(map.minBounds.Position - new Vector2(cards, 0), map.maxBounds.Position);
        Vector2 current = map.data.currentRoom.Node.Position;
        float half = MapCamera.cam.View.Width / 2;
        float farthest = current.X + half - cards - RoomHalfWidth;
        float x = Math.Min(current.X + (MapCamera.cam.OrthographicSize / 2), farthest);
        float goal = map.data.endRoom.Node.Position.X;
        if (goal - RoomHalfWidth < x + half && goal + RoomHalfWidth > x + half)
        {
            x = Math.Min(goal + RoomHalfWidth - half, farthest);
        }

        MapCamera.MoveTo(current with { X = x });
        map.data.GetFirstSelectableRoom()?.inputListener.SetGamepadImmediate();
    }

    /// <summary>How far the party's cards reach into the map from its left edge, in the map's units.</summary>
    private float CardsWidth()
    {
        UiRect cards = expeditionPanel.workersPanel.Node.Rect();
        if (!cards.Node.IsActive)
        {
            return 0;
        }

        float reach = cards.ScreenBounds.Right - renderTextureImage.rectTransform.ScreenBounds.Left;
        return Math.Max(reach, 0) * renderTextureImage.WorldPerPixel;
    }

    public bool CanSelectGo(ExpeditionRoom room) =>
        !movingTo && expeditionPanel.Trip is { HasSupply: true } && room.IsConnectedToCurrentRoom();

    public void SelectGo(ExpeditionRoom room)
    {
        if (CanSelectGo(room))
        {
            Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.expedition_chooseDestination);
            movingTo = true;
            StartRoutine(Go(expeditionPanel.Trip!, room));
        }
    }

    public void StopMoving()
    {
        StopAllRoutines();
        movingTo = false;
    }

    protected override void OnFrame()
    {
        if (!movingTo && Pad.InUse)
        {
            MapCamera.Drag(Pad.RightStick * 2 * MapCamera.cam.OrthographicSize * Clock.RealDeltaTime);
        }
    }

    private IEnumerator<Wait> Go(ExpeditionMapData trip, ExpeditionRoom room)
    {
        trip.currentRoom.MoveAvatar(room);
        yield return Wait.RealSeconds(MoveTime);
        movingTo = false;
        trip.currentRoom = room;
        trip.resources.Substract(Hub.resourceSpecs.supply, 1);
        Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.expedition_spendSupply);
        expeditionPanel.ArriveAtRoom();
        expeditionPanel.UpdatePanel();
    }
}
