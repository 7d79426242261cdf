namespace Lanterndeep.Game.Level.Expeditions.Rooms;

/// <summary>One room of a trip: its kind, its ways onward, and the stakes rolled when the party came in.</summary>
public sealed class ExpeditionRoomData
{
    public ExpeditionRoomSpec roomSpec = null!;
    public bool explored;

    /// <summary>The party has stood in this room or one step before it.</summary>
    public bool peeked;
    public List<ExpeditionRoom> connectedRooms = [];
    public ResourceSet priceReceived = new();
    public ResourceSet rewardReceived = new();
    public ResourceSet penaltyReceived = new();

    /// <summary>An offer that was bought leaves a null.</summary>
    public List<ExpeditionRoomStoreItem?> storeItems = [];

    public ExpeditionRoomInfoSpec Info => roomSpec.info;

    public ExpeditionRoomValuesSpec Values => roomSpec.values;

    /// <summary>Whether the map shows what the room is.</summary>
    public bool IsKnown => explored || Info.roomType switch
    {
        ExpeditionRoomType.start or ExpeditionRoomType.end or ExpeditionRoomType.chest => true,
        ExpeditionRoomType.duel or ExpeditionRoomType.store or ExpeditionRoomType.battle => peeked,
        _ => false,
    };

    /// <summary>Scales rewards up while the party and the colony are short of a resource, and down in plenty.</summary>
    public static ResourceRandomSet BalanceRewards(ResourceRandomSet rewards, ResourceSet carried)
    {
        foreach (ResourceRandomSetElement element in rewards.Elements)
        {
            ResourceSpec resource = element.ResourceSpec;
            int inParty = carried.GetQuantity(resource);
            int inColony = Hub.State.resourceSet.GetQuantity(resource);
            float factor = MathF.Min(
                NeedFactor(inParty, resource.recommendedExpeditionQuantity),
                NeedFactor(inParty + inColony, resource.recommendedGlobalQuantity));
            element.min = MathUtil.RoundToInt(factor * element.min);
            element.max = MathUtil.RoundToInt(factor * element.max);
        }

        return rewards;
    }

    /// <summary>Rolls the stakes against what the party carries, so that the room never asks for more.</summary>
    public void Roll(ResourceSet carried)
    {
        priceReceived = RollWithin(Values.price, carried);
        rewardReceived = BalanceRewards(Values.reward.Copy(), carried).GetRandom(allowEmpty: false);
        RollPenalty(carried);
        if (Info.roomType == ExpeditionRoomType.store)
        {
            storeItems = [.. Values.storeOptions.Select(option => RollOffer(option, carried))];
        }
    }

    public void RollPenalty(ResourceSet carried) => penaltyReceived = RollWithin(Values.penalty, carried);

    /// <summary>The offer in that place, unless there is none or it was bought.</summary>
    public ExpeditionRoomStoreItem? GetOffer(int index) => storeItems.ElementAtOrDefault(index);

    public ResourceSet GetGoods()
    {
        var goods = new ResourceSet();
        storeItems.ForEach(offer => goods.Add(offer?.item.ResourceSpec, offer?.item.Quantity ?? 0));
        return goods;
    }

    private static ExpeditionRoomStoreItem RollOffer(ExpeditionRoomStoreOptions option, ResourceSet carried) =>
        new(option.items.GetAll().GetRandomElement()!.Copy(), RollWithin(option.prices, carried));

    private static ResourceSet RollWithin(ResourceRandomSet range, ResourceSet carried) =>
        range.Copy().Clamp(carried).GetRandom(allowEmpty: false);

    private static float NeedFactor(int owned, int recommended)
    {
        BaseRange factors = Hub.configLevel.expeditionParams.recommendedFactor;
        return recommended < 1 || owned == recommended ? 1 : owned < recommended ? factors.min : factors.max;
    }
}
