namespace Quorrel.Levels.Unboxing;

public class UnpackingBoxTests
{
    [Fact]
    public void A_box_whose_last_wave_is_empty_still_gives_out_every_piece_before_it_goes()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(2801)!);
        var level = Scenes.Find<Level471>()!;
        var box = level.boxGifts[0];
        box.firstList.AddRange(box.finalList);
        box.finalList.Clear();
        game.RunUntil(() => !box.IsBlock, 5);

        for (var left = box.RemainingCount; left > 0; left--)
        {
            game.RunUntil(() => box.coll2d.Enabled, 2);
            game.Hand.Tap(box);
            game.RunUntil(() => box.RemainingCount < left, 2);
            Assert.True(box.Node.Active);
        }
        game.RunUntil(() => !box.Node.Active, 3);
        game.Run(0.5f);
        Assert.All(level.items, item => Assert.True(item.IsFloating));
    }

    [Fact]
    public void A_box_with_landing_spots_throws_each_piece_to_the_first_spot_not_held_and_one_moved_off_its_spot_frees_it()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(2801)!);
        var level = Scenes.Find<Level471>()!;
        var box = level.boxGifts[0];
        Vec2[] spots = [(-1.2f, -1), (1.2f, -1)];
        box.landingSpots = [(spots[0], 8), (spots[1], -8)];
        game.RunUntil(() => !box.IsBlock, 5);
        var middle = Camera.Main.Node.XY;

        PimRoomItem TapOut()
        {
            var waiting = level.items.Where(item => item.IsFloating).ToList();
            var left = box.RemainingCount;
            game.RunUntil(() => box.coll2d.Enabled, 2);
            game.Hand.Tap(box);
            game.RunUntil(() => box.RemainingCount < left, 2);
            game.Run(0.5f);
            return level.items.Single(item => item.IsFloating && !waiting.Contains(item));
        }
        static float Off(PimRoomItem item, Vec2 spot) => Vec2.Distance(item.Node.XY, spot);

        var first = TapOut();
        var second = TapOut();
        Assert.True(Off(first, middle + spots[0]) < 0.1f && Off(second, middle + spots[1]) < 0.1f);
        Assert.Equal((8, -8), (MathF.Round(first.Node.Angle), MathF.Round(second.Node.Angle - 360)));
        var third = TapOut();
        Assert.All(spots, spot => Assert.True(Off(third, middle + spot) > 0.3f));

        game.Hand.Drag(first, to: middle + (0, 1.5f));
        Assert.True(Off(first, middle + spots[0]) > 1);
        Assert.True(Off(TapOut(), middle + spots[0]) < 0.1f);
    }

    [Fact]
    public void A_piece_with_a_kept_spot_lands_there_and_no_other_piece_takes_it_even_while_it_is_free()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(2801)!);
        var level = Scenes.Find<Level471>()!;
        var box = level.boxGifts[0];
        Vec2[] spots = [(-1.2f, -1), (1.2f, -1)];
        box.landingSpots = [(spots[0], 0), (spots[1], 0)];
        game.RunUntil(() => !box.IsBlock, 5);
        var order = box.firstList.Concat(box.secondList).Concat(box.thirdList).Concat(box.finalList).ToList();
        box.keptSpots = new() { [order[1]] = 0 };
        var middle = Camera.Main.Node.XY;

        void TapOut()
        {
            var left = box.RemainingCount;
            game.RunUntil(() => box.coll2d.Enabled, 2);
            game.Hand.Tap(box);
            game.RunUntil(() => box.RemainingCount < left, 2);
            game.Run(0.5f);
        }
        float Off(int piece, Vec2 spot) => Vec2.Distance(order[piece].Node.XY, middle + spot);

        TapOut();
        Assert.True(Off(0, spots[1]) < 0.1f);
        TapOut();
        Assert.True(Off(1, spots[0]) < 0.1f);
        TapOut();
        Assert.All(spots, spot => Assert.True(Off(2, spot) > 0.3f));
    }

    [Fact]
    public void A_tap_that_the_next_tap_cuts_off_gives_out_one_piece_not_two()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(2801)!);
        var box = Scenes.Find<Level471>()!.boxGifts[0];
        game.RunUntil(() => !box.IsBlock, 5);
        game.Hand.Tap(box);
        game.RunUntil(() => box.coll2d.Enabled, 2);

        var left = box.RemainingCount;
        game.Hand.Tap(box, thenWait: 0.05f);
        game.Hand.Tap(box, thenWait: 0.6f);
        Assert.Equal(left - 1, box.RemainingCount);
    }
}
