/*
 * Shows hint pictures as pages addressed by a pair: the group and the picture's place within it.
 * The groups, the dots and the seen flags have the same shape and are read with that same pair.
 * The two-argument SetUp must run before Show, whose first call lays out the pages; each opening
 * then looks up the current hint and shows its page. Arrows and swipes move the pair through
 * TurnTo, and every page change ends in ChangeHintPage, which redraws the dots and replaces the
 * running fade. A level without groups shows one loaded picture and no paging.
 */
namespace Quorrel.Cooking;

/// <summary>
/// The level's hint pictures: a page for each picture of each hint step, turned with the arrows or a sideways swipe.
/// It opens on the page of the level's current hint, and game time stands still while it shows.
/// </summary>
public sealed class UIHintCooking : UIPopupCooking
{
    public required UiImage _imgHint;
    public AnimConfig _animConfig = new();
    public required Button _btnNext;
    public required Button _btnPrev;
    public required SwipeDetectUI swipeDetectUI;

    /// <summary>The pagination row: one dot a picture, the dots of a step side by side.</summary>
    public required UiRect _groupContainers;
    public float _layoutGroupSpacing = 15;
    public float _dotSize = 36;
    public float scaleNormal = 1, scaleSelected = 1.4f;
    public Color colorNormal = new(0.5f, 0.5f, 0.5f), colorSelected = new(1, 0.921569f, 0.0156863f);

    /// <summary>
    /// Empty groups are dropped on loading, so Count - 1 is a valid picture index in every group
    /// here.
    /// </summary>
    private List<List<Sprite>> _hintGroups = [];
    private UiImage[][] _dots = [];
    private bool[][] _isShownFirstTime = [];
    /// <summary>
    /// Set even when no group is found, so the search and its error are not repeated on later
    /// opens.
    /// </summary>
    private bool _isSetUp;
    private int _selectedGroupIndex, _selectedItemInGroupIndex;
    private Tween? _fade;
    private Action? _onCloseAndContinue;
    private IUIInLevelCooking? _uiInLevel;
    private ILevelBaseCooking _levelBase = null!;

    public int SelectedGroupIndex => _selectedGroupIndex;
    public int SelectedItemInGroupIndex => _selectedItemInGroupIndex;

    public void SetUp(IUIInLevelCooking uiInLevel, ILevelBaseCooking levelBase) => (_uiInLevel, _levelBase) = (uiInLevel, levelBase);

    public void Show(Action? onClosed)
    {
        SetUpData();
        _onCloseAndContinue = onClosed;
        _uiInLevel?.CurrencyBar?.Show();
        Show(_ =>
        {
            _uiInLevel?.CurrencyBar?.Hide();
            _onCloseAndContinue?.Invoke();
        });
        // Not awaited: the popup opens while its picture may still be loading.
        ShowPageOnOpen().RunWithLogException();
    }

    public void NextHint()
    {
        var (g, p) = (_selectedGroupIndex, _selectedItemInGroupIndex);
        if (_hintGroups.Count == 0 || (g == _hintGroups.Count - 1 && p == _hintGroups[g].Count - 1))
            return;
        // With groups of 2 and 3 pictures, (0, 1) goes on to (1, 0), and (1, 2) is the end, where
        // the check above returns.
        TurnTo(p < _hintGroups[g].Count - 1 ? (g, p + 1) : (g + 1, 0));
    }

    public void PrevHint()
    {
        var (g, p) = (_selectedGroupIndex, _selectedItemInGroupIndex);
        if (_hintGroups.Count == 0 || (g == 0 && p == 0))
            return;
        // Stepping back over a group's start lands on the last picture of the group before: (1, 0)
        // goes to (0, 1) when that group has 2.
        TurnTo(p > 0 ? (g, p - 1) : (g - 1, _hintGroups[g - 1].Count - 1));
    }

    /// <summary>A stroke to the left brings the next page in, as a page pushed aside would.</summary>
    public void OnSwipe(Vec2 direction)
    {
        if (direction.X < 0)
            NextHint();
        else
            PrevHint();
    }

    protected override void SetUp()
    {
        base.SetUp();
        _btnNext.Clicked.Bind(NextHint);
        _btnPrev.Clicked.Bind(PrevHint);
        swipeDetectUI.onSwipe.Add(OnSwipe);
    }

    protected override void UpdateOnShow()
    {
        // The stop is registered under this popup, so UpdateOnHide has to resume with the same
        // key. The fades run in real time because game time is stopped.
        TimeControlCooking.StopTime(this);
        // Starts clear, so the picture from the last opening is not seen while the new one loads.
        _imgHint.Alpha = 0;
    }

    protected override void UpdateOnHide()
    {
        TimeControlCooking.ResumeTime(this);
        _fade?.Kill();
    }

