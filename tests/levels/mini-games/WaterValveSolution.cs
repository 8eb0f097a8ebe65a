using Alvenor;

namespace Quorrel.Levels.MiniGames;

public sealed class WaterValveSolution : Solution<WaterValveScene, LVOmbrelMKTOrder8>
{
    protected override void Play(Hand hand, LVOmbrelMKTOrder8 level)
    {
        // Sweep the top of the wheel to the right, again and again, as a tap is closed.
        var valve = level.valve;
        var rim = valve.Node.XY + (-0.45f, 0.6f);
        hand.Swipe(rim, (1.1f, 0), seconds: 0.35f, hint: true);
        hand.Repeat(() => hand.Swipe(rim, (1.1f, 0), seconds: 0.35f), until: () => valve.isDone);
    }
}
