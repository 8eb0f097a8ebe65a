namespace Orvick.TowerOfPisa;

/// <summary>
/// A tower that a sideways drag tilts, at a steady speed whatever the drag's own. Let go near its target lean, and it
/// settles there and its flag goes up.
/// </summary>
public sealed class Tower : Component, IPressListener, IDragListener
{
    private const float SettleSeconds = 0.25f;

    /// <summary>Degrees about the screen axis; negative leans clockwise.</summary>
    public float targetZ = -5;

    /// <summary>Degrees a second while dragging.</summary>
    public float rotateSpeed = 100;

    /// <summary>Allowed error at release, in degrees.</summary>
    public float threshold = 0.5f;
    public required float minRotate, maxRotate;
    public required SoundSource moveTowerSfx;
    public required Flag flag;

    private LevelBase levelBase = null!;
    private Vec2 lastPos, currentPos;

    /// <summary>The largest turn one frame of dragging has made.</summary>
    private float largestStep;

    /// <summary>The lean read as the check reads it, from -180 to 180.</summary>
    public float Lean => Signed(Node.Angle);

    /// <summary>
    /// Half the width of the window that wins. A turn comes in steps of a frame's worth, which can be wider than the
    /// threshold: the window never gets narrower than half a step, so some step always lands in it.
    /// </summary>
    public float Window => MathF.Max(threshold, largestStep * 0.51f);

    protected override void OnFirstFrame()
    {
        levelBase = LevelBase.instance;
        var r = Rng.Range(minRotate, maxRotate);
        if (r * targetZ > 0)
            r = -r;
        Node.Angle = r;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (levelBase.isEndingGame)
            return;
        lastPos = pointer.WorldPosition;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (levelBase.isEndingGame)
            return;
        currentPos = pointer.WorldPosition;
        if (Vec2.Distance(lastPos, currentPos) > 0.01f)
            Turn();
        lastPos = currentPos;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (levelBase.isEndingGame)
            return;
        if (moveTowerSfx.IsPlaying)
            moveTowerSfx.Stop();
        if (MathF.Abs(Lean - targetZ) < Window)
            Win();
    }

    private void Turn()
    {
        if (!moveTowerSfx.IsPlaying)
            moveTowerSfx.Play();
        var step = rotateSpeed * GameTime.Delta;
        largestStep = MathF.Max(largestStep, step);
        Node.Angle = Signed(Node.Angle + (currentPos.X - lastPos.X > 0 ? -step : step));
    }

    private void Win()
    {
        levelBase.isEndingGame = true;
        Node.RotateTo(targetZ, SettleSeconds).Linear().OnComplete(() => flag.OnWin(levelBase));
    }

    private static float Signed(float degrees)
    {
        var angle = degrees % 360;
        if (angle < 0)
            angle += 360;
        return angle > 180 ? angle - 360 : angle;
    }
}
