namespace Quorrel.Cooking;

/// <summary>The screen that the cooking host lays over a dish: the pause button and clock, and the popups they open.</summary>
public static class LvOverlayCookingScene
{
    public const int ButtonsOrder = 80, PopupsOrder = 100;

    private const float RowY = -106;

    /// <summary>The variants of the win and lose titles in the string table.</summary>
    private const int NumComments = 3;

    public static void Build()
    {
        var canvas = UiCanvas.Overlay("Cooking HUD", ButtonsOrder);
        var buttons = canvas.AddRect("Buttons", Place.Fill());
        var pause = buttons.AddIconButton("Pause", Icons.Pause, Place.TopLeft(106, RowY, 140));
        var pauseButton = pause.Node.Add(new UIButtonHUD { mainFrameTransform = pause.Node, button = pause });
        var hint = buttons.AddIconButton("Hint", Icons.Hint, Place.TopRight(-266, RowY, 140), hue: Hue.Yellow);
        var hintButton = hint.Node.Add(new UIButtonHUD { mainFrameTransform = hint.Node, button = hint });
        var currencyBar = canvas.AddCurrencyBar();

        var popups = UiCanvas.Overlay("Cooking popups", PopupsOrder).AddRect("Popups", Place.Fill());
        canvas.Node.Add(new UIInLevelCooking
        {
            buttonPause = pauseButton,
            buttonHint = hintButton,
            timeCounter = AddClock(buttons),
            notiBonusTime = AddBonusNotice(buttons),
            _currencyBar = currencyBar,
            _popUpSettingInGame = AddPauseMenu(popups),
            _popupConfirmQuit = AddQuitConfirmation(popups),
            _popUpSaveMe = AddSaveMe(popups),
            _popUpHint = AddHint(popups),
            buttonFocusTime = AddFocusTimeButton(buttons),
            _popUpConfirmUseFocusTime = AddFocusTimeConfirmation(popups),
            _popupWin = AddWinScreen(popups),
            _popupLose = AddLoseScreen(popups),
        });
    }

    private static UITimeCounterCooking AddClock(UiRect buttons)
    {
        var clock = buttons.AddRect("Clock", Place.Top(0, RowY, 300, 110));
        var pill = clock.AddPill(Icons.Clock, "", Place.Center(0, 0, 300, 100));
        return clock.Node.Add(new UITimeCounterCooking
        {
            mainFrameTransform = clock.Node,
            button = clock.AsButton("Clock"),
            _txtTimeCounter = pill,
            _punchScaleTransform = pill.Node,
            _sfxPunchScale = Sounds.Tick,
        });
    }

