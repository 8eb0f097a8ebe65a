using System.Globalization;
using Utilities.DateTime;

namespace Quorrel.Cooking;

/// <summary>The banners of the holidays that dress the cooking home, each with its dates.</summary>
public sealed class UIPopupCookEventBannerControl : UIPopupFullSizeCooking
{
    public (Label Text, DateSpan Window)[] _dates = [];

    private ISceneMainUI? _mainUI;

    public ISceneMainUI? MainUI => _mainUI;

    public void SetUp(ISceneMainUI mainUI) => _mainUI = mainUI;

    /// <summary>The dates, in the words of the language chosen.</summary>
    protected override void UpdateOnShow()
    {
        var culture = CultureInfo.GetCultureInfo(Strings.Locale.Code);
        foreach (var (text, window) in _dates)
            text.Text = $"{window.fromDate.ToDateTime().ToString("d", culture)} – {window.toDate.ToDateTime().ToString("d", culture)}";
    }

    /// <summary>A hidden popup on a layer that covers the screen, with a banner for each holiday of the calendar.</summary>
    public static UIPopupCookEventBannerControl Add(Component parent) =>
        CookingPopupLayout.Add(parent, "Events", "CookingEvents", 1400, (anim, panel, close) =>
        {
            var list = panel.AddInset(Place.Fill(50, 50, 130, 60)).AddList(Place.Fill(8), spacing: 18);
            var dates = CookHomeThemes.Holidays.Select(holiday => (AddBanner(list.Content, holiday.Event), holiday.Window)).ToArray();
            return new UIPopupCookEventBannerControl { _animOpenClose = anim, _mainPanel = panel, _btnsClose = [close], _dates = dates };
        }, hue: Hue.Violet).Popup;

    /// <summary>Gives the label of its dates.</summary>
    private static Label AddBanner(UiRect container, string eventId)
    {
        var card = container.AddCard(Place.Sized(0, 300));
        card.AddImage(Art.Sheet("events")[$"scene-{eventId}"], Place.Left(200, 0, 340, 214));
        card.AddLabel("", Place.Fill(left: 400, right: 30, top: 50, bottom: 150), TextStyles.Heading with { Align = Align.Left }).Bind($"event-{eventId}");
        var dates = card.AddLabel("", Place.Fill(left: 400, right: 30, top: 160, bottom: 50), TextStyles.Small with { Align = Align.Left });
        card.Node.Add<UIPopupCookEventBanner>();
        return dates;
    }
}
