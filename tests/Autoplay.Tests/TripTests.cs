/*
 * Checks how a trip is chosen and when it is begun, on frames drawn by hand. Start draws the three
 * length slots, which Lengths.Read and Party.Needed turn into marks and costs, and Lengths.Best
 * picks one that the supplies allow. Home draws the colony's screen, on which Outing.Decide opens
 * the expeditions or holds back. Outing gathers facts over several calls, so the last test has to
 * feed it in order, on one instance.
 */
using Lanterndeep.Autoplay.Mind;
using Lanterndeep.Autoplay.Mind.Lore;

namespace Lanterndeep.Autoplay.Tests;

/// <summary>The start screen's lengths, and when the player opens the expeditions at home.</summary>
public sealed class TripTests
{
    private static Frame Frame(IEnumerable<Picture> pictures, IEnumerable<Text> texts, IEnumerable<Control> controls) =>
        new(0, new(1280, 720), [.. pictures], [.. texts], [.. controls], new(Vector2.Zero, true));

    /// <summary>
    /// The three lengths' slots, each as the start screen draws it: "L" locked, "F" finished, "C" chosen, which draws
    /// the slot in the frame of a choice.
    /// </summary>
    private static Frame Start(params string[] marks)
    {
        // Marks are matched to these names by position, so no more than three may be passed.
        // Letters combine: "FC" is a finished slot that is also chosen.
        string[] names = ["Short", "Medium", "Long"];
        List<Picture> pictures = [];
        List<Text> texts = [];
        List<Control> controls = [];
        for (int i = 0; i < marks.Length; i++)
        {
            // Slots are 166 wide and 177 apart: Short starts at 70, Medium at 247 and Long at 424.
            var slot = new Box(new(70 + (177 * i), 47), new(166, 60));
            pictures.Add(new(marks[i].Contains('C') ? "ui/selected" : "ui/slot", slot, false));
            pictures.Add(new($"expeditions/screen/length_{names[i].ToLowerInvariant()}", new Box(slot.Min + new Vector2(12, 6), new(48, 48)), false));
            texts.Add(new(names[i], new Box(slot.Min + new Vector2(68, 30), new(86, 23)), false));
            // The costs rise with the length: 4 for Short, 5 for Medium, 6 for Long. The expected
            // values in the tests below rest on these numbers.
            texts.Add(new($"<color=#7FE08A>{4 + i}</color><icon=resources/supply>", new Box(slot.Min + new Vector2(68, 6), new(86, 23)), false));
            // A locked slot keeps an enabled control, so only the lock's picture tells that it is
            // closed.
            controls.Add(new(1 + i, slot, ControlState.Enabled, false));
            foreach ((char mark, string picture) in new[] { ('L', "ui/lock"), ('F', "ui/check") })
            {
                if (marks[i].Contains(mark))
                {
                    pictures.Add(new(picture, new Box(slot.Max - new Vector2(26), new(24, 24)), false));
                }
            }
        }

        return Frame(pictures, texts, controls);
    }

    [Fact]
    public void The_lengths_are_read_with_their_marks_shortest_first()
    {
        // The first slot is both finished and chosen, so the two marks must be read apart from
        // each other. The guide's words span 120 to 280 and reach into the second slot too, yet
        // neither name may be replaced by them.
        Frame start = Start("FC", "", "L");

        // The guide's words, drawn before the slots, cross the first of them.
        List<Lengths.Length> lengths = Lengths.Read(new Look(start with
        {
            Texts = [new("Go to this cave.", new Box(new(120, 70), new(160, 24)), false), .. start.Texts],
        }));

        Assert.Equal(["Short", "Medium", "Long"], lengths.Select(length => length.Name));
        Assert.Equal([false, false, true], lengths.Select(length => length.Locked));
        Assert.Equal([true, false, false], lengths.Select(length => length.Finished));
        Assert.Equal([true, false, false], lengths.Select(length => length.Chosen));
    }

    /// <summary>
    /// The second "Medium" hangs above the Long slot, whose cost is 6. Taking the number below that
    /// text would give 6, while the slot's own number is 5.
    /// </summary>
    [Fact]
    public void A_length_needs_the_supplies_on_its_slot_not_those_beneath_its_tooltip()
    {
        // The tooltip of the slot under the pointer bears the length's name, over the next slot.
        Frame start = Start("F", "C", "");
        var look = new Look(start with
        {
            Texts =
            [
                .. start.Texts, new("Medium", new Box(new(450, 300), new(86, 23)), false),
            ],
        });

        Assert.Equal(5, Party.Needed(look, "Medium"));
    }

