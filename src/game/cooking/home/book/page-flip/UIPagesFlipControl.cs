/*
 * Turns the pointer's travel into flip targets for two sheets, the current one and the one before
 * it. Flips leave the sheets before MainInteractPageIndex at 0 and the rest at 1. A drag begins in
 * StartPlayerFlip, is followed in OnFrame and ends in EndPlayerFlip, which picks the outcome and
 * moves the index; arrows and page jumps start flips on the sheets directly. OnLateFrame then
 * moves sheets that passed half way to the other stack. SetUp must run first, with sheets whose
 * progress is already set, because it sorts them by it.
 */
namespace Quorrel.Cooking;

/// <summary>
/// Owns the sheets of a book and its current page: a drag across the book turns the current sheet forward or brings the
/// previous one back, the arrows turn one page, and the turned and unturned sheets are kept in two stacks in drawing order.
/// </summary>
public sealed class UIPagesFlipControl : Component
{
    /// <summary>
    /// Serves both as the drag distance that completes a turn and as the progress that divides the
    /// stacks; a sheet at exactly 0.5 belongs to the right one.
    /// </summary>
    private const float ReleaseThreshold = 0.5f;

    public required UiRect _rightStack, _leftStack;

    /// <summary>Bound at the right, as a right-to-left language reads: a drag to the right turns onward.</summary>
    public bool _bindsAtRight;
    public GeneralConfig _generalConfig = new();
    public ForwardUIPointerEvent[] _flipZones = [];
    public required Button _btnNext, _btnPrev;
    public required UiImage _imgIconNext, _imgIconPrev;
    public SoundSource? _audioSource;
    public Sound? _sfxTouchPage, _sfxReleasePage, _sfxButtonFlipPage;

    private Tween? _tweenButtonNext, _tweenButtonPrev;
    /// <summary>
    /// The state last given to each arrow, so that UpdateButtons animates only on a change.
    /// </summary>
    private bool? _isNextInteractable, _isPrevInteractable;
    private Vec2 _viewportPosMouseStartFlip;
    /// <summary>
    /// The current sheet's progress less 1 when the drag began: 0 for a sheet at rest, -0.3 for one
    /// caught at 0.7. Adding it to the drag lets a sheet caught in mid turn go on from where it is
    /// instead of jumping.
    /// </summary>
    private float _playerDragFlipProgressOnStartDrag;
    private bool _isCanceledContentInteract;
    private UIPageFlipWrapper[] _pages = [];
    private Action? _onDoneFlipToPage, _onCancelFlipToPage;

    public BoolModifierWithRegisteredSource BlockFlipModifier { get; private set; } = new();
    public bool IsPlayerFlipping { get; private set; }
    /// <summary>
    /// Stays -1 until SetUp, and the drag and the arrows do nothing while it is negative.
    /// </summary>
    public int MainInteractPageIndex { get; private set; } = -1;
    public int PageCount => _pages.Length;
    public IReadOnlyList<UIPageFlipWrapper> Pages => _pages;
    public Callbacks onChangedMainInteractPageIndex { get; } = [];

    private bool IsLastPage => MainInteractPageIndex >= _pages.Length - 1;

    protected override void OnCreated()
    {
        foreach (var zone in _flipZones)
            Listen(zone);
        _btnNext.Clicked.Add(FlipToNextPage);
        _btnPrev.Clicked.Add(FlipToPrevPage);
    }

    public void SetUp(UIPageFlipWrapper[] pages, int mainPage)
    {
        _pages = pages;
        // Each SetUp makes a new modifier with EndPlayerFlip as its callback, so a reference taken
        // earlier no longer blocks this book.
        BlockFlipModifier = new(EndPlayerFlip);
        // Resetting to -1 makes the later SetMainInteractPageIndex take effect even when the new
        // book opens at the same index as the old one.
        MainInteractPageIndex = -1;
        _isNextInteractable = _isPrevInteractable = null;
        // Both arrows start in their disabled pose and are recorded as such, so the index change
        // below animates in only those that have a page to go to. Opening three sheets at index 0
        // brings in the next arrow and leaves the previous one.
        SetButtonImmediate(_btnNext, _imgIconNext, false);
        SetButtonImmediate(_btnPrev, _imgIconPrev, false);
        (_isNextInteractable, _isPrevInteractable) = (false, false);
        SetMainInteractPageIndex(mainPage);
        // The turned sheets go on in rising order and the unturned ones in falling order, which
        // leaves the sheets nearest the opening on top. With five sheets open at index 2, the left
        // stack gets 0 then 1, the right one 4, 3, then 2.
        for (var i = 0; i < pages.Length; i++)
        {
            if (pages[i].FlipProgress < ReleaseThreshold)
                PutOnTop(pages[i], _leftStack);
        }
        for (var i = pages.Length - 1; i >= 0; i--)
        {
            if (pages[i].FlipProgress >= ReleaseThreshold)
                PutOnTop(pages[i], _rightStack);
        }
        // The sheets are already stacked, so the changes made while they were set up need no
        // second pass in OnLateFrame.
        foreach (var page in pages)
            page.isChangedThisFrame = false;
    }

