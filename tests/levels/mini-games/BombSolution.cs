using Alvenor;

namespace Quorrel.Levels.MiniGames;

/// <summary>
/// Cuts a wire with the pliers, as a person would who cannot know which is the right one: the first, and after each
/// blast the next one along on the new bomb.
/// </summary>
public sealed class BombSolution : Solution<BombScene, LvStopBomb>
{
    private const float BladesToCentre = 1.05f;

    protected override void Play(Hand hand, LvStopBomb level)
    {
        void Hint(int attempt)
        {
            if (attempt == 0)
                hand.MarkHint();
        }

        for (var attempt = 0; ; attempt++)
        {
            var wire = level.bombLines[attempt % level.bombLines.Length];
            // Pick up the pliers, bring their blades over a wire, and let go to cut.
            hand.Press(level.pilerController);
            Hint(attempt);
            hand.MoveTo((wire.Node.X + BladesToCentre, wire.Node.Y - 0.15f));
            Hint(attempt);
            hand.Release();
            hand.Wait(0.2f);
            Hint(attempt);
            hand.WaitUntil(() => level.IsInEndGameState || !level.bomb.Active, 5);
            if (level.IsInEndGameState)
                return;
            hand.WaitUntil(() => level.IsDestroyed && Scenes.Find<LvStopBomb>() is not null, 5);
            level = The<LvStopBomb>();
        }
    }
}