    private static UIButtonBoosterFocusTime AddFocusTimeButton(UiRect buttons)
    {
        var button = buttons.AddIconButton("Focus time", Icons.MoreTime, Place.TopRight(-106, RowY, 140), hue: Hue.Blue);
        var price = button.AddPill(Icons.Coin, "", Place.Bottom(0, -20, 150, 56));
        var count = button.AddCountBadge("");
        var seconds = button.AddSmall("", Place.Bottom(0, -78, 160, 50));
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
            _fxObj = button.Node.Add(ParticlePresets.Sparkle()),
        });
    }

    private static UIPopupConfirmUseFocusTime AddFocusTimeConfirmation(UiRect popups)
    {
        var (confirm, _) = CookingPopupLayout.Add(popups, "Focus time", "CookingFocusTitle", 900, (anim, panel, close) =>
        {
            panel.AddIcon(Icons.MoreTime, Place.Top(-150, -260, 170, 170));
            var seconds = panel.AddNumber("", Place.Top(110, -260, 300, 140), 110);
            var video = panel.AddVideoButton("Watch", "CookingSaveMeVideo", Place.Bottom(-205, 140, 360, 140));
            var gold = panel.AddPriceButton("Pay gold", 0, Place.Bottom(205, 140, 360, 140), currency: Icons.Coin);
            var item = panel.AddTextButton("Use", "CookingFocusUse", Place.Bottom(205, 140, 360, 140), hue: Hue.Blue, icon: Icons.Clock);
            var count = item.AddCountBadge("");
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

    private static UINotiBonusTime AddBonusNotice(UiRect buttons)
    {
        var group = buttons.AddGroup("Bonus time", Place.Top(0, -260, 420, 140));
        var text = group.AddNumber("", Place.Center(0, 0, 420, 140), 96);
        text.Color = Palette.Green;
        return group.Node.Add(new UINotiBonusTime { textTime = text, canvasGroup = group, rectTransform = group.Rect });
    }

    private static UIPauseMenuCooking AddPauseMenu(UiRect popups)
    {
        var (menu, _) = CookingPopupLayout.Add(popups, "Pause", "CookingPaused", 1000, (anim, panel, close) =>
        {
            var rows = new[] { ("Music", Icons.Music), ("Sound", Icons.Sound), ("Vibration", Icons.Vibration) };
            var toggles = rows.Select((row, i) =>
            {
                var inset = panel.AddInset(Place.Top(0, -190 - i * 170, 780, 140));
                inset.AddIcon(row.Item2, Place.Left(80, 0, 90, 90));
                inset.AddHeading(row.Item1, Place.Fill(left: 150, right: 240), Align.Left);
                return inset.AddSwitch(row.Item1, Place.Right(-120));
            }).ToArray();
            return new UIPauseMenuCooking
            {
                _animOpenClose = anim,
                _mainPanel = panel,
                _btnsClose = [close],
                btnMusic = toggles[0],
                btnSfx = toggles[1],
                btnVibrate = toggles[2],
                homeButton = panel.AddTextButton("Home", "CookingLeave", Place.Bottom(-205, 130, 360, 140), hue: Hue.Red, icon: Icons.Home),
                replayButton = panel.AddTextButton("Replay", "CookingReplay", Place.Bottom(205, 130, 360, 140), icon: Icons.Retry),
            };
        }, hue: Hue.Teal);
        return menu;
    }

    private static UIConfirmActionCooking AddQuitConfirmation(UiRect popups)
    {
        var (confirm, _) = CookingPopupLayout.Add(popups, "Give up", "CookingQuitTitle", 720, (anim, panel, close) =>
        {
            panel.AddBody("CookingQuitBody", Place.Top(0, -250, 760, 200));
            var no = panel.AddTextButton("Keep cooking", "CookingQuitNo", Place.Bottom(205, 130, 360, 140));
            // A question with two answers: a cross that closed it without one would leave the level held.
            close.Node.Active = false;
            return new UIConfirmActionCooking
            {
                _animOpenClose = anim,
                _mainPanel = panel,
                btnConfirm = panel.AddTextButton("Give up", "CookingQuitYes", Place.Bottom(-205, 130, 360, 140), hue: Hue.Red),
                btnsCancel = [no],
            };
        });
        return confirm;
    }

    private static UISaveMeCooking AddSaveMe(UiRect popups)
    {
        var (saveMe, _) = CookingPopupLayout.Add(popups, "Save me", "CookingSaveMeTitle", 1000, (anim, panel, close) =>
        {
            panel.AddIcon(Icons.MoreTime, Place.Top(-150, -250, 170, 170));
            var seconds = panel.AddNumber("", Place.Top(110, -250, 300, 140), 110);
            var pay = panel.AddRect("Pay", Place.Top(0, -500, 860, 160));
            var video = pay.AddVideoButton("Watch", "CookingSaveMeVideo", Place.Center(-205, 0, 360, 140));
            var gold = pay.AddPriceButton("Pay gold", 0, Place.Center(205, 0, 360, 140), currency: Icons.Coin);
            var giveUp = panel.AddRect("Give up", Place.Bottom(0, 140, 860, 160));
            var no = giveUp.AddTextButton("Give up", "CookingSaveMeGiveUp", Place.Center(0, 0, 440, 140), hue: Hue.Red);
            // The cross gives up too, so that the level always hears an answer.
            close.Clicked.Bind(() => no.Clicked.Invoke());
            return new UISaveMeCooking
            {
                _animOpenClose = anim,
                _mainPanel = panel,
                _sectionSaveMe = pay,
                _sectionGiveUp = giveUp,
                _animConfig = new() { colorTxtGoldEnough = gold.Caption.Color, colorTxtGoldNotEnough = Palette.Red },
                _btnSaveMeByAds = video,
                _btnSaveMeByGold = gold,
                _btnGiveUp = no,
                _txtGoldRequired = gold.Caption,
                _txtCountSecondAdded = seconds,
                sfxSaveMe = Sounds.SaveMe,
            };
        }, hue: Hue.Orange);
        return saveMe;
    }

    private static UIHintCooking AddHint(UiRect popups)
    {
        var (hint, _) = CookingPopupLayout.Add(popups, "Hint pictures", "CookingHintTitle", 1340, (anim, panel, close) =>
        {
            var frame = panel.AddInset(Place.Top(0, -620, 660, 880));
            var picture = frame.AddImage(Sprite.White, Place.Fill(14, 14, 14, 14));
            picture.KeepsAspect = true;
            picture.BlocksPointer = true;
            return new UIHintCooking
            {
                _animOpenClose = anim,
                _mainPanel = panel,
                _btnsClose = [close],
                _imgHint = picture,
                _btnPrev = panel.AddRoundButton("Previous hint", Icons.ArrowLeft, Place.Top(-385, -620, 110)),
                _btnNext = panel.AddRoundButton("Next hint", Icons.ArrowRight, Place.Top(385, -620, 110)),
                swipeDetectUI = picture.Node.Add<SwipeDetectUI>(),
                _groupContainers = panel.AddRect("Pages", Place.Bottom(0, 120, 760, 60)),
            };
        }, hue: Hue.Yellow);
        return hint;
    }

    private static UIWinGameCooking AddWinScreen(UiRect popups)
    {
        var (win, pieces) = CookingPopupLayout.Add(popups, "Win", "TxtWin0", 1500, (anim, panel, close) =>
        {
            var (picture, backdrop) = AddPicture(panel);
            var bonus = panel.AddPriceButton("Bonus", 0, Place.Top(-200, -1000, 340, 130), currency: Icons.Coin);
            var video = panel.AddVideoButton("Video bonus", "", Place.Top(200, -1000, 340, 130));
            var home = panel.AddRoundButton("Home", Icons.Home, Place.Bottom(-250, 140, 150), hue: Hue.Red);
            var next = panel.AddTextButton("Next", "CookingNext", Place.Bottom(90, 140, 440, 140), icon: Icons.Next);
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
        win.txtTitle = pieces.Title;
        return win;
    }

    private static UILoseGameCooking AddLoseScreen(UiRect popups)
    {
        var (lose, pieces) = CookingPopupLayout.Add(popups, "Lose", "TxtLose0", 1300, (anim, panel, close) =>
        {
            var (picture, backdrop) = AddPicture(panel);
            var heart = panel.AddIcon(Icons.HeartEmpty, Place.Top(0, -820, 150, 150));
            var home = panel.AddRoundButton("Home", Icons.Home, Place.Bottom(-250, 140, 150), hue: Hue.Red);
            var retry = panel.AddTextButton("Retry", "CookingRetry", Place.Bottom(90, 140, 440, 140), icon: Icons.Retry);
            return new UILoseGameCooking
            {
                _animOpenClose = anim,
                _mainPanel = panel,
                imgPic = picture,
                imgBgr = backdrop,
                btns = [home, retry],
                _btnHome = home,
                _btnRetry = retry,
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
        var frame = panel.AddInset(Place.Top(0, -430, 400, 560));
        var backdrop = frame.AddImage(Sprite.White, Place.Fill(14, 14, 14, 14));
        var picture = frame.AddImage(Sprite.White, Place.Center(0, 0, 372, 532));
        return (picture, backdrop);
    }
}
