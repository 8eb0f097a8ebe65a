using Orvick.Plovar.RopeCuttingRemake;

namespace Quorrel.Levels.Orvick;

/// <summary>How a player times a cut: by watching the swing.</summary>
public static class RopeAim
{
    /// <summary>
    /// The fish swings toward the cat, a reaction and a swipe before the point of its swing that flings it as far as
    /// the cat: past the bottom for a far cat, before it for a near one.
    /// </summary>
    public static bool Swinging(Fish fish, HookHolder hook, Target cat)
    {
        var toward = MathF.Sign(cat.Node.X - hook.Node.X);
        var along = (fish.Node.X - hook.Node.X) * toward;
        var at = MathF.Abs(cat.Node.X - hook.Node.X) > 2 ? 0 : -0.3f;
        return (fish.pos.X - fish.oldPos.X) * toward > 0 && MathF.Abs(along - at) < 0.1f;
    }

    /// <summary>A swipe across the middle of the line.</summary>
    public static void Cut(Hand hand, HookHolder hook, bool hint)
    {
        var rope = hook.ropes[hook.ropes.Count / 2].Node.XY;
        hand.Swipe(rope + (-0.6f, 0), (1.2f, 0), 0.1f, hint: hint);
    }
}
