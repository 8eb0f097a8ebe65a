/*
 * Bins the papers, then empties the box and puts the items away; the box opens only after the
 * papers are gone.
 */
namespace Quorrel.Levels.Unboxing;

public sealed class PlayroomSolution : Solution<PlayroomScene, PimPlovarRoomLevel3>
{
    protected override void Play(Hand hand, PimPlovarRoomLevel3 level)
    {
        // Papers drawn on top go first, so none is covered when pressed.
        foreach (var (i, paper) in level.trashes.OrderByDescending(paper => paper.spriteRenderer.SortingOrder).Index())
        {
            hand.WaitUntil(() => paper.coll2d.Enabled);
            hand.Drag(paper, to: paper.target, hint: i == 0);
            hand.WaitUntil(() => paper.IsDone, seconds: 1);
        }
        Unpacking.Empty(hand, level.box, hintFirst: true);
        Unpacking.PutAway(hand, level.items, hintAt: item => item is PimFishDecor || item is PimRabit);
    }
}
