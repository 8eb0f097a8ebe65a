namespace QellScripts;

/// <summary>Tips a carton while it is held, and lets drops from the pool fall from its spout.</summary>
public sealed class DropSpout : Component
{
    private const float TipAngle = -35, TipTime = 0.2f;

    public required DragObject2D carton;

    /// <summary>The picture that tips; the carton's node itself only slides.</summary>
    public required Node tipping;
    public required Node spout;
    public required QellWaterFlow2D dropPrefab;
    public float dropsPerSecond = 14;
    public float jitter = 0.04f;
    public Vec2 startVelocity = (0, -1.5f);

    private float due;
    private bool wasHeld;

    protected override void OnFrame()
    {
        var isHeld = carton.IsDragging && LevelBase.instance is { isEndingGame: false };
        if (isHeld != wasHeld)
            tipping.LocalRotateTo(isHeld ? TipAngle : 0, TipTime);
        wasHeld = isHeld;
        if (!isHeld)
        {
            due = 0;
            return;
        }

        for (due += dropsPerSecond * GameTime.Delta; due >= 1; due--)
        {
            var at = spout.Position with { X = spout.X + Rng.Range(-jitter, jitter), Z = 0 };
            var drop = ObjectPoolDictArray.Instance.GetGameObject(dropPrefab.Node, at, Rotation.None)!;
            drop.Get<Body2D>().Velocity = startVelocity;
        }
    }
}
