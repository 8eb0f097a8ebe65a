/*
 * Tests value helpers: moving and measuring ranges, random draws, rounding, text formats,
 * compression and copying by reflection. Most cases call a pure helper and compare the result, and
 * random ones collect many draws into a set. Dish and Soup are there for the copying test, where
 * what is inherited and what is declared directly behave differently.
 */
using System.IO.Compression;

namespace Quorrel.Game.Tests;

public sealed class ValueHelperTests
{
    private enum Taste { Bitter = -1, Sweet = 2, Sour = 5 }

    /// <summary>
    /// The section is the two characters from index 3, "34". A point inside it changes nothing,
    /// point 6 is the end of the text, and at point 7, beyond the end, the result comes back
    /// without the section.
    /// </summary>
    [Theory]
    [InlineData(1, "034125")]
    [InlineData(4, "012345")]
    [InlineData(6, "012534")]
    [InlineData(7, "0125")]
    public void ASectionMovesBeforeItsInsertionPoint(int point, string expected) =>
        Assert.Equal(expected, string.Concat("012345".MoveSection(point, 3, 2)));

    /// <summary>
    /// The numbers 10 and 20 are lengths, so the second range ends at 30. For 15 the result is 1 +
    /// 5 / 20 = 1.25. A target right on a range's end gives the count of the ranges before it, so
    /// 10 gives 0 and 30 gives 1, and one past the total gives -1.
    /// </summary>
    [Theory]
    [InlineData(5, 0.5f)]
    [InlineData(10, 0)]
    [InlineData(15, 1.25f)]
    [InlineData(30, 1)]
    [InlineData(31, -1)]
    public void ProgressCountsRangesAndTheFractionOfTheNext(float target, float expected) =>
        Assert.Equal(expected, MGUtils.GetProgressInRanges([10, 20], target));

    [Fact]
    public void DrawsCoverExactlyTheirRanges()
    {
        using var world = new TestWorld();

        Assert.Equal([2, 3, 4], Draw(() => new[] { 2, 4 }.GetRandomBetween()));
        // The arguments are weights, so the indexes with weight 0 are not drawn.
        Assert.Equal([1, 3], Draw(() => MGUtils.RollChance(0, 1, 0, 2)));
        // The bits pick positions in the order Bitter, Sweet, Sour, not the enum's values: bits 0
        // and 2 give the first and third.
        Assert.Equal([Taste.Bitter, Taste.Sour], Draw(() => 0b101.GetRandomEnum<Taste>()));
        // Asking for 5 indexes out of 3 gives all three in some order, hence 3! = 6 different
        // results.
        Assert.Equal(6, Draw(() => string.Concat(MGUtils.GetRandomIndexes(3, 5))).Count);
        Assert.Equal(6, Draw(() => string.Concat(ArrayExtension.ArrayRange(3).Shuffle())).Count);
        Assert.Equal(6, Draw(() =>
        {
            List<int> list = [0, 1, 2];
            list.Shuffle();
            return string.Concat(list);
        }).Count);

        // With six equally likely results, 200 draws miss one of them with a chance of about one
        // in 10^15.
        static HashSet<T> Draw<T>(Func<T> draw) => [.. Enumerable.Range(0, 200).Select(_ => draw())];
    }

    [Fact]
    public void NumbersRoundToEvenAndKeepTheirSigns()
    {
        // Level 3 costs 100 * 1.5 * 1.5 = 225, rounded to tens with the half going to even, so 220
        // and not 230.
        Assert.Equal([100, 150, 220], new[] { 1, 2, 3 }.Select(level => MGUtils.GetUpgradeGold(level, 100, 1.5f)));
        // Zero is pushed downwards like a negative number.
        Assert.Equal([-5, -2, 5], new[] { -3, 0, 3 }.Select(value => value.PlusAbsolute(2)));
        // Digits are counted from the right and keep the number's sign, and an index past the last
        // digit gives 0.
        Assert.Equal([-1, -4, 0], new[] { 0, 3, 30 }.Select(index => (-4321).GetValueAt(index)));
        // Here 10 and 20 are upper bounds, included in their ranges, so 25 lies outside. Negative
        // values do too.
        Assert.Equal([0, 1, -1, -1], new float[] { 10, 15, 25, -1 }.Select(value => value.GetIndexInRangeArray([10, 20])));
    }

    [Fact]
    public void TextsAreFormatted()
    {
        var span = new TimeSpan(1, 1, 3, 4);
        (string Expected, string Actual)[] cases =
        [
            ("100:05", 6005.ToStringMMSS()),
            ("1d 01:03:04", span.ToStringDDHHMMSS()),
            ("<size=50>25</size>h   <size=50>03</size>m   <size=50>04</size>s", span.ToStringHHMMSS(true).RemoveColorTags()),
            ("<size=50>59</size>m   <size=50>00</size>s", TimeSpan.FromMinutes(59).ToStringHHMMSS(true).RemoveColorTags()),
            ("MCMXCIV", (-1994).IntToRoman()),
            ("999", MGUtils.GetCompactNumber(999.9f)),
            ($"{2.5:F1}M", MGUtils.GetCompactNumber(2_500_000)),
            ("123-456-78", "12345678".InsertEveryNthChar("-", 3)),
            ("my_file_png", "my - file.png".ReplaceSpecialChars()),
            ("Soft Boiled Egg", "softBoiled Egg".ToUpperFirstLetterWithSpaces()),
            ("3", "a <b=1> <n=3> <n=4>".ReplaceRichTextVar("n")!.Value.Value),
        ];

        Assert.All(cases, pair => Assert.Equal(pair.Expected, pair.Actual));
    }

    [Fact]
    public void OnlyTextThatShrinksIsCompressed()
    {
        // Each é takes two bytes in UTF-8, so a mix-up of character and byte counts would show in
        // the text read back.
        var text = new string('é', 1000);
        var packed = new MemoryStream(Convert.FromBase64String(MGUtils.CompressString(text)));
        using var reader = new StreamReader(new GZipStream(packed, CompressionMode.Decompress));

        Assert.Equal(text, reader.ReadToEnd());
        // A gzip header and trailer alone take 18 bytes, so three characters can only grow and
        // come back as they were.
        Assert.Equal("abc", MGUtils.CompressString("abc"));
    }

    [Fact]
    public void ObjectsAreCopiedAndSetByName()
    {
        using var world = new TestWorld();
        var dish = new Soup();
        dish.Rename("leek");
        MGUtils.SetInstanceVarByName(dish, "heat", "1.5");

        Assert.Equal($"heat: {1.5:F2}, bowls: 2", MGUtils.VarsToString(dish));
        // The clone takes over the Name property but not the public field heat, which is back at
        // its initial 0.
        Assert.Equal(("leek", 0), (dish.CloneObject().Name, dish.CloneObject().heat));

        var original = new Node().Add(new MGAttachTransform { lerpSpeedPos = 3 });
        Assert.Equal(3, new Node().AddComponent(original)!.lerpSpeedPos);
        Assert.Null(new Node().Add<SpriteRenderer>().GetCopyOf(original));
    }

    private class Dish
    {
        /// <summary>
        /// Reflection on Soup does not reach a private setter declared in Dish, so a copier has to
        /// look the property up on the declaring type.
        /// </summary>
        public string Name { get; private set; } = "";

        public void Rename(string name) => Name = name;
    }

    private sealed class Soup : Dish
    {
        public float heat = 0;
        public int bowls = 2;
    }
}
