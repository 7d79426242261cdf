/*
 * Plays trips from one site and takes pictures on the way. Prepare opens the site and sets out,
 * Travel plays that same trip to its victory and postcard, and Fail starts another that runs out
 * of supply. Then the site is given the data of each other region in turn, and Abroad plays part
 * of a trip there. The order matters, as each step starts from the site, workers and stock that
 * the last one left.
 */
namespace Lanterndeep.Playtest.Shots;

/// <summary>Every screen of a trip in the forest, and a map, a battle and a room of each other region.</summary>
public sealed class ExpeditionShots : IShotSeries
{
    public void Run(GameDriver game, Action<string> shoot)
    {
        // Presses go through a click at the control's place on the screen, so a control has to be
        // in view to be pressed.
        var player = new TripPlayer(game, control => game.Click(game.ScreenPointOf(control)));
        Expedition site = game.StartAtSite(index: 2);
        // Each step receives a shoot that adds the prefix, and the regions add their name too, so
        // "map" becomes "expedition-map" here and "expedition-desert-map" abroad.
        Prepare(game, player, site, name => shoot($"expedition-{name}"));
        Travel(game, player, name => shoot($"expedition-{name}"));
        Fail(game, player, site, name => shoot($"expedition-{name}"));

        // A site is all data, so this one can stand in for those of the other regions.
        game.Stock(("armorDefense_3", 1), ("weaponSword_3", 2), ("weaponBow_3", 2), ("weaponStaff_3", 2));
        LevelHub.Instance.upgradesLogic.UnlockUpgrade(LevelHub.Instance.upgradeSpecs.expeditionWorkers, 3);
        foreach ((int i, string region) in ((string[])["desert", "ice", "lava", "dark"]).Index())
        {
            // The index stops at 2: desert takes expedition 0, ice 1, and lava and dark both take
            // 2. Each region needs that many in its list.
            site.expeditionSpec = Assets.Get<ExpeditionSpecs>(region).GetList()[Math.Min(i, 2)];
            Abroad(game, player, site, name => shoot($"expedition-{region}-{name}"));
        }
    }

    private static void Prepare(GameDriver game, TripPlayer player, Expedition site, Action<string> shoot)
    {
        // Counts the short trip as done while the start screen is set up; the last line of this
        // method takes that back before the trip is played.
        site.Complete(ExpeditionSize.SHORT, completeAll: false);
        game.Run(5);
        game.MoveMouse(game.ScreenPointOf(site.inputListener));
        game.Run(1.5f);
        shoot("site");

        // Must come before the site is opened: the picker offers the weapons from here, and Travel
        // later presses the first potion.
        Stock(game);
        game.ClickOn(site.inputListener);
        shoot("site-story");
        ExpeditionStartGroupPanel start = player.Screen.startGroup;
        player.Press(start.sizeButtons[1].inputListener);
        shoot("start");
        player.Press(start.workerSlots[0].weaponSlot.inputListener);
        shoot("picker");
        // The picker lies over the start screen, so it is confirmed before the start button is
        // pressed.
        player.Press(start.picker.confirmListener);
        player.Press(start.startButtonListener);

        // As if it were the first trip here, which ends with the postcard.
        site.shortCompleted = false;
    }

    private static void Travel(GameDriver game, TripPlayer player, Action<string> shoot)
    {
        shoot("map");
        // Needs the trip that Prepare has set out on. The visit also brings about the battle that
        // the next lines take to be there.
        player.Visit("ambush");
        ExpeditionBattleGroupPanel battle = player.Screen.battleGroup;
        player.Press(battle.expeditionBattle!.battleGrid.bench[0].inputListener);
        shoot("battle-placing");
        player.Press(battle.autoPlaceInputListener);
        player.Press(battle.potionGroup.potionButtons[0].inputListener);
        shoot("battle-potion");
        // The potion was chosen just above, so this press on a unit gives it its target before the
        // fight starts.
        player.Press(battle.expeditionBattle.battleUnits.units[0].inputListener);
        player.Press(battle.fightInputListener);
        game.Run(4.15f);
        shoot("battle");
        player.PlayUntil(() => battle.Conflict == null);
        shoot("battle-result");

        foreach (string story in (string[])["web", "coffer", "well", "mole"])
        {
            // Plays out the battle or the last room until the map asks for a destination again;
            // only then can the next room be visited.
            player.PlayUntil(() => player.Trip.state == ExpeditionMapState.EXPEDITION_DESTINATION);
            player.Visit(story);
            shoot($"room-{story}");
        }

        game.PressKey(Key.Escape);
        game.Settle();
        shoot("give-up");
        // This answer has to be the one that carries on with the trip, because the lines below
        // play it to its end.
        player.Press(player.Screen.endPanel.firstControl);
        player.PlayUntil(() => player.Trip.state == ExpeditionMapState.EXPEDITION_DESTINATION);
        shoot("map-late");
        // Three waits on one ending, each stopping at the first moment its screen is there: the
        // trip is won, then the summary, then the postcard. Swapping them would play past a screen
        // before its picture.
        player.PlayUntil(() => player.Trip.IsWon);
        shoot("end-room");
        player.PlayUntil(() => player.Screen.summaryPanel.IsShown);
        shoot("victory");
        player.PlayUntil(() => player.Screen.postcardPanel.IsShown);
        game.Settle();
        shoot("postcard");
        player.Finish();
        game.Run(5);
    }

    private static void Fail(GameDriver game, TripPlayer player, Expedition site, Action<string> shoot)
    {
        game.Stock(("supply", 4));
        site.Press();
        game.Settle();
        player.SetOut(ExpeditionSize.SHORT);
        // The supply was needed to set out, so it is taken away only now. Asking for a destination
        // with nothing left brings up the screen for being out of supply.
        player.Trip.resources = new ResourceSet();
        player.Screen.ChooseNewDestination();
        game.Settle();
        shoot("out-of-supply");
        player.PlayUntil(() => player.Screen.summaryPanel.IsShown);
        shoot("defeat");
        player.Finish();
    }

    private static void Abroad(GameDriver game, TripPlayer player, Expedition site, Action<string> shoot)
    {
        LevelHub.Instance.workersLogic.AddNewWorkers(1);
        game.Stock(("supply", 9));
        // Fail and earlier regions leave the site in their own state, so the short trip is marked
        // as done again before a medium one is chosen.
        site.shortCompleted = true;
        site.Press();
        game.Settle();
        player.SetOut(ExpeditionSize.MEDIUM);
        shoot("map");
        player.Visit("camp");
        player.Press(player.Screen.battleGroup.autoPlaceInputListener);
        player.Press(player.Screen.battleGroup.fightInputListener);
        game.Run(5.75f);
        shoot("battle");
        player.PlayUntil(() => player.Trip.state == ExpeditionMapState.EXPEDITION_DESTINATION);
        // The last of the region's trap rooms, so its list must not be empty. The visit waits for
        // the battle to be over and the map to be back.
        player.Visit(site.expeditionSpec.rooms_trap[^1].info.id);
        shoot("room");
        // Breaks the trip off instead of playing it out, which leaves the site free for the next
        // region.
        player.Screen.EndExpedition();
        game.Settle();
    }

    private static void Stock(GameDriver game) => game.Stock(
        ("supply", 9), ("tool", 2), ("weaponSword_2", 1), ("weaponStaff_1", 1), ("weaponBow_1", 1),
        ("armorDefense_1", 1), ("armorSpeed_1", 1), ("potionBoostPower", 1));
}
