using Alvenor;

namespace Quorrel.Levels.MiniGames;

public sealed class FingerButtonSolution : Solution<FingerButtonScene, LVOmbrelMKTOrder1>
{
    protected override void Play(Hand hand, LVOmbrelMKTOrder1 level)
    {
        // Pull the finger down past the button, which goes with it and clicks at the bottom.
        var finger = level.finger.Node;
        hand.Press(finger);
        hand.MoveBy((0, -0.8f));
        hand.MarkHint();
        hand.MoveTo(level.finger.btn.Position + (0, -1.8f), speed: 900);
        hand.Release();
    }
}
