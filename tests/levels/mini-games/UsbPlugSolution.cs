using Alvenor;

namespace Quorrel.Levels.MiniGames;

public sealed class UsbPlugSolution : Solution<UsbPlugScene, LVOmbrelMKTOrder6>
{
    protected override void Play(Hand hand, LVOmbrelMKTOrder6 level)
    {
        var stick = level.husbController;
        var port = stick.maxXOff + 0.2f;

        // Pushed in as it lies, it stops at the port.
        hand.Drag(stick, to: (port, stick.Node.Y), hint: true);

        // Turned over with a flick up and down, it goes all the way in.
        hand.Press(stick);
        hand.MoveBy((0, 0.8f), speed: 2500);
        hand.MoveBy((0, -0.8f), speed: 2500);
        hand.MarkHint();
        hand.Release();
        hand.Wait(0.5f);
        hand.Drag(stick, to: (port, stick.Node.Y), hint: true);
        hand.WaitUntil(() => stick.turnOnLight.Active, 2);
    }
}
