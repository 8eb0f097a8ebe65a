namespace Quorrel.Levels.MiniGames;

/// <summary>Each ball into the first spot of the triangle still empty, then a wait while the cats break the rack.</summary>
public sealed class BilliardsSolution : Solution<BilliardsScene, NewLevel92>
{
    protected override void Play(Hand hand, NewLevel92 level)
    {
        var spots = level.biaBallControllers[0].placeholders.ToList();
        foreach (var (i, ball) in level.biaBallControllers.Index())
            hand.Drag(ball, to: spots[i], hint: i is 0 or 4 or 8);
        hand.WaitUntil(() => level.isEndingGame, seconds: 20);
    }
}
