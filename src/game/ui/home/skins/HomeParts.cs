using Quorrel.UI;

namespace Quorrel.Home;

/// <summary>The pieces that stand in the same place on every tab.</summary>
public static class HomeParts
{
    private const float BarY = -78;

    /// <summary>Where a popup's panel goes to leave room for the rectangle ad.</summary>
    public static readonly Vec2 PanelAboveAd = (0, 420);

    extension(Component bar)
    {
        public SkinButton AddSettingsButton() => bar.AddIconButton("Settings", Icons.Gear, Place.TopRight(-92, BarY - 4, 116));

        /// <summary>Flying stars land on its icon.</summary>
        public Label AddStarCounter() => bar.AddPill(Icons.Star, "0", Place.TopLeft(180, BarY, 270, 84));

        public UICurrencyCounter AddStickerCounter() => bar.AddCurrencyCounter(Place.TopLeft(530, BarY, 340, 84));
    }

    /// <summary>Where the icon of the star counter is.</summary>
    internal static Place StarIcon => Place.TopLeft(79, BarY);

    /// <summary>
    /// Makes a template's root a popup. The desktop shows no rectangle ad, so the panel is anchored low enough to be in
    /// the middle of the screen at <see cref="PanelAboveAd"/>.
    /// </summary>
    internal static Popup AddAdPopup(this Node root, string titleKey, float height, Hue hue)
    {
        root.Rect.Place = Place.Fill();
        var popup = root.Rect.AddPopup("Popup", titleKey, height, hue: hue);
        var anchor = new Vec2(0.5f, 0.5f - PanelAboveAd.Y / Screen.Height);
        popup.Panel.Rect.Place = new(anchor, anchor, PanelAboveAd, popup.Panel.Rect.Size);
        return popup;
    }
}