    /// <summary>
    /// A length is in reach when its cost is at most what is packed. With 5 packed and two
    /// finished, the unfinished Long at 6 is out of reach, so the longer finished one, Medium at 5,
    /// is taken. With 3 packed even Short at 4 fails, and the answer is null.
    /// </summary>
    [Theory]
    [InlineData("", "L", "L", 9, "Short")] // the first trip takes the only open length
    [InlineData("F", "", "L", 9, "Medium")] // the shortest not yet finished, for its reward
    [InlineData("F", "", "L", 4, "Short")] // supplies for four steps take the party no further
    [InlineData("F", "F", "F", 9, "Long")] // all finished: the longest
    [InlineData("F", "F", "", 5, "Medium")]
    [InlineData("", "L", "L", 3, null)] // not enough for any: make supplies first
    public void The_party_takes_the_shortest_unfinished_length_that_its_supplies_reach(
        string shortMarks, string mediumMarks, string longMarks, int packed, string? taken)
    {
        var look = new Look(Start(shortMarks, mediumMarks, longMarks));

        Assert.Equal(taken, Lengths.Best(Lengths.Read(look), length => Party.Needed(look, length.Name) <= packed)?.Name);
    }

    /// <summary>An objective card, its Go button, and the HUD's expedition button.</summary>
    private static Look Home(string objective)
    {
        // Two controls can be pressed: 1 is the card's Go button, 2 the expedition button. The
        // objective lies inside the plate, which marks it as a card.
        var plate = new Box(new(10, 474), new(300, 94));
        return new Look(Frame(
            [new("ui/plate", plate, false), new("hud/expedition", new Box(new(1221, 160), new(38, 38)), false)],
            [new(objective, new Box(new(71, 482), new(167, 78)), false), new("Go", new Box(new(262, 511), new(22, 22)), false)],
            [new(1, new Box(new(246, 499), new(54, 44)), ControlState.Enabled, false),
                new(2, new Box(new(1212, 150), new(58, 58)), ControlState.Enabled, false)]));
    }

    /// <summary>
    /// Naming expeditions is not enough: the third row does so, but asks for research, and must not
    /// open them. The first two open them wherever in the sentence the word stands.
    /// </summary>
    [Theory]
    [InlineData("Make <icon=resources/supply> supplies and finish an expedition.", true)]
    [InlineData("While the forges work, expeditions can find runes and worker cores.", true)]
    [InlineData("Research tools for your expeditions, and make some: {m_tool}", false)]
    [InlineData("Research overcharge for your big turrets.", false)]
    public void The_player_opens_the_expeditions_while_an_objective_speaks_of_them(string objective, bool opens)
    {
        var look = new Look(Home(objective).Frame);
        Intent? intent = new Outing().Decide(look);
        Vector2? at = (intent?.Gesture(new MouseHands())?.Steps[0][0] as PointerMoved)?.To;

        Assert.Equal(opens ? 2 : null, at is { } point ? look.ControlOver(new Box(point, Vector2.Zero))?.Id : null);
    }

    /// <summary>
    /// The order of calls matters: the player sees a rune on a trip, learns that a trip needs 4
    /// supplies with all lengths finished, and comes home, before any decision is asked for.
    /// </summary>
    [Fact]
    public void Once_every_length_is_finished_the_player_goes_again_only_for_what_the_colony_lacks()
    {
        var outing = new Outing();
        Frame found = Frame([new("resources/runeBlue", new Box(new(600, 300), new(30, 30)), false)], [], []);
        outing.Saw(new Look(found));
        outing.Needs(4, allFinished: true);
        outing.Home(0);
        Frame home = Home("Light this cave's beacon.").Frame;
        // Nine supplies cover the four needed, and the objective does not speak of expeditions.
        // What holds the player back is thus neither supplies nor an order to go.
        Frame stocked = home with
        {
            Pictures = [.. home.Pictures, new("resources/supply", new Box(new(900, 676), new(25, 25)), false)],
            Texts = [.. home.Texts, new("9", new Box(new(927, 678), new(18, 21)), false)],
        };
        // The rune choice is open with no rune drawn in it, which is how the lack shows.
        Frame noRunes = stocked with
        {
            Pictures = [.. stocked.Pictures, new("ui/panel", new Box(new(400, 200), new(400, 360)), false)],
            Texts = [.. stocked.Texts, new("Choose a rune", new Box(new(500, 500), new(200, 30)), false)],
        };

        Assert.Null(outing.Decide(new Look(stocked with { Time = 1000 })));
        Assert.Null(outing.Decide(new Look(noRunes with { Time = 1001 })));
        // This look equals the first but for its time. The trip is therefore due to the empty rune
        // choice seen in between, which Outing remembers after the panel is gone.
        Assert.Equal("go on a trip for what the colony lacks", outing.Decide(new Look(stocked with { Time = 1002 }))?.Why);
    }
}
