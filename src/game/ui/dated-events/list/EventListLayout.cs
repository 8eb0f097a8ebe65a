/*
 * Builds the event list popup in code: the panel, the star counter, the scrolling list and the
 * templates for a row and a dot. Add wires these into a UIPopupEventListLevel, while Row and Dot
 * describe one copy each. A row holds both its locked and its open look from the start, and
 * UIItemListEventLevel later switches between them and fills in the texts.
 */
namespace Vantosh.GameEvents;

public static class EventListLayout
{
    // The middle of what a row has to the right of its picture.
    private const float Column = 130;

    /// <summary>Adds the popup, hidden, to a parent that covers the screen.</summary>
    public static UIPopupEventListLevel Add(Component parent)
    {
        var popup = parent.AddPopup("Event list", "DatedTitle", height: 1560, width: 980);
        var count = popup.Panel.AddTrim(Frames.DarkPill, Place.Top(0, -156, 340, 84)).WithEndsToScale();
        count.AddIcon(Icons.Star, Place.Left(30, 0, 100, 100));
        var stars = count.AddNumber("", Place.Center(20, 0), size: 46);
        count.FacingReading();
        return popup.Attach(new UIPopupEventListLevel
        {
            animOpenClose = UIAnimOpenClose.AddTo(popup),
            _txtCountLevelComplete = stars,
            _listItemContainer = popup.Panel.AddInset(Place.Fill(50, 50, 220, 64)).AddList(Place.Fill(8)).Content,
            _prefabItem = Node.Template("Pack", Row),
            _itemGeneralConfig = new()
            {
                prefabDot = Node.Template("Dot", Dot),
                spriteDotLocked = Frames.Round(Hue.Grey),
                spriteDotAvailable = Frames.Round(Hue.Cream),
                spriteDotCompleted = Icons.Star,
                spriteDotSelected = Frames.Round(Hue.Green),
            },
        });
    }

    private static UiImage Dot(Node root)
    {
        root.Rect.Place = Place.Sized(34, 34);
        var dot = root.Add(new UiImage { KeepsAspect = true, BlocksPointer = false });
        // This must stay the dot's first child, because the row finds the video mark as
        // Children[0] to show or hide it.
        dot.AddIcon(Icons.Video, Place.Center(0, 0, 38, 38));
        return dot;
    }

    private static UIItemListEventLevel Row(Node root)
    {
        root.Rect.Place = Place.Sized(830, 390);
        var card = root.Rect.AddCard(Place.Fill());
        var picture = card.AddPictureFrame(Place.Left(150, 5, 256, 340));
        // The locked and open groups cover the same card and reuse the same places for their
        // texts, bar and dots. That works because a row activates one group at a time.
        var locked = card.AddGroup("Locked", Place.Fill());
        locked.AddIcon(Icons.Lock, Place.Left(150, 5, 120, 120));
        // This is the fill itself. Its parent node is handed over as the background, so that
        // hiding the parent hides the whole bar. The number over it belongs to the locked group
        // instead, and the row has to blank it separately.
        var videos = locked.AddProgressBar(Place.Top(Column, -208, 420, 44), Hue.Violet).FillsFromReadingStart();
        var open = card.AddGroup("Open", Place.Fill());
        // A line holds 12 dots: 12 × 32 plus 11 gaps of 8 is 472 of the 500 units, and 13 would
        // need 512. Two lines take 68 of the 76 units of height, so a pack of more than 24 levels
        // outgrows this space.
        var dots = open.AddGrid(Place.Top(Column, -208, 500, 76), cellSize: (32, 32), spacing: (8, 4)).FillingInReadingOrder();
        // Play and unlock level share this place, since the row shows one or the other. The arrows
        // sit 206 to each side: less half the button, 145, and half an arrow, 47, that leaves a
        // gap of 14. The pack's unlock button is 380 wide and would reach the arrows, but it sits
        // in the locked group, which has none.
        var button = Place.Bottom(Column, 84, 290, 108);
        var row = root.Add(new UIItemListEventLevel
        {
            _txtTitle = card.AddHeading("", Place.Top(Column, -60, 500, 72)),
            _imgThumbnail = picture,
            _canvasGroupLocked = locked,
            _txtIntroNewLevels = locked.AddSmall("", Place.Top(Column, -136, 400, 76)),
            _txtBgrUnlockProgress = videos.Node.Parent!,
            _imgUnlockProgressFill = videos,
            _txtUnlockProgress = locked.AddNumber("", Place.Top(Column, -208), size: 34),
            _btnUnlockByVideo = locked.AddVideoButton("Unlock pack", "DatedUnlock", button with { Size = (380, 108) }),
            _canvasGroupUnlocked = open,
            _txtLevelProgress = open.AddSmall("", Place.Top(Column, -136, 400, 76)),
            _dotContainer = dots,
            _btnPlay = open.AddTextButton("Play level", "Play", button, icon: Icons.Play),
            _btnUnlockNextLevelByVideo = open.AddVideoButton("Unlock level", "Play", button),
            _btnPrevLevel = open.AddRoundButton("Previous level", Icons.ArrowBackward, Place.Bottom(Column - 206, 84, 94)),
            _btnNextLevel = open.AddRoundButton("Next level", Icons.ArrowOnward, Place.Bottom(Column + 206, 84, 94)),
        });
        // The picture comes first in reading order, then the words; the next level lies onward.
        foreach (var part in new Component[] { card, locked, open })
            part.FacingReading();
        return row;
    }
}
