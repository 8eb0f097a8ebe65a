using Orvick.Event.RopeCutting;

namespace Quorrel.Levels.Orvick;

/// <summary>Flings a fish to the near cat at the edge of the swing, then drops one into the trolley and cuts it loose above the far cat.</summary>
public sealed class RopeCuttingEventSolution : Solution<RopeCuttingEventScene, Level175_Event>
{
    protected override void Play(Hand hand, Level175_Event level)
    {
        var hints = 0;
        while (!level.IsInEndGameState)
        {
            hand.WaitUntil(() => level.ball is { IsOscillation: true } || level.IsInEndGameState, 20);
            if (level.IsInEndGameState)
                break;
            var fish = level.ball!;
            RopeAim.Feed(hand, fish, level.startHook, level.hookHolders, level.targets.First(target => !target.IsEaten), () => hints++ < 2);
            hand.WaitUntil(() => level.ball != fish || level.IsInEndGameState, 8);
        }
    }
}
