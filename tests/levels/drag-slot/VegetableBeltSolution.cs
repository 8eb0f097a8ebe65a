namespace Quorrel.Levels.DragSlot;

public sealed class VegetableBeltSolution : Solution<VegetableBeltScene, Level109>
{
    /// <summary>How long the knife takes from the tap to the vegetable, learnt from the first chop or two.</summary>
    private const float KnifeFall = 0.04f;

    protected override void Play(Hand hand, Level109 level)
    {
        var config = level._slicerObjectConfig;
        var aim = (config.MassRateRangeToCount.X + config.MassRateRangeToCount.Y) / 2;
        var board = Aim.OnScreen((540, 700));
        var isFirst = true;
        var (seen, seenAt) = (0f, GameTime.Now);
        var knife = level._knifeTransform;
        var rest = knife.LocalPosition;
        hand.Repeat(() =>
        {
            // The belt stands still while the knife is down; the next slice is judged once it is back up.
            hand.WaitUntil(() => config.IsFinished || Vec3.Distance(knife.LocalPosition, rest) < 0.01f, seconds: 5);
            (seen, seenAt) = (ShareAhead(level), GameTime.Now);
            // A player watches how fast the end grows past the blade, and taps ahead of it by the time a tap takes.
            hand.WaitUntil(() =>
            {
                var (share, now) = (ShareAhead(level), GameTime.Now);
                var rate = share > seen && now > seenAt ? (share - seen) / (now - seenAt) : 0;
                (seen, seenAt) = (share, now);
                return config.IsFinished || share + rate * (hand.ReactionTime + KnifeFall) >= aim;
            }, seconds: 30);
            if (config.IsFinished)
                return;
            if (isFirst)
                hand.MarkHint();
            hand.Tap(board, thenWait: 0.2f);
            isFirst = false;
        }, until: () => config.IsFinished, seconds: 120);
        hand.Wait(0.5f);
    }

    /// <summary>How much of a whole vegetable stands past the blade now, as a share of it: what a player judges by eye.</summary>
    private static float ShareAhead(Level109 level)
    {
        var config = level._slicerObjectConfig;
        var (point, normal) = (level._knifeTransform.Position, level._knifeTransform.Forward);
        var most = 0f;
        foreach (var thing in config.CurrentTransformList)
        {
            if (thing is not { IsDestroyed: false, Active: true } || thing.Find<MeshRenderer>() is not { Mesh: { } mesh } renderer)
                continue;
            var local = renderer.Node.ToLocal(point);
            var (behind, ahead) = mesh.Slice(local, renderer.Node.ToLocal(point + normal) - local);
            if (behind is null || ahead is null)
                continue;
            var mass = thing.Get<Body3D>().Mass;
            most = MathF.Max(most, mass * behind.Volume() / mesh.Volume() / config.InitialMass);
        }
        return most;
    }
}
