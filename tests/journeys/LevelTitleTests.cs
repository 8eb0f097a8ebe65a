/*
 * Checks the names of levels and packs in each language, both in the string table and on the
 * screen. Strings.Locale is shared, static state that decides what Strings.Get returns, so each
 * loop sets it before it reads a title. A shown title alone does not prove a translation, because
 * a title the table lacks falls back to the scene's English; IsTranslated therefore asks the table
 * directly. The last test opens the games room and measures the labels as they are laid out.
 */
using Quorrel.Cooking;
using Vantosh.SpecialLevels;

namespace Quorrel.Journeys;

public class LevelTitleTests
{
    private static readonly Locale Japanese = Locale.For("ja");

    private static StringTable Table => StringTable.Named(Strings.MainTable);

    /// <summary>
    /// Only the normal sequence can leave out a level of its own shelf; a level on another shelf
    /// counts as offered.
    /// </summary>
    private static bool IsOffered(LevelEntry level) => level.On != Shelf.Sequence || LevelCatalogue.Sequence.Contains(level.Number);

    // A dish is named by the cooking book's own key, and by its title's where that has none.
    private static string ShownTitle(LevelEntry level) =>
        level.On == Shelf.CookingDish ? CookingLevelSO.FromCatalogue(level).GetLocalizedTitle() : Strings.Get(level.TitleKey);

    /// <summary>
    /// Null from the table means no entry in that language. For a dish, either of its two keys is
    /// enough.
    /// </summary>
    private static bool IsTranslated(LevelEntry level, Locale locale) =>
        Table.Find(level.TitleKey, locale) is not null
        || (level.On == Shelf.CookingDish && Table.Find(CookingLevelSO.FromCatalogue(level).KeyLocalizeTitle, locale) is not null);

    [Fact]
    public void EveryOfferedLevelHasATitleOfItsOwnInEveryLanguageAndTheTableNamesNoOtherLevel()
    {
        using var game = new GameSession();
        var offered = LevelCatalogue.All.Where(IsOffered).ToList();
        // Guards against a catalogue that loads nearly empty, for which the loops below would find
        // no faults.
        Assert.True(offered.Count > 300, $"only {offered.Count} levels are offered");

        // Gathered first, so one run names every missing title.
        var faults = new List<string>();
        foreach (var locale in Locale.All)
        {
            Strings.Locale = locale;
            foreach (var level in offered)
            {
                var title = ShownTitle(level);
                // A text that contains "Title_" is a key shown in place of a title. Such a level
                // gets this one fault and is not also called untranslated.
                if (string.IsNullOrWhiteSpace(title) || title.Contains("Title_", StringComparison.Ordinal))
                    faults.Add($"{level} [{locale.Code}]: shows \"{title}\"");
                else if (locale != Locale.English && !IsTranslated(level, locale))
                    faults.Add($"{level} [{locale.Code}]: untranslated");
            }
        }
        // Levels not offered count here too, so their titles in the table are not reported as
        // strays.
        var keys = LevelCatalogue.All.Select(level => level.TitleKey).ToHashSet();
        faults.AddRange(Table.Keys.Where(key => key.StartsWith("LevelTitle_", StringComparison.Ordinal) && !keys.Contains(key)).Select(key => $"{key}: no such level"));
        Assert.Empty(faults);
    }

    [Fact]
    public void No_two_packs_on_the_shelves_share_a_name_in_any_language()
    {
        using var game = new GameSession();
        var packs = PackShelves.Library().specialLevelPackSOs;
        List<string> faults = [];
        foreach (var locale in Locale.All)
        {
            Strings.Locale = locale;
            // AddRange runs the query at once, while this language is still set; names are
            // compared as shown, so two different keys with the same text clash.
            faults.AddRange(packs.GroupBy(pack => Strings.Get(pack.title)).Where(same => same.Count() > 1)
                .Select(same => $"{string.Join(", ", same.Select(pack => pack.Id))} [{locale.Code}] are all \"{same.Key}\""));
        }
        Strings.Locale = Locale.English;
        Assert.Empty(faults);
    }

    [Fact]
    public void A_title_the_table_lacks_shows_the_scenes_English_and_a_copy_keeps_its_originals_title()
    {
        using var game = new GameSession();
        var original = LevelCatalogue.Find(LevelCatalogue.Sequence[0])!;
        // Both entries are added before the shelves are built from the catalogue below. The first
        // has a title the table lacks; the second is a copy that changes only number and shelf.
        LevelCatalogue.Add(new(90, "Tin robot", typeof(object)) { On = Shelf.SpecialPack });
        LevelCatalogue.Add(original with { Number = 91, On = Shelf.TwoPlayers });
        Strings.Locale = Japanese;

        // The pattern matches a pack that holds exactly this one scene, and Single fails if there
        // is none or more than one.
        var pack = PackShelves.Library().specialLevelPackSOs.Single(pack => pack.scenes is ["Level90"]);
        Assert.Equal("Tin robot", Strings.Get(pack.title));
        var duel = SOLevelPvP.FromCatalogue().levelsPvP.Single(each => each.screenName == "Level91");
        Assert.Equal(Table.Find(original.TitleKey, Japanese), Strings.Get(duel.levelName));
        Assert.Equal(original.Title, Strings.English(duel.levelName));
    }

    [Fact]
    public void The_games_room_lists_show_level_titles_in_the_players_language_inside_their_cards()
    {
        using var game = new GameSession();
        GameSession.UseSequenceOf(300);
        GameSession.Stock(Shelf.TwoPlayers, "", 100, 6);
        game.OpenGameRoom(levelsWon: 214);

        foreach (var tab in (string[])["TwoPlayers", "Special"])
        {
            game.Hand.Click(tab);
            game.Run(1);
            foreach (var locale in Locale.All)
            {
                Strings.Locale = locale;
                // Gives the labels time to take up the new language before they are measured.
                game.Run(0.1f);
                Label[] shown = [.. Scenes.All<Label>().Where(label => label.Node.IsActiveInScene)];
                Label[] titles = [.. shown.Where(label => label.Key?.StartsWith("LevelTitle_", StringComparison.Ordinal) == true)];
                // Assert.All passes on an empty list, so without this a tab that shows no titles
                // would succeed. The size check below allows 2 units of overhang.
                Assert.NotEmpty(titles);
                // Best fit stops shrinking at its least size, where a word too long for the box is split or spills.
                Assert.All(titles, label => Assert.True(
                    label.ShownSize > label.Style.MinSize && label.TextArea.Width <= label.Rect.Width + 2 && label.TextArea.Height <= label.Rect.Height + 2,
                    $"\"{label.Text}\" [{locale.Code}] does not fit its {label.Rect.Width:0}x{label.Rect.Height:0} box whole"));
                // An English title is a fault only where the language reads it otherwise.
                var english = LevelCatalogue.All.Where(level => Table.Find(level.TitleKey, locale) is { } title && title != level.Title)
                    .Select(level => level.Title).ToHashSet();
                // This looks at all the active labels, not just those with a title key, so it also
                // catches an English title set as plain text and a raw key on show.
                Assert.DoesNotContain(shown, label => english.Contains(label.Text) || label.Text.StartsWith("LevelTitle_", StringComparison.Ordinal));
            }
        }
    }
}
