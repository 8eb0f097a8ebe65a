/*
 * Tests the tweens that animate nodes: easing, timing, loops, sequences, paths, awaiting, and the
 * fades built on them. Most tests make a TestWorld, start tweens on nodes, advance time with Run
 * in seconds or Step in steps of a sixtieth of a second, then read the nodes back. Callbacks add
 * to a log or a counter, so that order and number can be checked too. Nothing moves between those
 * calls, so a value read right after a tween method shows what that method did at once.
 */
namespace Quorrel.Engine.Tests;

public class TweenTests
{
    /// <summary>
    /// OutQuad at 0.5 gives 1 - 0.5 * 0.5 = 0.75, and InOutCubic at 0.25 gives 4 * 0.25^3 = 0.0625.
    /// The back and elastic eases leave the range 0 to 1, so Evaluate must not clamp its result.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InSine, 0.5f, 0.2929f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0997f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    public void EasesHaveTheirUsualShapes(Ease ease, float t, float expected) => Assert.Equal(expected, ease.Evaluate(t), 0.001f);

    [Fact]
    public void ReadsItsStartAfterTheDelayAndSharesTheNodeByAxis()
    {
        using var world = new TestWorld();
        var node = new Node { Z = 3 };
        var done = 0;
        node.MoveXTo(4, 0.5f).Linear().Delay(0.5f).OnComplete(() => done++);
        node.MoveYTo(2, 1);
        world.Run(0.25f);
        // Set during the delay, so the move has to start from 2 and not from the 0 at which it was
        // created. At 0.75 s it is halfway from 2 to 4. Switching the node off does not stop its
        // tweens.
        node.X = 2;
        node.Active = false;
        world.Run(0.5f);
        Assert.Equal(3, node.X, 0.001f);
        // 0.75 s is 45 steps, so these 14 end one short of the full second, and the next step
        // completes both moves.
        world.Step(14);
        Assert.Equal(0, done);
        world.Step();
        Assert.Equal((new Vec3(4, 2, 3), 1, 0), (node.Position, done, Tween.ActiveCount));

        // A target with two coordinates leaves Z alone.
        node.MoveTo((0, 0), 1).Complete();
        Assert.Equal(new Vec3(0, 0, 3), node.Position);
    }

    [Fact]
    public void KillSkipsCompletionAndCompleteFiresItOnce()
    {
        using var world = new TestWorld();
        var (killed, completed, doomed) = (new Node(), new Node(), new Node());
        List<string> log = [];
        killed.MoveXTo(1, 1).Linear().OnComplete(() => log.Add("killed"));
        var tween = completed.MoveXTo(1, 1).OnComplete(() => log.Add("completed"));
        // Destroying the node must call neither of these, so both write the same word.
        doomed.MoveXTo(1, 1).OnComplete(() => log.Add("doomed")).OnKill(() => log.Add("doomed"));
        world.Run(0.5f);
        killed.KillTweens();
        completed.CompleteTweens();
        // The tween is already complete, so this must not call its callback again.
        tween.Complete();
        doomed.Destroy();
        // Runs past the time at which the tweens would have ended, to catch a late callback.
        world.Run(1);
        Assert.Equal(["completed"], log);
        Assert.Equal(0.5f, killed.X, 0.001f);
        Assert.Equal(1, completed.X);
    }

