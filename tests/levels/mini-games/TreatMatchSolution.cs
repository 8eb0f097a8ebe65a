namespace Quorrel.Levels.MiniGames;

public sealed class TreatMatchSolution : Solution<TreatMatchScene, LvEventTripleMatch>
{
    protected override void Play(Hand hand, LvEventTripleMatch level)
    {
        // Reads the kinds of the treats where they were dealt, and taps them in threes.
        var treats = Scenes.All<ItemTripleMatch>().ToList();
        hand.WaitUntil(() => treats.All(treat => treat.Node.Scale.X > 0.99f));
        foreach (var (i, treat) in treats.GroupBy(treat => treat.type).SelectMany(kind => kind).Index())
        {
            if (i % 3 == 0 && i < 9)
                hand.MarkHint();
            hand.Tap(treat, thenWait: 0.25f);
        }
    }
}
