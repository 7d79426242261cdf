/*
 * Draws small frames by hand, from pictures, texts and controls at pixel positions, and checks
 * what the expedition code makes of them. Map and Fight build the two larger scenes, and the other
 * tests lay out their own through Frame. RoomMap, Slider.Read, Slider.Arrival and Party answer
 * from what they are handed, while a deciding Slider or Battle keeps what it learnt, so a test
 * that follows one over several decisions must hold on to the same instance. Where a press is
 * checked, the point the mouse first moves to is looked up among the controls, and the control's
 * id is compared.
 */
using Lanterndeep.Autoplay.Mind;
using Lanterndeep.Autoplay.Mind.Lore;

namespace Lanterndeep.Autoplay.Tests;

/// <summary>The expedition habits read the map, the slider and the party's load as they are drawn.</summary>
public sealed class ExpeditionTests
{
    /// <summary>
    /// Texts and controls left out become empty lists, so a test names only what its reading
    /// depends on.
    /// </summary>
    private static Frame Frame(double time, IEnumerable<Picture> pictures, IEnumerable<Text>? texts = null,
        IEnumerable<Control>? controls = null) =>
        new(time, new(1280, 720), [.. pictures], [.. texts ?? []], [.. controls ?? []], new(Vector2.Zero, true));

    /// <summary>
    /// The point is the box's minimum corner, not its centre: At(100, 300) covers 100 to 180 across
    /// and 300 to 380 in height.
    /// </summary>
    private static Box At(float x, float y, float size = 80) => new(new(x, y), new(size, size));

    /// <summary>A map of one column of rooms after the party's, each a pressable proxy over its icon.</summary>
    private static Frame Map(params (string Kind, bool Linked)[] rooms)
    {
        // The party stands at x 100, the given rooms share the column at x 300, and the end room
        // is at x 500. A map with rooms in it thus has two columns right of the party.
        List<Picture> pictures = [new("expeditions/map/avatar", At(100, 300), false)];
        List<Control> controls = [];
        for (int i = 0; i < rooms.Length; i++)
        {
            Box icon = At(300, 100 + (120 * i));
            // A room's link shows in two ways, full alpha here and an enabled control below. Keep
            // the two in step, as these tests do not settle which of them RoomMap reads.
            pictures.Add(new($"expeditions/map/room_{rooms[i].Kind}", icon, false, Alpha: rooms[i].Linked ? 1 : 0.5f));
            // The proxy reaches 30 pixels past the icon on each side, so it is 140 wide while
            // rooms stand 120 apart. Neighbours overlap by 20: the first covers heights 70 to 210,
            // the second starts at 190.
            controls.Add(new(i + 1, new Box(icon.Min - new Vector2(30), icon.Size + new Vector2(60)),
                rooms[i].Linked ? ControlState.Enabled : ControlState.None, false));
        }

        // The end room gets no control, yet it is drawn as a room and so makes a column of its
        // own.
        pictures.Add(new("expeditions/map/room_end", At(500, 220), false, Alpha: 0.5f));
        return Frame(0, pictures, controls: controls);
    }

    /// <summary>
    /// The rows rank a chest over an unknown room and an unknown room over a battle. The third room
    /// is an unlinked chest in each row: it would win the first and last if links were ignored, and
    /// it would raise the count of open rooms above two.
    /// </summary>
    [Theory]
    [InlineData("battle", "unknown", "unknown")]
    [InlineData("unknown", "chest", "chest")]
    [InlineData("battle", "battle", "battle")]
    public void The_party_walks_into_the_linked_room_it_likes_best(string first, string second, string chosen)
    {
        var look = new Look(Map((first, true), (second, true), ("chest", false)));

        Assert.Equal(chosen, RoomMap.Next(look)?.Kind);
        Assert.Equal(2, RoomMap.Open(look).Count());
    }

    /// <summary>
    /// Two rooms in one column are a single step, and the end is the second, so the answer is 2 and
    /// not the 3 rooms drawn.
    /// </summary>
    [Fact]
    public void The_steps_home_are_the_columns_of_rooms_right_of_the_party() =>
        Assert.Equal(2, RoomMap.StepsLeft(new Look(Map(("unknown", true), ("battle", true)))));

    /// <summary>
    /// The first number is the window's centre and the marker starts at 400. In the second row it
    /// runs 100 pixels left to the bar's end at 300, then 300 right to 600: 400 pixels at 400 a
    /// second make 1.0.
    /// </summary>
    [Theory]
    [InlineData(600, 400, 0.5)] // a window 200 pixels ahead at 400 a second
    [InlineData(600, -400, 1.0)] // the marker turns at the left end and comes back
    [InlineData(200, -400, 0.5)] // the marker runs left, to a window on its left
    [InlineData(1200, 400, null)] // too far ahead to trust a guess
    [InlineData(600, 0, null)] // the marker stands still at an end
    public void The_marker_is_met_in_the_middle_of_the_window_ahead(float window, float speed, double? after)
    {
        var track = new Slider.Track(new Box(new(300, 500), new(800, 30)), [new Box(new(window - 50, 500), new(100, 30))], 400);

        // Arrival gives a moment on the clock that started at 10, so 10 is taken off. A null
        // arrival stays null through the subtraction, which is what the last two rows compare.
        Assert.Equal(after, Slider.Arrival(track, speed, 10) - 10);
    }

