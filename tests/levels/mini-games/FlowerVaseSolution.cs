namespace Quorrel.Levels.MiniGames;

public sealed class FlowerVaseSolution : Solution<FlowerVaseScene, LvArrangeFlower>
{
    protected override void Play(Hand hand, LvArrangeFlower level)
    {
        foreach (var (i, flower) in level.flowers.Index())
        {
            // Let go anywhere above the vase's middle and within its width, a flower finds its own place.
            hand.Drag(flower, to: flower.vase.Node.XY + (0, 0.9f));
            hand.WaitUntil(() => flower.IsCorrect);
            if (i == 0)
                hand.MarkHint();
        }
    }
}
