namespace Quorrel.Levels.MiniGames;

/// <summary>Slides the keyboard until each keycap's socket is in easy reach, then drops the keycap in.</summary>
public sealed class KeyboardSolution : Solution<KeyboardScene, QuorrelLevelSortKeyBoard>
{
    private const float Reach = 2.6f;

    protected override void Play(Hand hand, QuorrelLevelSortKeyBoard level)
    {
        var keyboard = level.keyBoardController.Node;
        var slides = 0;
        foreach (var (i, keyCap) in level.keyCapControllers.Index())
        {
            if (Math.Abs(keyCap.frameHolder.X) > Reach)
            {
                var by = Math.Clamp(-keyCap.frameHolder.X, -2.5f, 2.5f);
                var grip = GripPoint(keyboard);
                hand.Drag(grip, to: grip + (by, 0), exact: true, hint: slides++ == 0);
            }
            hand.Drag(keyCap, to: keyCap.frameHolder, hint: i is 0 or 3 or 6);
        }
    }

    /// <summary>A point on the keyboard's grip, below its keys, near the middle of the screen.</summary>
    internal static Vec2 GripPoint(Node keyboard) => (0, keyboard.Y - 1.45f * keyboard.LocalScale.Y);
}
