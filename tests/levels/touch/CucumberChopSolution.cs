using Dellamy.Game.LevelMKT;

namespace Quorrel.Levels.TouchGames;

public sealed class CucumberChopSolution : Solution<CucumberChopScene, CucumberMove>
{
    protected override void Play(Hand hand, CucumberMove level)
    {
        hand.WaitUntil(() => level.knife.Node.X > -3.8f);
        ChopUntil(35);
        hand.MarkThumbnail();
        // The hint is a finger on the cucumber, where a tap chops.
        hand.Press((0.6f, -6.4f));
        hand.MarkHint();
        hand.Wait(0.05f);
        hand.Release();
        hand.Wait(0.11f);
        ChopUntil(CucumberMove.SlicesToWin);

        // Five taps a second, which a quick finger can keep up.
        void ChopUntil(int slices) =>
            hand.Repeat(() => hand.Tap((0, -9), thenWait: 0.11f), until: () => level.countSlice >= slices, 20);
    }
}
