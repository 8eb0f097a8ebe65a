using Orvick.Plovar.RopeCuttingRemake;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// Cuts each line as the fish swings down toward the hungry cat; on the board with the trolley, drops the fish into
/// the trolley's hook first and cuts it loose again above the cat.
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
            var start = level.startHook!;
            var cat = level.targets.First(target => !target.IsEaten);
            if (level.hookHolders.OfType<UFO>().FirstOrDefault() is { } trolley)
            {
                // Let the fish drop from the end of its swing, where it hangs still, into the trolley's hook below.
                hand.WaitUntil(() => AtTurn(fish, start) && MathF.Abs(Ahead(trolley, 0.55f) - fish.Node.X) < 0.25f, 40);
                RopeAim.Cut(hand, start, hint: hints++ < 3);
                hand.WaitUntil(() => fish.IsHanging && fish.LastHook == trolley, 4);
                hand.WaitUntil(() => trolley.Node.X > cat.Node.X - 0.7f && trolley.Node.X < cat.Node.X);
                RopeAim.Cut(hand, trolley, hint: hints++ < 3);
            }
            else
            {
                hand.WaitUntil(() => RopeAim.Swinging(fish, start, cat));
                RopeAim.Cut(hand, start, hint: hints++ < 3);
            }
            hand.WaitUntil(() => level.fish != fish || level.IsInEndGameState, 8);
        }
    }

    /// <summary>About to turn back at the right end of its swing.</summary>
    private static bool AtTurn(Fish fish, HookHolder hook) => fish.Node.X - hook.Node.X > 0.55f && fish.pos.X - fish.oldPos.X > 0;

    /// <summary>Where the trolley will be in a while, running at its two units a second.</summary>
    private static float Ahead(UFO trolley, float seconds)
    {
        var to = trolley.listVector[trolley.index].X;
        var run = MathF.Min(MathF.Abs(to - trolley.Node.X), 2 * seconds);
        return trolley.Node.X + MathF.Sign(to - trolley.Node.X) * run;
    }
}
