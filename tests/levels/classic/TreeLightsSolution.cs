namespace Quorrel.Levels.Classic;

public sealed class TreeLightsSolution : Solution<TreeLightsScene, Level1NN>
{
    protected override void Play(Hand hand, Level1NN level)
    {
        hand.Tap(Named("switch-off"), thenWait: 0.6f);
        hand.MarkHint();
        hand.MarkThumbnail();
    }
}
