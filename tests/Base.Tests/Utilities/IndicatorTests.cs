/*
 * Checks the parts that move or show values in a scene: travels, floating texts, fill bars, a
 * lives row, labels and an animation tester. Each test builds its nodes in a fresh simulator, sets
 * values on a component, advances simulated time, and reads positions, text or whether a node
 * still exists. Where no step comes between a change and its check, the effect has to be
 * immediate.
 */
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
        // The callback starts a second travel on the same component, so ending the first must not
        // clear the new one. The way back is about 10.4 units, or 0.2 seconds at speed 50, well
        // within the time left.
        travel.ToPositionInTime(new Vector3(10, 0, 7), 2, () => travel.ToTargetWithSpeed(home, 50, () => arrivals++));

        game.Run(1);
        // Z stays 0 although the goal has 7, because the 2D travel leaves depth alone.
        Assert.True(Vector3.Distance(new Vector3(5, 0, 0), node.Position3) < 0.01f);
        game.Run(2);
        Assert.Equal((1, false), (arrivals, travel.onTheMove));
        Assert.True(node.DistanceTo(home.Position) < 0.1f);
    }

    [Fact]
    public void A_travel_to_where_it_stands_ends()
    {
        // The distance is zero, so it gives neither a direction nor a duration, yet the travel has
        // to end within a step.
        BaseTravel travel = BaseTravel.ToPositionWithSpeed(game.Root.AddChild("Traveller"), Vector3.Zero, 1);
        game.Step();
        Assert.False(travel.onTheMove);
    }

    [Fact]
    public void A_travel_set_off_from_outside_drifts_until_it_is_ended_or_reaches_its_target()
    {
        Node node = game.Root.AddChild("Drifter");
        int ends = 0;
        // The vector gives only the direction: (0, 3, 4) has length 5, so at speed 10 one second
        // covers (0, 6, 8).
        BaseTravel drift = BaseTravel.WithSpeed(node, new Vector3(0, 3, 4), 10, () => ends++);
        game.Run(1);
        Assert.True(Vector3.Distance(new Vector3(0, 6, 8), node.Position3) < 0.2f);
        Assert.True(drift.onTheMove);

        drift.EndTravel();
        Assert.Equal((1, false), (ends, drift.onTheMove));

        Node target = game.Root.AddChild("Target").At(4, 0);
        Assert.Same(drift, BaseTravel.ToTargetInTime(node, target, 1, () => ends++));
        game.Run(0.5f);
        // Halfway through, the target goes from 4 to 6; a goal fixed at the start would miss it by
        // 2.
        target.SetPosX(2, add: true);
        game.Run(0.6f);
        Assert.Equal((2, false), (ends, drift.onTheMove));
        Assert.True(Vector3.Distance(target.Position3, node.Position3) < 0.2f);
    }

    [Fact]
    public void A_floating_text_rises_rests_and_goes()
    {
        Node node = game.Root.AddChild(new Node("Damage").With(new BaseFloatingText2D { text = "12" }));
        // Times and height rest on the component's default values: the text has risen 6 units and
        // still exists at 2.3 seconds, and is gone by 2.6.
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
        // The fill is scaled but its parent is moved: -1 becomes 0, and (2, 3) plus the offset (0,
        // 1) is (2, 4).
        Assert.Equal((new Vector2(0, 1), new Vector2(2, 4)), (bar.Node.LocalScale, bar.GetParent().Position));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_floating_text_in_depth_faces_its_camera_and_leaves_by_its_transition(bool hasTransition)
    {
        Camera cam = game.Root.AddChild("Camera").Add<Camera>();
        cam.Node.LocalEuler = new Vector3(0, 30, 0);
        var text = new Node("Score").With(
            new BaseFloatingText { cam = cam, text = "+5", speedY = 0, speedZ = 2, travelTime = 1 });
        if (hasTransition)
        {
            text.Add<BaseTransition2D>();
        }

        game.Root.AddChild(text);
        game.Run(1.2f);
        Assert.Equal(new Vector3(0, 30, 0), text.LocalEuler);
        // The text moves along the scene's Z, not its own; turned by 30 degrees, the movement
        // would reach only about 1.73.
        Assert.Equal(2, text.Position3.Z, tolerance: 0.05f);
        Assert.False(text.IsDestroyed);

        // At 1.6 seconds a plain text is gone, while one with a transition is still there and goes
        // before 2.1.
        game.Run(0.4f);
        Assert.Equal(!hasTransition, text.IsDestroyed);
        game.Run(0.5f);
        Assert.True(text.IsDestroyed);
    }

    [Fact]
    public void A_bar_in_depth_follows_turns_with_its_camera_and_hides_with_its_parent()
    {
        Camera cam = game.Root.AddChild("Camera").Add<Camera>();
        cam.Node.Euler = new Vector3(10, 20, 30);
        Node unit = game.Root.AddChild("Unit").At(2, 3);
        BaseFillBar bar = game.Root.AddChild("Bar").AddChild("Fill").Add(new BaseFillBar { cam = cam });
        Node whole = bar.GetParent();
        bar.FollowObject(unit, new Vector3(0, 1, -1));
        bar.Percent = 1.5f;
        game.Step();
        Assert.Equal((1, 1), (bar.Percent, bar.Node.LocalScale.X));
        Assert.Equal((new Vector3(2, 4, -1), cam.Node.Euler), (whole.Position3, whole.Euler));

        bar.Show(false);
        // The unit moves while the bar is hidden, and Show(true) has to place the bar at once,
        // because no step runs before the check.
        unit.SetPosX(5);
        Assert.False(whole.ActiveSelf);
        bar.Show(true);
        Assert.Equal(new Vector3(5, 4, -1), whole.Position3);

        bar.Delete();
        game.Step();
        Assert.True(whole.IsDestroyed);
    }

    [Fact]
    public void A_lives_row_lights_as_many_images_as_there_are_lives()
    {
        UiImage[] images = [.. Enumerable.Range(0, 5).Select(_ => new UiImage())];
        var lives = new BaseLivesCounterUI
        {
            activeLife = Sprite.Solid,
            inactiveLife = null!,
            lifeImages = [.. images],
        };
        game.Root.AddChild("Lives").With(lives).WithChildren([.. images.Select(image => new Node("Life").With(image))]);
        game.Step();
        Assert.Equal("11100", Lit());

        lives.CurrentLives = 2;
        Assert.Equal("11000", Lit());
        lives.CurrentLives = -1;
        Assert.Equal("00000", Lit());

        string Lit() => string.Concat(images.Select(image => image.Sprite == Sprite.Solid ? '1' : '0'));
    }

    [Fact]
    public void A_time_label_shows_the_time_set_in_the_same_frame_and_when_it_appears()
    {
        var label = new Label();
        var clock = new BaseTimeLabelUI { time = 75 };
        Node node = game.Root.AddChild(new Node("Clock").Inactive().With(label, clock));
        // No step follows, so the label has to write its text as it becomes active.
        node.SetActive(true);
        Assert.Equal("01:15", label.Text);

        clock.time = 75.9f;
        game.Step();
        Assert.Equal("01:15", label.Text);
        clock.showMilliSeconds = true;
        game.Step();
        Assert.Equal("01:15.900", label.Text);
        clock.time = 75.25f;
        game.Step();
        Assert.Equal("01:15.250", label.Text);
        (clock.time, clock.showMilliSeconds) = (-3, false);
        game.Step();
        Assert.Equal("-03", label.Text);
        // The ticker raises the time from -3 to -2 during the frame, so the label must write its
        // text after that to show -02 in the same step.
        node.Add(new Ticker { clock = clock });
        game.Step();
        Assert.Equal("-02", label.Text);
    }

    [Fact]
    public void The_animation_tester_walks_round_its_states()
    {
        var animator = new Animator(new AnimatorSpec { states = [] });
        var tester = new BaseTestAnimations { minAnimState = 1, maxAnimState = 2, changeTime = 1 };
        game.Root.AddChild("Figure").With(animator, tester);
        List<int> seen = [];
        for (int i = 0; i < 4; i++)
        {
            // Sampling half a second into each interval keeps the check clear of the moments of
            // change.
            game.Run(0.5f);
            seen.Add(animator.GetInteger("AnimState"));
            game.Run(0.5f);
        }

        Assert.Equal([1, 2, 1, 2], seen);
    }

    /// <summary>
    /// At 1000 a second the counter reaches 250 early and must stop there. At 10 a second it gains
    /// less than one per frame at ordinary frame rates, so the fractions must add up and not be
    /// rounded away.
    /// </summary>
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

    /// <summary>Moves a clock on during the frame, after the clock's label has had its own frame step.</summary>
    private sealed class Ticker : Component
    {
        public BaseTimeLabelUI clock = null!;

        protected override void OnFrame() => clock.time++;
    }
}
