namespace Alvenor;

/// <summary>
/// The candy jar. It is held shut until its lid is off; then it follows the finger within a box, and every so often
/// each candy still inside is pushed the way the jar is moving, so that a shake throws them out.
/// </summary>
public sealed class PimCandyBottleController : PromoItem
{
    private const float forceUpdateInterval = 0.08f;

    public required PimCandyLidController lid;
    public required Body2D rb;
    public required Sound pickSfx;
    public required Sound placeSfx;

    /// <summary>The seal over the mouth, torn away as the jar is shaken.</summary>
    public required Node lockObject;
    public float decreaseScaleLockObject = 0.25f;
    public float forceMultiplier = 1;

    /// <summary>How quickly the jar catches up with the finger.</summary>
    public float dragSpeed = 15;
    public required float minX, maxX, minY, maxY;

    public List<PimCandyShakeController> candies = [];
    public Vec3 previousPosition;
    public Vec3 bottleVelocity;
    public float timeSinceLastForceUpdate;

    public bool IsBlock { get; set; }
    public Callbacks OnDone { get; } = [];

    protected override bool Blocked => IsBlock;

    protected override void OnCreated() => FindCandies();

    protected override void OnFirstFrame()
    {
        IsBlock = true;
        lid.OnDone.Add(DisableBlock);
        SetUpCandies();
    }

    public void FindCandies() => candies = [.. Node.AllBelow<PimCandyShakeController>()];

    public void SetUpCandies()
    {
        foreach (var candy in candies)
            candy.OnShakeDone.Add(ShakeDone);
    }

    public void DisableBlock() => IsBlock = false;

    public void ShakeDone(PimCandyShakeController candy)
    {
        if (!candies.Remove(candy) || candies.Count > 0)
            return;
        OnDone.Invoke();
        Log.Info("All candies are done");
    }

    protected override void OnPress()
    {
        AudioManager.PlaySFX(pickSfx, 1);
        previousPosition = Tf.Position;
    }

    protected override void OnRelease() => AudioManager.PlaySFX(placeSfx, 1);

    protected override void OnDrag()
    {
        var dt = GameTime.Delta;
        if (dt <= 0)
            return;
        var held = Held;
        var target = new Vec3(Maths.Clamp(held.X, minX, maxX), Maths.Clamp(held.Y, minY, maxY), held.Z);
        rb.MoveTo(Vec2.Lerp(Tf.Position.XY, target.XY, Maths.Clamp01(dt * dragSpeed)));
        bottleVelocity = (target - previousPosition) / dt;

        timeSinceLastForceUpdate += dt;
        if (timeSinceLastForceUpdate >= forceUpdateInterval)
        {
            lockObject.LocalScale = lockObject.LocalScale with { X = Maths.Clamp01(lockObject.LocalScale.X - decreaseScaleLockObject) };
            timeSinceLastForceUpdate = 0;
            foreach (var candy in candies)
                candy.AddForce(bottleVelocity.XY * forceMultiplier, ForceMode2D.Force);
        }
        previousPosition = target;
    }
}
