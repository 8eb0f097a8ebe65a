/*
 * Exercises components that animate nodes, tint colours, repeat sounds, and react to travel or
 * animator states. Each test creates its own TestWorld first, adds components to nodes, advances
 * the clock, then compares node state or recorded sounds. The sound tests call Listen before the
 * behaviour under test begins, because its list records starts from that moment on.
 */
namespace Quorrel.Game.Tests;

public class LoopAndEffectTests
{
    private static readonly Curve Ramp = Curve.Linear((0, 0), (1, 1));

    /// <summary>
    /// Holds factories rather than instances, so each theory case adds a fresh component inside the
    /// world it has just created.
    /// </summary>
    private static readonly Dictionary<string, Func<Component>> Loops = new()
    {
        ["rotate"] = () => new LoopAnimRotate { curveRotate = Ramp, multiplier = 20 },
        ["rotate axes"] = () => new LoopAnimRotateSeparatedAxis { curveY = Ramp, isRandomOffset = true },
        ["scale"] = () => new LoopAnimTransformScale { scaleCurve = Ramp },
        ["scale axes"] = () => new LoopAnimTransformScaleSeparatedAxis { curveX = Ramp, isUseScaleTime = true },
        ["float"] = () => new LoopAnimTransformFloating(),
        ["float rect"] = () => new LoopAnimUIFloating { positionCurveX = Ramp },
        ["vibrate"] = () => new LoopAnimVibratePosition(),
    };

    [Theory]
    [InlineData("rotate", true)]
    [InlineData("rotate axes", true)]
    [InlineData("scale", true)]
    [InlineData("scale axes", false)]
    [InlineData("float", true)]
    [InlineData("float rect", true)]
    [InlineData("vibrate", false)]
    public void ALoopFollowsItsClockAndPutsTheNodeBack(string name, bool movesWhilePaused)
    {
        using var world = new TestWorld();
        // The node gets angle 10 and scale 2, so a loop that put back a default pose instead of
        // the node's own one would fail the last assertion.
        var node = UiCanvas.Overlay().AddRect("thing", Place.Center(30, 40, 10, 10)).Node;
        (node.LocalAngle, node.LocalScale) = (10, Vec3.All(2));
        world.Step();
        var rest = node.Matrix;
        var loop = node.Add(Loops[name]());
        world.Run(0.3f);
        var moved = node.Matrix;
        Assert.NotEqual(rest, moved);

        // At time scale 0 a loop on game time holds its pose for all ten frames, as "scale axes"
        // does with isUseScaleTime set, while a loop on unscaled time moves on.
        GameTime.Scale = 0;
        world.Step(10);
        Assert.Equal(movesWhilePaused, node.Matrix != moved);
        // No frame runs between disabling and the assertion, so the pose must be restored by the
        // disabling itself.
        loop.Enabled = false;
        Assert.Equal(rest, node.Matrix);
    }

    [Fact]
    public void ColourLoopsKeepTheOwnColourAndStayWhereTheyStop()
    {
        using var world = new TestWorld();
        var sprite = new Node().Add(new SpriteRenderer { Color = Color.Red });
        var fade = sprite.Node.Add(new LoopAnimSpriteRendererFade { alphaCurve = Ramp, cycleDuration = 2 });
        var box = UiCanvas.Overlay().AddBox(Color.Red, Place.Fill());
        box.Node.Add(new LoopAnimUIGradient { gradient = new(Color.Black, Color.White), isMultiplyOriginalColor = true });
        // After 2.4 s the two-second fade is 0.4 s into its second cycle, so alpha is 0.4 / 2 =
        // 0.2, or 0x33. The gradient stands at 0.4 grey, which multiplied by the own red gives
        // 0x66.
        world.Run(2.4f);
        fade.Enabled = false;
        Assert.Equal(("#FF000033", "#660000FF"), (sprite.Color.ToString(), box.Color.ToString()));
    }

