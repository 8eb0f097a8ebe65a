/*
 * Tests how a text is found by key and locale, using a small table written to disk. The
 * constructor writes two files into one folder, which together form the table, and Dispose deletes
 * the folder. The tests read it through StringTable, through Strings or through a label bound to a
 * key.
 */
namespace Quorrel.Engine.Tests;

public sealed class StringsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so a fresh name keeps the files of one case
    /// apart from those of another.
    /// </summary>
    private readonly string table = $"Test{Guid.NewGuid():N}";

    public StringsTests()
    {
        Directory.CreateDirectory(Folder);
        // The doubled backslash puts a backslash and an n into the file, which the lookup has to
        // turn into a line break. The empty French cell of Bye has to fall back to English.
        File.WriteAllText($"{Folder}/a.tsv", "key\ten\tfr\n# Greetings\nHi\tHi {0}\tSalut {0}\nBye\tGood\\nbye\t\n");
        File.WriteAllText($"{Folder}/b.tsv", "key\tde\r\nHi\tHallo {1}\r\nMill\tMühle\r\n");
    }

    private string Folder => Content.PathOf($"strings/{table}");

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    [Theory]
    [InlineData("Hi", "de-AT", "Hallo {1}")]
    [InlineData("Hi", "pl", "Hi {0}")]
    [InlineData("Bye", "fr", "Good\nbye")]
    [InlineData("Missing", "fr", "Missing")]
    public void FilesMergeAndFallBackToEnglishThenToTheKey(string key, string language, string text) =>
        Assert.Equal(text, StringTable.Named(table).Get(key, Locale.For(language)));

    [Fact]
    public void ABoundLabelFollowsTheLocaleUntilGivenAText()
    {
        using var world = new UiWorld();
        var label = world.Canvas.AddLabel("", Place.Center()).BindIn(table, "Hi", 7);
        Assert.Equal("Hi 7", label.Text);
        Strings.SelectLocale(3);
        // An index with no locale changes nothing, so French stays selected.
        Strings.SelectLocale(99);
        Assert.Equal("Salut 7", label.Text);

        // The German text asks for {1} but one argument was bound, so formatting fails: an error
        // names the key and the label shows the raw text.
        world.ExpectError("'Hi'");
        Strings.Locale = Locale.For("de");
        Assert.Equal("Hallo {1}", label.Text);

        label.Text = "Fixed";
        Strings.Locale = Locale.English;
        Assert.Equal("Fixed", label.Text);
    }

    [Fact]
    public void EnglishGivenInCodeStandsInForTheTablesAndNamesTheTextInEveryLocale()
    {
        using var world = new UiWorld();
        // The files hold no English for Mill, so this text is used. They do hold one for Hi, and
        // that one wins over the code's.
        Strings.SetEnglish("Mill", "Old mill", table);
        Strings.SetEnglish("Hi", "Not shown", table);
        var label = world.Canvas.AddLabel("", Place.Center()).BindIn(table, "Mill");

        Strings.Locale = Locale.For("fr");
        Assert.Equal(("Old mill", "Salut {0}"), (label.Text, Strings.Get("Hi", table)));
        Strings.Locale = Locale.For("de");
        Assert.Equal("Mühle", label.Text);
        Assert.Equal(("Old mill", "Hi {0}", "Missing"), (Strings.English("Mill", table), Strings.English("Hi", table), Strings.English("Missing", table)));
    }

    [Fact]
    public void AFileWithABadHeaderIsReportedAndTheOthersStillLoad()
    {
        using var world = new TestWorld();
        File.WriteAllText($"{Folder}/0.tsv", "key\tenglish\nHi\tWrong\n");
        world.ExpectError("0.tsv");
        Assert.Equal("Hi {0}", Strings.Get("Hi", table));
    }
}
