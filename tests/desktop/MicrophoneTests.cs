namespace Quorrel.Desktop.Tests;

public sealed class MicrophoneTests
{
    // The library's own stand-in driver records silence, so the calls can be made on a machine with no sound card.
    [Fact]
    public void TheRecordingDevicesAreListedOpenedReadAndClosed()
    {
        SDL.SDL3.SDL_SetHint("SDL_AUDIO_DRIVER", "dummy");
        var microphone = new SdlMicrophone();
        var names = microphone.Devices;
        Assert.All(names, name => Assert.False(string.IsNullOrWhiteSpace(name)));

        using var stream = microphone.Open(names.FirstOrDefault() ?? "", 44100);
        Assert.True(stream is not null, $"{names.Count} devices; {RecordingCalls.Error()}");
        Assert.NotEmpty(names);
        var samples = new float[1024];
        Thread.Sleep(50);
        Assert.InRange(stream.Read(samples), 0, samples.Length);
        Assert.All(samples, sample => Assert.InRange(sample, -1, 1));
    }
}
