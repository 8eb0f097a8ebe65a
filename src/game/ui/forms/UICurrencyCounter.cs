/*
 * Slides a currency counter in and out, while the base class counts its amount. Both ways of
 * showing go through Activate, which ends running tweens, reads the current balance and activates
 * the node before it is placed or moved. Hiding keeps the node active until the slide has ended.
 */
namespace Quorrel.UI;

/// <summary>The sliding counter of one currency, with its "More" button. Make one with <c>AddCurrencyCounter</c>.</summary>
public sealed class UICurrencyCounter : UIBalanceCounter
{
    public required CurrencySO _currecySO;
    public required UiRect _sectionCurrencyCounter;
    public required UiImage _imgIconCurrency;
    public required Label _txtCountCurrency;
    public required Button _btnMoreSticker;
    public float _durationShowHide = 0.5f;
    public Vec2 _anchoredPosShow;
    /// <summary>
    /// With the default shown position of zero, hiding moves the counter 300 units along y.
    /// </summary>
    public Vec2 _anchoredPosHide = (0, 300);

    private Tween? _tweenShowHide;

    public Callbacks onClickMoreSticker { get; } = [];

    public CurrencySO CurrencySO => _currecySO;

    protected override CurrencySO Currency => _currecySO;
    protected override Label AmountText => _txtCountCurrency;
    protected override Node Pulsing => _sectionCurrencyCounter.Node;

    public void Show()
    {
        Activate();
        _tweenShowHide = SlideTo(_anchoredPosShow, Ease.OutBack);
    }

    public void ShowImmediate()
    {
        Activate();
        _sectionCurrencyCounter.AnchoredPosition = _anchoredPosShow;
    }

    public void Hide()
    {
        // One slide at a time may drive the position, so a show that is still running ends here.
        _tweenShowHide?.Kill();
        StopCounting();
        _tweenShowHide = SlideTo(_anchoredPosHide, Ease.InBack).OnComplete(() => Node.Active = false);
    }

    public void HideImmediate()
    {
        _tweenShowHide?.Kill();
        _sectionCurrencyCounter.AnchoredPosition = _anchoredPosHide;
        Node.Active = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _btnMoreSticker.Clicked.Add(onClickMoreSticker.Invoke);
    }

    private void Activate()
    {
        // A slide-out still under way would otherwise deactivate the node after it has been shown
        // again.
        _tweenShowHide?.Kill();
        // Must come before the amount is set, or a running count would write over it in its next
        // step.
        StopCounting();
        _imgIconCurrency.Sprite = _currecySO.icon;
        // Takes the balance at once, without counting; it shows 0 when there is no wallet.
        _currentGold = Wallet?.GetItemAmount(_currecySO.Id) ?? 0;
        Node.Active = true;
    }

    private Tween SlideTo(Vec2 position, Ease ease) =>
        _sectionCurrencyCounter.AnchoredMoveTo(position, _durationShowHide).Ease(ease).RealTime();
}
