namespace Quorrel.Cooking;

/// <summary>Says that a part of the kitchen is still being built, under that part's own title, and closes again.</summary>
public sealed class UIPopupComingSoonCooking : UIPopupCooking
{
    /// <summary>The popup's title, named after the part that is coming.</summary>
    public Label? _txtTitle;
    public required UiImage _imgIcon;

    public void Show(string titleKey, Sprite icon)
    {
        _txtTitle?.Bind(titleKey);
        _imgIcon.Sprite = icon;
        Show();
    }

    /// <summary>A hidden popup over the whole of <paramref name="parent"/>.</summary>
    public static UIPopupComingSoonCooking Add(Component parent)
    {
        var (popup, pieces) = CookingPopupLayout.Add(parent, "Coming soon", "CookingComingSoonTitle", 820, (anim, panel, close) =>
        {
            var icon = panel.AddIcon(Icons.ChefHat, Place.Top(0, -330, 260, 260));
            panel.AddBody("CookingComingSoon", Place.Center(0, -110, 720, 200));
            var ok = panel.AddTextButton("OK", "CookingComingSoonOk", Place.Bottom(0, 130, 400, 140));
            return new UIPopupComingSoonCooking
            {
                _animOpenClose = anim,
                _mainPanel = panel,
                _btnsClose = [close, ok],
                _imgIcon = icon,
            };
        });
        popup._txtTitle = pieces.Title;
        return popup;
    }
}
