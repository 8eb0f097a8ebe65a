/*
 * Checks motions and changes that run over time: shuttles, tweens, camera focus, fades, buttons, a
 * wandering fish and a background that fits the view. Each test starts a motion on a ToolBench,
 * runs the clock for a chosen span and compares the state with what that span should give. Several
 * interrupt the motion halfway by pausing, blocking or replacing it, so the length of each run is
 * part of the test.
 */
using Fennick;
using static Quorrel.Kit.Tests.ToolBench;

namespace Quorrel.Kit.Tests;

public class StepMotionTests
{
    /// <summary>
    /// From x 1 at one unit a second the end at 2 comes after 1 s. The remaining 0.5 s leads back
    /// to 1.5 when it turns, or to 0.5 when it jumps to the start.
    /// </summary>
    [Theory]
    [InlineData(true, 1.5f)]
    [InlineData(false, 0.5f)]
    public void A_shuttle_starts_from_where_it_stands_and_turns_or_jumps_at_the_end(bool pingPong, float expected)
    {
        using var bench = new ToolBench();
        var timed = Disc((1, 0)).Add(new LoopMovingBetweenTwoPointInTime { pointA = (0, 0), pointB = (2, 0) });
        var paced = Disc((1, 0)).Add(new LoopMovingBetweenTwoPoint { pointA = (0, 0), pointB = (2, 0), speed = 1 });
        timed.isPingPongMove = paced.isPingPongMove = pingPong;

        bench.Run(1.5f);

        AssertAt((expected, 0), timed);
        AssertAt((expected, 0), paced);
    }

