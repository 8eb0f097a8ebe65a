/*
 * Lays out the popup of the day's orders and wires its pieces into a UIListDailyFoodOrder, which
 * runs it from then on. Add builds the panel, the dim overlay, a highlight layer and the talk,
 * then completes the list with what is known only once the popup exists: the height of its title
 * and the factory for its entries. The list calls that factory with an index, and AddEntry builds
 * one order with a section for each of its states. Places are measured to a piece's centre, with
 * up as positive, and the constants depend on each other through the sums in Add.
 */
namespace Quorrel.Cooking;

/// <summary>Builds the list of the day's orders: the entries in a panel, and the talk that rises from the foot of the screen.</summary>
public static class DailyOrderListLayout
{
    // Its foot ends a side's margin below the last order, so that the whole list stands at full size above a talk.
    private const float PanelHeight = 1010, EntryCenter = 230, EntryStep = 300, EntryHeight = 280;
    /// <summary>
    /// As large as the panel, so that one entry place means the same spot in the panel and in the
    /// highlight layer.
    /// </summary>
    private static readonly Place PanelPlace = Place.Center(0, 0, 980, PanelHeight);

    // The talk's bar waits below the foot of the screen and rises by TalkRise, to stand on it. Its speech box, the
    // highest of its pieces, stands beside the customer, so that the whole list has room above it.
    private const float TalkBarBelow = 600, TalkBarHeight = 1180, TalkRise = 1190, SpeechBottom = 310, SpeechHeight = 356;

    // While a talk stands, the list keeps this far from the home's top counters, which read on under the dim, and from
    // the speech box.
    private const float ListAirOnTalk = 16, ListGapAboveTalk = 16;

    /// <summary>
    /// Orders 0, 1 and 2 have their centres 230, 530 and 830 below the panel's top, with 20 between
    /// neighbours. The third ends at 970 of the panel's 1010; a fourth would have its centre at
    /// 1130, outside it, so more orders need a taller panel.
    /// </summary>
    private static Place EntryPlace(int index) => Place.Top(0, -EntryCenter - EntryStep * index, 920, EntryHeight);

