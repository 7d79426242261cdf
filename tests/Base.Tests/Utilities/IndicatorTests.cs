namespace Lanterndeep.Base.Tests.Utilities;

public sealed class IndicatorTests : IDisposable
{
    private readonly Simulator game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_travel_takes_its_time_and_its_callback_may_begin_the_next()
    {
        Node node = game.Root.AddChild("Traveller");
        Node home = game.Root.AddChild("Home").At(0, -3);
        BaseTravel2D travel = node.Add<BaseTravel2D>();
        int arrivals = 0;
        travel.ToPositionInTime(new Vector3(10, 0, 7), 2, () => travel.ToTargetWithSpeed(home, 50, () => arrivals++));

        game.Run(1);
        Assert.True(Vector3.Distance(new Vector3(5, 0, 0), node.Position3) < 0.01f);
        game.Run(2);
        Assert.Equal((1, false), (arrivals, travel.onTheMove));
        Assert.True(node.DistanceTo(home.Position) < 0.1f);
    }

    [Fact]
    public void A_travel_to_where_it_stands_ends()
    {
        BaseTravel travel = BaseTravel.ToPositionWithSpeed(game.Root.AddChild("Traveller"), Vector3.Zero, 1);
        game.Step();
        Assert.False(travel.onTheMove);
    }

    [Fact]
    public void A_floating_text_rises_rests_and_goes()
    {
        Node node = game.Root.AddChild(new Node("Damage").With(new BaseFloatingText2D { text = "12" }));
        game.Run(2.3f);
        Assert.Equal("12", node.Require<WorldText>().Text);
        Assert.Equal(6, node.Position.Y, tolerance: 0.1f);
        game.Run(0.3f);
        Assert.True(node.IsDestroyed);
    }

    [Fact]
    public void A_bar_clamps_its_fraction_and_its_parent_follows()
    {
        BaseFillBar2D bar = game.Root.AddChild("Bar").AddChild("Fill").Add<BaseFillBar2D>();
        bar.FollowObject(game.Root.AddChild("Unit").At(2, 3), Vector2.UnitY);
        bar.Percent = -1;
        game.Step();
        Assert.Equal((new Vector2(0, 1), new Vector2(2, 4)), (bar.Node.LocalScale, bar.GetParent().Position));
    }

    [Theory]
    [InlineData(1000, "250")]
    [InlineData(10, "10")]
    public void A_counter_moves_at_its_rate_however_slow(int step, string afterASecond)
    {
        var label = new Label();
        var counter = new BaseCounterLabelUI { step = step };
        game.Root.AddChild("Counter").With(label, counter);
        counter.count = 250;
        game.Run(1);
        Assert.Equal(afterASecond, label.Text);
    }
}
