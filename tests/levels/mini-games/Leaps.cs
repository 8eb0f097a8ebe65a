using Alvenor;

namespace Quorrel.Levels.MiniGames;

/// <summary>
/// Judges a leap as an eye would: tries holds from short to long, follows each arc, and keeps the one that lands nearest
/// the middle of the next ground ahead without touching a blade, a side of a ledge or the water.
/// </summary>
internal static class Leaps
{
    private const float Step = 0.02f, HalfWidth = 0.31f, Height = 0.86f, Clearance = 0.12f;

    /// <summary>The seconds to hold for the next leap, and whether it lands on a plank of a bridge.</summary>
    public static (float Hold, bool OntoPlank) HoldFor(PimCapyJumpController capy)
    {
        var from = capy.Node.Position.XY;
        var grounds = Grounds().ToList();
        var traps = Scenes.All<KunaiTrapController>().Select(trap => (trap.Node.Position.XY, Radius: 0.4f * trap.Node.Scale.X / 0.85f)).ToList();
        var next = grounds.Where(ground => ground.Left > from.X + HalfWidth || ground.Aim > from.X + 0.3f)
            .OrderBy(ground => ground.Aim).ToList();
        var gravity = MathF.Abs(Physics.Gravity.Y) * capy.rb.GravityScale;
        foreach (var target in next)
        {
            var best = (Hold: float.NaN, Miss: float.MaxValue);
            for (var hold = 0f; hold <= 2; hold += 1f / 60)
            {
                var multiplier = Math.Clamp(1 + hold + 1f / 60, 1, PimCapyJumpController.MAX_MULTIPLIER_JUMP);
                if (Lands(from, capy.jumpForce * multiplier / capy.rb.Mass, gravity, grounds, traps) is { } landing
                    && landing.Ground == target && MathF.Abs(landing.X - target.Aim) < best.Miss)
                    best = (hold, MathF.Abs(landing.X - target.Aim));
            }
            if (!float.IsNaN(best.Hold))
                return (best.Hold, target.IsPlank);
        }
        return (0, false);
    }

    /// <summary>A surface, and where on it to land: its middle, or the flag on the last ledge.</summary>
    private sealed record Ground(float Left, float Right, float Top, float Aim, bool IsPlank);

    /// <summary>Every standing surface, as its box shows it; a plank already shaking is not to be trusted.</summary>
    private static IEnumerable<Ground> Grounds()
    {
        var goal = Scenes.Nodes().First(node => node.Name == PimCapyJumpController.Win).Position.X;
        foreach (var node in Scenes.Nodes().Where(node => node.Tag == PimCapyJumpController.GROUND_TAG && node.IsActiveInScene))
        {
            if (node.Find<BridgePartController>() is { isCollided: true })
                continue;
            var box = node.Get<BoxShape>();
            var (x, top) = (node.Position.X + box.Offset.X, node.Position.Y + box.Offset.Y + box.Size.Y / 2);
            var (left, right) = (x - box.Size.X / 2, x + box.Size.X / 2);
            yield return new Ground(left, right, top, left < goal && goal < right ? goal : x, node.Find<BridgePartController>() is not null);
        }
    }

    private static (Ground Ground, float X)? Lands(Vec2 at, Vec2 velocity, float gravity, List<Ground> grounds, List<(Vec2 At, float Radius)> traps)
    {
        for (var t = 0f; t < 3; t += Step)
        {
            velocity.Y -= gravity * Step;
            var next = at + velocity * Step;
            foreach (var ground in grounds)
            {
                var over = next.X + HalfWidth > ground.Left && next.X - HalfWidth < ground.Right;
                if (velocity.Y < 0 && over && at.Y >= ground.Top - 0.01f && next.Y <= ground.Top)
                    return (ground, next.X);
                if (over && next.Y < ground.Top - 0.05f && next.Y + Height > ground.Top - 1.1f && t > 0.05f)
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
