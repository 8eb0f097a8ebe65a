/*
 * Solves three jigsaw levels with one shared routine, since their solutions differ only in the
 * level's type and its list of pieces.
 */
namespace Quorrel.Levels.MiniGames;

/// <summary>Each piece, wherever the shuffle left it, onto its place; hints at the first piece and along the way.</summary>
internal static class JigsawPlay
{
    public static void Solve(Hand hand, IReadOnlyList<JigsawPiece> pieces)
    {
        foreach (var (i, piece) in pieces.Index())
        {
            hand.Drag(piece, to: piece.placeholder);
            // Twelve pieces give hints at indexes 0, 6 and 10, the last being the next to last
            // piece. With four, the middle and next to last are both index 2, which is marked
            // once.
            if (i == 0 || i == pieces.Count / 2 || i == pieces.Count - 2)
                hand.MarkHint();
        }
    }
}

public sealed class FarmJigsawSolution : Solution<FarmJigsawScene, Level125Puzzle>
{
    protected override void Play(Hand hand, Level125Puzzle level) => JigsawPlay.Solve(hand, level.items);
}

public sealed class BeachJigsawSolution : Solution<BeachJigsawScene, LvEventJigSaw>
{
    protected override void Play(Hand hand, LvEventJigSaw level) => JigsawPlay.Solve(hand, level.items);
}

public sealed class HotSpringJigsawSolution : Solution<HotSpringJigsawScene, QuorrelLevelJigsaw>
{
    protected override void Play(Hand hand, QuorrelLevelJigsaw level) => JigsawPlay.Solve(hand, level.items);
}
