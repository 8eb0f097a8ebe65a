using Quorrel.Home;

namespace Quorrel.Game;

public sealed class DialogLanguage : UIFormBase
{
    /// <summary>One for each locale, in their order.</summary>
    public required List<UiImage> imageStatus;

    /// <summary>The tint of the other locales, then of the selected one.</summary>
    public required Color[] colors;

    private int shownLocale;

    public override void Show()
    {
        base.Show();
        shownLocale = Strings.Locale.Index;
        Mark(shownLocale);
    }

    public void SelectLanguage(int index)
    {
        SetLanguageDefault.Choose(index);
        Mark(index);
    }

    /// <summary>
    /// Once another language is chosen the home is built again behind a curtain, on the tab it showed: its rows were
    /// laid out for the reading order and the words of the old one.
    /// </summary>
    public void Close()
    {
        Node.Destroy();
        if (Strings.Locale.Index == shownLocale)
            return;
        UIHomeQuorrel.Instance.OrNull()?.ReopenOnThisTab();
        TransitionManager.Instance().Transition(GameConsts.HomeSceneName);
    }

    internal static void Build(Node root)
    {
        root.Rect.Place = Place.Fill();
        var dialog = root.Add(new DialogLanguage { imageStatus = [], colors = [Color.White, "#B5E89A"] });
        var popup = root.Rect.AddPopup("Popup", "LanguageTitle", 1220, dialog.Close, hue: Hue.Teal);
        var grid = popup.Panel.AddGrid(Place.Fill(50, 50, 130, 60), (384, 128), (20, 18), columns: 2).FillingInReadingOrder();
        foreach (var (index, locale) in Locale.All.Index())
        {
            var card = grid.AddCard(Place.Sized(384, 128));
            card.AddLabel(locale.Name, Place.Fill(24, 24, 12, 18), TextStyles.Heading with { Size = 46, LineSpacing = 0.9f });
            card.AsButton(locale.Name, () => dialog.SelectLanguage(index));
            dialog.imageStatus.Add(card);
        }
    }

    private void Mark(int selected)
    {
        foreach (var (index, image) in imageStatus.Index())
            image.Color = colors[index == selected ? 1 : 0];
    }
}
