/*
 * Checks the dialogs around the levels: profile, loading circle, network warning, language, race
 * board, quests, prize wheel, page unlocking and the older win dialog. Most tests start with
 * Start, which makes a session and boots it, then open a dialog through the host canvas and read
 * its labels, the sticker balance or the stored preferences. Tests that set the device's language,
 * the date or a saved record do so before Boot, because booting acts on them. After a restart Boot
 * must run again before the host is used.
 */
using Dellamy.Game;
using Dellamy.Game.Level3;
using Dellamy.Game.Spin;

namespace Quorrel.Journeys;

public class ServiceDialogTests
{
    private static DialogCanvasInHome Host => DialogCanvasInHome.instance!;
    /// <summary>
    /// The cast reaches the switches of the headless device, with which tests set its language and
    /// whether it is online.
    /// </summary>
    private static HeadlessPlatform Machine => (HeadlessPlatform)Device.Platform;

    [Fact]
    public void TheBackgroundClosesADialogEvenWhileTheGameIsPaused()
    {
        using var game = Start();
        Host.ShowDialogProfile();
        game.Run(0.5f);
        // With the time scale at zero, whatever counts scaled time stands still, so the closing
        // may not depend on it. The click lands near the screen's edge, on the background and not
        // on the dialog.
        GameTime.Scale = 0;
        game.Click((540, 60));
        game.Run(0.3f);
        Assert.Empty(Host.trPanel.Children);
    }

    [Fact]
    public void NoOrderOfCallsLeavesALoadingCircleBehind()
    {
        using var game = Start();
        // Two calls in one frame and a third two steps later must still make one circle, whether
        // or not the first has been placed by then.
        Host.ShowDialogLoading();
        Host.ShowDialogLoading();
        game.Step(2);
        Host.ShowDialogLoading();
        game.Step(2);
        Assert.Single(Host.trPanel.Children);

        // Close, show and close again with no step between: a circle asked for in the middle must
        // not turn up after the last close.
        Host.CloseDialogLoading();
        Host.ShowDialogLoading();
        Host.CloseDialogLoading();
        game.Step(3);
        Assert.Empty(Host.trPanel.Children);
    }

    /// <summary>
    /// A device online from the start never comes online, so nothing is called and the warning
    /// stays. One that starts offline calls back once and closes it.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 1)]
    [InlineData(false, 1, 0)]
    public void TheNetworkWarningClosesItselfOnlyWhenTheDeviceComesOnline(bool startsOnline, int calls, int leftOpen)
    {
        using var game = Start();
        var called = 0;
        Machine.IsReachable = startsOnline;
        Host.ShowDialogWarningNetwork("Connect", (Action)(() => called++));
        // A second in the starting state lets the dialog see it before the device is switched on.
        game.Run(1);
        Machine.IsReachable = true;
        game.Run(1);
        Assert.Equal((calls, leftOpen), (called, Host.trPanel.Children.Count));
    }

    [Fact]
    public void TheDeviceChoosesTheLanguageOnlyUntilOneIsStored()
    {
        using var game = new GameSession();
        // Set after the session is made and before booting, since the language is chosen during
        // the boot.
        Machine.Language = "pt-BR";
        Boot(game);
        Assert.Equal(9, Strings.Locale.Index);

        Host.ShowDialogLanguage();
        game.Step(2);
        // A long name takes two lines at about the size of the others rather than shrinking on one.
        var indonesian = Scenes.All<Label>().Single(label => label.Text == "Bahasa Indonesia");
        Assert.Equal((2, true), (indonesian.LineCount, indonesian.ShownSize >= 38));
        game.Hand.Click("Bahasa Indonesia");
        game.Restart();
        Machine.Language = "de";
        Boot(game);
        // The device now says German, but the Indonesian chosen before the restart is stored and
        // wins.
        Assert.Equal(5, Strings.Locale.Index);
    }

