namespace Vantosh.Levels.PaintFlag;

/// <summary>
/// Flags one after another: each flies in, is painted with the colours of the pots and has its emblems put back, then flies
/// out; after the last, the table goes and the flags come back side by side.
/// </summary>
public abstract class PaintFlagLevel : LevelBase
{
    public ParticleEmitter? vfxFlagSatify;
    public Sound? sfxFlagSatify;
    public AdjustVolumeByTouchSpeed? adjustVolumeByTouchSpeed;
    public Vec3 flagStartEnterPosition;
    public float flagEnterDuration = 0.25f;
    public Ease flagEnterEase = Ease.OutQuad;
    public Vec3 flagCenterPosition;
    public float delayBeforeFlagExit = 1;
    public float flagExitDuration = 0.25f;
    public Ease flagExitEase = Ease.OutQuad;
    public float delayAfterFlagExit = 0.15f;
    public Vec3 flagExitPosition;
    public required Node brushTransform;
    public required SpriteRenderer brushColorRenderer;
    public required Brush brush;
    public float brushRotationOnDrawing;
    public float brushLerpSpeed = 0.1f;
    public Sound? sfxStartDraw;
    public Sound? sfxEndDraw;
    public HapticPattern hapticStartDraw = HapticPattern.LightImpact;
    public required Node table;
    public required List<PaintColorBucket> colorBuckets;
    /// <summary>The ring under the pot whose paint the brush holds.</summary>
    public Node? chosenMark;
    public Vec3 chosenMarkOffset;
    public float durationSelectColor = 0.2f;
    public Ease easeSelectColor = Ease.OutQuad;
    public float brushRotationSelectColor;
    public float delaySelectColor = 0.1f;
    public Sound? sfxSelectColor;
    public HapticPattern hapticSelectColor = HapticPattern.LightImpact;
    public float delayTableMoveOut = 1;
    public Vec3 brushPositionOffsetToTable;
    public Vec3 tableMoveOutPosition;
    public float durationTableMoveOut = 0.5f;
    public Ease easeTableMoveOut = Ease.OutQuad;
    public Sound? sfxMoveTable;
    public float endFlagScale = 0.7f;
    public float delayEndFlagMoveIn = 1;
    public List<Vec3> endFlagPositions = [];
    public float endFlagStartDistanceOutside = 5;
    public float durationEndFlagMoveIn = 0.5f;
    public Ease easeEndFlagMoveIn = Ease.OutQuad;
    public float delayBetweenEndFlagMoveIn = 0.1f;
    public Sound? sfxMoveEndFlag;
    public HapticPattern hapticMoveEndFlags = HapticPattern.LightImpact;
    public float delayEndGame = 1;

    protected int _currentFlagIndex;
    private FlagToPaint? _currentFlagToPaint;
    private Tween? _tweenFlag;
    private Tween? _tweenSelectColor;
    private Vec3 _originBrushPosition;
    private Rotation _originBrushRotation;
    private bool _isFinished;
    private List<FlagToPaint> _flagsDone = [];
    private float[] _potHomes = [];
    private bool _potsLaidOut;
    private PaintColorBucket? _chosen;

    /// <summary>The flag on the table, if any.</summary>
    public FlagToPaint? CurrentFlag => _currentFlagToPaint;

    public IReadOnlyList<FlagToPaint> FlagsDone => _flagsDone;

    /// <summary>How many flags this play brings, once known.</summary>
    public int TemplateCount => Templates.Count;

    /// <summary>The flag templates in playing order, once known.</summary>
    protected abstract IReadOnlyList<FlagToPaint> Templates { get; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        (_originBrushPosition, _originBrushRotation) = (brushTransform.Position, brushTransform.Rotation);
        _potHomes = [.. colorBuckets.Select(bucket => bucket.Node.LocalPosition.X)];
        foreach (var bucket in colorBuckets)
            bucket.onBucketSelected.Add(OnBucketSelected);
        StartFlags();
        _flagsDone = [];
    }

    /// <summary>Brings the first flag, or first gets the templates to bring.</summary>
    protected abstract void StartFlags();

