namespace Quorrel.Levels.Classic;

public sealed class FruitCardsSolution : Solution<FruitCardsScene, Level119>
{
    protected override void Play(Hand hand, Level119 level)
    {
        // From the top of the pile down.
        foreach (var (card, slot) in level.cards.Zip(level.targets).Reverse())
            hand.Drag(card, to: slot);
        hand.MarkHint();
    }
}
