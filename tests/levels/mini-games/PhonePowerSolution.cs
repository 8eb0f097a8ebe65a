using Alvenor;

namespace Quorrel.Levels.MiniGames;

public sealed class PhonePowerSolution : Solution<PhonePowerScene, NewLv90>
{
    protected override void Play(Hand hand, NewLv90 level)
    {
        // Press and keep the finger on the button until the screen lights up.
        var button = level.powerPhoneButtons;
        hand.Press(button);
        hand.Wait(0.3f);
        hand.MarkHint();
        hand.WaitUntil(() => button.isBlock, 3);
        hand.Release();
    }
}
