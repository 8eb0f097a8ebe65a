/*
 * Plays packs of special levels through a running game and checks how their cards, level strip,
 * unlock notices and progress look and behave. Most tests start a session, add or open a pack,
 * then press buttons by name and compare scenes, saved records or label sizes. A level is passed
 * with Win, which ends at the win dialog, and a scene change goes through ClickAway, which reports
 * the scene reached, so the two alternate along a journey. Layout tests that change the static
 * language put it back before they assert.
 */
using Vantosh.SpecialLevels;
using Vantosh.SpecialLevels.UI;

namespace Quorrel.Journeys;

public class PackJourneys
{
    /// <summary>
    /// Looked up on each use and not kept, so a test that restarts the game reads whatever manager
    /// is current.
    /// </summary>
    private static SpecialLevelPlayManager Packs => SpecialLevelPlayManager.Instance;

    /// <summary>
    /// Only packs of more than one level are held to this. The title is a key into the main string
    /// table, and a failure lists each pack with the code of each language that has no entry for
    /// it.
    /// </summary>
    [Fact]
    public void APackOfSeveralLevelsHasANameOfItsOwnInEveryLanguage()
    {
        using var game = new GameSession();
        var table = StringTable.Named(Strings.MainTable);
        var packs = PackShelves.Library().specialLevelPackSOs.Where(pack => pack.scenes.Length > 1).ToList();
        // Without a pack to look at, the next check would pass on an empty list.
        Assert.NotEmpty(packs);
        Assert.Empty(packs.SelectMany(pack => Locale.All.Where(locale => table.Find(pack.title, locale) is null).Select(locale => $"{pack.Id} {locale.Code}")));
    }

