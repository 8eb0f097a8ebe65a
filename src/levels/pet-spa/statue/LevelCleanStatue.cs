namespace Vantosh.Levels.PaintStatue;

/// <summary>
/// A mossy statue under a camera the player can turn round it: scrub it with the brush an on-screen hand holds; once little
/// moss is left, the rest goes and the level is won.
/// </summary>
public sealed class LevelCleanStatue : StatueBrushLevel
{
    /// <summary>The share of moss left on the statue: 1 when all of it is there.</summary>
    public required PaintCounter changeCounter;
    public float fillRatioToFinish = 0.1f;
    public required Brush[] brushes;
    public PaintBlend paintFill = PaintBlend.Erase;
    public int numFramesFill = 10;
    public float delayEndGame = 1;
    public SoundSource? audioSource;
    public AdjustVolumeByTouchSpeed? adjustVolumeByTouchSpeed;
    public Sound? sfxStartPaint;
    public HapticPattern hapticStartPaint = HapticPattern.LightImpact;

    private float[] _originBrushRadius = [];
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
        HoldBrush();
        _originBrushRadius = [.. brushes.Select(brush => brush.Radius)];
        foreach (var brush in brushes)
            brush.Radius = 0;
        (IsPainting, _isAllowPaintOnStart, Progress, IsCanFinish) = (false, false, 0, false);
        this.WaitToDo(() => _isAllowPaintOnStart = true, 0.5f);
    }

    public override void OnPaintZoneMouseDown(ForwardMouseEvent zone) => StartPaint(zone);

    public override void OnPaintZoneMouseUp(ForwardMouseEvent zone) => EndPaint(zone);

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
        MoveBrushAndHand(IsPainting, GameTime.Delta * 50);
        if (!IsPainting || IsCanFinish)
            return;
        Progress = ProgressOf(changeCounter.Ratio, fillRatioToFinish);
        if (changeCounter.Ratio <= fillRatioToFinish)
        {
            IsCanFinish = true;
            StartRoutine(Finish());
        }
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
