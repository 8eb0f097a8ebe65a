namespace Quorrel.Levels.Classic;

/// <summary>
/// The toothpaste tube, squeezed by sliding a finger down it. The squeeze plays only as fast as the finger goes down and
/// slows when it stops; once used up, the tube slides away and the toothbrush, pasted, can be picked up.
/// </summary>
public sealed class Toothplate : Component
{
    public required Skeleton skeletonAnimation;
    public string animRun = "run";
    public int animRunTrack = 1;
    public float trackTimeCountAsFinished = 1;

    /// <summary>The roll that shows how far the tube has been squeezed; its local x runs along the tube.</summary>
    public required Node pressBoneIKControlTransform;
    public required Curve pressBonePosXByAnimProgress;
    public required Collider2D[] triggerZones;
    public Curve animTimeScaleByTouchMoveSpeedWorldSpace = Curve.Linear((0, 0), (1, 1));
    public float deltaPosYVibrate = 0.1f;
    public HapticPattern hapticOnUsing = HapticPattern.LightImpact;
    public HapticPattern hapticOnStart = HapticPattern.LightImpact;
    public HapticPattern hapticOnCancel = HapticPattern.LightImpact;
    public HapticPattern hapticOnFinish = HapticPattern.LightImpact;
    public required SoundSource audioSource;
    public Sound? sfxCancel;
    public Sound? sfxFinish;
    public Curve sfxUsingVolumeByDeltaMoveSpeed = Curve.Linear((0, 0), (1, 1));
    public required SoundSource audioSourceSfxUsing;
    public float lerpRatioSfxUsingVolume = 0.1f;
    public required Level127DraggableObject draggable;
    public required Node toothbrush;
    public required Collider2D collide;

    /// <summary>The picture of the toothbrush on the stand, which the real one takes the place of once it is pasted.</summary>
    public Node? standIn;

    /// <summary>How far the used-up tube slides off to the right, and in how many seconds, rather than vanishing where it lay.</summary>
    public float awayX = 3, awayTime = 0.45f;

    private ClipRun? _trackRun;
    private bool _isTouching, _isUsingTube, _isFinishedUseTube;
    private Vec2 _prevTouchWorldPosition;
    private float _lastPosYVibrateOnUsing;

    public bool IsUsingTube => _isUsingTube;
    public bool IsFinished => _isFinishedUseTube;

    /// <summary>How far the tube has been squeezed, from 0 to 1.</summary>
    public float Progress => _trackRun is null ? 0 : Math.Clamp(_trackRun.Time / trackTimeCountAsFinished, 0, 1);

    public void StartUsingTube()
    {
        _isUsingTube = true;
        _prevTouchWorldPosition = Input.PointerInWorld;
        _lastPosYVibrateOnUsing = _prevTouchWorldPosition.Y;
        Haptics.Play(hapticOnStart);
        audioSource.PlayOnce(sfxFinish, 0.1f);
        audioSourceSfxUsing.Volume = 0;
        audioSourceSfxUsing.Play();
        SetSpeed(1);
        if (_trackRun is { } track && track.Time > trackTimeCountAsFinished)
            FinishUsingTube();
    }

    public void CancelUsingTube()
    {
        _isUsingTube = false;
        SetSpeed(0);
        Haptics.Play(hapticOnCancel);
        audioSourceSfxUsing.Stop();
        audioSource.PlayOnce(sfxCancel);
    }

    public void FinishUsingTube()
    {
        (_isUsingTube, _isFinishedUseTube) = (false, true);
        SetSpeed(1);
        Haptics.Play(hapticOnFinish);
        audioSourceSfxUsing.Stop();
        AudioManager.PlaySFX(sfxFinish);
        OnDragable();
    }

    public void OnDragable()
    {
        toothbrush.Active = true;
        if (draggable.isFlexSortingOrder)
            draggable.SetOrderLayer(draggable.moveOrder);
        (draggable.isActive, draggable.isFrezee) = (true, false);
        draggable.CancelDragging();
        collide.Enabled = true;
        standIn?.Active = false;
        Node.MoveXTo(Node.X + awayX, awayTime).Ease(Ease.InQuad).OnComplete(() => Node.Active = false);
    }

    protected override void OnFirstFrame()
    {
        (_isTouching, _isFinishedUseTube) = (false, false);
        try
        {
            _trackRun = skeletonAnimation.Play(animRun, loop: false, track: animRunTrack);
        }
        catch (ArgumentException error)
        {
            Log.Error($"The tube cannot play \"{animRun}\": {error.Message}");
        }
        pressBoneIKControlTransform.LocalX = pressBonePosXByAnimProgress.At(0);
        SetSpeed(0);
    }

    protected override void OnFrame()
    {
        if (_isFinishedUseTube)
            return;

        // A touch lifted in this frame is still listed, and does not hold the tube.
        var isTouch = (Input.PointerHeld || Input.Touches.Any(touch => !touch.IsOver)) && GameTime.Scale > 0;
        if (isTouch)
        {
            var point = Input.PointerInWorld;
            var isInside = Array.Exists(triggerZones, zone => zone.Contains(point));
            if (_isTouching && _isUsingTube)
            {
                if (isInside)
                    UpdateUsingTube(point);
                else
                    CancelUsingTube();
            }
            else if (!_isTouching && isInside)
            {
                StartUsingTube();
            }
            _isTouching = true;
        }
        else
        {
            _isTouching = false;
            if (_isUsingTube)
                CancelUsingTube();
        }

        if (_trackRun is { Speed: > 0 } track && !_isFinishedUseTube)
            track.Speed = MathF.Max(0, track.Speed - GameTime.Delta);
    }

    private void UpdateUsingTube(Vec2 point)
    {
        var speed = GameTime.Delta > 0 ? -(point.Y - _prevTouchWorldPosition.Y) / GameTime.Delta : 0;
        if (speed <= 0)
            return;

        SetSpeed(animTimeScaleByTouchMoveSpeedWorldSpace.At(speed));
        if (_trackRun is { } track && track.Time > trackTimeCountAsFinished)
        {
            FinishUsingTube();
            return;
        }

        pressBoneIKControlTransform.LocalX = pressBonePosXByAnimProgress.At(Progress);
        if (_lastPosYVibrateOnUsing - point.Y >= deltaPosYVibrate)
        {
            _lastPosYVibrateOnUsing = point.Y;
            Haptics.Play(hapticOnUsing);
        }
        var volume = sfxUsingVolumeByDeltaMoveSpeed.At(speed);
        audioSourceSfxUsing.Volume += (volume - audioSourceSfxUsing.Volume) * lerpRatioSfxUsingVolume;
        _prevTouchWorldPosition = point;
    }

    private void SetSpeed(float speed)
    {
        if (_trackRun is not null)
            _trackRun.Speed = speed;
    }
}
