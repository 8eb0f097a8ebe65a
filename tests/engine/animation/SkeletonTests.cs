/*
 * Plays clips of one small rig on skeletons and checks where the bones end up, which pictures they
 * show and what the camera sees. The static Rig is shared by the tests, so none may change it.
 * Movement keys are offsets from a bone's rest: with the arm resting at (1, 0), high holds it at
 * (2, 4). A higher track covers a lower one only in what its clip keys. Make() sets the default
 * mix to 0, so a clip takes over at once unless a mix is given.
 */
namespace Quorrel.Engine.Tests;

public class SkeletonTests
{
    private static readonly SpriteSheet Sheet = SpriteSheet.Parse("""
        <svg xmlns="http://www.w3.org/2000/svg">
          <svg id="red" width="100" height="100"><rect width="100" height="100" fill="#F00"/></svg>
          <svg id="green" width="100" height="100"><rect width="100" height="100" fill="#0F0"/></svg>
          <svg id="blue" width="100" height="100"><rect width="100" height="100" fill="#00F"/></svg>
        </svg>
        """);

    private static readonly Rig Rig = new Rig(Sheet)
        .Bone("body", picture: "red").Bone("arm", "body", (1, 0), "green").Bone("hat", "body")
        .Skin("capped", ("hat", "blue")).Skin("sickly", ("red", "green"))
        .Clips(
            new Clip("rise", 1).MoveY("arm", 0, 2).Ease(Ease.Linear).Event(0, "go").Event(0.5f, "half"),
            new Clip("high", 1).Looping().MoveY("arm", 4).MoveX("arm", 1),
            new Clip("blink", 1).Show("arm", "red", null),
            new Clip("tuck", 1).MoveX("arm", -1).Order("arm", -1));

    private static Skeleton Make() => new Node().Add(new Skeleton { Rig = Rig, DefaultMix = 0 });

    [Theory]
    [InlineData(false, "go half end", 2)]
    [InlineData(true, "go half end go half end go", 0.5f)]
    public void AOneShotHoldsAndALoopCompletesEachTime(bool loop, string events, float height)
    {
        using var world = new TestWorld();
        var skeleton = Make();
        List<string> log = [];
        skeleton.Event.Add(log.Add);
        skeleton.Play("rise", loop).OnComplete(() => log.Add("end"));
        world.Run(2.25f);
        // In 2.25 s the loop ends twice and is 0.25 into its third pass, at a height of 0.5; the
        // single play ends once and holds 2. A pass raises its end before the next one's go.
        Assert.Equal(events, string.Join(' ', log));
        Assert.Equal(height, skeleton.Bone("arm").Node.Y, 0.001f);
    }

    [Fact]
    public void ARigWithClipsOfItsOwnKeepsTheBonesAndSkinsAndLeavesTheSharedOneAsItWas()
    {
        using var world = new TestWorld();
        // The shared rig has a clip named high too. The new one replaces it and keys no X, so the
        // arm keeps its rest X of 1 below.
        var own = Rig.WithClips(new Clip("wave", 1).MoveX("arm", 3), new Clip("high", 1).MoveY("arm", -1));
        Assert.Null(Rig.FindClip("wave"));

        var skeleton = new Node().Add(new Skeleton { Rig = own, DefaultMix = 0 });
        skeleton.SetSkin("capped");
        skeleton.Play("high");
        world.Run(0.5f);
        Assert.Equal((1, -1), (skeleton.Bone("arm").Node.X, skeleton.Bone("arm").Node.Y));
        skeleton.Play("rise");
        world.Run(2);
        Assert.Equal(2, skeleton.Bone("arm").Node.Y, 0.001f);
        Assert.Equal("blue", skeleton.Bone("hat").Shown?.Name);

        var shared = new Node().Add(new Skeleton { Rig = Rig, DefaultMix = 0 });
        shared.Play("high");
        world.Run(0.5f);
        Assert.Equal(4, shared.Bone("arm").Node.Y, 0.001f);
    }

    [Fact]
    public void AQueuedClipMixesInAndAFadedTrackUncoversTheOneBelow()
    {
        using var world = new TestWorld();
        var skeleton = Make();
        var arm = skeleton.Bone("arm").Node;
        skeleton.Play("rise");
        skeleton.Queue("high", mix: 1);
        world.Run(1.5f);
        // Rise ends at 1 s and holds 2 while high mixes in over 1 s, so half a second later the
        // arm is midway between 2 and 4.
        Assert.Equal(3, arm.Y, 0.01f);

        skeleton.Play("rise", track: 1);
        skeleton.QueueMixOut(1, 0.2f);
        world.Run(1);
        // Track 1 has reached its last key, 2, but rise keys only Y, so X still comes from high
        // below.
        Assert.InRange(Vec2.Distance((2, 2), arm.XY), 0, 0.01f);
        world.Run(0.3f);
        Assert.Equal((new Vec2(2, 4), null), (arm.XY, skeleton.Current(1)));

        skeleton.Clear();
        Assert.Equal(new Vec2(1, 0), arm.XY);
    }

    [Fact]
    public void AFrozenSkeletonStillTakesANewClipAndCanBeScrubbed()
    {
        using var world = new TestWorld();
        var skeleton = Make();
        skeleton.Play("high");
        world.Step();
        skeleton.TimeScale = 0;
        // No time passes at a scale of 0, so the mix of 0.1 s could not run its course; the new
        // clip must show in full all the same. A quarter of rise is 2 * 0.25 = 0.5.
        skeleton.Play("rise", mix: 0.1f).Progress = 0.25f;
        world.Run(1);
        Assert.Equal(new Vec2(1, 0.5f), skeleton.Bone("arm").Node.XY);
    }

