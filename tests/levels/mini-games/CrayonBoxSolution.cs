using Alvenor;

namespace Quorrel.Levels.MiniGames;

public sealed class CrayonBoxSolution : Solution<CrayonBoxScene, LvSortCrayonTemp>
{
    protected override void Play(Hand hand, LvSortCrayonTemp level)
    {
        // Each crayon out of place goes onto the crayon that stands in its colour's slot, and takes that slot.
        var moves = 0;
        while (level.crayonObjects.FirstOrDefault(crayon => !crayon.IsCorrect) is { } crayon)
        {
            var holder = level.crayonObjects.First(other => other.CurrentColor == crayon.initColor);
            hand.Drag(crayon, to: holder);
            hand.WaitUntil(() => crayon.IsCorrect && !crayon.Node.IsTweening);
            if (moves++ is 0 or 2)
                hand.MarkHint();
        }
    }
}
