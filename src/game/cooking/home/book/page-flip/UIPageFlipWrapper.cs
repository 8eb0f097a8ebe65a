/*
 * Keeps one number, the flip progress, and derives from it the sheet's angle, its shadow and which
 * of its parts are shown. Drags, automatic flips and immediate jumps all go through
 * SetFlipProgress, which also raises isChangedThisFrame so that UIPagesFlipControl can restack the
 * sheet. A drag only stores a target, which OnFrame eases toward while no tween is playing. A
 * sheet listens to the one above it and rechecks its own visibility when that one crosses the
 * covering threshold. SetUp must come before SetContent, which needs the controller to register
 * the content's drag zones.
 */
namespace Quorrel.Cooking;

/// <summary>
/// One sheet of the level book, turned about the spine by its flip progress: 1 lies on the right stack, 0 lies turned
/// over on the left. It follows a drag or flips by itself, and shows its content only while nothing covers it.
/// </summary>
public sealed class UIPageFlipWrapper : Component
{
    private const float MinProgressChange = 0.001f;

    public required UiRect _contentContainer;
    public required Node _pagePaper;
    public Node[] _pageMargins = [];

    /// <summary>Turned by the flip; its <see cref="PageTurn"/> draws the turn.</summary>
    public required UiRect _pageRotateTransform;
    public required UiImage _imgShadow;
    public required Label _txtPageNumber;

    /// <summary>
    /// Raised by SetFlipProgress and lowered by UIPagesFlipControl at the end of its late frame,
    /// after the sheet has been put in the stack its progress calls for.
    /// </summary>
    public bool isChangedThisFrame;

    private GeneralConfig _generalConfig = new();
    private UIPagesFlipControl? _flipController;
    private UIPageFlipWrapper? _abovePage;
    private float _flipProgress;
    /// <summary>
    /// May lie outside 0 to 1 after a long drag; SetFlipProgress clamps each step toward it.
    /// </summary>
    private float _desiredFlipProgress;
    private bool _isUseDesiredFlipProgress;
    private Tween? _tweenAutoFlip;
    private IPageContent? _pageContent;

    public UiRect ContentContainer => _contentContainer;
    public int PageIndex { get; private set; }
    public float FlipProgress => _flipProgress;
    public IPageContent? PageContent => _pageContent;
    public bool IsAutoFlipping => _tweenAutoFlip is { IsPlaying: true };
    public Callbacks onFlipOverThresholds { get; } = [];

    public float GetFlipProgress() => _flipProgress;

    public void SetUp(
        GeneralConfig generalConfig, UIPagesFlipControl flipController, UIPageFlipWrapper? abovePage, int pageIndex,
        int totalPage, float initFlipProgress)
    {
        (_generalConfig, _flipController, _abovePage, PageIndex) = (generalConfig, flipController, abovePage, pageIndex);
        // Whether this sheet is covered depends on the one above, so that sheet's crossing has to
        // rerun the check here; this sheet's own progress may not change at all at that moment.
        abovePage?.onFlipOverThresholds.Add(CheckShowHideContent);
        SetFlipProgress(initFlipProgress);
        _txtPageNumber.Text = string.Format("{0} / {1}", pageIndex + 1, totalPage);
        Node.Name = $"Page {pageIndex}";
    }

    public void SetContent(IPageContent? pageContent)
    {
        _pageContent = pageContent;
        if (pageContent is not null)
            _flipController?.AddExternalInteractZone(pageContent.GetInteractableZonesForFlip());
    }

    public void SetFlipProgress(float value)
    {
        value = Maths.Clamp01(value);
        if (MathF.Abs(value - _flipProgress) < MinProgressChange)
            return;
        var old = _flipProgress;
        // Stored before the callbacks run, because the sheet beneath reads this field from its own
        // CheckShowHideContent.
        _flipProgress = value;
        var shadow = _generalConfig.mapFlipProgressToPageShadowAlpha.At(value);
        _imgShadow.Alpha = shadow;
        var turn = _pageRotateTransform.Node.GetOrAdd<PageTurn>();
        // The sheet lies on the right at 180 of its rotation, turned over at 0.
        turn.Angle = 180 - _generalConfig.mapFlipProgressToPageAngleY.At(value);
        turn.ShadowAlpha = shadow;
        CheckShowHideContent();
        var threshold = _generalConfig.thresholdFlipAbovePageDisableContent;
        // The product is negative when the two values lie on opposite sides of the threshold, and
        // zero when either is on it. With 0.95, a step from 0.9 to 1 gives -0.05 * 0.05 and
        // notifies; a step from 0.5 to 0.6 gives a positive product and does not.
        if ((old - threshold) * (value - threshold) <= 0)
            onFlipOverThresholds.Invoke();
        isChangedThisFrame = true;
    }

