/*
 * Pairs each clip being recorded with the open stream that feeds it. Start adds a pair,
 * OnFrameStart drains the stream into the clip, and the pair leaves through Close, whether End, a
 * full clip or the module's stopping calls for it. The clip outlives its pair and keeps its
 * samples, with IsRecording false.
 */
namespace Quorrel.Engine;

/// <summary>The recordings of this world, filled from their devices at the start of each frame.</summary>
internal sealed class MicrophoneCapture : EngineModule
{
    private const int ChunkSamples = 1024;

    private readonly List<(MicrophoneClip Clip, IMicrophoneStream Stream)> recordings = [];
    private readonly float[] chunk = new float[ChunkSamples];

    public IMicrophone Device { get; set; } = new HeadlessMicrophone();
    public bool IsAsking { get; set; }

    public MicrophoneClip Start(string? deviceName, bool loop, int lengthSec, int frequency)
    {
        // Ending the device's earlier recording first leaves at most one for a name.
        End(deviceName);
        var name = string.IsNullOrEmpty(deviceName) ? Device.Devices.FirstOrDefault() ?? "" : deviceName;
        var clip = new MicrophoneClip(name, frequency, lengthSec * frequency, loop);
        // Without leave, a name or a stream, the clip goes back unlisted, its IsRecording still
        // false.
        var stream = Microphone.HasPermission && name.Length > 0 ? Device.Open(name, frequency) : null;
        if (stream is null)
            return clip;
        clip.IsRecording = true;
        recordings.Add((clip, stream));
        return clip;
    }

    public void End(string? deviceName)
    {
        // Close removes from the list, so the loop walks a copy.
        foreach (var recording in recordings.Where(each => Matches(each.Clip, deviceName)).ToList())
            Close(recording);
    }

    /// <summary>
    /// With no match the default pair has a null Clip.
    /// </summary>
    public MicrophoneClip? Find(string? deviceName) => recordings.LastOrDefault(each => Matches(each.Clip, deviceName)).Clip;

    public override void OnFrameStart()
    {
        foreach (var recording in recordings.ToList())
        {
            int count;
            // A long frame may take several chunks. Write clears IsRecording once a clip that does
            // not loop is full; the chunk read after that is dropped.
            while ((count = recording.Stream.Read(chunk)) > 0 && recording.Clip.IsRecording)
                recording.Clip.Write(chunk.AsSpan(0, count));
            if (!recording.Clip.IsRecording)
                Close(recording);
        }
    }

    public override void OnStopped()
    {
        foreach (var recording in recordings.ToList())
            Close(recording);
    }

    private bool Matches(MicrophoneClip clip, string? deviceName) =>
        string.IsNullOrEmpty(deviceName) ? clip.Device == (Device.Devices.FirstOrDefault() ?? "") : clip.Device == deviceName;

    private void Close((MicrophoneClip Clip, IMicrophoneStream Stream) recording)
    {
        recording.Clip.IsRecording = false;
        recording.Stream.Dispose();
        recordings.Remove(recording);
    }
}
