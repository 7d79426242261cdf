/*
 * Checks the colony's habits against frames made by hand. A test lists pictures, texts and
 * controls with their boxes in pixels, y growing upward, wraps the Frame in a Look and hands it to
 * the reader or habit under test; Cave draws a grid of tiles for this, and Shown a panel. The
 * answer is judged by what was read, by an intent's Why or by the first pointer movement of its
 * gesture. Habits such as Forges, Assault and Storerooms remember what came before, so the order
 * and the times of the calls on one instance are part of a test.
 */
using Lanterndeep.Autoplay.Mind;
using Lanterndeep.Autoplay.Mind.Colony;

namespace Lanterndeep.Autoplay.Tests;

/// <summary>The colony's habits read walls, floor, prices and objectives off the frame as they are drawn.</summary>
public sealed class ColonyTests
{
    /// <summary>
    /// The side of a tile in pixels. Tests turn cells into places with it: the middle of cell (2,
    /// 2) is at 2.5 * 20 = 50 both ways.
    /// </summary>
    private const float Tile = 20;

    /// <summary>
    /// Reaches from (400, 300) to (700, 500). Whatever a test means to lie in the panel needs its
    /// box within these bounds.
    /// </summary>
    private static readonly Box Panel = new(new(400, 300), new(300, 200));

    /// <summary>
    /// A cave drawn from rows of letters, the top row first: '.' free floor that takes a wall, 'W' a wall, '#' rock,
    /// 'M' a marker on floor, 'P' the portal, 'B' an unlit beacon, 'D' a shut door, 'U' a wall that no light reaches.
    /// Floor and walls take a press, as the game's editable tiles do.
    /// </summary>
    private static Frame Cave(params string[] rows)
    {
        List<Picture> pictures = [];
        List<Control> controls = [];
        for (int row = 0; row < rows.Length; row++)
        {
            for (int x = 0; x < rows[row].Length; x++)
            {
                // Rows are listed from the top but y grows upward, so the row index is turned
                // over: in a cave of five rows, row 0 starts at y = 80 and row 4 at y = 0.
                var box = new Box(new(x * Tile, (rows.Length - 1 - row) * Tile), new(Tile, Tile));
                char letter = rows[row][x];
                // Rock, the portal, a beacon and a shut door get no control, so they take no
                // press. A letter outside the list, such as the 'O' that one test uses, leaves its
                // tile with neither picture nor control.
                if (letter is '.' or 'W' or 'M' or 'U')
                {
                    // Ids count from 1 in reading order. A test that adds a control of its own has
                    // to stay clear of them, and takes 99.
                    controls.Add(new Control(controls.Count + 1, box, ControlState.Enabled, InWorld: true));
                }

                // Null leaves the tile without a picture here: plain floor shows by its control
                // alone, and the door and the beacon are drawn further down.
                string? picture = letter switch
                {
                    'W' => "walls/line",
                    'U' => "walls/line@unlit",
                    '#' => "rock/forest_1",
                    'M' => "markers/ring",
                    'P' => "caves/portal_base",
                    _ => null,
                };
                if (picture != null)
                {
                    pictures.Add(new Picture(picture, box, InWorld: true));
                }

                if (letter == 'D')
                {
                    // A shut door takes no press on its tile, and shows its leaves under the key that asks its price.
                    pictures.Add(new Picture("markers/key", box, InWorld: true));
                    pictures.Add(new Picture("caves/door_frame", box, InWorld: true));
                    pictures.Add(new Picture("caves/door_leaf", box, InWorld: true));
                }

                // The picture starts at the tile's lower edge and is two tiles high, so it also
                // covers the tile in the row above. The beacon's own cell is the lower one.
                if (letter == 'B')
                {
                    // The beacon stands tall on its tile.
                    pictures.Add(new Picture("caves/beacon_off", new Box(box.Min, new(Tile, 2 * Tile)), InWorld: true));
                }
            }
        }

        // The time is 0 and there are no texts. Tests that need a card, a counter or a later time
        // change a copy of the frame with a with expression.
        return new Frame(0, new(1280, 720), pictures, [], controls, new(Vector2.Zero, true));
    }

    /// <summary>
    /// Puts the panel ahead of the given pictures, so that a test lists only what lies on it or
    /// outside it. The time is fixed at 0, which suits a habit judged from a single frame.
    /// </summary>
    private static Frame Shown(Picture[] pictures, Text[] texts, Control[] controls) =>
        new(0, new(1280, 720), [new Picture("ui/panel", Panel, false), .. pictures], texts, controls,
            new(Vector2.Zero, true));

    [Fact]
    public void A_good_in_a_panel_is_made_nowhere_only_where_its_frame_bears_the_warning_sign()
    {
        // A square picture that belongs to the interface and not to the world. The x and y are its
        // lower left corner.
        static Picture Ui(string name, float x, float y, float side) => new(name, new Box(new(x, y), new(side, side)), false);

        // The sign in the panel runs from x = 476 to 493. It starts past the water frame's right
        // edge at 470 and overlaps the fertiliser's frame, which begins at 480. Oil bears a sign
        // too, but its frame ends at (70, 70), far from the panel's corner at (400, 300).
        Frame farm = Shown(
            [
                // The farm's materials: water is made somewhere, fertiliser nowhere.
                Ui("hud/border", 420, 400, 50), Ui("resources/water", 426, 406, 26),
                Ui("hud/border", 480, 400, 50), Ui("resources/fertilizer", 486, 406, 26), Ui("hud/shortage", 476, 420, 17),
                // A counter on the bar of stocks, outside the panel, with a warning of its own.
                Ui("hud/border", 20, 20, 50), Ui("resources/oil", 26, 26, 26), Ui("hud/shortage", 16, 40, 17),
            ],
            [],
            []);

        // The list has to match exactly, so water without a sign and oil outside the panel would
        // each fail the test by turning up.
        Assert.Equal(["resources/fertilizer"], MadeNowhere.InPanels(new Look(farm)));
    }

    /// <summary>The cave that a grid of rows draws, as the player reads it.</summary>
    private static CaveView View(string[] rows) => CaveView.Read(new Look(Cave(rows)))!;

    /// <summary>
    /// Turns cells over between the view, whose rows count from the bottom, and the drawing, whose
    /// rows count from the top. The same sum works both ways: with six rows, 4 becomes 5 - 4 = 1,
    /// and 1 becomes 4 again.
    /// </summary>
    private static HashSet<Cell> Cells(IEnumerable<Cell> cells, params string[] rows) =>
        [.. cells.Select(cell => new Cell(cell.X, rows.Length - 1 - cell.Y))];

