/*
 * Checks the defending player's decisions against hand-built screens. Apart from the test of
 * Shot.Read, which takes plain text, the tests lay out pictures, texts and controls in a Frame,
 * wrap it in a Look, and pass it to a decider such as Loadout, Review or Runes. Target reduces the
 * returned Intent to the last point its gesture moves the pointer to, so null means either no
 * intent or one without a pointer move. Many deciders remember earlier frames, so the order of
 * calls on one instance, and the frames' times, are part of what is tested.
 */
using Lanterndeep.Autoplay.Mind;
using Lanterndeep.Autoplay.Mind.Defence;

namespace Lanterndeep.Autoplay.Tests;

/// <summary>The defender reads turrets' and the reactor's panels, the siegers' colours and the cannon's button.</summary>
public sealed class DefenceTests
{
    /// <summary>
    /// Boxes are given as corner and size, so the panel reaches from (400, 200) to (800, 600). The
    /// bar of stocks starts at y 660, clear below it. The same icon name is drawn in both, so place
    /// and size are what tell an option from a stock.
    /// </summary>
    private static readonly Box Panel = new(new(400, 200), new(400, 400));
    private static readonly Box Accept = new(new(600, 220), new(180, 40));
    private static readonly Box Stocks = new(new(400, 660), new(400, 44));

    /// <summary>An option of the panel: its icon, and whether it is locked, chosen, and in the colony's stocks.</summary>
    private sealed record Offer(string Icon, bool Locked = false, bool Chosen = false, bool Stocked = true, int Count = 9);

    /// <summary>
    /// Slots are 50 wide at a pitch of 60, which leaves a gap of 10 so that a point falls in one
    /// slot at most. Slot 3 starts at x 600 and has its centre at (625, 545). Slot 5 ends at x 770,
    /// and a seventh option would run past the panel's right edge at 800.
    /// </summary>
    private static Box SlotBox(int index) => new(new(420 + (60 * index), 520), new(50, 50));

    /// <summary>The ammunition panel of a turret with these options, showing the chosen one's detail.</summary>
    private static Frame AmmunitionPanel(string detail, Picture[] world, params Offer[] offers)
    {
        // The pictures of the world come first and the interface after them, so that the list
        // keeps the order in which things lie over each other. The test of the rune chooser's
        // plate depends on the same order.
        List<Picture> pictures = [.. world, new("ui/plate", Stocks, false), new("ui/panel", Panel, false)];
        List<Control> controls = [new(1, Accept, ControlState.Enabled, false)];
        for (int index = 0; index < offers.Length; index++)
        {
            Offer offer = offers[index];
            Box slot = SlotBox(index);
            // The first slot carries the hover variant of its sprite, so the reading of the panel
            // has to accept a slot's name with a suffix after the at sign as well as the plain
            // name.
            pictures.Add(new(index == 0 ? "ui/slot@slot_hover" : "ui/slot", slot, false));
            pictures.Add(new(offer.Icon, new(slot.Min + new Vector2(6), new(38, 38)), false));
            pictures.AddRange(offer.Locked ? [new("ui/lock", new(slot.Min + new Vector2(28, 2), new(20, 20)), false)] : []);
            pictures.AddRange(offer.Chosen ? [new("ui/selected", slot, false)] : []);
            // A good that is not stocked gets no icon in the bar, though its number is still
            // written among the texts below. Its missing icon is therefore what marks it as
            // missing. The icon of option 0 covers x 410 to 435 and its number starts at 436, just
            // right of it.
            pictures.AddRange(offer.Stocked
                ? [new(offer.Icon, new(Stocks.Min + new Vector2(10 + (50 * index), 10), new(25, 25)), false)]
                : []);
            // Option controls are numbered from 10, which keeps them apart from Accept, whose
            // number is 1. Locked options get an enabled control too, so only the lock picture
            // shows that they cannot be taken.
            controls.Add(new(10 + index, slot, ControlState.Enabled, false));
        }

        List<Text> texts =
        [
            new("Ammunition", new(new(520, 560), new(160, 30)), false),
            new(detail, new(new(420, 300), new(360, 150)), false),
            new("Accept", new(new(660, 230), new(60, 20)), false),
            .. offers.Select((offer, index) => new Text($"{offer.Count}",
                new(Stocks.Min + new Vector2(36 + (50 * index), 12), new(14, 20)), false)),
        ];
        return new Frame(0, new(1280, 720), pictures, texts, controls, new(Vector2.Zero, true));
    }

    private static Picture Sieger(string element, Vector2 at) =>
        new($"units/sieger0_body{element}", new(at, new(40, 40)), true);

    /// <summary>The match's clock, which tells a match from the menu.</summary>
    private static readonly Picture Clock = new("hud/speedPause", new(new(1080, 670), new(30, 30)), false);

    /// <summary>Where the intent's press lands, or null for one that presses nothing on the screen.</summary>
    private static Vector2? Target(Intent? intent) =>
        intent?.Gesture(new MouseHands())?.Steps.SelectMany(step => step).OfType<PointerMoved>().LastOrDefault()?.To;

    /// <summary>
    /// The rows cover the ways a detail can differ: Recharge is read as the reload just as Reload
    /// is, Range is passed over, and a stat that the text lacks becomes 0. The element comes from
    /// the wording "Deals fire damage", and a text that names none gives "forest", even for the
    /// empty load.
    /// </summary>
    [Theory]
    [InlineData("<b>Energy</b>\nA bolt of light.\nRange: 18\nRecharge: 30\nPower: 50", 50, 30, 0, "forest")]
    [InlineData("<b>Flamethrower</b>\nSets siegers alight. Deals fire damage.\nRange: 4\nReload: 0.5\nPower: 6", 6, 0.5, 0, "fire")]
    [InlineData("<b>Bomb</b>\nHurts everything near its target.\nReload: 2\nPower: 20\nBlast range: 1.5", 20, 2, 1.5, "forest")]
    [InlineData("<b>No ammunition</b>\nThe turret holds its fire.", 0, 0, 0, "forest")]
    public void A_panel_detail_tells_the_shot_s_stats_and_element(
        string detail, float power, float reload, float blast, string element) =>
        Assert.Equal(new Shot(power, reload, blast, element), Shot.Read(detail));

    /// <summary>
    /// The first frame shows two plain siegers but no clock, so it must leave Commonest null. Over
    /// the two frames with the clock, ice is seen twice and the plain colour once. Had the frame
    /// without a clock been counted, plain would lead by three to two.
    /// </summary>
    [Fact]
    public void Siegers_are_told_by_their_colours_and_counted_only_in_a_match()
    {
        var siegers = new Siegers();
        Frame Shown(params Picture[] pictures) => new(0, new(1280, 720), pictures, [], [], new(Vector2.Zero, true));

        siegers.Watch(new Look(Shown(Sieger("", new(100, 100)), Sieger("", new(200, 100)))));
        Assert.Null(siegers.Commonest);

        siegers.Watch(new Look(Shown(Clock, Sieger("@elementIce", new(100, 100)), Sieger("", new(200, 100)))));
        siegers.Watch(new Look(Shown(Clock, Sieger("@elementIce", new(100, 100)))));
        Assert.Equal("ice", siegers.Commonest);
    }

    /// <summary>
    /// The four slots are, in order, the chosen ammo, a locked bomb, a laser without an icon in the
    /// stocks, and a flamethrower. Ammo's stats are already on show, so slot 3 is the only one left
    /// to try, although its own stats are still unknown.
    /// </summary>
    [Fact]
    public void The_loadout_tries_each_option_in_stock_before_choosing_and_passes_over_locked_and_missing_ones()
    {
        var loadout = new Loadout(new Siegers());
        Frame frame = AmmunitionPanel("<b>Ammo</b>\nCheap.\nReload: 1\nPower: 10", [],
            new Offer("resources/ammo", Chosen: true), new Offer("resources/bomb", Locked: true),
            new Offer("resources/laser", Stocked: false), new Offer("resources/flamethrower"));

        Assert.Equal(SlotBox(3).Center, Target(loadout.Decide(new Look(frame))));
    }

