namespace Quorrel.Levels.DragSlot;

public sealed class VegetableBeltSolution : Solution<VegetableBeltScene, Level109>
{
    protected override void Play(Hand hand, Level109 level)
    {
        var config = level._slicerObjectConfig;
        var aim = (config.MassRateRangeToCount.X + config.MassRateRangeToCount.Y) / 2;
        var board = Aim.OnScreen((540, 700));
        var isFirst = true;
        hand.Repeat(() =>
        {
            hand.WaitUntil(() => config.IsFinished || ShareAhead(level) >= aim, seconds: 30);
            if (config.IsFinished)
                return;
            if (isFirst)
                hand.MarkHint();
            hand.Tap(board, thenWait: 0.6f);
            isFirst = false;
        }, until: () => config.IsFinished, seconds: 120);
        hand.Wait(0.5f);
    }

    /// <summary>The most that a chop now would cut off, as a share of a whole vegetable: what a player judges by eye.</summary>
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