    [Fact]
    public void A_plot_is_walled_on_all_eight_sides_beside_a_wall_there_already_and_takes_the_fewest_new_walls()
    {
        // The wall stands on the drawing's row 4, from x = 1 to 4, with rock right below it. A
        // plot resting on it saves the most new walls.
        string[] rows =
        [
            "##########",
            "#........#",
            "#........#",
            "#........#",
            "#WWWW....#",
            "##########",
        ];
        CaveView view = View(rows);

        Plot plot = Plot.Find(view, tiles: 2)!;

        // Two tiles on the wall's row ask for the ring above and at the ends: the wall below is there.
        HashSet<Cell> inside = Cells(plot.Inside, rows);
        // A set keeps no order, so the cells are sorted before they are compared with a list.
        Assert.Equal([new Cell(2, 3), new Cell(3, 3)], inside.OrderBy(cell => cell.X));
        // A ring round two tiles in a row has ten tiles. The four below are walls already, which
        // leaves four above and one at each end: 4 + 2 = 6.
        Assert.Equal(6, plot.Gaps.Count);
        // Turned back into the drawing's rows, each gap has to be a '.'. A wall ordered where one
        // stands, or on rock, would fail here.
        Assert.All(Cells(plot.Gaps, rows), gap => Assert.Equal('.', rows[gap.Y][gap.X]));
    }

    /// <summary>
    /// Each row takes away one thing that a plot needs: a wall to build on, a third row for the
    /// ring (the second cave has two rows of floor between rock), or floor that is not walled in
    /// already with a marker on it.
    /// </summary>
    [Theory]
    [InlineData("no wall to start from", new[] { "#######", "#.....#", "#.....#", "#.....#", "#.....#", "#######" })]
    [InlineData("rock where the ring would run", new[] { "######", "#W...#", "#W...#", "######" })]
    [InlineData("the only floor is an area", new[] { "#######", "#WWWW##", "#W..W##", "#W.MW##", "#WWWW##", "#######" })]
    public void No_plot_is_found_where_walls_cannot_close_floor_in(string why, string[] rows)
    {
        CaveView view = View(rows);

        // Assert.True is used for its message: when a case fails, the reason given with its row is
        // shown.
        Assert.True(Plot.Find(view, tiles: 2) == null, why);
    }

    [Fact]
    public void The_portal_starts_a_wall_as_a_wall_does_but_closes_no_plot_in()
    {
        // The pocket is (3, 3) and (4, 3), with walls above, a wall at x = 5 and the portal at x =
        // 2. A single wall at (4, 4) would close it, which makes it the cheapest choice for a
        // search that took the portal for a wall.
        string[] rows =
        [
            "#########",
            "#.......#",
            "#.WWWW..#",
            "#.P..W..#",
            "#.WW.W..#",
            "#.......#",
            "#########",
        ];
        CaveView view = View(rows);

        // Walled by the portal on one side, the pocket would take a single wall, and would never be an area.
        Plot plot = Plot.Find(view, tiles: 2)!;
        // A plot is still found, since the walls have open floor around them. It only must not use
        // the pocket beside the portal.
        Assert.DoesNotContain(new Cell(3, 3), Cells(plot.Inside, rows));
        // The portal's cell goes the other way here, from the drawing to the view. Joins has to
        // hold for it, as a new wall may start from the portal.
        Assert.True(view.Joins(Cells([new Cell(2, 3)], rows).Single()));
    }

    [Fact]
    public void Walls_that_close_floor_in_make_an_enclosure_and_an_open_side_does_not()
    {
        string[] rows = ["WWWW...", "W..W...", "W..W...", "WWWW...", "......."];
        CaveView view = View(rows);

        // These cells are the view's own, counted from the bottom: row 3 of five is the drawing's
        // row 1. There x = 1 lies between the walls at 0 and 3, while x = 5 lies on floor that
        // runs to the edge of the drawing.
        Assert.True(Plot.IsEnclosed(view, new Cell(1, 3)));
        Assert.False(Plot.IsEnclosed(view, new Cell(5, 3)));
    }

    /// <summary>
    /// The rows cover the ways a card can put it. The good comes from an icon in the text, from the
    /// product of a recipe (the part after the equals sign) or from the picture beside the text.
    /// The count comes from a figure or from the word ten, and is 1 when the card names no number.
    /// </summary>
    [Theory]
    [InlineData("Store 10 <icon=resources/research> research. Boost it to get there sooner.", null, "resources/research", 10)]
    [InlineData(
        "Research supplies and store 10 of them: 1<icon=resources/wood> + 1<icon=resources/energy> = 1<icon=resources/supply>",
        null, "resources/supply", 10)]
    [InlineData("An area holds one unit on each tile. Make room for ten, then boost.", "resources/ammo", "resources/ammo", 10)]
    [InlineData(
        "Debris blocks the way. Research bombs and make some: 1<icon=resources/ammo> + 1<icon=resources/energy> = 1<icon=resources/bomb>",
        null, "resources/bomb", 1)]
    [InlineData("Research coal and build an area for it.", "resources/coal", "resources/coal", 1)]
    public void An_objective_card_tells_how_much_of_which_good_to_store_or_make_in_an_area(string card, string? icon, string good, int count)
    {
        var text = new Text(card, new Box(new(70, 500), new(170, 60)), false);
        // The picture ends at x = 60, just left of the text that starts at 70, and lies within the
        // text's height. It is left out when the words have to tell the good by themselves.
        Picture[] pictures = icon == null ? [] : [new Picture(icon, new Box(new(20, 510), new(40, 40)), false)];
        var frame = new Frame(0, new(1280, 720), pictures, [text], [], new(Vector2.Zero, true));

        // Exactly one want is expected, so the ingredients of a recipe must not be taken for goods
        // to store.
        Assert.Equal([new Want(good, count)], Wants.OnCards(new Look(frame)));
    }

    /// <summary>
    /// The first card writes out a recipe for steel and still yields no want, because it asks for a
    /// forge: that card is answered by Forges. The second names no good at all.
    /// </summary>
    [Theory]
    [InlineData("Research the steel forge, build it and make steel: 1<icon=resources/iron> + 1<icon=resources/coal> = 1<icon=resources/steel>")]
    [InlineData("Let the turret destroy the eggs.")]
    public void A_card_that_asks_for_a_forge_or_for_no_good_wants_no_area(string card)
    {
        var text = new Text(card, new Box(new(70, 500), new(170, 60)), false);
        var frame = new Frame(0, new(1280, 720), [], [text], [], new(Vector2.Zero, true));

        Assert.Empty(Wants.OnCards(new Look(frame)));
    }

