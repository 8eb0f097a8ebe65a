/*
 * Drives the home scene's events by clicks: playing an event level, collecting chests, unlocking
 * by video, moving between events, banners and the survey. Tests choose the events with
 * UseEventsOf before OpenHome, and some hand OpenHome a callback that sets stars, tab or language.
 * Progress is read back from the event store and payments from the wallet, two separate records
 * that the chest tests compare. Several tests restart the session to show what survives, and
 * others measure labels or positions under different languages.
 */
using Quorrel.Home;
using Quorrel.UI;

namespace Quorrel.Journeys;

public class EventJourneys
{
    private const string Cook = EventIds.Cook;

    private static QuorrelEventDataManager Store => QuorrelEventDataManager.Instance;
    private static PetSystemDataManager Wallet => PetSystemDataManager.Instance;
    private static int Stickers => Wallet.GetItemAmount(Currencies.Sticker.Id);
    private static UIEventRewardMilestone FirstChest => Scenes.Find<UIEventRewardMilestone>()!;

    [Fact]
    public void AnEventLevelPlaysThroughToAChestThatPaysOnce()
    {
        using var game = new GameSession();
        GameSession.UseEventsOf(1, levelsToUnlock: 0);
        game.OpenHome();
        game.Hand.Click("Play now");
        game.Hand.Click("Enter");
        game.Hand.Click("Chest 1");
        // The chest is clicked before any star is earned, and must pay nothing.
        Assert.Equal(0, Stickers);

        game.Run(1.5f);
        game.Hand.Click("Level 1");
        game.RunUntil(() => LevelBase.instance.IsAlive() && !TransitionManager.IsRunning);
        Sweep.Solve(game, LevelCatalogue.Find(QuorrelEventManager.Instance.CurrentMappedLevel)!);
        game.RunUntil(() => Store.IsLevelWinned(Cook, "0"));
        game.Hand.Click("Next");
        game.RunUntil(() => Scenes.Find<UIHomeTopBarEvent>() is not null);
        // The stickers are counted after the win and before the chest, so whatever the level
        // itself paid stays out of the chest's 40.
        var (bar, paidForTheLevel) = (Scenes.Find<UIHomeTopBarEvent>()!, Stickers);
        // The bar starts from zero and reaches the store's total only as the game runs, hence a
        // check now and a wait after it.
        Assert.Equal(0, bar.CountStars);
        game.RunUntil(() => bar.CountStars == Store.CountTotalStar(Cook));
        // The event and the main sequence both use the id "0", so this shows that the event's win
        // was not recorded for the main level of the same id.
        Assert.False(QuorrelDataManager.Instance.IsLevelWinned("0"));

        game.Hand.Click("Chest 1");
        game.Hand.Click("Collect");
        // The second click on a collected chest must add nothing: the total below allows for one
        // payment of 40, not 80.
        game.Hand.Click("Chest 1");
        Assert.Equal(paidForTheLevel + 40, Stickers);

        game.Restart();
        // The tab is set so that home opens on the event, where the chest is found without going
        // through the banner again.
        game.OpenHome(() => GameStaticState.TabTypeShowOnHome = HomeTabType.EVENT);
        game.Hand.Click("Chest 1");
        Assert.Equal((UIEventRewardMilestone.State.CLAIMED, paidForTheLevel + 40), (FirstChest.CurrentState, Stickers));
    }

    [Fact]
    public void TheLastChestGivesItsWearableAndBoxWithTheirNotices()
    {
        using var game = new GameSession();
        GameSession.UseEventsOf(1);
        game.OpenHome(() =>
        {
            // One level won with the most stars is enough here to collect even the third chest.
            Store.RecordWinLevel(Cook, "0", GameConsts.MAX_STAR);
            GameStaticState.TabTypeShowOnHome = HomeTabType.EVENT;
        });
        game.Hand.Click("Chest 3");
        game.Hand.Click("Collect");
        Assert.Equal([1, 1, 150], new[] { "hat-chef", "blindbox-event", "sticker" }.Select(Wallet.GetItemAmount));
        Assert.True(Prefs.Has("noti_hat-chef") && PopupBlindBoxHome.IsHaveNotiBlindbox());

        game.Hand.Click("Chest 1");
        game.Run(1);
        // Single also requires that the last chest's three rewards have left the scene, leaving
        // just the first chest's one item.
        Assert.Equal("x40", Assert.Single(Scenes.All<UIItemChestReward>()).txtAmount!.Text);
    }

