/*
 * Drags each item in list order onto the frameHolder of its own controller, with hints after the
 * first, third and fifth.
 */
namespace Quorrel.Levels.MiniGames;

public sealed class StickerCardsSolution : Solution<StickerCardsScene, NewLevel100>
{
    protected override void Play(Hand hand, NewLevel100 level)
    {
        foreach (var (i, item) in level.items.Index())
        {
            var controller = item.Node.Get<ItemLv100Controller>();
            hand.Drag(controller, to: controller.frameHolder);
            if (i is 0 or 2 or 4)
                hand.MarkHint();
        }
    }
}