    /// <summary>
    /// The button selected and the icon on it are the same in both cases, the steel forge's. Only
    /// the description shown differs, so it is the description that has to decide between building
    /// and looking further.
    /// </summary>
    [Theory]
    [InlineData("<b>Steel forge</b>\nSmelts iron and coal into steel.", "build what makes steel")]
    [InlineData("<b>Golem forge</b>\nShapes steel into golems.", "look at a building")]
    public void Of_the_buildings_on_offer_the_one_the_card_names_is_built_and_another_is_looked_past(
        string shown, string why)
    {
        // This is the kind of card from which Wants reads nothing. Forges has to find the
        // building's name in it by itself.
        const string card =
            "Research the steel forge, build it and make steel: 1<icon=resources/iron> + 1<icon=resources/coal> = 1<icon=resources/steel>";
        var selected = new Control(1, new Box(new(420, 440), new(40, 40)), ControlState.Enabled | ControlState.Selected, false);
        var other = new Control(2, new Box(new(470, 440), new(40, 40)), ControlState.Enabled, false);
        var build = new Control(3, new Box(new(450, 320), new(160, 40)), ControlState.Enabled, false);
        Picture[] pictures =
        [
            new("ui/plate", new Box(new(10, 480), new(300, 90)), false),
            new("structures/icons/forgeSteel", selected.Box, false),
            new("structures/icons/forgeGolem", other.Box, false),
            new("ui/button@button_gold", build.Box, false),
        ];
        Text[] texts =
        [
            new(card, new Box(new(70, 500), new(170, 60)), false),
            new("Choose a building", new Box(new(450, 470), new(200, 25)), false),
            new(shown, new Box(new(420, 380), new(250, 40)), false),
            new("Build", new Box(new(500, 330), new(40, 20)), false),
        ];

        // The list of wants is empty, so steel can only come from the card.
        Intent? intent = new Forges().Decide(new Look(Shown(pictures, texts, [selected, other, build])), []);

        Assert.Equal(why, intent?.Why);
    }

    /// <summary>
    /// Both frames hold the same free spot and the same want for steel. The siege sign alone turns
    /// the answer from a press into nothing.
    /// </summary>
    [Theory]
    [InlineData(false, "look at what the building spot takes")]
    [InlineData(true, null)]
    public void A_free_building_spot_waits_while_a_siege_is_on(bool besieged, string? why)
    {
        var spot = new Box(new(500, 300), new(120, 80));
        var cave = new Control(3, new Box(new(680, 10), new(58, 58)), ControlState.Enabled | ControlState.Selected, false);
        // The sign starts at y = 72, right above the cave's button, which ends at 10 + 58 = 68,
        // and lies within the button's width. That place ties the siege to this cave.
        var frame = new Frame(0, new(1280, 720),
            [
                new("structures/forgeMarker", spot, true), new("structures/icons/build", new(new(545, 325), new(30, 30)), true),
                .. besieged ? [new Picture("hud/siege", new(new(696, 72), new(26, 26)), false)] : Array.Empty<Picture>(),
            ],
            [], [cave, new(4, spot, ControlState.Enabled, true)], new(Vector2.Zero, true));

        Assert.Equal(why, new Forges().Decide(new Look(frame), [new Want("resources/steel", 1)])?.Why);
    }

    /// <summary>
    /// Crystal and stone both start at 9. In the first row neither rises, and room is made. In the
    /// second no beacon is asked for. In the third stone rises to 10, but crystal still has nothing
    /// that makes it. In the fourth the marker accounts for crystal as well, so no good is left to
    /// make room for.
    /// </summary>
    [Theory]
    [InlineData(true, 9, false, true)]
    [InlineData(false, 9, false, false)]
    [InlineData(true, 10, false, true)]
    [InlineData(true, 10, true, false)]
    public void Before_walls_to_a_beacon_the_wall_goods_that_nothing_makes_get_an_area(
        bool beaconAsked, int stoneLater, bool crystalMarked, bool makesRoom)
    {
        // Builds the bar of stocks at a given time. The card and the marker depend on the test's
        // row and not on the time, so within a case stone's counter is the only thing that
        // changes.
        Frame At(double time, int stone)
        {
            List<Picture> pictures = [];
            List<Text> texts = [];
            (string Good, int Count)[] counters = [("worker", 9), ("crystal", 9), ("stone", stone)];
            // Counters stand 60 pixels apart, each number 27 to the right of its icon's corner:
            // the third icon is at x = 220 and its number at 247. That nearness is what pairs a
            // number with its good.
            for (int i = 0; i < counters.Length; i++)
            {
                pictures.Add(new($"resources/{counters[i].Good}", new(new(100 + (60 * i), 680), new(25, 25)), false));
                texts.Add(new($"{counters[i].Count}", new(new(127 + (60 * i), 682), new(18, 21)), false));
            }

            if (beaconAsked)
            {
                pictures.Add(new("ui/plate", new(new(20, 400), new(250, 80)), false));
                texts.Add(new("Light this cave's beacon.", new(new(71, 420), new(168, 39)), false));
            }

            if (crystalMarked)
            {
                pictures.Add(new("markers/ring", new(new(500, 300), new(40, 40)), true));
                pictures.Add(new("resources/crystal", new(new(508, 308), new(24, 24)), true));
            }

            return new Frame(time, new(1280, 720), pictures, texts, [], new(Vector2.Zero, true));
        }

        var goods = new WallGoods();
        var storerooms = new Storerooms();
        // The first look only gives the numbers to compare later ones with. It starts the watch,
        // whether or not a beacon is asked for, and must not yet make room.
        goods.Notice(new Look(At(0, 9)), storerooms);
        Assert.True(goods.IsWatching(new Look(At(0, 9))));
        Assert.False(storerooms.IsMakingRoom);

        // A counter that rose has an area making it; a marker in view that shows the good is one.
        goods.Notice(new Look(At(10, stoneLater)), storerooms);
        // The same numbers are seen again at time 25, so that the goods that have not risen by
        // then can be told from the one that has.
        goods.Notice(new Look(At(25, stoneLater)), storerooms);

        Assert.Equal(makesRoom, storerooms.IsMakingRoom);
        // The watch is over by now in every case, also where it led to no room. A watch that went
        // on would keep the colony waiting.
        Assert.False(goods.IsWatching(new Look(At(25, stoneLater))));
    }