    public void SetUpFlagToPaint(FlagToPaint template)
    {
        var flag = template.Node.Copy(Node.Parent).Get<FlagToPaint>();
        flag.Node.Active = true;
        _currentFlagToPaint = flag;
        flag.SetUp();
        if (adjustVolumeByTouchSpeed is not null)
            adjustVolumeByTouchSpeed.affectArea = flag.paintArea;
        flag.onStartDraw.Add(OnStartDrawFlag);
        flag.onEndDraw.Add(OnEndDrawFlag);
        for (var j = 0; j < colorBuckets.Count; j++)
        {
            var shown = j < flag.colorPalette.Count;
            ShowPot(colorBuckets[j], shown);
            if (shown)
                colorBuckets[j].SetUp(flag.colorPalette[j]);
        }
        LayOutPots(Math.Min(flag.colorPalette.Count, colorBuckets.Count));
        SetPaintColor(colorBuckets[0].Color);
        // A pot of the last flag may be put away, so the ring goes back with the paint to the first pot.
        MarkChosen(colorBuckets[0]);
        brushTransform.Active = false;
        flag.IsPreventInteract.AddModifier(this);
        flag.Node.Position = flagStartEnterPosition;
        _tweenFlag = flag.Node.MoveTo(flagCenterPosition, flagEnterDuration).Ease(flagEnterEase)
            .OnComplete(() => flag.IsPreventInteract.RemoveModifier(this));
    }

    /// <summary>How long a pot that a flag has no colour for takes to shrink away, or to grow back when one has.</summary>
    private const float PotTurn = 0.25f;

    /// <summary>
    /// Spreads the pots a flag has colours for evenly over the board, each in the middle of its own equal share of it, so
    /// that two pots stand in the middle of the board's two halves rather than leave its ends or its right third bare; the
    /// first flag's stand there at once.
    /// </summary>
    private void LayOutPots(int shown)
    {
        if (_potHomes.Length < 2 || shown < 1)
            return;
        var step = (_potHomes[^1] - _potHomes[0]) / (_potHomes.Length - 1) * _potHomes.Length / shown;
        var middle = _potHomes.Average();
        for (var j = 0; j < shown; j++)
        {
            var node = colorBuckets[j].Node;
            var x = middle + (j - (shown - 1) / 2f) * step;
            if (!_potsLaidOut)
                node.LocalPosition = node.LocalPosition with { X = x };
            else if (Math.Abs(node.LocalPosition.X - x) > 0.001f)
                node.LocalMoveXTo(x, PotTurn).Ease(Ease.InOutQuad).OnComplete(() => MarkChosen(_chosen ?? colorBuckets[0]));
        }
        _potsLaidOut = true;
    }

    // A pot put away shrinks out of sight rather than blinking out, and cannot be dipped into on its way.
    private static void ShowPot(PaintColorBucket bucket, bool shown)
    {
        var node = bucket.Node;
        if (shown == (node.Active && bucket.Enabled))
            return;
        node.KillTweens();
        bucket.Enabled = shown;
        if (shown)
        {
            node.Active = true;
            node.LocalScale = Vec3.Zero;
            node.ScaleTo(1, PotTurn).Ease(Ease.OutQuad);
            return;
        }
        node.ScaleTo(0, PotTurn).Ease(Ease.InQuad).OnComplete(() =>
        {
            node.Active = false;
            node.LocalScale = Vec3.One;
        });
    }

    public void OnBucketSelected(PaintColorBucket bucket)
    {
        _tweenSelectColor?.Kill();
        MarkChosen(bucket);
        _tweenSelectColor = Tween.Sequence(this)
            .Join(brushTransform.MoveTo(bucket.Node.Position, durationSelectColor).Ease(easeSelectColor))
            .Join(brushTransform.RotateTo(Rotation.FromAngle(brushRotationSelectColor), durationSelectColor).Ease(easeSelectColor))
            .Wait(delaySelectColor)
            .Append(() => SetPaintColor(bucket.Color))
            .Append(brushTransform.MoveTo(_originBrushPosition, durationSelectColor).Ease(easeSelectColor))
            .Join(brushTransform.RotateTo(_originBrushRotation, durationSelectColor).Ease(easeSelectColor));
        AudioManager.PlaySFX(sfxSelectColor, 1);
        Haptics.Play(hapticSelectColor);
    }