    /// <summary>
    /// The bar is drawn as a solid too, in the same box as the line, and must not be taken for a
    /// window. The marker is read at its centre: 934 plus half of 25 is 946.5.
    /// </summary>
    [Fact]
    public void The_slider_is_read_from_its_bar_windows_and_marker()
    {
        var bar = new Box(new(515, 490), new(432, 32));
        Slider.Track? track = Slider.Read(new Look(Frame(0, [
            new("expeditions/screen/slider_line", bar, false), new("solid", bar, false),
            new("solid", new Box(new(679, 490), new(104, 32)), false),
            new("expeditions/screen/slider_marker", new Box(new(934, 487), new(25, 50)), false)])));

        Assert.NotNull(track);
        Assert.Equal([new Box(new(679, 490), new(104, 32))], track.Windows);
        Assert.Equal(946.5f, track.Marker);
    }

    /// <summary>
    /// One sight gives a place but no speed, so the first decision has no gesture. The second finds
    /// 100 pixels in 0.5 seconds, 200 a second; the window's centre at 600 is 200 pixels on from
    /// 400, one second after 1.5, hence 2.5.
    /// </summary>
    [Fact]
    public void Watching_the_marker_twice_times_a_press_for_the_gold()
    {
        var bar = new Box(new(0, 500), new(1000, 30));
        var button = new Control(1, new Box(new(400, 100), new(200, 40)), ControlState.Enabled, false);
        Frame Seen(double time, float marker) => Frame(time, [
            new("expeditions/screen/slider_line", bar, false), new("solid", bar, false),
            new("solid", new Box(new(550, 500), new(100, 30)), false),
            new("expeditions/screen/slider_marker", new Box(new(marker - 10, 495), new(20, 40)), false)],
            controls: [button]);
        var slider = new Slider();
        var hands = new MouseHands();

        Intent first = slider.Decide(new Look(Seen(1, 300)), button);
        Intent second = slider.Decide(new Look(Seen(1.5, 400)), button);

        Assert.Null(first.Gesture(hands));
        Assert.Equal(2.5, second.Gesture(hands)!.Aim!.Value, precision: 6);
    }

    /// <summary>
    /// Both icons are the same picture with a number to the right, and they overlap by a few
    /// pixels. The one drawn later, with the 5, is the party's; the 12 is not. With no panel drawn,
    /// nothing is staked.
    /// </summary>
    [Fact]
    public void The_party_carries_what_its_board_shows_in_front_of_the_colony_stocks()
    {
        var look = new Look(Frame(0,
            [new("resources/supply", At(900, 675, 25), false), new("resources/supply", At(880, 655, 25), false)],
            [new("12", new Box(new(928, 677), new(18, 20)), false), new("5", new Box(new(908, 657), new(10, 20)), false)]));

        Assert.Equal(5, Party.Supplies(look));
        Assert.Equal(0, Party.Stake(look));
    }

    [Theory]
    [InlineData("2", 2)]
    [InlineData("", 1)] // an icon whose count cannot be read stakes at least one
    public void A_room_stakes_the_supplies_counted_on_its_board(string count, int stake)
    {
        // The icon lies inside the panel, which is what sets a stake apart from supplies drawn
        // elsewhere. A count of no length leaves the text out altogether, so only the icon remains
        // to be read.
        var look = new Look(Frame(0,
            [new("ui/panel", new Box(new(330, 40), new(800, 640)), false), new("resources/supply", At(553, 78, 32), false)],
            count.Length > 0 ? [new(count, new Box(new(590, 83), new(9, 23)), false)] : []));

        Assert.Equal(stake, Party.Stake(look));
    }

    /// <summary>
    /// Short costs the 4 drawn under its name, not the 5 of the next slot. The number before the
    /// slash is what is packed: 4 of 9 just suffices and 3 does not, although 12 more are
    /// available.
    /// </summary>
    [Theory]
    [InlineData("9/9", true)]
    [InlineData("4/9", true)]
    [InlineData("3/9", false)]
    public void The_party_sets_out_with_a_pack_for_every_step_of_the_length_chosen(string counter, bool enough)
    {
        var look = new Look(Frame(0, [], [
            new("Short", new Box(new(138, 77), new(86, 23)), false),
            new("<color=#7FE08A>4</color><icon=resources/supply>", new Box(new(138, 54), new(86, 23)), false),
            new("<color=#7FE08A>5</color><icon=resources/supply>", new Box(new(314, 54), new(86, 23)), false),
            new("Supplies", new Box(new(717, 273), new(194, 22)), false),
            new("12 available", new Box(new(717, 256), new(194, 17)), false),
            new(counter, new Box(new(721, 219), new(81, 22)), false)]));

        Assert.Equal(enough, Party.PacksEnough(look, "Short"));
    }

