/*
 * Leaves the swiping to SlideSwipes.Home, giving it home places and nodes in the same card order.
 */
namespace Quorrel.Levels.MiniGames;

public sealed class NumberSlideSolution : Solution<NumberSlideScene, LvSwipeTemp>
{
    protected override void Play(Hand hand, LvSwipeTemp level) => SlideSwipes.Home(
        hand, level.grid, level.swipeCards.Select(card => card.placeHolder), level.swipeCards.Select(card => card.Node), hints: 3);
}
