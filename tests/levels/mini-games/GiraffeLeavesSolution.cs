using Alvenor;

namespace Quorrel.Levels.MiniGames;

public sealed class GiraffeLeavesSolution : Solution<GiraffeLeavesScene, LVOmbrelMKTOrder2>
{
    protected override void Play(Hand hand, LVOmbrelMKTOrder2 level)
    {
        // Lift the crying giraffe's head up to the branch of leaves.
        var giraffe = level.giraffe;
        hand.Press(giraffe);
        hand.MoveBy((0, 0.6f));
        hand.MarkHint();
        hand.MoveTo(giraffe.skeLeaf.Node.Position + (0, -0.6f), speed: 900);
        hand.Release();
    }
}
