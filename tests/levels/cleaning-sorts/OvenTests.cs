namespace Quorrel.Levels.CleaningSorts;

public sealed class OvenTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    private Hand Hand => game.Hand;

    private PlovarLevelCleanOven Open()
    {
        game.Open(LevelCatalogue.Find(2906)!);
        game.Run(0.5f);
        return Scenes.Find<PlovarLevelCleanOven>()!;
    }

    [Fact]
    public void The_oven_is_cleared_in_order_and_a_tool_out_of_turn_paints_nothing()
    {
        var level = Open();
        var phase = level.phase1;
        var tray = phase.dirtyParts.Single(part => part.firstDoneObjects.Length > 0);

        // The ash tray lies under the foil and the bone: it does not move at all.
        var at = tray.Node.Position;
        Hand.Drag(tray, to: tray.initPos + (1.5f, 1.5f));
        Assert.Equal(at, tray.Node.Position);
        Assert.False(tray.IsDone);

        OvenSolution.FlingParts(Hand, phase);
        Assert.All(phase.dirtyParts, part => Assert.True(part.IsDone));

        // The spray before the brush: it goes where it is carried, paints nothing, and glides home.
        var spray = phase.bigSprayController;
        OvenSolution.WaitAtRest(Hand, spray);
        Hand.Press(spray);
        Hand.MoveTo(OvenInside().Center);
        Hand.MoveBy((1, 0.5f));
        Hand.Release();
        Hand.Wait(0.5f);
        Assert.Equal(1, PaintCounter.RatioOf(spray.changeCounters), 3);
        Assert.False(spray.IsFinish);
        Assert.Equal(spray.initPos, spray.Node.Position.XY);

        OvenSolution.CleanTheOven(Hand, phase);
        Assert.True(phase.bigWaterPipeController.IsFinish);
    }

    [Fact]
    public void A_part_pressed_under_others_is_ignored_and_one_let_go_too_near_where_it_lay_is_refused_out_loud()
    {
        var level = Open();
        var sounds = 0;
        Audio.Started.Add(_ => sounds++);
        var parts = level.phase1.dirtyParts;
        var tray = parts.Single(part => part.firstDoneObjects.Length > 0);
        var (angle, scale) = (tray.Node.Angle, tray.Node.Scale);

        // Held down by the foil and the bone, the tray ignores the press entirely: no sound, no scaling, no shake.
        Hand.Tap(tray);
        Hand.Wait(0.2f);
        Assert.Equal(0, sounds);
        Assert.Equal(angle, tray.Node.Angle);
        Assert.Equal(scale, tray.Node.Scale);

        var refusals = 0;
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);
        var loose = parts.First(part => part.firstDoneObjects.Length == 0);
        Hand.Drag(loose, to: loose.initPos + (0.6f, 0.3f), exact: true);
        Hand.Wait(0.4f);
        Assert.Equal(1, refusals);
        Assert.Equal(loose.initPos, loose.Node.XY);
        Assert.False(loose.IsDone);
    }

    [Fact]
    public void A_finished_tool_let_go_again_reports_nothing_more_and_a_phase_starts_only_after_the_one_before()
    {
        var level = Open();
        var pipe = level.phase1.bigWaterPipeController;
        var rinsed = 0;
        pipe.OnDoneAction.Add(() => rinsed++);
        OvenSolution.ClearTheOven(Hand, level.phase1);
        Assert.Equal(1, rinsed);

        // Free the finished pipe by hand and let it go twice more: it does not report the rinse again.
        for (var again = 0; again < 2; again++)
        {
            pipe.IsBlocked = false;
            pipe.MouseDown(null!);
            pipe.MouseUp(null!);
        }
        Assert.Equal(1, rinsed);

        // Ending the first phase again, or a later one early, starts nothing out of turn.
        Hand.Wait(3);
        var camera = level.phase2.cam;
        Assert.Equal(level.phase2.endPosCamX, camera.Position.X, 2);
        level.OnPhase2();
        level.OnPhase4();
        Hand.Wait(2);
        Assert.Equal(level.phase2.endPosCamX, camera.Position.X, 2);
        Assert.True(level.phase4.characoalControl.Node.Active);

        var cleaner = level.phase2.cleanFoamController;
        var wiped = 0;
        cleaner.OnDoneAction.Add(() => wiped++);
        OvenSolution.CleanTheGriddles(Hand, level.phase2);
        cleaner.IsBlocked = false;
        cleaner.MouseDown(null!);
        cleaner.MouseUp(null!);
        Assert.Equal(1, wiped);
        Hand.Wait(2);
        Assert.Equal(level.phase3.endPosCamX, camera.Position.X, 2);
    }

    [Fact]
    public void Food_catches_only_at_a_sticks_top_goes_only_down_it_and_is_done_below_the_red_mark()
    {
        var level = Open();
        OvenSolution.ClearTheOven(Hand, level.phase1);
        OvenSolution.CleanTheGriddles(Hand, level.phase2);
        var food = level.phase3.itemFoodControllers;
        Hand.WaitUntil(() => food.All(piece => !piece.IsBlock));
        var (piece, stick) = (food[0], food[0].sticks[0]);
        var mark = piece.redLine.Position.Y;

        // Held beside the stick's middle it does not catch, and let go it goes back to the board.
        Hand.Press(piece);
        Hand.MoveTo(stick.Node.Position.XY + (0.3f, 0));
        Hand.Wait(1);
        Hand.Release();
        Hand.Wait(0.5f);
        Assert.False(piece.IsSkewed);
        Assert.Equal(piece.initPos, piece.Node.Position.XY);

        // At the top it catches, and let go there it stays on the stick, above the mark and not done.
        Hand.Press(piece);
        Hand.MoveTo(stick.pointStartSkewer);
        Hand.WaitUntil(() => piece.IsSkewed);
        Hand.Release();
        Hand.Wait(0.5f);
        var y = piece.Node.Position.Y;
        Assert.True(y > mark);
        Assert.Equal(stick.Node.Position.X, piece.Node.Position.X, 3);
        Assert.False(piece.IsDone);

        // It will not be pulled up or off; pushed down, it runs to the bottom, and is done at the release.
        Hand.Press(piece);
        Hand.MoveBy((0.6f, 1.2f));
        Hand.Wait(0.5f);
        Assert.Equal(y, piece.Node.Position.Y, 3);
        Assert.Equal(stick.Node.Position.X, piece.Node.Position.X, 3);
        Hand.MoveBy((-0.6f, -4.4f));
        Hand.Wait(1);
        Hand.Release();
        Assert.True(piece.IsDone);
        Assert.InRange(piece.Node.Position.Y, piece.minYDrag, mark - 2);
        Assert.Contains(piece, stick.listFoodSkewer);
    }

    [Fact]
    public void The_griddle_spray_gripped_left_of_its_middle_still_reaches_all_of_both_griddles()
    {
        var level = Open();
        OvenSolution.ClearTheOven(Hand, level.phase1);
        var phase = level.phase2;
        Hand.WaitUntil(() => Math.Abs(phase.cam.Position.X - phase.endPosCamX) < 0.01f);
        var spray = phase.bigSprayController;

        // The nozzle is at the bottle's upper right, so a finger on the bottle's left side leaves it furthest in from the edge.
        Hand.Press(spray.Node.Position.XY + (-0.3f, 0));
        Hand.Scrub(new Rect(phase.endPosCamX - 2.8f, -3.1f, 5.6f, 4), () => PaintCounter.RatioOf(spray.changeCounters) < spray.thresHoldFinish,
            tip: spray.hitBetween.Node, spacing: 0.5f);
        Hand.Release();
        Assert.True(spray.IsFinish);
    }

    private static Rect OvenInside() => OvenSolution.OvenInside();
}
