/*
 * Builds the in-level interface in code: a lower canvas for the buttons and clock, a higher one
 * for the popups and the currency bar. Build is the entry; each internal Add method makes one
 * control or popup under the rect it is given, sets its component's references and returns it, and
 * Build gathers the results in a single UIInLevelCooking. The methods keep no state, so what a
 * button or popup shows later is up to the component that received the labels and nodes. Texts and
 * prices left empty or zero here are only starting values.
 */
namespace Quorrel.Cooking;

/// <summary>The screen that the cooking host lays over a dish: the pause button and clock, and the popups they open.</summary>
public static class LvOverlayCookingScene
{
    public const int ButtonsOrder = 80, PopupsOrder = 100;

    /// <summary>
    /// The height shared by the top row, measured from the top edge. Its buttons, 140 wide, stand
    /// 106 and 266 in from either side, 160 apart, which leaves 20 between neighbours.
    /// </summary>
    internal const float RowY = -106;

    /// <summary>The variants of the win and lose titles in the string table.</summary>
    private const int NumComments = 3;

    public static void Build()
    {
        var canvas = UiCanvas.Overlay("Cooking HUD", ButtonsOrder);
        var buttonGroup = canvas.AddGroup("Buttons", Place.Fill());
        var buttons = buttonGroup.Rect;
        var pause = buttons.AddIconButton("Pause", Icons.Pause, Place.TopLeft(106, RowY, 140)).PressedByBack();
        var pauseButton = pause.Node.Add(new UIButtonHUD { mainFrameTransform = pause.Node, button = pause });

        var popupCanvas = UiCanvas.Overlay("Cooking popups", PopupsOrder);
        var popups = popupCanvas.AddRect("Popups", Place.Fill());
        // The bar sits on the popup canvas, so that it can be seen while a popup is open; the
        // button group is passed as what it covers.
        var currencyBar = popupCanvas.AddCurrencyBar(covered: buttonGroup);
        var (skipButton, skipBadge) = AddSkipButton(buttons);
        // Initializer members are evaluated in the order written, so this is also the order in
        // which the controls made here are created under their parents. The level details are an
        // exception: they are given as a function and built only when it is called. The button
        // that hides the screen is added to the canvas and not to the buttons rect, which is the
        // node it toggles, or it would vanish along with the rest.
        canvas.Node.Add(new UIInLevelCooking
        {
            buttonPause = pauseButton,
            buttonHint = AddHintButton(buttons),
            buttonRecipe = AddRecipeButton(buttons),
            buttonSkip = skipButton,
            imageNotifyAdsSkip = skipBadge,
            timeCounter = AddClock(buttons),
            notiBonusTime = AddBonusNotice(buttons),
            _currencyBar = currencyBar,
            _vfxCompleteHintStep = buttons.Node.Add(ParticlePresets.Sparkle()),
            _popUpSettingInGame = AddPauseMenu(popups),
            _popupConfirmQuit = AddQuitConfirmation(popups),
            _popUpSaveMe = UISaveMeCooking.Add(popups),
            _popupHint = AddHint(popups),
            _popupRecipe = UIHintTextRecipe.Add(popups),
            _popupConfirmUseSkip = AddSkipConfirmation(popups),
            buttonFocusTime = AddFocusTimeButton(buttons),
            _popUpConfirmUseFocusTime = AddFocusTimeConfirmation(popups),
            _popUpRate = UIRateGameCooking.Add(popups),
            _popupMoreLive = UIPopupMoreLive.Add(popups),
            _createPopupDetails = () => UILevelDetailsCooking.Add(popups),
            _popupWin = AddWinScreen(popups),
            _popupLose = AddLoseScreen(popups),
            _buttonToggleUI = canvas.AddRoundButton("Hide the screen", Icons.Camera, Place.BottomLeft(70, 70, 90), hue: Hue.Grey),
            _toggleUIElements = [buttons.Node],
        });
    }

    internal static UIButtonBooster AddHintButton(UiRect buttons)
    {
        var hint = buttons.AddIconButton("Hint", Icons.Hint, Place.TopRight(-266, RowY, 140), hue: Hue.Yellow);
        var price = hint.AddPill(Icons.Coin, "", Place.Bottom(0, -20, 150, 56));
        var count = hint.AddCountBadge("");
        // No plus section is given, so with no hint held and no price set Refresh hides the
        // button. The price section is the label's parent, the whole pill, so that coin and
        // background go with the text. The colour for an affordable price is the label's own, in
        // place of the white default.
        return hint.Node.Add(new UIButtonBooster
        {
            mainFrameTransform = hint.Node,
            button = hint,
            _itemSO = CookingSODatabase.Instance.GetCurrencySOById(CookCurrencies.HintImg)!,
            _sectionPrice = price.Node.Parent!,
            _txtPrice = price,
            _sectionCountItem = count.Node,
            _txtCountItem = count,
            _colorPriceEnough = price.Color,
        });
    }

