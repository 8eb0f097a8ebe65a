/*
 * Plays sounds through the mixer without a device and examines the samples it produces. Listen
 * stands in for the device: it steps the world and then asks the mixer for one frame's worth of
 * stereo, as many times as a test needs. Ready renders a clip beforehand, so that the frames heard
 * do not depend on when a background rendering ends. The tune test works through weak references
 * instead, to see which rendering stays alive after playing stops.
 */
using System.Runtime.CompilerServices;

namespace Quorrel.Engine.Tests;

public sealed class MixerTests
{
    [Theory]
    [InlineData(0.5f, 0, 0, false, 0.5f)]
    [InlineData(1, -20, 0, false, 0.1f)]
    [InlineData(1, 0, -80, false, 1)]
    [InlineData(1, -80, 0, false, 0)]
    [InlineData(1, 0, 0, true, 0)]
    [InlineData(float.NaN, 0, 0, false, 0)]
    public void AnEffectFollowsItsSourceAndItsOwnGroup(float volume, float effects, float music, bool mute, float expected)
    {
        using var world = new TestWorld();
        Audio.SetDecibels(SoundGroup.Effects, effects);
        Audio.SetDecibels(SoundGroup.Music, music);
        new Node().Add(new SoundSource { Volume = volume, Mute = mute }).PlayOnce(Ready(Sounds.Ding));

        var heard = Listen(world, frames: 10);

        // Dividing by the clip's own peak leaves only the gain: -20 dB gives 0.1, and -80 dB gives
        // 0.0001, which the tolerance counts as 0.
        Assert.Equal(expected, Signal.Peak(heard) / Signal.Peak(Sounds.Ding.Samples()), 0.001f);
    }

    [Fact]
    public void APileOfSoundsIsLimitedAndLeavesTheClipPlaying()
    {
        using var world = new TestWorld();
        var source = new Node().Add(new SoundSource { Clip = Ready(Sounds.Hum), Loop = true, PlayOnEnable = true });
        for (var i = 0; i < 100; i++)
            source.PlayOnce(Ready(Sounds.Ding));

        // A hundred dings added together would go far beyond full scale. Two seconds of listening
        // also outlast the dings, so it is the looping clip that keeps the source playing below.
        Assert.InRange(Signal.Peak(Listen(world, frames: 120)), 0.8f, 0.91f);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void ALoopStartsSeeksAndDiesWithItsNodeWithoutAClick()
    {
        using var world = new TestWorld();
        var source = new Node().Add(new SoundSource { Clip = Ready(Sounds.Motor), Loop = true, PlayOnEnable = true });
        // The leading zero here, and the one appended in the assertion, make the jumps from and to
        // silence count as steps too.
        List<float> heard = [0, .. Listen(world, frames: 70)];
        source.Time = 0.437f;
        heard.AddRange(Listen(world, frames: 7));
        source.Node.Destroy();
        heard.AddRange(Listen(world, frames: 1));

        // The lower bound keeps plain silence from passing; the upper one allows a fifth more than
        // the motor's own steepest step, across start, seek and end.
        Assert.InRange(Waves.LargestStep([.. heard, 0]), 0.001f, Waves.LargestStep(Sounds.Motor.Samples()) * 1.2f);
        Assert.Equal(0, Signal.Peak(Listen(world, frames: 2)));
    }

    [Fact]
    public void SteadyPlayingAllocatesNothing()
    {
        using var world = new TestWorld();
        var source = new Node().Add(new SoundSource { Clip = Ready(Sounds.Rain), Loop = true, PlayOnEnable = true });
        // The first frames may allocate while playing is set up, so they run before the count is
        // taken.
        Listen(world, frames: 3);
        var buffer = new float[512];
        Assert.True(source.IsPlaying);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100 && source.IsPlaying; i++)
        {
            World.Step();
            Audio.Connect().Fill(buffer);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void TheHomeTuneComesBackWithoutARenderingUntilAnotherTuneTakesItsPlace()
    {
        using var world = new TestWorld();
        var (home, other) = (Music.Named("BGM1")!, Music.Named("BGM2")!);
        var rendering = HearAndStop(world, home);

        // Only weak references are held here, so a rendering that survives the collection is being
        // kept by the engine.
        Collect();
        Assert.True(IsPlayedAgainAsItWas(world, home, rendering));

        HearAndStop(world, other);
        Collect();
        Assert.False(rendering.TryGetTarget(out _), "two whole tunes are kept");
    }

    // Apart, so that no reference to the rendering stays on the test's own stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool IsPlayedAgainAsItWas(TestWorld world, Sound tune, WeakReference<Waveform> rendering) =>
        rendering.TryGetTarget(out var kept) && HearAndStop(world, tune).TryGetTarget(out var again) && kept == again;

    /// <summary>Plays a tune as the home does until the device has it, then stops it; gives what the device played.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Waveform> HearAndStop(TestWorld world, Sound tune)
    {
        var source = new Node().Add(new SoundSource { Clip = tune, Loop = true, Group = SoundGroup.Music, PlayOnEnable = true });
        Listen(world, frames: 1);
        // Result waits for the rendering to finish, so the source is destroyed only once there is
        // a waveform to track.
        var rendering = new WeakReference<Waveform>(tune.Synthesise().Result);
        source.Node.Destroy();
        // Gives the mixer frames in which to finish with the destroyed source, which could
        // otherwise still hold the waveform.
        Listen(world, frames: 2);
        return rendering;
    }

    private static void Collect()
    {
        // The first pass finds objects with finalizers; the second can reclaim them once those
        // have run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    private static Sound Ready(Sound sound)
    {
        sound.Samples();
        return sound;
    }

    /// <summary>Plays the part of a device for some frames, and returns the left side.</summary>
    private static float[] Listen(TestWorld world, int frames)
    {
        // Counts floats, not frames: a sixtieth of a second at the sample rate, times two for the
        // interleaved sides.
        const int PerFrame = Mixer.SampleRate / 60 * 2;
        var mixer = Audio.Connect();
        var stereo = new float[frames * PerFrame];
        for (var i = 0; i < frames; i++)
        {
            world.Step();
            mixer.Fill(stereo.AsSpan(i * PerFrame, PerFrame));
        }
        return [.. stereo.Where((_, index) => index % 2 == 0)];
    }
}