    [Fact]
    public void AKillBeforeTheEventFileIsWrittenLeavesAChestPaidOnce()
    {
        using var game = new GameSession();
        GameSession.UseEventsOf(1);
        game.OpenHome(() =>
        {
            Store.RecordWinLevel(Cook, "0", GameConsts.MAX_STAR);
            GameStaticState.TabTypeShowOnHome = HomeTabType.EVENT;
        });
        // Saving now puts the win, but no claim, into the file, and that text is what the test
        // restores later.
        Store.SaveData();
        var eventFile = Storage.Main.File(QuorrelEventDataManager.SaveFileName).Path;
        var beforeTheClaim = File.ReadAllText(eventFile);
        game.Hand.Click("Chest 1");
        game.Hand.Click("Collect");
        var paid = Stickers;
        Assert.True(paid > 0);

        // The wallet's file holds the payment; the event's file never got the mark.
        game.Restart();
        // The old text goes in after the restart and before home opens, so the store loads the win
        // without the claim.
        File.WriteAllText(eventFile, beforeTheClaim);
        game.OpenHome(() => GameStaticState.TabTypeShowOnHome = HomeTabType.EVENT);
        // This proves that the rollback took effect; without it the chest could look claimed
        // simply because the event's file still said so. The key counts from zero, so 0 is "Chest
        // 1".
        Assert.False(Store.GetEventDataBool(Cook, UIEventRewardProgress.GetKeyIsClaimed(0)));
        game.Hand.Click("Chest 1");
        game.Run(1);
        // The chest reads as claimed although the event's own mark was lost, and the stickers stay
        // at the amount paid before the restart.
        Assert.Equal((UIEventRewardMilestone.State.CLAIMED, paid), (FirstChest.CurrentState, Stickers));
    }

    [Fact]
    public void VideosUnlockAnEventAcrossARestart()
    {
        using var game = new GameSession();
        GameSession.UseEventsOf(3);
        // Each round begins with a restart, so the second can only show "1/2" if the first round's
        // video was saved. The label goes from 0/2 to 1/2, then after the restart from 1/2 to 2/2.
        foreach (var watched in new[] { 0, 1 })
        {
            game.Restart();
            game.OpenHome();
            game.Hand.Click("Events");
            game.Run(2);
            var button = Scenes.Find<UIButtonUnlockEvent>()!;
            Assert.Equal(($"{watched}/2", false), (button._txtNumAdsReq.Text, Store.IsEventUnlocked(Cook)));
            game.Hand.Click("Unlock");
            game.RunUntil(() => button._txtNumAdsReq.Text == $"{watched + 1}/2");
        }

        game.Hand.Click("Enter");
        Assert.True(Store.IsEventEntered(Cook));
        // Entering unlocks the first level but not the second, so the third, index 2, is reached
        // below by a video.
        Assert.Equal([true, false], [Store.IsLevelUnlocked(Cook, "0"), Store.IsLevelUnlocked(Cook, "1")]);
        game.Run(1.5f);
        game.Hand.Click("Level 3");
        game.Hand.Click("Watch video");
        game.RunUntil(() => QuorrelEventManager.Instance.LevelIndexPlaying == 2);
    }

    [Fact]
    public void ALockedEventsTermsReadAtNearlyFullSizeInEveryLanguage()
    {
        using var game = new GameSession();
        GameSession.UseEventsOf(3);
        game.OpenHome();
        game.Hand.Click("Events");
        game.Run(2);
        var list = Scenes.Find<UIListLevelEventQuorrel>()!;
        // The order matters: the check below allows two lines to terms[0], the requirement, and
        // one line to the other two.
        Label[] terms = [list._txtRequirement, list._txtProgressUnlock, ((SkinButton)list._btnUnlockEvent._unlockButton).Caption];
        foreach (var locale in Locale.All)
        {
            Strings.Locale = locale;
            // The game runs briefly under each locale before the labels are measured, so the sizes
            // read belong to the new text.
            game.Run(0.1f);
            // A long sentence takes a second line rather than shrinking; the button's one word or two keep to one line.
            Assert.All(terms, term => Assert.True(
                term.ShownSize >= 44 && term.TextArea.Height <= term.Rect.Height + 1 && term.LineCount <= (term == terms[0] ? 2 : 1),
                $"{term.Text} [{locale.Code}] at {term.ShownSize:0} in {term.LineCount} lines"));
        }
        Strings.Locale = Locale.English;
    }

