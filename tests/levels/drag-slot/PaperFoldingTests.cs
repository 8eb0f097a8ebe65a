/*
 * Plays the folding levels 1728 and 1729 in a simulated session and checks fold order, unfolding,
 * stage changes and the pieces that ride on flaps. Each test opens its own GameSession, finds the
 * level object in the scene and takes its flaps from PaperFolding.RightOrder, so index 0 is the
 * flap wanted first. Single folds go through FoldNow, which taps and lets a fixed time pass, while
 * whole sheets go through PaperFolding.Fold, which waits on the controller.
 */
namespace Quorrel.Levels.DragSlot;

public class PaperFoldingTests
{
    [Fact]
    public void A_wrong_order_unfolds_every_flap_and_the_right_one_then_wins()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1728)!);
        var level = Scenes.Find<Level142>()!;
        var controller = level._foldController;
        var flaps = PaperFolding.RightOrder(level._foldHolderTransform);
        var (left, right, top, bottom) = (flaps[0], flaps[1], flaps[2], flaps[3]);
        var results = new List<bool>();
        var depth = 0f;
        controller.OnCheckRotatedCorrectly.Add(result =>
        {
            results.Add(result);
            // The depth has to be read during the check, because a wrong order unfolds the flaps
            // and brings their Z back to 0.
            depth = bottom.Node.LocalPosition.Z;
        });

        // The last flap starts locked, with its line and arrow off, while top, third in the right
        // order, can already be folded. That makes a wrong order possible.
        Assert.False(bottom.Foldable);
        Assert.False(bottom._mainLineRenderer!.Enabled);
        Assert.False(bottom._foldArrow!.Active);
        Assert.True(top._foldArrow!.Active);
        // Top goes first, ahead of left and right, which breaks the order. Bottom has to stay
        // last, as it cannot be folded at the start.
        foreach (var flap in new[] { top, left, right, bottom })
            FoldNow(game, flap);

        Assert.Equal([false], results);
        // The fourth fold lies four layers deep: 4 times -0.002 is -0.008, compared to five
        // decimals.
        Assert.Equal(-0.002f * 4, depth, 5);
        game.RunUntil(() => controller.CurrentOrderIndex == 0, 5);
        Assert.All(flaps, flap => Assert.False(flap.Rotated));
        Assert.All(flaps, flap => Assert.Equal(0, flap.Node.LocalPosition.Z));
        Assert.False(bottom.Foldable);
        // The arrows follow the right order, so the three open flaps show theirs and the locked
        // bottom one does not, as at the start.
        Assert.Equal([true, true, true, false], flaps.Select(flap => flap._foldArrow!.Active));

        PaperFolding.Fold(game.Hand, controller, level._foldHolderTransform, hint: false);
        game.Run(0.2f);
        // The handler is still attached, so the right order adds its true after the earlier false.
        Assert.Equal([false, true], results);
        game.RunUntil(() => level.IsInEndGameState, 3);
    }

    [Fact]
    public void Tapping_an_earlier_fold_unfolds_the_later_ones_first()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1728)!);
        var level = Scenes.Find<Level142>()!;
        var flaps = PaperFolding.RightOrder(level._foldHolderTransform);
        var unfolded = new List<FoldPaper>();
        FoldNow(game, flaps[0]);
        Assert.False(flaps[0]._foldArrow!.Active);
        FoldNow(game, flaps[1]);
        FoldNow(game, flaps[2]);
        // Added after the three folds, so it hears the unfolding only. Each call looks for the one
        // flap newly open; flaps[3] is left out because it was never folded and would match too.
        // Single throws if two flaps open between calls, so they must open one by one.
        level._foldController.OnRotate.Add(() => unfolded.Add(flaps.Single(flap => flap.Rotated == false && !unfolded.Contains(flap) && flap.OrderIndex == -1 && flap != flaps[3])));

        game.Hand.Tap(flaps[0].Node.Children[0]);
        game.RunUntil(() => level._foldController.CurrentOrderIndex == 0, 5);

        Assert.Equal([flaps[2], flaps[1], flaps[0]], unfolded);
        Assert.False(flaps[3].Foldable);
    }

    [Fact]
    public void The_stages_report_their_steps_and_change_the_hint()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1729)!);
        var level = Scenes.Find<QuorrelLevel394>()!;
        // Both lists start with the values at opening, since the handler is attached too late to
        // hear of the first step.
        var (steps, hints) = (new List<int> { level.CurrentStep }, new List<Sprite?> { level.Hint });
        level.onStepChanged.Add(step =>
        {
            steps.Add(step);
            game.Run(0);
        });

        foreach (var stage in level._foldPaperDataList)
        {
            // Both conditions are needed: the stages share one controller, while the position
            // belongs to this stage's own sheet.
            game.Hand.WaitUntil(() => level._foldController.Enabled && stage.FoldPaperTF.XY == Vec2.Zero);
            hints.Add(level.Hint);
            PaperFolding.Fold(game.Hand, level._foldController, stage.HolderTF, hint: false);
        }
        game.RunUntil(() => level.IsInEndGameState, 6);

        // Three stages bring three changes after the opening step: 2, 3 and 4.
        Assert.Equal([1, 2, 3, 4], steps);
        // Skipping the hint read at opening leaves one for each stage, and a count of 3 means that
        // no two are alike.
        Assert.Equal(3, hints.Skip(1).Distinct().Count());
    }

    [Fact]
    public void The_first_of_the_three_sheets_slides_in_over_a_second_before_its_first_fold_can_be_made()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1729)!);
        var level = Scenes.Find<QuorrelLevel394>()!;
        var first = level._foldPaperDataList[0];
        Assert.False(level._foldController.Enabled, "The first sheet could be folded before it had slid in.");
        var guide = Assert.Single(Scenes.All<GuideHand>());
        // The mat turns to the stage's colour over the last second of the wait.
        var was = level._planeMaterial.Color;
        // Stepping frame by frame finds the start of the colour change to within a frame, which
        // the narrow range below depends on.
        while (level._planeMaterial.Color == was)
            game.Step();
        var started = GameTime.Now;
        game.Hand.WaitUntil(() => level._foldController.Enabled);
        Assert.InRange(GameTime.Now - started, 0.95f, 1.05f);
        Assert.Equal((Vec2.Zero, Vec3.One), (first.FoldPaperTF.XY, first.FoldPaperTF.LocalScale));
        // The guide must be the very object seen at opening, not a second or a new one.
        Assert.Same(guide, Assert.Single(Scenes.All<GuideHand>()));

        var flap = PaperFolding.RightOrder(first.HolderTF)[0];
        game.Run(0.3f);
        Assert.True(guide.Node.Get<SpriteRenderer>().Alpha > 0.5f);
        // The hand should rest on the flap's first child, the same node that FoldNow taps.
        Assert.True(Vec2.Distance(guide.Node.XY, flap.Node.Children[0].XY) < 0.3f, $"the hand is at {guide.Node.XY}");
        FoldNow(game, flap);
        Assert.True(flap.Rotated);
    }

    [Fact]
    public void The_mat_stays_a_clear_light_colour_as_it_turns_from_each_stage_to_the_next()
    {
        // Straight from pink to teal, its colour went a greyish beige halfway, its brightest channel well under nine tenths.
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1729)!);
        var level = Scenes.Find<QuorrelLevel394>()!;
        // Holds the lowest brightness seen, where brightness is the largest channel: a mat of
        // (0.6, 0.95, 0.7) counts as 0.95 and passes. Starting at 1 lets a darker mat lower it.
        var dullest = 1f;
        foreach (var stage in level._foldPaperDataList)
        {
            game.Hand.WaitUntil(() => level._foldController.Enabled && stage.FoldPaperTF.XY == Vec2.Zero);
            Assert.Equal(stage.BackgroundColor, level._planeMaterial.Color);
            PaperFolding.Fold(game.Hand, level._foldController, stage.HolderTF, hint: false);
            // The finished picture, the next sheet sliding in and the mat turning to its colour, or the end.
            for (var frame = 0; frame < 5 * 60 && !level.IsInEndGameState; frame++)
            {
                var mat = level._planeMaterial.Color;
                dullest = MathF.Min(dullest, MathF.Max(mat.R, MathF.Max(mat.G, mat.B)));
                game.Run(1 / 60f);
            }
        }
        Assert.True(dullest > 0.9f, $"the mat went as dull as {dullest:0.00} at its brightest");
    }

    [Fact]
    public void A_loose_piece_rides_with_each_flap_and_a_locked_one_stays_with_its_own()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1728)!);
        var level = Scenes.Find<Level142>()!;
        var flaps = PaperFolding.RightOrder(level._foldHolderTransform);
        var loose = new Node("loose", level.Node).Add(new CornerPaper());
        var locked = new Node("locked", level.Node).Add(new CornerPaper { _lockedByFoldPaper = true, _targetFoldPapers = [flaps[0]] });
        // Both pieces are listed on both flaps, so the second fold could carry off either one.
        // Only the lock to flaps[0] tells them apart.
        flaps[0]._cornerList.AddRange([loose, locked]);
        flaps[1]._cornerList.AddRange([loose, locked]);

        FoldNow(game, flaps[0]);
        FoldNow(game, flaps[1]);

        Assert.Equal(flaps[1].Node, loose.Node.Parent);
        Assert.Equal(flaps[0].Node, locked.Node.Parent);
    }

    /// <summary>Taps a flap and waits until its fold has settled.</summary>
    private static void FoldNow(GameSession game, FoldPaper flap)
    {
        game.Hand.Tap(flap.Node.Children[0]);
        // The wait is fixed and does not look at the flap, so callers must choose one that may be
        // folded at that moment.
        game.Run(0.7f);
    }
}