    /// <summary>A hidden list on <paramref name="parent"/>, which should cover the screen.</summary>
    public static UIListDailyFoodOrder Add(Component parent)
    {
        // Set inside the callback, which has run by the time the popup is returned, and read later
        // by the entry factory.
        UiRect? entries = null;
        var (list, pieces) = CookingPopupLayout.Add(parent, "Daily orders", "CookingDailyOrders", PanelHeight, (anim, panel, close) =>
        {
            entries = panel.AddRect("Orders", Place.Fill());
            var root = panel.Node.Parent!.Rect;
            // The overlay, the highlight layer and the talk are added to the panel's parent in
            // this order, so that the dim covers the panel while a lifted order and the talk stand
            // over the dim.
            var overlay = root.AddBox(Palette.Dim, Place.Fill());
            // Clear and open to the pointer at first, so that the orders beneath can be tapped
            // while no talk stands.
            overlay.Alpha = 0;
            overlay.BlocksPointer = false;
            var blank = overlay.AsButton("Close the talk");
            var highlight = root.AddRect("Highlighted order", PanelPlace);
            var bar = AddTalk(root);
            var cheats = panel.AddRect("Cheats", Place.Bottom(0, -60, 600, 90));
            // The config's heights on a talk are measured from the screen's centre. The risen
            // speech box ends 310 + 356 = 666 above the screen's foot, and the gap of 16 puts the
            // list's bottom at 682; on a screen 1920 high that is 682 - 960 = -278. The customer
            // hides 700 below their place, and the dish 700 to the side. The entry factory stays
            // null here because it needs the finished list.
            return new UIListDailyFoodOrder
            {
                _animOpenClose = anim,
                _mainPanel = panel,
                _btnsClose = [close],
                _prefabItem = null!,
                _panelHighlight = highlight,
                _imgOverlayDialog = overlay,
                _btnBlank = blank,
                _dialogGroup = bar.Box,
                _txtCharacterName = bar.Name,
                _txtTalk = bar.Line,
                _imgTapToContinueTalk = bar.TapMark,
                _zoneTapToContinueTalkForwardMouseEvent = bar.TapZone,
                _bottomBar = bar.Bar,
                _characterContainer = bar.Character,
                _favorBarGroup = bar.Favour,
                _sliderFavorBar = bar.FavourSlider,
                _recipeThumbGroup = bar.Thumb,
                _imgRecipeThumb = bar.ThumbImage,
                _btnPlay = bar.Play,
                _btnLater = bar.Later,
                _btnLock = bar.Lock,
                _txtBtnLock = bar.LockText,
                _cheatPanel = cheats.Node,
                _btnCheatRefreshOrder = cheats.AddTextButton("Refresh the orders", "", Place.Center(0, 0, 360, 84), hue: Hue.Grey),
                _config = new()
                {
                    bottomBarRise = TalkRise,
                    listBottomAbovePanelCentre = -PanelHeight / 2,
                    listTopOnShowDialog = Screen.Height / 2 - CookHomeThemes.TopBarCountersBottom - ListAirOnTalk,
                    listBottomOnShowDialog =
                        TalkRise - TalkBarBelow - TalkBarHeight / 2 + SpeechBottom + SpeechHeight - Screen.Height / 2 + ListGapAboveTalk,
                    characterContainerAnchoredPosOnShow = bar.Character.AnchoredPosition,
                    characterContainerAnchoredPosOnHide = bar.Character.AnchoredPosition + new Vec2(0, -700),
                    recipeThumbContainerAnchoredPosOnShow = bar.Thumb.AnchoredPosition,
                    recipeThumbContainerAnchoredPosOnHide = bar.Thumb.AnchoredPosition + new Vec2(ReadingOrder.AcrossReading(700), 0),
                },
            };
        }, width: 980, hue: Hue.Green);
        ((SkinButton)list._btnCheatRefreshOrder!).Caption.Text = "Refresh";
        // The title's ribbon stands over the panel's top edge; its top is the list's.
        var ribbon = pieces.Title.Node.Parent!.Rect;
        // Half the panel, plus the ribbon's offset from the panel's top edge, plus half the
        // ribbon. A ribbon 120 high with its centre 10 below the edge gives 505 - 10 + 60 = 555.
        list._config = list._config with { listTopAbovePanelCentre = PanelHeight / 2 + ribbon.Height / 2 + ribbon.AnchoredY };
        // Each call adds new nodes, so asking twice for one index would lay two entries over each
        // other.
        list._prefabItem = index => AddEntry(entries!, list._panelHighlight, index);
        return list;
    }

