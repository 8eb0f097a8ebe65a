namespace Vantosh.Levels.PaintStatue;

/// <summary>
/// A mossy statue under a camera the player can turn round it: scrub it with the brush an on-screen hand holds; once little
/// moss is left, the rest goes and the level is won.
/// </summary>
public sealed class LevelCleanStatue : LevelBase
{
    /// <summary>The share of moss left on the statue: 1 when all of it is there.</summary>
    public required PaintCounter changeCounter;
    public float fillRatioToFinish = 0.1f;
    public required CameraControlRotateAroundObject cameraControlRotateAroundObject;
    public required Brush[] brushes;
    public PaintBlend paintFill = PaintBlend.Erase;
    public int numFramesFill = 10;
    public required UiRect brushContainer;
    public required UiRect brushTransform;
    public required UiRect handTransform;
    public required ForwardMouseEvent paintZoneForwardMouseEvent;
    public Vec2 handAnchoredPositionHideOnPainting;
    public float handLocalRotateAngleHideOnPainting;
    public float handLerpSpeed = 0.1f;
    public float brushLocalRotateAngleOnPainting;
    public float brushLocalScaleOnPainting = 1;
    public float brushLerpSpeed = 0.1f;
    public float delayEndGame = 1;
    public SoundSource? audioSource;
    public AdjustVolumeByTouchSpeed? adjustVolumeByTouchSpeed;
    public Sound? sfxStartPaint;
    public HapticPattern hapticStartPaint = HapticPattern.LightImpact;

    private float[] _originBrushRadius = [];
    private Vec2 _originHandAnchoredPosition;
    private float _originHandLocalRotation;
    private float _originBrushLocalScale;
    private Vec2 _originBrushLocalAnchoredPosition;
    private float _originBrushLocalRotation;
    private bool _isAllowPaintOnStart;

    public float Progress { get; private set; }
    public bool IsCanFinish { get; private set; }
    public bool IsPainting { get; private set; }

    /// <summary>Progress from the share of moss left: 0 with all of it, 1 at the finishing share or below.</summary>
    public static float ProgressOf(float ratio, float fillRatioToFinish) =>
        fillRatioToFinish >= 1 ? 0 : Maths.Clamp01((ratio - 1) / (fillRatioToFinish - 1));

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        paintZoneForwardMouseEvent.onMouseDown.Add(OnPaintZoneMouseDown);
        paintZoneForwardMouseEvent.onMouseUp.Add(OnPaintZoneMouseUp);
        (_originHandAnchoredPosition, _originHandLocalRotation) = (handTransform.AnchoredPosition, handTransform.Node.LocalAngle);
        (_originBrushLocalAnchoredPosition, _originBrushLocalRotation, _originBrushLocalScale) =
            (brushTransform.AnchoredPosition, brushTransform.Node.LocalAngle, brushTransform.Node.LocalScale.X);
        _originBrushRadius = [.. brushes.Select(brush => brush.Radius)];
        foreach (var brush in brushes)
            brush.Radius = 0;
        (IsPainting, _isAllowPaintOnStart, Progress, IsCanFinish) = (false, false, 0, false);
        this.WaitToDo(() => _isAllowPaintOnStart = true, 0.5f);
    }

    public void OnPaintZoneMouseDown(ForwardMouseEvent zone) => StartPaint(zone);

    public void OnPaintZoneMouseUp(ForwardMouseEvent zone) => EndPaint(zone);

    public void StartPaint(Entity activator)
    {
        if (!_isAllowPaintOnStart || !IsAllowInteract)
            return;
        cameraControlRotateAroundObject.rotateSpeedMul.AddModifier(activator, 0);
        for (var i = 0; i < brushes.Length; i++)
            brushes[i].Radius = _originBrushRadius[i];
        IsPainting = true;
        audioSource?.PlayOnce(sfxStartPaint);
        Haptics.Play(hapticStartPaint);
        if (adjustVolumeByTouchSpeed is not null)
            adjustVolumeByTouchSpeed.Enabled = true;
    }

    public void EndPaint(Entity activator)
    {
        if (!_isAllowPaintOnStart)
            return;
        cameraControlRotateAroundObject.rotateSpeedMul.RemoveModifier(activator);
        foreach (var brush in brushes)
            brush.Radius = 0;
        IsPainting = false;
        if (adjustVolumeByTouchSpeed is not null)
            adjustVolumeByTouchSpeed.Enabled = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var step = GameTime.Delta * 50;
        if (IsPainting)
        {
            var pointer = brushContainer.ScreenToLocal(Input.Pointer);
            StatueHandMotion.Follow(brushTransform, pointer, brushLocalRotateAngleOnPainting, brushLerpSpeed, step);
            brushTransform.Node.LocalScale = Vec3.All(brushLocalScaleOnPainting);
            if (!IsCanFinish)
            {
                Progress = ProgressOf(changeCounter.Ratio, fillRatioToFinish);
                if (changeCounter.Ratio <= fillRatioToFinish)
                {
                    IsCanFinish = true;
                    StartRoutine(Finish());
                }
            }
        }
        else
        {
            StatueHandMotion.Follow(brushTransform, _originBrushLocalAnchoredPosition, _originBrushLocalRotation, brushLerpSpeed, step);
            brushTransform.Node.LocalScale = Vec3.All(_originBrushLocalScale);
        }
        StatueHandMotion.Follow(handTransform, IsPainting ? handAnchoredPositionHideOnPainting : _originHandAnchoredPosition,
            IsPainting ? handLocalRotateAngleHideOnPainting : _originHandLocalRotation, handLerpSpeed, step);
    }

    private IEnumerator Finish()
    {
        isStopTime = true;
        yield return Wait.Frames(2);
        // What the ray from in front of the counter meets is the layer that the end clears.
        var origin = changeCounter.Node.Position - (0, 0, 1);
        var layer = Physics3D.Ray(new(origin, Vec3.Forward))?.Node.Find<PaintableTexture>() ?? changeCounter.Layer;
        for (var i = 0; i < numFramesFill; i++)
        {
            layer?.Fill(paintFill, Color.White, 1f / numFramesFill);
            yield return null;
        }
        layer?.Fill(paintFill, Color.White);
        yield return Wait.Seconds(delayEndGame);
        EndGame();
    }
}
