using System.Globalization;

namespace Brimwell;

/// <summary>A number that counts to each new value with a small punch, and slides in and out. It runs on real time.</summary>
public abstract class UINumberCounterAbstract : Component
{
    public required UiGroup _mainTransform;
    public AnimConfig _animConfig = new();

    /// <summary>Whether it follows its data. A derived class tests this before it shows a change.</summary>
    public bool _autoSyncWithDataChange = true;

    /// <summary>The part that is punched and slides away.</summary>
    public required UiRect _sectionCounter;

    public required Label _txtCount;
    public float _amountTweenPerSecond = 100;
    public float _maxDurationTweenText = 1;
    public Button? _btnMore;

    private Tween? _tweenShowHide;
    private Tween? _tweenPunchScale;
    private Routine? counting;

    /// <summary>The value on show, which is fractional during a count.</summary>
    public float CurrentAmount { get; set; }

    public Callbacks onClickMore { get; } = [];

    public abstract int GetAmountData();

    public void SetAmount(int value)
    {
        if (!Node.IsActiveInScene)
        {
            SetAmountImmediate(value);
            return;
        }

        counting?.Stop();
        _tweenPunchScale?.Kill();
        _sectionCounter.Node.LocalScale = Vec3.One;
        _tweenPunchScale = _sectionCounter.Node.PunchScale(Vec3.All(0.05f), 0.25f).RealTime();
        counting = StartRoutine(CountTo(value));
    }

    public void SetAmountImmediate(int value)
    {
        counting?.Stop();
        Display(value);
    }

    public void SyncData() => SetAmount(GetAmountData());

    public void EnableSyncData()
    {
        _autoSyncWithDataChange = true;
        SyncData();
    }

    public void DisableSyncData() => _autoSyncWithDataChange = false;

    public void Show()
    {
        Node.Active = true;
        _tweenShowHide?.Kill();
        var slide = Tween.Sequence(this).RealTime().Append(Slide(_mainTransform.Rect, _animConfig.anchoredPosShow, Ease.OutBack));
        // Hiding moves the section, which has to come back too.
        if (_sectionCounter != _mainTransform.Rect)
            slide.Join(Slide(_sectionCounter, _animConfig.anchoredPosShow, Ease.OutBack));
        _tweenShowHide = slide;
    }

    public void ShowImmediate()
    {
        Node.Active = true;
        _tweenShowHide?.Kill();
        _sectionCounter.AnchoredPosition = _animConfig.anchoredPosShow;
    }

    public void Hide()
    {
        _tweenShowHide?.Kill();
        counting?.Stop();
        _tweenShowHide = Slide(_sectionCounter, _animConfig.anchoredPosHide, Ease.InBack)
            .RealTime()
            .OnComplete(() => Node.Active = false);
    }

    public void HideImmediate()
    {
        _tweenShowHide?.Kill();
        _sectionCounter.AnchoredPosition = _animConfig.anchoredPosHide;
        Node.Active = false;
    }

    protected override void OnCreated() => _btnMore?.Clicked.Add(onClickMore.Invoke);

    protected override void OnEnabled()
    {
        if (_autoSyncWithDataChange)
            Display(GetAmountData());
        else
            Display(CurrentAmount);
    }

    private Tween Slide(UiRect rect, Vec2 to, Ease ease) => rect.AnchoredMoveTo(to, _animConfig.durationShowHide).Ease(ease);

    private IEnumerator CountTo(int value)
    {
        var (from, began) = (CurrentAmount, GameTime.RealNow);
        var duration = Math.Min(_maxDurationTweenText, Math.Abs(value - from) / _amountTweenPerSecond);
        while (GameTime.RealNow - began < duration)
        {
            Display(Maths.Lerp(from, value, (GameTime.RealNow - began) / duration));
            yield return null;
        }
        Display(value);
    }

    // A double, so that an amount too large for a float is still shown exactly.
    private void Display(double amount)
    {
        CurrentAmount = (float)amount;
        _txtCount.Text = ((long)Math.Round(amount)).ToString(CultureInfo.InvariantCulture);
    }

    public sealed class AnimConfig
    {
        public float durationShowHide = 0.5f;
        public Vec2 anchoredPosShow;
        public Vec2 anchoredPosHide = (0, 300);
    }
}
