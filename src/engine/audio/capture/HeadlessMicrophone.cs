namespace Quorrel.Engine;

/// <summary>
/// The microphone of a world with no window: it has no device until one is named, and then plays a signal of time on the
/// real clock, silence unless told otherwise.
/// </summary>
public sealed class HeadlessMicrophone : IMicrophone
{
    public List<string> DeviceNames { get; } = [];

    /// <summary>The sample at a number of seconds after the capture began.</summary>
    public Func<double, float> Signal { get; set; } = static _ => 0;

    /// <summary>False stands for a device that opens but never delivers a sample.</summary>
    public bool Delivers { get; set; } = true;

    public IReadOnlyList<string> Devices => DeviceNames;

    public IMicrophoneStream? Open(string device, int sampleRate) =>
        DeviceNames.Contains(device) ? new Stream(this, sampleRate, GameTime.RealExact) : null;

    private sealed class Stream(HeadlessMicrophone owner, int sampleRate, double openedAt) : IMicrophoneStream
    {
        private long given;

        public int Read(Span<float> samples)
        {
            if (!owner.Delivers)
                return 0;
            var due = (long)((GameTime.RealExact - openedAt) * sampleRate);
            var count = (int)Math.Min(samples.Length, due - given);
            for (var i = 0; i < count; i++)
                samples[i] = owner.Signal((given + i) / (double)sampleRate);
            given += Math.Max(count, 0);
            return Math.Max(count, 0);
        }

        public void Dispose() { }
    }
}
