namespace Quorrel.Cooking;

/// <summary>The list of languages, one button each in the order of <see cref="Locale.All"/>, the chosen one marked.</summary>
public sealed class UICookingSelectLanguage : UIPopupFullSizeCooking
{
    public List<Button> _buttons = [];
    public List<UiImage> _iconStatus = [];
    public List<Label> _txtStatus = [];
    public VisualConfig _visualSelected = new(Palette.Ink, "#B5E89A", Palette.Ink);
    public VisualConfig _visualUnselected = new(Palette.SoftInk, Color.White, Color.Clear);

    /// <summary>A look of one language's button: its words, its ground and its tick.</summary>
    public sealed record VisualConfig(Color colorTxt, Color colorBtn, Color colorIcon);

    public void SetLanguage(CookingGameConstants.Language language) => SelectLanguage((int)language);

    public void SelectLanguage(int index)
    {
        if (index < 0 || index >= Locale.All.Count)
            return;
        SetDefaultLanguageCooking.Select(index);
        for (var i = 0; i < _buttons.Count; i++)
            SetButtonVisual(i, i == index);
    }

    public void SetButtonVisual(int index, bool isSelected)
    {
        var look = isSelected ? _visualSelected : _visualUnselected;
        _iconStatus[index].Color = look.colorIcon;
        _txtStatus[index].Color = look.colorTxt;
        _buttons[index].Node.Get<UiImage>()?.Color = look.colorBtn;
    }

    /// <summary>A hidden list on a canvas that covers the screen.</summary>
    public static UICookingSelectLanguage Add(Component parent)
    {
        var (popup, pieces) = CookingPopupLayout.Add(parent, "Languages", "LanguageTitle", 1260,
            (anim, panel, close) => new UICookingSelectLanguage { _animOpenClose = anim, _mainPanel = panel, _btnsClose = [close] },
            hue: Hue.Teal);
        var grid = pieces.Panel.AddGrid(Place.Fill(50, 50, 130, 60), (384, 128), (20, 18), columns: 2).FillingInReadingOrder();
        foreach (var (index, locale) in Locale.All.Index())
        {
            var card = grid.AddCard(Place.Sized(384, 128));
            popup._txtStatus.Add(card.AddLabel(locale.Name, Place.Fill(24, 84, 12, 18), TextStyles.Heading with { Size = 44, LineSpacing = 0.9f }));
            popup._iconStatus.Add(card.AddIcon(Icons.Tick, Place.Right(-50, 0, 64, 64)));
            // The tick comes after the name: at the left in a right-to-left language.
            card.FacingReading();
            var button = card.AsButton(locale.Name, () => popup.SelectLanguage(index));
            popup._buttons.Add(button);
        }
        return popup;
    }

    /// <summary>The language when it was shown; none while hidden.</summary>
    private int? _shownLocale;

    protected override void UpdateOnShow()
    {
        _shownLocale = Strings.Locale.Index;
        for (var i = 0; i < _buttons.Count; i++)
            SetButtonVisual(i, i == Strings.Locale.Index);
    }

    /// <summary>Once another language is chosen the home is built again, its rows laid out for that one's reading order and words.</summary>
    protected override void UpdateOnHide()
    {
        if (_shownLocale is { } shown && shown != Strings.Locale.Index)
            SceneTransitionManagerCooking.instance?.Transition(CookingGameConstants.HomeSceneName);
        _shownLocale = null;
    }
}