    internal static UIButtonHUD AddRecipeButton(UiRect buttons)
    {
        var recipe = buttons.AddIconButton("Recipe", Icons.ChefHat, Place.TopLeft(266, RowY, 140), hue: Hue.Orange);
        return recipe.Node.Add(new UIButtonHUD { mainFrameTransform = recipe.Node, button = recipe });
    }

    /// <summary>
    /// The badge is returned beside the button because UIButtonHUD has no field for it. Build hands
    /// it to the HUD, which can then show it apart from the button.
    /// </summary>
    internal static (UIButtonHUD Button, Node Badge) AddSkipButton(UiRect buttons)
    {
        // Under the pause button: the same 106 from the left, and 170 below the row, at -276.
        var skip = buttons.AddIconButton("Skip", Icons.Skip, Place.TopLeft(106, RowY - 170, 140), hue: Hue.Violet);
        var badge = skip.AddIcon(Icons.Video, Place.TopRight(-6, -6, 64, 64));
        return (skip.Node.Add(new UIButtonHUD { mainFrameTransform = skip.Node, button = skip }), badge.Node);
    }

    internal static UIPopupConfirmUseSkip AddSkipConfirmation(UiRect popups)
    {
        // The layout calls this function with the open and close animation, the panel and the
        // close button, and hands back the popup built from them together with its other pieces.
        // Only the win and lose screens use those, for the title.
        var (confirm, _) = CookingPopupLayout.Add(popups, "Skip", "CookingSkipTitle", 820, (anim, panel, close) =>
        {
            panel.AddIcon(Icons.Skip, Place.Top(0, -230, 170, 170));
            panel.AddBody("CookingSkipBody", Place.Top(0, -420, 760, 130));
            // The two ways to pay stand side by side: each is 360 wide, centred 205 from the
            // middle, so it runs from 25 to 385 and leaves 50 between them. The gold caption is
            // also handed over as _txtGoldRequired, for the price to replace the starting 0.
            var video = panel.AddVideoButton("Watch", "CookingSaveMeVideo", Place.Bottom(-205, 130, 360, 140));
            var gold = panel.AddPriceButton("Pay gold", 0, Place.Bottom(205, 130, 360, 140), currency: Icons.Coin);
            var database = CookingSODatabase.Instance;
            return new UIPopupConfirmUseSkip
            {
                _animOpenClose = anim,
                _mainPanel = panel,
                _btnsClose = [close],
                _goldSO = database.GoldSO,
                _btnUnlockByAds = video,
                _btnUnlockByGold = gold,
                _txtGoldRequired = gold.Caption,
            };
        }, hue: Hue.Violet);
        return confirm;
    }

    internal static UITimeCounterCooking AddClock(UiRect buttons)
    {
        var clock = buttons.AddRect("Clock", Place.Top(0, RowY, 300, 110));
        var pill = clock.AddPill(Icons.Clock, "", Place.Center(0, 0, 300, 100));
        // The frame and the punched node are different, the clock's rect and the label inside the
        // pill, so the punch does not write the scale of the node that pops in and out.
        return clock.Node.Add(new UITimeCounterCooking
        {
            mainFrameTransform = clock.Node,
            button = clock.AsButton("Clock"),
            _txtTimeCounter = pill,
            _punchScaleTransform = pill.Node,
            _sfxPunchScale = Sounds.Tick,
        });
    }

