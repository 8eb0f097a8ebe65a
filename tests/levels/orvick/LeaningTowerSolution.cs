using Orvick.TowerOfPisa;

namespace Quorrel.Levels.Orvick;

public sealed class LeaningTowerSolution : Solution<LeaningTowerScene, LevelTower>
{
    protected override void Play(Hand hand, LevelTower level)
    {
        var tower = The<Tower>();
        hand.Press(tower.Node.Position.XY + (0, 2.5f));
        hand.MarkHint();
        // Each frame that the finger moves turns the tower a step, so nudge it and watch the lean.
        hand.Repeat(() => hand.MoveBy((tower.Lean > tower.targetZ ? 0.06f : -0.06f, 0)),
            until: () => MathF.Abs(tower.Lean - tower.targetZ) < tower.Window, seconds: 20);
        hand.Release();
        hand.WaitUntil(() => level.IsInEndGameState, 10);
    }
}
