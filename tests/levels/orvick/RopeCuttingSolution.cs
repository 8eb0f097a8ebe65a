using Orvick.Plovar.RopeCuttingRemake;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// Cuts each line as the fish swings toward a hungry cat; on the board with the trolley, drops the fish into the
/// trolley's hook first and cuts it loose again above the cat.
/// </summary>
public sealed class RopeCuttingSolution : Solution<RopeCuttingScene, Level349>
{
    protected override void Play(Hand hand, Level349 level)
    {
        var hints = 0;
        while (!level.IsInEndGameState)
        {
            hand.WaitUntil(() => level.fish is { IsOscillation: true } || level.IsInEndGameState, 20);
            if (level.IsInEndGameState)
                break;
            var fish = level.fish!;
            RopeAim.Feed(hand, fish, level.startHook!, level.hookHolders, level.targets.First(target => !target.IsEaten), () => hints++ < 3);
            hand.WaitUntil(() => level.fish != fish || level.IsInEndGameState, 8);
        }
    }
}