    [Fact]
    public void A_second_move_replaces_the_first()
    {
        using var bench = new ToolBench();
        var arrivals = 0;
        var mover = bench.Put(new Node(), new TweenMove { moveTime = 0.5f, onComplete = [() => arrivals++] });

        mover.LocalMoveX(3);
        // Replaces the first move before any frame has run, so x never leaves 0 and only the
        // second move reports an arrival.
        mover.LocalMoveY(2);
        bench.Run(1);

        AssertAt((0, 2), mover);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void A_focus_asked_for_in_the_first_frame_still_finds_its_way_back()
    {
        using var bench = new ToolBench();
        var focus = new Node().Add(new FocusCamera { target = Disc((1, 2)), focusSize = 2, zRotate = 10 });
        var camera = Camera.Main;

        // Called before any frame has run, so the camera's starting view has to be remembered by
        // this point for the way back.
        focus.Focus();
        bench.Run(1);
        focus.SetBlock(true);
        focus.OutFocus(1);
        bench.Run(0.9f);
        // The 1 given to OutFocus is a wait, so after 0.9 s the camera is still fully focused. The
        // block set before it does not stop the return.
        Assert.Equal((2, new Vec3(1, 2, -10), 10), (camera.Size, camera.Node.Position, camera.Node.Angle));

        bench.Run(1);
        // Still blocked, so this request is ignored and the camera keeps its starting view.
        focus.Focus();
        bench.Run(1);
        Assert.Equal((5, new Vec3(0, 0, -10), 0), (camera.Size, camera.Node.Position, camera.Node.Angle));
    }

    [Fact]
    public void A_cross_fade_pauses_resumes_and_ends_once()
    {
        using var bench = new ToolBench();
        var (raw, cooked, ends) = (Picture(), Picture().Hidden(), 0);
        var fade = new Node().Add(new FadeSpriteTransition { baseSprites = [raw], nextSprites = [cooked], timeFade = 1 });
        fade.onFadeComplete.Add(() => ends++);

        fade.PlayFade();
        bench.Run(0.25f);
        fade.PauseFade();
        bench.Run(2);
        // A quarter of the fade has run, and the two seconds of pause add nothing.
        Assert.Equal(0.75f, raw.Alpha, 0.03f);
        Assert.Equal(0.25f, cooked.Alpha, 0.03f);

        // The first round resumes and finishes the fade; the second asks again after the end and
        // must not report another completion.
        for (var i = 0; i < 2; i++)
        {
            fade.PlayFade();
            bench.Run(1.1f);
        }
        Assert.Equal((1, true, false), (ends, fade.IsCompleted, fade.IsPlaying()));
    }

    [Fact]
    public void A_lid_stays_on_top_until_it_has_shut()
    {
        using var bench = new ToolBench();
        var lid = bench.Put(Disc((0, 0)), new TapOpener { localYOnOpen = 2, orderOnOpen = 7 });

        bench.Hand.Tap(lid, thenWait: 0.4f);
        AssertAt((0, 2), lid);
        lid.SetBlockAction(true);
        // This tap falls in the blocked time and is ignored. Were it counted, the next tap would
        // open the lid again instead of closing it.
        bench.Hand.Tap(lid);
        lid.SetBlockAction(false);
        bench.Hand.Tap(lid, thenWait: 0.1f);
        // The lid counts as closed at once, but keeps the raised order while it is still moving
        // down, and gets its old order back only at the end.
        Assert.Equal((false, 7), (lid.IsOpen, lid.sprite.SortingOrder));

        bench.Run(0.3f);
        Assert.Equal(0, lid.sprite.SortingOrder);
    }

    [Fact]
    public void A_switch_reports_a_refused_tap_unless_the_level_is_blocked()
    {
        using var bench = new ToolBench();
        var heard = new List<string>();
        var knob = bench.Put(Disc((0, 0)), new PimSpriteButtonOnOff
        {
            clickButtonSprite = Sprite.White,
            unClickButtonSprite = Sprite.Disc,
            onClickOn = [() => heard.Add("on")],
            onBlock = () => heard.Add("refused"),
        });

        bench.Hand.Tap(knob);
        knob.SetBlockManually(true);
        bench.Hand.Tap(knob);
        // The manual block is still on as well, but the level's block takes priority and silences
        // the refusal.
        bench.Block();
        bench.Hand.Tap(knob);

        Assert.Equal(["on", "refused"], heard);
        Assert.Equal((Sprite.White, Color.White), (knob.sr.Sprite, knob.sr.Color));
    }

    [Fact]
    public void A_fish_wanders_without_leaving_the_water_or_entering_a_rock()
    {
        using var bench = new ToolBench();
        var rock = Disc((0, 0), radius: 1.2f);
        rock.Layer = Layers.Named("Rock");
        var pond = Disc((0, 0), radius: 2.5f).Get<Collider2D>();
        // The fish holds no reference to this surface; it is set up on its own node before the
        // fish is added.
        new Node().Add(new FishDecorSurface { moveAbleSprite = Picture(), navigationSurface = pond });
        var body = Capybara.Create(null, (0, -2));
        var fish = body.Add(new FishDecor
        {
            model = body,
            skeleton = body,
            sinkAnim = CapybaraClips.Walk,
            halfFloatAnim = CapybaraClips.Idle,
            wallLayer = Layers.Mask("Rock"),
        });

        var visited = new List<Vec2>();
        bench.Stepped += () => visited.Add(fish.Node.XY);
        bench.Run(90);

        // The rock's radius is 1.2 and the pond's 2.5, with 0.05 of tolerance on each side. Every
        // step of the 90 seconds is checked, not only the end.
        Assert.All(visited, place => Assert.InRange(place.Length, 1.15f, 2.55f));
        // Splits the pond into four parts at x 0.5 and y 0.5 and requires a visit to each, so a
        // fish that hardly moves fails.
        Assert.Equal(4, visited.DistinctBy(place => (place.X > 0.5f, place.Y > 0.5f)).Count());
    }

    /// <summary>
    /// The view is 5.625 wide and taller than the cap of 8. Without a base each axis fits by
    /// itself, by width both take 5.625, and by height both take the capped 8.
    /// </summary>
    [Theory]
    [InlineData(false, false, 5.625f, 8)]
    [InlineData(true, false, 5.625f, 5.625f)]
    [InlineData(false, true, 8, 8)]
    public void A_background_fits_the_view_up_to_its_cap(bool byWidth, bool byHeight, float x, float y)
    {
        using var bench = new ToolBench();
        var back = Picture();
        var badge = back.Node.AddChild();

        back.Add(new FullBoundScreenObject
        {
            sr = back,
            isScaleBaseOnWidth = byWidth,
            isScaleBaseOnHeight = byHeight,
            hasSizeBound = true,
            maxSizeXY = (8, 8),
            constantSizeChild = [badge],
        });

        Assert.Equal(0, Vec2.Distance((x, y), back.Node.Scale.XY), 0.001f);
        // The badge keeps a world scale of 1 although its parent has grown, so its local scale
        // must have been reduced to match.
        Assert.Equal(0, Vec2.Distance(Vec2.One, badge.Scale.XY), 0.001f);
    }
}