    [Fact]
    public void AnEditedProfileIsStoredAndIsThePlayersRowOnTheBoard()
    {
        using var game = Start();
        Host.ShowDialogProfile();
        game.Hand.Click("Edit");
        game.Hand.Click("Name");
        game.Hand.Type("Pip");
        game.Hand.Click("Avatar 7");
        // Exactly one cell may carry the tick, so choosing an avatar has to clear the one before.
        Assert.Single(Scenes.All<PopupChangeProfileUIAvatar>(), cell => cell.gobTick.Active);
        game.Hand.Click("Apply");

        game.Restart();
        Boot(game);
        // A reply with status 1 and no rows leaves the board with a Retry button. The row that
        // appears after pressing it is the player's own, built from the stored name and avatar.
        Host.ShowDialogLevelRace(true, """{"status":1,"data":{"rk":0,"arr":[]}}""");
        game.Hand.Click("Retry");
        game.RunUntil(() => Scenes.Find<UILevelRaceElem>() is not null);
        var row = Assert.Single(Scenes.All<UILevelRaceElem>());
        Assert.Equal(("Pip (You)", ProfilePictures.Avatar(7)), (row.txtName.Text, row.imgAva.Sprite));
    }

    [Fact]
    public void TheBoardShowsLargeScoresLongNamesAndRowsWithMembersMissing()
    {
        using var game = Start();
        // The first entry has a score above the int range of 2147483647, a null country, avatar 99
        // and no name. The second is null and must be dropped, leaving three rows. Rank 9 is
        // beyond the list, so no row is marked as the player's.
        Host.ShowDialogLevelRace(true, """
            {"status":0,"data":{"rk":9,"arr":[{"sc":5000000000,"cc":null,"ava":99},null,
            {"name":"Marmalade Featherstone","sc":2},{"name":"Bartholomew Featherstone of Little Wittering","sc":1}]}}
            """);
        game.Step(2);
        // Rows are read in the order of the reply, so index 0 is the nameless one and the rest
        // have the long names.
        var rows = Scenes.All<UILevelRaceElem>().ToArray();
        Assert.Equal("5000000000", rows[0].txtLevelCompleted.Text);
        // A long name takes two lines at a readable size; a longer one is cut short.
        var names = rows[1..].Select(row => row.txtName).ToArray();
        Assert.Equal([2, 2], names.Select(name => name.LineCount));
        Assert.Equal(["Marmalade Featherstone", "Bartholomew Featherstone of Li…"], names.Select(name => name.ShownText));
        Assert.All(names, name => Assert.True(name.ShownSize >= 32 && name.TextArea.Height <= name.Rect.Height));
    }

