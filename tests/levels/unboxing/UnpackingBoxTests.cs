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
