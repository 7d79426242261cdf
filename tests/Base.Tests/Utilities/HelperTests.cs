/*
 * Checks the small helpers: time text, ranges, randomizers, spec lists, singletons, pausing,
 * camera edges, and the node and colour extensions. Results are compared with values worked out by
 * hand or, for random draws, tested for properties that do not depend on which values come up.
 * Tests that need nodes, scenes or the clock use the simulator, which xUnit creates afresh with
 * the class for each test case and Dispose ends.
 */
namespace Lanterndeep.Base.Tests.Utilities;

public sealed class HelperTests : IDisposable
{
    private readonly Simulator game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// 90061.25 is 86400 + 3600 + 60 + 1.25, so each part from days down is one. Zero parts after
    /// the first used one stay, as 3600 shows. Without milliseconds the fraction is cut, not
    /// rounded, so -75.5 ends in 15.
    /// </summary>
    [Theory]
    [InlineData(5, false, "05")]
    [InlineData(-75.5f, false, "-01:15")]
    [InlineData(3600, false, "01:00:00")]
    [InlineData(90061.25f, true, "01:01:01:01.250")]
    public void Time_leaves_out_only_its_leading_zero_parts(float seconds, bool milliseconds, string text) =>
        Assert.Equal(text, BaseUtility.SecondsToTimeString(seconds, showMilliSeconds: milliseconds));

    [Fact]
    public void Whole_ranges_include_both_ends_and_round_halves_to_even()
    {
        IEnumerable<int> drawn = Enumerable.Range(0, 99).Select(_ => new BaseRangeInt(1, 3).GetRandom());
        Assert.Equal([1, 2, 3], drawn.Distinct().Order());
        // With its ends reversed, the range gives its first value.
        Assert.Equal(4, new BaseRangeInt(4, 1).GetRandom());
        // The midpoints 2.5 and 1.5 both round to 2, their even neighbour.
        Assert.Equal((2, 2), (new BaseRangeInt(0, 5).GetLerp(0.5f), new BaseRangeInt(0, 3).GetLerp(0.5f)));
    }

