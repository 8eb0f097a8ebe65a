/*
 * Exercises the three stores through real files, one per store, whose texts are spelled out here
 * byte for byte. OpenStores adds the stores to a node, and that alone makes each read its file or
 * write a new one, so a test must put its files in place before calling it. The sound texts in
 * Files feed both the round trip and the damage cases, where each entry of Damages spoils one file
 * and the copy written before it has to take over. The last tests cover changes that are not yet
 * saved and a save that fails.
 */
namespace Quorrel.Game.Tests;

/// <summary>The three stores against files written by hand, sound and damaged.</summary>
public class SaveFileTests
{
    /// <summary>
    /// An empty map as it stands inside a JSON string. Maps are stored as strings within strings,
    /// and each level of nesting turns n backslashes before a quote into 2n + 1. Hence 1 here, 3 in
    /// Empty2 and 7 in Empty3; using the wrong one for a depth gives a text that no longer parses.
    /// </summary>
    private const string Empty = """{\"keys\":[],\"values\":[]}""";
    private const string Empty2 = """{\\\"keys\\\":[],\\\"values\\\":[]}""";
    private const string Empty3 = """{\\\\\\\"keys\\\\\\\":[],\\\\\\\"values\\\\\\\":[]}""";

    /// <summary>
    /// The members that end each of the three files. The text has no line breaks, and its last
    /// brace closes the whole file, so whatever precedes it must open an object and leave it open.
    /// The damages below look for pieces of this text, such as [1,2], so a change here must be
    /// matched there.
    /// </summary>
    private const string GameValues =
        """
        "dStr":"{\"keys\":[\"day\"],\"values\":[\"2024-03-07\"]}","dInt":"{\"keys\":[\"a\",\"b\"],\"values\":[1,2]}",
        """
        + """
        "dFl":"{\"keys\":[\"f\"],\"values\":[0.1]}"}
        """;

    /// <summary>
    /// One won level, "12", with its own values one level deeper than the file's. The $$$ prefix
    /// makes three braces mark an insertion, which lets the single and double braces of the JSON
    /// stand as they are.
    /// </summary>
    private const string GameFile =
        """{"d":"{\"keys\":[\"12\"],\"values\":[{\"id\":\"12\",\"unlockState\":4,\"highestStar\":2,"""
        + $$$"""\"dStr\":\"{{{Empty2}}}\",\"dInt\":\"{\\\"keys\\\":[\\\"numRetry\\\"],\\\"values\\\":[5]}\","""
        + $$$"""\"dFl\":\"{{{Empty2}}}\"}]}",{{{GameValues}}}""";

    /// <summary>
    /// Three levels deep: the file holds an event, the event holds its levels, and a level holds
    /// its values. That is why the level's maps use Empty3 and the event's own maps Empty2.
    /// </summary>
    private const string EventFile =
        """{"d":"{\"keys\":[\"xmas\"],\"values\":[{\"id\":\"xmas\",\"d\":\"{\\\"keys\\\":[\\\"0\\\"],\\\"values\\\":["""
        + $$$"""{\\\"id\\\":\\\"0\\\",\\\"unlockState\\\":4,\\\"highestStar\\\":3,\\\"dStr\\\":\\\"{{{Empty3}}}\\\","""
        + $$$"""\\\"dInt\\\":\\\"{{{Empty3}}}\\\",\\\"dFl\\\":\\\"{{{Empty3}}}\\\"}]}\",\"dStr\":\"{{{Empty2}}}\","""
        + $$$"""\"dInt\":\"{\\\"keys\\\":[\\\"unlocked\\\"],\\\"values\\\":[1]}\","""
        + $$$"""\"dFl\":\"{{{Empty2}}}\"}]}",{{{GameValues}}}""";

    /// <summary>
    /// The é is written as itself, so the round trip also fails if the writer starts escaping
    /// letters outside ASCII.
    /// </summary>
    private const string PetFile =
        """{"dPet":"{\"keys\":[\"capy\"],\"values\":[{\"id\":\"capy\","""
        + """\"dStr\":\"{\\\"keys\\\":[\\\"hat\\\"],\\\"values\\\":[\\\"béret\\\"]}\","""
        + $$$"""\"dInt\":\"{{{Empty2}}}\",\"dFl\":\"{{{Empty2}}}\"}]}","dItem":"{\"keys\":[\"sticker\"],\"values\":["""
        + $$$"""{\"id\":\"sticker\",\"amount\":40,\"dStr\":\"{{{Empty2}}}\",\"dInt\":\"{{{Empty2}}}\","""
        + $$$"""\"dFl\":\"{{{Empty2}}}\"}]}",{{{GameValues}}}""";

    private static readonly Dictionary<string, string> Files = new()
    {
        ["game.dat"] = GameFile,
        ["event.dat"] = EventFile,
        ["pet.dat"] = PetFile,
    };

    /// <summary>
    /// Each turns a sound text into a spoiled one. The replacements aim at GameValues, which all
    /// three files share, so they take effect whichever file is chosen. "missing value" leaves two
    /// keys with one value, and "repeated key" leaves the keys a and a.
    /// </summary>
    private static readonly Dictionary<string, Func<string, string>> Damages = new()
    {
        ["empty"] = _ => "",
        ["no members"] = _ => "{}",
        ["cut short"] = text => text[..^20],
        ["zero-filled"] = text => new string('\0', text.Length),
        ["wrong type"] = text => text.Replace("[1,2]", "[1,true]"),
        ["null member"] = text => text.Replace("\"dFl\":\"{\\\"keys\\\":[\\\"f\\\"],\\\"values\\\":[0.1]}\"", "\"dFl\":null"),
        ["missing value"] = text => text.Replace("[1,2]", "[1]"),
        ["repeated key"] = text => text.Replace("\\\"b\\\"", "\\\"a\\\""),
    };

