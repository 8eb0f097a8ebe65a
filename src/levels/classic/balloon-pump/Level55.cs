/*
 * Runs the pumping and popping of balloons. OnLateFrame watches the drag bar and starts a Stroke,
 * which grows the current balloon and then leaves it, bursts it for another try, or releases it
 * and shows the next. currentBallIndex divides listBalls: balloons before it are released and can
 * be popped through ChangeBall, and the one at it is being pumped. The level ends when no balloon
 * is active.
 */
namespace Quorrel.Levels.Classic;

/// <summary>Pump each balloon up to full size but not beyond, then pop the ones that have floated off.</summary>
public sealed class Level55 : LevelBase
{
    private const float BurstsAt = 1.2f;
    private const float PopTime = 0.1f;

    private static readonly Vec3 Empty = (0.1f, 0.2f, 0.1f);

    public required DragObject2D dragBar;

    /// <summary>The heights of a full stroke. Pushing below the bottom one blows.</summary>
    public required float limitYTop, limitYBottom;
    public required List<Body2D> listBalls;
    public required ParticleEmitter particlePop;
    public required Sound sfxPop, sfxBump, sfxCollide;
    public required SoundSource audioSource;

    /// <summary>A puff of air, which travels <see cref="path"/> from its end to its start.</summary>
    public required Node prefabPinchInPipe;
    public required BezierPath path;

    /// <summary>The scale that a full stroke adds.</summary>
    public float speed = 0.1f;
    public float durationPinchInPipeMove = 1;
    public Curve pinchSizeCurve = Curve.Linear((0, 1), (1, 0));

    /// <summary>
    /// The highest point of the bar since the last stroke, which sets that stroke's strength. It is
    /// reset after each, so the bar must be raised again to blow more.
    /// </summary>
    private float currentMaxY = float.NegativeInfinity;
    private float lastPosY;
    private float timePause;

    public Callbacks AllReleased { get; } = [];

    public int currentBallIndex { get; private set; }

    /// <summary>Pops a balloon that has been released.</summary>
    public void ChangeBall(int index)
    {
        // The tweening check ignores further clicks on a balloon that is already popping.
        if (index < currentBallIndex && listBalls[index].Node is { IsTweening: false } balloon)
            StartRoutine(PopReleased(balloon));
    }

    protected override void OnLateFrame()
    {
        timePause -= GameTime.Delta;
        if (isEndingGame || currentBallIndex == listBalls.Count || !dragBar.IsDragging)
            return;

        var y = dragBar.Node.Y;
        var isGoingDown = y < lastPosY;
        (currentMaxY, lastPosY) = (MathF.Max(MathF.Max(currentMaxY, y), limitYBottom), y);
        // Only a downward move below the bottom limit blows, so dragBar's own range must reach
        // lower than limitYBottom. The pause and the tween check keep a second stroke from
        // starting while the balloon still grows.
        if (isGoingDown && y < limitYBottom && timePause <= 0 && !listBalls[currentBallIndex].Node.IsTweening)
            StartRoutine(Stroke(listBalls[currentBallIndex]));
    }

    private IEnumerator Stroke(Body2D balloon)
    {
        // The share of a full stroke times speed: with limits -0.5 and -1.9 and speed 0.32, a bar
        // raised to -1.2 adds 0.16.
        var strength = speed * (currentMaxY - limitYBottom) / (limitYTop - limitYBottom);
        (timePause, currentMaxY) = (1, float.NegativeInfinity);
        Haptics.Play(HapticPattern.MediumImpact);
        audioSource.PlayOnce(sfxCollide);
        audioSource.PlayOnce(sfxBump, strength / speed);
        StartRoutine(Puff(strength));

        // The cap lies just above BurstsAt, so an overfull balloon still counts as burst. From
        // 0.3, full strokes of 0.32 give 0.62, 0.94 and then 1.21, a burst; a last stroke of 0.16
        // gives 1.1, a release.
        var size = Vec2.Min(balloon.Node.LocalScale.XY + Vec2.One * strength, Vec2.One * 1.21f);
        yield return balloon.Node.ScaleTo(size.WithZ(1), 1);
        if (size is { X: >= BurstsAt, Y: >= BurstsAt })
        {
            yield return Burst(balloon.Node);
            balloon.Node.LocalScale = Empty;
        }
        else if (size is { X: >= 1 } or { Y: >= 1 })
        {
            Release(balloon);
        }
    }

    /// <summary>
    /// Once dynamic, the balloon moves by its body's own gravity scale, and with its trigger off it
    /// collides with what it meets. The index moves on here, which is also what lets ChangeBall pop
    /// this one.
    /// </summary>
    private void Release(Body2D balloon)
    {
        balloon.Node.SetParent(null);
        balloon.Kind = BodyKind.Dynamic;
        balloon.Node.Get<Collider2D>().IsTrigger = false;
        if (++currentBallIndex < listBalls.Count)
            listBalls[currentBallIndex].Node.Active = true;
        else
            AllReleased.Invoke();
    }

    /// <summary>
    /// Leaves the balloon at 1.5 times scale; the caller must shrink it, either to pump again or to
    /// hide it.
    /// </summary>
    private IEnumerator Burst(Node balloon)
    {
        yield return balloon.ScaleTo(1.5f, PopTime);
        audioSource.PlayOnce(sfxPop);
        particlePop.PlayAt(balloon.Get<Collider2D>().Bounds.Center.XY);
    }

    private IEnumerator PopReleased(Node balloon)
    {
        yield return Burst(balloon);
        yield return balloon.ScaleTo(Empty, PopTime);
        balloon.Active = false;
        // The balloon being pumped is active too, so popping early ones cannot end the level while
        // any remain to fill.
        if (!listBalls.Exists(other => other.Node.Active))
            EndGame();
    }

    private IEnumerator Puff(float size)
    {
        var puff = ObjectPoolDictArray.Instance.GetGameObject(prefabPinchInPipe)!;
        puff.Angle = Rng.Range(0f, 360f);
        // Progress runs from 0 to 1 while the path is read backwards, and the size follows the
        // stroke: a full 0.32 under a curve from 3 to 2 shrinks from 0.96 to 0.64.
        for (var progress = 0f; progress < 1; progress += GameTime.Delta / durationPinchInPipeMove)
        {
            (puff.Position, puff.LocalScale) = (path.PointAt(1 - progress), Vec3.All(size * pinchSizeCurve.At(progress)));
            yield return null;
        }
        ObjectPoolDictArray.Instance.ReleaseGameObject(puff);
    }
}
