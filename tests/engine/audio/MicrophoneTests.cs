/*
 * Tests the spectrum and loudness arithmetic on computed samples, and recording through a fake
 * device whose signal is a function of time. The recording tests create a TestWorld, install the
 * device with Fake and settle permission before they expect a clip to record. Stepping the world
 * then moves the recording forward, so no real microphone or waiting is involved. The device and
 * the permission are reached through static members of Microphone, not through an object each test
 * owns.
 */
namespace Quorrel.Engine.Tests;

public sealed class MicrophoneTests
{
    private const int Rate = 44100, Bins = 1024;

    [Theory]
    [InlineData(FftWindow.Rectangular)]
    [InlineData(FftWindow.Hamming)]
    [InlineData(FftWindow.Hanning)]
    [InlineData(FftWindow.BlackmanHarris)]
    public void ASinePeaksInTheBinOfItsFrequencyAtHalfItsAmplitude(FftWindow window)
    {
        const float hertz = 1000, amplitude = 0.5f;
        var samples = Enumerable.Range(0, Bins * 2).Select(i => amplitude * MathF.Sin(2 * MathF.PI * hertz * i / Rate)).ToArray();
        var bins = new float[Bins];

        Spectrum.Compute(samples, bins, window);

        var peak = Array.IndexOf(bins, bins.Max());
        // A bin is 44100 / 2048 = 21.5 Hz wide, so 1000 Hz falls at 46.4 and rounds to bin 46.
        Assert.Equal(Maths.RoundToInt(hertz * Bins * 2 / Rate), peak);
        // The tone lies between two bins and shares its energy with the neighbour, so the peak may
        // fall well short of half the amplitude.
        Assert.InRange(bins[peak], 0.3f * amplitude, 0.51f * amplitude);
        Assert.True(bins[peak - 10] < bins[peak] / 10, "the energy stays near its frequency");
    }

    [Theory]
    [InlineData(0f, -160f)]
    [InlineData(0.1f, 0f)]
    [InlineData(1f, 20f)]
    [InlineData(0.01f, -20f)]
    public void LoudnessIsReadInDecibelsAgainstTheReference(float amplitude, float decibels)
    {
        // A square wave's RMS equals its amplitude, so 1 against a reference of 0.1 gives 20 *
        // log10(10) = 20 dB; silence gives the floor of -160.
        var square = Enumerable.Range(0, 256).Select(i => i % 2 == 0 ? amplitude : -amplitude).ToArray();
        Assert.Equal(amplitude, Loudness.Rms(square), 0.0001f);
        Assert.Equal(decibels, Loudness.Decibels(Loudness.Rms(square), 0.1f, -160), 0.01f);
    }

    [Fact]
    public void RecordingWaitsForLeaveWhichIsRememberedOnceGiven()
    {
        using var world = new TestWorld();
        var fake = Fake(_ => 0.25f);

        Assert.False(Microphone.Start("", loop: true, 10, Rate).IsRecording);
        Microphone.RequestPermission();
        Assert.True(Microphone.IsAskingPermission);
        Microphone.AnswerPermission(false);
        Assert.False(Microphone.HasPermission);

        // A refusal does not settle the matter: asking again can still lead to leave, while after
        // a grant a request opens no question.
        Microphone.RequestPermission();
        Microphone.AnswerPermission(true);
        Microphone.RequestPermission();
        Assert.False(Microphone.IsAskingPermission);
        Assert.True(Microphone.HasPermission);

        var clip = Microphone.Start("", loop: true, 10, Rate);
        world.Run(0.5f);
        Assert.True(Microphone.IsRecording(fake.DeviceNames[0]));
        Assert.InRange(Microphone.GetPosition(""), Rate * 0.45f, Rate * 0.55f);
        Microphone.End("");
        Assert.False(clip.IsRecording);
    }

    [Fact]
    public void ASourceMeasuresWhatItRecordsAndSendsNoneOfItToTheSpeakers()
    {
        using var world = new TestWorld();
        Fake(t => 0.8f * MathF.Sin((float)(2 * Math.PI * 440 * t)));
        Microphone.AnswerPermission(true);
        var mixer = Audio.Connect();
        var source = new Node().Add(new SoundSource { Recording = Microphone.Start("", loop: true, 1, Rate), Loop = true, Volume = 0.5f });
        source.Play();
        world.Run(1.5f);

        var samples = new float[Bins];
        source.GetOutputData(samples);
        // The signal's 0.8 times the volume of 0.5 gives a peak of 0.4.
        Assert.InRange(samples.Max(), 0.38f, 0.4f);
        var heard = new float[4096];
        mixer.Fill(heard);
        Assert.All(heard, sample => Assert.Equal(0, sample));

        source.Stop();
        // The buffer still holds the earlier samples, so zeros here show that a stopped source
        // overwrites it.
        source.GetOutputData(samples);
        Assert.All(samples, sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void ANonLoopingRecordingStopsWhenFull()
    {
        using var world = new TestWorld();
        Fake(_ => 1);
        Microphone.AnswerPermission(true);
        var clip = Microphone.Start("", loop: false, 1, Rate);
        world.Run(1.5f);
        Assert.False(clip.IsRecording);
        Assert.False(Microphone.IsRecording(""));
    }

    private static HeadlessMicrophone Fake(Func<double, float> signal)
    {
        var fake = new HeadlessMicrophone { Signal = signal };
        fake.DeviceNames.Add("Desk microphone");
        Microphone.Device = fake;
        return fake;
    }
}