    internal static UIButtonBoosterFocusTime AddFocusTimeButton(UiRect buttons)
    {
        var button = buttons.AddIconButton("Focus time", Icons.MoreTime, Place.TopRight(-106, RowY, 140), hue: Hue.Blue);
        var price = button.AddPill(Icons.Coin, "", Place.Bottom(0, -20, 150, 56));
        var count = button.AddCountBadge("");
        // A dark tag, as the games room's clock wears, so that the seconds read as part of the button and not loose text.
        var tag = button.AddTrim(Frames.DarkPill, Place.Bottom(0, -80, 120, 48)).WithEndsToScale();
        var seconds = tag.AddLabel("", Place.Fill(12, 12, 2, 2), TextStyles.Number with { Size = 30, Outline = 0 });
        // The first height in _timeTagY is the one the tag was placed at above, -80, clear below
        // the price pill at -20; the second, -24, lies where the pill is. Moving the tag or the
        // pill means changing these as well.
        return button.Node.Add(new UIButtonBoosterFocusTime
        {
            mainFrameTransform = button.Node,
            button = button,
            _itemSO = CookingSODatabase.Instance.GetCurrencySOById(CookCurrencies.FocusTime)!,
            _sectionPrice = price.Node.Parent!,
            _txtPrice = price,
            _sectionCountItem = count.Node,
            _txtCountItem = count,
            _colorPriceEnough = price.Color,
            _txtTime = seconds,
            _timeTag = tag.Rect,
            _timeTagY = (-80, -24),
            _fxObj = button.Node.Add(ParticlePresets.Sparkle()),
        });
    }

    internal static UIPopupConfirmUseFocusTime AddFocusTimeConfirmation(UiRect popups)
    {
        var (confirm, _) = CookingPopupLayout.Add(popups, "Focus time", "CookingFocusTitle", 740, (anim, panel, close) =>
        {
            panel.AddIcon(Icons.MoreTime, Place.Top(-150, -260, 170, 170));
            var seconds = panel.AddNumber("", Place.Top(110, -260, 300, 140), 110);
            var video = panel.AddVideoButton("Watch", "CookingSaveMeVideo", Place.Bottom(-205, 140, 360, 140));
            var gold = panel.AddPriceButton("Pay gold", 0, Place.Bottom(205, 140, 360, 140), currency: Icons.Coin);
            // The item button takes the very place of the gold button, so the popup has to keep
            // one of the two hidden. The count badge is a child of the item button and goes with
            // it.
            var item = panel.AddTextButton("Use", "CookingFocusUse", Place.Bottom(205, 140, 360, 140), hue: Hue.Blue, icon: Icons.Clock);
            var count = item.AddCountBadge("");
            // The caption's colour is read here, before the popup can recolour it, so it stays the
            // colour to return to once the player has enough gold.
            return new UIPopupConfirmUseFocusTime
            {
                _animOpenClose = anim,
                _mainPanel = panel,
                _btnsClose = [close],
                _boosterItemSO = CookingSODatabase.Instance.GetCurrencySOById(CookCurrencies.FocusTime)!,
                _btnUnlockByAds = video,
                _btnUnlockByGold = gold,
                _btnUnlockByItem = item,
                _txtGoldRequired = gold.Caption,
                colorTxtGoldEnough = gold.Caption.Color,
                colorTxtGoldNotEnough = Palette.Red,
                _sectionCountItemRemained = count.Node,
                _txtCountItemRemained = count,
                _timeAmount = seconds,
            };
        }, hue: Hue.Blue);
        return confirm;
    }

    internal static UINotiBonusTime AddBonusNotice(UiRect buttons)
    {
        var group = buttons.AddGroup("Bonus time", Place.Top(0, -260, 420, 140));
        var text = group.AddNumber("", Place.Center(0, 0, 420, 140), 96);
        text.Color = Palette.Green;
        return group.Node.Add(new UINotiBonusTime { textTime = text, canvasGroup = group, rectTransform = group.Rect });
    }