    /// <summary>The pages are laid out once; later opens keep them.</summary>
    private void SetUpData()
    {
        if (_isSetUp)
            return;
        _isSetUp = true;
        _hintGroups = [.. _levelBase.GetHintGroups().Where(group => group.Count > 0)];
        if (_hintGroups.Count == 0)
        {
            Log.Error("No hint group found");
            _btnNext.Node.Active = _btnPrev.Node.Active = false;
            swipeDetectUI.Enabled = false;
            return;
        }
        _isShownFirstTime = [.. _hintGroups.Select(group => new bool[group.Count])];
        // Each cell has room for the enlarged dot, 36 × 1.4 = 50.4, so selecting a dot moves none
        // of the others.
        var step = _dotSize * scaleSelected;
        // Groups of 2 and 3 give 5 × 50.4 + 15 = 267, which puts the first dot's centre at -133.5
        // + 25.2 = -108.3.
        var width = _hintGroups.Sum(group => group.Count * step) + (_hintGroups.Count - 1) * _layoutGroupSpacing;
        var x = -width / 2 + step / 2;
        // Both lambdas advance the shared x, so the dots must be made once and in order; ToArray
        // and the array built around it see to that.
        _dots = [.. _hintGroups.Select((group, g) =>
        {
            var dots = group.Select(_ =>
            {
                var dot = _groupContainers.AddImage(Frames.Round(Hue.Teal), Place.Center(x, 0, _dotSize));
                x += step;
                return dot;
            }).ToArray();
            x += _layoutGroupSpacing;
            return dots;
        })];
    }

    private async Task ShowPageOnOpen()
    {
        if (_hintGroups.Count == 0)
        {
            _imgHint.Sprite = await _levelBase.LoadHintAsync();
            _imgHint.Alpha = 1;
            return;
        }
        var hint = _levelBase.IsHaveHint ? await _levelBase.LoadHintAsync() : null;
        var page = _hintGroups.SelectMany((group, g) => group.Select((picture, p) => (picture, g, p)))
            .FirstOrDefault(page => page.picture.Name == hint?.Name, (null!, -1, -1));
        if (page.g < 0)
        {
            Log.Error(hint is null ? "Null hint" : "Cannot find hint: " + hint.Name);
            // With no hint, or one that is on no page, the popup falls back to the first page.
            page = (_hintGroups[0][0], 0, 0);
        }
        (_selectedGroupIndex, _selectedItemInGroupIndex) = (page.g, page.p);
        // No fade-out is needed, since UpdateOnShow has left the picture clear.
        ChangeHintPage(fadeOut: false);
    }

    private void TurnTo((int Group, int Item) page)
    {
        (_selectedGroupIndex, _selectedItemInGroupIndex) = page;
        ChangeHintPage(fadeOut: true);
    }

    private void ChangeHintPage(bool fadeOut)
    {
        var (g, p) = (_selectedGroupIndex, _selectedItemInGroupIndex);
        // The flag is set as the fade starts, so a page turned away early still counts as seen and
        // next time fades in over 0.15 s, not 0.5 s.
        var firstTime = !_isShownFirstTime[g][p];
        _isShownFirstTime[g][p] = true;
        UpdatePagination();
        // Two sequences would fight over the same alpha. The new one carries on from whatever
        // alpha the old one had reached.
        _fade?.Kill();
        var fadeIn = firstTime ? _animConfig.durationFadeInFirstTime : _animConfig.durationFadeIn;
        var sequence = Tween.Sequence(this);
        if (fadeOut)
            sequence.Append(_imgHint.FadeTo(0, _animConfig.durationFadeOut).Ease(Ease.InOutQuad).RealTime());
        // The swap is a step between the two fades, so on a page turn the picture changes only
        // once it is clear.
        sequence.Append(() => _imgHint.Sprite = _hintGroups[g][p]);
        sequence.Append(_imgHint.FadeTo(1, fadeIn).Ease(Ease.InOutQuad).RealTime());
        _fade = sequence.RealTime();
    }

    private void UpdatePagination()
    {
        var (g, p) = (_selectedGroupIndex, _selectedItemInGroupIndex);
        _btnPrev.Interactable = g > 0 || p > 0;
        // The last page is the last picture of the last group; both tests must fail for the arrow
        // to go dead.
        _btnNext.Interactable = g < _hintGroups.Count - 1 || p < _hintGroups[g].Count - 1;
        foreach (var (dots, group) in _dots.Select((dots, group) => (dots, group)))
        {
            foreach (var (dot, item) in dots.Select((dot, item) => (dot, item)))
            {
                var selected = group == g && item == p;
                dot.Color = selected ? colorSelected : colorNormal;
                dot.Node.LocalScale = Vec3.One * (selected ? scaleSelected : scaleNormal);
            }
        }
    }

    public sealed record AnimConfig
    {
        public float durationFadeInFirstTime { get; init; } = 0.5f;
        public float durationFadeIn { get; init; } = 0.15f;
        public float durationFadeOut { get; init; } = 0.15f;
    }
}
