/*
 * Checks the easing curves, the transitions that bring a node in and out, and the simple effects,
 * by running them in a simulated game and comparing the node's look at chosen moments. A test
 * builds a node in `game`, starts an animation, lets simulated time pass with `Run` or `Step`, and
 * then reads position, scale, angle or alpha. Starting poses are asserted before time runs, since
 * a start must take hold at once. Interface tests get their node from `Panel`, which hands it over
 * switched off.
 */
namespace Lanterndeep.Base.Tests.Utilities;

public sealed class TransitionTests : IDisposable
{
    private readonly Simulator game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_curve_runs_from_start_to_end()
    {
        // The range 2 to 3 also catches a curve that ignores its start value, which a range from 0
        // to 1 would hide.
        foreach (EasingType type in Enum.GetValues<EasingType>())
        {
            Assert.Equal(2, BaseEasing.Ease(type, 2, 3, 0), tolerance: 0.001f);
            Assert.Equal(3, BaseEasing.Ease(type, 2, 3, 1), tolerance: 0.001f);
        }
    }

    /// <summary>
    /// Time beyond 1 is clamped, so `Linear` at 2 gives 1, and an undefined type such as 99 behaves
    /// as linear. The other values follow from the curves: `Smooth` at 0.25 is 3 * 0.0625 - 2 *
    /// 0.015625 = 0.15625, and `EaseOutExpo` at 0.2 is 1 - 2^-2 = 0.75. The back curves may leave
    /// the range from 0 to 1, hence 1.0877 and -0.09375.
    /// </summary>
    [Theory]
    [InlineData(EasingType.Linear, 2, 1)]
    [InlineData((EasingType)99, 0.3f, 0.3f)]
    [InlineData(EasingType.Smooth, 0.25f, 0.15625f)]
    [InlineData(EasingType.EaseOutQuad, 0.25f, 0.4375f)]
    [InlineData(EasingType.EaseInOutCubic, 0.75f, 0.9375f)]
    [InlineData(EasingType.EaseOutExpo, 0.2f, 0.75f)]
    [InlineData(EasingType.EaseOutBack, 0.5f, 1.0877f)]
    [InlineData(EasingType.EaseInOutBack, 0.25f, -0.09375f)]
    [InlineData(EasingType.EaseInOutElastic, 0.5f, 0.5f)]
    [InlineData(EasingType.EaseOutBounce, 0.5f, 0.9116f)]
    public void Curves_pass_through_their_known_points(EasingType type, float time, float expected) =>
        Assert.Equal(expected, BaseEasing.Ease(type, 0, 1, time), tolerance: 0.0001f);

    [Theory]
    [InlineData(TransitionInType.left, 10, 0, 0, 1, 0)]
    [InlineData(TransitionInType.up, 0, -10, 0, 1, 0)]
    [InlineData(TransitionInType.front, 0, 0, 10, 1, 0)]
    [InlineData(TransitionInType.growX, 0, 0, 0, 0, 0)]
    [InlineData(TransitionInType.rotateZ, 0, 0, 0, 1, 180)]
    [InlineData(TransitionInType.rotateZ_CC, 0, 0, 0, 1, -180)]
    public void A_kind_arrives_from_one_side_and_leaves_by_the_other(
        TransitionInType kind, float x, float y, float z, float width, float angle)
    {
        Node node = game.Root.AddChild("Mesh").With(new MeshRenderer());
        BaseTransition.StartTransitionInCustom(node, kind, wait: 0, time: 1);
        // No frame has run yet: the node must already stand in its starting pose, or it would show
        // for a moment at its destination.
        Assert.Equal((new Vector3(x, y, z), width, angle), (node.Position3, node.LocalScale.X, node.Angle));
        Assert.Equal(0, node.GetMeshColor().A);

        game.Run(1.1f);
        // The cast relies on both enums giving the same number to matching kinds, so their members
        // must stay aligned.
        BaseTransition.StartTransitionOutCustom(node, (TransitionOutType)kind, wait: 0, time: 1, destroy: false);
        game.Run(0.98f);
        // Just before the end the node is still active and almost at the mirrored offset. A linear
        // ride would still be about 0.2 short of 10, so the limit of 0.1 also needs an easing that
        // slows down.
        Assert.True(Vector3.Distance(-new Vector3(x, y, z), node.Position3) < 0.1f);
        Assert.Equal(-angle, node.Angle, tolerance: 1);

        game.Run(0.1f);
        Assert.False(node.ActiveSelf);
        // Once it has left, the node is switched off but has its resting look back, so that it can
        // be shown again without a transition.
        Assert.Equal(new LookState(Vector3.Zero, Vector3.Zero, Vector3.One, 1), WorldLook.OfMesh(node).Save());
    }

