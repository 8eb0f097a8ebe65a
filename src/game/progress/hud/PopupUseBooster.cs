/*
 * Offers up to two ways to pay, an ad or a price, along with cancel buttons, and reports the
 * choice through callbacks. Show stores the callbacks for one showing and decides which buttons
 * appear; OnCreated wires the clicks once, and Choose passes each to the callback held at that
 * moment.
 */
using Dellamy.Game;

namespace Quorrel.Game;

/// <summary>Asks how a help is to be paid. It hands each choice to the caller, who closes it.</summary>
public sealed class PopupUseBooster : UIPricedPopup
{
    public required UiRect trPanel;
    public required Button btnUseAds;
    public required Button btnUseSticker;
    public required List<Button> btnsCancel;

    private Action? _onUseAds;
    private Action? _onUseSticker;
    private Action? _onCanceled;

    protected override IEnumerable<Button> Buttons => [btnUseAds, btnUseSticker, .. btnsCancel];

    public void Show(CurrencyPack? price, bool isCanUseAds, Action? onUseAds, Action? onUseSticker, Action? onCanceled)
    {
        SetPrice(price);
        // A null price compares as false, so the button is hidden both without a price and for an
        // amount of 0.
        btnUseSticker.Node.Active = price?.amount >= 1;
        btnUseAds.Node.Active = isCanUseAds;
        trPanel.AnchoredPosition = DellamySatic.vRectPanel;
        animOpenClose.HideInstantly();
        (_onUseAds, _onUseSticker, _onCanceled) = (onUseAds, onUseSticker, onCanceled);
        Show();
    }

    public override void Hide()
    {
        // Once these are cleared, a click during the closing still plays its sound but reaches no
        // caller.
        _onUseAds = _onUseSticker = _onCanceled = null;
        base.Hide();
        DisallowInteract();
    }

    /// <summary>
    /// Leaves the stored callbacks in place; the next Show replaces them.
    /// </summary>
    public void HideImmediate()
    {
        DisallowInteract();
        animOpenClose.HideInstantly();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The lambda reads the field at click time, so this single subscription serves every later
        // Show.
        btnUseAds.Clicked.Add(() => Choose(_onUseAds));
        btnUseSticker.Clicked.Add(() => Choose(_onUseSticker));
        foreach (var cancel in btnsCancel)
            cancel.Clicked.Add(() => Choose(_onCanceled));
    }

    private static void Choose(Action? choice)
    {
        AudioManager.PlaySFX(CommonSound.Click);
        choice?.Invoke();
    }

    public sealed class GeneralConfig
    {
        public Color colorImgEnough = Color.White;
        public Color colorImgNotEnough = "#C9C0B8";
        public Color colorAmountEnough = Palette.Paper;
        public Color colorAmountNotEnough = Palette.Red;
    }
}
