using Orvick.Plovar.RopeCuttingRemake;

namespace Quorrel.Levels.Orvick;

/// <summary>How a player feeds a cat: by watching the swing, and the trolley when there is one.</summary>
public static class RopeAim
{
    /// <summary>
    /// One fish for one cat: a cut as it swings toward the cat, or, when a trolley runs between, a drop into the
    /// trolley's hook and a second cut above the cat.
    /// </summary>
    public static void Feed(Hand hand, Fish fish, HookHolder start, IEnumerable<HookHolder> hooks, Target cat, Func<bool> hint)
    {
        if (hooks.OfType<UFO>().FirstOrDefault() is { } trolley && MathF.Abs(cat.Node.X - start.Node.X) > 2.4f)
        {
            var side = MathF.Sign(cat.Node.X - start.Node.X);
            DropIntoTrolley(hand, fish, start, trolley, side, hint());
            hand.WaitUntil(() => AboveCat(trolley, cat, side), 20);
            Cut(hand, trolley, hint());
            hand.WaitUntil(() => !fish.IsHanging, 1);
            return;
        }
        var reach = MathF.Abs(cat.Node.X - start.Node.X);
        // A cat close by takes the fish from the end of the swing, where it drops straight down.
        hand.WaitUntil(reach < 1.2f ? () => AtTurn(fish, start, MathF.Sign(cat.Node.X - start.Node.X)) : () => Swinging(fish, start, cat));
        Cut(hand, start, hint());
    }

    /// <summary>Lets the fish drop from the end of its swing, where it hangs still, into the trolley's hook below.</summary>
    public static void DropIntoTrolley(Hand hand, Fish fish, HookHolder start, UFO trolley, float side, bool hint = false)
    {
        hand.WaitUntil(() => AtTurn(fish, start, side) && MathF.Abs(Ahead(trolley, 0.55f) - fish.Node.X) < 0.25f, 40);
        Cut(hand, start, hint);
        hand.WaitUntil(() => fish.IsHanging && fish.LastHook == trolley, 4);
    }

    /// <summary>Coming up to the cat that waits at the far end of its run, where a cut drops the fish into its bowl.</summary>
    public static bool AboveCat(UFO trolley, Target cat, float side) => (trolley.Node.X - cat.Node.X) * side is > -0.7f and < 0;

    /// <summary>
    /// The fish swings toward the cat, a reaction and a swipe before the point of its swing that flings it as far as
    /// the cat: past the bottom for a far cat, before it for a near one.
    /// </summary>
    private static bool Swinging(Fish fish, HookHolder hook, Target cat)
    {
        var toward = MathF.Sign(cat.Node.X - hook.Node.X);
        var along = (fish.Node.X - hook.Node.X) * toward;
        var at = MathF.Abs(cat.Node.X - hook.Node.X) > 2 ? 0 : -0.3f;
        return (fish.pos.X - fish.oldPos.X) * toward > 0 && MathF.Abs(along - at) < 0.1f;
    }

    /// <summary>About to turn back at one end of its swing.</summary>
    private static bool AtTurn(Fish fish, HookHolder hook, float side) =>
        (fish.Node.X - hook.Node.X) * side > 0.55f && (fish.pos.X - fish.oldPos.X) * side > 0;

    /// <summary>Where the trolley will be in a while, running at its two units a second.</summary>
    private static float Ahead(UFO trolley, float seconds)
    {
        var to = trolley.listVector[trolley.index].X;
        var run = MathF.Min(MathF.Abs(to - trolley.Node.X), 2 * seconds);
        return trolley.Node.X + MathF.Sign(to - trolley.Node.X) * run;
    }

    /// <summary>A swipe across the middle of the line, where it is drawn.</summary>
    private static void Cut(Hand hand, HookHolder hook, bool hint)
    {
        var drawn = hook.ropes[hook.ropes.Count / 2].lineRenderer.Points;
        var rope = (drawn[0].XY + drawn[1].XY) / 2;
        hand.Swipe(rope + (-0.6f, 0), (1.2f, 0), 0.1f, hint: hint);
    }
}
