/*
 * Plays the home screen as a player would: winning and unlocking levels, changing the language,
 * clearing data, switching tabs and reading the countdowns, banner and dock. Tests open the home
 * through a GameSession, act by clicking nodes by name, and let time run before looking, since
 * much of the screen moves or loads. Progress set up in the callback of OpenHome is in place
 * before the home is built. The layout tests walk through all languages, gather the faults they
 * find and report them together. Those that change the language themselves put English back at the
 * end.
 */
using Quorrel.Home;
using Vantosh.GameEvents;

namespace Quorrel.Journeys;

public class HomeTests
{
    /// <summary>
    /// Looked up at each use because a restart brings a new manager; a stored reference would go on
    /// showing the old one.
    /// </summary>
    private static QuorrelDataManager Store => QuorrelDataManager.Instance;
    private static string StarsShown => Scenes.Find<UIHomeTopBarNormal>()!._txtStarCount.Text;

    [Fact]
    public void AWinFliesItsStarsHomeAndIsStillThereAfterARestart()
    {
        using var game = new GameSession();
        // Marks the first play as done, so the launch goes to the home and not to the title of a
        // new player.
        Prefs.SetInt("firstOpen", 1);
        game.Launch();
        game.WaitForHome();
        game.Run(1.5f);
        Assert.Equal(["open 0", "locked 0"], [Look(0), Look(1)]);

        // Players count levels from 1 while the code counts from 0, so this button is index 0.
        game.Hand.Click("Level 1");
        Sweep.Solve(game, WaitForLevel(game, 0));
        game.RunUntil(() => Store.IsLevelWinned("0"));
        game.Hand.Click("Home");
        game.RunUntil(() => Scenes.Find<UIHomeTopBarNormal>() is not null);
        // The win is stored already, but the counter still shows the old total until the stars
        // have flown to it. Three seconds later it must agree with the store.
        Assert.Equal("0", StarsShown);
        game.Run(3);
        var stars = Store.GetLevelStar("0");
        Assert.InRange(stars, 1, GameConsts.MAX_STAR);
        Assert.Equal($"{stars}", StarsShown);

        game.Restart();
        game.Launch();
        game.WaitForHome();
        game.Run(1.5f);
        // The same values must be read back from the disk: the total, the stars on the won level,
        // and the next level open while the one after is locked.
        Assert.Equal([$"{stars}", $"open {stars}", "open 0", "locked 0"], [StarsShown, Look(0), Look(1), Look(2)]);
    }

    [Fact]
    public void AVideoUnlocksALockedLevel()
    {
        using var game = new GameSession();
        game.OpenHome();

        // Index 2, still locked because the level before it, which players know as 2, has not been
        // passed.
        game.Hand.Click("Level 3");
        Assert.StartsWith("Pass level 2 ", Scenes.Find<UILevelDetailsQuorrel>()!._txtUnlockByCasual.Text);
        game.Hand.Click("Watch video");

        WaitForLevel(game, 2);
        Assert.True(Store.IsLevelUnlocked("2"));
    }

    [Fact]
    public void AChosenLanguageHoldsAtOnceAndAfterARestart()
    {
        using var game = new GameSession();
        var french = Locale.For("fr");
        game.OpenHome();

        game.Hand.Click("Settings");
        game.Hand.Click("Language");
        game.Hand.Click(french.Name);
        game.Hand.Click("Close");
        Assert.Equal(french, Strings.Locale);

        game.Restart();
        game.OpenHome();
        // Checks a translated text and not just the setting, since the setting could be kept while
        // the texts stayed English.
        Assert.Equal("Continuer", GameConsts.GetLocalize("LevelMissingContinue"));
    }