    [Fact]
    public void An_empty_turret_takes_the_first_unlocked_load_that_the_colony_keeps_none_of_and_asks_for_it()
    {
        var loadout = new Loadout(new Siegers());
        const string None = "<b>No ammunition</b>\nThe turret holds its fire.";
        // The detail stays "No ammunition" in both states and only the selection picture moves.
        // The second decision must therefore go by the chosen slot when it presses Accept, since
        // the text names no load.
        Frame Empty(bool ammoChosen) => AmmunitionPanel(None, [],
            new Offer(OptionPanel.Nothing, Chosen: !ammoChosen, Stocked: false),
            new Offer("resources/bomb", Locked: true, Stocked: false),
            new Offer("resources/ammo", Chosen: ammoChosen, Stocked: false));

        Assert.Equal(SlotBox(2).Center, Target(loadout.Decide(new Look(Empty(false)))));
        Assert.Equal("resources/ammo", loadout.Unstocked);
        Assert.Equal(Accept.Center, Target(loadout.Decide(new Look(Empty(true)))));

        // With a load in stock, nothing is asked for.
        loadout.Decide(new Look(new Frame(1, new(1280, 720), [], [], [], new(Vector2.Zero, true))));
        // The blank frame before this one closes the panel, so this counts as a new opening. Here
        // ammo has its icon in the stocks, and Unstocked, which the first opening set to
        // "resources/ammo", must go back to null and not keep the old request.
        loadout.Decide(new Look(AmmunitionPanel(None, [], new Offer(OptionPanel.Nothing, Chosen: true, Stocked: false),
            new Offer("resources/ammo"))));
        Assert.Null(loadout.Unstocked);
    }

    /// <summary>
    /// The bomb is unlocked and has its icon in the stocks in both rows, so only the number
    /// differs. With 5 it is worth trying and its slot is pressed. With 1 it is passed over, and as
    /// the turret already holds ammo nothing is pressed at all.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(1, false)]
    public void The_loadout_passes_over_a_good_that_the_colony_keeps_too_little_of(int bombs, bool tries)
    {
        var loadout = new Loadout(new Siegers());
        Frame frame = AmmunitionPanel("<b>Ammo</b>\nCheap.\nReload: 1\nPower: 10", [],
            new Offer("resources/ammo", Chosen: true), new Offer("resources/bomb", Count: bombs));

        Assert.Equal(tries ? SlotBox(1).Center : null, Target(loadout.Decide(new Look(frame))));
    }

    /// <summary>
    /// Both loads give 10 power for each unit of reload, 10 / 1 for ammo and 20 / 2 for the bomb,
    /// so the blast range is the stat that sets the bomb apart. The test turns on the same Loadout
    /// seeing 3 bombs first and 2 later: a choice once made must survive the dip, or the player
    /// would swing between two slots as the stock changes.
    /// </summary>
    [Fact]
    public void The_loadout_holds_to_its_choice_while_the_good_s_stock_dips_below_plenty()
    {
        var loadout = new Loadout(new Siegers());
        const string Ammo = "<b>Ammo</b>\nCheap.\nReload: 1\nPower: 10";
        const string Bomb = "<b>Bomb</b>\nHurts everything near its target.\nReload: 2\nPower: 20\nBlast range: 1.5";
        Frame BombChosen(int bombs) => AmmunitionPanel(
            Bomb, [], new("resources/ammo"), new("resources/bomb", Chosen: true, Count: bombs));

        loadout.Decide(new Look(AmmunitionPanel(Ammo, [], new("resources/ammo", Chosen: true), new("resources/bomb", Count: 3))));
        Assert.Equal(Accept.Center, Target(loadout.Decide(new Look(BombChosen(3)))));
        Assert.Equal(Accept.Center, Target(loadout.Decide(new Look(BombChosen(2)))));
    }

    /// <summary>
    /// The flamethrower gives 20 / 0.5 = 40 and ammo 10 / 1 = 10, so without resistance the
    /// flamethrower wins by far. When all the siegers seen are of fire, its worth has to fall below
    /// ammo's. With siegers of ice it keeps its lead, and its slot is pressed again.
    /// </summary>
    [Theory]
    [InlineData("@elementFire", true)]
    [InlineData("@elementIce", false)]
    public void The_loadout_leaves_the_element_that_the_siegers_resist_for_the_next_best(string seen, bool leaves)
    {
        var siegers = new Siegers();
        var loadout = new Loadout(siegers);
        Picture[] world = [Clock, Sieger(seen, new(100, 100)), Sieger(seen, new(150, 100))];
        const string Flame = "<b>Flamethrower</b>\nDeals fire damage.\nReload: 0.5\nPower: 20";
        const string Ammo = "<b>Ammo</b>\nCheap.\nReload: 1\nPower: 10";
        Offer[] Offers(bool flameChosen) =>
            [new("resources/ammo", Chosen: !flameChosen), new("resources/flamethrower", Chosen: flameChosen)];

        // The siegers are watched before the loadout decides, because the loadout weighs
        // resistance through the Siegers object it was given. The decision after this reads the
        // flamethrower's stats and notes it as the load held on opening. Only then can the third
        // call compare both loads.
        siegers.Watch(new Look(AmmunitionPanel(Flame, world, Offers(true))));
        loadout.Decide(new Look(AmmunitionPanel(Flame, world, Offers(true))));
        Intent? choice = loadout.Decide(new Look(AmmunitionPanel(Ammo, world, Offers(false))));

        // Against other siegers the player goes back to the flamethrower that the turret holds, so as not to change it.
        Assert.Equal(leaves ? Accept.Center : SlotBox(1).Center, Target(choice));
    }

    /// <summary>
    /// Two of the three siegers are of fire, hence 2/3. Stone scores 0 because it came only in the
    /// earlier siege, and forest scores 0 because nobody in the lane wears it. The last row has a
    /// single sieger and so a full share of 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { "@elementFire", "@elementFire", "@elementIce" }, "fire", 2f / 3)]
    [InlineData(new[] { "@elementFire", "@elementFire", "@elementIce" }, "stone", 0f)]
    [InlineData(new[] { "@elementFire", "@elementFire", "@elementIce" }, "forest", 0f)]
    [InlineData(new[] { "@elementIce" }, "ice", 1f)]
    public void A_shot_is_resisted_by_the_share_of_the_latest_siege_that_shares_its_element(
        string[] siege, string element, float share)
    {
        var siegers = new Siegers();
        siegers.Watch(new Look(new Frame(0, new(1280, 720), [Clock, Sieger("@elementStone", new(100, 100))], [], [],
            new(Vector2.Zero, true))));
        // Siegers are 40 wide and stand 60 apart, so each is a separate picture and none hides
        // another.
        Picture[] lane = [Clock, .. siege.Select((palette, index) => Sieger(palette, new(100 + (60 * index), 100)))];

        // No calm frame lies between the two sieges, so the jump in time from 0 to 500 is the sole
        // sign that a new one has begun. Were the stone sieger still counted, fire's share would
        // be 2/4 and stone's 1/4.
        siegers.Watch(new Look(new Frame(500, new(1280, 720), lane, [], [], new(Vector2.Zero, true))));

        Assert.Equal(share, siegers.Resist(new Shot(10, 1, 0, element)), 3);
    }

    /// <summary>
    /// Two instances see the same panels, and the difference is the closing in between. The first
    /// sees the choice change from ammo to the flamethrower within one opening, so the change still
    /// needs Accept. The second sees a blank frame first, so the flamethrower counts as held
    /// already and there is nothing to do.
    /// </summary>
    [Fact]
    public void The_loadout_accepts_the_best_once_chosen_and_leaves_a_structure_that_holds_it_already()
    {
        var opened = new Loadout(new Siegers());
        const string Flame = "<b>Flamethrower</b>\nDeals fire damage.\nReload: 0.5\nPower: 20";
        const string Ammo = "<b>Ammo</b>\nCheap.\nReload: 1\nPower: 10";
        Frame holdingAmmo = AmmunitionPanel(Ammo, [], new("resources/ammo", Chosen: true), new("resources/flamethrower"));
        Frame flameChosen = AmmunitionPanel(Flame, [], new("resources/ammo"), new("resources/flamethrower", Chosen: true));

        opened.Decide(new Look(holdingAmmo));
        Assert.Equal(Accept.Center, Target(opened.Decide(new Look(flameChosen))));

        var reopened = new Loadout(new Siegers());
        reopened.Decide(new Look(holdingAmmo));
        // The blank frame ends the opening but not what was learned: ammo's stats were read before
        // it. If they were forgotten here, ammo would be an untried option in stock and the next
        // decision would press its slot instead of returning null.
        reopened.Decide(new Look(new Frame(0, new(1280, 720), [], [], [], new(Vector2.Zero, true))));
        Assert.Null(reopened.Decide(new Look(flameChosen)));
    }

