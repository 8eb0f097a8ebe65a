using Alvenor;

namespace Quorrel.Levels.MiniGames;

public sealed class AlarmClockSolution : Solution<AlarmClockScene, NewLevel93>
{
    protected override void Play(Hand hand, NewLevel93 level)
    {
        // Let the alarm ring and the cat wake up cross; then tap the clock.
        hand.WaitUntil(() => !level.clockController.isBlocked, 20);
        // A player sees the guide press on the ringing clock before tapping it.
        hand.Wait(1.2f);
        hand.MarkHint();
        hand.Tap(level.clockController);
    }
}
