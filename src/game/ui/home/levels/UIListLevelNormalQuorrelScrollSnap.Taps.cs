namespace Quorrel.Home;

// Choosing a level, and the two marks that point one out.
public sealed partial class UIListLevelNormalQuorrelScrollSnap
{
    /// <summary>Stands on the next level to play.</summary>
    public required UiImage _imgNotiFocusLevel;
    public float _delayShowNotiFocusLevel = 0.5f;
    public float _durationShowNotiFocusLevel = 1;

    /// <summary>Frames the level last tapped.</summary>
    public required UiImage _imgBorderHighlight;
    public Vec2 _borderHighlightBoundOffset = (-25, -20);
    public float _durationHideBorderHighlight = 0.15f;
    public float _durationShowBorderHighlight = 0.25f;

    private UILevelDetailsQuorrel? _levelDetails;
    private UIItemListLevelNormalQuorrel? _selectedItem;
    private Tween? framing;

    private void OnItemButtonClicked(UIItemListLevelNormalQuorrel item)
    {
        AudioManager.PlaySFX(CommonSound.Click);
        Select(item);
        var state = StateOf(item.LevelIndex);
        if (state >= LevelUnlockState.Unlocked)
            TryPlayUnlockedLevel(item.LevelIndex).RunWithLogException();
        else if (state == LevelUnlockState.Locked || item.IsSpecialLevel())
            _levelDetails?.Show(item, null, () => OnPlayLevelFromUIDetails(item.LevelIndex));
    }

    private void OnPlayLevelFromUIDetails(int level) => Play(level, pageOnReturn: CenteredPage);

    private async Task TryPlayUnlockedLevel(int level)
    {
        var state = StateOf(level);
        if (state == LevelUnlockState.Unlocked && !await NetworkUtil.GetInternetStatus())
            ToastManager.Instance.ShowToast(GameConsts.GetLocalize("NeedInternetToLoadLv"), 2);
        else if (!IsDestroyed)
            Play(level, pageOnReturn: state == LevelUnlockState.Winned ? CenteredPage : -1);
    }

    private static void Play(int level, int pageOnReturn)
    {
        _initPageIndexShow = pageOnReturn;
        Levels.PlayLevel(level);
    }

    private void Select(UIItemListLevelNormalQuorrel item)
    {
        if (item == _selectedItem)
            return;
        _selectedItem = item;
        framing?.Kill();
        framing = Tween.Sequence(this)
            .Append(_imgBorderHighlight.FadeTo(0, _durationHideBorderHighlight).Ease(Ease.InSine))
            .Append(() =>
            {
                var frame = _imgBorderHighlight.Rect;
                frame.Node.SetParent(item.ContainerHighlightBorder, keepWorldPose: false);
                frame.Place = Place.Fill();
                (frame.OffsetMin, frame.OffsetMax) = (_borderHighlightBoundOffset, -_borderHighlightBoundOffset);
            })
            .Append(_imgBorderHighlight.FadeTo(1, _durationShowBorderHighlight).Ease(Ease.OutSine));
    }

    private void MarkAsNext(UIItemListLevelNormalQuorrel item)
    {
        var mark = _imgNotiFocusLevel.Node;
        if (mark.Parent == item.ContainerNoti.Node)
            return;
        mark.SetParent(item.ContainerNoti, keepWorldPose: false);
        mark.Rect.AnchoredPosition = Vec2.Zero;
        mark.KillTweens();
        mark.ScaleTo(1, _durationShowNotiFocusLevel).Delay(_delayShowNotiFocusLevel).Ease(Ease.OutBack).RealTime();
    }

    /// <summary>Hides the marks: both, or those that would be destroyed with a page's cells.</summary>
    private void PutMarksAway(Node? from = null)
    {
        from ??= Node;
        if (_imgNotiFocusLevel.Node.IsWithin(from))
        {
            _imgNotiFocusLevel.Node.KillTweens();
            _imgNotiFocusLevel.Node.SetParent(this, keepWorldPose: false);
            _imgNotiFocusLevel.Node.LocalScale = Vec3.Zero;
        }
        if (_imgBorderHighlight.Node.IsWithin(from) || _selectedItem?.Node.IsWithin(from) == true)
        {
            framing?.Kill();
            _selectedItem = null;
            _imgBorderHighlight.Node.SetParent(this, keepWorldPose: false);
            _imgBorderHighlight.Alpha = 0;
        }
    }
}