    /// <summary>
    /// The plate covers x 400 to 880 and y 660 to 720, and the button at (600, 680) lies wholly
    /// under it, so a press there would land on the interface. Three siegers are in view so that
    /// the cannon has a reason to fire.
    /// </summary>
    [Fact]
    public void A_cannon_under_the_bars_of_the_interface_is_brought_out_before_it_is_fired()
    {
        var button = new Box(new(600, 680), new(30, 30));
        Picture[] pictures =
        [
            new("reactors/body_healthy", new(new(580, 600), new(80, 80)), true),
            new("structures/fire_ready", button, true),
            .. Enumerable.Range(0, 3).Select(index => Sieger("", new(300 + (50 * index), 600))),
            new("ui/plate", new(new(400, 660), new(480, 60)), false),
        ];
        var frame = new Frame(
            0, new(1280, 720), pictures, [], [new(7, button, ControlState.Enabled, true)], new(Vector2.Zero, true));

        Intent? intent = Cannon.Decide(new Look(frame));

        Assert.Equal("bring the cannon out from under the bars", intent?.Why);
        // This holds for a gesture that moves the pointer elsewhere and also for one that moves no
        // pointer, since Target is then null. The reason checked above is what proves that an
        // intent was returned.
        Assert.NotEqual(button.Center, Target(intent));
    }

    /// <summary>
    /// The reactor covers x 40 to 120. A sieger at x 130 is 10 away from its edge and is worth a
    /// shot alone, while one at 600 is not. Three siegers at 600, 650 and 700 make a crowd at any
    /// distance shown here. With a count of 0 the distance goes unused, and a ready cannon stays
    /// silent.
    /// </summary>
    [Theory]
    [InlineData(3, 600f, true)]
    [InlineData(1, 600f, false)]
    [InlineData(1, 130f, true)]
    [InlineData(0, 130f, false)]
    public void The_cannon_fires_at_a_crowd_or_at_a_sieger_close_to_the_reactor(int count, float nearest, bool fires)
    {
        var button = new Box(new(60, 140), new(30, 30));
        List<Picture> pictures =
        [
            new("reactors/body_healthy", new(new(40, 80), new(80, 80)), true),
            new("structures/fire_ready", button, true),
            .. Enumerable.Range(0, count).Select(index => Sieger("", new(nearest + (50 * index), 100))),
        ];
        var frame = new Frame(
            0, new(1280, 720), pictures, [], [new(7, button, ControlState.Enabled, true)], new(Vector2.Zero, true));

        Assert.Equal(fires ? button.Center : null, Target(Cannon.Decide(new Look(frame))));
    }

    /// <summary>
    /// The cave with the mark calls the player only from outside it. Once its button is selected
    /// the player is inside, and the answer is an intent that presses nothing, which differs from
    /// null: null would leave the player free for other work. A marked number of 0 means no mark is
    /// drawn.
    /// </summary>
    [Theory]
    [InlineData(2, false, "presses cave 2")]
    [InlineData(2, true, "keeps watch")]
    [InlineData(0, false, "lets be")]
    public void A_cave_button_that_shows_the_siege_mark_takes_the_player_there_to_keep_watch(
        int marked, bool inside, string expected)
    {
        Control Cave(int number) => new(number, new(new(500 + (70 * number), 10), new(58, 58)),
            ControlState.Enabled | (inside && number == marked ? ControlState.Selected : ControlState.None), false);
        Control[] caves = [Cave(1), Cave(2), Cave(3)];
        List<Picture> pictures = [new("reactors/body_healthy", new(new(40, 300), new(80, 80)), true)];
        // A mark belongs to the button it hangs under. For cave 2 the button covers x 640 to 698
        // and the mark 656 to 682, both centred on 669, and the mark's top at y 62 overlaps the
        // button's lower edge at 68.
        pictures.AddRange(marked > 0 ? [new("hud/siege", new(new(516 + (70 * marked), 62), new(26, 26)), false)] : []);
        var frame = new Frame(0, new(1280, 720), pictures, [], caves, new(Vector2.Zero, true));

        Intent? intent = SiegeAlarm.Decide(new Look(frame));

        // Turns the intent into words for the rows: null lets the siege be, an intent without a
        // target keeps watch, and a target is named by the button that contains it. Buttons stand
        // 12 apart, so at most one matches, and Single throws if the press misses them all.
        string seen = intent == null ? "lets be"
            : Target(intent) is { } at ? $"presses cave {caves.Single(cave => cave.Box.Contains(at)).Id}"
            : "keeps watch";
        Assert.Equal(expected, seen);
    }

    /// <summary>
    /// The big turret is in ruins and beckons in both rows, so it could be built in either. Only
    /// the plus on the reactor changes, and it must win when present, because a healthy body with
    /// that mark is a reactor standing without fuel.
    /// </summary>
    [Theory]
    [InlineData(true, "fuel the reactor")]
    [InlineData(false, "build the big turret")]
    public void A_standing_reactor_with_no_fuel_is_fuelled_before_a_big_turret_is_paid_for(bool beckons, string why)
    {
        var reactor = new Box(new(900, 400), new(90, 90));
        var turret = new Box(new(700, 350), new(75, 75));
        // Half the marker's size is taken off the centre, so the 16 by 16 plus sits in the middle
        // of its structure and can belong to no other.
        Picture Plus(Box on) => new("markers/plus", new(on.Center - new Vector2(8), new(16, 16)), true);
        List<Picture> pictures =
        [
            new("reactors/body_healthy", reactor, true),
            new("turrets/big_base", turret, true),
            new("turrets/big_ruin", turret, true),
            Plus(turret),
            .. beckons ? [Plus(reactor)] : Array.Empty<Picture>(),
        ];
        Control[] controls = [new(1, reactor, ControlState.Enabled, true), new(2, turret, ControlState.Enabled, true)];

        Intent? intent = new Rebuilding().Decide(new Look(new Frame(0, new(1280, 720), pictures, [], controls,
            new(Vector2.Zero, true))));

        Assert.Equal(why, intent?.Why);
        Assert.Equal(beckons ? reactor.Center : turret.Center, Target(intent));
    }

    /// <summary>
    /// The siege mark hangs under a cave button that is not selected while a panel is open. The
    /// first frame starts the wait, time 1 is still too soon, and by time 5 the panel is to be
    /// closed. Without a siege the defender lets the panel stay open however long it has been
    /// there.
    /// </summary>
    [Theory]
    [InlineData(true, 1, null)]
    [InlineData(true, 5, "leave the panel to answer the siege")]
    [InlineData(false, 5, null)]
    public void A_panel_left_open_through_a_siege_is_closed_after_a_moment(bool besieged, double after, string? why)
    {
        var button = new Box(new(640, 10), new(58, 58));
        List<Picture> pictures = [new("ui/panel", Panel, false), new("ui/close", new(new(770, 210), new(24, 24)), false)];
        pictures.AddRange(besieged ? [new("hud/siege", new(new(656, 62), new(26, 26)), false)] : []);
        Control[] controls =
        [
            new(2, button, ControlState.Enabled, false),
            new(3, new(new(770, 210), new(24, 24)), ControlState.Enabled, false),
        ];
        // One defender sees both frames, because it measures the wait from the first frame in
        // which it saw the panel. A fresh one for the second frame would start counting again and
        // never close it.
        var defender = new Defender();
        Frame At(double time) => new(time, new(1280, 720), pictures, [], controls, new(Vector2.Zero, true));

        Assert.Null(defender.Watch(new Look(At(0))));
        Assert.Equal(why, defender.Watch(new Look(At(after)))?.Why);
    }

    /// <summary>
    /// The panel shows one option, already loaded, so there is nothing to try or accept. It is left
    /// alone at times 0 and 5 and closed by time 10. The intent names the good without its
    /// "resources/" folder.
    /// </summary>
    [Fact]
    public void A_panel_that_opened_on_a_structure_holding_the_best_is_left_open_a_moment_then_closed()
    {
        var loadout = new Loadout(new Siegers());
        Frame holding = AmmunitionPanel("<b>Ammo</b>\nCheap.\nReload: 1\nPower: 10", [], new Offer("resources/ammo", Chosen: true));

        Assert.Null(loadout.Decide(new Look(holding)));
        Assert.Null(loadout.Decide(new Look(holding with { Time = 5 })));
        Assert.Equal("leave ammo loaded", loadout.Decide(new Look(holding with { Time = 10 }))?.Why);
    }

