using Alvenor;

namespace Quorrel.Levels.MiniGames;

public sealed class ToastGlassesSolution : Solution<ToastGlassesScene, OmbrelLVMKTOrder5>
{
    protected override void Play(Hand hand, OmbrelLVMKTOrder5 level)
    {
        // Lift each glass up into its outline, the right one first; it stops there however far the hand goes on.
        foreach (var glass in level.wineController.Reverse())
        {
            hand.Press(glass);
            hand.MoveBy((0, 0.5f));
            if (glass == level.wineController[^1])
                hand.MarkHint();
            hand.MoveBy((0, 2.3f), speed: 900);
            hand.Release();
        }
    }
}
