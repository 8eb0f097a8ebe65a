/*
 * A break is first refused by the characters on its two sides, and only then allowed by a space,
 * hyphen or script, so a refusal wins over any permission.
 */
namespace Quorrel.Engine;

/// <summary>Where a line may end.</summary>
internal static class LineBreaks
{
    private const string NeverStart = "!),.:;?]}%…、。，．・：；？！）」』】〉》ー々〜ぁぃぅぇぉっゃゅょァィゥェォッャュョๆ";
    private const string NeverEnd = "([{（「『【〈《";

    public static bool IsAllowedBefore(string text, int index)
    {
        if (index == 0)
            return false;
        var before = text[index - 1];
        var after = text[index];
        // A break waits until after the last of several spaces, so the next line does not start
        // with one.
        if (after == ' ' || NeverStart.Contains(after) || NeverEnd.Contains(before))
            return false;
        // A hyphen allows a break in "well-known" but not in "-5".
        return before is ' ' or '\u200B'
            || (before == '-' && char.IsLetter(after))
            || IsIdeographic(before)
            || IsIdeographic(after)
            || IsThaiSyllableEdge(before, after);
    }

    /// <summary>
    /// Hangul syllables lie outside these ranges, so Korean breaks at its spaces.
    /// </summary>
    private static bool IsIdeographic(char character) =>
        character is (>= '\u2E80' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFFEF');

    // Thai has no spaces between words, but these vowels always open or close a syllable.
    private static bool IsThaiSyllableEdge(char before, char after) => after is >= 'เ' and <= 'ไ' || before is 'ะ' or 'ำ';
}
