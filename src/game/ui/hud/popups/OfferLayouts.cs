/*
 * Builds two offers from the same pieces: a showcase, a capybara, a line of text and a row with a
 * sticker price and a video button. Add creates a popup under a parent and leaves it switched off,
 * while BuildSaveMe fills a node that it is given. Both end by adding the component that runs the
 * offer, with references to the parts just built. AddLoweredPopup serves the pause popup as well.
 */
namespace Quorrel.Game;

/// <summary>The popups that sell a help: a picture, a line about it, and the ways to pay.</summary>
internal static class OfferLayouts
{
    /// <param name="key">The title's key; with "Text" after it, the description's.</param>
    public static PopupUseBooster Add(Component parent, string key, Sprite icon, Hue hue)
    {
        var popup = parent.AddPopup(key, key, height: 900, hue: hue);
        AddShowcase(popup.Panel).AddIcon(icon, Place.Center(150, 0, 270, 270));
        AddCapybara(popup.Panel, CapybaraClips.Happy);
        popup.Panel.AddBody(key + "Text", Place.Top(0, -600));
        var (stickers, video) = AddWaysToPay(popup.Panel, y: 130);
        popup.Root.Node.Active = false;
        return popup.Root.Node.Add(new PopupUseBooster
        {
            animOpenClose = UIAnimOpenClose.AddTo(popup),
            trPanel = popup.Panel.Rect,
            btnUseSticker = stickers,
            imgCurrency = stickers.Icon,
            txtPrice = stickers.Caption,
            btnUseAds = video,
            btnsCancel = [popup.Close],
        });
    }

    public static void BuildSaveMe(Node root)
    {
        var popup = root.AddLoweredPopup("SaveMeOffer", height: 1040, Hue.Pink);
        var panel = popup.Panel;
        var showcase = AddShowcase(panel);
        showcase.AddIcon(Icons.Heart, Place.Center(150, 20, 270, 270));
        AddCapybara(panel, CapybaraClips.Beg);
        panel.AddBody("SaveMeOfferText", Place.Top(0, -600));
        // This row and the lone video button below share the height 280. PopUpSaveMe shows the
        // row's buttons when there is a price and the lone one when there is none, so they do not
        // overlap.
        var (stickers, video) = AddWaysToPay(panel, y: 280);
        // The corner button is hidden, which leaves "Give up" as the button that declines and
        // reports the failure to the opener.
        popup.Close.Node.Active = false;
        root.Add(new PopUpSaveMe
        {
            animOpenClose = UIAnimOpenClose.AddTo(popup),
            rectPanel = panel.Rect,
            textSaveMe = showcase.AddNumber("", Place.Center(150, -120, 320), 76),
            btnSaveMeSticker = stickers,
            imgCurrency = stickers.Icon,
            txtPrice = stickers.Caption,
            btnSaveMeAds = video,
            btnSaveMeAdsOnly = panel.AddVideoButton("Video", "OfferFree", Place.Bottom(0, 280)),
            btnGiveUp = panel.AddTextButton("Give up", "GiveUp", Place.Bottom(0, 125, 380, 116), hue: Hue.Cream),
        });
    }

    /// <summary>A popup that fills a template and is centred on the screen once it has moved up to make room for an ad.</summary>
    public static Popup AddLoweredPopup(this Node root, string titleKey, float height, Hue hue, float width = 900)
    {
        root.Rect.Place = Place.Fill();
        var popup = root.Rect.AddPopup("Popup", titleKey, height, width: width, hue: hue);
        // The panel is anchored below the middle by the distance that showing it later moves it
        // up. If AboveRectangle.Y were a tenth of the screen's height, the anchor would be 0.4 and
        // the move would bring the panel back to 0.5. This relies on the root filling the screen.
        var anchor = new Vec2(0.5f, 0.5f - AdPlacement.AboveRectangle.Y / Screen.Height);
        popup.Panel.Rect.Place = popup.Panel.Rect.Place with { AnchorMin = anchor, AnchorMax = anchor };
        return popup;
    }

    private static UiImage AddShowcase(UiImage panel)
    {
        var inset = panel.AddInset(Place.Top(0, -325, 760, 390));
        var rays = inset.AddIcon(Art.Get("effects/rays"), Place.Center(150, 0, 380, 380), Palette.Paper);
        rays.Node.Add<SlowTurn>();
        return inset;
    }

    /// <summary>
    /// Real time keeps the capybara moving while an offer such as PopUpSaveMe holds the time scale
    /// at 0.
    /// </summary>
    private static void AddCapybara(UiImage panel, string clip) =>
        Capybara.Create(panel.AddStage(Place.Top(-180, -495), 0.68f), clip: clip).RealTime = true;

    private static (SkinButton Stickers, SkinButton Video) AddWaysToPay(UiImage panel, float y)
    {
        // Two buttons of 360 and a gap of 30 take 750, which fits the row's 780.
        var row = panel.AddRow(Place.Bottom(0, y, 780, 140), spacing: 30);
        var size = Place.Sized(360, 140);
        return (row.AddPriceButton("Stickers", 0, size), row.AddVideoButton("Video", "OfferFree", size));
    }
}
