using Quorrel.Levels.Classic;

namespace QellScripts;

/// <summary>
/// A ball toss: swipe from the ball and it flies. A ball that drops into the level's trigger scores; with more than one
/// score to make, the target slides from side to side, faster after each.
/// </summary>
public sealed class Level37 : LevelBase
{
    /// <summary>How far the finger goes over the ground before the ball leaves.</summary>
    private const float ThrowDistance = 1;
    private const float RemoveAfter = 5;

    public required Node target;
    public float speedTarget = 2;
    public float limitXLeft, limitXRight;
    public required Node ballObject;

    /// <summary>Force factors: x sideways, y upwards, z forwards.</summary>
    public Vec3 speed;
    public Sound? throwSound, correctSound;
    public int targetCount = 1;
    public TextRenderer? countText;

    public Node? currentBall;
    public Body3D? currentRigidbody;
    public Vec3 startPoint = (0, 0.5f, 0);
    public Vec3 startDragPoint;

    /// <summary>The current ball has been thrown and the finger is still down.</summary>
    public bool isDragging;
    public required SoundSource audioSource;
    public float mZCoord;
    public int currentCount;
    public float delayTime = 1;
    public float direction = 1;
    public float currentDelayTime;

    private bool pressed;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        NewBall();
        ShowCount(targetCount);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isEndingGame || IsInEndGameState)
            return;

        if (currentDelayTime > 0)
            currentDelayTime -= GameTime.Delta;

        if (targetCount > 1)
        {
            if (target.X >= limitXRight)
                direction = -1;
            else if (target.X <= limitXLeft)
                direction = 1;
            target.X += speedTarget * direction * (currentCount + 1) * GameTime.Delta;
        }

        // A press on the HUD's buttons is not a throw.
        if (Input.PointerPressed)
        {
            pressed = !Input.IsPointerOverUi;
            mZCoord = Camera.Main.WorldToScreen(Node.Position).Z;
            startDragPoint = PlanePointer.WorldPoint(mZCoord);
        }

        if (!isDragging)
        {
            if (pressed && Input.PointerHeld && currentBall.IsAlive())
                TryThrow();
            if (!isDragging)
                return;
        }

        if (Input.PointerReleased)
        {
            currentBall?.Destroy(RemoveAfter);
            NewBall();
            (isDragging, pressed) = (false, false);
        }
    }

    protected override void OnTriggerEntered(Collider3D other)
    {
        var ball = other.Body?.Node ?? other.Node;
        if (ball.Tag != "Player")
            return;
        ball.Tag = Node.Untagged;
        if (currentDelayTime > 0)
            return;

        currentCount++;
        ShowCount(targetCount - currentCount);
        AudioManager.PlaySFX(correctSound);
        currentDelayTime = delayTime;
        if (currentCount >= targetCount)
            EndGame();
    }

    private void TryThrow()
    {
        var point = PlanePointer.WorldPoint(mZCoord);
        var distance = Vec3.Distance(startDragPoint, point);
        if (distance <= ThrowDistance)
            return;

        var (dx, dz) = (point.X - startDragPoint.X, point.Z - startDragPoint.Z);
        var force = new Vec3(dx * speed.X, MathF.Min(dz * speed.Y, 500), Math.Clamp(distance, 1, 5) * speed.Z);
        currentRigidbody?.AddForce(force);
        audioSource.Volume = MathF.Min(force.Length / 1000, 1);
        audioSource.PlayOnce(throwSound);
        isDragging = true;
    }

    private void NewBall()
    {
        currentBall = ballObject.Copy(null, startPoint, Rotation.None);
        currentRigidbody = currentBall.Get<Body3D>();
    }

    private void ShowCount(int count)
    {
        if (countText is null)
            return;
        countText.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var label = countText.Node;
        label.KillTweens();
        (label.LocalScale, label.Active) = (Vec3.Zero, true);
        // It shrinks away once shown, rather than vanishing at its fullest.
        label.ScaleTo(1, 1.5f).OnComplete(() => label.ShrinkAway(0.2f));
    }
}
