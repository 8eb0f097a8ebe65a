/*
 * Plays the pen level to its end by capping each pen and then dragging it to its correct place,
 * one pen at a time.
 */
namespace Quorrel.Levels.CleaningSorts;

public sealed class PenPotSolution : Solution<PenPotScene, PlovarLevelSortColorPen>
{
    protected override void Play(Hand hand, PlovarLevelSortColorPen level)
    {
        foreach (var (i, pen) in level.colorPens.Index())
        {
            // Even indexes carry the cap to the pen, odd ones the pen to the cap.
            var cap = pen.lidPen;
            // The first cap goes onto its pen; the others' pens are brought up under them.
            if (i % 2 == 0)
                hand.Drag(cap, to: cap.placeHolder, hint: i == 0);
            else
                hand.Drag(pen, to: Aim.Following(() => pen.Node.Position + cap.Node.Position - cap.placeHolder.Position));
            hand.WaitUntil(() => cap.IsCorrect);
            hand.Drag(pen, to: pen.correctPlace, hint: i is 0 or 2);
            // The level's end also satisfies this wait.
            hand.WaitUntil(() => pen.IsCorrect || level.IsInEndGameState);
        }
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
