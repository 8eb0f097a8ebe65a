/*
 * Fills the sushi board in two rounds: every rice goes to its place first, and the toppings follow
 * once all their colliders are enabled. Each piece's placeholder is read from the controller on
 * its own node.
 */
namespace Quorrel.Levels.Salon;

public sealed class SushiBoardSolution : Solution<SushiBoardScene, Level32>
{
    protected override void Play(Hand hand, Level32 level)
    {
        foreach (var rice in level.rices)
            hand.Drag(rice, to: rice.Node.Get<RiceController>().placeHolder);
        hand.MarkHint();

        // Each topping goes on the rice whose little menu picture shows it.
        hand.WaitUntil(() => level.shushis.All(shushi => shushi.Node.Get<Collider2D>().Enabled));
        foreach (var shushi in level.shushis)
            hand.Drag(shushi, to: shushi.Node.Get<ShushiController>().placeHolder);
        hand.MarkHint();
        hand.WaitUntil(() => level.IsInEndGameState, seconds: 20);
    }
}
