using QellScripts;

namespace Quorrel.Levels.Classic;

public sealed class BroomBalanceSolution : Solution<BroomBalanceScene, Level38>
{
    protected override void Play(Hand hand, Level38 level)
    {
        hand.Press(level.hand.XY + Vec2.Down * 0.5f);
        Balance(seconds: 1.5f);
        hand.MarkHint();
        Balance(level.maxTime);

        // Stay under the weight, a little ahead of where it is going, and lean it back towards the middle.
        void Balance(float seconds)
        {
            var end = GameTime.Now + seconds;
            hand.Repeat(() =>
            {
                var x = level.target.WorldCenterOfMass.X * 1.15f + level.target.Velocity.X * 0.4f;
                hand.Nudge((x, level.hand.Y - 0.5f), speed: 600);
            }, until: () => level.isEndingGame || GameTime.Now > end);
        }
    }
}
