/*
 * Tests a volume driven by pointer speed and a music player that cross-fades between two sources.
 * Player prepares the music with Rain on the first source and stops game time, so the fades have
 * to run on unscaled time. The fade lasts two seconds, and the waits in the tests are chosen
 * around that length. Once a fade has finished, the audible clip is expected on audioSource1
 * again.
 */
namespace Quorrel.Game.Tests;

public sealed class SoundComponentTests
{
    [Fact]
    public void ScrubbingIsHeardOnlyWhileThePointerMovesInsideTheArea()
    {
        using var world = new TestWorld();
        var source = new Node().Add<SoundSource>();
        var scrub = source.Node.Add(new AdjustVolumeByTouchSpeed
        {
            audioSource = source,
            useViewportSpace = true,
            affectArea = new(0, 0, 1, 0.5f),
        });

        InputQueue.Press((100, 1500));
        world.Step();
        // The pointer moves 300 across but lies above the lower half that counts, so the speed
        // stays 0.
        Assert.Equal(0, MoveTo((400, 1500)));
        // This move only brings the pointer into the area. The measured one follows, 36 pixels
        // within a single frame.
        MoveTo((400, 500));
        Assert.Equal(2, MoveTo((436, 500)), 0.001f);
        Assert.Equal(0.19f, source.Volume, 0.001f);

        GameTime.Scale = 0;
        // With game time stopped, a further move inside the area yields no speed and the volume
        // drops to 0.
        Assert.Equal((0, 0), (MoveTo((500, 500)), source.Volume));

        float MoveTo(Vec2 point)
        {
            // The move is queued before the step so that the component sees it in that same frame.
            InputQueue.Move(point);
            world.Step();
            return scrub.totalSpeed;
        }
    }

    [Fact]
    public void OnlyTheLastChangeAskedForDuringAFadeFollowsIt()
    {
        using var world = new TestWorld();
        var music = Player(world);
        List<Sound> started = [];
        Audio.Started.Add(started.Add);

        music.ChangeMusic(Sounds.Wind);
        music.ChangeMusic(Sounds.Fire);
        // Waves replaces Fire as the change waiting for the current fade, so Fire must not be
        // heard at all.
        music.ChangeMusic(Sounds.Waves);
        world.Run(0.5f);
        // A quarter of the fade has passed: 1 - 0.5 / 2 = 0.75. The four seconds after it cover
        // the rest of this fade and the whole of the next.
        Assert.Equal(0.75f, music.audioSource1.Volume, 0.02f);
        world.Run(4);

        Assert.Equal([Sounds.Wind, Sounds.Waves], started);
        Assert.Equal((false, Sounds.Waves, true, false), (music.isFading, music.audioSource1.Clip, music.audioSource1.IsPlaying, music.audioSource2.IsPlaying));
    }

    [Fact]
    public void EachChangeFadesOutTheClipThatIsHeard()
    {
        using var world = new TestWorld();
        var music = Player(world);
        foreach (var (from, to) in new[] { (Sounds.Rain, Sounds.Wind), (Sounds.Wind, Sounds.Fire) })
        {
            music.ChangeMusic(to);
            world.Run(1);
            // The sources are read again in each round, because the clip that came in during the
            // last round is the one to fade out now.
            var (fading, coming) = (music.audioSource1, music.audioSource2);
            Assert.Equal((from, true, to, true), (fading.Clip, fading.IsPlaying, coming.Clip, coming.IsPlaying));
            Assert.Equal(0.5f, coming.Volume, 0.05f);
            world.Run(1.5f);
            Assert.Equal((to, 1f, false), (music.audioSource1.Clip, music.audioSource1.Volume, music.audioSource2.IsPlaying));
        }
    }

    [Fact]
    public void MusicCanChangeAgainAfterAFadeOutCutsACrossFadeShort()
    {
        using var world = new TestWorld();
        var music = Player(world);
        music.ChangeMusic(Sounds.Wind);
        music.ChangeMusic(Sounds.Fire);
        world.Run(0.5f);

        // The fade-out begins in mid cross-fade with Fire still waiting. Both sources must fall
        // silent, so Fire may not start afterwards.
        music.FadeOut();
        world.Run(2.1f);
        Assert.False(music.audioSource1.IsPlaying || music.audioSource2.IsPlaying);

        // This change would be left waiting if the interrupted fade still counted as running.
        music.ChangeMusic(Sounds.Waves);
        world.Run(5);
        Assert.Equal((Sounds.Waves, true), (music.audioSource1.Clip, music.audioSource1.IsPlaying));
    }

    private static CrossFadeLoopAudio Player(TestWorld world)
    {
        var node = new Node();
        var music = node.Add(new CrossFadeLoopAudio
        {
            audioSource1 = node.Add(new SoundSource { Clip = Sounds.Rain, Loop = true }),
            audioSource2 = node.Add(new SoundSource { Loop = true }),
        });
        GameTime.Scale = 0;
        // One frame passes before the player is returned, so Rain is already playing when a test
        // starts listening or asks for a change.
        world.Step();
        return music;
    }
}
