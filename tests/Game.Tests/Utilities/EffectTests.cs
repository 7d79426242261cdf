/*
 * Checks small visual effects by running them in a driven game and comparing the outcome with
 * values worked out by hand. Each test hangs a node with the effect under the game's root,
 * advances time by steps or seconds, and reads back the alpha, scale, position or colour. xUnit
 * creates the class anew for each case, so no case sees the nodes of another.
 */
namespace Lanterndeep.Game.Tests.Utilities;

public sealed class EffectTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(60)]
    [InlineData(600)]
    public void Particles_fade_in_their_time_at_any_frame_rate_and_then_switch_off(int framesASecond)
    {
        ParticleFade fade = game.Root.AddChild("Embers").With(new ParticleSystem("logo_embers")).Add<ParticleFade>();
        game.Step();
        fade.FadeOut();
        // Half a second passes either way, as 30 steps of 1/60 or 300 steps of 1/600, and alpha
        // should be about half of 255.
        game.Step(framesASecond / 2, 1f / framesASecond);
        Assert.Equal(127, fade.GetMaxAlpha(), tolerance: 2);
        Assert.True(game.RunUntil(() => !fade.Node.ActiveSelf, 5));

        fade.Play();
        game.Step();
        Assert.Equal(255, fade.GetMaxAlpha());
    }

    [Fact]
    public void A_pulse_swells_then_shrinks()
    {
        Node node = game.Root.AddChild("Glow").With(new AnimPulse { animationTime = 2, pulseOffset = 0.1f });
        // One pulse lasts 2 seconds, so samples every half second meet the peak, the middle, the
        // trough and the middle, and the fifth meets the peak again.
        foreach (float scale in (float[])[1.1f, 1, 0.9f, 1, 1.1f])
        {
            game.Run(0.5f);
            Assert.Equal(scale, node.LocalScale.X, tolerance: 0.005f);
        }
    }

    [Theory]
    [InlineData(false, -1.5f)]
    [InlineData(true, 1.5f)]
    public void A_translation_wraps_on_its_own_axis(bool reverse, float y)
    {
        Node node = game.Root.AddChild("Cloud").At(7, 0).With(new AnimTranslate
        {
            axis = AxisNames.Y,
            minValue = -2,
            maxValue = 2,
            speed = 1,
            reverseDirection = reverse,
        });
        // From 0 at speed 1 the cloud would reach 2.5, which is 0.5 past the maximum, so it comes
        // in again at the minimum and stands at -1.5. Reversed, the signs swap.
        game.Run(2.5f);
        Assert.True(node.DistanceTo(new Vector2(7, y)) < 0.05f);
    }

    [Fact]
    public void Floating_reaches_as_far_in_the_world_whatever_the_scale()
    {
        // Equal ends of the range fix the reach at 0.5. The rock's local y of 1 under a scale of 4
        // is 4 in the world, hence 3.5 to 4.5; a reach scaled by the parent would give 2 to 6.
        var config = new FloatingMotionConfig { timeRange = new(1, 2), yFactorRange = new(0.5f, 0.5f) };
        Node node = game.Root.AddChild("Island").Scaled(4).AddChild("Rock").At(0, 1);
        node.Add(new FloatingMotion { config = config });
        List<float> heights = [];
        for (int i = 0; i < 240; i++)
        {
            game.Step();
            heights.Add(node.Position.Y);
        }

        Assert.Equal(3.5f, heights.Min(), tolerance: 0.01f);
        Assert.Equal(4.5f, heights.Max(), tolerance: 0.01f);
    }

    [Fact]
    public void A_layer_follows_the_camera_only_within_the_area()
    {
        var map = new Node("Map");
        Node hills = map.AddChild("Hills").At(1, 1).With(new ParallaxElement { parallaxDepth = 0.5f });
        var config = new ParallaxConfig { size = new Vector2(8), movement = Vector2.One };
        game.Root.AddChild(map.With(new ParallaxManager { parallaxConfig = config, parallaxCenter = map }));
        game.Root.AddChild("Camera").At(2, -100).Add<Camera>();
        game.Step();
        // The size of 8 allows 4 units each way, so the camera's (2, -100) counts as (2, -4). Half
        // of that is (1, -2), added to the start at (1, 1).
        Assert.Equal(new Vector2(2, -1), hills.Position);
    }

    [Fact]
    public void A_style_falls_back_to_its_last_variant_and_skips_empty_tables()
    {
        var image = new UiImage { Sprite = Assets.Get<Sprite>("brand/icon") };
        var style = new UIFormatter_Image { sprite = new(), color = new() { values = [Color.White, Tone.Gold] } };
        game.Root.AddChild("Icon").With(image, style);
        // Variant 5 is past the two colours, so the last one is used, and the empty sprite table
        // leaves the icon as it was.
        style.Apply(5);
        Assert.Equal(("brand/icon", Tone.Gold), (image.Sprite.Id, image.Color));
    }
}
