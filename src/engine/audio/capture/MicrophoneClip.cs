namespace Quorrel.Engine;

/// <summary>
/// A recording in progress: a ring of samples that the device fills as the frames go by. Give it to a
/// <see cref="SoundSource.Recording"/> to measure it.
/// </summary>
public sealed class MicrophoneClip
{
    private readonly float[] samples;
    private long written;

    internal MicrophoneClip(string device, int frequency, int lengthSamples, bool loop)
    {
        (Device, Frequency, Loop) = (device, frequency, loop);
        samples = new float[Math.Max(lengthSamples, 1)];
    }

    public string Device { get; }

    /// <summary>Samples a second.</summary>
    public int Frequency { get; }

    /// <summary>Whether the recording starts over at its beginning once full, rather than stopping.</summary>
    public bool Loop { get; }

    public int Length => samples.Length;

    /// <summary>The sample that will be written next.</summary>
    public int Position => (int)(written % samples.Length);

    public bool IsRecording { get; internal set; }

    /// <summary>Copies the newest samples, oldest first; where fewer were recorded, the first are silence.</summary>
    public void ReadLatest(Span<float> into)
    {
        into.Clear();
        var count = (int)Math.Min(Math.Min(into.Length, written), samples.Length);
        for (var i = 0; i < count; i++)
        {
            var index = (int)((written - count + i) % samples.Length);
            into[into.Length - count + i] = samples[index];
        }
    }

    internal void Write(ReadOnlySpan<float> captured)
    {
        foreach (var sample in captured)
        {
            if (!Loop && written >= samples.Length)
            {
                IsRecording = false;
                return;
            }
            samples[written % samples.Length] = sample;
            written++;
        }
    }
}
