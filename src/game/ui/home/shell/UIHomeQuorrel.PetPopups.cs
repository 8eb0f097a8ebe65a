/*
 * Opens the sticker shop and the blind box, each copied from its template on first use and then
 * kept, and decides when the pet room's banner is due. The blind box can open the shop over
 * itself, and the home banner is placed again when that shop closes.
 */
using Dellamy.Game;

namespace Quorrel.Home;

// The sticker shop and the blind box, which open over any tab, and the pet room's banner.
public sealed partial class UIHomeQuorrel
{
    private const string KeyIsShowBannerPetRoom = "IsShowBannerPetRoom";

    private PopupStickerShop? _popupShopSticker;
    private PopupBlindBoxHome? _popupBlindbox;
    private Task? _taskSetUpBlindBox;

    public async Task OpenShopSticker(Action? onClosed = null)
    {
        // The field is tested after the load, so two overlapping calls still share one copy.
        var template = await LoadTemplate(PopupStickerShop.AssetKey);
        (_popupShopSticker ??= template.Copy(_popupShopStickerContainer).Get<PopupStickerShop>()).Show(onClosed);
    }

    public Task OpenBlindboxNormal(Action<GachaManager.GachaResult>? onUnbox = null, Action? onClosed = null) =>
        OpenBlindboxEvent(null, onUnbox, onClosed);

    public async Task OpenBlindboxEvent(QuorrelEventSO? eventSO, Action<GachaManager.GachaResult>? onUnbox, Action? onClosed)
    {
        var template = await LoadTemplate(PopupBlindBoxHome.AssetKey);
        if (_popupBlindbox is null)
        {
            _popupBlindbox = template.Copy(_popupBlindboxContainer).Get<PopupBlindBoxHome>();
            // Added only when the box is made; adding it at each opening would open the shop
            // several times for one tap.
            _popupBlindbox.onClickMoreSticker.Add(() => OpenShopSticker(OnCloseStickerShopFromBlindbox).RunWithLogException());
        }
        // Overlapping calls wait for the same task, so SetUp is started once and ShowEvent never
        // runs ahead of it.
        await this.After(_taskSetUpBlindBox ??= _popupBlindbox.SetUp());
        _popupBlindbox.ShowEvent(eventSO, onUnbox, onClosed);
        AdPlacement.Plain(BannerPos.Home);
    }

    /// <summary>An open room's banner shows once whatever happens, and then once a run until the player objects.</summary>
    public async Task CheckShowBannerPetRoom()
    {
        // News outweighs a refusal: a player who opened the pet tab before ever seeing the banner
        // has the refusal stored, and still gets it once.
        var isNews = Store.GetGameDataInt(KeyIsShowBannerPetRoom) != 1;
        var isDeclined = GameStaticState.isShowPopupBannerPetRoom || Store.GetGameDataInt(KeyDontShowPopupPet) == 1;
        if (!PetSysManager.Instance.IsPetRoomUnlocked() || (isDeclined && !isNews))
            return;
        await ShowPopupBannerPetRoom();
        // Recorded only after the banner is shown, so a failed load leaves it due.
        Store.SetGameDataInt(KeyIsShowBannerPetRoom, 1);
        Store.SaveData();
    }

    public async Task ShowPopupBannerPetRoom()
    {
        await ShowBanner(UIPopupBannerPetRoom.AssetKey, null, OpenPetTab);
        GameStaticState.isShowPopupBannerPetRoom = true;
    }

    private static void OnCloseStickerShopFromBlindbox() => AdPlacement.Plain(BannerPos.Home);
}