    /// <summary>
    /// With defends set to false, a small turret is still loaded, but a big one only when an
    /// objective asks for building and loading it. The last row also names the big turret, yet it
    /// asks for a rune, so a match on the turret's name alone would be wrong.
    /// </summary>
    [Theory]
    [InlineData("turrets/small_base", "", true)]
    [InlineData("turrets/big_base", "", false)]
    [InlineData("turrets/big_base", "Siegers march on the reactor! Build the big turret and load it.", true)]
    [InlineData("turrets/big_base", "Open a rune slot on the big turret and set your rune in it.", false)]
    public void A_player_who_builds_no_defence_loads_a_big_turret_only_as_an_objective_asks(
        string beside, string objective, bool loads)
    {
        var loadout = new Loadout(new Siegers(), defends: false);
        // Both kinds of turret are in view, so the loadout has to tell which one the panel belongs
        // to. The first starts at x 820, 20 from the panel's right edge, while the other ends at
        // 160, which is 240 from its left edge. The nearer one counts.
        Picture[] world =
        [
            new(beside, new(new(820, 300), new(60, 60)), true),
            new(beside == "turrets/big_base" ? "turrets/small_base" : "turrets/big_base", new(new(100, 300), new(60, 60)), true),
        ];
        Frame panel = AmmunitionPanel("<b>Ammo</b>\nCheap.\nReload: 1\nPower: 10", world,
            new Offer("resources/ammo", Chosen: true), new Offer("resources/flamethrower"));
        Box card = new(new(20, 20), new(300, 80));
        // The objective is a card apart from the panel, at the top left, with its words and a "Go"
        // on a plate of its own. In rows without an objective the panel is used unchanged, with no
        // empty card.
        Frame shown = objective.Length == 0 ? panel : panel with
        {
            Pictures = [.. panel.Pictures, new("ui/plate", card, false)],
            Texts = [.. panel.Texts, new(objective, new(card.Min + new Vector2(10), new(220, 40)), false),
                new("Go", new(card.Min + new Vector2(250, 30), new(30, 20)), false)],
        };

        Assert.Equal(loads ? SlotBox(1).Center : null, Target(loadout.Decide(new Look(shown))));
        if (!loads)
        {
            // A panel that the player leaves as it is, such as one that opened by itself, is closed after a while.
            Assert.Equal("leave the defence as it is", loadout.Decide(new Look(shown with { Time = 10 }))?.Why);
        }
    }

    [Fact]
    public void A_panel_opened_for_a_look_goes_back_to_what_the_structure_holds_and_closes()
    {
        // Reviewing marks a panel that the player opened only to look. In the other tests a panel
        // that already holds the best load yields null at first, whereas here the look has to end
        // with an intent that closes the panel.
        var loadout = new Loadout(new Siegers()) { Reviewing = true };
        const string Flame = "<b>Flamethrower</b>\nDeals fire damage.\nReload: 0.5\nPower: 20";
        const string Ammo = "<b>Ammo</b>\nCheap.\nReload: 1\nPower: 10";
        Frame holdingFlame = AmmunitionPanel(Flame, [], new("resources/ammo"), new("resources/flamethrower", Chosen: true));
        Frame ammoChosen = AmmunitionPanel(Ammo, [], new("resources/ammo", Chosen: true), new("resources/flamethrower"));

        // The turret holds the flamethrower, worth 40 against ammo's 10. Ammo is untried, so slot
        // 0 is pressed to read it, then slot 1 to go back. That restores what the turret held, so
        // the last step has nothing to accept and closes without moving the pointer.
        Assert.Equal(SlotBox(0).Center, Target(loadout.Decide(new Look(holdingFlame))));
        Assert.Equal(SlotBox(1).Center, Target(loadout.Decide(new Look(ammoChosen))));
        Intent? close = loadout.Decide(new Look(holdingFlame));

        Assert.NotNull(close);
        Assert.Null(Target(close));
    }

    /// <summary>
    /// The calls form one story on shared objects. Nothing is opened before a siege or during one.
    /// After the siege of fire the player returns to the cave, opens the turret once and then
    /// leaves it. A second siege of fire teaches nothing new, but one of ice gives a fresh reason.
    /// </summary>
    [Fact]
    public void After_a_siege_the_player_goes_back_and_opens_a_big_turret_once_for_each_element_that_came()
    {
        var siegers = new Siegers();
        var review = new Review(new Loadout(siegers), siegers, new Runes());
        var turret = new Box(new(300, 300), new(67, 67));
        var caveBox = new Box(new(680, 10), new(58, 58));
        Control Cave(bool inside) =>
            new(3, caveBox, ControlState.Enabled | (inside ? ControlState.Selected : ControlState.None), false);
        double time = 0;
        // The frame reads the local time when it is called, so setting it to 100 later moves the
        // siege of ice well past those of fire. The calm frames keep time 0 throughout.
        Frame Besieged(string element) => new(time, new(1280, 720),
            [Clock, Sieger(element, new(100, 100)), new("hud/siege", new(new(696, 72), new(26, 26)), false)], [],
            [Cave(inside: true)], new(Vector2.Zero, true));
        Frame Calm(bool inside) => new(0, new(1280, 720), inside ? [new("turrets/big_base", turret, true)] : [], [],
            [Cave(inside), .. inside ? [new Control(5, turret, ControlState.Enabled, true)] : Array.Empty<Control>()],
            new(Vector2.Zero, true));
        // Siegers must watch each frame before the review decides on it, because the review asks
        // them which element came. In the opposite order it would judge a siege by the colours of
        // the frame before.
        Vector2? Next(Frame frame)
        {
            siegers.Watch(new Look(frame));
            return Target(review.Decide(new Look(frame)));
        }

        Assert.Null(Next(Calm(inside: true)));
        Assert.Null(Next(Besieged("@elementFire")));
        Assert.Equal(caveBox.Center, Next(Calm(inside: false)));
        Assert.Equal(turret.Center, Next(Calm(inside: true)));
        Assert.Null(Next(Calm(inside: true)));

        Next(Besieged("@elementFire"));
        Assert.Null(Next(Calm(inside: true)));

        // Once a later siege has come mostly of ice, the turret is looked at again.
        time = 100;
        Next(Besieged("@elementIce"));
        Assert.Equal(turret.Center, Next(Calm(inside: true)));
    }

    /// <summary>
    /// The siege comes first, since the review opens nothing until one has been seen. While the
    /// reactor is destroyed, or the turret is still a ruin beside a healthy reactor, there is no
    /// press. Only when both stand does each get its visit.
    /// </summary>
    [Fact]
    public void Once_a_fallen_reactor_and_its_big_turrets_stand_again_the_player_opens_each_once()
    {
        var siegers = new Siegers();
        var review = new Review(new Loadout(siegers), siegers, new Runes());
        var reactor = new Box(new(500, 300), new(90, 90));
        var turret = new Box(new(300, 300), new(67, 67));
        var cave = new Control(3, new(new(680, 10), new(58, 58)), ControlState.Enabled | ControlState.Selected, false);
        Frame Siege() => new(0, new(1280, 720), [Clock, new("hud/siege", new(new(696, 72), new(26, 26)), false)], [],
            [cave], new(Vector2.Zero, true));
        Frame Cave(string body, string bigTurret) => new(0, new(1280, 720),
            [Clock, new(body, reactor, true), new(bigTurret, turret, true)], [],
            [cave, new(5, turret, ControlState.Enabled, true), new(6, reactor, ControlState.Enabled, true)],
            new(Vector2.Zero, true));

        review.Decide(new Look(Siege()));
        Assert.Null(Target(review.Decide(new Look(Cave("reactors/body_destroyed", "turrets/big_ruin")))));
        Assert.Null(Target(review.Decide(new Look(Cave("reactors/body_healthy", "turrets/big_ruin")))));

        Frame standing = Cave("reactors/body_healthy", "turrets/big_base");
        // Three decisions on one unchanged frame show that every visit is made once. The checks
        // leave the order of turret and reactor free, but as the third answer must be null, both
        // have to come in the first two.
        Vector2?[] opened = [.. Enumerable.Range(0, 3).Select(_ => Target(review.Decide(new Look(standing))))];

        Assert.Contains(turret.Center, opened);
        Assert.Contains(reactor.Center, opened);
        Assert.Null(opened[2]);
    }

