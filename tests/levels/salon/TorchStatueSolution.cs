/*
 * Strikes the match until its head catches, then carries the burning head to the torch and lets go
 * only once the level is blocked.
 */
namespace Quorrel.Levels.Salon;

public sealed class TorchStatueSolution : Solution<TorchStatueScene, Level33>
{
    protected override void Play(Hand hand, Level33 level)
    {
        var head = level.matchFire.Node;
        var strip = Named("matchbox").XY + (0, 0.4f);

        hand.Press(level.match);
        // Strike the head down across the box's rough side until it catches.
        for (var strike = 0; !level.matchFire.IsFired; strike++)
        {
            // Successive strikes move along the strip, at 0.15, 0.5 and 0.85 from its X, and the
            // fourth starts again at 0.15.
            var x = strip.X + 0.15f + strike % 3 * 0.35f;
            hand.Carry(head, (x, strip.Y + 0.7f));
            hand.Carry(head, (x, strip.Y - 0.05f));
            if (strike == 0)
                hand.MarkHint();
        }
        hand.Carry(head, level.fire, exact: true);
        hand.MarkHint();
        hand.WaitUntil(() => level.IsBlock, seconds: 3);
        hand.Release();
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
