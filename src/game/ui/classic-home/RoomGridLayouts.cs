/*
 * Builds the grids of single levels and two-player games, with the popup that offers a locked
 * level for a video. Each Add method makes its popup first, because the tab needs it as a field,
 * and then attaches the tab to a paged grid. The cells come from LevelCard and GameCard, which
 * fill the root of a template and return the component on it. BuildSpecialLevelOffer fills a given
 * root in the same way, for the template that ClassicHomeLayout registers.
 */
namespace Quorrel.Game;

/// <summary>The room's grids of single levels and two-player games, and their offers.</summary>
public static class RoomGridLayouts
{
    /// <param name="shelf">Where the grid stands.</param>
    /// <param name="popups">Covers the screen, over the room.</param>
    public static UINormalLevelTab AddNormal(Component shelf, Component popups)
    {
        var offer = popups.AddVideoOffer("Level offer", "LevelLocked");
        // Attach also hides the popup and lets its cross close it, so only the video button is
        // left to bind.
        var popup = offer.Popup.Attach(new PopUpUnlockLevel
        {
            panel = offer.Popup.Panel,
            txtLevel = offer.Name,
            iconLevel = offer.Picture,
        });
        offer.Watch.Clicked.Bind(popup.UnlockNormalLevel);

        var parts = PagedGridLayout.Add(shelf, "Single levels", cellSize: (272, 344), columns: 3);
        var tab = PagedGridLayout.Attach(new UINormalLevelTab
        {
            parts = parts,
            raycaster = parts.Root.Add<UiGroup>(),
            lvButtonAsset = Node.Template("Level", LevelCard),
            popUpUnlockLevel = popup,
            iconLocked = RoomParts.LockedPicture,
        });
        // Placed by reading order, so that the way back to the first page stands where the pages
        // begin.
        parts.pager.Rect.AddRoundButton("First page", Icons.Backward, Place.Center(ReadingOrder.AcrossReading(-430), 0, 92), tab.OnClickHome, Hue.Cream);
        return tab;
    }

    /// <inheritdoc cref="AddNormal"/>
    public static UIPvPLevel AddTwoPlayers(Component shelf, Component popups)
    {
        var offer = popups.AddVideoOffer("Game offer", "LevelLocked");
        var popup = offer.Popup.Attach(new PopUpSelectPvPLevel
        {
            panel = offer.Popup.Panel,
            levelName = offer.Name,
            iconLevel = offer.Picture,
        });
        // Bound here, after Attach, because the handler belongs to the form that the popup now
        // carries.
        offer.Watch.Clicked.Bind(popup.OnClickWatchVideoToUnlockLevel);
        return PagedGridLayout.Attach(new UIPvPLevel
        {
            parts = PagedGridLayout.Add(shelf, "Two-player games", PagedGridLayout.WideCell),
            assetLevel = Node.Template("Game", GameCard),
            popUpSelectPvPLevel = popup,
        });
    }

    public static void BuildSpecialLevelOffer(Node root)
    {
        root.Rect.Place = Place.Fill();
        var (popup, picture, name, watch) = root.Rect.AddVideoOffer("Offer", "TitleSpecial");
        // The form goes on the root without Attach, so nothing is hidden here and the cross is
        // bound by hand, to HidePopup. The video button gets no handler here; the form receives it
        // as playNowBtn.
        var form = root.Add(
            new PopUpOpenSpecialLevel { panel = popup.Panel, txtLv = name, stageIcon = picture, playNowBtn = watch });
        popup.Close.Clicked.Bind(form.HidePopup);
    }

    private static LevelButton LevelCard(Node root)
    {
        // The whole card is the button; the play sign and the number tag are only drawn over it.
        // The picture and the number stay blank until the tab fills the cell.
        var card = root.Rect.AddCard(Place.Fill());
        var picture = card.AddPictureFrame(Place.Fill(18, 18, 14, 22));
        var play = card.AddTrim(Frames.Round(Hue.Green), Place.Center(0, 10, 120));
        play.AddIcon(Icons.Play, Place.Center(4, 4, 72, 72));
        play.Node.Add<Pulse>();
        var tag = card.AddTrim(Frames.Oblong(Hue.Orange), Place.Bottom(0, 34, 140, 72)).WithEndsToScale();
        return root.Add(new LevelButton
        {
            icon = picture,
            button = card.AsButton("Card"),
            txtLevel = tag.AddNumber("", Place.Fill(10, 10, 2, 10), size: 38),
            iconPlay = play,
            cvg = root.Add<UiGroup>(),
        });
    }

    private static LevelPvP GameCard(Node root)
    {
        // The card's parts come from the shared wide card; only the icon and the component are
        // particular to two-player games.
        var (button, picture, name) = root.AddWideCard(Icons.TwoPlayers);
        return root.Add(new LevelPvP { btnLevel = button, levelIcon = picture, levelName = name, cvg = root.Add<UiGroup>() });
    }
}