    /// <summary>
    /// Three files times eight damages make 24 cases. Only names are passed, which keeps the long
    /// texts out of the test names.
    /// </summary>
    public static IEnumerable<object[]> EveryDamage =>
        from name in Files.Keys from damage in Damages.Keys select new object[] { name, damage };

    [Fact]
    public void AFirstStartWritesEmptyFiles()
    {
        using var world = new TestWorld();
        var (game, events, pet) = OpenStores();
        const string Values = $$"""
            "dStr":"{{Empty}}","dInt":"{{Empty}}","dFl":"{{Empty}}"}
            """;
        // Nothing has been saved explicitly, so these files come from opening the stores. Values
        // brings the closing brace.
        Assert.Equal($$"""{"d":"{{Empty}}",{{Values}}""", File.ReadAllText(game.SaveFilePath));
        Assert.Equal($$"""{"d":"{{Empty}}",{{Values}}""", File.ReadAllText(events.SaveFilePath));
        Assert.Equal($$"""{"dPet":"{{Empty}}","dItem":"{{Empty}}",{{Values}}""", File.ReadAllText(pet.SaveFilePath));
    }

    [Fact]
    public void FilesAreReadAndWrittenBackToTheByte()
    {
        using var world = new TestWorld();
        foreach (var (name, text) in Files)
            Storage.File(name).Write(text);
        var (game, events, pet) = OpenStores();

        Assert.Equal((true, 2, 5), (game.IsLevelWinned("12"), game.GetLevelStar("12"), game.GetLevelDataInt("12", "numRetry")));
        Assert.Equal(new DateTime(2024, 3, 7), game.GetGameDateData("day", default));
        Assert.Equal((true, 3), (events.IsEventUnlocked("xmas"), events.CountTotalStar("xmas")));
        Assert.Equal((40, "béret"), (pet.GetItemAmount("sticker"), pet.GetPetEquipableId("capy", GameItemCategory.Hat)));

        // Without the files, the texts compared below can only come from the saves, not from what
        // the test wrote itself.
        foreach (var name in Files.Keys)
            Storage.File(name).Delete();
        Assert.True(game.SaveDataToFile() && events.SaveDataToFile() && pet.SaveDataToFile());
        Assert.All(Files, file => Assert.Equal(file.Value, File.ReadAllText(Storage.File(file.Key).Path)));
    }

    [Theory]
    [MemberData(nameof(EveryDamage))]
    public void ADamagedFileIsKeptAsideAndThePreviousCopyUsed(string name, string damage)
    {
        using var world = new TestWorld();
        world.ExpectError("Corrupted data: ");
        // Two errors are expected per case. Lists of unequal length still parse as JSON, so that
        // case has its own message.
        world.ExpectError(damage == "missing value" ? "different lengths" : "Corrupted data: ");
        var (file, damaged) = (Storage.File(name), Damages[damage](Files[name]));
        // The order matters: the second write makes the sound text the previous copy, which is the
        // one to fall back on.
        file.Write(Files[name]);
        file.Write(damaged);

        var (game, events, pet) = OpenStores();

        // Only the store whose file was written knows "b", with the value 2. The other two start
        // empty and add 0, so one sum serves all three files.
        Assert.Equal(2, game.GetGameDataInt("b") + events.GetGameDataInt("b") + pet.GetGameDataInt("b"));
        Assert.Equal(damaged, File.ReadAllText(file.Path + ".damaged-1"));
        Assert.Equal(Files[name], File.ReadAllText(file.Path));
    }

    [Fact]
    public void UnsavedChangesSurviveASecondLoadAndClosingTheGame()
    {
        using var world = new TestWorld();
        var events = OpenStores().Events;
        events.RecordWinLevel("xmas", "0", 2);
        // Loading again must not throw away the win, which has not been saved. No save is called
        // before the restart either, so closing the game has to write it.
        events.LoadData();
        world.Restart();
        Assert.Equal(2, OpenStores().Events.GetLevelStar("xmas", "0"));
    }

    [Fact]
    public void AFailedSaveIsReportedAndTriedAgain()
    {
        using var world = new TestWorld();
        world.ExpectError("Could not save");
        var game = OpenStores().Game;
        // A directory in the place of the temporary file makes the write fail. Once it is gone,
        // the second save must still know that "kept" is unsaved.
        var obstacle = Directory.CreateDirectory(game.SaveFilePath + ".tmp");
        game.SetGameDataInt("kept", 1);
        Assert.False(game.SaveData());
        obstacle.Delete();
        Assert.True(game.SaveData());
        Assert.Contains("kept", File.ReadAllText(game.SaveFilePath));
    }

    private static (QuorrelDataManager Game, QuorrelEventDataManager Events, PetSystemDataManager Pet) OpenStores()
    {
        var node = new Node();
        return (node.Add<QuorrelDataManager>(), node.Add<QuorrelEventDataManager>(), node.Add<PetSystemDataManager>());
    }
}
