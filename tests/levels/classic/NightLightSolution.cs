/*
 * Taps the switch once, lets 0.6 pass, then marks hint and thumbnail together.
 */
namespace Quorrel.Levels.Classic;

public sealed class NightLightSolution : Solution<NightLightScene, Level1>
{
    protected override void Play(Hand hand, Level1 level)
    {
        hand.Tap(Named("switch-off"), thenWait: 0.6f);
        hand.MarkHint();
        hand.MarkThumbnail();
    }
}
