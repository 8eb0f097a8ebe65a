using Orvick.Event.RopeCutting;

namespace Quorrel.Levels.Orvick;

/// <summary>Cuts the line as the fish swings toward one hungry cat, then toward the other.</summary>
public sealed class RopeCuttingEventSolution : Solution<RopeCuttingEventScene, Level175_Event>
{
    protected override void Play(Hand hand, Level175_Event level)
    {
        var hook = level.startHook;
        var hints = 0;
        while (!level.IsInEndGameState)
        {
            hand.WaitUntil(() => level.ball is { IsOscillation: true } || level.IsInEndGameState, 20);
            if (level.IsInEndGameState)
                break;
            var fish = level.ball!;
            var cat = level.targets.First(target => !target.IsEaten);
            hand.WaitUntil(() => RopeAim.Swinging(fish, hook, cat));
            RopeAim.Cut(hand, hook, hint: hints++ < 2);
            hand.WaitUntil(() => level.ball != fish || level.IsInEndGameState, 8);
        }
    }
}