    /// <summary>
    /// The order's content hangs in a holder in the panel, and an empty twin of that holder waits
    /// in the highlight layer. Both have the same place, so the content can move from one to the
    /// other without a jump on the screen.
    /// </summary>
    private static UIItemListFoodOrder AddEntry(UiRect entries, UiRect highlight, int index)
    {
        var place = EntryPlace(index);
        var holder = entries.AddRect($"Order {index + 1}", place);
        var lifted = highlight.AddRect($"Order {index + 1} lifted", place);
        var content = holder.AddRect("Content", Place.Fill());
        // Reaches 16 beyond the card on each side and is added before it, so that only a rim
        // shows.
        var glow = content.AddImage(Frames.Round(Hue.Yellow), Place.Fill(-16, -16, -16, -16));
        var card = content.AddCard(Place.Fill());
        var button = card.AsButton($"Order {index + 1}");
        var avatar = card.AddRect("Customer", Place.BottomLeft(125, 140, 210, 260));

        // Of the entry's 920, the customer takes up to 230 from the left, and the rewards or the
        // lock up to 245 from the right. The words keep the 400 between them.
        var details = card.AddGroup("Details", Place.Fill(248, 272, 34, 34));
        var brief = details.AddLabel("", Place.Fill(), TextStyles.Body with { Align = Align.Left });

        var rewards = card.AddGroup("Rewards", Place.Right(-130, 0, 220, 240));
        var column = rewards.AddColumn(Place.Fill(), spacing: 14, align: Align.Center);

        // Shares its centre with the rewards, so the two sections are meant to take turns.
        var locked = card.AddGroup("Locked", Place.Right(-130, 0, 230, 240));
        locked.AddImage(Frames.DarkPill, Place.Fill(0, 0, 20, 20));
        locked.AddIcon(Icons.Lock, Place.Top(0, -65, 90, 90));
        var required = locked.AddLabel("", Place.Bottom(0, 70, 210, 100), TextStyles.Small with { Color = Color.White });

        // Lies over the order's words, in nearly the same space, so it takes turns with them too.
        var deliver = card.AddGroup("Cooked", Place.Fill(250, 250, 30, 30));
        var ready = deliver.AddTrim(Frames.Pill, Place.Fill()).WithEndsToScale();
        ready.AddIcon(Icons.Gift, Place.Left(75, 0, 110, 110));
        ready.AddLabel("", Place.Fill(135, 20, 10, 10), TextStyles.Heading with { Size = 40 }).Bind("CookingOrderReady");
        ready.Node.Add(new LoopAnimUIFloating());

        // Done, the order's words give way to the customer's thanks.
        var done = card.AddGroup("Done", Place.Fill(250, 40, 40, 40));
        done.AddIcon(Icons.TickGreen, Place.Left(70, 0, 130, 130));
        done.AddLabel("", Place.Fill(160, 10, 0, 0), TextStyles.Heading with { Size = 48, Align = Align.Left }).Bind("CookingOrderDone");
        // Added last, to darken the whole card, yet it lets the pointer through to the card's
        // button.
        var dim = content.AddBox(Palette.Dim, Place.Fill());
        dim.BlocksPointer = false;
        // The customer comes first in reading order, then the words, then the rewards.
        foreach (var row in new Component[] { card, details, ready, done })
            row.FacingReading();
        // Sits on the holder and not on the content, so it stays in the panel when the content is
        // lifted.
        return holder.Node.Add(new UIItemListFoodOrder
        {
            _contentBaseParent = holder,
            _contentHighlightParent = lifted,
            _contentGroup = content,
            _imgGlow = glow,
            _imgDimOverlay = dim,
            _btn = button,
            _characterAvatarContainer = avatar,
            _sectionDetails = details,
            _sectionReward = rewards,
            _sectionLocked = locked,
            _sectionDeliver = deliver,
            _sectionDone = done,
            _txtOrderBrief = brief,
            _txtRqLv = required,
            _itemRewardContainer = column.Node.Rect,
        });
    }