    internal static UIPauseMenuCooking AddPauseMenu(UiRect popups)
    {
        var (menu, _) = CookingPopupLayout.Add(popups, "Pause", "CookingPaused", 1160, (anim, panel, close) =>
        {
            // The order of these rows is relied on below, where toggles[0], [1] and [2] are wired
            // to music, sound and vibration. A new row belongs at the end, and needs the frame
            // rates moved down.
            var rows = new[] { ("Music", "Music", Icons.Music), ("Sound", "Sound", Icons.Sound), ("Vibration", "Vibration", Icons.Vibration) };
            // Select runs only when enumerated. ToArray runs it here, once, so each row is made a
            // single time and ahead of the controls below.
            var toggles = rows.Select((row, i) =>
            {
                // Rows 136 high every 160, at -190, -350 and -510, leave 24 between them. The
                // frame-rate row at -670 is the fourth step.
                var inset = panel.AddInset(Place.Top(0, -190 - i * 160, 780, 136));
                var icon = inset.AddIcon(row.Item3, Place.Left(80, 0, 90, 90));
                var text = inset.AddHeading(row.Item2, Place.Fill(left: 150, right: 240), Align.Left);
                var toggle = inset.AddSwitch(row.Item1, Place.Right(-120));
                inset.FacingReading();
                return (Switch: toggle, Text: text, Icon: icon);
            }).ToArray();
            var fps = panel.AddInset(Place.Top(0, -670, 780, 136));
            // One line, smaller when the language needs more room.
            fps.AddLabel("", Place.Fill(left: 40, right: 360), TextStyles.Heading with { Wrap = false, Align = Align.Left }).Bind("CookingFrameRate");
            var group = fps.Node.Add<ToggleGroup>();
            var rates = new[] { 30, 60, 120 }.Select((rate, i) =>
            {
                // Counted from the right edge: 30, 60 and 120 stand at -290, -180 and -70, each
                // 100 wide with 10 between. The first begins 340 from the edge, inside the 360
                // that the row's label leaves free. The order again decides which toggle is wired
                // to which rate.
                var toggle = group.AddToggle(Frames.Named("tab"), Frames.Named("tab-on"), Place.Right(-290 + i * 110, 0, 100, 90)).WithTap($"{rate} frames");
                toggle.Group = group;
                toggle.AddLabel($"{rate}", Place.Fill(8, 8, 10, 6), TextStyles.Heading with { Size = 40 });
                return toggle;
            }).ToArray();
            fps.FacingReading();
            var skip = panel.AddTextButton("Skip", "Skip", Place.Bottom(0, 300, 440, 130), hue: Hue.Violet, icon: Icons.Skip);
            var badge = skip.AddIcon(Icons.Video, Place.TopRight(-4, -4, 64, 64));
            var cheats = panel.AddRect("Cheats", Place.Bottom(0, 440, 780, 90));
            return new UIPauseMenuCooking
            {
                _animOpenClose = anim,
                _mainPanel = panel,
                _btnsClose = [close],
                btnMusic = toggles[0].Switch,
                btnSfx = toggles[1].Switch,
                btnVibrate = toggles[2].Switch,
                txtMusic = toggles[0].Text,
                txtSfx = toggles[1].Text,
                txtVibrate = toggles[2].Text,
                iconMusic = toggles[0].Icon,
                iconSfx = toggles[1].Icon,
                iconVibrate = toggles[2].Icon,
                _visualConfig = new() { txtColorOn = Palette.Ink, txtColorOff = Palette.SoftInk.WithAlpha(0.6f), iconColorOff = new(1, 1, 1, 0.45f) },
                toggleFps30 = rates[0],
                toggleFps60 = rates[1],
                toggleFps120 = rates[2],
                homeButton = panel.AddTextButton("Home", "CookingLeave", Place.Bottom(ReadingOrder.AcrossReading(-205), 130, 360, 140), hue: Hue.Red, icon: Icons.Home),
                skipButton = skip,
                imgNotiAdsSkip = badge.Node,
                replayButton = panel.AddTextButton("Replay", "CookingReplay", Place.Bottom(ReadingOrder.AcrossReading(205), 130, 360, 140), icon: Icons.Retry),
                _cheatPanel = cheats.Node,
                _btnCheat0s = cheats.AddTextButton("Cheat 0s", "", Place.Center(-260, 0, 240, 84), hue: Hue.Grey),
                _btnCheat10s = cheats.AddTextButton("Cheat 10s", "", Place.Center(0, 0, 240, 84), hue: Hue.Grey),
                _btnCheatWin = cheats.AddTextButton("Cheat win", "", Place.Center(260, 0, 240, 84), hue: Hue.Grey),
            };
        }, hue: Hue.Teal);
        // The captions are written once the menu exists, through its fields. Caption belongs to
        // SkinButton, hence the cast, which throws if a field ever holds another kind of button.
        foreach (var (button, text) in new[] { (menu._btnCheat0s!, "0s"), (menu._btnCheat10s!, "10s"), (menu._btnCheatWin!, "Win") })
            ((SkinButton)button).Caption.Text = text;
        return menu;
    }

