using Alvenor;

namespace Quorrel.Levels.MiniGames;

/// <summary>Blue and red take turns on the teeth from left to right, until one of them is bitten.</summary>
public sealed class CrocodileDuelSolution : Solution<CrocodileDuelScene, LvCrocodileToyPVP>
{
    protected override void Play(Hand hand, LvCrocodileToyPVP level)
    {
        var ended = () => UIFormGame.instance is { uiPVPinGame.HasEnded: true };
        foreach (var (i, tooth) in level.teeth.Index())
        {
            // The HUD's countdown covers the toy first.
            hand.WaitUntil(() => PointerRouter.UiAt(Camera.Main.WorldToScreen(tooth.Node.Position).XY) is null || ended(), 8);
            if (ended())
                return;
            // Before the first press, which may already be bitten and end the game.
            if (i == 0)
                hand.MarkHint();
            hand.Tap(tooth);
            hand.Wait(0.3f);
        }
    }
}
