/*
 * Shows the level's heart level as a row of hearts, each worth two levels. SetUp comes first: it
 * makes the hearts, sets their fill, parks the bar at its hidden height and starts listening to
 * the level. Show then slides the bar in and, when the slide ends, grows the hearts; Hide slides
 * it back. Fill changes arrive through OnHeartLevelChanged whether or not the bar is on show, and
 * Add builds a whole bar in code.
 */
namespace Quorrel.Cooking;

/// <summary>
/// The running level's own meter of hearts, not the player's lives: a heart for every two levels, sliding in from above
/// and filling or emptying as the level's heart level changes.
/// </summary>
public sealed class UIHeartLevelInGame : Component
{
    public required UiRect _mainTransform;
    public required UiGroup _sectionHearts;
    public required UISliderMultipeImage _sliderHeart;

    /// <summary>Makes one heart under the container.</summary>
    public required Func<UiRect, UIItemHeartLevelInGame> _prefabItemHeart;
    public required UiRect _itemContainer;
    public AnimConfig _animConfig = new();
    public UiGroup? _sectionUnlimitedHeart;

    private UIItemHeartLevelInGame[] _itemHearts = [];
    /// <summary>
    /// The growth tweens of the last Show, kept so that they can be killed before new ones start or
    /// when the bar is disabled.
    /// </summary>
    private readonly List<Tween> _tweensShowHearts = [];
    private Tween? _tweenShow;
    private ILevelBaseCooking? _levelBase;

    public IReadOnlyList<UIItemHeartLevelInGame> Hearts => _itemHearts;

    /// <summary>
    /// Meant to run once for a bar: each call makes a new set of hearts and adds the handler to the
    /// level again.
    /// </summary>
    public void SetUp(ILevelBaseCooking levelBase)
    {
        _levelBase = levelBase;
        _sectionHearts.Node.Active = true;
        _sectionUnlimitedHeart?.Node.Active = false;
        levelBase.onHeartLevelChanged.Add(OnHeartLevelChanged);
        // Whole-number division, so a maximum of 6 makes three hearts, and a maximum of 7 makes
        // three as well.
        _itemHearts = [.. Enumerable.Range(0, levelBase.MaxHeartLevel / 2).Select(_ =>
        {
            var heart = _prefabItemHeart(_itemContainer);
            heart.Node.Active = true;
            return heart;
        })];
        _sliderHeart.UpdateImgSequence([.. _itemHearts.Select(heart => heart.ImgFill)]);
        // The slider counts in hearts, hence the half: heart level 5 fills two and a half. It is
        // set at once, so the bar doesn't open with a change of fill.
        _sliderHeart.SetValueImmediate(levelBase.HeartLevel * 0.5f);
        _mainTransform.AnchoredY = _animConfig.anchoredPosYOnHide;
        foreach (var heart in _itemHearts)
            heart.Node.LocalScale = Vec3.Zero;
    }

    /// <summary>Slides in, then grows its hearts one after another.</summary>
    public void Show()
    {
        var config = _animConfig;
        // Show and Hide drive the same position, so the running slide is killed before the other
        // one starts.
        _tweenShow?.Kill();
        _tweenShow = _mainTransform.AnchoredMoveYTo(config.anchoredPosYOnShow, config.durationShow).Ease(Ease.OutBack).RealTime()
            .OnComplete(() =>
            {
                KillHeartTweens();
                foreach (var (heart, i) in _itemHearts.Select((heart, i) => (heart, i)))
                {
                    // Each heart starts a little after the one before: with the default settings
                    // at 0, 0.15 and 0.3 seconds after the slide, each taking 0.25, so three
                    // hearts are done at 0.55.
                    _tweensShowHearts.Add(heart.Node.ScaleTo(1, config.durationShowHeart)
                        .Delay(config.delayShowHearts + config.delayBetweenShowHearts * i).RealTime());
                }
            });
    }

    /// <summary>
    /// Only the bar moves; the hearts keep the size they have.
    /// </summary>
    public void Hide()
    {
        _tweenShow?.Kill();
        _tweenShow = _mainTransform.AnchoredMoveYTo(_animConfig.anchoredPosYOnHide, _animConfig.durationHide).Ease(Ease.InBack).RealTime();
    }

    /// <summary>
    /// The old value isn't needed, as the slider is only told where to go, in hearts: a new level
    /// of 3 becomes 1.5.
    /// </summary>
    public void OnHeartLevelChanged(int oldValue, int newValue) => _sliderHeart.ChangeValue(newValue * 0.5f, 1);

    protected override void OnDisabled()
    {
        _tweenShow?.Kill();
        KillHeartTweens();
    }

    protected override void OnDestroyed() => _levelBase?.onHeartLevelChanged.Remove(OnHeartLevelChanged);

    private void KillHeartTweens()
    {
        foreach (var tween in _tweensShowHearts)
            tween.Kill();
        _tweensShowHearts.Clear();
    }

    /// <summary>A bar hidden above its place, on a parent that is the HUD's button layer.</summary>
    public static UIHeartLevelInGame Add(Component parent, Place place)
    {
        var bar = parent.AddRect("Heart bar", place);
        var hearts = bar.AddGroup("Hearts", Place.Fill());
        hearts.AddImage(Frames.Pill, Place.Fill());
        var row = hearts.AddRow(Place.Fill(20, 20, 8, 8), spacing: 6);
        return bar.Node.Add(new UIHeartLevelInGame
        {
            _mainTransform = bar,
            _sectionHearts = hearts,
            _sliderHeart = bar.Node.Add<UISliderMultipeImage>(),
            _itemContainer = row.Node.Rect,
            _prefabItemHeart = container =>
            {
                // The full heart lies over the empty one, so the empty one shows wherever the fill
                // is drawn back.
                var back = container.AddIcon(Icons.HeartEmpty, Place.Sized(64, 64));
                var fill = back.AddImage(Icons.Heart, Place.Fill());
                return back.Node.Add(new UIItemHeartLevelInGame { _imgFill = fill });
            },
        });
    }

    public sealed record AnimConfig
    {
        public float durationShow { get; init; } = 0.5f;
        public float durationHide { get; init; } = 0.25f;
        public float anchoredPosYOnShow { get; init; }
        public float anchoredPosYOnHide { get; init; } = 300;
        public float delayShowHearts { get; init; }
        public float delayBetweenShowHearts { get; init; } = 0.15f;
        public float durationShowHeart { get; init; } = 0.25f;
    }
}
