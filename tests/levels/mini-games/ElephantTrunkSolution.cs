using Alvenor;

namespace Quorrel.Levels.MiniGames;

public sealed class ElephantTrunkSolution : Solution<ElephantTrunkScene, LVOmbrelMKTOrder3>
{
    protected override void Play(Hand hand, LVOmbrelMKTOrder3 level)
    {
        // Tap the trunk until the ball is out, wait for the duck to come up to the tip, and tap it out too.
        var trunk = level.noseController;
        hand.Tap(trunk);
        hand.MarkHint();
        hand.Repeat(() => hand.Tap(trunk, thenWait: 0.1f), until: () => !trunk.obj1.Active);
        hand.WaitUntil(() => trunk.obj2.Position.Y >= trunk.initPosY2 - 0.01f);
        hand.Repeat(() => hand.Tap(trunk, thenWait: 0.1f), until: () => !trunk.obj2.Active);
    }
}
