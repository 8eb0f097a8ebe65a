/*
 * Checks the special level packs: the strip that announces an unlocked pack, the save file of
 * SpecialLevelDataManager, the extra levels kept in Prefs and the scrolling of their icons. The
 * save tests write or compare the file's exact text, which FileOf and Quote build from a pack's
 * JSON. OpenStore adds a new manager that reads that file, so the file must be written first. Each
 * pack made by Pack has the id "p", which lets a test reopen the same pack with another number of
 * levels.
 */
using Vantosh.SpecialLevels;
using Vantosh.SpecialLevels.UI;

namespace Quorrel.Game.Tests;

public class SpecialPackTests
{
    /// <summary>
    /// A map is saved as two lists that match by position, so an empty map still has both.
    /// </summary>
    private const string Empty = """{"keys":[],"values":[]}""";

    private static SafeFile SaveFile => Storage.File(SpecialLevelDataManager.SaveFileName);

    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void The_pack_unlocked_strip_reads_gift_words_button_in_the_languages_order(string language, bool fromTheRight)
    {
        using var world = new TestWorld();
        Strings.Locale = Locale.For(language);
        PackNoticeLayouts.AddUnlockNotice(UiCanvas.Overlay());
        world.Step();
        Strings.Locale = Locale.English;

        var strip = Scenes.FindNode("Pack notice", includeInactive: true)!;
        var notice = strip.Get<UINotiSpecialLevelUnlocked>();
        // Found by its sprite, and Single also makes sure that the strip holds one gift.
        var gift = strip.Children.Single(part => part.Find<UiImage>()?.Sprite == Icons.Gift).Rect.WorldArea;
        var words = notice.bubble.AllBelow<Label>().Single().Rect.WorldArea;
        var button = notice.buttonGoToSpecial.Rect.WorldArea;
        // The gift and the words may overlap by one unit, but the words and the button must stay
        // apart.
        Assert.Equal(fromTheRight, gift.Left >= words.Right - 1 && words.Left > button.Right);
        Assert.Equal(!fromTheRight, gift.Right <= words.Left + 1 && words.Right < button.Left);
    }

    [Theory]
    [InlineData("ru")]
    [InlineData("en")]
    [InlineData("de")]
    public void The_pack_unlocked_strips_go_button_keeps_its_words_off_its_rounded_ends(string language)
    {
        using var world = new TestWorld();
        Strings.Locale = Locale.For(language);
        PackNoticeLayouts.AddUnlockNotice(UiCanvas.Overlay());
        world.Step();
        var go = Scenes.FindNode("Pack notice", includeInactive: true)!.Get<UINotiSpecialLevelUnlocked>().buttonGoToSpecial;
        var caption = go.Node.AllBelow<Label>().Single();
        // Both are centred on the button's middle.
        var (words, face, text) = (caption.TextArea, caption.Node.Parent!.Rect.Area, caption.Text);
        Strings.Locale = Locale.English;

        // The ends are half circles; their deepest third is curve, not face.
        var end = face.Height * 0.3f;
        // On a face 100 high, the words must keep 30 away from each end.
        Assert.True(words.Left >= face.Left + end && words.Right <= face.Right - end, $"{text}: {words} on {face}");
    }

    [Fact]
    public void The_file_keeps_its_nested_form_and_follows_a_pack_that_changes_size()
    {
        using var world = new TestWorld();
        var store = OpenStore();
        store.RecordPlayLevel(Pack(1));
        store.RecordCompleteLevel(Pack(1), 0, 2.5f);
        store.SetPackDataInt(Pack(1), "NumLvPassed", 1);
        store.SaveData();

        // The maps are JSON text inside a JSON string. FileOf quotes the whole pack again, so
        // their quotes end up escaped twice in the file.
        var level = $$"""{"i":0,"timeCmpl":2.5,"dStr":{{Quote(Empty)}},"dInt":{{Quote(Empty)}},"dFl":{{Quote(Empty)}}}""";
        var ints = Quote("""{"keys":["NumLvPassed"],"values":[1]}""");
        var maps = $"\"dStr\":{Quote(Empty)},\"dInt\":{ints},\"dFl\":{Quote(Empty)}";
        // Compares the whole text, so the order of the fields, the spacing and the form of numbers
        // are all part of the format.
        Assert.Equal(FileOf($$"""{"id":"p","lv":[{{level}}],{{maps}},"played":true}"""), File.ReadAllText(SaveFile.Path));

        world.Restart();
        store = OpenStore();
        Assert.True(store.IsLevelPackPlayed(Pack(1)));
        // Reading an existing file must not mark the data as changed.
        Assert.False(store.IsDataChanged);
        // The pack grows from one level to three. Level 0 keeps its record, level 1 gets an empty
        // one, and level 2 does not count as completed because 0.05 is too short a time.
        store.RecordCompleteLevel(Pack(3), 2, 0.05f);
        Assert.Equal([true, false, false], store.GetPackData(Pack(3)).levelDatas.Select(record => record.IsCompleted));
        // Back at one level, the two unfinished records no longer hold the pack back.
        Assert.True(store.GetPackData(Pack(1)).IsCompletedAllLevels());
    }