    /// <summary>
    /// The talk: a speech box over the customer, the dish's picture and its two buttons. The customer stands where the
    /// language reads from, and the dish across from them.
    /// </summary>
    private static TalkPieces AddTalk(Component root)
    {
        // Before the rise the bar's centre is 600 below the screen's foot and its top 10 below,
        // just out of sight. Raised by 1190, the centre is at 590, half the bar's height, so the
        // bar stands exactly on the foot. Changing its height means changing the other two
        // numbers.
        var bar = root.AddRect("Talk", Place.Bottom(0, -TalkBarBelow, 1080, TalkBarHeight));
        var box = bar.AddRect("Speech", Place.BottomRight(-345, SpeechBottom + SpeechHeight / 2, 650, SpeechHeight));
        // The words are siblings of the bubble and not its children, so mirroring the bubble
        // leaves them readable.
        var bubble = box.AddTrim(Frames.SpeechFromSide, Place.Fill()).WithEndsToScale();
        // Its tail points across at the customer.
        if (Strings.Locale.IsRightToLeft)
            bubble.Node.LocalScale = (-1, 1, 1);
        var name = box.AddLabel("", Place.TopLeft(312, -56, 480, 64), TextStyles.Heading with { Align = Align.Left, Color = Palette.Orange });
        var talk = box.AddLabel("", Place.Fill(72, 48, 92, 70), TextStyles.Body with { Align = Align.Left });
        var mark = box.AddIcon(Icons.ArrowDown, Place.BottomRight(-56, 38, 50, 50));
        mark.Node.Add(new LoopAnimUIFloating());
        // Covers the whole box, over the words; its clear image gives the pointer something to hit
        // without showing.
        var zone = box.AddRect("Go on", Place.Fill());
        zone.Node.Add<UiImage>().Color = Color.Clear;
        var tap = zone.Node.Add<ForwardUIPointerEvent>();
        box.FacingReading();

        var character = bar.AddRect("Customer", Place.BottomLeft(220, 385, 360, 590));
        var favour = bar.AddGroup("Favour", Place.BottomLeft(220, 42, 400, 72));
        favour.AddTrim(Frames.Pill, Place.Fill()).WithEndsToScale();
        var hearts = favour.AddRow(Place.Fill(30, 30, 6, 6), spacing: 8).FillingInReadingOrder();
        // Each full heart lies on an empty one, and the slider gets the full ones in reading
        // order. The array matters: adding hearts is a side effect of the lazy query, which would
        // add five more each time it was walked.
        var fills = Enumerable.Range(0, 5).Select(_ =>
        {
            var back = hearts.AddIcon(Icons.HeartEmpty, Place.Sized(60, 60));
            return back.AddImage(Icons.Heart, Place.Fill());
        }).ToArray();
        var slider = favour.Node.Add<UISliderMultipeImage>();
        slider.UpdateImgSequence(fills);

        // Stands from 24 to 290 in height, under the speech box that begins at 310, and ends at
        // 630 across, short of the buttons that begin at 695.
        var thumb = bar.AddRect("Dish", Place.BottomLeft(530, 157, 200, 266));
        var frame = thumb.AddInset(Place.Fill());
        var picture = frame.AddImage(Sprite.White, Place.Fill(16, 16, 16, 16));
        // The frame leaves 168 by 234, so a picture of another shape would be stretched without
        // this.
        picture.KeepsAspect = true;
        var play = bar.AddTextButton("Play", "CookingPlay", Place.BottomRight(-210, 224, 350, 140), icon: Icons.Play);
        var later = bar.AddTextButton("Later", "CookingOrderLater", Place.BottomRight(-210, 80, 320, 116), hue: Hue.Blue);
        // The same place as the Play button and added after it, so that a shown lock covers Play
        // and takes its taps.
        var cover = bar.AddRect("Locked", Place.BottomRight(-210, 224, 350, 140));
        cover.AddImage(Frames.DarkPill, Place.Fill());
        cover.AddIcon(Icons.Lock, Place.Left(70, 0, 90, 90));
        var coverText = cover.AddLabel("", Place.Fill(110, 20, 10, 10), TextStyles.Small with { Color = Color.White });
        var lockButton = cover.AsButton("Locked order");
        cover.FacingReading();
        bar.FacingReading();
        return new TalkPieces(bar, box, name, talk, mark, tap, character, favour, slider, thumb, picture, play, later, lockButton, coverText);
    }

    /// <summary>
    /// Carries the talk's pieces from AddTalk to Add, which hands them to the list.
    /// </summary>
    private sealed record TalkPieces(
        UiRect Bar, UiRect Box, Label Name, Label Line, UiImage TapMark, ForwardUIPointerEvent TapZone, UiRect Character, UiGroup Favour,
        UISliderMultipeImage FavourSlider, UiRect Thumb, UiImage ThumbImage, Button Play, Button Later, Button Lock, Label LockText);
}
