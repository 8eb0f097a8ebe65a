namespace Quorrel.Game;

public sealed class DialogLanguage : UIFormBase
{
    /// <summary>One for each locale, in their order.</summary>
    public required List<UiImage> imageStatus;

    /// <summary>The tint of the other locales, then of the selected one.</summary>
    public required Color[] colors;

    public override void Show()
    {
        base.Show();
        Mark(Strings.Locale.Index);
    }

    public void SelectLanguage(int index)
    {
        SetLanguageDefault.Choose(index);
        Mark(index);
    }

    public void Close() => Node.Destroy();

    internal static void Build(Node root)
    {
        root.Rect.Place = Place.Fill();
        var dialog = root.Add(new DialogLanguage { imageStatus = [], colors = [Color.White, "#B5E89A"] });
        var popup = root.Rect.AddPopup("Popup", "LanguageTitle", 1220, dialog.Close, hue: Hue.Teal);
        var grid = popup.Panel.AddGrid(Place.Fill(50, 50, 130, 60), (384, 128), (20, 18), columns: 2);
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
