using Orvick.Quorrel.Piece;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// Takes the rings off the stand onto two piles on the floor, then builds the tower from the bottom up, moving whatever
/// lies on the next ring it needs to the other pile.
/// </summary>
public sealed class PieceStackSolution : Solution<PieceStackScene, Level126>
{
    private const float Gap = 0.15f;
    private static readonly float[] PileX = [-2, -0.35f];

    protected override void Play(Hand hand, Level126 level)
    {
        hand.WaitUntil(() => !level.IsBlocked);
        var tray = level.tray.Node.XY + (0, level.tray.Height);
        var column = level.pieces.OrderBy(piece => piece.Node.Y).ToList();
        List<Piece>[] piles = [[], []];
        var hints = 0;

        void Move(Piece piece, List<Piece> from, List<Piece>? to)
        {
            from.Remove(piece);
            var (x, top) = to is null ? (tray.X, tray.Y + column.Sum(p => 2 * p.OffsetHeight))
                : (PileX[Array.IndexOf(piles, to)], level.minPos.Y + to.Sum(p => 2 * p.OffsetHeight));
            (to ?? column).Add(piece);
            hand.Press(piece);
            var lift = hand.Position;
            if (hints < 2)
            {
                hand.MarkHint();
                hints++;
            }
            hand.MoveTo(Aim.OnScreen(lift + (0, 120)));
            // The piece rides a little above the finger.
            hand.MoveTo((Vec2)(x, top + piece.OffsetHeight + Gap - 0.25f));
            hand.Release();
            hand.WaitUntil(() => !level.IsMouseDown && piece.rb.Velocity.Length < 0.01f, 3);
            hand.Wait(0.2f);
        }

        // Off the stand, into the piles.
        while (column.Count > 0)
            Move(column[^1], column, piles[column.Count % 2]);
        foreach (var piece in level.pieces)
        {
            var pile = piles.First(p => p.Contains(piece));
            var other = piles.First(p => p != pile);
            while (pile[^1] != piece)
                Move(pile[^1], pile, other);
            if (piece == level.pieces[^1])
                hand.MarkHint();
            Move(piece, pile, null);
        }
        hand.WaitUntil(() => level.IsInEndGameState, 3);
    }
}
