/*
 * Show starts loading the picture, puts the card at its outside position and flies it in. The
 * close button or an upward swipe flies it out again, and Hide then runs the opener's callback.
 * Both flights go through Fly, which keeps the close button disabled until the card has landed
 * inside.
 */
namespace Quorrel.Game;

/// <summary>The card with the level's hint picture. Its button or an upward swipe sends it away.</summary>
public sealed class PopUpHint : UIFormBase, IPressListener
{
    public required UiImage imgHint;
    public required UiRect tweenTransform;
    public required Button btnClose;
    public required UiImage bgr;
    public Vec2 positionOutside;
    public float rotationOutside;
    public Vec2 positionInside;
    public float rotationInside;
    public float alphaInside = Palette.Dim.A;
    public float durationTween = 0.5f;
    public Ease easeTweenToInside = Ease.OutBack;
    public Ease easeTweenToOutside = Ease.OutQuad;
    public float deltaMousePosAllowClose = 180;

    /// <summary>Unlimited: the card says to swipe up, and a slow swipe is still one.</summary>
    public float durationCountAsSwipe = float.PositiveInfinity;

    /// <summary>
    /// SetUp has to be called before Show, because LoadPicture asks this level for the hint.
    /// </summary>
    private LevelBase _levelBase = null!;
    private Tween? _tweenShowHide;
    private Action? _onCloseAndContinue;
    private Vec2 _mousePosDown;
    /// <summary>
    /// Until a first press is recorded, the time since the press is infinite. That is not less than
    /// even the unlimited swipe duration, so a release alone does not close the card.
    /// </summary>
    private float _timeStartMouseDown = float.NegativeInfinity;

    /// <summary>
    /// The button's own enabled state doubles as the flag for a card at rest. Clicks, presses and
    /// swipes all check it, so changing it elsewhere would also change when a swipe counts.
    /// </summary>
    private bool _isCanUseCloseBtn { get => btnClose.Enabled; set => btnClose.Enabled = value; }

    public void SetUp(LevelBase levelBase)
    {
        _levelBase = levelBase;
        imgHint.KeepsAspect = levelBase.IsHaveHint;
    }

    public void Show(Action? onCloseAndContinue)
    {
        _onCloseAndContinue = onCloseAndContinue;
        Show();
    }

    public override void Show()
    {
        base.Show();
        // The load is not awaited, so the card flies in at once and the picture appears when it is
        // ready.
        LoadPicture().RunWithLogException();
        AudioManager.PlaySFX(Sounds.Hint);
        bgr.Alpha = 0;
        tweenTransform.AnchoredPosition = positionOutside;
        tweenTransform.Node.LocalAngle = rotationOutside;
        Fly(positionInside, rotationInside, alphaInside, easeTweenToInside, () => _isCanUseCloseBtn = true);
    }

    public override void Hide()
    {
        _tweenShowHide?.Kill();
        base.Hide();
        // The callback is taken out and cleared before it runs. It therefore runs once, and it may
        // show the card again with a new callback.
        var resume = _onCloseAndContinue;
        _onCloseAndContinue = null;
        resume?.Invoke();
    }

    public void OnClickCloseButton()
    {
        if (!_isCanUseCloseBtn)
            return;
        AudioManager.PlaySFX(Sounds.Whoosh);
        Fly(positionOutside, rotationOutside, 0, easeTweenToOutside, Hide);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_isCanUseCloseBtn)
            (_mousePosDown, _timeStartMouseDown) = (pointer.Position, GameTime.Now);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        var swipe = pointer.Position - _mousePosDown;
        // The length covers both axes, so a slanted swipe counts as long as it goes up. A move of
        // (150, 100) is about 180.3 long and passes the default 180, while a purely sideways move
        // fails at Y > 0.
        if (swipe.Y > 0 && swipe.Length > deltaMousePosAllowClose && GameTime.Now - _timeStartMouseDown < durationCountAsSwipe)
            OnClickCloseButton();
    }

    protected override void OnCreated() => btnClose.Clicked.Add(OnClickCloseButton);

    private async Task LoadPicture()
    {
        imgHint.Sprite = await _levelBase.LoadHintAsync();
        // A level without a hint sprite leaves the picture disabled.
        imgHint.Enabled = imgHint.Sprite is not null;
    }

    /// <summary>
    /// Moves, turns and fades together, then runs the landing action. Killing the running tween
    /// first keeps two flights from pulling at the same card, and real time lets it fly whatever
    /// the time scale is.
    /// </summary>
    private void Fly(Vec2 position, float angle, float alpha, Ease ease, Action landed)
    {
        _isCanUseCloseBtn = false;
        _tweenShowHide?.Kill();
        _tweenShowHide = Tween.Sequence(this)
            .Append(tweenTransform.AnchoredMoveTo(position, durationTween).Ease(ease))
            .Join(tweenTransform.Node.LocalRotateTo(angle, durationTween).Ease(ease))
            .Join(bgr.FadeTo(alpha, durationTween).Ease(ease))
            .RealTime()
            .OnComplete(landed);
    }
}
