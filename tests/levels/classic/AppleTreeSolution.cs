namespace Quorrel.Levels.Classic;

public sealed class AppleTreeSolution : Solution<AppleTreeScene, Level118>
{
    protected override void Play(Hand hand, Level118 level)
    {
        hand.Press((-2.3f, 1));
        hand.Wait(0.45f);
        hand.MarkHint();
        hand.Release();

        // From side to side, in time with the swing, until every apple that can come off is seen falling.
        var side = -1;
        hand.Repeat(() => hand.Tap(((side = -side) * 2.3f, 1), thenWait: 0.65f), until: () => level.apples.All(stem => !stem.apple.isOnBranch));
    }
}