    /// <summary>
    /// The bomb was locked in the panel, so it could not be tried then, but the loadout remembers
    /// that it was offered. Three in the stocks later count as plenty and send the player back to
    /// the turret, and two do not.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void Plenty_of_a_load_that_a_panel_offered_sends_the_player_back_to_the_big_turrets(int bombs, bool opens)
    {
        var siegers = new Siegers();
        var loadout = new Loadout(siegers);
        var review = new Review(loadout, siegers, new Runes());
        var turret = new Box(new(300, 300), new(67, 67));
        var cave = new Control(3, new(new(680, 10), new(58, 58)), ControlState.Enabled | ControlState.Selected, false);
        var counter = new Box(new(410, 670), new(25, 25));
        // The review can only know of the bomb through this panel, as it shares the loadout. The
        // siege frame that follows is needed too, since the review sends nobody to a turret before
        // one has come.
        loadout.Decide(new Look(AmmunitionPanel("<b>Ammo</b>\nCheap.\nReload: 1\nPower: 10", [],
            new Offer("resources/ammo", Chosen: true), new Offer("resources/bomb", Locked: true))));
        review.Decide(new Look(new Frame(0, new(1280, 720), [Clock, new("hud/siege", new(new(696, 72), new(26, 26)), false)],
            [], [cave], new(Vector2.Zero, true))));
        var calm = new Frame(200, new(1280, 720),
            [Clock, new("ui/plate", Stocks, false), new("resources/bomb", counter, false), new("turrets/big_base", turret, true)],
            [new($"{bombs}", new(new(436, 672), new(14, 20)), false)], [cave, new(5, turret, ControlState.Enabled, true)],
            new(Vector2.Zero, true));

        Assert.Equal(opens ? turret.Center : null, Target(review.Decide(new Look(calm))));
    }

    /// <summary>
    /// One left of the load that the turret uses is short, so its counter in the stocks is pressed;
    /// five are enough. The third row has the same shortage but also the siege mark, and with a
    /// siege under way the stocks are left alone.
    /// </summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(5, false, false)]
    [InlineData(1, true, false)]
    public void Between_sieges_a_load_shown_on_a_dial_that_runs_short_is_put_first(int stock, bool besieged, bool presses)
    {
        var siegers = new Siegers();
        siegers.Watch(new Look(new Frame(0, new(1280, 720), [Clock, Sieger("", new(100, 100))], [], [], new(Vector2.Zero, true))));
        var turret = new Box(new(300, 300), new(67, 67));
        var counter = new Box(new(410, 670), new(25, 25));
        List<Picture> pictures =
        [
            Clock, new("ui/plate", Stocks, false), new("resources/ammo", counter, false),
            new("turrets/big_base", turret, true), new("markers/disc", new(turret.Center - new Vector2(15), new(30, 30)), true),
            new("resources/ammo", new(turret.Center - new Vector2(10), new(20, 20)), true),
            .. besieged ? [new Picture("hud/siege", new(new(696, 72), new(26, 26)), false)] : Array.Empty<Picture>(),
        ];
        var frame = new Frame(100, new(1280, 720), pictures, [new($"{stock}", new(new(436, 672), new(14, 20)), false)],
            [new(8, counter, ControlState.Enabled, false), new(3, new(new(680, 10), new(58, 58)), ControlState.Enabled, false)],
            new(Vector2.Zero, true));

        Assert.Equal(presses ? counter.Center : null, Target(new Provisions().Decide(new Look(frame), siegers)));
    }

    /// <summary>
    /// The plus is drawn in both rows and lies inside the turret's box, so it does not decide the
    /// matter. The ruin picture over the base does: a small turret still in ruins must not be
    /// opened, even though it beckons.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_turret_that_beckons_is_opened_only_once_it_stands(bool ruined, bool opens)
    {
        var turret = new Box(new(300, 300), new(54, 54));
        List<Picture> pictures =
        [
            new("turrets/small_base", turret, true),
            new("markers/plus", new(turret.Center, new(15, 15)), true),
            .. ruined ? [new Picture("turrets/small_ruin", turret, true)] : Array.Empty<Picture>(),
        ];
        var frame = new Frame(
            0, new(1280, 720), pictures, [], [new(4, turret, ControlState.Enabled, true)], new(Vector2.Zero, true));

        Assert.Equal(opens ? turret.Center : null, Target(new Rebuilding().Decide(new Look(frame))));
    }

    /// <summary>
    /// The first siege sends the player to the research whatever the reactor's state, as the
    /// healthy one in the first check shows. The rows then vary the second siege: a damaged body or
    /// a low bar sends the player again, while a healthy body with no bar or a nearly full one does
    /// not.
    /// </summary>
    [Theory]
    [InlineData("reactors/body_damaged", 0, true)]
    [InlineData("reactors/body_healthy", 0, false)]
    [InlineData("reactors/body_healthy", 29, true)]
    [InlineData("reactors/body_healthy", 45, false)]
    public void The_first_siege_and_each_that_hurts_the_reactor_send_the_player_to_research_a_big_turret(
        string reactor, float health, bool opens)
    {
        var reinforcement = new Reinforcement();
        var research = new Box(new(1210, 580), new(50, 50));
        var buy = new Box(new(500, 200), new(120, 40));
        var cave = new Control(3, new(new(680, 10), new(58, 58)), ControlState.Enabled | ControlState.Selected, false);
        Picture mark = new("hud/siege", new(new(696, 72), new(26, 26)), false);
        // The bar hangs 5 below the reactor, which ends at y 380. Its back is 60 wide and the fill
        // starts 3 in, so with the same margin on the right a full bar would be 54. A fill of 29
        // is then a little over half, and 45 about five sixths.
        Picture[] bar = health > 0
            ? [new("units/bar_back", new(new(50, 385), new(60, 12)), true), new("units/bar_fill", new(new(53, 389), new(health, 5)), true)]
            : [];
        Frame Shown(params Picture[] pictures) => new(0, new(1280, 720),
            [new("hud/research", research, false), .. pictures], [],
            [cave, new(9, research, ControlState.Enabled, false)], new(Vector2.Zero, true));
        var card = new Box(new(300, 400), new(180, 100));
        // The title appears twice, once on the card and once in the panel of details beside the
        // tree. That shows that the card is already open, so the next press goes to the button
        // labelled "Research" and not to the card again.
        var tree = new Frame(0, new(1280, 720),
            [new("hud/researchCard", card, false), new("ui/panel", new(new(450, 150), new(300, 300)), false)],
            [new("Big turrets I", new(card.Min + new Vector2(10, 70), new(160, 20)), false),
                new("Big turrets I", new(new(500, 400), new(160, 20)), false),
                new("Research", new(buy.Min + new Vector2(20, 10), new(80, 20)), false)],
            [new(20, card, ControlState.Enabled, false), new(21, buy, ControlState.Enabled, false)], new(Vector2.Zero, true));

        Assert.Null(reinforcement.Decide(new Look(Shown(new("reactors/body_healthy", new(new(40, 300), new(80, 80)), true), mark))));
        Assert.Equal(research.Center, Target(reinforcement.Decide(new Look(Shown()))));
        Assert.Equal(buy.Center, Target(reinforcement.Decide(new Look(tree))));
        reinforcement.Decide(new Look(Shown()));

        // Even a siege that hurts the reactor gets no answer while its mark is on the screen. The
        // damage has to be remembered from this frame, because the calm frame of the next check
        // shows no reactor at all.
        Assert.Null(reinforcement.Decide(new Look(Shown([new(reactor, new(new(40, 300), new(80, 80)), true), mark, .. bar]))));

        Assert.Equal(opens ? research.Center : null, Target(reinforcement.Decide(new Look(Shown()))));
    }

