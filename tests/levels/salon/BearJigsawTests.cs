using AlvenorLvExtra;

namespace Quorrel.Levels.Salon;

public sealed class BearJigsawTests
{
    [Fact]
    public void A_part_let_go_just_off_its_outline_is_turned_down_and_one_put_down_away_from_it_is_not()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(3014)!);
        game.Run(0.2f);
        var (hand, level) = (game.Hand, Scenes.Find<LvBearJigsaw>()!);
        var refusals = 0;
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);
        var head = level.items[0];
        var place = head.placeholder.XY;

        hand.Drag(head, to: place + (0.7f, 0.3f), exact: true);
        hand.Wait(0.5f);
        Assert.Equal(1, refusals);
        Assert.False(head.IsCorrect);

        hand.Drag(head, to: place + (0, -3.5f), exact: true);
        hand.Wait(0.5f);
        Assert.Equal(1, refusals);

        hand.Drag(head, to: place + (0.3f, -0.2f), exact: true);
        game.RunUntil(() => head.IsCorrect, seconds: 2);
        Assert.Equal(1, refusals);
    }
}
