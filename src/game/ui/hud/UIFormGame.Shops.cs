namespace Quorrel.Game;

// The pet's popups that open over a level: the sticker shop and the blind box.
public sealed partial class UIFormGame
{
    public required Node shopStickerContainer;
    public required Node _popupBlindboxContainer;

    public void ShowStickerShop(Action? onClose = null)
    {
        AdPlacement.Plain(BannerPos.StickerShop);
        onClose?.Invoke();
    }

    public void OnClickMoreSticker() => ShowStickerShop(() =>
    {
        if (PlacementOfOpenPopup() is { } banner)
            AdPlacement.Popup(banner);
    });

    private BannerPos? PlacementOfOpenPopup() =>
        _popUpSaveMe is { IsShowed: true } ? BannerPos.SaveMe
        : _popUpSettingInGame is { IsShowed: true } ? BannerPos.PauseDialog
        : offered?.Popup == popupConfirmUseHint ? BannerPos.HintDialog
        : offered?.Banner;
}