    [Fact]
    public void A_round_robin_uses_every_division_each_cycle_and_never_repeats_itself()
    {
        var randomizer = new BaseRandomizer(3);
        int[] draws = [.. Enumerable.Range(0, 300).Select(_ => randomizer.GetRoundRobin())];

        Assert.All(draws.Chunk(3), cycle => Assert.Equal([0, 1, 2], cycle.Order()));
        // Pairing neighbours over the whole run also covers the step from one cycle to the next,
        // where a plain reshuffle could repeat a division.
        Assert.DoesNotContain(draws.Zip(draws.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void A_catalogue_lists_its_exact_entries_in_order_and_finds_them_by_id()
    {
        var ores = new Ores();

        Assert.Equal([ores.tin, ores.copper], ores.GetList());
        Assert.Same(ores.copper, ores.Get("copper"));
        Assert.Null(ores.Get("gold"));
    }

    [Fact]
    public void A_persistent_singleton_outlives_scenes_and_a_later_copy_removes_itself()
    {
        // The first keeper must exist before the next scene loads, so that the copy in that scene
        // is the later one and is the one removed.
        Keeper keeper = Keeper.Instance;
        game.Runtime.Scenes.Add("Next", root => root.AddChild("copy").Add<Keeper>());
        game.Runtime.Scenes.Load("Next");
        // Set before the step, in which the copy reports the clash.
        game.ExpectsErrors = true;
        game.Step();

        Assert.Equal(["Two Persistent Singletons Present : Keeper"], game.TakeErrors());
        Assert.Same(keeper, Assert.Single(game.Runtime.Scenes.FindAll<Keeper>()));
    }

    [Fact]
    public void Setters_change_the_named_axes_in_the_world_or_locally_and_add_on_request()
    {
        // Each node stands at (1, 2, 3) in a parent that stands at (10, 0) and is turned a quarter.
        (Action<Node> Set, Func<Node, Vector3> Get, Vector3 Expected)[] cases =
        [
            (node => node.SetPosX(5), BaseExtensions.GetPos, new(5, 1, 3)),
            (node => node.SetPosZ(1, add: true), BaseExtensions.GetPos, new(8, 1, 4)),
            (node => node.SetPosXY(new Vector2(1, 1), add: true), BaseExtensions.GetPos, new(9, 2, 3)),
            (node => node.SetPosXZ(0, 0), BaseExtensions.GetPos, new(0, 1, 0)),
            (node => node.SetPos(0, 0, 0), BaseExtensions.GetLocalPos, new(0, 10, 0)),
            (node => node.SetLocalPosY(-1, add: true), BaseExtensions.GetLocalPos, new(1, 1, 3)),
            (node => node.SetLocalPosXZ(new Vector2(7, 8)), BaseExtensions.GetPos, new(8, 7, 8)),
            (node => node.SetLocalPos(new Vector3(1), add: true), BaseExtensions.GetLocalPos, new(2, 3, 4)),
            (node => node.SetRotationZ(30), BaseExtensions.GetLocalRotation, new(0, 0, -60)),
            (node => node.SetRotation(new Vector3(5), add: true), BaseExtensions.GetRotation, new(5, 5, 95)),
            (node => node.SetLocalRotationY(45), BaseExtensions.GetRotation, new(0, 45, 90)),
            (node => node.SetLocalRotation(1, 2, 3, add: true), BaseExtensions.GetLocalRotation, new(1, 2, 3)),
            (node => node.SetLocalScaleXY(2, 3), BaseExtensions.GetLocalScale, new(2, 3, 1)),
            (node => node.SetLocalScaleZ(2, add: true), BaseExtensions.GetLocalScale, new(1, 1, 3)),
            (node => node.SetLocalScale(new Vector3(4)), BaseExtensions.GetLocalScale, new(4)),
        ];

        foreach ((Action<Node> set, Func<Node, Vector3> get, Vector3 expected) in cases)
        {
            Node parent = game.Root.AddChild("Parent").At(10, 0);
            parent.Angle = 90;
            Node node = parent.AddChild("Node");
            // The quarter turn takes (1, 2) to (-2, 1), so the node stands at (8, 1, 3) in the
            // world. Adding (1, 1) to world X and Y therefore gives (9, 2, 3), and the world's
            // origin is (0, 10, 0) in the parent's terms.
            node.LocalPosition3 = new Vector3(1, 2, 3);
            set(node);
            // Turning into and out of the parent's space can leave rounding errors, so an exact
            // comparison could fail.
            Assert.Equal(expected, get(node), new Near(0.0001f));
        }
    }

    [Fact]
    public void Colour_setters_find_the_first_picture_keep_what_they_are_not_given_and_skip_what_is_missing()
    {
        Node node = game.Root.AddChild("Figure");
        SpriteRenderer sprite = node.AddChild("Body").Add(new SpriteRenderer { Color = Color.White.WithAlpha(0.8f) });
        UiImage image = node.AddChild("Badge").Add(new UiImage { Color = Color.White });

        node.SetSpriteColorRGB(1, 0, 0);
        node.SetSpriteColorAlpha(-0.3f, add: true);
        Assert.Equal(new Color(1, 0, 0, 0.5f), sprite.Color);
        // Despite its name, this colours the first picture of either kind; the sprite comes before
        // the image here, so the image stays white.
        node.SetUIColor(Color.Black);
        Assert.Equal((Color.Black, Color.White), (sprite.Color, image.Color));

        // The figure has no mesh, so the setter does nothing and the getter gives the clear
        // colour.
        node.SetMeshColorAlpha(0.5f);
        Assert.Equal(Color.Clear, node.GetMeshColor());
        Assert.Equal(new Color(0, 1, 0, 0.8f), BaseUtility.ColorSwapRGB(Color.White.WithAlpha(0.8f), 0, 1, 0));
        Assert.Equal(
            new Color(1, 1, 0.5f, 0.2f), BaseUtility.ColorSwapA(BaseUtility.ColorSwapB(Color.White, 0.5f), 0.2f));
    }

    [Fact]
    public void Clearing_drops_nulls_and_destroyed_objects_and_shuffling_only_reorders()
    {
        Node gone = game.Root.AddChild("Gone");
        Node kept = game.Root.AddChild("Kept");
        gone.DestroyNow();
        // The destroyed node is still a reference that is not null, so ClearNulls has to test for
        // it separately.
        List<object?> entries = [null, gone, kept, "text", null];
        entries.ClearNulls();
        Assert.Equal([kept, "text"], entries);

        int[] cards = [.. Enumerable.Range(0, 10)];
        List<int[]> deals = [.. Enumerable.Range(0, 20).Select(_ =>
        {
            int[] deal = [.. cards];
            deal.Shuffle();
            return deal;
        })];
        Assert.All(deals, deal => Assert.Equal(cards, deal.Order()));
        // Ten cards have over three million orders, so 20 deals hardly ever repeat; a shuffle that
        // did nothing would give just one.
        Assert.True(deals.Select(deal => string.Join(",", deal)).Distinct().Count() > 10);
        ((IList<int>?)null).Shuffle();
    }

    [Fact]
    public void A_randomizer_knows_when_a_cycle_is_used_up_and_can_also_count_round()
    {
        var randomizer = new BaseRandomizer(3);
        List<bool> used = [];
        for (int i = 0; i < 4; i++)
        {
            randomizer.GetRandomDivision();
            used.Add(randomizer.AllUsed());
        }

        // The third draw completes the cycle and the fourth begins a new one, so AllUsed is false
        // again.
        Assert.Equal([false, false, true, false], used);
        int[] counted = [.. Enumerable.Range(0, 6).Select(_ => randomizer.GetOrderedDivision())];
        Assert.All(counted.Zip(counted.Skip(1)), pair => Assert.Equal((pair.First + 1) % 3, pair.Second));
    }

    [Fact]
    public void The_camera_edges_follow_its_place_and_zoom()
    {
        Camera cam = game.Root.AddChild("Camera").At(3, 4).Add(new Camera { OrthographicSize = 2 });
        float halfWidth = 2 * cam.Aspect;
        (float Actual, float Expected)[] edges =
        [
            (BaseUtility.GetCameraWorldSize(cam).X, 2 * halfWidth),
            (BaseUtility.GetCameraWorldSize(cam).Y, 4),
            (BaseUtility.GetCameraWorldHalfSize(cam).X, halfWidth),
            (BaseUtility.GetCameraWorldLeft(cam), 3 - halfWidth),
            (BaseUtility.GetCameraWorldRight(cam), 3 + halfWidth),
            (BaseUtility.GetCameralWorldBottom(cam), 2),
            (BaseUtility.GetCameraWorldTop(cam), 6),
        ];
        Assert.All(edges, edge => Assert.Equal(edge.Expected, edge.Actual, tolerance: 0.0001f));
    }

    [Fact]
    public void Toggling_the_pause_stops_the_clock_and_gives_back_its_speed()
    {
        States states = States.Instance;
        // A speed other than 1 shows that resuming restores the old value and does not simply set
        // 1.
        Clock.TimeScale = 2;
        states.TogglePause();
        Assert.Equal((true, 0f), (states.IsPaused(), Clock.TimeScale));
        states.TogglePause();
        Assert.Equal((false, 2f), (states.IsPaused(), Clock.TimeScale));
    }

    private sealed class States : BaseStateManager<States>;

    /// <summary>
    /// The expected error text contains this type's name, so the two must change together.
    /// </summary>
    private sealed class Keeper : BasePersistentSingleton<Keeper>;

    private sealed class RareOre : BaseSpec;

    /// <summary>
    /// Nothing here registers the fields, so the list has to find them itself, in the order they
    /// are declared. It leaves out the null one and gold, whose type is derived from BaseSpec and
    /// is not BaseSpec itself.
    /// </summary>
    private sealed class Ores : BaseSpecList<BaseSpec>
    {
        public readonly BaseSpec tin = new() { id = "tin" };
        public readonly BaseSpec? unset = null;
        public readonly BaseSpec gold = new RareOre { id = "gold" };
        public readonly BaseSpec copper = new() { id = "copper" };
    }
}
