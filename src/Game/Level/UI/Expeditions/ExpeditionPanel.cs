namespace Lanterndeep.Game.Level.UI.Expeditions;

/// <summary>
/// The expedition screen. It shows the group that fits the trip's state, moves the trip on, and gives everything
/// back to the colony however it is closed.
/// </summary>
public sealed class ExpeditionPanel : FullScreenPanel
{
    public Expedition? expedition;

    /// <summary>The trip under way.</summary>
    public ExpeditionMap? map;
    public Label titleText = null!;
    public UiImage backdropImage = null!;
    public ExpeditionEndPanel endPanel = null!;
    public ExpeditionSummaryPanel summaryPanel = null!;
    public ExpeditionPostcardPanel postcardPanel = null!;
    public ResourceBoardPanel resourceBoard = null!;

    /// <summary>The board with its surface, shown while the party carries anything.</summary>
    public Node loadGroup = null!;
    public ExpeditionWorkersPanel workersPanel = null!;
    public ExpeditionStartGroupPanel startGroup = null!;
    public ExpeditionDestinationGroupPanel destinationGroup = null!;
    public ExpeditionDecisionGroupPanel decisionGroup = null!;
    public ExpeditionBattleGroupPanel battleGroup = null!;
    public ExpeditionDuelGroupPanel duelGroup = null!;

    public ExpeditionMapData? Trip => map?.data;

    public bool IsDialogOpen =>
        endPanel.Node.ActiveSelf || summaryPanel.Node.ActiveSelf || postcardPanel.Node.ActiveSelf;

    public void Show(bool show, Expedition? site)
    {
        Settle();
        if (show)
        {
            Open(site!);
        }
        else
        {
            SetShown(show: false, immediate: false);
        }
    }

    public void UpdatePanel()
    {
        ExpeditionMapState? state = Trip?.state;
        bool travelling = state == ExpeditionMapState.EXPEDITION_DESTINATION;
        bool fighting = state == ExpeditionMapState.ROOM_BATTLE;
        startGroup.Node.SetActive(expedition != null && map == null);
        workersPanel.Node.SetActive(map != null);
        destinationGroup.Node.SetActive(travelling);
        Hub.uiLogic.expeditionMapContainer.SetActive(travelling);
        battleGroup.Node.SetActive(fighting);
        decisionGroup.Node.SetActive(map != null && !travelling && !fighting);
        if (map == null)
        {
            return;
        }

        workersPanel.Init(map.data.expeditionWorkers);
        map.UpdatePanel();
        if (decisionGroup.Node.ActiveSelf)
        {
            decisionGroup.UpdatePanel();
        }
    }

    public ExpeditionMapData CreateMap(ExpeditionSize size)
    {
        ExpeditionSpec spec = expedition!.expeditionSpec;
        destinationGroup.Init();
        map = spec.map.Instantiate(Hub.uiLogic.expeditionMapContainer);
        map.expeditionPanel = this;
        map.data.expedition = expedition;
        map.data.expeditionSize = size;

        // Rooms that have once been active take their listeners with them when they go.
        Hub.uiLogic.expeditionMapContainer.SetActive(true);
        map.InitMap(spec.GetMapLength(size), destinationGroup.renderTextureImage);
        ArriveAtRoom();
        Play(Hub.configAudio.expedition_start);
        return map.data;
    }

    public void ArriveAtRoom()
    {
        ExpeditionMapData trip = Trip!;
        Play(trip.Room.Info.enterAudio);
        trip.currentRoom.EnterRoom();
        switch (trip.Room.Info.roomType)
        {
            case ExpeditionRoomType.empty:
                ChooseNewDestination();
                break;
            case ExpeditionRoomType.end:
                trip.ReachEnd();
                break;
            case ExpeditionRoomType.battle or ExpeditionRoomType.duel:
                trip.state = ExpeditionMapState.ROOM_BATTLE;
                battleGroup.Init();
                break;
            default:
                trip.state = ExpeditionMapState.ROOM_DECISION;
                break;
        }
    }