    [Fact]
    public void CodeKeepsWhatNoClipKeysAndWhatItOverrides()
    {
        using var world = new TestWorld();
        var skeleton = Make();
        var arm = skeleton.Bone("arm");
        skeleton.Play("rise");
        arm.Node.X = 7;
        world.Run(1);
        Assert.Equal(new Vec2(7, 2), arm.Node.XY);
        // Rise holds Y at 2 after its end, so without the override the next step would put it
        // back.
        arm.IsOverridden = true;
        arm.Node.Y = -1;
        world.Step();
        Assert.Equal(-1, arm.Node.Y);
    }

    [Fact]
    public void SkinsCombineAndReachKeyedPictures()
    {
        using var world = new TestWorld();
        world.ExpectError("Skin not found: lost");
        var skeleton = Make();
        skeleton.Play("blink");
        skeleton.SetSkin("capped", "lost", "sickly");
        // The unknown skin is reported and the other two still apply. The arm's green is the red
        // that blink keys, swapped by sickly.
        Assert.Equal(("blue", "green", "green"), (Shown("hat"), Shown("body"), Shown("arm")));
        skeleton.SetSkin();
        world.Run(0.6f);
        Assert.Equal((null, "red", null), (Shown("hat"), Shown("body"), Shown("arm")));

        string? Shown(string bone) => skeleton.Bone(bone).Shown?.Name;
    }

    [Fact]
    public void PartsAreDrawnInOrderAndFadeAsOne()
    {
        using var world = new TestWorld();
        Camera.Create().Background = Color.Black;
        var skeleton = Make();
        Assert.Equal(Color.Green, world.PixelAt(Camera.Main.WorldToScreen((1, 0)).XY));
        // Tuck puts the arm at the body's place, behind it. Were the two faded one by one, the
        // green would show through the half-clear red and G would be about 0.25.
        skeleton.Play("tuck");
        skeleton.Alpha = 0.5f;
        world.Step();
        var middle = world.PixelAt(Screen.Size / 2);
        Assert.Equal(0.5f, middle.R, 0.01f);
        Assert.Equal(0, middle.G);
    }

    [Fact]
    public void ABonesPictureIsPaintedAndDrawnInItsPlaceOnceGivenAsAnOverride()
    {
        using var world = new TestWorld();
        Camera.Create().Background = Color.Black;
        var skeleton = Make();
        var body = skeleton.Bone("body");
        var fur = body.Node.Add(new PaintableTexture());
        var left = fur.CountVisible();
        new Node { XY = (0.25f, 0.25f) }.AddBrush(new() { Radius = 0.2f, Hardness = 1 }, on: true);
        world.Step();
        // The brush clears a disc of pi * 0.2 * 0.2, about 0.126 of the body's square of side 1,
        // which leaves about 0.87.
        Assert.InRange(left.Ratio, 0.8f, 0.95f);

        // Until the skeleton is told to, it draws the picture as it was.
        var clipped = Camera.Main.WorldToScreen((0.25f, 0.25f)).XY;
        Assert.Equal(Color.Red, world.PixelAt(clipped));
        skeleton.PictureOverrides[body.Shown!] = fur.PaintedCopy!;
        world.Step();
        Assert.Equal(Color.Black, world.PixelAt(clipped));
        Assert.Equal(Color.Red, world.PixelAt(Camera.Main.WorldToScreen((-0.3f, -0.3f)).XY));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACopyHasItsOwnBonesAndSkin(bool ofTemplate)
    {
        using var world = new TestWorld();
        var node = ofTemplate ? Node.Template("Prop") : new Node();
        var original = node.Add(new Skeleton { Rig = Rig, StartClip = "high", Skins = ["capped"] });
        original.Bone("arm").Node.AddChild("spoon");
        world.Step();
        var copy = original.Copy();
        copy.Play("rise", mix: 0);
        world.Run(1);
        // The spoon has no offset from the arm, so its position tells where the copied arm went. A
        // count of three bones shows that the copy holds no second set beside the copied one.
        Assert.Equal(new Vec2(1, 2), copy.Bone("arm").Node.FindChild("spoon")!.XY);
        Assert.Equal(("blue", 3), (copy.Bone("hat").Shown?.Name, copy.Node.AllBelow<Bone>().Count()));
        // The template's skeleton does not play its start clip, so its arm stays at rest; a live
        // one goes on holding high's 4.
        Assert.Equal(ofTemplate ? 0 : 4, original.Bone("arm").Node.Y);
    }

    [Fact]
    public void SteadyAnimationAllocatesNothing()
    {
        using var world = new TestWorld();
        var skeleton = Make();
        skeleton.Node.Add(new Animator { Graph = new StateGraph(Rig.Clip("high")) });
        skeleton.Play("rise", loop: true, track: 1);
        skeleton.Play("blink", loop: true, track: 2);
        Tween.Sequence(skeleton).Append(skeleton.Node.MoveXTo(1, 0.2f)).Join(skeleton.Node.PunchScale(1, 0.3f)).Forever();
        // Running for a while first lets what is allocated only once fall before the count, which
        // covers this thread alone.
        world.Run(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
            World.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
