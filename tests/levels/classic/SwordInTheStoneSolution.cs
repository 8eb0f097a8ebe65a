namespace Quorrel.Levels.Classic;

public sealed class SwordInTheStoneSolution : Solution<SwordInTheStoneScene, LevelDrawSword>
{
    protected override void Play(Hand hand, LevelDrawSword level)
    {
        // The hint is a tap on the sword part way out, the thumbnail the sword drawn.
        var taps = 0;
        hand.Repeat(() =>
        {
            if (++taps != 20)
            {
                hand.Tap(Named("guard"), thenWait: 0.1f);
                return;
            }
            hand.Press(Named("guard"));
            hand.MarkHint();
            hand.Release();
            hand.Wait(0.1f);
        }, until: () => level.isEndingGame);
        hand.Wait(0.3f);
        hand.MarkThumbnail();
    }
}
