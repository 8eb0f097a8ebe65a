/*
 * Shows one offer's amount and passes taps on its button to onClick, growing into view on the
 * first Show and standing at full size on later ones.
 */
namespace Quorrel.Game;

/// <summary>One offer of stickers.</summary>
public sealed class UIItemStickerShop : UiComponent
{
    public required Button button;
    public required Label txtAmount;

    /// <summary>
    /// False until Show has run once, and true from then on.
    /// </summary>
    private bool _isFirstShow;

    public Callbacks<UIItemStickerShop> onClick { get; } = [];

    /// <summary>
    /// An amount below 1 switches the whole offer off.
    /// </summary>
    public void SetUp(int amount) => (Node.Active, txtAmount.Text) = (amount >= 1, $"x{amount}");

    public void HideImmediate() => Node.LocalScale = Vec3.Zero;

    /// <summary>It pops in only the first time.</summary>
    public void Show()
    {
        if (_isFirstShow)
            Node.LocalScale = Vec3.One;
        else
            Node.ScaleTo(1, 0.25f).Ease(Ease.OutBack).RealTime();
        _isFirstShow = true;
    }

    protected override void OnCreated() => button.Clicked.Add(() => onClick.Invoke(this));
}
