namespace Lanterndeep.Engine.Audio;

/// <summary>A sound or a piece of music. Its length is known at once; its samples are made in the background.</summary>
public sealed class AudioClip(string id, float duration, Func<short[]> render)
{
    /// <summary>Longer clips take too much memory to keep: they are made anew each time they begin.</summary>
    private const float LongestKept = 10;

    private Task<short[]>? kept;

    public string Id => id;

    public float Duration => duration;

    internal bool IsKept => duration <= LongestKept;

    /// <summary>The samples, as interleaved stereo at the mixer's rate.</summary>
    public Task<short[]> Render()
    {
        Task<short[]> samples = kept ?? Task.Run(render);
        kept = IsKept ? samples : null;
        return samples;
    }

    /// <summary>Begins to make the samples for the next <see cref="Render"/>.</summary>
    internal void Preload() => kept ??= Task.Run(render);
}
