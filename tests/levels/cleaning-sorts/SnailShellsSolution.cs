/*
 * Drags the shells in list order to their first placeholders, waiting for each to count as correct
 * before taking the next.
 */
namespace Quorrel.Levels.CleaningSorts;

public sealed class SnailShellsSolution : Solution<SnailShellsScene, PlovarLevelSortSnailShell>
{
    protected override void Play(Hand hand, PlovarLevelSortSnailShell level)
    {
        foreach (var (i, shell) in level.items.Index())
        {
            hand.Drag(shell, to: shell.placeholders[0], hint: i is 0 or 2 or 3);
            hand.WaitUntil(() => shell.IsCorrect);
        }
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