    /// <summary>
    /// Seven research are asked for while its counter shows 0. Crystal, one half of the recipe, has
    /// a counter at 3; iron, the other half, has none, which marks it as the part that is missing.
    /// </summary>
    [Fact]
    public void Research_that_stands_at_none_has_an_area_walled_for_the_part_of_its_recipe_that_nothing_makes()
    {
        // The frame holds counters and the written recipe but no floor or wall at all, so the
        // habit can get no further than saying that it finds no room. That message is enough to
        // tell which good it chose.
        Frame At(double time) => new(time, new(1280, 720),
            [
                new("resources/worker", new(new(100, 680), new(25, 25)), false),
                new("resources/crystal", new(new(160, 680), new(25, 25)), false),
                new("resources/research", new(new(220, 680), new(25, 25)), false),
            ],
            [
                new("9", new(new(127, 682), new(18, 21)), false), new("3", new(new(187, 682), new(18, 21)), false),
                new("0", new(new(247, 682), new(18, 21)), false),
                new("1<icon=resources/crystal> + 1<icon=resources/iron> = 1<icon=resources/research>",
                    new(new(400, 300), new(200, 30)), false),
            ],
            [new(1, new(new(680, 10), new(58, 58)), ControlState.Enabled, false)],
            new(Vector2.Zero, true));
        var storerooms = new Storerooms();
        List<string?> seen = [];
        // The request is made again before each look, at 0, 45 and 90, and the same Storerooms has
        // to keep count of how long the need has lasted. Nothing is done at the first two times.
        foreach (double time in new[] { 0.0, 45, 90 })
        {
            storerooms.AskMadeOf(new Want("resources/research", 7), time);
            seen.Add(storerooms.Decide(new Look(At(time)))?.Why);
        }

        // Research has its area already: it is iron, of which the bar shows no counter, that gets one.
        Assert.Equal([null, null, "find no room for 4 more iron"], seen);
    }

    /// <summary>
    /// The siege is seen only in the first frame and is gone from the second, so the choice has to
    /// rest on what Forges remembers of cave 3.
    /// </summary>
    [Fact]
    public void A_building_spot_in_a_cave_seen_besieged_is_taken_only_where_no_other_cave_has_one()
    {
        var spot = new Box(new(500, 300), new(120, 80));
        var here = new Control(3, new Box(new(680, 10), new(58, 58)), ControlState.Enabled | ControlState.Selected, false);
        var other = new Control(1, new Box(new(560, 10), new(58, 58)), ControlState.Enabled, false);
        // Each cave's number is a text inside its button: 3 on the selected one and 1 on the
        // other. The message that sends the player to cave 1 depends on reading it.
        Frame At(double time, bool siege) => new(time, new(1280, 720),
            [
                new("structures/forgeMarker", spot, true), new("structures/icons/build", new(new(545, 325), new(30, 30)), true),
                .. siege ? [new Picture("hud/siege", new(new(696, 72), new(26, 26)), false)] : Array.Empty<Picture>(),
            ],
            [new("3", new(new(700, 12), new(10, 12)), false), new("1", new(new(580, 12), new(10, 12)), false)],
            [here, other, new(4, spot, ControlState.Enabled, true)], new(Vector2.Zero, true));
        var forges = new Forges();
        Want[] steel = [new Want("resources/steel", 1)];

        // Notice has to come before Decide, as it is the call that takes in the siege.
        forges.Notice(new Look(At(0, siege: true)));

        Assert.Equal("look for a building spot in cave 1", forges.Decide(new Look(At(1, siege: false)), steel)?.Why);
        // The counterpart: a new Forges, which never saw the siege, takes the spot from the very
        // same frame.
        Assert.Equal("look at what the building spot takes", new Forges().Decide(new Look(At(1, siege: false)), steel)?.Why);
    }

    /// <summary>
    /// The frame stays the same whatever is pressed, so to the habit each press is one that opened
    /// no panel.
    /// </summary>
    [Fact]
    public void A_building_spot_whose_presses_open_no_panel_is_passed_over()
    {
        var spot = new Box(new(500, 300), new(120, 80));
        var cave = new Control(3, new Box(new(680, 10), new(58, 58)), ControlState.Enabled | ControlState.Selected, false);
        Frame At(double time) => new(time, new(1280, 720),
            [new("structures/forgeMarker", spot, true), new("structures/icons/build", new(new(545, 325), new(30, 30)), true)],
            [], [cave, new(4, spot, ControlState.Enabled, true)], new(Vector2.Zero, true));
        var forges = new Forges();
        Want[] steel = [new Want("resources/steel", 1)];

        // The first three tries, at times 0, 1 and 2, are all still made. A single press without
        // an answer is not enough to give the spot up.
        for (int press = 0; press < 3; press++)
        {
            Intent? intent = forges.Decide(new Look(At(press)), steel);
            Assert.Equal("look at what the building spot takes", intent?.Why);
            // The gesture is carried out for its effect on the habit; what it returns is of no use
            // here.
            intent!.Gesture(new MouseHands());
        }

        // At time 3 the spot is passed over, and by 400 it is tried again. The spot is set aside
        // for a while, not for good.
        Assert.NotEqual("look at what the building spot takes", forges.Decide(new Look(At(3)), steel)?.Why);
        Assert.Equal("look at what the building spot takes", forges.Decide(new Look(At(400)), steel)?.Why);
    }

    /// <summary>
    /// The research card is the same in both rows, short of its price at 0/3, and steel is wanted
    /// in both. The tree is left only when the good that the card lacks is the steel that a
    /// building would make; short of research, there is nothing to gain by leaving.
    /// </summary>
    [Theory]
    [InlineData("resources/research", null)]
    [InlineData("resources/steel", "leave the tree to build what makes steel")]
    public void A_good_that_no_area_makes_closes_the_tree_only_where_a_card_there_waits_on_it(string lacking, string? why)
    {
        var card = new Box(new(300, 400), new(180, 100));
        var frame = new Frame(0, new(1280, 720),
            [new("hud/researchCard", card, false), new(lacking, new(new(320, 420), new(30, 30)), false)],
            [new("Steel forge", new(new(310, 470), new(160, 20)), false), new("0/3", new(new(360, 425), new(30, 20)), false)],
            [], new(Vector2.Zero, true));

        Assert.Equal(why, new Forges().Decide(new Look(frame), [new Want("resources/steel", 1)])?.Why);
    }