    /// <summary>
    /// Moves only the index, the arrows and the listeners; turning the sheets to match is up to the
    /// caller.
    /// </summary>
    public void SetMainInteractPageIndex(int value)
    {
        if (value == MainInteractPageIndex)
            return;
        MainInteractPageIndex = value;
        UpdateButtons();
        onChangedMainInteractPageIndex.Invoke();
    }

    public void AddExternalInteractZone(IEnumerable<ForwardUIPointerEvent>? forwardUIPointers)
    {
        foreach (var zone in forwardUIPointers ?? [])
            Listen(zone);
    }

    public void FlipToNextPage()
    {
        if (IsLastPage || MainInteractPageIndex < 0)
            return;
        _pages[MainInteractPageIndex].FlipTo(0, _generalConfig.autoFlipSpeed);
        // The next sheet normally lies at 1 already and FlipTo returns at once; this matters when
        // it is still settling from an earlier move.
        _pages[MainInteractPageIndex + 1].FlipTo(1, _generalConfig.autoFlipSpeed);
        SetMainInteractPageIndex(MainInteractPageIndex + 1);
        ButtonTurned();
    }

    public void FlipToPrevPage()
    {
        if (MainInteractPageIndex <= 0)
            return;
        // The current sheet may still be partly lifted, so it is sent flat along with the one that
        // comes back over it.
        _pages[MainInteractPageIndex].FlipTo(1, _generalConfig.autoFlipSpeed);
        _pages[MainInteractPageIndex - 1].FlipTo(1, _generalConfig.autoFlipSpeed);
        SetMainInteractPageIndex(MainInteractPageIndex - 1);
        ButtonTurned();
    }

    public void FlipToPageImmediate(int pageIndex)
    {
        // Needs at least one sheet: with none the upper bound is -1, and Math.Clamp throws when it
        // is below the lower.
        pageIndex = Math.Clamp(pageIndex, 0, _pages.Length - 1);
        SetMainInteractPageIndex(pageIndex);
        // Taken out of the fields before the call, so that the callback runs only once even if it
        // leads back here.
        var canceled = _onCancelFlipToPage;
        (_onDoneFlipToPage, _onCancelFlipToPage) = (null, null);
        canceled?.Invoke();
        for (var i = 0; i < _pages.Length; i++)
            _pages[i].FlipToImmediate(i < pageIndex ? 0 : 1);
    }

    public void FlipToPage(int pageIndex, Action? onDone = null, Action? onCanceled = null)
    {
        pageIndex = Math.Clamp(pageIndex, 0, _pages.Length - 1);
        SetMainInteractPageIndex(pageIndex);
        (_onDoneFlipToPage, _onCancelFlipToPage) = (onDone, onCanceled);
        // Finds the span of sheets that still have to move: low is the first sheet before the
        // target not fully turned, high the last one after it not flat on the right. Sheets
        // outside the span are settled and would only lengthen the delays.
        var low = pageIndex;
        for (var i = 0; i < pageIndex; i++)
        {
            if (_pages[i].FlipProgress > float.Epsilon)
            {
                low = i;
                break;
            }
        }
        var high = pageIndex;
        for (var i = _pages.Length - 1; i > pageIndex; i--)
        {
            if (_pages[i].FlipProgress < 1 - float.Epsilon)
            {
                high = i;
                break;
            }
        }
        var reach = Math.Max(pageIndex - low, high - pageIndex);
        for (var i = low; i <= high; i++)
        {
            // The sheet farthest from the target leaves first and the target last, so they peel
            // off from the top of the stack. Going from index 4 back to 1 gives low 1, high 3 and
            // reach 2: sheet 3 starts at once, sheet 2 after 0.1 seconds, sheet 1 after 0.2.
            var delay = _generalConfig.delayBetweenPage * (reach - Math.Abs(i - pageIndex));
            Action? done = i == pageIndex ? DoneFlipToPage : null;
            _pages[i].FlipTo(i < pageIndex ? 0 : 1, _generalConfig.autoFlipSpeed, delay, done);
        }
    }