    [Theory]
    [InlineData("ja", 1)]
    [InlineData("de", 1)]
    [InlineData("en", 1)]
    [InlineData("fr", 2)]
    public void The_pack_unlocked_strip_keeps_its_news_to_one_line_unless_that_shrinks_it_much(string language, int lines)
    {
        // The tour's own walk to the strip: a win that opens a pack, in that language from the start.
        (int Lines, string Said)? seen = null;
        // The callback runs inside the tour, so the strip is measured while it is on show. The
        // values are copied out as a tuple, since the label need not outlive the shot.
        ScreenTour.Run(typeof(PacksTour), language: language, onShot: shot =>
        {
            // The "is var" part matches whatever it is given and only names the label. Single
            // makes the tour fail if there is not exactly one such label.
            if (shot == "pack-unlocked" && Scenes.All<Label>().Single(label => label.Key == "PackUnlocked") is var news)
                seen = (news.LineCount, $"{news.Text} [{language}] in {news.LineCount} lines at {news.ShownSize:0}");
        });
        // If the shot never came, seen is null, null == lines is false, and the message falls back
        // to "no strip".
        Assert.True(seen?.Lines == lines, seen?.Said ?? "no strip");
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void A_pack_card_shows_its_picture_first_in_reading_order(string language, bool fromTheRight)
    {
        using var game = new GameSession();
        game.OpenPacks(() =>
        {
            Strings.Locale = Locale.For(language);
            GameSession.AddPack("trio", 3);
        });
        var card = Scenes.All<UIItemLevelSpecial>().First();
        var (picture, name, badge) = (card.thumbnail.Rect.WorldArea, card.textLevelName.Rect.WorldArea, card.notiNew.Rect.WorldArea);
        // The centres stay in child order and are not sorted, so they can show below whether the
        // first cell lies at the reading side.
        var cells = card.progressContainer.Node.Children.Select(cell => cell.Rect.WorldArea.Center.X).ToArray();
        Strings.Locale = Locale.English;

        // The comparison binds before the equality. For "en" this is false == (picture > name), so
        // the picture may not lie right of the name; for "ar" it must.
        Assert.True(fromTheRight == picture.Center.X > name.Center.X, $"picture {picture}, name {name}");
        // The "new" badge sits on the picture's outer top corner.
        Assert.True(fromTheRight == badge.Center.X > picture.Center.X, $"picture {picture}, badge {badge}");
        // The progress cells fill from where reading begins.
        Assert.Equal(3, cells.Length);
        // For "ar" the cells must already run from the largest X to the smallest, for "en" the
        // other way round.
        Assert.Equal(fromTheRight ? cells.OrderDescending() : cells.Order(), cells);
    }

    [Fact]
    public void A_pack_is_played_with_retry_next_and_home_and_resumes_after_a_restart()
    {
        using var game = new GameSession();
        SpecialLevelPackSO pack = null!;
        game.OpenPacks(() => pack = GameSession.AddPack("trio", 3));
        // Taken before the pack is played and compared at the end: winning a pack's levels must
        // not add to the count of normal wins.
        var wins = QuorrelDataManager.Instance.CountWinnedLevel();
        Assert.Equal(pack.scenes[0], ClickAway(game, "trio"));
        Win(game);
        // Retry plays the first level again, so it is won a second time before Next is pressed.
        // Only then does the pack move on to its second level.
        Assert.Equal(pack.scenes[0], ClickAway(game, "Retry"));
        Win(game);
        Assert.Equal(pack.scenes[1], ClickAway(game, "Next"));
        game.Hand.Click("Pause");
        Assert.Equal(GameConsts.HomeSceneName, ClickAway(game, "Home"));
        Assert.False(SpecialLevelPlayManager.IsPlayingSpecial);
        Assert.Equal(wins, QuorrelDataManager.Instance.CountWinnedLevel());

        game.Restart();
        game.OpenPacks(() => GameSession.AddPack("trio", 3));
        // The second level was only opened, never won, yet the pack resumes there. The names come
        // from the pack added before the restart, so the same id must bring the same scenes.
        Assert.Equal(pack.scenes[1], ClickAway(game, "trio"));
    }

    [Fact]
    public void A_locked_packs_note_reads_whole_at_nearly_full_size_in_every_language()
    {
        using var game = new GameSession();
        game.OpenPacks();
        // The first card whose lock is showing; an open pack's card comes through the same query
        // and has to be passed over.
        var note = Scenes.All<UIItemLevelSpecial>().First(card => card.sectionLock.Node.IsActiveInScene).textLocked;
        // The Russian sentence is the longest, on three lines.
        var faults = EveryLanguage.Faults(game, note, least: 30, lines: 3);
        Assert.True(faults == "", faults);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void A_packs_best_score_and_best_time_read_on_two_lines_at_nearly_full_size(string language)
    {
        // The tour's own shelf, with a best score and a best time, in that language from the start.
        List<Label> records = [];
        string said = "";
        ScreenTour.Run(typeof(PacksTour), language: language, onShot: shot =>
        {
            // The tour takes other shots too, and they must not overwrite what was read from the
            // shelf.
            if (shot != "packs")
                return;
            // Only progress text with a size tag is taken as a record; plain progress on other
            // cards is left out.
            records = [.. Scenes.All<UIItemLevelSpecial>().Select(card => card.textProgress).Where(text => text.Text.Contains("<size="))];
            said = string.Join("\n", records.Select(text => $"{text.Text} at {text.ShownSize:0} in {text.LineCount} lines"));
            // From here the list holds faults only: text under size 28, on more than two lines, or
            // over one unit taller than its box. The summary above was made first, so it still
            // names the good ones.
            records = [.. records.Where(text => text.ShownSize < 28 || text.LineCount > 2 || text.TextArea.Height > text.Rect.Height + 1)];
        });
        // An empty summary means no record was found, which fails just as a fault does.
        Assert.True(said.Length > 0 && records.Count == 0, said);
    }

    [Fact]
    public void A_video_opens_a_locked_pack_for_good_and_its_last_level_leads_home()
    {
        using var game = new GameSession();
        SpecialLevelPackSO pack = null!;
        game.OpenPacks(() =>
        {
            GameSession.AddPack("open", 1);
            pack = GameSession.AddPack("locked", 1);
        });
        // Closing the offer without a video must leave the pack locked; the second press takes the
        // video.
        game.Hand.Click("locked");
        game.Hand.Click("Close");
        Assert.False(Packs.IsPackUnlocked(pack));

        game.Hand.Click("locked");
        Assert.Equal(pack.scenes[0], ClickAway(game, "Play now"));
        Win(game);
        // The pack has a single level, so Next has no further one to open and goes home.
        Assert.Equal(GameConsts.HomeSceneName, ClickAway(game, "Next"));
        Assert.True(Packs.IsPackUnlocked(pack));
    }

    [Fact]
    public void A_level_chosen_from_the_strip_is_the_one_that_is_recorded_and_retried()
    {
        using var game = OpenTheStrip();
        Assert.Equal("Level1003", ClickAway(game, "Lv.2"));
        Win(game);

        var record = Packs.SpecialLevelDataManager.GetPackData(Packs.LevelPackPlaying!);
        // Levels count from zero here, so "Lv.2" is index 1. The first level was opened and left,
        // so it must not be marked as completed.
        Assert.Equal((false, true), (record.IsCompletedLevel(0), record.IsCompletedLevel(1)));
        Assert.True(LevelExtraData.Load().UnlockLevel(LevelExtra.JigsawObject, 1));
        Assert.Equal("Level1003", ClickAway(game, "Retry"));
    }

    [Fact]
    public void The_strips_level_numbers_read_large_below_their_whole_pictures_in_every_language()
    {
        using var game = OpenTheStrip();
        game.Run(1);
        var cards = Scenes.All<ButtonLevelExtraIcon>().Where(card => card.Node.IsActiveInScene).ToList();
        Assert.NotEmpty(cards);
        List<string> faults = [];
        foreach (var locale in Locale.All)
        {
            Strings.Locale = locale;
            game.Run(0.1f);
            foreach (var card in cards)
            {
                // The picture's frame, around its crop.
                var (number, frame) = (card.txtLevel, card.thumbnail.Node.Parent!.Parent!.Rect.WorldArea);
                // The label's size is in its own units. The ratio of its box on the screen to its
                // box in those units turns it into screen pixels: size 40 in a box 50 high, drawn
                // 60 high, gives 48.
                var drawn = number.ShownSize * number.Rect.ScreenArea.Height / number.Rect.Height;
                if (drawn < 38 || number.LineCount > 1 || number.TextArea.Width > number.Rect.Width + 1)
                    faults.Add($"{number.ShownText} [{locale.Code}] at {drawn:0} in {number.LineCount} lines");
                // The text's area is local to the label, so it is brought into world space, where
                // the frame is measured.
                if (frame.Overlaps(number.Node.ToWorld((Bounds)number.TextArea).Rect))
                    faults.Add($"{number.ShownText} [{locale.Code}] runs into the picture");
            }
        }
        Strings.Locale = Locale.English;
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>The first level of a pack of object jigsaws, with its strip of levels open.</summary>
    private static GameSession OpenTheStrip()
    {
        // The caller owns the session and disposes of it. The level is given four seconds before
        // the strip's button is pressed.
        var game = new GameSession();
        game.Open(LevelCatalogue.Find(1001)!);
        game.Run(4);
        game.Hand.Click("Levels");
        return game;
    }

    [Fact]
    public void The_strip_of_a_long_pack_stays_on_the_screen_and_leaves_pause_and_hint_to_be_pressed()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1747)!);
        game.Run(1);
        var strip = Scenes.Find<StripDrawer>()!.strip.ScreenArea;
        Assert.True(strip is { Left: >= 0, Bottom: >= 0 } && strip.Right <= Screen.Width && strip.Top <= Screen.Height, $"{strip}");
        foreach (var name in new[] { "Pause", "Hint", "Levels" })
            Assert.False(strip.Overlaps(Hand.Button(name)!.Rect.ScreenArea), $"the strip covers {name}");

        // Clear areas alone don't prove that the button takes a press, so it is pressed and its
        // popup awaited.
        game.Hand.Click("Pause");
        game.Hand.WaitUntil(() => Hand.Button("Music") is not null, what: "the pause popup");
    }