    /// <summary>
    /// The march holds 8, as the text 0/8 tells. The first Assault has too few golems and waits
    /// twice before it sends them; the second gets its 8 and goes at once.
    /// </summary>
    [Fact]
    public void Golems_are_sent_in_one_wave_once_their_counter_has_stood_still_or_fills_the_march_the_largest_first()
    {
        var kind = new Control(1, new Box(new(95, 397), new(210, 92)), ControlState.Enabled, false);
        var larger = new Control(4, new Box(new(315, 397), new(210, 92)), ControlState.Enabled, false);
        var attack = new Control(2, new Box(new(520, 100), new(240, 40)), ControlState.Enabled, false);
        var counter = new Control(3, new Box(new(960, 666), new(55, 44)), ControlState.Enabled, false);
        // The two kinds differ by the price in their text, 1 golem for Pebble and 2 for Boulder.
        // The golems in stock are the number beside the icon on the bar, and those picked so far
        // the figure before the slash.
        Frame At(double time, int golems, int marching) => new(
            time,
            new(1280, 720),
            [
                new("ui/panel", new Box(new(80, 85), new(1120, 550)), false),
                new("units/golem0", new Box(new(141, 419), new(52, 52)), false),
                new("units/golem1", new Box(new(361, 419), new(52, 52)), false),
                new("resources/golemForest", new Box(new(973, 676), new(25, 25)), false),
            ],
            [
                new("Marching order", new Box(new(95, 363), new(132, 22)), false),
                new($"{marching}/8", new Box(new(235, 362), new(33, 23)), false),
                new("Pebble\n<b><color=#7FE08A>1</color><icon=resources/golemForest></b>", new Box(new(201, 423), new(57, 44)), false),
                new("Boulder\n<b><color=#7FE08A>2</color><icon=resources/golemForest></b>", new Box(new(421, 423), new(57, 44)), false),
                new("Attack!", new Box(new(609, 110), new(61, 22)), false),
                new($"{golems}", new Box(new(999, 678), new(18, 21)), false),
            ],
            [kind, larger, attack, counter],
            new(Vector2.Zero, true));
        var assault = new Assault();
        // The place that the intent's first step moves the pointer to, or null when there is no
        // intent, no gesture or another first step. It shows which button is meant without a fixed
        // message.
        Vector2? Pressed(Intent? intent) => (intent?.Gesture(new MouseHands())?.Steps[0][0] as PointerMoved)?.To;

        Assert.Equal("leave the golems to be forged", assault.Decide(new Look(At(0, 3, 0)))?.Why);
        // The counter has risen from 3 to 5, so the wait is counted from time 30 and not from 0.
        Assert.Equal("leave the golems to be forged", assault.Decide(new Look(At(30, 5, 0)))?.Why);
        // After 140 - 30 = 110 without a change the habit still waits. At 190, after 160, it no
        // longer does, so its patience ends somewhere between the two.
        Assert.Equal("leave the golems to be forged", assault.Decide(new Look(At(140, 5, 0)))?.Why);
        Assert.Null(assault.Lacking(140));

        // The first time the counter stands still short of the march, another forge is asked for to hold the rest;
        // the next time, the golems go with what there is.
        Assert.Equal("leave the golems, fewer than the march takes, for another forge to hold more",
            assault.Decide(new Look(At(190, 5, 0)))?.Why);
        // The want is for the whole march of 8 and not for the 3 that are missing. It appears only
        // after the decision at 190, as Lacking gave null at 140.
        Assert.Equal(new Want("resources/golemForest", 8), assault.Lacking(200));
        Assert.Equal("leave the golems to be forged", assault.Decide(new Look(At(300, 5, 0)))?.Why);
        // The wait starts over at 190: 110 later, at 300, nothing happens yet, and 155 later, at
        // 345, the golems are picked. The Boulder's button is pressed first, though the Pebble's
        // stands before it in the list.
        Assert.Equal(larger.Box.Center, Pressed(assault.Decide(new Look(At(345, 5, 0)))));
        // Once the text reads 8/8 nothing more is picked, and the attack itself is the next step.
        Assert.Equal("send the golems against the dark reactor", assault.Decide(new Look(At(346, 5, 8)))?.Why);
        Assert.Null(assault.Lacking(1000));

        // Golems enough to fill the march are sent at once, though the counter still rises.
        var eager = new Assault();
        // Six golems are fewer than 8, so even this one starts by waiting. Ten later the counter
        // has only just risen to 8, which shows that a full march does not wait for the counter to
        // stand still.
        Assert.Equal("leave the golems to be forged", eager.Decide(new Look(At(0, 6, 0)))?.Why);
        Assert.Equal(larger.Box.Center, Pressed(eager.Decide(new Look(At(10, 8, 0)))));
    }

    [Fact]
    public void On_the_world_map_the_cave_asked_for_is_the_one_dark_at_its_mouth_with_no_seal()
    {
        var lit = new Control(1, new Box(new(239, 149), new(131, 115)), ControlState.Enabled, true);
        var opened = new Control(2, new Box(new(575, 89), new(131, 115)), ControlState.Enabled, true);
        var barred = new Control(3, new Box(new(940, 130), new(131, 115)), ControlState.Enabled, true);
        // The barred cave comes first and the opened one last, so taking the first dark mouth in
        // the list would pick the wrong cave. The barred cave has both gloom and a seal, the lit
        // one a lit mouth, and the opened one gloom alone.
        Picture[] pictures =
        [
            new("ui/plate", new Box(new(10, 500), new(300, 60)), false),
            new("map/step", new Box(new(304, 158), new(14, 12)), true),
            new("map/ice_cave", new Box(new(916, 138), new(180, 156)), true),
            new("map/seal", new Box(new(973, 138), new(66, 84)), true),
            new("map/mouth_gloom", new Box(new(976, 138), new(60, 78)), true),
            new("map/ice_cave", new Box(new(214, 156), new(180, 156)), true),
            new("map/mouth_lit", new Box(new(262, 156), new(84, 84)), true),
            new("map/ice_cave", new Box(new(550, 96), new(180, 156)), true),
            new("map/mouth_gloom", new Box(new(610, 96), new(60, 78)), true),
        ];
        Text[] texts = [new("A new cave has opened. Enter it.", new Box(new(70, 510), new(170, 40)), false)];
        var frame = new Frame(0, new(1280, 720), pictures, texts, [lit, opened, barred], new(Vector2.Zero, true));

        Intent? intent = NewCaves.Decide(new Look(frame));

        // The press goes to the middle of the cave's button, (575 + 65.5, 89 + 57.5) = (640.5,
        // 146.5), and not to the middle of its picture.
        Assert.Equal(new PointerMoved(opened.Box.Center), intent?.Gesture(new MouseHands())?.Steps[0][0]);
    }