    [Fact]
    public void EveryEventsNameReadsOnOneLineOfItsScenesRibbonInEveryLanguage()
    {
        using var game = new GameSession();
        GameSession.UseEventsOf(3);
        game.OpenHome();
        game.Hand.Click("Events");
        game.Run(2);
        var keys = EventCalendar.CreateEvents().Select(eventSO => eventSO.eventNameLocalizeKey).ToList();
        // The ribbon is found by its key, as the first label whose key is one of the events'
        // names. A label may have no key, so null is replaced before the lookup.
        var ribbon = Scenes.All<Label>().First(label => keys.Contains(label.Key ?? ""));
        List<string> faults = [];
        foreach (var locale in Locale.All)
        {
            Strings.Locale = locale;
            foreach (var key in keys)
            {
                // Writing each name straight into the one ribbon tests every event in every
                // language without opening each event.
                ribbon.Text = Strings.Get(key);
                game.Run(0.05f);
                // Shrinking is allowed down to nine tenths: a ribbon with a font size of 50 passes
                // at 45 and fails at 44.
                if (ribbon.LineCount > 1 || ribbon.ShownSize < ribbon.FontSize * 0.9f)
                    faults.Add($"{ribbon.Text} [{locale.Code}] at {ribbon.ShownSize:0} in {ribbon.LineCount} lines");
            }
        }
        // Strings.Locale is static, so it is put back before the assertion, which throws if any
        // fault was gathered.
        Strings.Locale = Locale.English;
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void TheRowLeadsToOtherEventsAndBackWithTheRightOneSelected()
    {
        using var game = new GameSession();
        GameSession.UseEventsOf(2);
        game.OpenHome();
        game.Hand.Click("Events");
        // The visit to the second event comes first, so the round for Cook tests the way back.
        foreach (var id in new[] { EventIds.Halloween, Cook })
        {
            game.Hand.Click(id);
            game.Run(2);
            // Single requires that the previous event's top bar is gone, not merely covered by the
            // new one.
            Assert.Equal(id, Assert.Single(Scenes.All<UIHomeTopBarEvent>())._eventSO.Id);
            var buttons = Scenes.All<UIButtonSelectEvent>().ToList();
            // The selected button is the one at full alpha, and Single fails if none or several
            // are.
            Assert.Equal(id, buttons.Single(button => button._canvasGroup.Alpha == 1).EventSO.Id);
            Assert.Equal(6, buttons.Count(button => button._noti.Active));
        }

        game.Hand.Click("Home");
        game.Run(2);
        Assert.True(UIHomeQuorrel.Instance.TabNormal.IsShow);
        Assert.Null(Scenes.Find<UIListLevelEventQuorrel>());
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void TheRowOfEventsReadsFromWhereTheLanguageReads(string language, bool fromTheRight)
    {
        using var game = new GameSession();
        GameSession.UseEventsOf(8);
        game.OpenHome(() => Strings.Locale = Locale.For(language));
        game.Hand.Click("Events");
        game.Run(2);
        var row = Scenes.All<UIButtonSelectEvent>().Select(button => button.Rect.WorldArea.Center.X).ToArray();
        Assert.Equal(8, row.Length);
        // The buttons are compared with themselves sorted by position, so the order they are found
        // in must already run left to right for English and right to left for Arabic.
        Assert.Equal(fromTheRight ? row.OrderDescending() : row.Order(), row);
        // The centres of all eight buttons must lie on the screen, so the row may not rely on
        // scrolling to show them.
        Assert.All(row, x => Assert.InRange(x, 0, Screen.Width));
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void TheBannersStarsChestsAndSwitchStandInTheLanguagesReadingOrder(string language, bool fromTheRight)
    {
        using var game = new GameSession();
        GameSession.UseEventsOf(2, levelsToUnlock: 0);
        game.OpenHome(() => Strings.Locale = Locale.For(language));
        game.Run(3);
        // The game does not run again after this switch, so the checks below read the layout made
        // under the test's language.
        Strings.Locale = Locale.English;
        var banner = Scenes.Find<UIPopupEventBannerBase>()!;

        // The stars gathered come first, then the chests they lead to, the nearest first, along a bar filling their way.
        var chests = banner._uiEventRewardProgress!;
        var bar = chests.Rect.WorldArea;
        Assert.Equal(fromTheRight, banner._txtCountStar!.Rect.WorldArea.Center.X > bar.Center.X);
        var markers = chests.Node.AllBelow<UIEventRewardMilestone>().Select(marker => marker.Rect.WorldArea.Center.X).ToList();
        Assert.True(markers.Count > 1);
        // The first and last markers are compared, which needs at least two of them; the check
        // above makes sure of that.
        Assert.Equal(fromTheRight, markers[0] > markers[^1]);
        Assert.Equal(fromTheRight ? FillDirection.FromRight : FillDirection.FromLeft, chests._fill.FillDirection);

        // The switch stands before its words.
        var toggle = banner._toggleDontShowAgain;
        var words = toggle.Node.FindBelow<Label>()!;
        // The two checks work as a pair. For English the first must be false and the second true,
        // for Arabic the reverse; a switch overlapping its words makes both false and so fails
        // either way.
        Assert.Equal(fromTheRight, toggle.Rect.WorldArea.Left >= words.Rect.WorldArea.Right);
        Assert.Equal(!fromTheRight, toggle.Rect.WorldArea.Right <= words.Rect.WorldArea.Left);
        Assert.Equal(fromTheRight ? Align.Right : Align.Left, words.Align);
    }

    [Fact]
    public void ABannerThatWasTurnedOffStaysAway()
    {
        using var game = new GameSession();
        GameSession.UseEventsOf(2, levelsToUnlock: 0);
        game.OpenHome();
        game.Run(3);
        game.Hand.Click("Don't show again");
        game.Hand.Click("Close");

        game.Restart();
        game.OpenHome();
        game.Run(3);
        // The search is by the banner interface, so no kind of banner may appear after the
        // restart, not just the one that was closed.
        Assert.Null(Scenes.Find<IPopupBanner>());
    }

    [Fact]
    public void TheSurveyIsOfferedFromTheSecondDayAndWantsAgeAndGender()
    {
        using var game = new GameSession();
        GameSession.UseEventsOf(1, levelsToUnlock: 99);
        // Twenty wins are in place on the first day and the survey is still refused, so the later
        // date is what brings it.
        game.OpenHome(() => GameSession.WinFirstLevels(20));
        Assert.False(UISurveyForm.CheckIsCanShowSurvey());
        game.Restart(TestWorld.DefaultDate.AddDays(1));
        game.OpenHome();

        game.Hand.Click("Survey");
        // The second age replaces the first, while the second click on "male" takes that answer
        // away again. Submit is therefore pressed with an age but no gender, and must be refused.
        foreach (var answer in new[] { "18-24", "35-44", "male", "male", "art", "relaxing", "Submit" })
            game.Hand.Click(answer);
        var form = Scenes.Find<UISurveyForm>()!;
        Assert.False(UISurveyForm.IsSubmittedSurvey);
        // The loved things are joined in an order other than that of the clicks: "art" was clicked
        // first but comes last.
        Assert.Equal(("35-44", "relaxing,art"), (form._sectionAge.CurrentSelection, form._sectionLove.CurrentSelection));

        game.Run(3);
        // Supplying the missing gender is the only change before the second Submit, which then
        // goes through.
        game.Hand.Click("other");
        game.Hand.Click("Submit");
        game.RunUntil(() => !form.IsShowed);
        Assert.True(UISurveyForm.IsSubmittedSurvey);
    }
}
