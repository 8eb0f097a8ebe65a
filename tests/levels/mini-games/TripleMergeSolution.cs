namespace Quorrel.Levels.MiniGames;

public sealed class TripleMergeSolution : Solution<TripleMergeScene, LvTrippleMerge>
{
    protected override void Play(Hand hand, LvTrippleMerge level)
    {
        // Reads the kinds dealt and taps them in threes, leaving the odd cards of a short kind to the end.
        var board = Scenes.All<CardItemPim>().Where(card => !card.isBlocked).ToList();
        var kinds = board.GroupBy(card => card.type).OrderByDescending(kind => kind.Count() / 3).ToList();
        var order = kinds.SelectMany(kind => kind.Take(kind.Count() / 3 * 3))
            .Concat(kinds.SelectMany(kind => kind.Skip(kind.Count() / 3 * 3))).ToList();
        foreach (var (i, card) in order.Index())
        {
            if (i % 3 == 0 && i < 9)
                hand.MarkHint();
            hand.Tap(card, thenWait: 0.25f);
        }
    }
}
