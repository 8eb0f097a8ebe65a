namespace Quorrel.Levels.CleaningSorts;

public sealed class BottleShelfSolution : Solution<BottleShelfScene, PlovarLevelSortColorBottle>
{
    protected override void Play(Hand hand, PlovarLevelSortColorBottle level)
    {
        var (round, tall, _, pump, drop) = (level.bottles[0], level.bottles[1], level.bottles[2], level.bottles[3], level.bottles[4]);
        // The round bottle swaps with the square one standing in its place.
        hand.Drag(round, to: round.correctSlot, hint: true);
        hand.WaitUntil(() => round.IsCorrectSwap);
        hand.Wait(0.3f);
        // The two from the floor.
        hand.WaitUntil(() => tall.rb.IsAsleep && drop.rb.IsAsleep, seconds: 5);
        hand.Drag(tall, to: tall.correctSlot, hint: true);
        hand.Drag(drop, to: drop.correctSlot);
        hand.WaitUntil(() => drop.IsCorrectSwap);
        // Last, the pump bottle moves from the spare slot into its own free one, which completes the shelf.
        hand.Drag(pump, to: pump.correctSlot, hint: true);
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