    /// <summary>
    /// Column 0 is bought, column 1 is another subject, column 2 is locked, and column 3 is a big
    /// turret card free to buy. The titles are out of order on purpose for the check: "Big turrets
    /// III" stands before "Big turrets II", so the marks on the cards decide and not the numerals.
    /// </summary>
    [Fact]
    public void In_the_tree_the_player_looks_at_the_first_big_turret_card_neither_bought_nor_locked()
    {
        var reinforcement = new Reinforcement();
        var research = new Box(new(1210, 580), new(50, 50));
        Box CardAt(int column) => new(new(100 + (200 * column), 300), new(180, 100));
        Picture Card(int column) => new("hud/researchCard", CardAt(column), false);
        Text Title(int column, string words) => new(words, new(CardAt(column).Min + new Vector2(10, 70), new(160, 20)), false);
        Control Press(int column) => new(20 + column, CardAt(column), ControlState.Enabled, false);
        var siege = new Frame(0, new(1280, 720),
            [new("reactors/body_damaged", new(new(40, 300), new(80, 80)), true),
                new("hud/siege", new(new(696, 72), new(26, 26)), false)], [],
            [new(3, new(new(680, 10), new(58, 58)), ControlState.Enabled, false)], new(Vector2.Zero, true));
        var calm = new Frame(0, new(1280, 720), [new("hud/research", research, false)], [],
            [new(9, research, ControlState.Enabled, false)], new(Vector2.Zero, true));
        var tree = new Frame(0, new(1280, 720),
            [Card(0), new("ui/check", new(CardAt(0).Min, new(20, 20)), false), Card(1), Card(2),
                new("ui/lock", new(CardAt(2).Min, new(20, 20)), false), Card(3)],
            [Title(0, "Big turrets I"), Title(1, "Quick feet II"), Title(2, "Big turrets III"), Title(3, "Big turrets II")],
            [Press(0), Press(1), Press(2), Press(3)], new(Vector2.Zero, true));

        // The reactor's siege and then a calm screen bring the player to the research button. Both
        // must come before the tree, so that Reinforcement has a reason to look for a card when
        // the tree appears.
        reinforcement.Decide(new Look(siege));
        reinforcement.Decide(new Look(calm));

        Assert.Equal(CardAt(3).Center, Target(reinforcement.Decide(new Look(tree))));

        // A card that opens no detail, as one of a region not reached yet, is given up after a few presses.
        reinforcement.Decide(new Look(tree));
        reinforcement.Decide(new Look(tree));
        Assert.Equal("find no more big turrets to research", reinforcement.Decide(new Look(tree))?.Why);

        // The tree's edge cuts off the cards of the next region: such a card is not pressed.
        var edge = new Reinforcement();
        // The cut card keeps its place but is 70 wide where the others are 180. Its picture, title
        // and control, which is number 23 for column 3, are all replaced, so no whole card is left
        // for the search to find. The player gives up at once, without the few presses spent
        // above.
        var cut = new Box(CardAt(3).Min, new(70, 100));
        edge.Decide(new Look(siege));
        edge.Decide(new Look(calm));
        Assert.Equal("find no more big turrets to research", edge.Decide(new Look(tree with
        {
            Pictures = [.. tree.Pictures.Where(picture => picture.Box != CardAt(3)), new("hud/researchCard", cut, false)],
            Texts = [.. tree.Texts.SkipLast(1), new("Big turrets II", new(cut.Min + new Vector2(10, 70), new(50, 20)), false)],
            Controls = [.. tree.Controls.Where(control => control.Id != 23), new(23, cut, ControlState.Enabled, false)],
        }))?.Why);
    }

    /// <summary>
    /// Debris is answered by bombs and lava by water, and pebbles by nothing. The text beside the
    /// icon must be a number, which tells a counter from a message that shows the same icon. A
    /// count of 0 still qualifies, as for water here, but a good already marked as boosted is not
    /// pressed again.
    /// </summary>
    [Theory]
    [InlineData("caves/debris_2", "resources/bomb", "6", false, true)]
    [InlineData("caves/debris_2", "resources/bomb", "6", true, false)]
    [InlineData("caves/debris_2", "resources/bomb", "Debris blocks the way.", false, false)]
    [InlineData("caves/lava", "resources/water", "0", false, true)]
    [InlineData("caves/lava", "resources/bomb", "6", false, false)]
    [InlineData("caves/pebbles", "resources/bomb", "6", false, false)]
    public void Debris_and_lava_in_view_put_the_good_that_answers_them_first_on_the_bar_of_stocks(
        string seen, string icon, string beside, bool boosted, bool presses)
    {
        var button = new Box(new(600, 660), new(60, 40));
        List<Picture> pictures =
        [
            new(seen, new(new(300, 300), new(33, 33)), true),
            new("ui/plate", new(new(580, 655), new(200, 50)), false),
            new(icon, new(button.Min + new Vector2(4, 8), new(24, 24)), false),
            .. boosted ? [new Picture("hud/boosted", new(button.Min, new(12, 12)), false)] : Array.Empty<Picture>(),
        ];
        Text[] texts = [new(beside, new(button.Min + new Vector2(30, 10), new(20, 20)), false)];
        var frame = new Frame(
            0, new(1280, 720), pictures, texts, [new(6, button, ControlState.Enabled, false)], new(Vector2.Zero, true));

        Assert.Equal(presses ? button.Center : null, Target(new Clearing().Decide(new Look(frame))));
    }

    /// <summary>
    /// No bomb icon is on the screen, so the player opens the research to find out. The card
    /// "Bombs" has no check mark, which means not bought, and the tree is then left with an intent.
    /// Back in the cave at the same time 0, the answer is null, as the question was settled a
    /// moment ago.
    /// </summary>
    [Fact]
    public void Debris_with_no_bombs_on_the_bar_sends_the_player_to_see_whether_bombs_are_researched()
    {
        var clearing = new Clearing();
        var research = new Box(new(1210, 580), new(50, 50));
        Box card = new(new(300, 400), new(180, 100));
        Frame Cave() => new(0, new(1280, 720),
            [new("caves/debris_1", new(new(300, 300), new(33, 33)), true), new("hud/research", research, false)], [],
            [new(9, research, ControlState.Enabled, false)], new(Vector2.Zero, true));
        var tree = new Frame(0, new(1280, 720), [new("hud/researchCard", card, false)],
            [new("Bombs", new(card.Min + new Vector2(10, 70), new(160, 20)), false)], [], new(Vector2.Zero, true));

        Assert.Equal(research.Center, Target(clearing.Decide(new Look(Cave()))));
        Assert.NotNull(clearing.Decide(new Look(tree)));

        // Bombs not bought yet: the player leaves it to the research, and looks again only after a while.
        Assert.Null(clearing.Decide(new Look(Cave())));
    }

