namespace Quorrel.Engine;

/// <summary>The machine's recording devices, as the platform offers them. See <see cref="Microphone"/>.</summary>
public interface IMicrophone
{
    /// <summary>The names of the devices that can record, the system's default first.</summary>
    IReadOnlyList<string> Devices { get; }

    /// <summary>Starts capturing mono samples from the named device at the rate, or answers null when it cannot.</summary>
    IMicrophoneStream? Open(string device, int sampleRate);
}

/// <summary>Samples as a device captures them. Disposing it stops the capture.</summary>
public interface IMicrophoneStream : IDisposable
{
    /// <summary>Takes as many of the samples captured since the last read as fit, and answers how many it took.</summary>
    int Read(Span<float> samples);
}
