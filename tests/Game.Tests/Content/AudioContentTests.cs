/*
 * Checks the sound elements and the samples of the compositions. Clips are rendered in parallel
 * first, then each is paired with its composition and judged on peak level, on the step at its end
 * and, if it loops, on its length.
 */
namespace Lanterndeep.Game.Tests.Content;

public sealed class AudioContentTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_sound_element_has_a_clip_of_its_own()
    {
        List<BaseAudioElement> elements = [.. Assets.All<BaseAudioElement>()];

        Assert.DoesNotContain(elements, element => element.audioClip == null);
        Assert.Distinct(elements.Select(element => element.audioClip!.Id));
    }

    [Fact]
    public async Task Every_clip_is_audible_stays_below_full_scale_and_joins_its_ends_without_a_click()
    {
        List<Composition> compositions = [.. Assets.All<Composition>()];
        short[][] rendered = await Task.WhenAll(compositions.Select(composition => composition.Clip.Render()));

        Assert.All(compositions.Zip(rendered), pair =>
        {
            (Composition composition, short[] samples) = pair;
            Assert.InRange(samples.Max(Math.Abs) / (float)short.MaxValue, 0.2f, 0.99f);

            // A loop's end meets its beginning; any other clip's meets silence.
            int next = composition.loops ? samples[0] : 0;
            // The largest change between samples two apart, near the end, sets what is usual for
            // this clip. If that is 300, the join may jump by up to 700. The clip needs at least
            // 403 samples.
            int usualStep = Enumerable.Range(2, 400).Max(i => Math.Abs(samples[^i] - samples[^(i + 2)]));
            Assert.True(Math.Abs(samples[^2] - next) <= (2 * usualStep) + 100, $"{composition} ends in a click");
            Assert.True(!composition.loops || composition.Clip.Duration >= 60, $"{composition} repeats too soon");
        });
    }
}
