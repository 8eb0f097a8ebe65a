namespace Quorrel.Game;

// The pet's popups that open over a level: the sticker shop and the blind box.
public sealed partial class UIFormGame
{
    public required Node shopStickerContainer;
    public required Node _popupBlindboxContainer;

    private PopupStickerShop? _popupStickerShop;
    private PopupBlindBoxHome? _popupBlindbox;
    private Task? _taskSetUpBlindBox;

    /// <returns>False if the shop could not be made, when <paramref name="onClose"/> never runs.</returns>
    public bool ShowStickerShop(Action? onClose = null)
    {
        _popupStickerShop ??= Assets.Find<PopupStickerShop>(PopupStickerShop.AssetKey)?.Copy(shopStickerContainer);
        AdPlacement.Plain(BannerPos.StickerShop);
        _popupStickerShop?.Show(onClose);
        return _popupStickerShop is not null;
    }

    /// <summary>Opens the box that the level just won has earned.</summary>
    public async Task OpenBlindboxReward(Action? onClosed)
    {
        if (_popupBlindbox is null)
        {
            _popupBlindbox = Assets.Find<PopupBlindBoxHome>(PopupBlindBoxHome.AssetKey)!.Copy(_popupBlindboxContainer);
            _popupBlindbox.onClickMoreSticker.Add(() => ShowStickerShop(static () => AdPlacement.Plain(BannerPos.InGame)));
        }
        await (_taskSetUpBlindBox ??= _popupBlindbox.SetUp());
        if (IsDestroyed)
            return;
        AdPlacement.Plain(BannerPos.InGame);
        _popupBlindbox.ShowBlindboxRewardInLevel(_levelIndex, _modeTrackingKey, onClosed);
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
