namespace Quorrel.Levels.MiniGames;

public sealed class LoveLetterSolution : Solution<LoveLetterScene, LvEventEuroSort>
{
    protected override void Play(Hand hand, LvEventEuroSort level)
    {
        SlideSwipes.Home(hand, level.grid, level.swipeCards.Select(card => card.placeHolder), level.swipeCards.Select(card => card.Node), hints: 2);

        // The paw brings the last card; it goes in the gap.
        var last = level.dragCardEuro;
        hand.WaitUntil(() => !last.IsBlocked && !level.catHand.IsTweening);
        hand.Drag(last, to: last.placeholder, hint: true);
    }
}
