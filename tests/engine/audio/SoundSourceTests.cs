/*
 * Tests what a SoundSource reports about its playing as the world is stepped, without listening to
 * the mixer. They cover one-shots, the clip's position, copying, and deactivation of the node.
 */
namespace Quorrel.Engine.Tests;

public sealed class SoundSourceTests
{
    [Theory]
    [InlineData(1, 54)]
    [InlineData(2, 27)]
    public void AOneShotLastsItsLengthInRealTimeAtTheSourcesPitch(float pitch, int frames)
    {
        using var world = new TestWorld();
        // With game time stopped, the sound can end only if sources run on real time. Loop is set
        // as well, to show that it does not repeat a one-shot.
        GameTime.Scale = 0;
        var source = new Node().Add(new SoundSource { Pitch = pitch, Loop = true });

        source.PlayOnce(Sounds.Ding);

        // One frame short of the end: 54 frames at normal pitch, half that at double pitch.
        world.Step(frames - 1);
        Assert.True(source.IsPlaying);
        world.Step();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AClipLoopsSeeksPausesAndStops()
    {
        using var world = new TestWorld();
        var source = new Node().Add(new SoundSource { Clip = Sounds.Sizzle, Loop = true, Time = 1.5f, PlayOnEnable = true });

        world.Run(1);
        // Started at 1.5, one second later the two-second clip has wrapped round: 2.5 - 2 = 0.5.
        Assert.Equal(0.5f, source.Time, 0.001f);

        source.Pause();
        world.Run(1);
        Assert.False(source.IsPlaying);
        source.Play();
        Assert.Equal(0.5f, source.Time, 0.001f);

        source.Time = 1;
        Audio.IsPaused = true;
        world.Run(0.5f);
        Assert.Equal(1, source.Time);

        // Play resumes after a Pause, as above, but on a source already playing it starts over
        // from zero.
        source.Play();
        Assert.Equal(0, source.Time);
        source.Clip = Sounds.Boil;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ACopyKeepsTheSettingsButNotWhatIsPlaying()
    {
        using var world = new TestWorld();
        var source = new Node().Add(new SoundSource { Clip = Sounds.Rain, Volume = 0.3f, Group = SoundGroup.Music });
        source.Play();

        var copy = source.Copy();

        Assert.Equal((Sounds.Rain, 0.3f, SoundGroup.Music, false), (copy.Clip, copy.Volume, copy.Group, copy.IsPlaying));
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void AnInactiveSourceIsSilentAndAnUnknownSoundIsReported()
    {
        using var world = new TestWorld();
        world.ExpectError("no-such-sound");
        var source = new Node().Add<SoundSource>();
        source.PlayOnce(Sounds.Named("no-such-sound"));
        // Even an unknown name yields a sound that plays, so the source has something to lose when
        // its node is switched off.
        Assert.True(source.IsPlaying);

        source.Node.Active = false;
        source.PlayOnce(Sounds.Pop);
        // Reactivating brings back neither the interrupted sound nor the one requested while
        // inactive.
        source.Node.Active = true;

        Assert.False(source.IsPlaying);
    }
}
