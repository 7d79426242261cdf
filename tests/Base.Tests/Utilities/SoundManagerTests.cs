/*
 * Checks the sound manager's fades, its limits on effects and its changes of music. Effects go
 * through Play, which starts them one step apart so that they differ in age; the tests then ask
 * the manager which are still playing. Overall volume is read from the simulator's mixer, and
 * music from the SoundSource on the manager's node.
 */
namespace Lanterndeep.Base.Tests.Utilities;

public sealed class SoundManagerTests : IDisposable
{
    private readonly Simulator game = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the simulator exists before the manager is
    /// created; keep this order.
    /// </summary>
    private readonly Sounds sounds = Sounds.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void All_sound_fades_in_over_the_first_second()
    {
        Assert.Equal(0, game.Runtime.Mixer.Volume);
        game.Run(0.5f);
        Assert.Equal(0.5f, game.Runtime.Mixer.Volume, tolerance: 0.02f);
        game.Run(0.6f);
        Assert.Equal(1, game.Runtime.Mixer.Volume);
    }

    [Fact]
    public void The_master_fades_out_or_comes_back_at_once()
    {
        game.Run(1);
        sounds.EnableMaster(false);
        // The state changes at once, while the volume takes a second to follow.
        Assert.False(sounds.IsMasterEnabled());
        game.Run(0.5f);
        Assert.Equal(0.5f, game.Runtime.Mixer.Volume, tolerance: 0.02f);
        game.Run(0.6f);
        Assert.Equal(0, game.Runtime.Mixer.Volume);

        sounds.EnableMaster(true, immediate: true);
        Assert.Equal((true, 1f), (sounds.IsMasterEnabled(), game.Runtime.Mixer.Volume));
    }

    [Fact]
    public void Stopping_an_effect_leaves_the_others_playing()
    {
        BaseAudioElement[] effects = Play((0, 0), (1, 0));
        sounds.StopSound(effects[0]);
        sounds.StopSound(null);
        Assert.Equal((false, true), (sounds.IsPlayingSound(effects[0]), sounds.IsPlayingSound(effects[1])));
    }

    [Fact]
    public void An_effect_is_not_restarted_within_its_interval()
    {
        BaseAudioElement effect = Play((0, 0))[0];
        sounds.StopAllSounds();
        sounds.PlaySound(effect);
        Assert.False(sounds.IsPlayingSound(effect));

        game.Run(0.6f);
        sounds.PlaySound(effect);
        Assert.True(sounds.IsPlayingSound(effect));
    }

    /// <summary>
    /// Each sign tells whether the sound in that position is still heard. In the last two rows no
    /// group is shared, but only five sounds fit in all: the sixth is dropped if it is the least
    /// important, and otherwise the oldest of the lowest priority goes.
    /// </summary>
    [Theory]
    [InlineData("0 0 0", "0 0 0", "-++")] // A full group loses its oldest,
    [InlineData("0 0 0", "2 1 1", "+-+")] // or its least important,
    [InlineData("3 3 3", "4 4 2", "+++")] // but grows for a sound that outranks none of it.
    [InlineData("1 2 3 4 5 6", "1 1 1 1 1 0", "+++++-")]
    [InlineData("1 2 3 4 5 6", "2 1 1 1 1 1", "+-++++")]
    public void A_new_effect_pushes_out_the_oldest_least_important(string groups, string priorities, string heard)
    {
        BaseAudioElement[] effects =
            Play([.. groups.Split(' ').Select(int.Parse).Zip(priorities.Split(' ').Select(int.Parse))]);
        game.Run(0.6f);
        Assert.Equal(heard, string.Concat(effects.Select(effect => sounds.IsPlayingSound(effect) ? '+' : '-')));
    }

    [Fact]
    public void A_voice_that_was_cut_while_fading_plays_its_next_sound_in_full()
    {
        // The third sound pushes out the first, which is still fading when all are stopped. That
        // fade must not carry over and silence the next sound.
        Play((0, 0), (0, 0), (0, 0));
        sounds.StopAllSounds();
        BaseAudioElement next = Element();
        sounds.PlaySound(next);
        game.Run(1);
        Assert.True(sounds.IsPlayingSound(next));
    }

    [Fact]
    public void Music_changes_by_two_fades_even_while_paused_and_is_never_restarted()
    {
        (BaseAudioElement first, BaseAudioElement second) = (Element(), Element());
        SoundSource source = sounds.Node.Require<SoundSource>();
        second.volume = 0.5f;
        // With the time scale at zero, the music and its fades have to run on unscaled time.
        Clock.TimeScale = 0;
        sounds.SetMusicVolume(0.8f);
        sounds.PlayMusic(first);
        game.Run(1);
        sounds.PlayMusic(first);
        Assert.Equal(1, source.Time, tolerance: 0.01f);

        sounds.PlayMusic(second);
        game.Step(5);
        Assert.Same(first.audioClip, source.Clip);
        // This is the old clip on its way down; the 0.4 further on is the music volume 0.8 times
        // the new clip's 0.5.
        Assert.Equal(0.4f, source.Volume, tolerance: 0.01f);
        game.Run(0.4f);
        Assert.Equal((second.audioClip, 0.4f), (source.Clip, source.Volume));

        sounds.StopMusic();
        game.Run(0.3f);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// The clip lasts 10 seconds, longer than any test plays it, so a sound that has stopped was
    /// stopped by the manager.
    /// </summary>
    private static BaseAudioElement Element(int group = 0, int priority = 0) =>
        new() { audioClip = new AudioClip("tone", 10, () => []), group = group, priority = priority };

    private BaseAudioElement[] Play(params (int Group, int Priority)[] wanted)
    {
        game.Run(1);
        BaseAudioElement[] effects = [.. wanted.Select(effect => Element(effect.Group, effect.Priority))];
        foreach (BaseAudioElement effect in effects)
        {
            sounds.PlaySound(effect);
            game.Step();
        }

        return effects;
    }

    private sealed class Sounds : BaseSoundManager<Sounds>;
}