    /// <summary>
    /// A stock equal to the price is enough: 8 of 8 opens the door and 5 of 8 does not. The text's
    /// colour is the same in both rows, so the numbers have to be compared.
    /// </summary>
    [Theory]
    [InlineData(8, true)]
    [InlineData(5, false)]
    public void The_door_is_opened_only_when_its_price_is_met(int energy, bool opens)
    {
        var open = new Control(1, new Box(new(600, 320), new(90, 40)), ControlState.Enabled, false);
        Text[] texts =
        [
            new("Open the door", new Box(new(420, 460), new(200, 20)), false),
            new($"<color=#7FE08A>{energy}/8</color>", new Box(new(500, 400), new(30, 20)), false),
            new("Open", new Box(new(620, 330), new(40, 20)), false),
        ];
        Picture[] pictures = [new("resources/energy", new Box(new(460, 395), new(30, 30)), false)];
        var look = new Look(Shown(pictures, texts, [open]));

        // The price takes its good from the icon left of the text, and from the text first what
        // there is and then what is asked.
        Assert.Equal([new Price("resources/energy", energy, 8)], Prices.Read(look));
        Assert.Equal(opens, new Doors().Decide(look) != null);
    }

    /// <summary>
    /// Both rows use the same cave, so the card alone decides whether any wall is ordered.
    /// </summary>
    [Theory]
    [InlineData("Light this cave's beacon.", true)]
    [InlineData("Build a new worker.", false)]
    public void Asked_for_a_beacon_it_orders_the_wall_that_starts_the_shortest_way_there(string card, bool leads)
    {
        string[] rows = ["#######", "#.....#", "#W...B#", "#P....#", "#######"];
        Frame cave = Cave(rows);
        var frame = cave with
        {
            Pictures = [.. cave.Pictures, new Picture("ui/plate", new Box(new(10, 600), new(300, 60)), false)],
            Texts = [new Text(card, new Box(new(70, 610), new(170, 40)), false)],
        };

        Intent? intent = new Beacons().Decide(new Look(frame));

        Assert.Equal(leads, intent != null);
        // Without a beacon on the card there is no press, so the place is checked only where there
        // is one. The tile right of the wall is cell (2, 2), with its middle at (50, 50).
        if (intent?.Gesture(new MouseHands()) is { } press)
        {
            // From the wall above the portal, three tiles reach the beacon's side; from the portal, four.
            Assert.Equal(new PointerMoved(new(2.5f * Tile, 2.5f * Tile)), press.Steps[0][0]);
        }
    }

    [Fact]
    public void A_tile_on_the_way_whose_middle_a_button_covers_is_pressed_where_the_button_leaves_it_free()
    {
        string[] rows = ["#######", "#.....#", "#W...B#", "#P....#", "#######"];
        Frame cave = Cave(rows);
        // The button covers 44 to 58 both ways on a tile that runs from 40 to 60, and so hides its
        // middle at 50. Only narrow strips along the tile's edges are left to press.
        var button = new Control(99, new Box(new(2.2f * Tile, 2.2f * Tile), new(0.7f * Tile, 0.7f * Tile)),
            ControlState.Enabled, InWorld: true);
        var frame = cave with
        {
            Pictures = [.. cave.Pictures, new Picture("ui/plate", new Box(new(10, 600), new(300, 60)), false)],
            Texts = [new Text("Light this cave's beacon.", new Box(new(70, 610), new(170, 40)), false)],
            Controls = [.. cave.Controls, button],
        };

        Gesture press = new Beacons().Decide(new Look(frame))!.Gesture(new MouseHands())!;

        Vector2 at = Assert.IsType<PointerMoved>(press.Steps[0][0]).To;
        // Both halves are needed: the press has to stay on the tile that the way asks for, and has
        // to miss the button that lies over it.
        Assert.True(new Box(new(2 * Tile, 2 * Tile), new(Tile, Tile)).Contains(at));
        Assert.False(button.Box.Contains(at));
    }

    [Fact]
    public void A_beacon_that_no_way_reached_is_looked_for_again_once_what_blocked_it_is_gone()
    {
        // Adds the card that asks for the beacon to a cave, so that the two frames below differ in
        // their rows alone.
        static Frame Asked(Frame cave) => cave with
        {
            Pictures = [.. cave.Pictures, new Picture("ui/plate", new Box(new(10, 600), new(300, 60)), false)],
            Texts = [new Text("Light this cave's beacon.", new Box(new(70, 610), new(170, 40)), false)],
        };

        var beacons = new Beacons();

        // Rock at x = 3 in both rows of floor cuts the wall and the portal off from the beacon, so
        // there is no way to find.
        Assert.Null(beacons.Decide(new Look(Asked(Cave("#######", "#W.#.B#", "#P.#..#", "#######")))));
        // The same Beacons is asked again with the upper rock gone. Both frames have the time 0,
        // so it is the change in the cave, and not a wait, that has to make it search anew.
        Assert.NotNull(beacons.Decide(new Look(Asked(Cave("#######", "#W...B#", "#P.#..#", "#######")))));
    }

    [Fact]
    public void A_way_to_the_beacon_starts_from_the_lit_walls_and_runs_on_through_an_unlit_one_beside_it()
    {
        // The lit wall is at x = 1, free floor from 2 to 5, the unlit wall at 6 and the beacon at
        // 7. Counting the unlit wall as a start would make the beacon seem reached already.
        string[] rows = ["#########", "#.......#", "#W....UB#", "#P......#", "#########"];
        Frame cave = Cave(rows);
        var frame = cave with
        {
            Pictures = [.. cave.Pictures, new Picture("ui/plate", new Box(new(10, 600), new(300, 60)), false)],
            Texts = [new Text("Light this cave's beacon.", new Box(new(70, 610), new(170, 40)), false)],
        };

        Intent? intent = new Beacons().Decide(new Look(frame));

        // The unlit wall beside the beacon carries no light: the walls still lack the four tiles between.
        Gesture press = intent!.Gesture(new MouseHands())!;
        Vector2 at = Assert.IsType<PointerMoved>(press.Steps[0][0]).To;
        Assert.Equal(2.5f * Tile, at.Y);
        // Any of the four tiles on the walls' own row will do, from x = 40 to 120. The test leaves
        // open which of them is built first.
        Assert.InRange(at.X, 2 * Tile, 6 * Tile);
    }

    [Fact]
    public void A_shut_door_beside_a_wall_is_a_door_and_not_rock_and_an_open_one_is_floor_for_a_wall()
    {
        // The 'O' marks the place of the opened door for the reader only. Its pictures and its
        // control are added by hand below, at cell (3, 1).
        string[] rows = ["######", "#WD..#", "#P.O.#", "######"];
        Frame cave = Cave(rows);

        // An opened door has put its key away, whether or not its leaves still show, over a tile that takes a wall.
        var open = new Box(new(3 * Tile, Tile), new(Tile, Tile));
        CaveView view = CaveView.Read(new Look(cave with
        {
            Pictures =
            [
                .. cave.Pictures, new Picture("caves/door_frame", open, InWorld: true),
                new Picture("caves/door_leaf", open, InWorld: true),
            ],
            Controls = [.. cave.Controls, new Control(99, open, ControlState.Enabled, InWorld: true)],
        }))!;

        // Both doors show a frame and a leaf. The shut one has the key and no control, the open
        // one a control and no key, and this has to be what tells them apart.
        Assert.Equal(Ground.Door, view[view.CellAt(new(2.5f * Tile, 2.5f * Tile))]);
        Assert.Equal(Ground.Floor, view[view.CellAt(open.Center)]);
    }