    public void StartPlayerFlip(ForwardUIPointerEvent zone, PointerEvent data)
    {
        if (IsPlayerFlipping || BlockFlipModifier.Value || MainInteractPageIndex < 0)
            return;
        IsPlayerFlipping = true;
        _isCanceledContentInteract = false;
        // Kept as a fraction of the screen, so that the same share of its width turns a sheet
        // equally far at any resolution.
        _viewportPosMouseStartFlip = Input.Pointer / Screen.Size;
        _playerDragFlipProgressOnStartDrag = _pages[MainInteractPageIndex].FlipProgress - 1;
        Haptics.Play(HapticPattern.LightImpact);
        _audioSource.PlaySfx(_sfxTouchPage);
    }

    /// <summary>
    /// Does nothing on purpose of the zone's event: OnFrame ends the drag by watching the pointer
    /// itself, which also covers a release outside the zone.
    /// </summary>
    public void EndPlayerFlip(ForwardUIPointerEvent zone, PointerEvent data)
    {
    }

    /// <summary>Lets go of the sheets: past half a page the turn completes, else both sheets go back.</summary>
    public void EndPlayerFlip()
    {
        if (!IsPlayerFlipping)
            return;
        IsPlayerFlipping = false;
        // Fetched before the index moves, since Sheets reads it; the content block, too, was
        // placed on this current sheet.
        var (current, previous) = Sheets();
        current.StopUseDesiredFlipProgress();
        previous?.StopUseDesiredFlipProgress();
        current.UnblockContentInteract();
        // Judged by the pointer's travel and not by the sheets' progress, which lags behind while
        // it eases. With the default curve, 0.3 of the screen to the left gives -0.75 and turns
        // onward, 0.1 gives -0.25 and falls back.
        var total = FlipAmount() + _playerDragFlipProgressOnStartDrag;
        var speed = _generalConfig.flipSpeedOnRelease;
        if (total < -ReleaseThreshold && !IsLastPage)
        {
            current.FlipTo(0, speed);
            previous?.FlipTo(0, speed);
            SetMainInteractPageIndex(MainInteractPageIndex + 1);
        }
        else if (total >= ReleaseThreshold)
        {
            current.FlipTo(1, speed);
            // On the first sheet there is nothing to bring back, so the index stays.
            if (previous is null)
                return;
            previous.FlipTo(1, speed);
            SetMainInteractPageIndex(MainInteractPageIndex - 1);
        }
        else
        {
            current.FlipTo(1, speed);
            previous?.FlipTo(0, speed);
        }
    }

    protected override void OnFrame()
    {
        if (!IsPlayerFlipping)
            return;
        if (!Input.PointerHeld && !Input.PointerPressed)
        {
            EndPlayerFlip();
            // Played here and not in EndPlayerFlip, so a drag ended by another caller does not
            // make this sound.
            _audioSource.PlaySfx(_sfxReleasePage);
            return;
        }
        var amount = FlipAmount();
        var c = amount + _playerDragFlipProgressOnStartDrag;
        var (current, previous) = Sheets();
        // Only one of the two sheets follows the pointer, the other is held at its resting place.
        // A value of 0.3 lifts the previous sheet to 0.3 with the current one flat; -0.3 takes the
        // current one to 0.7 with the previous one turned over.
        if (c > 0)
        {
            current.ApplyDesiredFlipProgress(1);
            previous?.ApplyDesiredFlipProgress(c);
        }
        else
        {
            current.ApplyDesiredFlipProgress(IsLastPage ? MathF.Max(c + 1, _generalConfig.lastPageMostTurned) : c + 1);
            previous?.ApplyDesiredFlipProgress(0);
        }
        // Uses this drag's travel alone, without the starting offset, so that merely touching a
        // sheet in mid turn does not block its content. By default the limit is 0.04 of the
        // screen's width; past it the press counts as a drag and the block holds until release.
        if (!_isCanceledContentInteract && MathF.Abs(amount) > _generalConfig.thresholdFlipAmountCancelContentInteract)
        {
            _isCanceledContentInteract = true;
            current.BlockContentInteract();
        }
    }

    protected override void OnLateFrame()
    {
        // Rising here and falling below, as in SetUp, so that sheets crossing in the same frame
        // land in the right drawing order. The flag is lowered only in the second loop, because
        // both need it.
        for (var i = 0; i < _pages.Length; i++)
        {
            var page = _pages[i];
            if (page.isChangedThisFrame && page.FlipProgress < ReleaseThreshold && page.Node.Parent == _rightStack.Node)
                PutOnTop(page, _leftStack);
        }
        for (var i = _pages.Length - 1; i >= 0; i--)
        {
            var page = _pages[i];
            if (page.isChangedThisFrame && page.FlipProgress >= ReleaseThreshold && page.Node.Parent == _leftStack.Node)
                PutOnTop(page, _rightStack);
            page.isChangedThisFrame = false;
        }
    }

