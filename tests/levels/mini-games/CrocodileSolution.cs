using Alvenor;

namespace Quorrel.Levels.MiniGames;

/// <summary>
/// Presses the teeth from left to right, as a person would who cannot know which one bites; when it bites, waits for the
/// toy to open again and starts over.
/// </summary>
public sealed class CrocodileSolution : Solution<CrocodileScene, LvCrocodileToy>
{
    protected override void Play(Hand hand, LvCrocodileToy level)
    {
        for (var hinted = false; !level.IsInEndGameState;)
        {
            foreach (var tooth in level.crocodileToothControllers)
            {
                hand.WaitUntil(() => !tooth.isBlock || level.IsInEndGameState);
                if (level.IsInEndGameState)
                    return;
                hand.Tap(tooth);
                if (!hinted)
                    hand.MarkHint();
                hinted = true;
                if (HasBitten(level))
                    break;
            }
            hand.WaitUntil(() => level.IsDestroyed || level.IsInEndGameState, 5);
            if (level.IsDestroyed)
            {
                hand.WaitUntil(() => Scenes.Find<LvCrocodileToy>() is not null);
                level = The<LvCrocodileToy>();
            }
        }
    }

    /// <summary>The upper jaw has come down over the teeth.</summary>
    private static bool HasBitten(LvCrocodileToy level) =>
        level.crocodileAnim.Node.FindChild("croc-top")!.LocalY < level.crocodileAnim.Node.FindChild("croc-lip")!.LocalY + 1.5f;
}
