using System.Runtime.InteropServices;

namespace Quorrel.Engine;

/// <summary>
/// A large block kept outside the collected heap, whose large and pinned parts are not compacted: there, a block that
/// died left a hole that kept its memory committed for a level or more. The allocator gives a block this large pages of
/// its own, handed back as soon as it is freed: when disposed, or else once nothing holds it.
/// </summary>
/// <remarks>A span of it is good only while the buffer is held.</remarks>
internal sealed unsafe class NativeBuffer<T> : IDisposable
    where T : unmanaged
{
    private static long bytesHeld;
    private T* start;

    static NativeBuffer() => NativeBuffers.Count(typeof(T).Name, static () => BytesHeld);

    /// <summary>Zeros, that many of them.</summary>
    public NativeBuffer(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Length = length;
        start = (T*)NativeMemory.AllocZeroed((nuint)length, (nuint)sizeof(T));
        // The collector would otherwise see it as a few bytes, and be in no hurry to let it go.
        GC.AddMemoryPressure(Math.Max(1, Bytes));
        Interlocked.Add(ref bytesHeld, Bytes);
    }

    /// <summary>What the buffers of this kind hold now, in bytes.</summary>
    public static long BytesHeld => Interlocked.Read(ref bytesHeld);

    public int Length { get; }

    public Span<T> Span
    {
        get
        {
            ObjectDisposedException.ThrowIf(start is null, this);
            return new(start, Length);
        }
    }

    public T this[int index] => Span[index];

    private long Bytes => (long)Length * sizeof(T);

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    ~NativeBuffer() => Free();

    private void Free()
    {
        if (start is null)
            return;
        NativeMemory.Free(start);
        start = null;
        GC.RemoveMemoryPressure(Math.Max(1, Bytes));
        Interlocked.Add(ref bytesHeld, -Bytes);
    }
}
