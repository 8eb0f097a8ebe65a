/*
 * Wins the duck level by waiting until a duck can be clicked, pressing and releasing on it, and
 * repeating until the level is ending.
 */
using QellScripts;

namespace Quorrel.Levels.Classic;

public sealed class DuckWhackSolution : Solution<DuckWhackScene, Level54>
{
    protected override void Play(Hand hand, Level54 level)
    {
        var isHinted = false;
        hand.Repeat(() =>
        {
            hand.WaitUntil(() => level.isEndingGame || Up() >= 0, 20, "a duck is up");
            // The wait also ends when the level does; Up then gives -1 and the pass stops.
            if (Up() is not (>= 0 and var index))
                return;

            hand.Press(Aim.Following(() => level.duck[index].ToWorld((0, 0.5f, 0))));
            if (!isHinted)
                hand.MarkHint();
            isHinted = true;
            hand.Release();
        }, until: () => level.isEndingGame, seconds: 120);

        int Up() => Enumerable.Range(0, level.duck.Length).FirstOrDefault(level.CanClick, -1);
    }
}
