/*
 * Drags each gem to its placeholder, but only once that gem is unblocked and every gem's body is
 * nearly still, as physics may keep them rolling.
 */
namespace Quorrel.Levels.MiniGames;

public sealed class GemQuakeSolution : Solution<GemQuakeScene, QuorrelLvGemStone>
{
    protected override void Play(Hand hand, QuorrelLvGemStone level)
    {
        var bodies = level.gemStones.Select(gem => gem.Node.Get<Body2D>()).ToList();
        foreach (var (i, gem) in level.gemStones.Index())
        {
            hand.WaitUntil(() => !gem.IsBlock && bodies.All(body => body.Velocity.Length < 0.05f));
            hand.Drag(gem, to: gem.placeHolder);
            if (i is 0 or 2 or 4)
                hand.MarkHint();
        }
    }
}