    public void OnStartDrawFlag(FlagToPaint flag)
    {
        // The brush is put down where the finger is, so that it does not streak paint across the flag on its way there.
        _tweenSelectColor?.Kill();
        brushTransform.Position = Input.PointerInWorld.WithZ(_originBrushPosition.Z);
        brushTransform.Active = true;
        if (adjustVolumeByTouchSpeed is not null)
            adjustVolumeByTouchSpeed.Enabled = true;
        AudioManager.PlaySFX(sfxStartDraw, 1);
        Haptics.Play(hapticStartDraw);
    }

    public void OnEndDrawFlag(FlagToPaint flag)
    {
        brushTransform.Active = false;
        if (adjustVolumeByTouchSpeed is not null)
            adjustVolumeByTouchSpeed.Enabled = false;
        AudioManager.PlaySFX(sfxEndDraw, 1);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var f = Maths.Clamp01(brushLerpSpeed * 50 * GameTime.Delta);
        if (_isFinished)
        {
            Follow(table.Position + brushPositionOffsetToTable, _originBrushRotation, f);
            return;
        }
        if (_currentFlagToPaint is { IsDrawing: true })
        {
            _tweenSelectColor?.Kill();
            Follow(Input.PointerInWorld.WithZ(_originBrushPosition.Z), Rotation.FromAngle(brushRotationOnDrawing), f);
            return;
        }
        if (_tweenSelectColor is not { IsActive: true })
            Follow(_originBrushPosition, _originBrushRotation, f);
        if (_currentFlagToPaint is { IsSatify: true } flag && !flag.IsPreventInteract.Value)
            OnFlagSatify();
    }

    public void OnFlagSatify()
    {
        var flag = _currentFlagToPaint!;
        flag.IsPreventInteract.AddModifier(this);
        flag.HideIndicator();
        vfxFlagSatify?.PlayAt(flag.Node.Position.XY);
        AudioManager.PlaySFX(sfxFlagSatify, 1);
        _tweenFlag = Tween.Sequence(this)
            .Wait(delayBeforeFlagExit)
            .Append(flag.Node.MoveTo(flagExitPosition, flagExitDuration).Ease(flagExitEase))
            .Append(() => OnFlagGone(flag));
    }

    private void OnFlagGone(FlagToPaint flag)
    {
        _flagsDone.Add(flag);
        flag.Node.Active = false;
        _currentFlagToPaint = null;
        if (_currentFlagIndex < Templates.Count - 1)
        {
            this.WaitToDo(() => SetUpFlagToPaint(Templates[++_currentFlagIndex]), delayAfterFlagExit);
            return;
        }
        _isFinished = true;
        isStopTime = true;
        StartRoutine(MoveTableOut());
        StartRoutine(ShowFlags());
        this.WaitToDo(EndGame, delayEndGame);
    }

    private IEnumerator MoveTableOut()
    {
        yield return Wait.Seconds(delayTableMoveOut);
        AudioManager.PlaySFX(sfxMoveTable, 1);
        table.MoveTo(tableMoveOutPosition, durationTableMoveOut).Ease(easeTableMoveOut);
    }

    private IEnumerator ShowFlags()
    {
        yield return Wait.Seconds(delayEndFlagMoveIn);
        for (var i = 0; i < _flagsDone.Count && endFlagPositions.Count > 0; i++)
        {
            var flag = _flagsDone[i];
            var place = endFlagPositions[i % endFlagPositions.Count];
            flag.Node.Position = place - (endFlagStartDistanceOutside, 0, 0);
            flag.Node.LocalScale = Vec3.All(endFlagScale);
            flag.Node.Active = true;
            flag.Node.MoveTo(place, durationEndFlagMoveIn).Ease(easeEndFlagMoveIn);
            AudioManager.PlaySFX(sfxMoveEndFlag, 1);
            Haptics.Play(hapticMoveEndFlags);
            yield return Wait.Seconds(delayBetweenEndFlagMoveIn);
        }
    }

    private void Follow(Vec3 position, Rotation rotation, float f)
    {
        brushTransform.Position += (position - brushTransform.Position) * f;
        brushTransform.Rotation = Rotation.Lerp(brushTransform.Rotation, rotation, f);
    }

    private void MarkChosen(PaintColorBucket bucket)
    {
        _chosen = bucket;
        if (chosenMark is not null)
            chosenMark.Position = bucket.Node.Position + chosenMarkOffset;
    }

    private void SetPaintColor(Color color)
    {
        brush.Color = color;
        brushColorRenderer.Color = color;
    }
}
