namespace Lanterndeep.Game.Level.Expeditions.Party;

/// <summary>The state of one trip: its rooms, the party and what it carries. None of it is saved.</summary>
public sealed class ExpeditionMapData
{
    /// <summary>Column by column, the top row first.</summary>
    public List<ExpeditionRoom> rooms = [];
    public ExpeditionRoom startRoom = null!;
    public ExpeditionRoom endRoom = null!;
    public ExpeditionRoom? storeRoom;
    public ExpeditionMapState state;
    public Expedition expedition = null!;
    public ExpeditionSize expeditionSize = ExpeditionSize.MEDIUM;
    public ExpeditionRoom currentRoom = null!;
    public ResourceSet resources = new();

    /// <summary>The members, the dead ones included.</summary>
    public List<ExpeditionUnitData> expeditionWorkers = [];
    public List<ExpeditionPotion> expeditionPotions = [];

    public ExpeditionSpec Spec => expedition.expeditionSpec;

    public ExpeditionRoomData Room => currentRoom.data;

    public bool HasSupply => resources.GetQuantity(Hub.resourceSpecs.supply) > 0;

    public bool IsWon => state == ExpeditionMapState.EXPEDITION_COMPLETED && GetAliveWorkerCount() > 0;

    /// <summary>Takes one worker out of the colony for each member.</summary>
    public void AddWorkers(List<ExpeditionUnitData> members)
    {
        members.ForEach(static member => member.worker = Hub.workersLogic.SendWorkerToExpedition());
        expeditionWorkers = members;
    }

    public void AddPotions(List<ExpeditionPotion> slots) => expeditionPotions = slots;

    public int GetAliveWorkerCount() => expeditionWorkers.Count(static member => member.IsAlive);

    public ExpeditionRoom? GetFirstSelectableRoom() => rooms.Find(static room => room.IsConnectedToCurrentRoom());

    /// <summary>The part of the load that the colony will keep, or the part that it will not.</summary>
    public ResourceSet GetLoad(bool kept)
    {
        var load = new ResourceSet();
        foreach (ResourceSetElement element in resources.GetAll())
        {
            if (element.Quantity > 0 && element.ResourceSpec.keepAfterExpedition == kept)
            {
                load.Add(element.ResourceSpec, element.Quantity);
            }
        }

        return load;
    }

    /// <summary>The part of the story that belongs to the present state.</summary>
    public ExpeditionRoomPage GetPage() => state switch
    {
        ExpeditionMapState.EXPEDITION_DEFEAT => GetAliveWorkerCount() == 0 ? Spec.defeatNoWorkers : Spec.defeatNoSupply,
        ExpeditionMapState.ROOM_SUCCESS => Room.Info.success!,
        ExpeditionMapState.ROOM_FAILED => Room.Info.failed!,
        _ => Room.Info.context!,
    };

    public ResourceSet GetBoard(ExpeditionBoardType type) => type switch
    {
        ExpeditionBoardType.PRICE => Room.priceReceived,
        ExpeditionBoardType.REWARD => Room.rewardReceived,
        ExpeditionBoardType.PENALTY => Room.penaltyReceived,
        ExpeditionBoardType.END => GetLoad(kept: false),
        ExpeditionBoardType.GOODS => Room.GetGoods(),
        _ => new ResourceSet(),
    };

    /// <summary>
    /// Settles an attempt at the room. Its price is a stake: a win pays as much again, a loss takes it.
    /// </summary>
    public void Decide(bool won)
    {
        if (won)
        {
            Room.rewardReceived.Add(Room.priceReceived);
        }
        else if (Room.priceReceived.HasSomething())
        {
            resources.Substract(Room.priceReceived);
            Room.RollPenalty(resources);
        }

        FinishRoom(won);
    }

    public void Buy(int offerIndex)
    {
        ExpeditionRoomStoreItem offer = Room.storeItems[offerIndex]!;
        resources.Substract(offer.price);
        resources.Add(offer.item.ResourceSpec, offer.item.Quantity);
        Room.storeItems[offerIndex] = null;
    }

    /// <summary>Collects the end room's reward, and the site's own if this length was never completed.</summary>
    public void ReachEnd()
    {
        state = ExpeditionMapState.EXPEDITION_COMPLETED;
        if (!expedition.IsComplete(expeditionSize) && expedition.GetEndReward(expeditionSize) is { } firstTime)
        {
            Room.rewardReceived.Add(firstTime);
        }

        resources.Add(Room.rewardReceived);
    }

    /// <summary>Settles the current room: a win adds its reward to the load and a loss takes its penalty.</summary>
    public void FinishRoom(bool won)
    {
        Hub.audioLogic.PlaySoundOnUI(won ? Room.Info.successAudio : Room.Info.failAudio);
        state = won ? ExpeditionMapState.ROOM_SUCCESS : ExpeditionMapState.ROOM_FAILED;
        if (won)
        {
            resources.Add(Room.rewardReceived);
        }
        else
        {
            resources.Substract(Room.penaltyReceived);
        }
    }

    /// <summary>Ends the trip, however it went, and completes the site if it was won.</summary>
    public void BringHome()
    {
        if (IsWon)
        {
            expedition.Explore(expeditionSize, completeAll: false);
            ObjectiveRules.ExpeditionCompleted();
            RegionProgress.Record(GlobalHub.Instance.saveSpecs.progress_completeExpedition);
        }

        ReturnInventory();
        ReturnWorkers();
    }

    /// <summary>Brings home the survivors, and the gear of the fallen too.</summary>
    public void ReturnWorkers()
    {
        foreach (ExpeditionUnitData member in expeditionWorkers)
        {
            ItemStock.Return(member.weaponSpec);
            ItemStock.Return(member.armorSpec);
            if (member.worker == null)
            {
                continue;
            }

            if (member.IsAlive)
            {
                Hub.workersLogic.ReturnWorkerFromExpedition(member.worker);
            }
            else
            {
                Hub.workersLogic.KillExpeditionWorker(member.worker);
            }
        }
    }

    /// <summary>Brings home the finds and the potions that were not drunk.</summary>
    public void ReturnInventory()
    {
        foreach (ResourceSetElement element in GetLoad(kept: true).GetAll())
        {
            Hub.resourceLogic.AddToHudResources(element.ResourceSpec);
            Hub.State.resourceSet.Add(element.ResourceSpec, element.Quantity);
        }

        expeditionPotions.ForEach(static slot => ItemStock.Return(slot.potionSpec));
    }
}
