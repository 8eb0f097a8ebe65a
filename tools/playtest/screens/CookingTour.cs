/*
 * Walks the cooking game from loading to the home, through its settings, a dish won, lost and
 * retried, then daily rewards, collections and holiday homes. Much of it is pictured in two
 * languages, switching to Locale.All[7] and back to Language. Hearts, gold and other stores are
 * set by hand just before the click whose screen depends on them. The order of steps matters:
 * popups are closed before what lies under them is clicked, and WaitForDish follows each click
 * that loads a level.
 */
using Quorrel.Cooking;

namespace Quorrel.Playtest;

public sealed class CookingTour : ScreenTour
{
    protected override void Walk()
    {
        if (!LevelCatalogue.All.Any(CookingGameConstants.IsCookingDish))
        {
            // Index counts from 0, so the copies get the numbers 990, 991 and 992 and the
            // catalogue has dishes to show.
            foreach (var (index, level) in LevelCatalogue.Sequence.Take(3).Index())
                LevelCatalogue.Add(LevelCatalogue.Find(level)! with { Number = 990 + index, On = Shelf.CookingDish });
        }
        Game.LaunchCooking();
        Shot("cooking-loading", after: 0.6f);
        Shot("cooking-init", after: 0.9f);
        Game.WaitForCookingHome();
        Shot("cooking-home");

        Hand.Click("Dish 2");
        Shot("cooking-locked", after: 0.8f);
        Hand.Click("Close");
        Hand.Click("Restaurant");
        Shot("cooking-restaurant-locked", after: 0.6f);
        Hand.Click("Settings");
        Shot("cooking-settings");
        Hand.Click("Language");
        Shot("cooking-languages");
        // Both are read before the language is clicked, since the click may change the locale and
        // replace the home.
        var (shown, isNew) = (Scenes.Find<UIHomeCooking>(), Strings.Locale != Locale.All[7]);
        Hand.Click(Locale.All[7].Name);
        Shot("cooking-languages-ja");
        // Another language builds the home again.
        Hand.Click(Scenes.Find<UICookingSelectLanguage>()!._btnsClose[0].Node);
        if (isNew)
        {
            // Finding a home is not enough, as the old one may still be there: it must be a
            // different object from the one remembered.
            Game.RunUntil(() => Scenes.Find<UIHomeCooking>() is { } built && built != shown);
            Game.WaitForCookingHome();
        }
        else
        {
            // With the language unchanged the home is kept, so the settings popup is still open
            // and has to be closed here.
            Hand.Click(Scenes.Find<UISettingCooking>()!._btnsClose[0].Node);
        }
        Shot("cooking-home-ja");
        Hand.Click("Settings");
        Shot("cooking-settings-ja", after: 0.5f);
        Hand.Click(Scenes.Find<UISettingCooking>()!._btnsClose[0].Node);

        var store = CookingSystemDataManager.Instance;
        // The unlimited-heart time is cleared along with the hearts, or Play could still go
        // through with a count of zero.
        store.SetInt(EconomySystemManager.KEY_DURATION_UNLIMITED_HEART, 0);
        store.SetCurrencyAmount(CookCurrencies.Heart, 0);
        Shot("cooking-no-hearts-bar", after: 0.5f);
        Hand.Click("Dish 1");
        Shot("cooking-book-details-ja", after: 0.8f);
        Hand.Click("Play");
        Shot("cooking-no-hearts-ja", after: 0.5f);
        Hand.Click(Scenes.Find<UIPopupMoreLive>()!._btnsClose[0].Node);

        // The prompt is added directly and shown twice, first unforced and then forced. The second
        // showing waits a second after Hide, so that the two do not overlap.
        var prompt = UIRateGameCooking.Add(Scenes.Find<UIHomeCooking>()!);
        prompt.Show(isForceRate: false, starTargetCanReview: 4, onClose: null);
        Shot("cooking-rate-ja");
        SetDefaultLanguageCooking.Select(Language.Index);
        prompt.Hide();
        Game.Run(1);
        prompt.Show(isForceRate: true, starTargetCanReview: 4, onClose: null);
        Shot("cooking-rate");
        // Index 3 is the fourth star, which matches the starTargetCanReview of 4 passed above.
        Game.Click(prompt._stars[3].Node.Rect.ScreenArea.Center);
        Shot("cooking-rated");
        prompt.HideImmediate();

        // Play was refused above for want of hearts, and the dish's details are still open, so the
        // same button is clicked again once there are five.
        store.SetCurrencyAmount(CookCurrencies.Heart, 5);
        Hand.Click("Play");
        WaitForDish();
        Hand.Tap(Aim.OnScreen((540, 300)));
        Shot("cooking-level", after: 1.5f);
        Hand.Click("Hint");
        Shot("cooking-hint-locked", after: 0.8f);
        Hand.Click("Use a hint");
        Shot("cooking-hint", after: 0.8f);
        Hand.Click("Next hint");
        Shot("cooking-hint-next", after: 0.8f);
        Hand.Click(Scenes.Find<UIHintCooking>()!._btnsClose[0].Node);
        // Gold is stocked before a hint is used on the recipe, so that its price can be met.
        store.SetCurrencyAmount(CookCurrencies.Gold, 2000);
        Hand.Click("Recipe");
        Shot("cooking-recipe", after: 1.5f);
        Hand.Click("Use a hint");
        Shot("cooking-recipe-shown", after: 1);
        Hand.Click(Scenes.Find<UIHintTextRecipe>()!._btnsClose[0].Node);
        Hand.Click("Skip");
        Shot("cooking-skip");
        Hand.Click(Scenes.Find<UIPopupConfirmUseSkip>()!._btnsClose[0].Node);
        // Having no focus time left makes the button ask through UIPopupConfirmUseFocusTime, which
        // is the screen wanted here.
        store.SetCurrencyAmount(CookCurrencies.FocusTime, 0);
        Hand.Click("Focus time");
        Shot("cooking-focus-time");
        Hand.Click(Scenes.Find<UIPopupConfirmUseFocusTime>()!._btnsClose[0].Node);
        Hand.Click("Pause");
        Shot("cooking-pause");
        Hand.Click("Home");
        Shot("cooking-give-up");
        Hand.Click("Keep cooking");
        // Wins at once, without the dish being cooked. Keep cooking has closed the give-up
        // question by then.
        LevelBase.instance.WinGame();
        Shot("cooking-win", after: 4.5f);
        // The next dish's details, in a language of another script.
        SetDefaultLanguageCooking.Select(Locale.All[7].Index);
        Hand.Click("Next");
        WaitForDish();
        Shot("cooking-details-ja", after: 1.5f);
        Hand.Click("Play");
        SetDefaultLanguageCooking.Select(Language.Index);
        // Running the clock out brings the save-me offer, and giving up there leads to the lose
        // screen.
        LevelBase.instance.SetTimeRemained(0);
        Shot("cooking-save-me", after: 2);
        Hand.Click("Give up");
        Shot("cooking-lose", after: 4);
        // Hearts are emptied again so that Retry brings up the popup for more lives. They are
        // refilled below before Retry is clicked a second time.
        store.SetInt(EconomySystemManager.KEY_DURATION_UNLIMITED_HEART, 0);
        store.SetCurrencyAmount(CookCurrencies.Heart, 0);
        Hand.Click("Retry");
        Shot("cooking-more-lives", after: 1);
        Hand.Click(Scenes.Find<UIPopupMoreLive>()!._btnsClose[0].Node);
        store.SetCurrencyAmount(CookCurrencies.Heart, 5);
        // The end screen's buttons answer once in three seconds.
        Game.Run(3);

        SetDefaultLanguageCooking.Select(Locale.All[7].Index);
        Hand.Click("Retry");
        WaitForDish();
        Hand.Click("Pause");
        Shot("cooking-pause-ja");
        Hand.Click(Scenes.Find<UIPauseMenuCooking>()!._btnsClose[0].Node);
        Hand.Tap(Aim.OnScreen((540, 300)));
        Game.Run(1.5f);
        Hand.Click("Recipe");
        Shot("cooking-recipe-ja", after: 1.5f);
        Hand.Click(Scenes.Find<UIHintTextRecipe>()!._btnsClose[0].Node);
        Hand.Click("Hint");
        Shot("cooking-hint-locked-ja", after: 0.8f);
        Hand.Click(Scenes.Find<UIHintCooking>()!._btnsClose[0].Node);
        Hand.Click("Skip");
        Shot("cooking-skip-ja");
        Hand.Click(Scenes.Find<UIPopupConfirmUseSkip>()!._btnsClose[0].Node);
        // Opened straight from the level's screen, so the hearts need not be emptied for this
        // picture.
        Scenes.Find<UIInLevelCooking>()!.ShowPopupMoreLive();
        Shot("cooking-more-lives-ja");
        Hand.Click(Scenes.Find<UIPopupMoreLive>()!._btnsClose[0].Node);
        LevelBase.instance.WinGame();
        Shot("cooking-win-ja", after: 4.5f);
        SetDefaultLanguageCooking.Select(Language.Index);

        // The win screen's buttons need the same three seconds as the lose screen's did.
        Game.Run(3);
        Hand.Click("Home");
        Game.WaitForCookingHome();
        Game.Run(1);
        Shot("cooking-home-gifts");
        Hand.Click("Daily rewards");
        Shot("cooking-daily-rewards", after: 1.5f);
        Hand.Click("Claim gift 1");
        Shot("cooking-daily-rewards-claimed", after: 1.5f);
        Hand.Click("Locked gift 3");
        Shot("cooking-daily-rewards-toast", after: 0.5f);
        // The toast keeps the words it was raised in: let it go before the language changes.
        Game.Run(2.5f);
        SetDefaultLanguageCooking.Select(Locale.All[7].Index);
        Shot("cooking-daily-rewards-ja", after: 0.5f);
        SetDefaultLanguageCooking.Select(Language.Index);
        Hand.Click(Scenes.Find<UICookDailyRewards>()!._btnsClose[0].Node);

        // A later chapter of the book lies in the summer garden; the holidays of the calendar dress the whole home.
        Hand.Click("Next page");
        Shot("cooking-home-summer", after: 1.5f);
        // The collections wait on the book's last page, however many pages of dishes come before it.
        while (Hand.Button("Recipe collections") is null)
        {
            // Hand.Button gives null while the button is absent, so pages keep turning until it
            // appears. The run after each click lets the page finish turning before the next look.
            Hand.Click("Next page");
            Game.Run(1.5f);
        }
        Hand.Click("Recipe collections");
        Shot("cooking-collections", after: 1);
        // This reference is used again after the popup is closed and reopened, which relies on
        // closing it to hide the popup and not destroy it.
        var collections = Scenes.Find<UIPopupCookCollection>()!;
        Hand.Click(collections.List.Items[0]._button.Node);
        Shot("cooking-collection-recipes", after: 0.5f);
        SetDefaultLanguageCooking.Select(Locale.All[7].Index);
        // The popup is closed and reopened after the switch, so its list and recipes are filled in
        // the new language.
        Hand.Click(collections._btnsClose[0].Node);
        Hand.Click("Recipe collections");
        Hand.Click(collections.List.Items[2]._button.Node);
        Shot("cooking-collection-recipes-ja", after: 0.5f);
        SetDefaultLanguageCooking.Select(Language.Index);
        Hand.Click(collections._btnsClose[0].Node);

        // The details panel whose looks are an animator's states; nothing in the game opens it yet.
        var animated = UILevelDetailsCookingNew.Add(Scenes.Find<UIHomeCooking>()!._uiRefs.popup);
        Game.Run(0.1f);
        animated.Show();
        animated.SetData(CookingSODatabase.Instance.MainCampaignSO, 0);
        Shot("cooking-details-animated", after: 3.5f);
        Hand.Click(animated._btnSwitchToChillMode.Node);
        Shot("cooking-details-animated-leisure", after: 1);
        SetDefaultLanguageCooking.Select(Locale.All[7].Index);
        // Moving to the next recipe after the switch fills the panel anew, now in the other
        // language.
        Hand.Click(animated._btnNextRecipe.Node);
        Shot("cooking-details-animated-ja", after: 3.5f);
        SetDefaultLanguageCooking.Select(Language.Index);
        animated.HideImmediate();
        // Nor does anything open the banners of the holidays.
        var home = Scenes.Find<UIHomeCooking>()!;
        // Called once per language, with the banners hidden in between, so that each picture shows
        // them freshly raised.
        home.ShowChapterEventBanners();
        Shot("cooking-event-banners", after: 1);
        home._popupCookEventBannerControl.HideImmediate();
        SetDefaultLanguageCooking.Select(Locale.All[7].Index);
        home.ShowChapterEventBanners();
        Shot("cooking-event-banners-ja", after: 1);
        home._popupCookEventBannerControl.HideImmediate();
        SetDefaultLanguageCooking.Select(Language.Index);
        foreach (var (name, date) in new[] { ("halloween", new DateTime(2024, 10, 25)), ("winter", new DateTime(2024, 12, 20)) })
        {
            // The clock is pinned before the home is loaded, because the home is dressed as it is
            // built. Midnight plus 17 hours gives 17:00 UTC. The pin is not lifted, so the winter
            // home stays for the last picture.
            WallClock.Pin(new DateTimeOffset(date.AddHours(17), TimeSpan.Zero));
            SceneTransitionManagerCooking.Instance.Transition(CookingGameConstants.HomeSceneName);
            Game.WaitForCookingHome();
            Shot($"cooking-home-{name}", after: 2);
        }
        SetDefaultLanguageCooking.Select(Locale.All[7].Index);
        Shot("cooking-home-winter-ja", after: 0.5f);
        SetDefaultLanguageCooking.Select(Language.Index);
    }

    /// <summary>
    /// Runs the game until a dish can be touched: its level is in play, its screen exists and no
    /// transition is running. The pattern also fails on a null instance, so it can be called while
    /// the level is still loading.
    /// </summary>
    private void WaitForDish() =>
        Game.RunUntil(() => LevelBase.instance is { IsPlayed: true } && Scenes.Find<UIInLevelCooking>() is not null
            && !TransitionManager.IsRunning);
}