    /// <summary>Leaves the room for the map, or for defeat when nobody is left to walk or nothing to walk on.</summary>
    public void ChooseNewDestination()
    {
        ExpeditionMapData trip = Trip!;
        bool canGoOn = trip.GetAliveWorkerCount() > 0 && trip.HasSupply;
        trip.state = canGoOn ? ExpeditionMapState.EXPEDITION_DESTINATION : ExpeditionMapState.EXPEDITION_DEFEAT;
        Play(canGoOn ? Hub.configAudio.expedition_showMap : Hub.configAudio.expedition_failed);
        UpdatePanel();
        if (canGoOn)
        {
            destinationGroup.ResizeAndCenterMapContainer();
        }
    }

    /// <summary>A party that stands in the end room has won, even if the player got here by giving up.</summary>
    public void ShowSummaryPanel()
    {
        if (Trip is { } trip)
        {
            summaryPanel.Show(trip.IsWon, trip.GetLoad(kept: true));
        }
    }

    public void EndExpedition() => Show(false, null);

    /// <summary>The back key: it undoes the innermost thing, and otherwise offers to end the trip.</summary>
    public override void HidePanel()
    {
        if (Trip is not { } trip)
        {
            if (!startGroup.ClosePicker())
            {
                EndExpedition();
            }
        }
        else if (postcardPanel.IsShown)
        {
            postcardPanel.PressContinue();
        }
        else if (summaryPanel.IsShown)
        {
            summaryPanel.PressContinue();
        }
        else if (endPanel.IsShown)
        {
            endPanel.Hide();
        }
        else if (!battleGroup.CancelSelection() && !destinationGroup.movingTo && !battleGroup.IsEnding)
        {
            // Not in the second before an arrival or a result, which would change the trip behind the dialog.
            endPanel.Show(trip.GetLoad(kept: true));
        }
    }

    /// <summary>A developer's shortcut: completes every length of the site.</summary>
    public void ForceWin()
    {
        if (expedition != null)
        {
            expedition.Explore(ExpeditionSize.SHORT, completeAll: true);
            Hub.State.CompleteNotification(Hub.notificationSpecs.forest_expeditions);
            Hub.State.CompleteNotification(Hub.notificationSpecs.ice_enterExpedition_1);
            EndExpedition();
        }
    }

    protected override void OnAfterFrame()
    {
        loadGroup.SetActive(map != null && map.data.resources.HasSomething());
        if (map != null)
        {
            resourceBoard.SetLoad("", map.data.resources);
        }
    }

    private static void Play(BaseAudioElement? sound) => Hub.audioLogic.PlaySoundOnUI(sound);

    private void Open(Expedition site)
    {
        // A trip is not saved, so the last save must be one in which the colony still has all that the trip takes.
        Hub.levelLogic.SaveGameOnDisk();
        Hub.State.savesHeld = true;

        expedition = site;
        titleText.Text = site.expeditionSpec.labelTran.GetText();
        backdropImage.Sprite = site.expeditionSpec.backImage1;
        endPanel.Node.SetActive(false);
        summaryPanel.Node.SetActive(false);
        postcardPanel.Node.SetActive(false);
        SetShown(show: true, immediate: false);
        startGroup.Init(site);
        UpdatePanel();
    }

    /// <summary>Gives back whatever the screen holds, and lets the colony be saved again.</summary>
    private void Settle()
    {
        if (expedition == null)
        {
            return;
        }

        startGroup.ClearInventory(returnBack: true);
        Trip?.BringHome();
        RemoveMap();
        battleGroup.RemoveConflict();
        Hub.UpdateQueue.resources = true;
        Hub.State.savesHeld = false;
        Hub.State.saveGame = true;
        expedition.SetGamepadImmediate();
        expedition = null;
    }

    private void RemoveMap()
    {
        destinationGroup.StopMoving();
        map?.Node.Destroy();
        map = null;
        Hub.uiLogic.expeditionMapContainer.SetActive(false);
    }
}