    [Fact]
    public void Tiles_of_a_side_in_no_whole_pixels_keep_their_grid_across_the_cave_and_the_void_is_read_by_its_middles()
    {
        // Tiles of 26.67 pixels, each drawn from the nearest pixel, the first one cut by the screen's left edge; a
        // row of floor runs 47 tiles wide above a row that takes no press.
        const float Side = 80f / 3;
        // Places are rounded to whole pixels but the side is not, so neighbours start 26 or 27
        // pixels apart. A grid built on one such step of 27 would be off by 47 * 27 - 1253 = 16
        // pixels at the far tile, more than half a tile.
        static Box At(int x, int y) => new(new(MathF.Round(x * Side), MathF.Round(y * Side)), new(Side, Side));
        // The cut tile is 8 pixels narrower than the rest, so its width must not be taken for the
        // side of the grid.
        List<Control> tiles = [new(1, new Box(new(0, Side), new(Side - 8, Side)), ControlState.Enabled, true)];
        tiles.AddRange(Enumerable.Range(1, 47).Select(x => new Control(x + 1, At(x, 1), ControlState.Enabled, true)));

        // A marker on the far tile; void on the tiles (10, 0) and (11, -1) below the row, with the bank's blobs on
        // their middles and on the corner that they share, which is a corner of the floor tile (11, 0) too.
        Vector2 corner = new Vector2(11, 0) * Side;
        // The last blob has its middle one pixel above the shared corner, just inside tile (11,
        // 0), and it even covers that tile's middle. What sets it apart from the other two is that
        // it is not centred on a tile.
        Picture[] pictures =
        [
            new("markers/ring", new Box(At(47, 1).Min + new Vector2(4, 4), new(Side - 8, Side - 8)), true),
            new("caves/blob", new Box(At(10, 0).Center - new Vector2(20, 20), new(40, 40)), true),
            new("caves/blob", new Box(At(11, -1).Center - new Vector2(20, 20), new(40, 40)), true),
            new("caves/blob", new Box(corner + new Vector2(-20, -19), new(40, 40)), true),
        ];
        var frame = new Frame(0, new(1280, 720), pictures, [], tiles, new(Vector2.Zero, true));

        CaveView view = CaveView.Read(new Look(frame))!;

        // The side may be off by 0.01 at most, which adds up to less than half a pixel over 47
        // tiles.
        Assert.Equal(Side, view.Size, 0.01f);
        // The farthest tile is where an error in the side would show: the marker has to land on
        // tile 47 and leave its neighbour 46 as floor.
        Assert.Equal(Ground.Taken, view[view.CellAt(At(47, 1).Center)]);
        Assert.Equal(Ground.Floor, view[view.CellAt(At(46, 1).Center)]);
        Assert.Equal(Ground.Rock, view[view.CellAt(At(10, 0).Center)]);
        // The tile has no control and no blob on its middle, so nothing is known of it. Reading
        // the corner's blob as void here would turn it to rock.
        Assert.Equal(Ground.Unknown, view[view.CellAt(At(11, 0).Center)]);
    }

    /// <summary>
    /// The card shows the steel icon and can be pressed itself, so a search for the icon alone
    /// would find a button in both cases. Only the counter on the bar may be used.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_good_is_put_first_by_its_counter_on_the_bar_and_never_by_the_icon_of_an_objective_card(bool counted)
    {
        const string Steel = "resources/steel";
        var card = new Box(new(10, 500), new(300, 60));
        var cardIcon = new Box(new(20, 510), new(40, 40));
        var counter = new Box(new(600, 680), new(60, 30));
        List<Picture> pictures = [new("ui/plate", card, false), new(Steel, cardIcon, false)];
        List<Text> texts = [new("Go", new Box(new(250, 515), new(40, 30)), false)];
        List<Control> controls = [new(1, card, ControlState.Enabled, false)];
        // The icon, the number and the button lie together on the bar. Adding all three at once
        // makes this a counter.
        if (counted)
        {
            pictures.Add(new(Steel, new Box(counter.Min, new(30, 30)), false));
            texts.Add(new("2", new Box(new(632, 685), new(20, 20)), false));
            controls.Add(new(2, counter, ControlState.Enabled, false));
        }

        var look = new Look(new Frame(0, new(1280, 720), pictures, texts, controls, new(Vector2.Zero, true)));

        Intent? intent = look.PutFirst(Steel, "");
        Assert.Equal(counted, intent != null);
        // Without a counter the count is null and not 0: a good that the bar does not show is
        // unknown there.
        Assert.Equal(counted ? 2 : null, Stocks.Count(look, Steel));
        if (intent?.Gesture(new MouseHands()) is { } press)
        {
            Assert.Equal(new PointerMoved(counter.Center), press.Steps[0][0]);
        }
    }

    /// <summary>
    /// Crystal has no counter at all and is lacking whenever the beacon is asked for. Stone has
    /// one, so it is lacking at 0 and not at 3. Without the beacon the list is empty, whatever the
    /// stocks are.
    /// </summary>
    [Theory]
    [InlineData(true, 0, new[] { "resources/crystal", "resources/stone" })]
    [InlineData(true, 3, new[] { "resources/crystal" })]
    [InlineData(false, 0, new string[0])]
    public void Before_a_wall_to_a_beacon_the_materials_of_walls_kept_nowhere_and_mined_in_view_are_lacking(
        bool beaconAsked, int stone, string[] lacking)
    {
        var card = new Box(new(10, 500), new(300, 60));
        // Three materials can be mined in view. Iron has no counter either, yet it is never
        // expected in the answer, because it is no material of walls.
        List<Picture> pictures =
        [
            new("ui/plate", card, false),
            new("mines/rawCrystal", new Box(new(100, 100), new(80, 80)), true),
            new("mines/rawStone", new Box(new(300, 100), new(80, 80)), true),
            new("mines/rawIron", new Box(new(500, 100), new(80, 80)), true),
            new("resources/worker", new Box(new(600, 676), new(25, 25)), false),
            new("resources/stone", new Box(new(700, 676), new(25, 25)), false),
        ];
        List<Text> texts =
        [
            new(beaconAsked ? "Settle this cave and light its beacon." : "Enter the cave.", new Box(new(70, 510), new(160, 40)), false),
            new("10", new Box(new(626, 678), new(18, 21)), false),
            new($"{stone}", new Box(new(726, 678), new(18, 21)), false),
        ];

        var look = new Look(new Frame(0, new(1280, 720), pictures, texts, [], new(Vector2.Zero, true)));

        Assert.Equal(lacking, WallStock.Lacking(look));
    }