    /// <summary>
    /// In both rows the bombs are at 0 and boosted already, so pressing the counter again would
    /// gain nothing. The border is the difference: with it the player goes to the research, and
    /// without it the bombs may still be on their way and the player waits.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Debris_with_the_bombs_at_none_in_the_border_of_a_good_made_nowhere_sends_the_player_to_make_bombs(
        bool bordered, bool seeks)
    {
        var counter = new Box(new(600, 660), new(60, 40));
        var research = new Box(new(1210, 580), new(50, 50));
        List<Picture> pictures =
        [
            new("caves/debris_1", new(new(300, 300), new(33, 33)), true),
            new("ui/plate", new(new(580, 655), new(200, 50)), false),
            new("resources/bomb", new(counter.Min + new Vector2(4, 8), new(24, 24)), false),
            new("hud/boosted", new(counter.Min, new(12, 12)), false),
            new("hud/research", research, false),
            .. bordered ? [new Picture("hud/border", counter, false)] : Array.Empty<Picture>(),
        ];
        Text[] texts = [new("0", new(counter.Min + new Vector2(30, 10), new(20, 20)), false)];
        var frame = new Frame(0, new(1280, 720), pictures, texts,
            [new(6, counter, ControlState.Enabled, false), new(9, research, ControlState.Enabled, false)],
            new(Vector2.Zero, true));

        // Put first already, the bombs stay at none where no area makes them: the player looks for the bombs' card.
        Assert.Equal(seeks ? research.Center : null, Target(new Clearing().Decide(new Look(frame))));
    }

    [Fact]
    public void An_open_empty_rune_slot_is_pressed_and_filled_with_the_best_rune_offered()
    {
        var runes = new Runes();
        var runeSlot = new Box(new(700, 330), new(46, 46));
        Frame holding = AmmunitionPanel("<b>Ammo</b>\nCheap.\nReload: 1\nPower: 10", [], new Offer("resources/ammo", Chosen: true));
        Frame Shown(Frame panel, Picture[] pictures, Text[] texts, Control[] controls) => panel with
        {
            Pictures = [.. panel.Pictures, .. pictures],
            Texts = [.. panel.Texts, .. texts],
            Controls = [.. panel.Controls, .. controls],
        };
        // An open slot is known by the Runes.EmptySlot picture inside a control. Drawn 34 wide at
        // 6 from the corner, it sits in the middle of the 46 wide box.
        Frame withSlot = Shown(holding, [new(Runes.EmptySlot, new(runeSlot.Min + new Vector2(6), new(34, 34)), false)], [],
            [new(40, runeSlot, ControlState.Enabled, false)]);
        Box Option(int index) => new(new(420 + (64 * index), 250), new(56, 56));
        // The chooser's buttons have no names of their own, so they are told by the text inside
        // them. Cancel covers (420, 215) to (570, 259) with its centre at (495, 237), and Accept
        // has its centre at (665, 237). Those are the points checked below.
        Frame Chooser(bool blueChosen, params string[] offered) => Shown(holding,
            [.. offered.Select((rune, index) => new Picture(rune, new(Option(index).Min + new Vector2(9), new(38, 38)), false))],
            [new("Choose a rune", new(new(420, 320), new(300, 22)), false), new("Cancel", new(new(440, 225), new(57, 22)), false),
                new("Accept", new(new(610, 225), new(60, 22)), false)],
            [.. offered.Select((rune, index) => new Control(50 + index, Option(index),
                ControlState.Enabled | (blueChosen && rune.StartsWith("resources/runeBlue") ? ControlState.Selected : 0), false)),
                new(60, new(new(420, 215), new(150, 44)), ControlState.Enabled, false),
                new(61, new(new(590, 215), new(150, 44)), ControlState.Enabled, false)]);

        Assert.Equal(runeSlot.Center, Target(runes.Decide(new Look(withSlot))));
        // The blue rune stands last, so it is picked for its colour and not for its place. Once it
        // shows as selected, the next press is Accept. With no runes offered there is nothing to
        // select, and Cancel is pressed.
        Assert.Equal(Option(2).Center,
            Target(runes.Decide(new Look(Chooser(false, "resources/runeOrange_1", "resources/runeYellow_1", "resources/runeBlue_1")))));
        Assert.Equal(new Vector2(665, 237),
            Target(runes.Decide(new Look(Chooser(true, "resources/runeOrange_1", "resources/runeBlue_1")))));
        Assert.Equal(new Vector2(495, 237), Target(runes.Decide(new Look(Chooser(false)))));

        // With no rune to put in, the slot is let be for a while.
        Assert.Null(runes.Decide(new Look(withSlot)));
    }

    /// <summary>
    /// The big turret shows only its ruin and the small one a ruin over its base. Both have a
    /// control that could be pressed, and no siege has come. The second frame takes away the big
    /// ruin's picture, and the player must then press nothing rather than turn to the small one.
    /// </summary>
    [Fact]
    public void Before_any_siege_a_big_turret_ruin_is_built_and_a_small_one_waits_for_robbers()
    {
        var big = new Box(new(300, 300), new(67, 67));
        var small = new Box(new(500, 300), new(54, 54));
        var frame = new Frame(0, new(1280, 720),
            [new("turrets/small_base", small, true), new("turrets/small_ruin", small, true), new("turrets/big_ruin", big, true)],
            [], [new(4, small, ControlState.Enabled, true), new(5, big, ControlState.Enabled, true)], new(Vector2.Zero, true));
        var rebuilding = new Rebuilding();

        Assert.Equal(big.Center, Target(rebuilding.Decide(new Look(frame))));
        Assert.Null(Target(rebuilding.Decide(new Look(frame with
        {
            Time = 100,
            Pictures = [.. frame.Pictures.Where(picture => picture.Name != "turrets/big_ruin")],
        }))));
    }

    [Fact]
    public void Once_sieges_have_come_a_first_rune_slot_is_bought_until_the_chooser_shows_no_rune()
    {
        (Frame holding, Frame withSlot, Box forSale) = RuneSlotForSale();
        Frame emptyChooser = holding with
        {
            Texts = [.. holding.Texts, new("Choose a rune", new(new(420, 320), new(300, 22)), false),
                new("Cancel", new(new(440, 225), new(57, 22)), false)],
            Controls = [.. holding.Controls, new(60, new(new(420, 215), new(150, 44)), ControlState.Enabled, false)],
        };
        var runes = new Runes();

        // The same slot is refused and then bought by one Runes object, so the refusal leaves no
        // wait behind it. The flag alone decides here: a first slot is worth its price only after
        // a siege.
        Assert.Null(Target(runes.Decide(new Look(withSlot), besiegedBefore: false)));
        Assert.Equal(forSale.Center, Target(runes.Decide(new Look(withSlot), besiegedBefore: true)));

        var none = new Runes();
        // The chooser shows its title but no rune, which teaches this second object that there is
        // nothing to put in a slot. A new slot then stays unbought even at time 1000, so the
        // lesson is not undone by waiting.
        none.Decide(new Look(emptyChooser), besiegedBefore: true);
        Assert.Null(Target(none.Decide(new Look(withSlot with { Time = 1000 }), besiegedBefore: true)));
    }

    /// <summary>A turret's panel holding ammunition, and the same with a rune slot for sale beside it.</summary>
    private static (Frame Holding, Frame WithSlot, Box ForSale) RuneSlotForSale()
    {
        // The slot for sale holds a "ui/plus" where an open one holds the Runes.EmptySlot picture,
        // and that tells the two apart. The plus is 22 wide at 12 from the corner, which centres
        // it in the box of 46.
        var forSale = new Box(new(700, 330), new(46, 46));
        Frame holding = AmmunitionPanel("<b>Ammo</b>\nCheap.\nReload: 1\nPower: 10", [], new Offer("resources/ammo", Chosen: true));
        Frame withSlot = holding with
        {
            Pictures = [.. holding.Pictures, new("ui/plus", new(forSale.Min + new Vector2(12), new(22, 22)), false)],
            Controls = [.. holding.Controls, new(40, forSale, ControlState.Enabled, false)],
        };
        return (holding, withSlot, forSale);
    }

    /// <summary>
    /// The price reads as what the colony has over what it needs: "3/2" is met and "1/2" is not. In
    /// the first row the price is met as well, but no chooser has shown a rune, so the slot is not
    /// even pressed.
    /// </summary>
    [Theory]
    [InlineData(false, "3/2", "lets be")]
    [InlineData(true, "3/2", "unlocks")]
    [InlineData(true, "1/2", "cancels")]
    public void A_rune_slot_for_sale_is_bought_with_runes_to_put_in_and_the_price_met(bool runesOffered, string price, string expected)
    {
        var runes = new Runes();
        var unlock = new Box(new(590, 215), new(150, 44));
        var cancel = new Box(new(420, 215), new(150, 44));
        (Frame holding, Frame withSlot, Box forSale) = RuneSlotForSale();
        Frame chooser = holding with
        {
            Pictures = [.. holding.Pictures, new("resources/runeBlue_1", new(new(429, 259), new(38, 38)), false)],
            Texts = [.. holding.Texts, new("Choose a rune", new(new(420, 320), new(300, 22)), false),
                new("Cancel", new(new(440, 225), new(57, 22)), false)],
            Controls = [.. holding.Controls, new(50, new(new(420, 250), new(56, 56)), ControlState.Enabled | ControlState.Selected, false),
                new(60, cancel, ControlState.Enabled, false)],
        };
        Frame shop = holding with
        {
            Pictures = [.. holding.Pictures, new("resources/crystal", new(new(560, 400), new(32, 32)), false)],
            Texts = [.. holding.Texts, new("Unlock a rune slot", new(new(480, 360), new(240, 22)), false),
                new(price, new(new(600, 405), new(40, 22)), false), new("Cancel", new(new(440, 225), new(57, 22)), false),
                new("Unlock", new(new(630, 225), new(60, 22)), false)],
            Controls = [.. holding.Controls, new(60, cancel, ControlState.Enabled, false), new(61, unlock, ControlState.Enabled, false)],
        };

        // Seeing a chooser with a rune in it is how the object learns that runes are to be had.
        // The intent it returns is dropped, since only the memory matters for the slot that
        // follows.
        if (runesOffered)
        {
            runes.Decide(new Look(chooser));
        }

        Vector2? pressed = Target(runes.Decide(new Look(withSlot)));
        // The shop is shown only if the slot was pressed, as in play it opens from that press.
        // Runes answers a price that it opened itself, which is why the fresh object further down
        // gives null for the same frame.
        Vector2? answer = pressed == forSale.Center ? Target(runes.Decide(new Look(shop))) : null;

        Assert.Equal(expected, pressed == null ? "lets be" : answer == unlock.Center ? "unlocks"
            : answer == cancel.Center ? "cancels" : "presses something else");

        // A price that the guide opened is the guide's to answer.
        Assert.Null(new Runes().Decide(new Look(shop)));

        // A slot left for want of its price sends the player back to the defence once it has waited.
        var siegers = new Siegers();
        // The review is given the same Runes object that just cancelled, and so knows that a slot
        // is still waiting for its price. At time 10 it is too early to try again. At 1000 the
        // turret is opened, but only in the row that cancelled.
        var review = new Review(new Loadout(siegers), siegers, runes);
        var turret = new Box(new(300, 300), new(67, 67));
        var cave = new Control(3, new(new(680, 10), new(58, 58)), ControlState.Enabled | ControlState.Selected, false);
        review.Decide(new Look(new Frame(0, new(1280, 720), [Clock, new("hud/siege", new(new(696, 72), new(26, 26)), false)],
            [], [cave], new(Vector2.Zero, true))));
        Frame Calm(double time) => new(time, new(1280, 720), [Clock, new("turrets/big_base", turret, true)], [],
            [cave, new(5, turret, ControlState.Enabled, true)], new(Vector2.Zero, true));
        Assert.Null(Target(review.Decide(new Look(Calm(10)))));
        Assert.Equal(expected == "cancels" ? turret.Center : null, Target(review.Decide(new Look(Calm(1000)))));
    }

    /// <summary>
    /// The filled slot lies within the plate's box, so position alone would count its blue rune as
    /// an offer, and blue is preferred to yellow in the test of the empty slot. What rules it out
    /// is the order of the pictures: the blue rune comes before the plate and so lies under it, and
    /// the yellow one comes after.
    /// </summary>
    [Fact]
    public void The_chooser_offers_only_the_runes_on_its_own_plate_not_those_in_the_slots_behind_it()
    {
        Frame holding = AmmunitionPanel("<b>Ammo</b>\nCheap.\nReload: 1\nPower: 10", [], new Offer("resources/ammo", Chosen: true));
        var filledSlot = new Box(new(420, 240), new(46, 46));
        var plate = new Box(new(410, 210), new(380, 140));
        var yellow = new Box(new(600, 250), new(56, 56));
        Frame chooser = holding with
        {
            Pictures =
            [
                .. holding.Pictures, new("resources/runeBlue_1", new(filledSlot.Min + new Vector2(6), new(34, 34)), false),
                new("ui/plate", plate, false), new("resources/runeYellow_1", new(yellow.Min + new Vector2(9), new(38, 38)), false),
            ],
            Texts = [.. holding.Texts, new("Choose a rune", new(new(420, 320), new(300, 22)), false)],
            Controls = [.. holding.Controls, new(40, filledSlot, ControlState.Enabled, false),
                new(50, yellow, ControlState.Enabled, false)],
        };

        Assert.Equal(yellow.Center, Target(new Runes().Decide(new Look(chooser))));
    }

    /// <summary>A build panel with its title and prices as "have/need" beside each good's icon, and a Cancel button.</summary>
    private static Frame BuildPanel(double time, string title, Picture[] world, params (string Good, int Have, int Need)[] prices)
    {
        var cancel = new Box(new(420, 540), new(120, 40));
        List<Picture> pictures = [.. world, new("ui/panel", Panel, false)];
        var build = new Box(new(640, 540), new(120, 40));
        List<Text> texts =
        [
            new(title, new(new(440, 210), new(300, 30)), false), new("Cancel", new(new(440, 550), new(80, 20)), false),
            new("Build", new(new(660, 550), new(80, 20)), false),
        ];
        for (int index = 0; index < prices.Length; index++)
        {
            // Each price is written 4 to the right of its good's icon and on the same line, with
            // 90 between one good and the next. That nearness ties a price to its good, as the
            // text itself does not name it.
            var icon = new Box(new(420 + (90 * index), 300), new(30, 30));
            pictures.Add(new(prices[index].Good, icon, false));
            texts.Add(new($"{prices[index].Have}/{prices[index].Need}", new(new(icon.Max.X + 4, 305), new(40, 20)), false));
        }

        return new Frame(time, new(1280, 720), pictures, texts,
            [new(5, cancel, ControlState.Enabled, false), new(6, build, ControlState.Enabled, false)],
            new(Vector2.Zero, true));
    }

    /// <summary>
    /// A big turret costs 3 iron and 2 stone and the reactor 6 of each. With two ruins the colony
    /// needs 6 + 2 * 3 = 12 iron and 6 + 2 * 2 = 10 stone, so 11 iron or 9 stone is too little. One
    /// ruin needs 9 and 8, and none needs just 6 and 6. The fifth row is short, but its wait runs
    /// out.
    /// </summary>
    [Theory]
    [InlineData(12, 10, 2, 0, true)]
    [InlineData(11, 10, 2, 0, false)]
    [InlineData(12, 9, 2, 0, false)]
    [InlineData(9, 8, 1, 0, true)]
    [InlineData(8, 8, 2, 1, false)]
    [InlineData(6, 6, 0, 0, true)]
    public void On_hard_the_reactor_waits_for_stock_enough_for_the_big_turrets_that_lie_in_ruins_beside_it(
        int iron, int stone, int ruined, int waits, bool builds)
    {
        var fortify = new Fortify();
        Picture ruin(int at) => new("turrets/big_ruin", new(new(100 + (100 * at), 500), new(60, 60)), true);
        Picture[] ruins = [.. Enumerable.Range(0, ruined).Select(ruin)];
        // The turret's panel has to be seen first, because this is where the price of a ruin is
        // learned. The reactor's own panel shows only the reactor's price. Wood is no part of the
        // turret's price, so 6 of it is enough in every row.
        fortify.Decide(new Look(BuildPanel(0, "Build a big turret", [], ("resources/iron", 0, 3), ("resources/stone", 1, 2))));

        Intent? first = fortify.Decide(new Look(BuildPanel(1, "Build the reactor", ruins,
            ("resources/iron", iron, 6), ("resources/stone", stone, 6), ("resources/wood", 6, 6))));
        // With waits at 0 this repeats the first frame at time 1, and the answer must be the same.
        // With waits at 1 it comes at time 201, when the player has held back long enough and lets
        // the reactor be built in spite of the shortage.
        Intent? later = fortify.Decide(new Look(BuildPanel(1 + (waits * 200), "Build the reactor", ruins,
            ("resources/iron", iron, 6), ("resources/stone", stone, 6), ("resources/wood", 6, 6))));

        // This title also contains the word "reactor" but offers golems, so the panel must be left
        // alone in every row, even where the stock would fall short for the reactor.
        Assert.Null(fortify.Decide(new Look(BuildPanel(1, "Build golems that march on the dark reactor", ruins,
            ("resources/iron", iron, 6), ("resources/stone", stone, 6)))));
        // The point (480, 560) is the centre of the Cancel button in BuildPanel. Fortify never
        // presses Build here: when the stock is enough it returns no press and leaves the building
        // to others.
        Assert.Equal(builds ? null : new Vector2(480, 560), Target(first));
        Assert.Equal(builds || waits > 0 ? null : new Vector2(480, 560), Target(later));
    }

    [Fact]
    public void On_hard_a_big_turret_left_in_ruins_beside_a_standing_reactor_is_built_first_and_its_cave_visited_again()
    {
        var fortify = new Fortify();
        Box ButtonOf(int number) => new(new(600 + (70 * number), 10), new(58, 58));
        var ruin = new Box(new(300, 300), new(60, 60));
        // The number written in each cave button gives the cave its name, and the selected button
        // tells where the player is. The control on the turret's place stays in each frame, so
        // only the picture passed in says whether a ruin, a standing turret or nothing is seen
        // there.
        Frame InCave(double time, int selected, params Picture[] world) => new(time, new(1280, 720),
            [.. world, new("reactors/body_healthy", new(new(500, 300), new(80, 80)), true)],
            [new("3", new(ButtonOf(3).Min + new Vector2(40, 2), new(12, 12)), false),
                new("4", new(ButtonOf(4).Min + new Vector2(40, 2), new(12, 12)), false)],
            [new(3, ButtonOf(3), ControlState.Enabled | (selected == 3 ? ControlState.Selected : 0), false),
                new(4, ButtonOf(4), ControlState.Enabled | (selected == 4 ? ControlState.Selected : 0), false),
                new(7, ruin, ControlState.Enabled, true)],
            new(Vector2.Zero, true));

        // Fortify must remember cave 4 after the player has left it. The ruin is pressed once and
        // not again at time 2. From cave 3 the button of cave 4 is pressed at time 3, but not
        // again right after at time 4.
        Assert.Null(fortify.Decide(new Look(InCave(0, 3, new Picture("turrets/big_base", ruin, true)))));
        Assert.Equal(ruin.Center, Target(fortify.Decide(new Look(InCave(1, 4, new Picture("turrets/big_ruin", ruin, true))))));
        Assert.Null(fortify.Decide(new Look(InCave(2, 4, new Picture("turrets/big_ruin", ruin, true)))));
        Assert.Equal(ButtonOf(4).Center, Target(fortify.Decide(new Look(InCave(3, 3)))));
        Assert.Null(fortify.Decide(new Look(InCave(4, 3))));
        // Seeing the turret stand in cave 4 strikes it from memory. The check at time 100 is late
        // enough that a mere pause between visits would not explain the null.
        fortify.Decide(new Look(InCave(5, 4, new Picture("turrets/big_base", ruin, true))));
        Assert.Null(fortify.Decide(new Look(InCave(100, 3))));
    }
}