    internal static UIConfirmActionCooking AddQuitConfirmation(UiRect popups)
    {
        var (confirm, _) = CookingPopupLayout.Add(popups, "Give up", "CookingQuitTitle", 720, (anim, panel, close) =>
        {
            panel.AddBody("CookingQuitBody", Place.Top(0, -250, 760, 200));
            var no = panel.AddTextButton("Keep cooking", "CookingQuitNo", Place.Bottom(205, 130, 360, 140));
            // A question with two answers: a cross that closed it without one would leave the level held.
            close.Node.Active = false;
            var yes = panel.AddTextButton("Give up", "CookingQuitYes", Place.Bottom(-205, 130, 360, 140), hue: Hue.Red);
            // Two answers to one question: the short one does not stand larger.
            SkinButton.CaptionsShareSize(panel.Node, yes, no);
            // Cancel is the answer that stays in the level: btnsCancel holds the button to keep
            // cooking, and btnConfirm gives up. _btnsClose is left unset, as the cross is switched
            // off above.
            return new UIConfirmActionCooking
            {
                _animOpenClose = anim,
                _mainPanel = panel,
                btnConfirm = yes,
                btnsCancel = [no],
            };
        });
        return confirm;
    }

    internal static UIHintCooking AddHint(UiRect popups)
    {
        var (hint, _) = CookingPopupLayout.Add(popups, "Hint pictures", "CookingHintTitle", 1340, (anim, panel, close) =>
        {
            // The frame is 660 wide, so its sides lie 330 from the middle. The arrows, 110 wide
            // and centred at 385, start just there, and share its height of -620; resizing the
            // frame means moving them.
            var frame = panel.AddInset(Place.Top(0, -620, 660, 880));
            var picture = frame.AddImage(Sprite.White, Place.Fill(14, 14, 14, 14));
            picture.KeepsAspect = true;
            picture.BlocksPointer = true;
            // It has the same insets as the picture and is added after it, so that it covers the
            // picture's area exactly. The dim layer, the lock and the unlock buttons are all
            // inside, so hiding _panelLocked removes them together.
            var locked = frame.AddGroup("Locked", Place.Fill(14, 14, 14, 14));
            locked.AddBox(Palette.Dim, Place.Fill());
            locked.AddIcon(Icons.Lock, Place.Top(0, -230, 220, 220));
            locked.AddLabel("", Place.Top(0, -420, 580, 130), TextStyles.Heading with { Color = Color.White, Size = 50 }).Bind("CookingHintLocked");
            var (video, gold, item, count) = CookingPopupLayout.AddUnlockButtons(locked, "the hint", Place.Bottom(0, 250, 440, 140), Place.Bottom(0, 80, 440, 140));
            var database = CookingSODatabase.Instance;
            // The content of this view is handed over to hold the page marks. At 52 they fit the
            // strip's height of 96, and a row longer than 760 can scroll sideways.
            var pagination = panel.AddScrollView(Place.Bottom(0, 116, 760, 96), horizontal: true);
            return new UIHintCooking
            {
                _animOpenClose = anim,
                _mainPanel = panel,
                _btnsClose = [close],
                _imgHint = picture,
                _panelLocked = locked,
                _hintItemSO = database.GetCurrencySOById(CookCurrencies.HintImg)!,
                _goldSO = database.GoldSO,
                _btnUnlockByAds = video,
                _btnUnlockByGold = gold,
                _btnUnlockByItem = item,
                _txtGoldRequired = gold.Caption,
                _sectionCountItemRemained = count.Node,
                _txtCountItemRemained = count,
                _animConfig = new() { colorTxtGoldEnough = gold.Caption.Color, colorTxtGoldNotEnough = Palette.Red },
                // The next page lies onward in reading order.
                _btnPrev = panel.AddRoundButton("Previous hint", Icons.ArrowBackward, ReadingOrder.AcrossReading(Place.Top(-385, -620, 110))),
                _btnNext = panel.AddRoundButton("Next hint", Icons.ArrowOnward, ReadingOrder.AcrossReading(Place.Top(385, -620, 110))),
                swipeDetectUI = frame.Node.Add<SwipeDetectUI>(),
                _scrollRectPagination = pagination,
                _groupContainers = pagination.Content,
                // Marks large enough to tell a lock from a dot at a glance, beside the arrows.
                _configGroup = new()
                {
                    dotSize = 52,
                    itemConfig = new()
                    {
                        colorNormalSingle = Color.White,
                        colorNormalSingleSelected = Color.White,
                        colorLockSingle = Color.White,
                        colorLockSingleSelected = Color.White,
                    },
                    colorNormal = Palette.Sand,
                    colorNormalSelected = Palette.Yellow,
                    colorLock = Palette.Sand,
                    colorLockSelected = Palette.Orange,
                },
            };
        }, hue: Hue.Yellow);
        return hint;
    }

