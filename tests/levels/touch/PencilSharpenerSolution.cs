/*
 * Sharpens the pencils row by row, laying each back before the next is taken, then sorts the rows
 * by length and waits for the end. Laying a pencil on another row swaps the two, so the rows are
 * read afresh at each step.
 */
using Dellamy.Game.Level46;

namespace Quorrel.Levels.TouchGames;

public sealed class PencilSharpenerSolution : Solution<PencilSharpenerScene, Level46>
{
    protected override void Play(Hand hand, Level46 level)
    {
        var rows = level.pencilConfigs;
        var hole = rows[0].gobPencil.posTargetHolo;
        for (var row = 0; row < rows.Count; row++)
        {
            var pencil = rows[row].gobPencil;
            hand.Press(Middle(pencil));
            // The finger holds the pencil's middle, but it is trTarget that must arrive at the
            // hole.
            hand.Carry(pencil.trTarget, to: hole, exact: true);
            if (row == 0)
                hand.MarkHint();
            hand.Release();
            hand.WaitUntil(() => pencil.pencilStatus == PencilStatus.HoloCompleted);
            Lay(pencil, row);
        }

        // Sort the sharpened pencils, shortest at the top, by swapping rows.
        hand.MarkHint();
        for (var row = 0; row < rows.Count; row++)
        {
            // Rows above this one are already in order, so lengths 3, 1, 2 become 1, 3, 2 and then
            // 1, 2, 3.
            var wanted = rows.Skip(row).MinBy(config => config.pencilLength)!;
            if (wanted != rows[row])
                Lay(wanted.gobPencil, row);
        }

        hand.WaitUntil(() => level.IsInEndGameState);

        void Lay(Level46Pencil pencil, int row)
        {
            hand.Press(Middle(pencil));
            // Held by its middle, the pencil needs half its length added for its node to land on
            // the row's place.
            hand.MoveTo(rows[row].postStatic.XY + (Length(pencil) / 2, 0));
            hand.Release();
            hand.Wait(0.4f);
        }
    }

    private static float Length(Level46Pencil pencil) => pencil.srPencil.Sprite!.Rect.Width;

    private static Vec2 Middle(Level46Pencil pencil) => pencil.Node.XY + (Length(pencil) / 2, 0);
}
