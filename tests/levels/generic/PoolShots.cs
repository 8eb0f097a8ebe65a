namespace Quorrel.Levels.Generic;

/// <summary>
/// Lines up a pot as a player does: the cue ball is sent to where it would touch the ball so that the ball runs on to
/// the pocket, along paths that no other ball blocks, and hard enough to get there.
/// </summary>
public static class PoolShots
{
    /// <summary>Speed a stroke gives per unit of pull, and the speed that the cloth takes off each second per unit.</summary>
    private const float SpeedPerPull = 5, ClothDrag = 1.2f, Arrival = 1.2f;
    private const float Diameter = 2 * PoolTableScene.BallRadius;

    public readonly record struct Shot(Vec2 Direction, float Pull, float Score);

    /// <summary>The best pot of one of the targets, or a plain hit on the nearest when no pot is open.</summary>
    public static Shot Choose(Vec2 white, IReadOnlyList<Vec2> targets, IReadOnlyList<Vec2> others, IReadOnlyList<Vec2> pockets)
    {
        var centre = pockets.Aggregate(Vec2.Zero, (sum, pocket) => sum + pocket) / pockets.Count;
        var reach = PoolTableScene.ClothSize / 2 - new Vec2(PoolTableScene.BallRadius, PoolTableScene.BallRadius);
        Shot? best = null;
        foreach (var target in targets)
        {
            var blockers = targets.Where(other => other != target).Concat(others).ToList();
            foreach (var pocket in pockets)
            {
                var run = (pocket - target).Normalized;
                var contact = target - run * Diameter;
                var towards = contact - white;
                var local = contact - centre;
                if (MathF.Abs(local.X) > reach.X || MathF.Abs(local.Y) > reach.Y || towards.Length < 0.05f)
                    continue;
                var cut = Vec2.AngleBetween(towards, run);
                if (cut > 65 || !Clear(white, contact, blockers) || !Clear(target, pocket, blockers.Append(white)) || !Opens(pocket, run, centre))
                    continue;
                var toPocket = Vec2.Distance(target, pocket);
                var needed = (ClothDrag * toPocket + Arrival) / (0.95f * MathF.Cos(cut * Maths.ToRadians)) + ClothDrag * towards.Length;
                var score = MathF.Cos(cut * Maths.ToRadians) - 0.06f * (towards.Length + toPocket);
                if (best is null || score > best.Value.Score)
                    best = new(towards.Normalized, Maths.Clamp(needed * 1.2f / SpeedPerPull, 0.5f, 3), score);
            }
        }
        if (best is { } pot)
            return pot;
        var nearest = targets.MinBy(target => Vec2.Distance(target, white));
        return new((nearest - white).Normalized, 1.6f, 0);
    }

    /// <summary>
    /// Presses the cue ball and pulls back until the arrow shows the shot, then lets go. The view widens with the pull
    /// about the camera's centre, so the finger stops where the pull reads true once the view has settled.
    /// </summary>
    public static void Play(Hand hand, Node white, Shot shot, float zoomPerPull, bool hint = false)
    {
        var camera = Camera.Main;
        var (size, centre) = (camera.Size, camera.Node.XY);
        hand.Press(white);
        var start = camera.ScreenToPlane(hand.Position);
        var zoom = (size + (shot.Pull - 0.3f) * zoomPerPull) / size;
        var end = centre + (start - shot.Direction * shot.Pull - centre) / zoom;
        hand.MoveTo(Aim.OnScreen(camera.WorldToScreen(end).XY), speed: 900);
        hand.Wait(0.4f);
        if (hint)
            hand.MarkHint();
        hand.Release();
    }

    private static bool Clear(Vec2 from, Vec2 to, IEnumerable<Vec2> balls)
    {
        var line = to - from;
        return balls.All(ball =>
        {
            var along = Maths.Clamp(Vec2.Dot(ball - from, line) / line.LengthSquared, 0, 1);
            return Vec2.Distance(ball, from + line * along) > Diameter + 0.03f;
        });
    }

    /// <summary>A side pocket takes a ball that comes at it square enough; a corner one, a ball that heads into the corner.</summary>
    private static bool Opens(Vec2 pocket, Vec2 run, Vec2 centre)
    {
        var outward = pocket - centre;
        if (MathF.Abs(outward.Y) < 0.5f)
            return MathF.Abs(run.X) > 0.55f && MathF.Sign(run.X) == MathF.Sign(outward.X);
        return Vec2.Dot(run, outward.Normalized) > 0.35f;
    }
}