    /// <summary>
    /// The texts cover a recipe after other words, two recipes in one text with spaces between
    /// them, and an amount wrapped in a colour tag.
    /// </summary>
    [Fact]
    public void Recipes_are_read_wherever_a_text_writes_them_out_and_a_mined_good_has_none()
    {
        Text[] texts =
        [
            new("Build an area for research: 1<icon=resources/crystal> + 1<icon=resources/iron> = 1<icon=resources/research>",
                new Box(new(10, 600), new(300, 40)), false),
            new("1<icon=resources/iron> + 1<icon=resources/wood> = 1<icon=resources/ammo>     "
                + "<color=#7FE08A>1</color><icon=resources/crystal> + 1<icon=resources/wood> = 1<icon=resources/energy>",
                new Box(new(400, 300), new(300, 40)), false),
        ];
        var recipes = new Recipes();

        // Everything is learnt from one look, and the questions below are answered from memory.
        recipes.Learn(new Look(new Frame(0, new(1280, 720), [], texts, [], new(Vector2.Zero, true))));

        Assert.Equal(["resources/crystal", "resources/iron"], recipes.Of("resources/research"));
        Assert.Equal(["resources/iron", "resources/wood"], recipes.Of("resources/ammo"));
        Assert.Equal(["resources/crystal", "resources/wood"], recipes.Of("resources/energy"));
        // Crystal appears only as an ingredient, never after an equals sign. The answer for it is
        // null and not an empty list.
        Assert.Null(recipes.Of("resources/crystal"));
    }

    [Fact]
    public void A_caves_button_is_read_by_the_number_on_its_pill_and_a_counter_is_not()
    {
        var cave = new Control(1, new Box(new(614, 10), new(58, 58)), ControlState.Enabled | ControlState.Selected, false);
        var counter = new Control(2, new Box(new(417, 666), new(55, 44)), ControlState.Enabled, false);
        // The 2 hangs over the lower edge of its button near the right corner, from y = 5 where
        // the button starts at 10. The 9 lies wholly inside its counter, high up on the bar of
        // stocks.
        Text[] texts = [new("2", new Box(new(662, 5), new(9, 19)), false), new("9", new Box(new(452, 678), new(10, 21)), false)];
        var frame = new Frame(0, new(1280, 720), [], texts, [cave, counter], new(Vector2.Zero, true));

        // Exactly one shortcut may be read, so the counter must not pass for a ninth cave. The
        // selected state comes along from the button's control.
        Shortcut shortcut = Assert.Single(Shortcuts.Read(new Look(frame)));
        Assert.Equal((2, true), (shortcut.Number, shortcut.IsSelected));
    }

    /// <summary>
    /// The cave, the stocks and the time are the same in both rows. The request comes at 9 and the
    /// look at 10, so only the way of asking can account for the difference.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_good_rushed_for_what_blocks_the_way_gets_room_at_once_and_one_only_asked_for_waits(bool rushed)
    {
        // There is floor enough for an area and a wall to start from, so a lack of room cannot be
        // the reason for waiting.
        Frame cave = Cave("##########", "#........#", "#........#", "#W.......#", "#P.......#", "##########");

        // The bar of stocks shows the workers, and no counter of iron: the colony never had any.
        var frame = cave with
        {
            Time = 10,
            Pictures = [.. cave.Pictures, new Picture("resources/worker", new Box(new(300, 680), new(25, 25)), false)],
            Texts = [new Text("6", new Box(new(330, 682), new(10, 20)), false)],
        };
        var storerooms = new Storerooms();
        var iron = new Want("resources/iron", 3);
        if (rushed)
        {
            storerooms.Rush(iron, 9);
        }
        else
        {
            storerooms.Ask(iron, 9);
        }

        Intent? intent = storerooms.Decide(new Look(frame));

        // Only the beginning of the message is checked. No intent at all counts as waiting too,
        // since a null compared with true gives false.
        Assert.Equal(rushed, intent?.Why.StartsWith("make room for", StringComparison.Ordinal) == true);
    }

    /// <summary>
    /// The far turret is a ruin in every row. In the second row the near one still stands, and the
    /// far ruin must not be built in its place; in the third there are no eggs to answer.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void Eggs_in_view_have_the_small_turret_beside_them_built_again(bool eggs, bool ruined, bool rebuilds)
    {
        var turret = new Box(new(520, 387), new(54, 54));
        var far = new Box(new(1100, 100), new(54, 54));
        // A ruin lies on the same box as its base, so a turret with both is a ruined one. The near
        // turret's middle is about 107 pixels from the egg's, the far one's about 745.
        List<Picture> pictures =
        [
            new("turrets/small_base", turret, true),
            new("turrets/small_base", far, true),
            new("turrets/small_ruin", far, true),
        ];
        if (ruined)
        {
            pictures.Add(new Picture("turrets/small_ruin", turret, true));
        }

        if (eggs)
        {
            pictures.Add(new Picture("units/egg_healthy", new Box(new(425, 401), new(30, 31)), true));
        }

        Control[] controls =
        [
            new(1, turret, ControlState.Enabled, true),
            new(2, far, ControlState.Enabled, true),
        ];
        pictures.Add(new Picture("ui/plate", new Box(new(10, 600), new(300, 60)), false));
        Text[] card = [new("Settle this cave and light its beacon.", new Box(new(70, 610), new(170, 40)), false)];
        var frame = new Frame(0, new(1280, 720), pictures, card, controls, new(Vector2.Zero, true));
        // The same instance gets both looks, at 0 and at 30, as it has to remember since when the
        // eggs have been in view.
        var eggsSeen = new Eggs();

        // The player gives eggs a while before answering them, and then, of two ruins, builds the one nearest the
        // eggs again; a turret that stands is the defence's to load.
        Assert.Null(eggsSeen.Decide(new Look(frame), new Storerooms()));
        Intent? intent = eggsSeen.Decide(new Look(frame with { Time = 30 }), new Storerooms());
        // The press goes to the middle of the near turret, (547, 414). Where nothing is to be
        // rebuilt, the whole chain gives null.
        Assert.Equal(rebuilds ? new PointerMoved(turret.Center) : null, intent?.Gesture(new MouseHands())?.Steps[0][0]);
    }
}
