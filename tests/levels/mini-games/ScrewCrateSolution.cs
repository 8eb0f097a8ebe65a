/*
 * Holds the screws one after another in list order, each until it reports IsFinish, with a short
 * pause between them.
 */
namespace Quorrel.Levels.MiniGames;

public sealed class ScrewCrateSolution : Solution<ScrewCrateScene, LvScrew>
{
    protected override void Play(Hand hand, LvScrew level)
    {
        foreach (var (i, screw) in level.screws.Index())
        {
            hand.Press(screw);
            if (i is 0 or 2 or 5)
                hand.MarkHint();
            hand.WaitUntil(() => screw.IsFinish);
            hand.Release();
            hand.Wait(0.2f);
        }
    }
}
