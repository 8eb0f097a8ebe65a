/*
 * Builds the screen in one pass and leaves it to a UIInLevelCookingDailyOrder on the buttons'
 * canvas. Most pieces come from LvOverlayCookingScene, so a change there shows here as well; the
 * hearts, their rescue popup and the popup for more lives are added directly. Buttons and popups
 * have a canvas each, with its own sorting order.
 */
namespace Quorrel.Cooking;

/// <summary>The screen over a dish played as a daily order: the campaign's buttons and popups, and the dish's hearts.</summary>
public static class DailyOrderOverlayCookingScene
{
    public static void Build()
    {
        var canvas = UiCanvas.Overlay("Order HUD", LvOverlayCookingScene.ButtonsOrder);
        var buttonGroup = canvas.AddGroup("Buttons", Place.Fill());
        var buttons = buttonGroup.Rect;
        var pause = buttons.AddIconButton("Pause", Icons.Pause, Place.TopLeft(106, LvOverlayCookingScene.RowY, 140));
        // The HUD component goes on the button's own node and takes that node as its frame, so the
        // two move as one.
        var pauseButton = pause.Node.Add(new UIButtonHUD { mainFrameTransform = pause.Node, button = pause });
        // Between the recipe and hint buttons, which its ends would otherwise run under.
        var hearts = UIHeartLevelInGame.Add(buttons, Place.Top(0, LvOverlayCookingScene.RowY, 396, 100));
        // The shown height must match the place given above, or the hearts would shift when they
        // first come in. Hidden, they wait 300 higher; the other animation settings stay as they
        // were.
        hearts._animConfig = hearts._animConfig with
        {
            anchoredPosYOnShow = LvOverlayCookingScene.RowY,
            anchoredPosYOnHide = LvOverlayCookingScene.RowY + 300,
        };

        var popupCanvas = UiCanvas.Overlay("Order popups", LvOverlayCookingScene.PopupsOrder);
        var popups = popupCanvas.AddRect("Popups", Place.Fill());
        // Is given the button group as the part of the screen it covers.
        var currencyBar = popupCanvas.AddCurrencyBar(covered: buttonGroup);
        // Made ahead of the component because one call returns two pieces, the button and its
        // badge, which go to separate fields.
        var (skipButton, skipBadge) = LvOverlayCookingScene.AddSkipButton(buttons);
        // The initialisers run from top to bottom and many of them add nodes, so their order is
        // also the order of the pieces on their canvas. The button that hides the screen hangs on
        // the canvas itself, outside the buttons it toggles; among them it would vanish with them
        // and could not bring them back. The popups, on the other canvas, are not toggled.
        canvas.Node.Add(new UIInLevelCookingDailyOrder
        {
            buttonPause = pauseButton,
            buttonHint = LvOverlayCookingScene.AddHintButton(buttons),
            buttonRecipe = LvOverlayCookingScene.AddRecipeButton(buttons),
            buttonSkip = skipButton,
            imageNotifyAdsSkip = skipBadge,
            timeCounter = LvOverlayCookingScene.AddClock(buttons),
            notiBonusTime = LvOverlayCookingScene.AddBonusNotice(buttons),
            _heartLevel = hearts,
            _currencyBar = currencyBar,
            _vfxCompleteHintStep = buttons.Node.Add(ParticlePresets.Sparkle()),
            _popUpSettingInGame = LvOverlayCookingScene.AddPauseMenu(popups),
            _popupConfirmQuit = LvOverlayCookingScene.AddQuitConfirmation(popups),
            _popUpSaveMe = UISaveMeCookingRecoverHeart.Add(popups),
            _popupHint = LvOverlayCookingScene.AddHint(popups),
            _popupRecipe = UIHintTextRecipe.Add(popups),
            _popupConfirmUseSkip = LvOverlayCookingScene.AddSkipConfirmation(popups),
            buttonFocusTime = LvOverlayCookingScene.AddFocusTimeButton(buttons),
            _popUpConfirmUseFocusTime = LvOverlayCookingScene.AddFocusTimeConfirmation(popups),
            _popupMoreLive = UIPopupMoreLive.Add(popups),
            _popupWin = LvOverlayCookingScene.AddWinScreen(popups),
            _popupLose = LvOverlayCookingScene.AddLoseScreen(popups),
            _buttonToggleUI = canvas.AddRoundButton("Hide the screen", Icons.Camera, Place.BottomLeft(70, 70, 90), hue: Hue.Grey),
            _toggleUIElements = [buttons.Node],
        });
    }
}
