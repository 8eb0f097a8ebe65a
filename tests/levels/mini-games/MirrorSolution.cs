/*
 * Drags the shards home in list order, waiting before each drag until that shard is unblocked and
 * each body is either kinematic or slower than 0.05.
 */
namespace Quorrel.Levels.MiniGames;

public sealed class MirrorSolution : Solution<MirrorScene, LevelMirrorSort>
{
    protected override void Play(Hand hand, LevelMirrorSort level)
    {
        var bodies = level.mirrorParts.Select(part => part.Node.Get<Body2D>()).ToList();
        foreach (var (i, part) in level.mirrorParts.Index())
        {
            hand.WaitUntil(() => !part.IsBlock && bodies.All(body => body.IsKinematic || body.Velocity.Length < 0.05f));
            hand.Drag(part, to: part.placeHolder);
            if (i is 0 or 2 or 4)
                hand.MarkHint();
        }
    }
}
