namespace Quorrel.Cooking;

/// <summary>
/// The recipe collections over the whole screen: the list of them above, and below, the recipes of the one that was
/// last tapped, each ticked once its dish is won.
/// </summary>
public sealed class UIPopupCookCollection : UIPopupFullSizeCooking
{
    public required UIListCollection _listTopic;
    public required UICollectionDetails _details;

    public UIListCollection List => _listTopic;
    public UICollectionDetails Details => _details;

    /// <summary>Builds the list, and clears the recipes.</summary>
    public async Task SetUpContent()
    {
        await _listTopic.SetUp();
        await _details.SetUp(null);
    }

    protected override void SetUp()
    {
        base.SetUp();
        _listTopic.onItemClicked.Add(collection =>
        {
            CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
            _details.SetUp(collection).RunWithLogException();
        });
    }

    /// <summary>A hidden popup on a layer that covers the screen.</summary>
    public static UIPopupCookCollection Add(Component parent) =>
        CookingPopupLayout.Add(parent, "Recipe collections", "CookingCollections", 1500, (anim, panel, close) =>
        {
            // Two rows and the top of a third, which shows that the list goes on.
            var list = panel.AddInset(Place.Top(0, -385, 820, 510)).AddList(Place.Fill(8), spacing: 14);
            var area = panel.AddInset(Place.Bottom(0, 440, 820, 760));
            var title = area.AddLabel("", Place.Top(0, -60, 760, 70), TextStyles.Heading);
            var description = area.AddLabel("", Place.Top(0, -125, 760, 60), TextStyles.Small);
            var hint = area.AddBody("CollectionsPick", Place.Center(0, 0, 680, 200));
            var recipes = area.AddGridList(Place.Fill(10, 10, 170, 10), new Vec2(240, 300), spacing: 18);
            var topics = list.Node.Add(new UIListCollection { _prefabItem = AddCollectionRow, _itemContainer = list.Content });
            var details = area.Node.Add(new UICollectionDetails
            {
                _prefabItem = AddRecipeCell,
                _itemContainer = recipes.Content,
                _txtTitle = title,
                _txtDescription = description,
                _emptyHint = hint.Node,
            });
            return new UIPopupCookCollection
            {
                _animOpenClose = anim,
                _mainPanel = panel,
                _btnsClose = [close],
                _listTopic = topics,
                _details = details,
            };
        }, hue: Hue.Teal).Popup;

    private static UIItemCollection AddCollectionRow(UiRect container)
    {
        // The count stands beside the name, so that the blurb below has the card's width for two lines at full size.
        var card = container.AddCard(Place.Sized(0, 190));
        var button = card.AsButton("Collection");
        var frame = card.AddImage(Frames.Inset, Place.Left(90, 0, 140, 140));
        var thumb = frame.AddImage(Frames.Inset, Place.Fill(8));
        thumb.KeepsAspect = true;
        var name = card.AddLabel("", Place.Fill(left: 180, right: 210, top: 14, bottom: 106), TextStyles.Heading with { Align = Align.Left, Size = 48 });
        var description = card.AddLabel("", Place.Fill(left: 180, right: 24, top: 88, bottom: 10), TextStyles.Small with { Align = Align.Left, Size = 34, LineSpacing = 0.9f });
        var progress = card.AddPill(Icons.Tick, "", Place.TopRight(-100, -50, 180, 70));
        card.FacingReading();
        return card.Node.Add(new UIItemCollection
        {
            _txtName = name,
            _txtDescription = description,
            _txtProgress = progress,
            _imgThumb = thumb,
            _button = button,
        });
    }

    private static UIItemRecipeInCollection AddRecipeCell(UiRect container)
    {
        var card = container.AddCard(Place.Sized(240, 300));
        var frame = card.AddImage(Frames.Inset, Place.Top(0, -100, 210, 170));
        var thumb = frame.AddImage(Frames.Inset, Place.Fill(8));
        thumb.KeepsAspect = true;
        var title = card.AddLabel("", Place.Bottom(0, 55, 220, 90), TextStyles.Small);
        var cooked = card.AddIcon(Icons.TickGreen, Place.TopRight(-26, -26, 70, 70));
        return card.Node.Add(new UIItemRecipeInCollection { _imgThumb = thumb, _txtTitle = title, _imgCooked = cooked.Node });
    }
}
