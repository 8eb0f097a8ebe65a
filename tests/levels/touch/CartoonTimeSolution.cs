using Dellamy.Game.Level1;

namespace Quorrel.Levels.TouchGames;

public sealed class CartoonTimeSolution : Solution<CartoonTimeScene, Level1_1>
{
    protected override void Play(Hand hand, Level1_1 level)
    {
        hand.Drag(The<ElectricSocket>(), to: level.gobElectricPoin.XY - (0.8f, 0));
        hand.WaitUntil(() => level.isTiviPowerOn);
        hand.MarkHint();
        hand.Tap(Named(Level1_1.ButtonName), thenWait: 1.8f);
        hand.MarkHint();
    }
}