    [Theory]
    [InlineData("Bartholomew Featherstone of Little Witter", "en")]
    [InlineData("Wolfeschlegelsteinhausenbergerdorffwelche", "de")]
    [InlineData("Pip", "ja")]
    public void ThePlayersOwnRowKeepsItsMarkWhateverTheLengthOfTheName(string name, string language)
    {
        using var game = Start();
        Strings.Locale = Locale.For(language);
        // Three dollar signs make triple braces the placeholder, so the braces of the JSON stand
        // as they are. Rank 2 counts from one and marks the second entry as the player's.
        Host.ShowDialogLevelRace(true, $$$"""{"status":0,"data":{"rk":2,"arr":[{"name":"Ann","sc":9},{"name":"{{{name}}}","sc":5}]}}""");
        game.Step(2);
        var own = Scenes.All<UILevelRaceElem>().ToArray()[1].txtName;
        // Formatting with an empty name leaves only the mark, as " (You)" from "Pip (You)". Its
        // length then cuts the mark off the shown text.
        var mark = Strings.Format("RaceOwnName", [""]);
        Assert.EndsWith(mark, own.ShownText);
        var shownName = own.ShownText[..^mark.Length];
        // "And" binds before "or": either the whole name is shown, or more than 12 characters of
        // it, which must be its beginning once the ellipsis is trimmed.
        Assert.True(shownName == name || shownName.Length > 12 && name.StartsWith(shownName.TrimEnd('…')), shownName);
        Assert.True(own.ShownSize >= 32 && own.TextArea.Height <= own.Rect.Height);
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void TheBoardsAndTheQuestsRowsReadFromWhereTheLanguageReads(string language, bool fromTheRight)
    {
        using var game = Start();
        Strings.Locale = Locale.For(language);
        Host.ShowDialogLevelRace(true, """{"status":0,"data":{"rk":2,"arr":[{"name":"Ann","sc":9},{"name":"Bob","sc":5}]}}""");
        game.Step(2);
        var racer = Scenes.All<UILevelRaceElem>().First();
        var (rank, name, score) = (X(racer.txtRank), X(racer.txtName), X(racer.txtLevelCompleted));
        // Both neighbouring pairs are compared, which fixes the order of all three: rank, name,
        // score from the left for "en", and from the right for "ar".
        Assert.True(fromTheRight == rank > name && fromTheRight == name > score, $"rank {rank}, name {name}, score {score}");
        game.Hand.Click("Close");
        game.Run(1);

        Host.ShowDialogQuest();
        game.Run(1);
        var quest = Scenes.All<QuestElementUI>().First(row => row.Node.IsActiveInScene);
        var (icon, words, claim) = (X(quest.imgQuestIcon), X(quest.txtDesc), X(quest.btnClaim));
        Assert.True(fromTheRight == icon > words && fromTheRight == words > claim, $"icon {icon}, words {words}, claim {claim}");
        // The bar has to fill from the side where reading begins, which the positions alone would
        // not show.
        Assert.Equal(fromTheRight ? FillDirection.FromRight : FillDirection.FromLeft, quest.imgProgress.FillDirection);

        static float X(Component part) => part.Node.Rect.WorldArea.Center.X;
    }

    [Fact]
    public void TheQuestsWordsReadAtOneSizeClearOfTheirBarsAndAShortOneOnOneLineInEveryLanguage()
    {
        using var game = Start();
        Host.ShowDialogQuest();
        game.Run(1);
        var quests = Scenes.All<QuestElementUI>().Where(row => row.Node.IsActiveInScene).ToList();
        Assert.NotEmpty(quests);
        List<string> faults = [];
        foreach (var locale in Locale.All)
        {
            Strings.Locale = locale;
            game.Run(0.1f);
            foreach (var quest in quests)
            {
                var desc = quest.txtDesc;
                // World units for each unit of the label's own, used to bring a world distance
                // back to the layout's scale.
                var pixel = desc.Rect.WorldArea.Height / desc.Rect.Height;
                var words = desc.Node.ToWorld((Bounds)desc.TextArea).Rect;
                // Y grows upwards, so this is the space between the foot of the words and the top
                // of the bar. With 2 world units to one of the label's, a space of 30 counts as
                // 15.
                var gap = (words.Bottom - quest.imgProgress.Node.Rect.WorldArea.Top) / pixel;
                // A count left alone on a second line reads as part of the bar under it.
                var fitsOneLine = desc.Measure().X * 36 / desc.FontSize <= desc.Rect.Width;
                // A text counts as fitting one line if its measured width, scaled to size 36, is
                // within the box: 500 wide at size 40 becomes 450. Only such a text is faulted for
                // taking a second line.
                if (gap < 12 || desc.ShownSize < 34 || (fitsOneLine && desc.LineCount > 1))
                    faults.Add($"{desc.Text} [{locale.Code}] at {desc.ShownSize:0.0} in {desc.LineCount} lines, {gap:0} px above its bar");
            }
            // One list, one size for its words.
            var sizes = quests.Select(quest => quest.txtDesc.ShownSize).ToList();
            // Each text may shrink to fit on its own, so the sizes are compared across the list,
            // with half a unit allowed.
            if (sizes.Max() - sizes.Min() > 0.5f)
                faults.Add($"{string.Join(", ", quests.Select(quest => $"{quest.txtDesc.Text} at {quest.txtDesc.ShownSize:0.0}"))} [{locale.Code}]");
        }
        Strings.Locale = Locale.English;
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void TheWheelStopsOnWhatItPaysAndPaysIfClosedEarly()
    {
        // Asks for the segment of a given roll without a dialog. 27 and 28 lie on either side of
        // one boundary, 32 and 33 of another, so a range shifted by one is caught.
        Assert.Equal([1, 6, 6, 2, 4, 3, 5], new[] { 27, 28, 32, 33, 70, 89, 99 }.Select(roll => DialogSpin.Pick(roll).Segment));

        using var game = Start();
        var before = Stickers.Balance;
        Host.ShowDialogSpin();
        game.Hand.Click("Spin");
        // Long enough for the wheel to come to rest before its labels are read.
        game.Run(12);
        // The label highest in the scene is the prize at the top of the stopped wheel. Its text
        // must equal what the balance gained.
        var topmost = Scenes.Find<DialogSpin>()!.trCircleSpin.AllBelow<Label>().MaxBy(label => label.Node.Y)!;
        Assert.Equal($"{Stickers.Balance - before}", topmost.Text);

        before = Stickers.Balance;
        game.Hand.Click("Spin");
        // Closed while the wheel has barely begun to turn; the prize must be paid all the same.
        game.Hand.Click("Close");
        game.Run(1);
        Assert.True(Stickers.Balance > before);
    }

    [Fact]
    public void ASpinForStickersCostsThreeAndIsRefusedToAShorterPurse()
    {
        using var game = Start();
        // Brings the balance to exactly two, one short of the price, whatever it was; a negative
        // amount takes stickers away.
        Stickers.Give(2 - Stickers.Balance);
        Host.ShowDialogSpin();
        game.Run(0.5f);
        var dialog = Scenes.Find<DialogSpin>()!;
        Assert.Null(Hand.Button("Spin with stickers"));
        // The button is not offered, so the method is called directly to show that it refuses by
        // itself: no stickers go and the wheel does not turn.
        dialog.SpinByTicket();
        game.Run(1);
        Assert.Equal((2, 0f), (Stickers.Balance, dialog.trCircleSpin.LocalAngle));

        Stickers.Give(1);
        // The dialog is closed and opened again so that it offers its buttons for the new balance
        // of three.
        dialog.Close();
        game.Run(0.5f);
        Host.ShowDialogSpin();
        game.Hand.Click("Spin with stickers");
        Assert.Null(Hand.Button("Spin"));
        game.Run(12);
        dialog = Scenes.Find<DialogSpin>()!;
        var topmost = dialog.trCircleSpin.AllBelow<Label>().MaxBy(label => label.Node.Y)!;
        // Three stickers less the price of three leaves none, so the whole balance is now the
        // prize.
        Assert.Equal($"{Stickers.Balance}", topmost.Text);
        Assert.NotNull(Hand.Button("Spin with stickers"));
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void TheUnlockPageReadsFromThisPageToTheNextAndOpensItsPadlocksFromWhereTheLanguageReads(string language, bool fromTheRight)
    {
        using var game = Start();
        Strings.Locale = Locale.For(language);
        // Copied straight from its asset onto the host's panel, so the test can call Show with its
        // own numbers.
        var dialog = Assets.Find<DialogUnlockPage>(DialogKeys.UnlockPage)!.Copy(Host.trPanel);
        dialog.Show(2, 3);
        game.Run(1);
        var (page, next) = (X(dialog.txtPages[0]), X(dialog.txtPages[1]));
        Assert.True(fromTheRight == page > next, $"this page {page}, the next {next}");
        // Taken in list order, so the comparison shows whether the first padlock lies at the
        // reading side.
        var padlocks = dialog.pages.Select(node => node.Rect.WorldArea.Center.X).ToList();
        Assert.Equal(fromTheRight ? padlocks.OrderDescending() : padlocks.Order(), padlocks);

        static float X(Component part) => part.Node.Rect.WorldArea.Center.X;
    }

    [Fact]
    public void WatchedVideosCarryOverUntilTheyUnlockThePage()
    {
        using var game = Start();
        // One video is already counted before the dialog opens, so two more are enough.
        Prefs.SetInt("videoCurrent", 1);
        var dialog = Assets.Find<DialogUnlockPage>(DialogKeys.UnlockPage)!.Copy(Host.trPanel);
        dialog.Show(1, 3);
        Assert.Equal("Watch 1/3 ads to unlock new pages", dialog.txtAdsWatched.Text);
        game.Hand.Click("Watch");
        game.RunUntil(() => Prefs.GetInt("videoCurrent") == 2);
        game.Hand.Click("Watch");
        // The third video unlocks the page, closes the dialog and sets the stored count back to
        // zero for the next page.
        game.RunUntil(() => !dialog.IsShowed);
        Assert.Equal(0, Prefs.GetInt("videoCurrent"));
    }

    [Fact]
    public void QuestsCountFinishedGamesPayEachTierOnceAndEndWithATick()
    {
        using var game = Start();
        var before = Stickers.Balance;
        // Fifty finished games are enough for every tier of this quest, so all its rewards can be
        // claimed in a row.
        for (var i = 0; i < 50; i++)
            PimProcess.InvokeActionByKey(KeyAction.Evt_PVPCompleted, "game");
        Host.ShowDialogQuest();
        game.Run(1);

        var row = Scenes.All<QuestElementUI>().First();
        var rewards = QuestManager.instance.GetQuestConfigByType(QuestType.PlayPVP).GetReward();
        // One press for each tier. The tick must show after the last.
        foreach (var _ in rewards)
            game.Hand.Click(row.btnClaim);
        Assert.True(row.gobFinished.Active);
        // Refused because no tier is left; the next is refused because nothing here has advanced
        // that quest. The balance below proves that neither paid.
        Assert.False(QuestManager.instance.ClaimQuest(QuestType.PlayPVP));
        Assert.False(QuestManager.instance.ClaimQuest(QuestType.PassCampaign));
        Assert.Equal(before + rewards.Sum(), Stickers.Balance);
        // In the stored record Item1 is the number of tiers claimed and Item2 the progress: five
        // tiers, fifty games.
        Assert.Contains("""
            "PlayPVP":{"Item1":5,"Item2":50}
            """, Prefs.GetString("QuestData"));
    }

    [Fact]
    public void AKillBeforeTheQuestRecordIsWrittenPaysATierOnce()
    {
        using var game = Start();
        for (var i = 0; i < 50; i++)
            PimProcess.InvokeActionByKey(KeyAction.Evt_PVPCompleted, "game");
        // Kept so that the quest record can be put back as it was before the claim, while the
        // wallet keeps the payment.
        var beforeTheClaim = Prefs.GetString("QuestData");
        var before = Stickers.Balance;
        Assert.True(QuestManager.instance.ClaimQuest(QuestType.PlayPVP));
        var paid = Stickers.Balance;
        Assert.True(paid > before);

        // The wallet's file holds the payment; the quest record never got the tier.
        Prefs.SetString("QuestData", beforeTheClaim);
        // The restored record says no tier was claimed, yet one is reported, so the payment itself
        // must be taken into account.
        Assert.Equal(1, QuestManager.instance.getDataCurrentByQuestType(QuestType.PlayPVP).Claimed);
        Assert.True(QuestManager.instance.ClaimQuest(QuestType.PlayPVP));
        // Index 1 is the second tier: the next claim goes on from there and does not pay the first
        // again.
        var second = QuestManager.instance.GetQuestConfigByType(QuestType.PlayPVP).GetReward()[1];
        Assert.Equal(paid + second, Stickers.Balance);
        Assert.Equal(2, QuestData.Load().Get(QuestType.PlayPVP).Claimed);
    }

    [Fact]
    public void ALoginCountsOnceForEachCalendarDay()
    {
        var newYear = new DateTimeOffset(2027, 1, 1, 12, 0, 0, TimeSpan.Zero);
        using var game = new GameSession();
        // Five minutes later is the same day and adds nothing. A year later has the same day and
        // month, so it counts only if the year is compared too.
        foreach (var (date, logins) in new[] { (newYear, 1), (newYear.AddMinutes(5), 1), (newYear.AddYears(1), 2) })
        {
            game.Restart(date);
            Boot(game);
            Assert.Equal(logins, QuestData.Load().Get(QuestType.Loginday).Progress);
        }
    }

    /// <summary>
    /// Three kinds of damage: text cut short, a null dictionary, and a negative number of claimed
    /// tiers in otherwise valid JSON.
    /// </summary>
    [Theory]
    [InlineData("{\"dictQuest\":")]
    [InlineData("{\"dictQuest\":null}")]
    [InlineData("{\"dictQuest\":{\"Loginday\":{\"Item1\":-1,\"Item2\":3}}}")]
    public void ADamagedQuestRecordIsKeptAside(string text)
    {
        using var game = new GameSession();
        Prefs.SetString("QuestData", text);
        Boot(game);
        Assert.Equal(text, Prefs.GetString("QuestData.damaged"));
        // The fresh record already holds the login of this boot: no tier claimed, progress one.
        Assert.Equal((0, 1), QuestData.Load().Get(QuestType.Loginday));
    }

    /// <summary>
    /// In the normal mode Next moves to index 1 and Retry stays at 0, both with a newly loaded
    /// level. In mode 0 the press leaves the level as it is.
    /// </summary>
    [Theory]
    [InlineData(DialogWinGame.NormalMode, "Next", 1, true)]
    [InlineData(DialogWinGame.NormalMode, "Retry", 0, true)]
    [InlineData(0, "Next", 0, false)]
    public void TheOlderWinDialogPlaysOnOnlyInAKnownMode(int mode, string button, int level, bool reloads)
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(LevelCatalogue.Sequence[0])!);
        // Held so that a reload can be told from a level that stayed: only a reload destroys this
        // instance.
        var first = LevelBase.instance;
        DialogCanvasInLevel.instance!.ShowDialogWinGame(mode);
        game.Hand.Click(button);
        game.Run(2);
        Assert.Equal((level, reloads), (LevelManager.currentLevel, first.IsDestroyed));
    }

    [Fact]
    public async Task TheOlderWinDialogNumbersAThumbnailAsTheGamesRoomDoes()
    {
        using var game = new GameSession();
        var level = LevelCatalogue.Find(LevelCatalogue.Sequence[0])!;
        game.Open(level);
        var placing = DialogCanvasInLevel.instance!.ShowDialog<DialogWinGame>(DialogKeys.WinGame);
        // Frames are run until the dialog is placed, so the await below finds a finished task and
        // only fetches its result.
        game.RunUntil(() => placing.IsCompleted);
        var dialog = (await placing)!;
        dialog.sLevelClear = $"{level.Number}";
        dialog.Show(null, DialogWinGame.NormalMode, LevelManager.currentLevel);
        Assert.Equal((true, "001"), (dialog.gobEndThumb.Active, dialog.txtLevelThumb.Text));
    }

    /// <summary>
    /// The caller owns the session and disposes of it.
    /// </summary>
    private static GameSession Start()
    {
        var game = new GameSession();
        Boot(game);
        return game;
    }

    /// <summary>
    /// Scenes and assets are registered first, then the managers are made, then the canvas that
    /// hosts the dialogs. The second and a half after that lets the start-up settle before a test
    /// acts.
    /// </summary>
    private static void Boot(GameSession game)
    {
        GameBoot.RegisterScenesAndAssets();
        GameBoot.CreateManagers();
        DialogCanvasInHome.Create();
        game.Run(1.5f);
    }
}
