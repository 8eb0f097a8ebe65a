namespace Quorrel.Levels.Classic;

public sealed class FruitCardsSolution : Solution<FruitCardsScene, Level119>
{
    protected override void Play(Hand hand, Level119 level)
    {
        // From the top of the pile down; the hint shows the first card over its slot, the thumbnail the album full.
        foreach (var (i, (card, slot)) in level.cards.Zip(level.targets).Reverse().Index())
            hand.Drag(card, to: slot, hint: i == 0);
        hand.MarkThumbnail();
    }
}
