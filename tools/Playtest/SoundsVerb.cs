/*
 * Renders the clip of each composition to 16-bit samples and writes them, behind a hand-built
 * 44-byte header, to a WAV file named after the clip's id.
 */
using System.Runtime.InteropServices;

namespace Lanterndeep.Playtest;

/// <summary><c>sounds DIR</c>: every sound and piece of music as a WAV file, to listen to or measure.</summary>
public static class SoundsVerb
{
    public static bool Run(Arguments arguments)
    {
        string folder = Directory.CreateDirectory(arguments.Word(0, "the folder for the sounds")).FullName;
        using var game = new GameDriver();
        List<AudioClip> clips = [.. Assets.All<Composition>().Select(composition => composition.Clip)];
        // Reading Result waits for each render to end, so the clips are written one after another.
        clips.ForEach(clip => WriteWav(Path.Combine(folder, $"{clip.Id}.wav"), clip.Render().Result));
        Console.WriteLine($"RENDERED {clips.Count} clips");
        return true;
    }

    private static void WriteWav(string path, short[] samples)
    {
        // The types matter as much as the values: BinaryWriter writes two bytes for a short and
        // four for an int, as the header's fields require.
        const short Pcm = 1, FrameBytes = Mixer.Channels * sizeof(short), SampleBits = 16;
        // 36 is 4 for "WAVE", 24 for the format chunk with its own header, and 8 for the data
        // chunk's header.
        const int FormatBytes = 16, HeaderBytesAfterSize = 36;
        ReadOnlySpan<byte> data = MemoryMarshal.AsBytes(samples.AsSpan());
        using var wav = new BinaryWriter(File.Create(path));
        wav.Write("RIFF"u8);
        wav.Write(HeaderBytesAfterSize + data.Length);
        wav.Write("WAVEfmt "u8);
        wav.Write(FormatBytes);
        wav.Write(Pcm);
        wav.Write((short)Mixer.Channels);
        wav.Write(Mixer.SampleRate);
        wav.Write(Mixer.SampleRate * FrameBytes);
        wav.Write(FrameBytes);
        wav.Write(SampleBits);
        wav.Write("data"u8);
        wav.Write(data.Length);
        wav.Write(data);
    }
}
