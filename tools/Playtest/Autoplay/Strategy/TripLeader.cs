/*
 * Answers for a party on a trip, one move at a time and from the current screen alone. Decide
 * first goes on from a dialog that is shown, and otherwise lets the state of the trip pick between
 * walking, fighting, deciding and a plain yes. When walking, a known room without a fight ranks 1,
 * an unknown one 0 and a known battle or duel -1, so the unknown is preferred to a fight. A null
 * result means that there is nothing to do but wait.
 */
namespace Lanterndeep.Playtest.Autoplay.Strategy;

/// <summary>Chooses the next move of a party that is on a trip.</summary>
public static class TripLeader
{
    private const float WorthTheRisk = 0.55f;
    private const float BadlyHurt = 0.45f;

    public static Move? Decide(ExpeditionPanel screen, ExpeditionMapData trip) =>
        new ExpeditionDialog[] { screen.postcardPanel, screen.summaryPanel, screen.endPanel }
            .FirstOrDefault(dialog => dialog.IsShown) is { } shown
            ? new Answer($"go on from {shown.GetType().Name}", shown.firstControl)
            : trip.state switch
            {
                ExpeditionMapState.EXPEDITION_DESTINATION =>
                    new WalkTo(trip.Room.connectedRooms.MaxBy(room => Promise(room.data))!),
                ExpeditionMapState.ROOM_BATTLE => Command(screen.battleGroup),
                ExpeditionMapState.ROOM_DECISION => Choose(screen.decisionGroup, trip),
                _ => new Answer(
                    $"{trip.state} with {trip.GetAliveWorkerCount()} of {trip.expeditionWorkers.Count}",
                    screen.decisionGroup.originalYesButton.inputListener),
            };

    /// <summary>Goes by what the map shows: a chest is best, a sure fight worst.</summary>
    private static int Promise(ExpeditionRoomData room) => !room.IsKnown ? 0 : room.Info.roomType switch
    {
        ExpeditionRoomType.battle or ExpeditionRoomType.duel => -1,
        _ => 1,
    };

    private static Move Choose(ExpeditionDecisionGroupPanel story, ExpeditionMapData trip)
    {
        ExpeditionRoomData room = trip.Room;
        var leave = new Answer("pass by", story.optionNoButton.inputListener);
        if (room.Info.roomType == ExpeditionRoomType.store)
        {
            List<ExpeditionOptionButton> offers = story.offerButtons;
            // The default is -1 because 0 is a valid index. CanBuyItem goes first, so the offer is
            // read only for an item that can be bought.
            int index = Enumerable.Range(0, offers.Count).FirstOrDefault(
                i => story.CanBuyItem(i) && room.GetOffer(i)!.item.ResourceSpec == Hub.resourceSpecs.workerCore, -1);
            return index < 0 ? leave : new Answer("buy a core", offers[index].inputListener);
        }

        // Supply must exceed the columns left by more than one: with 3 steps left, 4 supplies are
        // too few and 5 will do.
        int stepsLeft = trip.endRoom.pos.X - trip.currentRoom.pos.X;
        bool dares = room.Values.WinPercent >= WorthTheRisk
            && trip.resources.GetQuantity(Hub.resourceSpecs.supply) > stepsLeft + 1;
        // A tool goes before a slider, and both before any weighing of chances. Where declining is
        // not offered, the party tries whatever the odds.
        return story.CanUseTool() ? new Answer("use a tool", story.toolButton.inputListener)
            : room.Info.hasSlider ? new StopSlider(story.slider)
            : !story.optionNoButton.Node.ActiveSelf || (dares && story.CanSelectYes())
                ? new Answer("try", story.originalYesButton.inputListener)
            : leave;
    }

    private static Move? Command(ExpeditionBattleGroupPanel screen)
    {
        if (screen.expeditionBattle is not { ended: false } battle)
        {
            return null;
        }

        // The query is lazy, so the search ends at the first slot with a fighter who can use it.
        // Health potions wait until a fighter is below 0.45 of full health, while other kinds go
        // as soon as they can be used.
        IEnumerable<Move> potions =
            from slot in screen.potionGroup.potionButtons
            from fighter in battle.battleUnits.units
            where fighter.CanPotionBeUsed(slot.expeditionPotion)
                && (slot.expeditionPotion.Held!.Type != PotionType.health
                    || fighter.unitData.HealthFraction < BadlyHurt)
            select new GivePotion(slot, fighter);
        // Potions are handed out before the fight begins as well, and BeginFight follows when none
        // is left to give.
        return potions.FirstOrDefault() ?? (battle.started ? null : new BeginFight());
    }
}
