/*
 * Keeps a list of unplaced sheets and places the first one that is free to go until none is left.
 */
namespace Quorrel.Levels.MiniGames;

public sealed class PapersSolution : Solution<PapersScene, LevelSortPaper>
{
    protected override void Play(Hand hand, LevelSortPaper level)
    {
        // A sheet goes only after the one it lies on.
        var left = level.paperrControllers.ToList();
        while (left.Count > 0)
        {
            // The pattern also accepts null, so a sheet that lies on no other is free from the
            // start.
            var sheet = left.First(sheet => sheet.firstCorrectItem is not { IsCorrect: false });
            hand.Drag(sheet, to: sheet.placeholder);
            hand.WaitUntil(() => sheet.IsCorrect);
            if (left.Count is 4 or 2)
                hand.MarkHint();
            left.Remove(sheet);
        }
    }
}