    internal static UIWinGameCooking AddWinScreen(UiRect popups)
    {
        var (win, pieces) = CookingPopupLayout.Add(popups, "Win", "TxtWin0", 1500, (anim, panel, close) =>
        {
            var (picture, backdrop) = AddPicture(panel);
            var bonus = panel.AddPriceButton("Bonus", 0, Place.Top(-200, -1000, 340, 130), currency: Icons.Coin);
            var video = panel.AddVideoButton("Video bonus", "", Place.Top(200, -1000, 340, 130));
            // Home is read first and the way on last, as on the other end cards.
            var home = panel.AddRoundButton("Home", Icons.Home, Place.Bottom(ReadingOrder.AcrossReading(-250), 140, 150), hue: Hue.Red);
            // Home spans -325 to -175 and next -130 to 310, so 45 lies between them and the pair
            // stays nearly centred.
            var next = panel.AddTextButton("Next", "CookingNext", Place.Bottom(ReadingOrder.AcrossReading(90), 140, 440, 140), icon: Icons.Next);
            // The two bonus buttons are kept out of btns, which holds only the ways to leave the
            // screen. Their captions are handed over separately, for the amounts to be written in.
            return new UIWinGameCooking
            {
                _animOpenClose = anim,
                _mainPanel = panel,
                imgPic = picture,
                imgBgr = backdrop,
                btns = [home, next],
                _btnHome = home,
                _btnNext = next,
                txtTitle = null!,
                stars = panel.AddStars(Place.Top(0, -830, 480, 140)),
                sfxWin = Sounds.Win,
                _numCommentTxts = NumComments,
                _btnTakeBonus = bonus,
                _btnTakeBonusAds = video,
                _txtNumGoldBonus = bonus.Caption,
                _txtNumGoldBonusAds = video.Caption,
                _txtMultiplier = video.AddSmall("", Place.Top(0, 40, 200, 56)),
            };
        }, hue: Hue.Green);
        // The title is made by the layout and is out of reach inside the function above, so the
        // initializer sets null and the real label is put in here, before the popup is returned.
        win.txtTitle = pieces.Title;
        return win;
    }

    internal static UILoseGameCooking AddLoseScreen(UiRect popups)
    {
        var (lose, pieces) = CookingPopupLayout.Add(popups, "Lose", "TxtLose0", 1300, (anim, panel, close) =>
        {
            var (picture, backdrop) = AddPicture(panel);
            var heart = panel.AddIcon(Icons.HeartEmpty, Place.Top(0, -820, 150, 150));
            // Home spans -405 to -255, retry -210 to 170 and skip 215 to 365, which leaves 45
            // between neighbours. Changing one width means moving the others.
            var home = panel.AddRoundButton("Home", Icons.Home, Place.Bottom(ReadingOrder.AcrossReading(-330), 140, 150), hue: Hue.Red);
            var retry = panel.AddTextButton("Retry", "CookingRetry", Place.Bottom(ReadingOrder.AcrossReading(-20), 140, 380, 140), icon: Icons.Retry);
            var skip = panel.AddRoundButton("Skip", Icons.Skip, Place.Bottom(ReadingOrder.AcrossReading(290), 140, 150), hue: Hue.Violet);
            var badge = skip.AddIcon(Icons.Video, Place.TopRight(-4, -4, 60, 60));
            return new UILoseGameCooking
            {
                _animOpenClose = anim,
                _mainPanel = panel,
                imgPic = picture,
                imgBgr = backdrop,
                btns = [home, retry, skip],
                _btnHome = home,
                _btnRetry = retry,
                _btnSkip = skip,
                _imgNotiAdsSkip = badge.Node,
                txtTitle = null!,
                sfxLose = Sounds.Lose,
                _numCommentTxts = NumComments,
                _heartBreak = heart.Node,
            };
        });
        lose.txtTitle = pieces.Title;
        return lose;
    }

    /// <summary>The frame that shows the dish as it ended.</summary>
    private static (UiImage Picture, UiImage Backdrop) AddPicture(UiRect panel)
    {
        // The win and lose screens share this. An inset of 14 on each side of 400 by 560 leaves
        // 372 by 532, the size that the picture is given outright, so both images begin equal;
        // change the three together. The backdrop stretches with the frame and is added first, to
        // lie behind the picture.
        var frame = panel.AddInset(Place.Top(0, -430, 400, 560));
        var backdrop = frame.AddImage(Sprite.White, Place.Fill(14, 14, 14, 14));
        var picture = frame.AddImage(Sprite.White, Place.Center(0, 0, 372, 532));
        return (picture, backdrop);
    }
}