    [Theory]
    [InlineData(1412)]
    [InlineData(1413)]
    [InlineData(1414)]
    [InlineData(1607)]
    [InlineData(1626)]
    [InlineData(1721)]
    [InlineData(1801)]
    [InlineData(1811)]
    [InlineData(2001)]
    [InlineData(2002)]
    [InlineData(2003)]
    [InlineData(3016)]
    public void A_special_packs_level_count_stays_on_the_screen_clear_of_pause_and_hint(int number)
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(number)!);
        var count = Scenes.Find<UISpecialLevelSequenceProgress>()!;
        game.Hand.WaitUntil(() => Hand.Button("Pause") is not null && Hand.Button("Hint") is not null, what: "pause and hint");
        // The count flies in after a delay, so it is measured half a second after its flight is
        // due to end.
        game.Run(count.delayFlyIn + count.durationFlyIn + 0.5f);
        Assert.True(count.Node.IsActiveInScene, "the count is shown");
        var area = count.Rect.ScreenArea;
        Assert.True(area is { Left: >= 0, Bottom: >= 0 } && area.Right <= Screen.Width && area.Top <= Screen.Height, $"{area}");
        foreach (var name in new[] { "Pause", "Hint" })
            Assert.False(area.Overlaps(Hand.Button(name)!.Rect.ScreenArea), $"the count {area} covers {name} {Hand.Button(name)!.Rect.ScreenArea}");
    }

    [Fact]
    public void Winning_a_pack_s_level_of_the_sequence_opens_it_and_leads_to_its_card()
    {
        using var game = new GameSession();
        GameSession.UseSequenceOf(60);
        SpecialLevelPackSO pack = null!;
        game.OpenHome(() =>
        {
            GameSession.WinFirstLevels(53);
            // Nine packs are added and the last, "pack-8", is kept. It must still be locked after
            // 53 wins and open with the win of index 53, the 54th level.
            pack = Enumerable.Range(0, 9).Select(i => GameSession.AddPack($"pack-{i}", 1)).ToList()[^1];
        });
        LevelManager.Instance.SetLevel(53);
        game.RunUntil(() => !TransitionManager.IsRunning);
        Assert.False(Packs.IsPackUnlocked(pack));
        Win(game);

        Assert.Equal(GameConsts.HomeSceneName, ClickAway(game, "Go to pack"));
        Assert.Equal(pack.scenes[0], ClickAway(game, pack.Id));
        // The card to lead to is remembered in a static field, which must be empty once the visit
        // is over.
        Assert.Null(UITabSpecialLevel.targetLevelPackIdUnlocked);
    }

    /// <summary>
    /// Needs a catalogued level as the active scene, which it finds by name. It returns with the
    /// win dialog up, so the caller can press Next, Retry or Home at once.
    /// </summary>
    private static void Win(GameSession game)
    {
        Sweep.Solve(game, LevelCatalogue.FindScene(Scenes.Active.Name)!);
        game.Hand.WaitUntil(() => Scenes.Find<DialogWinGameQuorrel>() is not null);
    }

    private static string ClickAway(GameSession game, string button)
    {
        // The scene itself is held, not its name, because Retry loads a scene of the same name.
        // Waiting for this one to unload tells the new copy from the old.
        var left = Scenes.Active;
        game.Hand.Click(button);
        game.Hand.WaitUntil(() => !left.IsLoaded && !TransitionManager.IsRunning);
        return Scenes.Active.Name;
    }
}