    [Fact]
    public void An_interface_element_slides_by_its_parent_and_takes_no_input_meanwhile()
    {
        Node panel = Panel(new BaseTransitionUI { transitionInType = TransitionInType.down, transitionInWait = 0.2f });
        // Interface transitions must run on unscaled time, so that a menu still moves while the
        // game is halted.
        Clock.TimeScale = 0;

        // The returned length includes the wait: 0.2 + 0.5 = 0.7 seconds.
        Assert.Equal(0.7f, panel.TransitionIn());
        game.Run(0.15f);
        // At 0.15 seconds the wait is not over, yet the panel is already held at its start, one
        // parent height above its place, and refuses input.
        Assert.Equal(new Vector2(0, Screen.Height), panel.Rect().AnchoredPosition);
        Assert.False(panel.Require<UiGroup>().Interactable);

        game.Run(0.6f);
        Assert.Equal(Vector2.Zero, panel.Rect().AnchoredPosition);
        Assert.True(panel.Require<UiGroup>() is { Interactable: true, IgnoreParentGroups: false, Alpha: 1 });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Showing_cuts_a_departure_and_plays_again_only_when_forced(bool force)
    {
        Node panel = Panel(new BaseTransitionUI());
        panel.TransitionIn();
        game.Run(0.2f);
        panel.TransitionOut();
        game.Run(0.2f);

        panel.TransitionIn(forceTransition: force);

        // Unforced, the panel is simply shown and neither transition runs; forced, the entry
        // starts again. In both cases the departure is off.
        Assert.Equal((force, false), (panel.IsOnTransitionIn(), panel.IsOnTransitionOut()));
        // Longer than any remainder of the cut departure, which must not switch the panel off
        // later.
        game.Run(1);
        Assert.True(panel.IsActive);
        Assert.True(panel.Require<UiGroup>() is { Interactable: true, Alpha: 1 });
    }

    [Fact]
    public void A_departure_ends_at_once_when_its_parent_is_switched_off()
    {
        Node panel = Panel(new BaseTransitionUI());
        panel.SetActive(true);
        panel.TransitionOut();
        game.Run(0.2f);

        panel.Parent!.SetActive(false);

        // No frame runs after the parent is switched off, so the departure has to finish within
        // that call: the panel itself becomes inactive and its alpha returns to 1.
        Assert.False(panel.ActiveSelf || panel.IsOnTransitionOut());
        Assert.Equal(1, panel.Require<UiGroup>().Alpha);
    }

    [Fact]
    public void A_notice_comes_and_goes_by_itself()
    {
        Node notice = game.Root.AddChild(new Node("Notice").With(new BaseTransition2D
        {
            transitionInAutoStart = true,
            transitionOutAutoStart = true,
            transitionOutDestroy = true,
        }));
        // At 0.7 seconds the entry is over and the departure has begun by itself; at 1.1 seconds
        // the node must be gone.
        game.Run(0.7f);
        Assert.True(notice.IsOnTransitionOut());
        game.Run(0.4f);
        Assert.True(notice.IsDestroyed);
    }

    [Fact]
    public void A_flash_repeats_and_then_calls_back()
    {
        Node panel = Panel(new BaseSimpleEffectsUI());
        panel.SetActive(true);
        int ends = 0;
        BaseSimpleEffectsUI.StartEffect(panel, EffectType.flash, count: 2, time: 1, () => ends++);

        // A step of 0.0625 is exact in binary, so twelve of them make exactly 0.75 seconds and the
        // alpha needs no tolerance. Nineteen more reach 1.9375, just short of the two seconds that
        // two flashes take.
        game.Step(12, secondsEach: 0.0625f);
        Assert.Equal(0.75f, panel.Require<UiGroup>().Alpha);
        game.Step(19, secondsEach: 0.0625f);
        Assert.Equal(0, ends);
        game.Run(1);
        Assert.Equal((1, 1), (ends, panel.Require<UiGroup>().Alpha));
    }

    [Theory]
    [InlineData(EffectType.pulse)]
    [InlineData(EffectType.spin)]
    [InlineData(EffectType.shake)]
    [InlineData(EffectType.flash)]
    public void Endless_effects_never_accumulate_and_stop_without_calling_back(EffectType type)
    {
        // Position, scale and angle differ from the defaults, so an effect that resets to defaults
        // instead of the node's own look is caught.
        Node node = game.Root.AddChild("Sprite").At(3, 4).Scaled(2).Turned(30).With(new SpriteRenderer());
        WorldLook look = WorldLook.OfSprite(node);
        LookState before = look.Save();
        for (int i = 0; i < 3; i++)
        {
            BaseSimpleEffects2D.StartEffect(node, type, count: 0, time: 1, () => Assert.Fail("It ended by itself."));
            // With one second per round, 2.3 seconds stop in the middle of a round. The next start
            // must therefore put back the resting look first, or the offsets would add up over the
            // three starts.
            game.Run(2.3f);
            Assert.NotEqual(before, look.Save());
        }

        node.Require<BaseSimpleEffects2D>().Stop();
        Assert.Equal(before, look.Save());
    }

    [Theory]
    [InlineData(EffectType.fadeout, 0)]
    [InlineData(EffectType.fadein, 1)]
    public void A_fade_leaves_its_result_behind(EffectType type, float alpha)
    {
        Node node = game.Root.AddChild("Sprite").With(new SpriteRenderer { Color = Color.White.WithAlpha(0.8f) });
        BaseSimpleEffects2D.StartEffect(node, type, count: 1, time: 1);
        game.Run(0.5f);
        // Halfway, both directions stand at half of the sprite's own alpha, 0.8 * 0.5 = 0.4. At
        // the end `fadein` leaves 1, not 0.8.
        Assert.Equal(0.4f, node.GetSpriteColor().A, tolerance: 0.01f);
        game.Run(1);
        Assert.Equal(alpha, node.GetSpriteColor().A);
    }

    [Fact]
    public void A_custom_start_adds_a_transition_and_leaves_a_running_one_alone()
    {
        Node panel = game.Root.AddChild("Canvas").Add<UiCanvas>().AddChild(new Node("Panel").Inactive());
        BaseTransitionUI transition = BaseTransitionUI.StartTransitionInCustom(panel, TransitionInType.grow, 0, 1);
        Assert.True(panel.ActiveSelf && panel.IsOnTransitionIn());
        // A second start during a running entry returns the same component and changes nothing:
        // the kind stays `grow` and the scale stays zero.
        Assert.Same(transition, BaseTransitionUI.StartTransitionInCustom(panel, TransitionInType.left, 0, 0));
        Assert.Equal((TransitionInType.grow, Vector2.Zero), (transition.transitionInType, panel.LocalScale));
        game.Run(1.1f);
        Assert.Equal(Vector2.One, panel.LocalScale);

        BaseTransitionUI.StartTransitionOutCustom(panel, TransitionOutType.shrink, 0, 0.5f, destroy: true);
        // This call is ignored too. Had it replaced the first, the panel would have faded at once
        // and not been destroyed.
        BaseTransitionUI.StartTransitionOutCustom(panel, TransitionOutType.fade, 0, 0, destroy: false);
        Assert.True(panel.IsOnTransitionOut());
        game.Run(0.6f);
        Assert.True(panel.IsDestroyed);
    }

    [Fact]
    public void A_mesh_spins_from_zero_pulses_in_depth_and_shakes_along_one_diagonal()
    {
        Node node = game.Root.AddChild("Mesh").At(1, 2).With(new MeshRenderer());
        node.LocalEuler = new Vector3(10, 20, 30);
        WorldLook look = WorldLook.OfMesh(node);
        LookState before = look.Save();

        BaseSimpleEffects.StartEffect(node, EffectType.spinY, count: 1, time: 1);
        game.Run(0.25f);
        // The spin replaces the angle about Y instead of adding to it: a quarter turn gives 90,
        // not 20 + 90 = 110.
        Assert.Equal(new Vector3(10, 90, 30), node.LocalEuler, new Near(0.5f));
        game.Run(1);
        Assert.Equal(before, look.Save());

        BaseSimpleEffects.StartEffect(node, EffectType.pulse, count: 1, time: 1);
        game.Run(0.5f);
        Assert.Equal(new Vector3(1.125f), node.LocalScale3, new Near(0.01f));

        BaseSimpleEffects.StartEffect(node, EffectType.shake, count: 0, time: 1);
        // The pulse was cut at its widest, so starting the shake must first bring the scale back,
        // before any frame runs.
        Assert.Equal(before, look.Save());
        game.Step();
        Vector3 offset = node.Position3 - before.Position;
        Assert.Equal(new Vector3(offset.X), offset, new Near(0.000001f));
        Assert.InRange(offset.X, -0.01f, 0.01f);
    }

    /// <summary>
    /// The panel starts inactive below an active canvas, so nothing plays until the test shows it.
    /// </summary>
    private Node Panel(Component animation) =>
        game.Root.AddChild("Canvas").Add<UiCanvas>().AddChild(new Node("Panel").Inactive().With(animation));
}