    /// <summary>A fight under way: a member panel per health, and one potion slot.</summary>
    private static Frame Fight(string potion, bool chosen, params float[] health)
    {
        // Ids tell the targets apart in the tests: 50 is the foe, 10 and up are the member panels,
        // 40 is the potion slot.
        List<Picture> pictures = [new("expeditions/units/fiendMelee_1_left", At(900, 300, 60), false)];
        List<Control> controls = [new(50, At(900, 300, 60), ControlState.Enabled, false)];
        for (int i = 0; i < health.Length; i++)
        {
            var panel = new Box(new(20, 550 - (86 * i)), new(168, 78));
            var bar = new Box(panel.Min + new Vector2(80, 12), new(76, 14));
            pictures.Add(new("ui/bar", bar, false));
            // The fill sits 2 pixels inside the bar, so full health is 72 of the bar's 76 pixels,
            // and 0.3 draws 21.6.
            pictures.Add(new("ui/bar_fill", new Box(bar.Min + new Vector2(2), new(72 * health[i], 10)), false));
            controls.Add(new(10 + i, panel, ControlState.Enabled, false));
        }

        var slot = At(210, 30, 52);
        pictures.Add(new(potion, slot, false));
        if (chosen)
        {
            pictures.Add(new("ui/selected", slot, false));
        }

        controls.Add(new(40, slot, ControlState.Enabled | (chosen ? ControlState.Selected : 0), false));
        return Frame(0, pictures, controls: controls);
    }

    /// <summary>
    /// A potion takes two presses: one on its slot, 40, while it is not chosen, then one on its
    /// target. The health rows show both halves, and null means that nothing is pressed.
    /// </summary>
    [Theory]
    [InlineData("resources/potionReplenishHealth_1", false, new[] { 1f, 0.3f }, 40)] // a bar runs low: take it out
    [InlineData("resources/potionReplenishHealth_1", false, new[] { 1f, 0.8f }, null)] // nobody needs it yet
    [InlineData("resources/potionReplenishHealth_1", true, new[] { 0.6f, 0.3f }, 11)] // to the lowest bar
    [InlineData("resources/potionBoostPower", true, new[] { 1f, 1f }, 10)] // a member takes the strength
    [InlineData("resources/potionExplosive", true, new[] { 1f }, 50)] // thrown at the foe
    public void A_potion_goes_where_the_health_bars_call_for_it(string potion, bool chosen, float[] health, int? pressed)
    {
        var look = new Look(Fight(potion, chosen, health));
        Intent? intent = new Battle().Decide(look);
        Vector2? at = (intent?.Gesture(new MouseHands())?.Steps[0][0] as PointerMoved)?.To;

        Assert.Equal(pressed, at is { } point ? look.ControlOver(new Box(point, Vector2.Zero))?.Id : null);
    }

    /// <summary>
    /// The count lies within the slot's box and is the sole difference between the two fights. The
    /// first assertion shows that this potion would be used without it, so the null comes from the
    /// count.
    /// </summary>
    [Fact]
    public void A_potion_counted_on_the_board_of_finds_is_not_the_partys_to_use()
    {
        Frame fight = Fight("resources/potionBoostPower", false, 1f);
        var count = new Text("1", new Box(new(240, 40), new(10, 20)), false);

        Assert.NotNull(new Battle().Decide(new Look(fight)));
        Assert.Null(new Battle().Decide(new Look(fight with { Texts = [count] })));
    }

    [Fact]
    public void A_potion_that_its_member_panel_did_not_take_goes_to_the_member_on_the_board()
    {
        Frame fight = Fight("resources/potionBoostPower", true, 1f);
        // The member is drawn twice, inside panel 10 and on the board under control 60, facing
        // different ways. The match must therefore rest on the kind of unit and not on the whole
        // picture name.
        var onBoard = At(640, 220, 85);
        fight = fight with
        {
            Pictures = [.. fight.Pictures, new("expeditions/units/worker_bow_down_right", At(32, 558, 62), false),
                new("expeditions/units/worker_bow_up_right", At(630, 220, 105), false)],
            Controls = [.. fight.Controls, new(60, onBoard, ControlState.Enabled, false)],
        };
        var look = new Look(fight);
        var battle = new Battle();

        // The look stays the same for all four decisions, so the change of target can only come
        // from what this one Battle remembers: three presses on the panel, then the board.
        List<int?> pressed = [.. Enumerable.Range(0, 4).Select(_ =>
            battle.Decide(look)?.Gesture(new MouseHands())?.Steps[0][0] is PointerMoved { To: var to }
                ? look.ControlOver(new Box(to, Vector2.Zero))?.Id
                : null)];

        // The bow drawn on the panel is the bow on the board: a gamepad's focus steps only between those.
        Assert.Equal([10, 10, 10, 60], pressed);
    }
}