    public void FlipToImmediate(float flipProgress)
    {
        StopAutoFlip();
        SetFlipProgress(flipProgress);
    }

    public void FlipTo(float flipProgress, float speed, float delay = 0, Action? onDone = null)
    {
        StopAutoFlip();
        if (flipProgress == _flipProgress)
            return;
        // Speed is progress per second, so the time shrinks with the distance left: a full turn at
        // speed 2 takes 0.5 seconds, one caught at 0.5 takes 0.25.
        _tweenAutoFlip = Tween.Value(this, _flipProgress, flipProgress, MathF.Abs(flipProgress - _flipProgress) / speed, SetFlipProgress)
            .Ease(_generalConfig.easeAutoFlip)
            .RealTime()
            .Delay(delay)
            .OnComplete(onDone);
        _generalConfig.audioSource.PlaySfx(_generalConfig.sfxFlipPage);
        Haptics.Play(HapticPattern.SoftImpact);
    }

    public void StopAutoFlip()
    {
        _tweenAutoFlip?.Kill();
        _tweenAutoFlip = null;
    }

    public void ApplyDesiredFlipProgress(float value)
    {
        // The tween has to go first, since OnFrame ignores the target while one is playing.
        StopAutoFlip();
        _isUseDesiredFlipProgress = true;
        _desiredFlipProgress = value;
    }

    /// <summary>
    /// Call this when a drag ends; a target left in force would pull the sheet back to it once the
    /// release tween is over.
    /// </summary>
    public void StopUseDesiredFlipProgress() => _isUseDesiredFlipProgress = false;

    /// <summary>
    /// The sheet registers itself as the source of the block, so UnblockContentInteract lifts only
    /// this one and leaves blocks from other sources in place.
    /// </summary>
    public void BlockContentInteract() => _pageContent?.BlockInteractModifier.AddModifier(this);

    public void UnblockContentInteract() => _pageContent?.BlockInteractModifier.RemoveModifier(this);

    public void CheckShowHideContent()
    {
        // With the default thresholds, a sheet at 0.4 hides its content but keeps its paper. A
        // sheet at 1 under one at 1 is covered and loses both; they return once the upper sheet
        // comes down to 0.95.
        var turned = _flipProgress < _generalConfig.thresholdFlipDisableContent;
        var covered = !turned && _abovePage is not null
            && _abovePage._flipProgress > _generalConfig.thresholdFlipAbovePageDisableContent;
        _contentContainer.Node.Active = !turned && !covered;
        _pagePaper.Active = !covered;
        // The margins stand in for the hidden paper of a covered sheet.
        foreach (var margin in _pageMargins)
            margin.Active = covered;
    }

    protected override void OnFrame()
    {
        if (!_isUseDesiredFlipProgress || IsAutoFlipping)
            return;
        // The easing works on a copy, so that the new value still passes through SetFlipProgress
        // and updates the visuals, visibility and change flag.
        var progress = _flipProgress;
        progress.LerpTo(_desiredFlipProgress, _generalConfig.lerpSpeedToDesiredFlipProgress);
        SetFlipProgress(progress);
    }

    protected override void OnDestroyed() => StopAutoFlip();

    /// <summary>What lies on a sheet: the sheet asks only for its drag zones and blocks its taps while it turns.</summary>
    public interface IPageContent
    {
        void EnableContent();
        void DisableContent();
        BoolModifierWithRegisteredSource BlockInteractModifier { get; }
        List<ForwardUIPointerEvent>? GetInteractableZonesForFlip();
    }

    /// <summary>Shared by every sheet of a book.</summary>
    public sealed class GeneralConfig
    {
        public float lerpSpeedToDesiredFlipProgress = 0.5f;
        public Curve mapFlipProgressToPageAngleY = Curve.Linear((0, 0), (1, 180));
        public Curve mapFlipProgressToPageShadowAlpha = Curve.Constant(0.5f);
        public float thresholdFlipDisableContent = 0.5f;
        public float thresholdFlipAbovePageDisableContent = 0.95f;
        public Ease easeAutoFlip = Ease.InOutSine;
        public SoundSource? audioSource;
        public Sound? sfxFlipPage;
    }
}
