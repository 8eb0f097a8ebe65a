/*
 * Plays the eye drop level one eye at a time: it taps when the swinging tip is about to be over
 * the eye and repeats until that eye is enabled.
 */
using Vantosh.Levels.EyeDrop;

namespace Quorrel.Levels.PetSpa;

public sealed class EyeDropSolution : Solution<EyeDropScene, LevelEyeDrop>
{
    protected override void Play(Hand hand, LevelEyeDrop level)
    {
        var first = true;
        foreach (var eye in new[] { level.eyeLeft, level.eyeRight })
        {
            hand.Repeat(() =>
            {
                // The drop falls from where the tip is when the tap lands, so lead the swinging tip by the hand's reaction.
                float? last = null;
                hand.WaitUntil(() =>
                {
                    var x = level.tipTransform.Position.X;
                    // The first poll has no earlier x and a frame may take no time, so both count
                    // as speed 0 instead of dividing by zero.
                    var speed = last is { } before && GameTime.Delta > 0 ? (x - before) / GameTime.Delta : 0;
                    last = x;
                    return MathF.Abs(x + speed * hand.ReactionTime - eye.Node.Position.X) < 0.08f;
                });
                hand.Tap((0, -4.2f));
                if (first)
                    hand.MarkHint();
                first = false;
                // The repeat must not judge the eye while the drop is still falling.
                hand.WaitUntil(() => !level.IsDropping);
            }, () => eye.Enabled);
        }
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