    private static void PutOnTop(UIPageFlipWrapper page, UiRect stack)
    {
        page.Node.SetParent(stack, keepWorldPose: false);
        // The last sibling is drawn over the others; the count is read after SetParent and so
        // includes this sheet.
        page.Node.SiblingIndex = stack.Node.Children.Count - 1;
    }

    private void Listen(ForwardUIPointerEvent zone)
    {
        zone.onMouseDown.Add(StartPlayerFlip);
        zone.onMouseUp.Add(EndPlayerFlip);
    }

    private (UIPageFlipWrapper Current, UIPageFlipWrapper? Previous) Sheets() =>
        (_pages[MainInteractPageIndex], MainInteractPageIndex > 0 ? _pages[MainInteractPageIndex - 1] : null);

    /// <summary>
    /// Negative means onward in both bindings. By default a fifth of the screen to the left gives
    /// -0.5; in a book bound at the right the sign is turned, so a fifth to the right gives the
    /// same.
    /// </summary>
    private float FlipAmount() => _generalConfig.mapViewportDragDistanceToFlipProgressChange.At(
        (Input.Pointer.X / Screen.Width - _viewportPosMouseStartFlip.X) * (_bindsAtRight ? -1 : 1));

    private void DoneFlipToPage()
    {
        // The fields are emptied before the call, so that a callback may start another FlipToPage
        // without having its new callbacks wiped.
        var done = _onDoneFlipToPage;
        (_onDoneFlipToPage, _onCancelFlipToPage) = (null, null);
        done?.Invoke();
    }

    private void ButtonTurned()
    {
        Haptics.Play(HapticPattern.MediumImpact);
        _audioSource.PlaySfx(_sfxButtonFlipPage);
    }

    private void UpdateButtons()
    {
        var prev = MainInteractPageIndex > 0;
        var next = MainInteractPageIndex < _pages.Length - 1;
        if (prev != _isPrevInteractable)
            _tweenButtonPrev = AnimateButton(_btnPrev, _imgIconPrev, prev, _tweenButtonPrev);
        if (next != _isNextInteractable)
            _tweenButtonNext = AnimateButton(_btnNext, _imgIconNext, next, _tweenButtonNext);
        (_isPrevInteractable, _isNextInteractable) = (prev, next);
    }

    private Tween AnimateButton(Button button, UiImage icon, bool interactable, Tween? running)
    {
        // Two tweens on one arrow would fight over its color and place, so the running one ends
        // first. The arrow's interactable state changes at once, ahead of the animation.
        running?.Kill();
        button.Interactable = interactable;
        var duration = _generalConfig.durationTweenButton;
        return Tween.Sequence(this)
            .Join(icon.ColorTo(interactable ? _generalConfig.colorButtonIconInteractable : _generalConfig.colorButtonIconNonInteractable, duration))
            .Join(button.Node.Rect.AnchoredMoveTo(AnchoredPosOf(button, interactable), duration))
            .RealTime();
    }

    private void SetButtonImmediate(Button button, UiImage icon, bool interactable)
    {
        button.Interactable = interactable;
        icon.Color = interactable ? _generalConfig.colorButtonIconInteractable : _generalConfig.colorButtonIconNonInteractable;
        button.Node.Rect.AnchoredPosition = AnchoredPosOf(button, interactable);
    }

    // The disabled offset points away from the book: outward on the previous arrow's side, and on the next's.
    private Vec2 AnchoredPosOf(Button button, bool interactable)
    {
        // The configured place is written for an arrow on the left, and x is mirrored for the one
        // on the right: next normally, previous when bound at the right. A disabled offset of -200
        // thus puts the right arrow at 200.
        var at = interactable ? _generalConfig.anchoredPosButtonInteractable : _generalConfig.anchoredPosButtonNonInteractable;
        return (button == _btnNext) != _bindsAtRight ? new Vec2(-at.X, at.Y) : at;
    }

    /// <summary>Settings of a book's page turning.</summary>
    public sealed class GeneralConfig
    {
        public Curve mapViewportDragDistanceToFlipProgressChange = Curve.Linear((-1, -2.5f), (1, 2.5f));
        public float flipSpeedOnRelease = 2;
        public float autoFlipSpeed = 2;
        public float delayBetweenPage = 0.1f;
        public Color colorButtonIconInteractable = new(1, 1, 1, 1);
        public Color colorButtonIconNonInteractable = new(0.5f, 0.5f, 0.5f, 1);
        public Vec2 anchoredPosButtonInteractable = (0, 0);
        public Vec2 anchoredPosButtonNonInteractable = (-200, 0);
        public float durationTweenButton = 0.25f;
        public float thresholdFlipAmountCancelContentInteract = 0.1f;

        /// <summary>The last sheet is only lifted, never turned, however far it is dragged.</summary>
        public float lastPageMostTurned = 0.95f;
    }
}