    [Fact]
    public void WhileTheGameIsPausedOnlyRealTimeAndEmptyTweensComplete()
    {
        using var world = new TestWorld();
        var node = new Node();
        List<string> log = [];
        // Game time stands still from here on, though Run still lets real time pass. The
        // zero-length move and the empty sequence need no time, and After counts real time, so its
        // call comes at 0.1 s, before the scaling ends at 0.2 s.
        GameTime.Scale = 0;
        node.MoveXTo(1, 0.1f).OnComplete(() => log.Add("game"));
        node.MoveYTo(1, 0).OnComplete(() => log.Add("zero"));
        Tween.Sequence(node).OnComplete(() => log.Add("empty"));
        Tween.After(node, 0.1f, () => log.Add("call"));
        node.ScaleTo(2, 0.2f).RealTime().OnComplete(() => log.Add("real"));
        world.Run(1);
        Assert.Equal(["zero", "empty", "call", "real"], log);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 0.25f, 1)]
    [InlineData(LoopMode.Yoyo, 0.75f, 0)]
    [InlineData(LoopMode.Incremental, 1.25f, 2)]
    public void Loops(LoopMode mode, float inSecondLoop, float atEnd)
    {
        using var world = new TestWorld();
        var node = new Node();
        var loops = 0;
        node.MoveXTo(1, 1).Linear().Loops(2, mode).OnLoop(() => loops++);
        // A quarter into the second pass: Restart is at 0.25 again, Yoyo is on its way back at
        // 0.75, and Incremental has added a quarter to the 1 it reached.
        world.Run(1.25f);
        Assert.Equal(inSecondLoop, node.X, 0.001f);
        world.Run(1);
        // OnLoop is called at the end of each pass, the last one included, which makes 2.
        Assert.Equal((atEnd, 2), (node.X, loops));
    }

    [Fact]
    public void ASequenceChainsStartValuesAndRepeatsItsCallbacks()
    {
        using var world = new TestWorld();
        var node = new Node();
        List<string> log = [];
        // One pass lasts 2 s. Both first moves start at 0, and the longer one holds back the
        // "joined" callback until 1 s. The wait lasts until 1.5 s and the last move until 2 s.
        // Insert counts from the start of the pass, so its call at 0.75 s comes before "joined"
        // although it is added later.
        Tween.Sequence(node)
            .Append(() => log.Add($"start {node.X}"))
            .Append(node.MoveXTo(1, 0.5f)).Join(node.MoveYTo(1, 1))
            .Append(() => log.Add($"joined {node.Y}"))
            .Wait(0.5f)
            .Append(node.MoveXTo(3, 0.5f).Linear().OnComplete(() => log.Add("moved")))
            .Insert(0.75f, () => log.Add("inserted"))
            .Loops(2).OnComplete(() => log.Add("done"));
        world.Run(1.75f);
        // 1.75 s is halfway through the last move, which starts from the 1 where the first one
        // ended.
        Assert.Equal(2, node.X, 0.001f);
        world.Run(2.25f);
        // The second pass logs "start 0" as well, so the node is put back to its start before the
        // callbacks run again.
        string[] pass = ["start 0", "inserted", "joined 1", "moved"];
        Assert.Equal([.. pass, .. pass, "done"], log);
    }

    [Fact]
    public void ACallbackCanKillItsSequenceAndAnEndlessStepPlaysOn()
    {
        using var world = new TestWorld();
        var (node, spinner) = (new Node(), new Node());
        // The callback kills the sequence that is calling it, so the move after it must not run,
        // even though it takes no time.
        Tween.Sequence(node).Append(() => node.KillTweens()).Append(node.MoveXTo(1, 0));
        Tween.Sequence(spinner).Wait(1).Append(spinner.RotateBy(360, 1).Linear().Forever());
        world.Run(3.25f);
        Assert.Equal(0, node.X);
        // After the wait, 2.25 s at one turn a second make 810 degrees, which is two turns and 90.
        Assert.Equal(90, spinner.Angle, 0.1f);
    }

    [Fact]
    public void AReusableTweenRestartsAndPlaysBackwards()
    {
        using var world = new TestWorld();
        var node = new Node();
        var done = 0;
        var tween = Tween.Sequence(node).Append(node.MoveXTo(1, 0.5f)).Append(node.MoveXTo(5, 0.5f))
            .Reusable().Paused().OnComplete(() => done++);
        // A paused tween waits for Restart, so this second changes nothing.
        world.Run(1);
        Assert.Equal(0, node.X);
        for (var i = 0; i < 2; i++)
        {
            tween.Restart();
            // Restart puts the start value back at once, without waiting for a step. In the second
            // round this also shows that a finished reusable tween can play again.
            Assert.Equal(0, node.X);
            world.Run(2);
        }

        Assert.Equal((5, 2), (node.X, done));
        tween.PlayBackwards();
        world.Run(1);
        // Playing back to the start stops the tween but does not count as completing it, so done
        // stays at 2.
        Assert.Equal((0, 2, false), (node.X, done, tween.IsPlaying));
    }

    [Theory]
    [InlineData(Turn.Shortest, 350, 0)]
    [InlineData(Turn.Full, 350, 180)]
    [InlineData(Turn.Full, -350, 190)]
    public void TurnsGoTheWayAsked(Turn turn, float to, float halfway)
    {
        using var world = new TestWorld();
        var node = new Node { Angle = 10 };
        // Seek moves the node at once, without a step. From 10, the shortest way to 350 is 20
        // back, with 0 in the middle. The full turn to 350 goes 340 forward, through 180, and the
        // one to -350 goes 360 back, through -170, which reads as 190.
        node.RotateTo(to, 1, turn).Linear().Seek(0.5f);
        Assert.Equal(halfway, node.Angle, 0.01f);
    }

    [Fact]
    public void OverlappingWobblesComeBackToRest()
    {
        using var world = new TestWorld();
        var node = new Node { Position = (1, 2, 3) };
        for (var tap = 0; tap < 5; tap++)
        {
            // Each tap comes four steps after the last, while the earlier wobbles are still going.
            // A new wobble must not take the displaced pose for the node's rest, or the node would
            // end up off its place.
            node.PunchScale(0.3f, 0.3f);
            node.ShakePosition(0.5f, 0.3f);
            world.Step(4);
            Assert.NotEqual(Vec3.One, node.LocalScale);
            Assert.NotEqual(new Vec2(1, 2), node.XY);
        }

        world.Run(1);
        Assert.Equal((Vec3.One, new Vec3(1, 2, 3)), (node.LocalScale, node.Position));
    }

    [Theory]
    [InlineData(PathShape.Straight)]
    [InlineData(PathShape.Smooth)]
    public void APathPassesEachPointAtItsSpeed(PathShape shape)
    {
        using var world = new TestWorld();
        var node = new Node();
        Vec3[] points = [(3, 0), (3, 1)];
        List<int> reached = [];
        // BySpeed makes the 2 a speed instead of a duration: the straight path is 3 + 1 units long
        // and takes 2 s.
        var path = node.MoveAlong(points, 2, shape).BySpeed().Linear().FacingForward().OnPoint(index =>
        {
            reached.Add(index);
            // One step covers 2/60, about 0.033 units, so a point may be passed by nearly that
            // much before its callback.
            Assert.InRange(Vec3.Distance(points[index], node.Position), 0, 0.04f);
        });
        world.Run(2.5f);
        Assert.Equal([0, 1], reached);
        Assert.Equal(2, path.Duration, 0.15f);
        // The last stretch leads straight up. The tolerance is wide because the smooth path may
        // arrive at a slant.
        Assert.Equal(90, node.Angle, 25f);
    }

    [Fact]
    public void AJumpPeaksAboveTheLineAndLands()
    {
        using var world = new TestWorld();
        var node = new Node();
        node.JumpTo((4, 2), height: 3, jumps: 1, duration: 1);
        world.Run(0.5f);
        // Halfway along the line the height is 1, and the jump adds its full 3.
        Assert.Equal(4, node.Y, 0.001f);
        world.Run(0.5f);
        Assert.Equal(new Vec3(4, 2, 0), node.Position);
    }

    [Fact]
    public void AwaitingResumesUnlessTheOwnerDies()
    {
        using var world = new TestWorld();
        var (node, doomed) = (new Node(), new Node());
        // Move runs up to its await before it returns, so both tweens are under way when doomed is
        // destroyed.
        var (finished, abandoned) = (Move(node), Move(doomed));
        doomed.Destroy();
        world.Run(0.4f);
        Assert.False(finished.IsCompleted);
        world.Run(0.2f);
        // A cancelled or failed task would also count as completed, so false means that the await
        // simply never resumes.
        Assert.Equal((true, false), (finished.IsCompleted, abandoned.IsCompleted));

        static async Task Move(Node node) => await node.MoveXTo(1, 0.5f);
    }

    [Fact]
    public void AFailingCallbackEndsOnlyItsOwnTween()
    {
        using var world = new TestWorld();
        world.ExpectError("oops");
        var node = new Node();
        // The exception is reported as an error and ends this tween, while the other tween on the
        // same node still completes in that step.
        var failing = node.MoveXTo(1, 1).OnUpdate(() => throw new InvalidOperationException("oops"));
        node.MoveYTo(1, 0);
        world.Step();
        Assert.Equal((false, 1), (failing.IsActive, node.Y));
    }

    [Fact]
    public void FadingOutShowsTheNodeGoingThenSwitchesItOffWithItsLookAsItWas()
    {
        using var world = new TestWorld();
        var node = new Node();
        var look = node.Add(new SpriteRenderer { Sprite = UiWorld.Disc, Color = Color.Red.WithAlpha(0.8f) });
        var bare = new Node();
        node.FadeOut(0.5f);
        bare.FadeOut(0.5f);
        // With nothing to fade, the node is switched off at once.
        Assert.False(bare.Active);
        world.Run(0.25f);
        Assert.True(node.Active);
        Assert.InRange(look.Alpha, 0.3f, 0.79f);
        world.Run(0.3f);
        // The alpha returns to 0.8 once the node is off, so a later FadeIn knows how far to go.
        Assert.Equal((false, 0.8f), (node.Active, look.Alpha));

        node.FadeIn(0.5f);
        Assert.Equal((true, 0f), (node.Active, look.Alpha));
        world.Run(0.6f);
        Assert.Equal(0.8f, look.Alpha, 0.001f);
    }

    [Fact]
    public void CrossFadingShowsTheNewLookOverTheOldWhichThenGoesWithItsLookAsItWas()
    {
        using var world = new TestWorld();
        var (shut, open) = (new Node(), new Node { Active = false });
        var shutLook = shut.Add(new SpriteRenderer { Sprite = UiWorld.Disc, Color = Color.Red.WithAlpha(0.9f) });
        var openLook = open.Add(new SpriteRenderer { Sprite = UiWorld.Disc, Color = Color.Red.WithAlpha(0.6f) });
        shut.CrossFadeTo(open, 0.5f);
        world.Run(0.25f);
        Assert.True(shut.Active && open.Active);
        Assert.InRange(shutLook.Alpha, 0.05f, 0.85f);
        Assert.InRange(openLook.Alpha, 0.05f, 0.55f);
        world.Run(0.3f);
        Assert.Equal((false, 0.9f, true, 0.6f), (shut.Active, shutLook.Alpha, open.Active, openLook.Alpha));

        // Turned back midway, the change under way is finished first, so the new one fades between whole looks.
        open.CrossFadeTo(shut, 0.5f);
        world.Run(0.1f);
        shut.CrossFadeTo(open, 0.5f);
        // Finishing the first change leaves shut at its full 0.9. The new one then starts open
        // from 0, not from wherever its alpha had got to.
        Assert.Equal((true, 0.9f, true, 0f), (shut.Active, shutLook.Alpha, open.Active, openLook.Alpha));
        world.Run(0.6f);
        Assert.Equal((false, 0.9f, true, 0.6f), (shut.Active, shutLook.Alpha, open.Active, openLook.Alpha));

        // From a look already gone, the other just shows.
        var gone = new Node { Active = false };
        gone.CrossFadeTo(shut, 0.5f);
        Assert.Equal((true, 0.9f), (shut.Active, shutLook.Alpha));
    }

    [Fact]
    public void ATreeFadesInAndAwayWithEveryPictureUnderItTogether()
    {
        using var world = new TestWorld();
        var branch = new Node { Active = false };
        var twig = branch.AddChild("twig", Vec3.Zero);
        var looks = new[] { branch, twig }.Select(node => node.Add(new SpriteRenderer { Sprite = UiWorld.Disc, Color = Color.Red.WithAlpha(0.8f) })).ToArray();
        branch.FadeInTree(0.5f);
        Assert.True(branch.Active);
        Assert.All(looks, look => Assert.Equal(0, look.Alpha));
        world.Run(0.6f);
        Assert.All(looks, look => Assert.Equal(0.8f, look.Alpha, 0.001f));

        branch.FadeAwayTree(0.5f);
        world.Run(0.25f);
        Assert.True(branch.Active);
        Assert.All(looks, look => Assert.InRange(look.Alpha, 0.05f, 0.75f));
        world.Run(0.3f);
        Assert.False(branch.Active);
        // Unlike FadeOut, this leaves the alphas at 0 when the branch is switched off.
        Assert.All(looks, look => Assert.Equal(0, look.Alpha));
    }

    [Fact]
    public void ShrinkingAwayShowsTheNodeGoingThenSwitchesItOffOrDestroysIt()
    {
        using var world = new TestWorld();
        var (kept, gone) = (new Node { LocalScale = Vec3.All(2) }, new Node { LocalScale = Vec3.All(2) });
        kept.ShrinkAway(0.5f, Ease.Linear);
        gone.ShrinkAway(0.5f, Ease.Linear, destroy: true);
        world.Run(0.25f);
        Assert.True(kept.Active && !gone.IsDestroyed);
        // Half the time at a linear ease takes the scale from 2 to 1.
        Assert.Equal(1, kept.LocalScale.X, 0.1f);
        world.Run(0.3f);
        // The scale stays at zero after the node is switched off, so whoever shows it again has to
        // set it.
        Assert.Equal((false, Vec3.Zero, true), (kept.Active, kept.LocalScale, gone.IsDestroyed));
    }
}
