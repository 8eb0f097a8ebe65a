using Vantosh.SpecialLevels.UI;
using Quorrel.Narrative;

namespace Quorrel.Game;

/// <summary>Lays out the scene that a host loads over every level. In play, all of it stays within the top 200 pixels.</summary>
public static class HudScene
{
    /// <summary>A level's own canvases stay below this order.</summary>
    public const int ButtonsOrder = 80;

    private const int DialogsOrder = 100;
    private const int OffersOrder = 120;
    private const int StoryOrder = 140;
    private const float RowY = -106;

    // The small buttons stand midway between the corner buttons and the clock's bar, mirrored, so the row keeps even gaps.
    private const float InnerButtonX = 283;

    public static void Register()
    {
        Scenes.Register(GameConsts.LevelBaseAdditiveSceneName, Build);
        Assets.RegisterTemplate(UIFormGame.KEY_ASSET_POPUP_SETTING, PauseLayout.Build);
        Assets.RegisterTemplate(UIFormGame.KEY_ASSET_POPUP_SAVE_ME, OfferLayouts.BuildSaveMe);
        Assets.RegisterTemplate(DialogKeys.WinGameQuorrel, EndDialogLayouts.BuildWin);
        Assets.RegisterTemplate(DialogKeys.LoseGameQuorrel, EndDialogLayouts.BuildLose);
        Assets.RegisterTemplate(DialogKeys.RateGame, RateLayout.Build);
    }

    private static void Build()
    {
        var canvas = UiCanvas.Overlay("HUD", ButtonsOrder);
        DialogCanvasInLevel.Create(DialogsOrder);
        var offers = UiCanvas.Overlay("Offers", OffersOrder);
        StoryLetterLayout.AddToScene(StoryOrder);

        var buttons = canvas.AddRect("Buttons", Place.Fill());
        PackNoticeLayouts.AddSequenceProgress(canvas);
        var hint = buttons.AddHudButton("Hint", Icons.Hint, Place.TopRight(-106, RowY, 140), Hue.Yellow);
        var clock = TimeCounterLayout.Add(buttons, Place.Top(0, RowY));
        var moreTime = clock._rectTransform.AddIconButton("More time", Icons.MoreTime, Place.Center(InnerButtonX - Screen.Width / 2, 0, 120), hue: Hue.Blue);

        canvas.Node.Add(new UIFormGame
        {
            buttonContainer = buttons,
            buttonPause = buttons.AddHudButton("Pause", Icons.Pause, Place.TopLeft(106, RowY, 140), answersBack: true),
            buttonHint = hint,
            // The level's clock waits for the first touch, which a puzzled player may not make.
            delayShowHint = 0,
            // With the hint, not a second later: after a slow opening, a wait on real time left it well behind.
            delayShowPause = 0,
            imageNotifyUnlockHintRequired = AddVideoBadge(hint),
            buttonSkip = buttons.AddHudButton("Skip", Icons.Skip, Place.TopRight(-InnerButtonX, RowY, 120), Hue.Orange),
            stars = AddStars(buttons),
            timeCounter = clock,
            btnBoosterMoreTime = moreTime,
            imgNotiAdsMoreTime = AddVideoBadge(moreTime),
            notiBonusTime = TimeCounterLayout.AddBonusNotice(buttons, Place.Top(0, -260)),
            uiPVPinGame = TwoPlayerLayout.Add(canvas),
            popupHint = HintLayout.Add(offers),
            popupConfirmUseHint = OfferLayouts.Add(offers, "HintOffer", Icons.Hint, Hue.Yellow),
            popupConfirmUseSkip = OfferLayouts.Add(offers, "SkipOffer", Icons.Skip, Hue.Orange),
            popupConfirmUseSkipAfterLose = OfferLayouts.Add(offers, "SkipOffer", Icons.Skip, Hue.Orange),
            popupConfirmUseMoreTimeBooster = OfferLayouts.Add(offers, "MoreTimeOffer", Icons.MoreTime, Hue.Blue),
            // As wide as the usual counter, so that its icon and its "More" clear the small buttons beside it.
            stickerCounter = offers.AddCurrencyCounter(Place.Top(0, RowY, 320, 96)),
            _popupBlindboxContainer = offers.AddRect("Blind box", Place.Fill()),
            shopStickerContainer = offers.AddRect("Sticker shop", Place.Fill()),
        });
    }

    private static UIStarsInGame AddStars(UiRect parent)
    {
        var row = parent.AddStars(Place.Top(0, RowY - 14, 0, 108), arched: true);
        var frame = row.Node.Add(new UIButtonInGame { mainFrameTransform = row.Rect });
        frame.HideInstantly();
        return row.Node.Add(new UIStarsInGame { row = row, frame = frame });
    }

    private static Node AddVideoBadge(Component button) => button.AddIcon(Icons.Video, Place.BottomRight(-12, 14, 64, 64));
}
