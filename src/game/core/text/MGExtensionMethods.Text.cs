/*
 * Builds and rewrites strings, returning a new one and leaving the input as it was. The methods
 * that cut text rest on SplitInParts, which yields its pieces lazily; Split collects them into a
 * list and InsertEveryNthChar joins them again. The rest work alone, several through regular
 * expressions.
 */
using System.Text.RegularExpressions;

namespace Quorrel.Game;

public static partial class MGExtensionMethods
{
    /// <summary>
    /// The descending order matters, because ToRoman uses up each value before it moves on to the
    /// next. Without the subtractive pairs, 4 would come out as IIII.
    /// </summary>
    private static readonly (int Value, string Letters)[] RomanNumerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"), (40, "XL"),
        (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    /// <summary>Empty for zero and below.</summary>
    public static string ToRoman(this int number)
    {
        var numeral = "";
        foreach (var (value, letters) in RomanNumerals)
        {
            // 1994 takes M, CM, XC and IV in turn, leaving 994, 94, 4 and 0.
            for (; number >= value; number -= value)
                numeral += letters;
        }
        return numeral;
    }

    public static List<string> Split(this string text, int maxLength) => [.. text.SplitInParts(maxLength)];

    /// <summary>Yields pieces of the given length, the last perhaps shorter. Arguments are checked on enumeration.</summary>
    public static IEnumerable<string> SplitInParts(this string s, int partLength)
    {
        ArgumentNullException.ThrowIfNull(s);
        if (partLength < 1)
            throw new ArgumentException("Part length has to be positive.", nameof(partLength));
        // Seven characters cut by 3 give pieces of 3, 3 and 1; an empty text gives none.
        foreach (var piece in s.Chunk(partLength))
            yield return new string(piece);
    }

    /// <summary>
    /// The separator goes only between pieces, counted from the left: 1234567 by 3 with a comma
    /// gives 123,456,7.
    /// </summary>
    public static string InsertEveryNthChar(this string text, string separator, int partLength) =>
        string.Join(separator, text.SplitInParts(partLength));

    public static string ReplaceAt(this string text, int index, char character)
    {
        var characters = text.ToCharArray();
        characters[index] = character;
        return new string(characters);
    }

    /// <summary>Replaces each of <paramref name="chars"/> in turn.</summary>
    public static string ReplaceIn(this string text, IEnumerable<char> chars, string newValue = "") =>
        chars.Aggregate(text, (current, character) => current.Replace(character.ToString(), newValue));

    /// <summary>Replaces each run of characters outside a regular-expression class.</summary>
    public static string ReplaceSpecialChars(this string text, string allowedChars = "0-9a-zA-Z_", string replaceTo = "_") =>
        Regex.Replace(text, $"[^{allowedChars}]+", _ => replaceTo);

    /// <summary>Finds the first tag of the form &lt;name=value&gt;.</summary>
    public static (string Tag, string Value)? ReplaceRichTextVar(this string text, string varName) =>
        Regex.Match(text, $"<{Regex.Escape(varName)}=([^>]*)>") is { Success: true } tag
            ? (tag.Value, tag.Groups[1].Value)
            : null;

    /// <summary>
    /// The lazy match ends at the first &gt;, so the text between the tags stays.
    /// </summary>
    public static string RemoveColorTags(this string text) => Regex.Replace(text, "<color=.*?>|</color>", "");

    public static string ToColorTagged(this string text, string color) => $"[{color}]{text}[-]";

    /// <summary>
    /// Needs at least one character, since indexing an empty string throws.
    /// </summary>
    public static string ToUpperFirstLetter(this string text) => char.ToUpper(text[0]) + text[1..];

    /// <summary>Turns "softBoiledEgg" into "Soft Boiled Egg".</summary>
    public static string ToUpperFirstLetterWithSpaces(this string text) =>
        Regex.Replace(text.ToUpperFirstLetter(), @"(?<=[^ ])\p{Lu}", " $0");
}
