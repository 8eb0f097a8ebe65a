using Dellamy.Game.Level1;

namespace Quorrel.Levels.TouchGames;

public sealed class CartoonTimeSolution : Solution<CartoonTimeScene, Level1_1>
{
    protected override void Play(Hand hand, Level1_1 level)
    {
        hand.Drag(The<ElectricSocket>(), to: level.gobElectricPoin.XY - (0.8f, 0), hint: true);
        hand.WaitUntil(() => level.isTiviPowerOn);
        // The finger on the remote's button, as the cartoon comes on.
        hand.Press(Named(Level1_1.ButtonName));
        hand.Wait(0.05f);
        hand.Release();
        hand.Wait(1.8f);
        hand.MarkHint();
    }
}
