using Alvenor;

namespace Quorrel.Levels.MiniGames;

/// <summary>
/// Judges a leap as an eye would: tries holds from short to long, follows each arc, and keeps the one that lands nearest
/// the middle of the next ground ahead without touching a blade, a side of a ledge or the water.
/// </summary>
internal static class Leaps
{
    internal const float Step = 0.02f;
    internal const float HalfWidth = 0.31f;
    private const float Height = 0.86f, Clearance = 0.12f;

    /// <summary>The seconds to hold for the next leap, and whether it lands on a plank of a bridge.</summary>
    public static (float Hold, bool OntoPlank) HoldFor(PimCapyJumpController capy)
    {
        var from = capy.Node.Position.XY;
        var grounds = Grounds().ToList();
        var traps = Traps();
        var next = grounds.Where(ground => ground.Left > from.X + HalfWidth || ground.Aim > from.X + 0.3f)
            .OrderBy(ground => ground.Aim).ToList();
        var gravity = MathF.Abs(Physics.Gravity.Y) * capy.rb.GravityScale;
        foreach (var target in next)
        {
            var best = (Hold: float.NaN, Miss: float.MaxValue);
            for (var hold = 0f; hold <= 2; hold += 1f / 60)
            {
                var multiplier = Math.Clamp(1 + hold + 1f / 60, 1, PimCapyJumpController.MAX_MULTIPLIER_JUMP);
                if (Lands(from, capy.jumpForce * multiplier / capy.rb.Mass, (velocity, _) => velocity - (0, gravity * Step), grounds, traps) is { } landing
                    && landing.Ground == target && MathF.Abs(landing.X - target.Aim) < best.Miss)
                    best = (hold, MathF.Abs(landing.X - target.Aim));
            }
            if (!float.IsNaN(best.Hold))
                return (best.Hold, target.IsPlank);
        }
        return (0, false);
    }

    /// <summary>A surface, and where on it to land: its middle, or the flag on the last ledge.</summary>
    internal sealed record Ground(float Left, float Right, float Top, float Aim, bool IsPlank);

    /// <summary>The blades, each with the reach of its spin.</summary>
    internal static List<(Vec2 At, float Radius)> Traps() =>
        [.. Scenes.All<KunaiTrapController>().Select(trap => (trap.Node.Position.XY, 0.4f * trap.Node.Scale.X / 0.85f))];

    /// <summary>Every standing surface, as its box shows it; a plank already shaking is not to be trusted for a leap.</summary>
    internal static IEnumerable<Ground> Grounds(bool shaking = false)
    {
        var goal = Scenes.Nodes().First(node => node.Name == PimCapyJumpController.Win).Position.X;
        foreach (var node in Scenes.Nodes().Where(node => node.Tag == PimCapyJumpController.GROUND_TAG && node.IsActiveInScene))
        {
            if (!shaking && node.Find<BridgePartController>() is { isCollided: true })
                continue;
            var box = node.Get<BoxShape>();
            var (x, top) = (node.Position.X + box.Offset.X, node.Position.Y + box.Offset.Y + box.Size.Y / 2);
            var (left, right) = (x - box.Size.X / 2, x + box.Size.X / 2);
            yield return new Ground(left, right, top, left < goal && goal < right ? goal : x, node.Find<BridgePartController>() is not null);
        }
    }

    /// <summary>Follows an arc, its speed changed each step by <paramref name="fly"/>, to the ground it lands on.</summary>
    internal static (Ground Ground, float X)? Lands(Vec2 at, Vec2 velocity, Func<Vec2, float, Vec2> fly, List<Ground> grounds, List<(Vec2 At, float Radius)> traps)
    {
        for (var t = 0f; t < 3; t += Step)
        {
            velocity = fly(velocity, t);
            var next = at + velocity * Step;
            foreach (var ground in grounds)
            {
                var over = next.X + HalfWidth > ground.Left && next.X - HalfWidth < ground.Right;
                if (velocity.Y < 0 && over && at.Y >= ground.Top - 0.01f && next.Y <= ground.Top)
                    return (ground, next.X);
                if (over && next.Y < ground.Top - 0.05f && next.Y + Height > ground.Top - 1.1f && t > 0.05f)
                    return null;
                // Still rising as it comes over the edge: it catches the corner instead of landing where it aimed.
                if (over && velocity.Y > 0 && next.Y < ground.Top + 0.05f && at.X + HalfWidth <= ground.Left && t > 0.05f)
                    return null;
            }
            foreach (var (trap, radius) in traps)
            {
                var closest = new Vec2(Math.Clamp(trap.X, next.X - HalfWidth, next.X + HalfWidth), Math.Clamp(trap.Y, next.Y, next.Y + Height));
                if (Vec2.Distance(closest, trap) < radius + Clearance)
                    return null;
            }
            if (next.Y < VoiceJumpScene.WaterY)
                return null;
            at = next;
        }
        return null;
    }
}
