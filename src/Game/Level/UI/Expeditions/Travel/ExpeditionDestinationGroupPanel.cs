namespace Lanterndeep.Game.Level.UI.Expeditions.Travel;

/// <summary>The room map, on which the player chooses the party's next step.</summary>
public sealed class ExpeditionDestinationGroupPanel : Component
{
    private const float MoveTime = 1;

    public ExpeditionPanel expeditionPanel = null!;
    public RenderTextureImage renderTextureImage = null!;

    /// <summary>The party is on its way to a room.</summary>
    public bool movingTo;

    private static RenderTextureCamera MapCamera => Hub.uiLogic.expeditionMapRenderCamera;

    public void Init() => renderTextureImage.Show(MapCamera);

    /// <summary>
    /// Shows the party left of the centre, with the next rooms in view and the first of them in focus.
    /// </summary>
    public void ResizeAndCenterMapContainer()
    {
        ExpeditionMap map = expeditionPanel.map!;
        MapCamera.bounds = Rect.FromMinMax(map.minBounds.Position, map.maxBounds.Position);
        MapCamera.MoveTo(map.data.currentRoom.Node.Position + new Vector2(MapCamera.cam.OrthographicSize / 2, 0));
        map.data.GetFirstSelectableRoom()?.inputListener.SetGamepadImmediate();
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
