namespace Lanterndeep.Base.Tests.Utilities;

public sealed class HelperTests : IDisposable
{
    private readonly Simulator game = new();

    public void Dispose() => game.Dispose();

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
        Assert.Equal(4, new BaseRangeInt(4, 1).GetRandom());
        Assert.Equal((2, 2), (new BaseRangeInt(0, 5).GetLerp(0.5f), new BaseRangeInt(0, 3).GetLerp(0.5f)));
    }

    [Fact]
    public void A_round_robin_uses_every_division_each_cycle_and_never_repeats_itself()
    {
        var randomizer = new BaseRandomizer(3);
        int[] draws = [.. Enumerable.Range(0, 300).Select(_ => randomizer.GetRoundRobin())];

        Assert.All(draws.Chunk(3), cycle => Assert.Equal([0, 1, 2], cycle.Order()));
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
        Keeper keeper = Keeper.Instance;
        game.Runtime.Scenes.Add("Next", root => root.AddChild("copy").Add<Keeper>());
        game.Runtime.Scenes.Load("Next");
        game.ExpectsErrors = true;
        game.Step();

        Assert.Equal(["Two Persistent Singletons Present : Keeper"], game.TakeErrors());
        Assert.Same(keeper, Assert.Single(game.Runtime.Scenes.FindAll<Keeper>()));
    }

    private sealed class Keeper : BasePersistentSingleton<Keeper>;

    private sealed class RareOre : BaseSpec;

    private sealed class Ores : BaseSpecList<BaseSpec>
    {
        public readonly BaseSpec tin = new() { id = "tin" };
        public readonly BaseSpec? unset = null;
        public readonly BaseSpec gold = new RareOre { id = "gold" };
        public readonly BaseSpec copper = new() { id = "copper" };
    }
}
