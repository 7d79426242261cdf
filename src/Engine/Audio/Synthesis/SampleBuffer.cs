using System.Runtime.InteropServices;

namespace Lanterndeep.Engine.Audio.Synthesis;

/// <summary>
/// Silent samples outside the managed heap. A piece of music is mixed in tens of megabytes, which as garbage would
/// stay with the process long after it is done.
/// </summary>
internal readonly unsafe struct SampleBuffer(int count) : IDisposable
{
    private readonly void* memory = NativeMemory.AllocZeroed((nuint)count, sizeof(float));

    public Span<float> Samples => new(memory, count);

    public void Dispose() => NativeMemory.Free(memory);
}
