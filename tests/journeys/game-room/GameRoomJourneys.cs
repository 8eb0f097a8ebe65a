/*
 * Exercises the game room: its buttons and cards in every language, its level pages, two-player
 * games, dated packs, the random wheel and the testers' cheats. Tests stock the catalogue and set
 * the sequence before opening the room, because the room is then checked against those levels.
 * OpenRoomWithFair prepares the dated packs, and Row finds a pack in the event's list. WinAnd,
 * ClickAway and Leave carry a test from one scene to the next and return the name of the scene
 * reached.
 */
using Quorrel.Home;
using Vantosh.GameEvents;

namespace Quorrel.Journeys;

public sealed class GameRoomJourneys : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every row of a theory has its own session,
    /// which Dispose closes.
    /// </summary>
    private readonly GameSession game = new();

    private Hand Hand => game.Hand;
    private static GameEventManager Fair => GameEventManager.Instance;

    [Fact]
    public void EveryTwoPlayerAndPlaygroundGameIsNamedInEveryLanguage()
    {
        string[] keys =
        [
            .. SOLevelPvP.FromCatalogue().levelsPvP.Select(each => each.levelName),
            .. Quorrel.PetGame.PetGameSO.FromCatalogue().Select(each => each.ShownNameKey),
        ];
        var table = StringTable.Named(Strings.MainTable);
        // Every key is paired with every locale, and a failure lists the pairs with no text as key
        // and language code.
        Assert.Empty(keys.SelectMany(key => Locale.All.Where(locale => table.Find(key, locale) is null).Select(locale => $"{key} {locale.Code}")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_rooms_round_buttons_names_stand_apart_and_read_alike_and_large_in_every_language(bool tester)
    {
        const float Least = 26;
        // Between the words themselves: their outlines take part of it, and names that nearly touch read as one.
        const float Apart = 24;
        GameSession.UseSequenceOf(300);
        foreach (var (pack, first) in new[] { ("market-day", 130), ("tea-time", 140) })
            GameSession.Stock(Shelf.DatedPack, pack, first, 3);
        game.OpenGameRoom(levelsWon: 214);
        if (tester)
        {
            // A tester's cheats open from the settings, and leave the row as a player's.
            PommerDataManager.instance.Node.DestroyNow();
            // The new manager replaces the one just destroyed and is kept across loads, so it is
            // still in force when the room opens again.
            new Node("Tester").Add(new PommerDataManager { cheatMode = CheatMode.CheatTester }).Node.KeepAcrossLoads();
            game.OpenGameRoom();
        }
        game.Run(1);
        // The row is found through the "Random" button's parent, and the names are the captions of
        // the buttons in its active children.
        var row = Scenes.FindNode("Random")!.Parent!;
        Label[] names = [.. row.Children.Where(part => part.Active).Select(part => part.Find<SkinButton>()).OfType<SkinButton>().Select(button => button.Caption)];
        // The count is the same for player and tester, so a cheat button added to the row would
        // fail here.
        Assert.Equal(6, names.Length);
        List<string> faults = [];
        foreach (var locale in Locale.All)
        {
            Strings.Locale = locale;
            game.Run(0.1f);
            // Sorting by left edge makes Zip pair each name with its neighbour on the right,
            // whichever way the language lays out the row. Six names give five pairs.
            var words = names.Select(Words).OrderBy(word => word.Left).ToArray();
            // A pair fails when the gap is under 24: a name ending at 200 beside one starting at
            // 220 is reported as 20 apart.
            faults.AddRange(words.Zip(words.Skip(1)).Where(pair => pair.First.Right + Apart > pair.Second.Left)
                .Select(pair => $"{pair.First.Text} and {pair.Second.Text} [{locale.Code}] stand {pair.Second.Left - pair.First.Right:0} apart"));
            // A long name that shrinks far below its neighbours looks like a different kind of button.
            var largest = names.Max(name => name.ShownSize);
            // Both limits apply: with the largest name at 30, anything under 27 fails, and no name
            // may go below 26 however alike they are.
            faults.AddRange(names.Where(name => name.ShownSize < 0.9f * largest || name.ShownSize < Least)
                .Select(name => $"{name.Text} [{locale.Code}] at {name.ShownSize:0.0} beside {largest:0.0}"));
        }
        Strings.Locale = Locale.English;
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        // Turns the text's area from the label's own units into screen units, so that names in
        // different buttons can be compared. For a label 200 wide shown 300 wide from 100, the
        // scale is 1.5; text starting 20 in and 100 wide then runs from 130 to 280.
        static (float Left, float Right, string Text) Words(Label name)
        {
            var (area, shown) = (name.Rect.ScreenArea, name.TextArea);
            var scale = area.Width / name.Rect.Width;
            var left = area.Left + (shown.Left - name.Rect.Area.Left) * scale;
            return (left, left + shown.Width * scale, name.Text);
        }
    }

    [Theory]
    [InlineData("TwoPlayers")]
    [InlineData("Special")]
    public void The_wide_cards_names_fit_and_read_at_one_size_a_row_in_every_language(string tab)
    {
        // The two-player cards give their name most of the card's width, so it reads larger there.
        var least = tab == "TwoPlayers" ? 32 : 26;
        GameSession.UseSequenceOf(300);
        GameSession.Stock(Shelf.TwoPlayers, "", 100, 11);
        GameSession.Stock(Shelf.SpecialPack, "tidy", 120, 3);
        game.OpenGameRoom(levelsWon: 214);
        Hand.Click(tab);
        game.Run(1);
        // Only the open tab's grid is active, and Single fails if none or more than one is.
        var grid = Scenes.All<PagedGrid>().Single(grid => grid.Node.IsActiveInScene);
        // Every page is visited before the cards are collected, so that cards made only when their
        // page comes near are counted too.
        for (var page = 0; page < grid.totalPages; page++)
        {
            grid.scrollSnap.GoTo(page);
            game.Run(1);
        }
        Label[] names = tab == "Special"
            ? [.. Scenes.All<Vantosh.SpecialLevels.UIItemLevelSpecial>().Select(card => card.textLevelName)]
            : [.. Scenes.All<LevelPvP>().Select(card => card.levelName)];
        // Without enough cards the loops below would find no faults and the test would pass having
        // checked nothing.
        Assert.True(names.Length >= 4, $"{names.Length} cards");
        // A card is a cell of its page's grid, two to a row.
        var rows = names.Where(name => name.Node.IsActiveInScene).GroupBy(name =>
        {
            // Climbs from the name to the node directly under the grid. The name must lie below a
            // GridLayout, or the climb runs out of parents and throws.
            var cell = name.Node;
            while (cell.Parent!.Find<GridLayout>() is null)
                cell = cell.Parent;
            // Dividing the index by two puts cells 0 and 1 in row 0 and cells 2 and 3 in row 1.
            // The grid is part of the key, so first rows on different pages stay separate.
            return (cell.Parent, cell.SiblingIndex / 2);
        }).Select(row => row.ToList()).ToList();
        List<string> faults = [];
        foreach (var locale in Locale.All)
        {
            Strings.Locale = locale;
            game.Run(0.1f);
            foreach (var row in rows)
            {
                var sizes = row.Select(name => name.ShownSize).ToList();
                // Names in a row may differ by half a unit. A card alone in its row has no
                // difference, so only the least size can fail it.
                if (sizes.Max() - sizes.Min() > 0.5f || sizes.Min() < least)
                    faults.Add($"{string.Join(" beside ", row.Select(name => $"{name.Text} at {name.ShownSize:0.0}"))} [{locale.Code}]");
                faults.AddRange(row.Where(name => name.TextArea.Width > name.Rect.Width + 1 || name.TextArea.Height > name.Rect.Height + 1)
                    .Select(name => $"{name.Text} [{locale.Code}] overflows its room"));
            }
        }
        Strings.Locale = Locale.English;
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void A_two_player_game_opens_from_its_list_and_returns_to_the_same_page()
    {
        GameSession.UseSequenceOf(120);
        // Nine games are enough to need a second page, and the ninth is opened from there below.
        for (var number = 1; number <= 9; number++)
            LevelCatalogue.Add(new(number, $"Duel {number}", typeof(PlainScene)) { On = Shelf.TwoPlayers });
        game.OpenGameRoom(levelsWon: 99);
        Hand.Click("TwoPlayers");
        // With 99 levels won the click leaves the mode unchanged; the same click after 100 opens
        // the list, so the limit is pinned from both sides.
        Assert.Equal(GameMode.SinglePlay, UIFormHome.currentMode);

        game.OpenGameRoom(levelsWon: 100);
        Hand.Click("TwoPlayers");
        Hand.Click("Next page");
        Assert.Equal("Level9", ClickAway("Duel 9"));
        UIFormGame.Instance.ShowDraw(isVertical: true);
        Assert.Equal(GameConsts.HomeSceneName, ClickAway("Home"));
        // Pages count from zero, so 1 is the second page, the one the game was started from.
        Assert.Equal(1, Scenes.Find<UIPvPLevel>()!.scrollSnap.CenteredPage);
        Assert.True(Prefs.Has("isDisableNotiPVP"));
    }

    [Fact]
    public void A_dated_level_is_retried_won_and_left_without_touching_the_sequence()
    {
        OpenRoomWithFair();
        Hand.Click("Packs");
        Hand.Click("Pack 0");
        Assert.Equal("Level10", ClickAway("Play level"));
        // Retry must load the same level again. The name does not change, which works because
        // Leave watches the old scene unload rather than comparing names.
        Assert.Equal("Level10", WinAnd("Retry"));
        Assert.Equal("Level11", WinAnd("Next"));
        Assert.Equal(GameConsts.HomeSceneName, WinAnd("Home"));
        Assert.False(GameEventManager.IsPlayingEvent);
        Assert.NotNull(Scenes.Find<UISpecialLevel>());
        // Neither of the two records of the main sequence may count the wins just made in the
        // dated pack.
        Assert.Equal((0, 0), (QuorrelDataManager.Instance.CountWinnedLevel(), SaveManager.saveData.GetTotalPassedLevel()));

        game.Restart();
        OpenRoomWithFair();
        Hand.Click("Event");
        // The button is clicked by its node, taken from the row with the right title, since each
        // row has a play button of its own.
        Assert.Equal("Level12", Leave(() => Hand.Click(Row("Pack 0")._btnPlay.Node)));
        Assert.Equal("Level13", WinAnd("Next"));
        // Next does not leave this level by itself; "Watch" does. The win and the click are
        // therefore made separately, as WinAnd would wait for a scene change that does not come.
        LevelBase.instance.WinGame();
        Hand.Click("Next");
        Assert.Equal("Level14", ClickAway("Watch"));
        // Level14 is the last in its pack, so Next leads home instead of to another level.
        Assert.Equal(GameConsts.HomeSceneName, WinAnd("Next"));
    }

    [Fact]
    public void A_pack_that_needs_two_videos_takes_both()
    {
        OpenRoomWithFair();
        Hand.Click("Event");
        game.Run(1);
        // Packs count from zero, so index 2 is "Pack 2", whose one level is number 30.
        var pack = Fair.GameEventSOs[0].LoadedPacks.ElementAt(2);
        pack.numVideoAdsRequiredToUnlock = 2;
        Hand.Click(Row("Pack 2")._btnUnlockByVideo.Node);
        game.Run(3);
        // After the first of the two videos the pack must still be locked, and the room still open
        // for the second click.
        Assert.True(Fair.IsLevelPackLocked(pack));
        Assert.Equal("Level30", Leave(() => Hand.Click(Row("Pack 2")._btnUnlockByVideo.Node)));
    }

    [Fact]
    public void The_cards_play_the_sequence_from_first_to_last_and_a_finished_page_turns_once()
    {
        GameSession.UseSequenceOf(10);
        game.OpenHome();
        Hand.Click("More games");
        ClickAway("Room level 1");
        // Cards are named from 1 while the sequence counts from 0, so "Room level 1" is index 0.
        Assert.Equal(0, LevelManager.currentLevel);

        // A page holds nine cards, so winning level 9 finishes the first page and level 10 begins
        // the second.
        game.OpenGameRoom(levelsWon: 8);
        ClickAway("Room level 9");
        WinAnd("Home");
        var grid = Scenes.Find<UINormalLevelTab>()!;
        // The room comes back on the page just finished. Card 10 is on the next one, yet it is
        // reached below without clicking a page button.
        Assert.Equal(0, grid.scrollSnap.CenteredPage);
        ClickAway("Room level 10");
        Assert.Equal(9, LevelManager.currentLevel);
        Assert.Equal(2, SaveManager.saveData.GetTotalEndFinalLevelOfEachPage(9));

        WinAnd("Home");
        // Loading again makes the totals come from what was saved. After the last of ten levels
        // the highest unlocked stays at 10, with no eleventh.
        SaveManager.Load();
        Assert.Equal((10, 10), (SaveManager.saveData.GetTotalPassedLevel(), SaveManager.saveData.GetMaxUnlockedLevel()));
        Hand.Click("Back");
        Hand.WaitUntil(() => !HomeSwitch.IsClassicHomeShown);
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void The_rooms_level_pages_fill_and_turn_from_where_the_language_reads(string language, bool fromTheRight)
    {
        GameSession.UseSequenceOf(40);
        // Twelve wins make level 13 the next one. At nine cards a page it falls among cards 10 to
        // 18, on the page with index 1.
        game.OpenGameRoom(levelsWon: 12);
        Strings.Locale = Locale.For(language);
        try
        {
            game.OpenGameRoom();
            game.Run(1);
            var grid = Scenes.Find<UINormalLevelTab>()!;
            float X(string name) => Scenes.FindNode(name)!.Rect.WorldArea.Center.X;

            // The first card, the first page's dot and the button back stand where reading begins.
            Assert.Equal(1, grid.scrollSnap.CenteredPage);
            Assert.Equal(fromTheRight, X("Room level 10") > X("Room level 11"));
            var dots = grid.parts.dotTabContainer.Node.Children;
            Assert.Equal(fromTheRight, dots[0].Rect.WorldArea.Center.X > dots[1].Rect.WorldArea.Center.X);
            Assert.Equal(fromTheRight, X("Previous page") > X("Next page"));
            Assert.Equal(fromTheRight, X("First page") > X("Previous page"));

            // The page before lies on the side reading comes from, by its button and by a swipe.
            Hand.Click("Previous page");
            game.Run(1);
            Assert.Equal(0, grid.scrollSnap.CenteredPage);
            Assert.Equal(fromTheRight, X("Room level 1") > X("Room level 2"));
            // With the first page centred, card 10 must be off the screen on the side reading goes
            // towards: below zero for Arabic, beyond the width for English. These two lines check
            // one side each.
            Assert.Equal(fromTheRight, X("Room level 10") < 0);
            Assert.Equal(!fromTheRight, X("Room level 10") > Screen.Width);
            // Going onward means dragging from 900 to 200 in English and from 200 to 900 in
            // Arabic; the second swipe reverses that and goes back.
            Swipe(fromTheRight ? 200 : 900, fromTheRight ? 900 : 200);
            Assert.Equal(1, grid.scrollSnap.CenteredPage);
            Swipe(fromTheRight ? 900 : 200, fromTheRight ? 200 : 900);
            Assert.Equal(0, grid.scrollSnap.CenteredPage);
        }
        finally
        {
            // The locale is static and would carry over into later tests, so it is put back even
            // when an assertion throws.
            Strings.Locale = Locale.English;
        }

        // The press gets a step before the move so the drag starts at its own point, and the last
        // second lets the page settle before its index is read.
        void Swipe(float from, float to)
        {
            InputQueue.Press((from, 1100));
            game.Step();
            InputQueue.Move((to, 1100));
            game.Run(0.2f);
            InputQueue.Release((to, 1100));
            game.Run(1);
        }
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void The_two_player_and_dated_pack_cards_show_their_picture_first_in_reading_order(string language, bool fromTheRight)
    {
        // The two-player list needs a game of its own to show a card; the dated packs come from
        // OpenRoomWithFair.
        LevelCatalogue.Add(new(1, "Duel", typeof(PlainScene)) { On = Shelf.TwoPlayers });
        OpenRoomWithFair();
        Strings.Locale = Locale.For(language);
        try
        {
            // The room is opened again after the locale is set, so it is built in that language,
            // and with the 100 wins that open the two-player list.
            game.OpenGameRoom(levelsWon: 100);
            // The name plate leads with the player's picture, and the count of levels stands after it.
            var room = Scenes.Find<UIFormHome>()!;
            Assert.Equal(fromTheRight, X(room.imgAvatar.Rect) > X(room.ttxName.Rect));
            Assert.Equal(fromTheRight, X(room.rectImgProfile) > X(room.passedLevelText.Node.Rect));
            game.Run(3);
            Assert.Equal(fromTheRight, X(room.rectImgProfile) > X(room.rectImgProfileBG));
            Hand.Click("TwoPlayers");
            game.Run(1);
            var duel = Scenes.All<LevelPvP>().First();
            Assert.Equal(fromTheRight, X(duel.levelIcon.Rect) > X(duel.levelName.Rect));

            Hand.Click("Packs");
            game.Run(1);
            var stall = Scenes.All<LevelSpecialEvent>().First();
            Assert.Equal(fromTheRight, X(stall.icon.Rect) > X(stall.levelName.Rect));
            // The crown sits on the picture's outer top corner.
            Assert.Equal(fromTheRight, X(stall.premiumIcon.Rect) > X(stall.icon.Rect));

            // A pack's levels step onward the way the language reads, in its choice and in the event's list.
            Hand.Click("Pack 0");
            game.Run(1);
            var choice = Scenes.Find<PopUpSelectLevelEvent>()!;
            Assert.Equal(fromTheRight, X(choice.btnPre.Rect) > X(choice.btnNext.Rect));
            Hand.Click("Close");
            Hand.Click("Leave stall");
            Hand.Click("Event");
            var row = Row("Pack 0");
            Assert.Equal(fromTheRight, X(row._imgThumbnail.Rect) > X(row._txtTitle.Rect));
            Assert.Equal(fromTheRight, X(row._btnPrevLevel.Rect) > X(row._btnNextLevel.Rect));
            // The dots follow the pack's levels, so the first must stand where reading starts.
            // "Pack 0" has five levels, which gives at least two dots to compare.
            var dots = row._dotContainer.Children;
            Assert.Equal(fromTheRight, X(dots[0].Rect) > X(dots[1].Rect));
        }
        finally
        {
            Strings.Locale = Locale.English;
        }

        static float X(UiRect part) => part.WorldArea.Center.X;
    }

    [Fact]
    public void A_dated_pack_with_a_name_in_the_text_table_reads_it_in_the_players_language()
    {
        // This pack's name has an entry in the text table, while those from OpenRoomWithFair have
        // none, so one list shows both cases.
        GameSession.Stock(Shelf.DatedPack, "tea-time", 140, 3);
        OpenRoomWithFair();
        Strings.Locale = Locale.For("ar");
        try
        {
            game.OpenGameRoom(levelsWon: 100);
            Hand.Click("Packs");
            game.Run(1);
            var names = Scenes.All<LevelSpecialEvent>().Select(stall => stall.levelName.Text).ToList();
            Assert.Contains("وقت الشاي", names);
            // A list that the table does not name still shows one.
            Assert.Contains("Pack 0", names);
            // The language changes while the list is open, so the names must follow without the
            // room being opened again.
            Strings.Locale = Locale.For("fr");
            game.Run(0.1f);
            Assert.Contains("L'heure du thé", Scenes.All<LevelSpecialEvent>().Select(stall => stall.levelName.Text));
        }
        finally
        {
            Strings.Locale = Locale.English;
        }
    }

    [Fact]
    public void A_long_sequence_makes_only_the_cards_near_its_page()
    {
        GameSession.UseSequenceOf(500);
        game.OpenGameRoom(levelsWon: 450);
        // At nine cards a page, 450 wins fill pages 0 to 49, so the next level is on page 50.
        Assert.Equal(50, UINormalLevelTab.currentPage);
        // Eighteen cards are two pages' worth, out of a sequence of 500 levels.
        Assert.Equal(18, Scenes.All<LevelButton>().Count());
    }

    [Theory]
    [InlineData(GameMode.SinglePlay, 2)]
    [InlineData(GameMode.PvP, 1)]
    [InlineData(GameMode.SpecialLevel, 1)]
    public void The_wheel_can_be_called_off_and_starts_a_level_however_few_there_are(GameMode mode, int levels)
    {
        GameSession.UseSequenceOf(levels);
        LevelCatalogue.Add(new(1, "Duel", typeof(PlainScene)) { On = Shelf.TwoPlayers });
        OpenRoomWithFair();
        UIFormHome.currentMode = mode;
        Hand.Click("Random");
        game.Run(0.4f);
        // The wheel is closed while still turning. The seven seconds that follow give a start that
        // was not called off time to happen, and the scene must still be home.
        Scenes.Find<PopUpRandomLevel>()!.HidePopUp();
        game.Run(7);
        Assert.Equal(GameConsts.HomeSceneName, Scenes.Active.Name);

        ClickAway("Random");
        // The managers are of different types, so the result is declared as object. Any mode other
        // than the two named is expected to play through LevelManager.
        object expected = mode switch
        {
            GameMode.PvP => GamePvPManager.Instance,
            GameMode.SpecialLevel => Fair,
            _ => LevelManager.Instance,
        };
        Assert.Same(expected, PlayModes.Current);
    }

    [Fact]
    public void The_attractions_open_their_dialogs_and_a_player_sees_no_cheats()
    {
        game.OpenGameRoom();
        game.Run(2);
        Assert.Null(Scenes.FindNode("Cheats"));
        foreach (var attraction in new[] { "Quests", "Spin", "Race", "Name plate" })
        {
            Hand.Click(attraction);
            // Each dialog is awaited both open and gone, so that the next attraction is not
            // clicked while the last dialog is still closing.
            Hand.WaitUntil(() => Scenes.Find<DialogBase>() is not null);
            Hand.Click("Close");
            Hand.WaitUntil(() => Scenes.Find<DialogBase>() is null);
        }
    }

    [Fact]
    public void A_testers_cheats_open_from_the_settings_once_they_have_closed()
    {
        game.OpenGameRoom();
        // The player's manager is removed before the tester's is added, and the room is opened
        // again so that it is built with the cheats allowed.
        PommerDataManager.instance.Node.DestroyNow();
        new Node("Tester").Add(new PommerDataManager { cheatMode = CheatMode.CheatTester }).Node.KeepAcrossLoads();
        game.OpenGameRoom();
        Hand.Click("Room settings");
        Hand.Click("Cheats");
        game.Run(1);
        Assert.True(Scenes.Find<UICheat>() is { IsShowed: true }, "the cheats are shown");
        // The settings may be inactive once closed, so the search includes inactive nodes;
        // otherwise it could return null.
        Assert.False(Scenes.Find<UISetting>(includeInactive: true)!.IsShowed, "the settings are closed");
        Assert.True(Scenes.Find<UIFormHome>()!.IsShowed, "the room is back under the panel");
    }

    [Fact]
    public void The_cheats_win_every_level_and_then_start_over()
    {
        GameSession.UseSequenceOf(12);
        game.OpenGameRoom();
        UICheat.UnlockAllLevels();
        // Two separate records hold progress, the room's save and the main data, and the cheat
        // must bring both to twelve. Clearing must likewise empty both.
        Assert.Equal((12, 12), (SaveManager.saveData.GetMaxPassedLevel(), QuorrelDataManager.Instance.CountWinnedLevel()));

        UICheat.ClearAllData();
        Assert.Equal((0, 0), (SaveManager.saveData.GetMaxPassedLevel(), QuorrelDataManager.Instance.CountWinnedLevel()));
        // Clearing returns to a fresh start rather than to nothing: the first level stays
        // unlocked.
        Assert.True(QuorrelDataManager.Instance.IsLevelUnlocked(GameConsts.LevelIndexToLevelId(0)));
        Assert.False(Prefs.Has("firstOpen"));
    }

    public void Dispose() => game.Dispose();

    private void OpenRoomWithFair()
    {
        foreach (var number in new[] { 10, 11, 12, 13, 14, 20, 30 })
        {
            // Whole-number division groups the levels by their tens: 10 to 14 give pack-0, 20
            // gives pack-1 and 30 gives pack-2. The first pack thus has five levels and the others
            // one each.
            var list = $"pack-{number / 10 - 1}";
            LevelCatalogue.Add(new(number, "Stall", typeof(PlainScene)) { On = Shelf.DatedPack, List = list });
        }
        game.OpenGameRoom();
    }

    /// <summary>
    /// Wins at once without solving anything, then clicks. It suits only a button that leaves the
    /// scene, because ClickAway waits for that.
    /// </summary>
    private string WinAnd(string button)
    {
        LevelBase.instance.WinGame();
        return ClickAway(button);
    }

    /// <summary>
    /// Runs a second first so the list can appear or refresh. Single throws when no row, or more
    /// than one, has the title.
    /// </summary>
    private UIItemListEventLevel Row(string title)
    {
        game.Run(1);
        return Scenes.All<UIItemListEventLevel>().Single(row => row._txtTitle.Text == title);
    }

    private string ClickAway(string button) => Leave(() => Hand.Click(button));

    /// <summary>
    /// The scene is remembered before the gesture, and the wait ends when that very scene has
    /// unloaded and no transition is running. Reloading a level of the same name therefore counts
    /// as leaving.
    /// </summary>
    private string Leave(Action gesture)
    {
        var left = Scenes.Active;
        gesture();
        Hand.WaitUntil(() => !left.IsLoaded && !TransitionManager.IsRunning);
        return Scenes.Active.Name;
    }

    /// <summary>
    /// The least a level needs here: a camera and a LevelBase to call WinGame on. Only levels on
    /// the two-player shelf are flagged as such, so one scene type serves both kinds.
    /// </summary>
    private sealed class PlainScene : ILevelScene
    {
        public void Build(LevelEntry level)
        {
            Camera.Create();
            new Node().Add(new LevelBase { isLVPVP = level.On == Shelf.TwoPlayers });
        }
    }
}