    [Fact]
    public void ChoosingArabicBuildsTheHomeAgainWithItsLevelsReadFromTheRight()
    {
        using var game = new GameSession();
        game.OpenHome();
        Assert.True(CellX(0) < CellX(1));
        var home = Scenes.Find<UIHomeQuorrel>();

        game.Hand.Click("Settings");
        game.Hand.Click("Language");
        game.Hand.Click(Locale.For("ar").Name);
        game.Hand.Click("Close");
        // The old home can still be found for a while after the language changes, so the wait is
        // for one that is a different object.
        game.RunUntil(() => Scenes.Find<UIHomeQuorrel>() is { } built && built != home);
        game.WaitForHome();
        game.Run(1);
        Assert.True(CellX(0) > CellX(1), "level 1 stands right of level 2");
        Assert.True(ButtonX("More games") > ButtonX("Events"), "the dock begins at the right");
        Strings.Locale = Locale.English;

        // Finds the cell by its level index and not by its text, which changes with the language.
        static float CellX(int level) =>
            Scenes.All<UIItemListLevelNormalQuorrel>().Single(item => item.LevelIndex == level).Rect.WorldArea.Center.X;
        static float ButtonX(string name) => Scenes.FindNode(name)!.Rect.WorldArea.Center.X;
    }

    [Fact]
    public void ClearingDataTakesAFullHoldAndAYes()
    {
        using var game = new GameSession();
        // Gives the player wins and stickers, so that both kinds of progress can be seen to go.
        game.OpenHome(() =>
        {
            GameSession.WinFirstLevels(2);
            PetSysManager.Instance.DataManager.SetItemAmount(Currencies.Sticker.Id, 70);
        });
        game.Hand.Click("Settings");
        game.Run(1);
        var (clear, question) = (Scenes.FindNode("Clear data")!, Scenes.Find<UIHomeSettingQuorrel>()!.popUpConfirmClearData);

        // Two holds of 3.5 seconds make 7 in all, yet must not bring up the question: the time
        // starts over when the finger lifts. A single hold of 4.2 seconds is enough.
        game.Hand.Hold(clear, 3.5f);
        game.Hand.Hold(clear, 3.5f);
        Assert.False(question.Active);
        game.Hand.Hold(clear, 4.2f);
        game.Hand.Click("Keep");
        game.RunUntil(() => !question.Active);
        // Answering "Keep" must leave both wins in place.
        Assert.Equal(2, Store.CountWinnedLevel());

        game.Hand.Hold(clear, 4.2f);
        game.Hand.Click("Erase");
        // Erasing sends the player to level zero like a newcomer. The restart after it shows that
        // the data is gone from the disk and not just from memory.
        WaitForLevel(game, 0);
        game.Restart();
        game.OpenHome();
        game.Run(1.5f);
        Assert.Equal(["0", "open 0", "locked 0"], [StarsShown, Look(0), Look(1)]);
        Assert.Equal(0, PetSysManager.Instance.DataManager.GetItemAmount(Currencies.Sticker.Id));
    }

    [Fact]
    public void ASwitchOfTabsRefusesAnotherUntilItIsOver()
    {
        using var game = new GameSession();
        GameSession.UseEventsOf(3);
        game.OpenHome();
        var home = UIHomeQuorrel.Instance;

        // The second event is asked for while the first is still opening, and the normal tab five
        // frames later. Both must be refused, so just one tab shows after the wait.
        foreach (var eventSO in QuorrelEventManager.Instance.AllEventSOs.Take(2))
            home.OpenEventTab(eventSO).RunWithLogException();
        game.Step(5);
        home.OpenNormalTab();
        game.Run(4);
        Assert.Equal([HomeTabType.EVENT], Showing());

        // The same request is accepted now that the earlier switch has ended.
        home.OpenNormalTab();
        game.Run(2);
        Assert.Equal([HomeTabType.NORMAL], Showing());
        game.Hand.Click("Level 1");
        WaitForLevel(game, 0);

        // Lists all tabs that call themselves shown, so two shown at once would fail the
        // comparison too.
        static HomeTabType[] Showing() =>
            [.. Scenes.All<UITabControlAbstract>().Where(tab => tab.IsShow).Select(tab => tab.TabType)];
    }

