/*
 * Taps the buttons whose off object is active, from a list fixed before the first tap, so that
 * switching one on cannot disturb the loop.
 */
namespace Quorrel.Levels.Salon;

public sealed class LightSwitchesSolution : Solution<LightSwitchesScene, Level47New>
{
    protected override void Play(Hand hand, Level47New level)
    {
        hand.Wait(0.2f);
        // Switch on every one whose bulb is dark.
        foreach (var (i, button) in level.buttons.Where(button => button.offObject.Active).ToList().Index())
        {
            hand.Tap(button);
            if (i == 0)
                hand.MarkHint();
        }
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
