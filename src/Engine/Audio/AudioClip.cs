namespace Lanterndeep.Engine.Audio;

/// <summary>A sound or a piece of music. Its length is known at once; its samples are made in the background.</summary>
public sealed class AudioClip(string id, float duration, Func<short[]> render)
{
    private Task<short[]>? rendering;

    public string Id => id;

    public float Duration => duration;

    /// <summary>Interleaved stereo at the mixer's rate, or null until they are ready.</summary>
    internal short[]? Samples => rendering is { IsCompletedSuccessfully: true } done ? done.Result : null;

    /// <summary>Begins making the samples, unless that was done before.</summary>
    public Task<short[]> Prepare() => rendering ??= Task.Run(render);
}
