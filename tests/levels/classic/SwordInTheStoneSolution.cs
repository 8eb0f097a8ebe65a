namespace Quorrel.Levels.Classic;

public sealed class SwordInTheStoneSolution : Solution<SwordInTheStoneScene, LevelDrawSword>
{
    protected override void Play(Hand hand, LevelDrawSword level)
    {
        hand.Repeat(() => hand.Tap(The<OnClickAction>(), thenWait: 0.1f), until: () => level.isEndingGame);
        hand.Wait(0.3f);
        hand.MarkHint();
    }
}
