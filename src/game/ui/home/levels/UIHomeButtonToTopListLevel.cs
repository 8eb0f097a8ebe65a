namespace Quorrel.Home;

/// <summary>Pops up when the list is away from its first page, and takes it back there.</summary>
public sealed class UIHomeButtonToTopListLevel : UiComponent
{
    public required UIListLevelNormalQuorrelScrollSnap _listLevels;
    public required Button _buttonToTop;

    /// <summary>Seconds; 0 or less keeps the button up.</summary>
    public float _delayHideAfterShow = -1;
    public float _delayShow;
    public float _anchorPosHide = -100;
    public float _anchorPosShow;
    public float _scaleHide;
    public float _scaleShow = 1;
    public float _durationShow = 0.5f;
    public float _durationHide = 0.25f;

    private Tween? motion;
    private bool _isShow;

    public void Show()
    {
        if (_isShow || _listLevels.IsOnTopPanel())
            return;
        Move(isShow: true, _anchorPosShow, _scaleShow, _durationShow, Ease.OutBack).Delay(_delayShow);
        if (_delayHideAfterShow > 0)
            this.WaitToDo(Hide, _delayShow + _delayHideAfterShow);
    }

    public void Hide()
    {
        if (_isShow)
            Move(isShow: false, _anchorPosHide, _scaleHide, _durationHide, Ease.InBack);
    }

    /// <summary>For the scroll's centred event. It stays away while the list is on its way to the top.</summary>
    public void Follow(int centered, int selected)
    {
        if (selected == _listLevels._scrollSnap.PageCount - 1)
            Hide();
        else
            Show();
    }

    protected override void OnCreated()
    {
        _buttonToTop.Clicked.Add(_listLevels.GoToTopPanel);
        _buttonToTop.Clicked.Add(Hide);
        _buttonToTop.Rect.AnchoredY = _anchorPosHide;
        _buttonToTop.Node.LocalScale = Vec3.One * _scaleHide;
    }

    private Tween Move(bool isShow, float y, float scale, float duration, Ease ease)
    {
        _isShow = isShow;
        StopAllRoutines();
        motion?.Kill();
        return motion = Tween.Sequence(this)
            .Append(_buttonToTop.Rect.AnchoredMoveYTo(y, duration).Ease(ease))
            .Join(_buttonToTop.Node.ScaleTo(scale, duration).Ease(ease));
    }
}
