namespace Fennick.LevelSortBalloon;

// The pump.
public sealed partial class LevelSortBalloon
{
    private const float StrokeTime = 0.5f, FullestScale = 1.21f;
    private const int NozzleOrder = 3;

    /// <summary>The handle.</summary>
    public required NDragObject2D bar;

    /// <summary>World heights of the handle. A stroke counts as it passes below the bottom one.</summary>
    public required float limitYTop, limitYBottom;

    /// <summary>What a full stroke adds to a balloon's scale.</summary>
    public float speed = 0.1f;

    public required Sound sfxBump, sfxCollide;

    /// <summary>The pipe, from the nozzle to the pump.</summary>
    public required BezierPath path;

    /// <summary>The puff that each stroke sends through the pipe.</summary>
    public required Node prefabPinchInPipe;
    public float durationPinchInPipeMove = 1;
    public Curve pinchSizeCurve = Curve.Linear((0, 1), (1, 0));

    private int _currentBallIndex;
    private float _currentMaxY = float.NegativeInfinity;
    private float _lastPosY = float.NegativeInfinity;
    private float _timePause;
    private bool _readyBall;

    /// <summary>Null once all have been let go.</summary>
    public BalloonSnapObject? BallAtNozzle => listBalls.ElementAtOrDefault(_currentBallIndex);

    /// <summary>Lets a balloon go, if it is the one at the nozzle and is full.</summary>
    public void ChangeBall(int index)
    {
        if (index == _currentBallIndex && _readyBall)
            ActiveBall();
    }

    protected override void OnLateFrame()
    {
        if (isEndingGame || !IsAllowInteract || BallAtNozzle is not { } ball)
            return;
        _timePause -= GameTime.Delta;
        if (!bar.IsDragging)
            return;

        var y = bar.Node.Y;
        var isGoingDown = y < _lastPosY;
        // A handle that is held still starts its stroke afresh from there.
        _currentMaxY = MathF.Max(limitYBottom, MathF.Abs(y - _lastPosY) < 1e-6f ? y : MathF.Max(_currentMaxY, y));
        _lastPosY = y;
        if (isGoingDown && y < limitYBottom && _timePause <= 0)
            HandleCollision(ball);
    }

    private void HandleCollision(BalloonSnapObject ball)
    {
        Haptics.Play(HapticPattern.MediumImpact);
        _audioSource.PlayOnce(sfxCollide);
        if (ball.Node.LocalScale is { X: >= 1, Y: >= 1 })
            return;

        var growth = speed * Maths.InverseLerp(limitYBottom, limitYTop, _currentMaxY);
        (_timePause, _currentMaxY) = (StrokeTime, float.NegativeInfinity);
        StartRoutine(Puff(growth));
        ScaleBall(ball, growth);
    }

    private void ScaleBall(BalloonSnapObject ball, float growth)
    {
        var target = Vec2.Min(ball.Node.LocalScale.XY + Vec2.One * growth, Vec2.One * FullestScale);
        var index = _currentBallIndex;
        _audioSource.Volume = Maths.Clamp01(growth);
        _audioSource.PlayOnce(sfxBump);
        ball.Node.KillTweens();
        ball.Node.ScaleTo(target.WithZ(1), StrokeTime).OnComplete(() =>
        {
            _readyBall = target.X >= 1 || target.Y >= 1;
            ChangeBall(index);
        });
    }

    private void ActiveBall()
    {
        _readyBall = false;
        var ball = listBalls[_currentBallIndex++];
        ball.Node.SetParent(Node);
        ball.Enabled = true;
        ball.Rb!.Kind = BodyKind.Dynamic;
        ball.Col.IsTrigger = false;
        ball.Node.ScaleTo(1, StrokeTime);

        BallAtNozzle?.Node.Active = true;
        BallAtNozzle?.ForceSetOrderLayer(NozzleOrder);
    }

    private IEnumerator Puff(float size)
    {
        var puff = ObjectPoolDictArray.Instance.GetGameObject(prefabPinchInPipe)!;
        puff.Angle = Rng.Range(0, 360f);
        for (var progress = 0f; progress < 1; progress += GameTime.Delta / durationPinchInPipeMove)
        {
            puff.Position = path.PointAt(1 - progress);
            puff.LocalScale = Vec3.All(size * pinchSizeCurve.At(progress));
            yield return null;
        }
        ObjectPoolDictArray.Instance.ReleaseGameObject(puff);
    }
}