    /// <summary>
    /// The sequence has ten levels. Winning all of them is celebrated, and so is winning the last
    /// one just now with 7 others won, but not with 5 others. Nine wins without the last are not
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(10, false, true)]
    [InlineData(7, true, true)]
    [InlineData(5, true, false)]
    [InlineData(9, false, false)]
    public void FinishingIsCelebratedOnce(int firstWins, bool hasJustWonTheLast, bool isCelebrated)
    {
        using var game = new GameSession();
        GameSession.UseSequenceOf(10);
        game.OpenHome(() =>
        {
            GameSession.WinFirstLevels(firstWins);
            if (!hasJustWonTheLast)
                return;
            // Ids count from zero, so "9" is the tenth and last level. It must also be the last
            // one played to count as just won.
            Store.RecordWinLevel("9", 1);
            LevelManager.Instance.LastPlayedLevel = 9;
        });
        game.Run(1);
        Assert.Equal(isCelebrated, Scenes.Find<UIPopupMoreLvIncomming>() is not null);

        // The home opens again in the same run with the same progress, and the popup must not
        // return.
        game.OpenHome();
        game.Run(1);
        Assert.Null(Scenes.Find<UIPopupMoreLvIncomming>());
    }

    /// <summary>
    /// The last number is the seconds until the text needs writing again: 1800 while days are
    /// shown, 30 while hours are, and 1 below that. Smaller units are dropped, so 716 days, 11
    /// hours and 30 minutes shows no minutes, and a time already past reads "0s".
    /// </summary>
    [Theory]
    [InlineData("2.05:00:00", "en", "2d 5h", 1800)]
    [InlineData("03:20:00", "en", "3h 20m", 30)]
    [InlineData("00:04:09", "en", "4m 9s", 1)]
    [InlineData("00:00:42", "en", "42s", 1)]
    [InlineData("-00:00:05", "en", "0s", 1)]
    [InlineData("716.11:30:00", "ja", "716日11時間", 1800)]
    [InlineData("00:04:09", "zh", "4分9秒", 1)]
    public void TheEventCountdownShowsItsTwoLargestUnitsInThePlayersLanguage(string left, string language, string text, float refreshIn)
    {
        using var world = new TestWorld();
        Strings.Locale = Locale.For(language);
        var (countdown, refresh) = UIHomeTopBarNormal.FormatTimeLeft(TimeSpan.Parse(left, null));
        Assert.Equal((text, refreshIn), (countdown.ToString(), refresh));
    }

    [Fact]
    public void TheHomeAndTheGamesRoomWriteTheirCountdownsAlikeAndFollowTheLanguage()
    {
        // Closed at the end of its block, so the first session is over before the second one
        // begins.
        using (var home = new GameSession())
        {
            home.OpenHome();
            home.Run(1);
            var left = QuorrelEventManager.Instance.MainActiveEvent!.GetTimeLeft();
            Assert.Equal($"{left.Days}d {left.Hours}h", Scenes.Find<UIHomeTopBarNormal>()!._txtEventTimeCounter.Text);
            // The cooking event, too, ends with the month.
            Assert.InRange(left.TotalDays, 0, 31);
        }

        using var game = new GameSession();
        GameSession.Stock(Shelf.DatedPack, "market-day", 130, 3);
        game.OpenGameRoom();
        game.Run(1);
        var room = Scenes.Find<UIGameEventPopupManager>()!._txtTimeLeft;
        var fairLeft = GameEventManager.Instance.MainActiveEvent!.GetTimeLeft();
        Assert.Equal($"{fairLeft.Days}d {fairLeft.Hours}h", room.Text);
        // The fair closes at the end of the month, not years away.
        Assert.InRange(fairLeft.TotalDays, 0, 31);

        Strings.Locale = Locale.For("ja");
        // The language changes while the room stays open, so the label has to rewrite itself
        // without being built again.
        game.Run(0.1f);
        Assert.Equal($"{fairLeft.Days}日{fairLeft.Hours}時間", room.Text);
    }

    [Fact]
    public void TheCountdownsReadOnOneLineAtAReadableSizeInEveryLanguage()
    {
        List<string> faults = [];
        using (var home = new GameSession())
        {
            home.OpenHome();
            home.Run(1);
            Check(home, "home", Scenes.Find<UIHomeTopBarNormal>()!._txtEventTimeCounter);
        }
        using (var room = new GameSession())
        {
            GameSession.Stock(Shelf.DatedPack, "market-day", 130, 3);
            room.OpenGameRoom();
            room.Run(1);
            Check(room, "room", Scenes.Find<UIGameEventPopupManager>()!._txtTimeLeft);
        }
        Strings.Locale = Locale.English;
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        // The longest count of days and hours each language writes, and the count of the last day.
        void Check(GameSession game, string where, Label countdown)
        {
            // The pill around the text has to fit on the screen from side to side, whatever the
            // text inside it does.
            var pill = countdown.Node.Parent!.Rect.ScreenArea;
            if (pill.Left < 0 || pill.Right > Screen.Width)
                faults.Add($"{where}: the pill spans {pill.Left:0}..{pill.Right:0}");
            foreach (var locale in Locale.All)
            {
                Strings.Locale = locale;
                // 28 days and 23 hours stands for the long form with days; 23 hours and 59 minutes
                // is the longest form of a last day.
                foreach (var left in (TimeSpan[])[new(28, 23, 0, 0), new(0, 23, 59, 0)])
                {
                    // Written into the screen's real label, so its own font, room and shrinking
                    // are what gets measured.
                    UIHomeTopBarNormal.FormatTimeLeft(left).Text.ShowOn(countdown);
                    game.Run(0.1f);
                    // The longest forms, such as "23 Std. 59 Min.", shrink the most.
                    var least = locale == Locale.English ? 36 : 27;
                    // The extra unit of width forgives rounding; text wider than that would run
                    // out of its room.
                    if (countdown.ShownSize < least || countdown.LineCount > 1 || countdown.TextArea.Width > countdown.Rect.Width + 1)
                        faults.Add($"{where}: {countdown.Text} [{locale.Code}] at {countdown.ShownSize:0} in {countdown.LineCount} lines");
                }
            }
        }
    }

    [Fact]
    public void TheSpecialLevelsBannerNamesItLargeOnOneLineBesideItsCardInEveryLanguage()
    {
        using var game = new GameSession();
        game.OpenHome();
        game.Run(1);
        // Found by its key, which stays the same while the words change with the language.
        var title = Scenes.All<Label>().First(label => label.Key == "TitleSpecial");
        // The title sits in its ribbon and the ribbon in the banner, hence two steps up. Another
        // layer between them would break this walk.
        var banner = title.Node.Parent!.Parent!;
        var card = banner.Children.Select(child => child.Find<LevelCard>()).OfType<LevelCard>().First();
        var reward = banner.Children.Single(child => child.Name == "Reward").Rect.WorldArea;
        foreach (var locale in Locale.All)
        {
            Strings.Locale = locale;
            game.Run(0.1f);
            var ribbon = title.Node.Parent!.Get<UiRect>().WorldArea;
            // A ribbon grown for two lines would cover the cards above the banner; a long one keeps clear of the box a level may give.
            Assert.True(title.LineCount == 1 && title.ShownSize >= 50 && ribbon.Left >= card.Rect.WorldArea.Right - 20 && !ribbon.Overlaps(reward),
                $"{title.Text} [{locale.Code}] at {title.ShownSize:0} in {title.LineCount} lines, {ribbon} by the box's {reward}");
        }
        Strings.Locale = Locale.English;
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void TheSpecialLevelsBannerShowsItsPictureFirstInReadingOrder(string language, bool fromTheRight)
    {
        using var game = new GameSession();
        // The language is set before the home is built, so the banner is laid out for it from the
        // start.
        game.OpenHome(() => Strings.Locale = Locale.For(language));
        game.Run(1);
        var title = Scenes.All<Label>().First(label => label.Key == "TitleSpecial");
        var banner = title.Node.Parent!.Parent!;
        var card = banner.Children.Select(child => child.Find<LevelCard>()).OfType<LevelCard>().First().Rect.WorldArea;
        // The areas are taken before English is put back below, as that could move what is being
        // measured.
        var (ribbon, reward) = (title.Node.Parent!.Rect.WorldArea, banner.Children.Single(child => child.Name == "Reward").Rect.WorldArea);
        var price = Scenes.All<UIItemListLevelNormalQuorrel>().First(item => item._txtLockRequiredStar is not null)._txtLockRequiredStar!;
        Strings.Locale = Locale.English;

        // One comparison serves both directions: the card must stand right of the ribbon in Arabic
        // and must not in English.
        Assert.Equal(fromTheRight, card.Center.X > ribbon.Center.X);
        // The box a level gives ends the row of its stars or price, at the side reading goes on to.
        Assert.Equal(fromTheRight, reward.Center.X < price.Node.Parent!.Rect.WorldArea.Center.X);
    }

    [Fact]
    public void TheDocksNamesReadAtNearlyFullSizeAndAtOneSizeInEveryLanguage()
    {
        using var game = new GameSession();
        game.OpenHome();
        // Far enough on for the whole dock.
        GameSession.WinFirstLevels(50);
        // The dock is looked at in a fresh run two days later, with the wins above already saved.
        game.Restart(WallClock.Instant.AddDays(2));
        game.OpenHome();
        // Banners opened over the home are closed first, so that the dock is what shows.
        game.CloseBanners();
        game.Run(1);
        string[] keys = ["HomeMoreGames", "HomeEvents", "HomePet", "HomeBlindBox", "HomeSurvey"];
        // Hidden labels are included so that a missing button is reported by its caption in the
        // check below, and not as a failed search.
        var dock = Scenes.Find<UIHomeTopBarNormal>()!.Node.AllBelow<Label>(includeInactive: true).ToList();
        Label[] captions = [.. keys.Select(key => dock.Single(label => label.Key == key))];
        Assert.All(captions, caption => Assert.True(caption.Node.IsActiveInScene, caption.Text));
        List<string> faults = [];
        foreach (var locale in Locale.All)
        {
            Strings.Locale = locale;
            game.Run(0.1f);
            // A long name such as "More games" takes two lines rather than shrink; a single long word, as in French, still
            // shrinks on its line.
            faults.AddRange(captions.Where(caption =>
                    caption.ShownSize < (locale == Locale.English ? 34 : 30) || caption.TextArea.Height > caption.Rect.Height || caption.LineCount > 2)
                .Select(caption => $"{caption.Text} [{locale.Code}] at {caption.ShownSize:0.0} in {caption.LineCount} lines"));
            // One row, one size: a name on two small lines beside large ones reads as another kind of button.
            var shown = captions.Where(caption => caption.Node.IsActiveInScene).ToList();
            // Sizes may differ by up to half a unit. For example, 34 beside 33.6 passes, while 34
            // beside 33 is a fault.
            if (shown.Max(caption => caption.ShownSize) - shown.Min(caption => caption.ShownSize) > 0.5f)
                faults.Add($"{string.Join(", ", shown.Select(caption => $"{caption.Text} at {caption.ShownSize:0.0}"))} [{locale.Code}]");
        }
        Strings.Locale = Locale.English;
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void AHomeThatWasLeftIsLetGoOf()
    {
        using var game = new GameSession();
        Prefs.SetInt("firstOpen", 1);
        game.Launch();
        game.WaitForHome();
        // Just a weak reference is kept, because an ordinary one would hold the home in memory and
        // the test could never pass.
        var home = WatchHome();

        game.Hand.Click("Level 1");
        WaitForLevel(game, 0);
        // Gives the game a second after the transition to drop what it still holds of the old home
        // before memory is collected.
        game.Run(1);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(home.IsAlive);
    }

    // Apart, so that no reference to the home lingers in the test's own frame.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference WatchHome() => new(Scenes.Find<UIHomeQuorrel>());

    /// <summary>
    /// Turns a position in the sequence into the level placed there and waits until its scene is
    /// loaded and the transition is over, so that later clicks are not lost. Returns the entry
    /// because Sweep needs it to solve the level.
    /// </summary>
    private static LevelEntry WaitForLevel(GameSession game, int index)
    {
        var level = LevelCatalogue.Find(LevelManager.Instance.GetLevelConfig(index))!;
        game.RunUntil(() => Scenes.FindLoaded(level.SceneName) is not null && !TransitionManager.IsRunning);
        return level;
    }

    /// <summary>
    /// Sums up a cell as the player sees it, such as "open 2" for an unlocked level with two stars.
    /// The lock counts as shown above half opacity, and a star is counted by its picture, so empty
    /// places do not add up. Exactly one cell must carry the index, or Single throws.
    /// </summary>
    private static string Look(int level)
    {
        var cell = Scenes.All<UIItemListLevelNormalQuorrel>().Single(item => item.LevelIndex == level);
        return $"{(cell._imgLock.Alpha > 0.5f ? "locked" : "open")} {cell._imgStars.Count(star => star.Sprite == Icons.Star)}";
    }
}
