namespace Lanterndeep.Engine.Platform;

/// <summary>A device that pulls its samples from the mixer, on a thread of its own.</summary>
public interface IAudioOutput
{
    void Play(Mixer mixer);
}
