/*
 * Builds the tab of pack cards in code and hands each built part to the component that drives it.
 * Add puts a paged grid together from three pieces: the config that the cards share, a card
 * template that UITabSpecialLevel copies for its packs, and the popup that offers a locked pack
 * for a video. The nesting matters, since the cards' animations scale, fade and move these very
 * parts.
 */
namespace Vantosh.SpecialLevels.UI;

public static class SpecialTabLayout
{
    /// <summary>The tab starts hidden.</summary>
    /// <param name="popupLayer">Covers the screen, over the rest of the home.</param>
    public static UITabSpecialLevel Add(Component parent, Component popupLayer) => PagedGridLayout.Attach(new UITabSpecialLevel
    {
        parts = PagedGridLayout.Add(parent, "Special packs", PagedGridLayout.WideCell),
        itemGeneralConfig = Config(),
        assetLevelButton = Node.Template("Pack", BuildCard),
        uiPopupUnlockSpecialGame = AddUnlockPopup(popupLayer),
    });

    /// <summary>
    /// With progress always shown, one tap on an open card plays it and no card is ever selected.
    /// The unlit highlight is the same yellow at alpha 0, so a fade changes only its opacity. The
    /// name rises by 48, half the 96 of the Progress panel, which centres it in the space left
    /// above the panel.
    /// </summary>
    private static GeneralConfig Config() => new()
    {
        isAlwayShowProgress = true,
        prefabProgressCell = ProgressCell(),
        colorHighlight = Palette.Yellow,
        colorUnhighlight = Palette.Yellow.WithAlpha(0),
        colorProgressCellPassed = Palette.Green,
        colorProgressCellUnpassed = Palette.Sand,
        colorThumbLocked = "#9A8676",
        textLevelNameAnchoredPosYOnProgressShow = 48,
    };

    /// <summary>The picture comes first in reading order, then the name and progress, or the lock.</summary>
    private static UIItemLevelSpecial BuildCard(Node root)
    {
        root.Rect.Place = Place.Fill();
        var card = root.Rect.AddCard(Place.Fill());
        var highlight = card.AddTrim(Frames.BoxOutline, Place.Fill(-7, -7, -7, 1), Color.Clear);
        var window = card.AddRect("Window", Place.Left(98, 3, 161, 212));
        var picture = window.AddTrim(Sprite.White, Place.Fill(4));
        window.AddTrim(Frames.Named("card-frame"), Place.Fill());

        // The info and the lock share this area: one shows at a time, save while ShowAnimUnlock
        // fades one into the other.
        var side = Place.Fill(188, 20, 16, 24);
        var info = card.AddGroup("Info", side);
        // The cells and the text are its children, so they fold away with it when its height is
        // scaled to 0.
        var panel = info.AddRect("Progress", Place.BottomStrip(96));
        var badge = info.AddTrim(Frames.Oblong(Hue.Red), Place.TopLeft(-130, -14, 120, 62)).WithEndsToScale();
        badge.AddLocalized("PackNew", Place.Fill(10, 10, 2, 10), TextStyles.Number with { Size = 34, Outline = 4 });
        var locked = card.AddGroup("Lock", side);
        // A smaller lock leaves the note room for three lines of a long sentence, such as the Russian one, at nearly full size.
        locked.AddIcon(Icons.Lock, Place.Top(0, -46, 86, 86));
        var name = info.AddLabel("", Place.Center(0, 0, 240, 108), TextStyles.Heading with { Size = 38 });
        name.Node.Add(new RowName { Size = name.FontSize });
        // The card first, since placing a part lays its own parts out afresh; the info is then
        // turned by itself.
        card.FacingReading();
        info.FacingReading();

        // The group and the button belong to the root, so the whole card fades as one and takes a
        // tap anywhere.
        return root.Add(new UIItemLevelSpecial
        {
            canvasGroup = root.Add<UiGroup>(),
            button = root.Rect.AsButton("Pack"),
            thumbnail = picture,
            sectionInfo = info,
            textLevelName = name,
            notiNew = badge,
            imgHighlight = highlight,
            bottomPanel = panel,
            // A count stands clear above the cells; a record such as "Best time: 01:15", which has none, takes two close
            // lines down to the card's edge, its number the larger.
            textProgress = panel.AddLabel("", Place.Fill(bottom: 4), TextStyles.Small with { Size = 34, LineSpacing = 0.8f }),
            progressContainer = panel.AddRect("Cells", Place.BottomStrip(24, 2)),
            iconPlay = window.AddIcon(Icons.Play, Place.Center(0, 0, 110, 110)),
            sectionLock = locked,
            textLocked = locked.AddSmall("", Place.Bottom(0, 62, 252, 120)),
        });
    }

    private static UIPopupUnlockSpecialGame AddUnlockPopup(Component screen)
    {
        var popup = screen.AddPopup("Unlock pack", "", height: 1130, hue: Hue.Violet);
        // Off from the start; it comes up only when a tap on a locked card calls Open.
        popup.Root.Node.Active = false;
        var photo = popup.Panel.AddCard(Place.Top(0, -420, 460, 604));
        var picture = photo.AddTrim(Sprite.White, Place.Center(0, 4, 408, 544));
        // 10 larger each way than the picture, so it borders it by 5, and added later so that it
        // is drawn on top.
        photo.AddTrim(Frames.Named("card-frame"), Place.Center(0, 4, 418, 554));
        photo.AddIcon(Icons.Lock, Place.BottomRight(-20, 40, 150, 150));
        popup.Panel.AddBody("PackLocked", Place.Bottom(0, 310));
        return popup.Root.Node.Add(new UIPopupUnlockSpecialGame
        {
            animOpenClose = UIAnimOpenClose.AddTo(popup),
            txtName = popup.Title,
            stageIcon = picture,
            playNowBtn = popup.Panel.AddVideoButton("Play now", "PackUnlock", Place.Bottom(0, 140, 500)),
            returnButton = popup.Close,
        });
    }

    private static UiImage ProgressCell()
    {
        var cell = Node.Template("Cell");
        // The inset keeps neighbours apart once AddProgressCells has given each copy its share of
        // the width.
        cell.Rect.Place = Place.Fill(2, 2);
        // Pointer blocking is off so that a tap on a cell reaches the card's button.
        return cell.Add(new UiImage { Sprite = Frames.Box, BorderScale = 0.25f, BlocksPointer = false });
    }
}
