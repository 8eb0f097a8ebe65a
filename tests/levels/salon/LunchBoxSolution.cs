namespace Quorrel.Levels.Salon;

public sealed class LunchBoxSolution : Solution<LunchBoxScene, Level49New>
{
    protected override void Play(Hand hand, Level49New level)
    {
        foreach (var (i, food) in level.foodObjects.Index())
        {
            var piece = food.Node.Get<FoodPickAndPlace>();
            // Catch each food as it rides into easy reach, before it reaches the far hatch.
            hand.WaitUntil(() => food.Node.X is > 0.5f and < 1.5f, seconds: 30);
            hand.Drag(piece, to: piece.placeholder);
            if (i is 0 or 2 or 4)
                hand.MarkHint();
        }
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