    [Fact]
    public void Missing_maps_read_as_empty()
    {
        using var world = new TestWorld();
        // The record says index 7 but is first in the list, and it is found as level 0: position
        // counts, not "i". With no dInt map, the caller's default of 5 comes back.
        SaveFile.Write(FileOf("""{"id":"p","lv":[{"i":7,"timeCmpl":3,"dStr":""}],"played":true}"""));
        var store = OpenStore();
        Assert.True(store.IsLevelCompleted(Pack(1), 0));
        Assert.Equal(5, store.GetLevelDataInt(Pack(1), 0, "moves", 5));
    }

    /// <summary>
    /// The cases are an empty file, null characters, inner JSON cut short, a number where text
    /// belongs, a key without a value and the same key twice.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("""{"d":"{\"keys\":[\"p""")]
    [InlineData("""{"d":4}""")]
    [InlineData("""{"d":"{\"keys\":[\"p\"],\"values\":[]}"}""")]
    [InlineData("""{"d":"{\"keys\":[\"p\",\"p\"],\"values\":[{\"id\":\"p\",\"lv\":[]},{\"id\":\"p\",\"lv\":[]}]}"}""")]
    public void A_damaged_file_is_kept_aside_and_the_previous_copy_used(string damage)
    {
        using var world = new TestWorld();
        world.ExpectError();
        // The first write becomes the previous copy when the second replaces it, and that copy is
        // what the store must fall back on.
        SaveFile.Write(FileOf("""{"id":"p","lv":[],"played":true}"""));
        SaveFile.Write(damage);

        Assert.True(OpenStore().IsLevelPackPlayed(Pack(1)));
        Assert.Equal(damage, File.ReadAllText(Directory.GetFiles(Storage.Current.Path, "*.damaged*").Single()));
    }

    [Fact]
    public void An_extra_level_s_status_never_falls_but_the_last_opened_index_does()
    {
        using var world = new TestWorld();
        // Data is loaded afresh for each pair, so AddLevel has to save by itself. Level 3 stays at
        // 1 when given 0, while the entry under -1, the last opened index, goes from 5 down to 0.
        foreach (var (index, status) in new[] { (3, 1), (3, 0), (-1, 5), (-1, 0) })
            LevelExtraData.Load().AddLevel(LevelExtra.Golf, index, status);
        Assert.Equal("""{"dictLevelExtraData":{"Golf":{"3":1,"-1":0}}}""", Prefs.GetString("levelExtraData"));

        // Valid JSON, but a null map counts as damage: the unlock is refused and the text is set
        // aside.
        Prefs.SetString("levelExtraData", """{"dictLevelExtraData":{"Golf":null}}""");
        Assert.False(LevelExtraData.Load().UnlockLevel(LevelExtra.Golf, 3));
        Assert.True(Prefs.Has("levelExtraData.damaged"));
    }

    /// <summary>
    /// Three levels need no scrolling, and index 1 of ten is too near the start to be centred, so
    /// both give 0. A negative result moves the strip left, by 1100 for index 6 and 1530 for index
    /// 9.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 0)]
    [InlineData(10, 1, 0)]
    [InlineData(10, 6, -1100)]
    [InlineData(10, 9, -1530)]
    public void The_strip_centres_the_played_level_as_far_as_its_ends_allow(int count, int playing, float x) =>
        Assert.Equal(x, DialogLevelExtraIcon.ScrollTarget(800, count, playing));

    private static SpecialLevelDataManager OpenStore() => new Node().Add(new SpecialLevelDataManager());

    private static SpecialLevelPackSO Pack(int levels) =>
        new() { Id = "p", packName = "p", title = "p", scenes = new string[levels], thumbnails = [] };

    private static string FileOf(string pack) => $$"""{"d":{{Quote($$"""{"keys":["p"],"values":[{{pack}}]}""")}}}""";

    /// <summary>
    /// Backslashes are doubled before quotes are escaped. The other way round, the backslashes
    /// added for the quotes would be doubled too and the text would not read back.
    /// </summary>
    private static string Quote(string text) => $"\"{text.Replace("\\", "\\\\").Replace("\"", "\\\"")}\"";
}
