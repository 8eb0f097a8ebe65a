/*
 * Builds the sticker popup in code and registers it as the template under
 * PopupStickerShop.AssetKey. The builder lays out the panel, the pile of stickers and the buttons
 * first, and adds PopupStickerShop last, because its required members refer to those pieces.
 */
namespace Quorrel.Game;

internal static class StickerShopLayout
{
    /// <summary>
    /// Added in this order; the last is the largest, 200 against 150 and 160, and the only upright
    /// one.
    /// </summary>
    private static readonly (float X, float Y, float Size, float Angle)[] Pile =
        [(-150, -10, 150, 18), (150, -10, 150, -16), (-76, 64, 160, 8), (80, 68, 160, -10), (0, -14, 200, 0)];

    public static void Register() => Assets.RegisterTemplate(PopupStickerShop.AssetKey, root =>
    {
        root.Active = false;
        root.Rect.Place = Place.Fill();
        var popup = root.Rect.AddPopup("Sticker shop", "StickerShop", height: 1000, hue: Hue.Pink);
        popup.Panel.AddBody("StickerShopHelp", Place.Top(0, -190, 780, 120));

        var offer = popup.Panel.AddInset(Place.Bottom(0, 400, 760, 660));
        offer.AddIcon(Art.Get("effects/rays"), Place.Top(0, -220, 520, 520));
        // Moves the pile as a whole onto the rays: the last sticker's -14 becomes -224, close to
        // their -220.
        foreach (var (x, y, size, angle) in Pile)
            offer.AddIcon(Icons.Sticker, Place.Top(x, y - 210, size, size)).Node.LocalAngle = angle;
        // Serves twice: the item listens to its taps, and the popup switches it on and off as
        // _btnAds. The "Tomorrow" button takes the same place, since only one of the two is
        // active.
        var watch = offer.AddVideoButton("Watch", "StickerShopWatch", Place.Bottom(0, 110, 500));
        root.Add(new PopupStickerShop
        {
            _animOpenClose = UIAnimOpenClose.AddTo(popup),
            _btnsClose = [popup.Close],
            _itemAds = offer.Node.Add(new UIItemStickerShop
            {
                button = watch,
                txtAmount = offer.AddNumber("", Place.Top(0, -400, 400), 92),
            }),
            _btnAds = watch,
            _btnAdsNextDay =
                offer.AddTextButton("Tomorrow", "StickerShopTomorrow", watch.Rect.Place, hue: Hue.Grey, icon: Icons.Clock),
        });
    });
}
