/*
 * Drags each card to one unit below the level's node and waits out its reading, checking before
 * every card whether the level is ending.
 */
namespace Quorrel.Levels.Classic;

public sealed class CardReaderSolution : Solution<CardReaderScene, Level20>
{
    protected override void Play(Hand hand, Level20 level)
    {
        foreach (var card in level.mDragableCards.TakeWhile(_ => !level.isEndingGame))
        {
            hand.Drag(card, to: level.Node.XY + Vec2.Down);
            hand.WaitUntil(() => !level.IsReading || level.isEndingGame);
        }
        hand.MarkHint();
    }
}
