/*
 * Composes short clips from YAML, renders them and measures the samples, so that pitch, volume and
 * pausing are checked without a sound card. The `Speaker` given to the game takes nothing from the
 * mixer; sound moves on only when a test calls `Mix`, mostly through `Peak`. Clips are rendered
 * before they are played.
 */
namespace Lanterndeep.Engine.Tests.Audio;

public sealed class SynthesiserTests : IDisposable
{
    private readonly Simulator game = new(new SimulatedMachine { Audio = new Speaker() });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("sine", "A4", 440)]
    [InlineData("saw", "Bb2", 116.5f)]
    [InlineData("pluck", "F#5", 740)]
    [InlineData("triangle", "\"5'\"", 784)]
    public async Task A_note_sounds_at_its_pitch(string wave, string notes, float hertz)
    {
        // The low-pass at the note's own pitch weakens the overtones, which could otherwise cross
        // zero more than once per period.
        short[] samples = await Compose($"{{wave: {wave}, sustain: 1, lowpass: {hertz}}}", notes).Render();

        // Samples alternate between two channels, so even indexes follow one of them. Rises
        // through zero over `SampleRate` frames, which is one second, are counted, and that count
        // is the pitch in hertz.
        int rises = Enumerable.Range(1, Mixer.SampleRate).Count(i => samples[2 * (i - 1)] < 0 && samples[2 * i] >= 0);

        Assert.Equal(hertz, rises, tolerance: 2);
    }

    [Fact]
    public async Task The_mixer_follows_the_volumes_and_does_not_clip_under_a_pile_of_sounds()
    {
        AudioClip clip = Compose("{sustain: 1}", "A4");
        await clip.Render();
        SoundSource first = game.Root.Add(new SoundSource { Clip = clip });
        first.Play();
        float full = Peak();

        (first.Volume, game.Runtime.Mixer.Volume) = (0.5f, 0.5f);
        // The two volumes multiply: 0.5 * 0.5 leaves a quarter.
        Assert.Equal(full / 4, Peak(), 0.005f);

        first.Stop();
        Assert.Equal(0, Peak());

        game.Runtime.Mixer.Volume = 1;
        Enumerable.Range(0, 20).ToList().ForEach(_ => game.Root.Add(new SoundSource { Clip = clip }).Play());
        // Twenty equal sounds would add up to far more than 1, so the mixer has to hold the sum
        // just below it.
        Assert.InRange(Peak(), 0.9f, 0.99f);
    }

    [Fact]
    public async Task A_paused_sound_is_silent_and_goes_on_where_it_stopped()
    {
        AudioClip clip = Compose("{sustain: 1}", "A4");
        await clip.Render();
        SoundSource source = game.Root.Add(new SoundSource { Clip = clip });
        source.Play();
        float full = Peak();

        source.IsPaused = true;
        // Game time and mixer both go well past the clip's end. If either moved a paused sound on,
        // it would be over when resumed.
        game.Run(2 * clip.Duration);
        game.Runtime.Mixer.Mix(new float[10 * Mixer.SampleRate]);
        Assert.Equal(0, Peak());

        source.IsPaused = false;
        Assert.Equal(full, Peak(), 0.05f);
        Assert.True(source.IsPlaying);
    }

    private AudioClip Compose(string layer, string notes)
    {
        // The notes enter the YAML as they stand, so a note with an apostrophe must bring its own
        // quotes.
        string yaml = $"Sound test: {{seconds: 2, tracks: [{{patch: {{layers: [{layer}]}}, notes: {notes}}}]}}";
        game.Runtime.Content.Load([ContentNode.Parse("test.yaml", yaml)]);
        return Assets.Get<AudioClip>("test");
    }

    /// <summary>The highest sample once the volumes have settled.</summary>
    private float Peak()
    {
        // Each call also moves playing sounds on by this buffer; its first half is left out
        // because volume changes take a moment.
        var output = new float[4096];
        game.Runtime.Mixer.Mix(output);
        return output[2048..].Max();
    }

    private sealed class Speaker : IAudioOutput
    {
        public void Play(Mixer mixer)
        {
        }
    }
}