    [Fact]
    public void ALoopedSoundWaitsForItsOwnEndAndStopsWhenDisabled()
    {
        using var world = new TestWorld();
        var heard = Listen();
        var loop = new Node().Add(new LoopSound { clip = Sounds.Meow, audioSource = new Node().Add<SoundSource>() });
        // A round is a one-second gap plus the clip's length. Stopping 0.1 s short of two full
        // rounds leaves room for two starts but not a third.
        world.Run(2 * (1 + Sounds.Meow.Length) - 0.1f);
        loop.Enabled = false;
        world.Run(5);
        Assert.Equal(2, heard.Count);
    }

    /// <summary>
    /// With triggers one second apart, 5.5 s holds those at 0, 1, 2, 3, 4 and 5, hence 6 for the
    /// endless -1. Zero loops still plays once. Play after Stop has to begin a new count, which
    /// doubles the total.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    [InlineData(-1, 6)]
    public void ARepeatedEffectCountsItsTriggersAfreshEachTime(int numLoop, int triggers)
    {
        using var world = new TestWorld();
        var heard = Listen();
        var effect = new Node().Add(
            new PlayFxRepeatly { audioSource = new Node().Add<SoundSource>(), clip = Sounds.Pop, numLoop = numLoop });
        world.Run(5.5f);
        effect.Stop();
        effect.Play();
        world.Run(5.5f);
        Assert.Equal(2 * triggers, heard.Count);
    }

    /// <summary>
    /// A step of 0.25 fires once in each of the nine frames. Steps of 0.04 fire every third frame,
    /// after 0.12 of travel, which gives three.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 9)]
    [InlineData(0.04f, 3)]
    public void TravelFiresAnEffectAndDropsTheSurplus(float step, int triggers)
    {
        using var world = new TestWorld();
        var heard = Listen();
        var broom = new Node { X = 5 };
        broom.Add(new PlayFxOnTransformMove { target = broom, audioSource = broom.Add<SoundSource>(), sfx = Sounds.Pop });
        for (var i = 0; i < 9; i++)
        {
            broom.X += step;
            world.Step();
        }
        Assert.Equal(triggers, heard.Count);
    }

    [Fact]
    public void StateBehavioursServeEachAnimatorOfASharedGraph()
    {
        using var world = new TestWorld();
        var heard = Listen();
        // No node here supplies an effect for vfxIndex 4, and entering "wave" must still play
        // sound 0.
        var graph = new StateGraph(new Clip("idle", 1), new Clip("wave", 1))
            .Attach("wave", new AnimatorBehaviourPlayFxOnEnterState { sfxIndex = 0, vfxIndex = 4 })
            .Attach("wave", new AnimatorBehaviourSendEventOnEnterExit { sendEventOnExit = true });
        List<string> left = [];
        // The null entry yields a node without references. Its animator runs the same graph but
        // must add neither a sound nor an exit event.
        foreach (var sound in (Sound?[])[Sounds.Meow, null, Sounds.Bark])
        {
            var node = new Node();
            if (sound is not null)
            {
                node.Add(new AnimatorStateBehaviourReferences { audioSource = node.Add<SoundSource>(), sfxs = [sound] })
                    .onExitState.Add((_, state) => left.Add(state.Name));
            }
            var animator = node.Add(new Animator { Graph = graph });
            // No frame is stepped, so entering and leaving "wave" must take effect within these
            // two Play calls.
            animator.Play("wave");
            animator.Play("idle");
        }
        Assert.Equal([Sounds.Meow, Sounds.Bark], heard);
        Assert.Equal(["wave", "wave"], left);
    }

    /// <summary>
    /// Returns the list that the subscription keeps filling, so a test can read it after running
    /// the world. A sound started twice appears twice.
    /// </summary>
    private static List<Sound> Listen()
    {
        List<Sound> heard = [];
        Audio.Started.Add(heard.Add);
        return heard;
    }
}
