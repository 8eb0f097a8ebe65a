/*
 * Lists the recording devices and opens captures on them through RecordingCalls. Open finds the
 * device by name, starts an SDL stream and wraps it in a Stream, which the caller reads by polling
 * and must dispose. A static count of open streams backs IsListening, which keeps the game loop
 * drawing at its full rate during a capture.
 */
using System.Runtime.InteropServices;
using static Quorrel.Desktop.RecordingCalls;

namespace Quorrel.Desktop;

/// <summary>Records from the system's recording devices. The desktop asks no leave of its own: the game asks the player.</summary>
internal sealed unsafe class SdlMicrophone : IMicrophone
{
    private static int listening;

    /// <summary>
    /// When this fails, Devices is empty and Open answers null.
    /// </summary>
    private readonly bool hasAudio = InitSubSystem(InitAudio);

    /// <summary>Whether any capture is open: a player playing by voice sends no input events.</summary>
    public static bool IsListening => Volatile.Read(ref listening) > 0;

    public IReadOnlyList<string> Devices
    {
        get
        {
            if (!hasAudio)
                return [];
            var count = 0;
            var ids = GetRecordingDevices(&count);
            if (ids is null)
                return [];
            try
            {
                // Spread into a list at once, because the ids are freed on the way out. Devices
                // without a name are left out.
                return [.. Enumerable.Range(0, count).Select(i => Name(ids[i])).Where(name => name.Length > 0)];
            }
            finally
            {
                Free(ids);
            }
        }
    }

    public IMicrophoneStream? Open(string device, int sampleRate)
    {
        if (!hasAudio)
            return null;
        var spec = new AudioSpec { Format = FormatFloat32, Channels = 1, Frequency = sampleRate };
        // Without a callback the samples gather in the stream until Read takes them.
        var stream = OpenDeviceStream(Find(device), &spec, IntPtr.Zero, IntPtr.Zero);
        if (stream == IntPtr.Zero || !ResumeStreamDevice(stream))
        {
            Log.Warning($"The microphone could not be opened. {Error()}");
            if (stream != IntPtr.Zero)
                DestroyStream(stream);
            return null;
        }
        // Counted only once the device runs, so that each count is matched by one Dispose.
        Interlocked.Increment(ref listening);
        return new Stream(stream);
    }

    private static string Name(uint id) => Marshal.PtrToStringUTF8((IntPtr)GetDeviceName(id)) ?? "";

    /// <summary>
    /// The first device of that exact name wins. An unknown name, or a list that cannot be read,
    /// falls back to the system's default.
    /// </summary>
    private static uint Find(string device)
    {
        var count = 0;
        var ids = GetRecordingDevices(&count);
        if (ids is null)
            return DefaultRecordingDevice;
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (Name(ids[i]) == device)
                    return ids[i];
            }
            return DefaultRecordingDevice;
        }
        finally
        {
            Free(ids);
        }
    }

    private sealed class Stream(IntPtr stream) : IMicrophoneStream
    {
        private IntPtr handle = stream;

        public int Read(Span<float> samples)
        {
            if (handle == IntPtr.Zero)
                return 0;
            fixed (float* buffer = samples)
            {
                var bytes = GetStreamData(handle, buffer, samples.Length * sizeof(float));
                // Bytes become samples, 4096 giving 1024; a failure, reported as -1, reads as no
                // samples.
                return bytes > 0 ? bytes / sizeof(float) : 0;
            }
        }

        public void Dispose()
        {
            // A second Dispose stops here, or the count would drop twice.
            if (handle == IntPtr.Zero)
                return;
            DestroyStream(handle);
            handle = IntPtr.Zero;
            Interlocked.Decrement(ref listening);
        }
    }
}
