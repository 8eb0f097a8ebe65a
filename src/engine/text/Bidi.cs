/*
 * Levels sorts each character into a kind, settles numbers and then neutrals by what surrounds
 * them, and writes a level of 0, 1 or 2. Reorder takes such levels for the items of one line, so
 * the text has to be broken into lines first. Nothing is kept between calls.
 */
namespace Quorrel.Engine;

/// <summary>
/// Reading direction, for right-to-left text with numbers and Latin words in it. Odd levels run right to left.
/// Explicit direction marks are not supported.
/// </summary>
internal static class Bidi
{
    private enum Kind
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <summary>The level of each character. Every paragraph takes the direction of its first letter.</summary>
    public static byte[] Levels(string text)
    {
        // Line feeds belong to no paragraph, so they keep level 0 even in right-to-left text.
        var levels = new byte[text.Length];
        foreach (var paragraph in text.AsSpan().Split('\n'))
            Resolve(text.AsSpan(paragraph), levels.AsSpan(paragraph));
        return levels;
    }

    /// <summary>Turns the items of one line from reading order into left-to-right order.</summary>
    public static void Reorder<T>(Span<T> line, Func<T, int> levelOf)
    {
        // The higher level goes first, so that numbers inside right-to-left text are turned twice
        // and end up readable: A B 1 2 with levels 1 1 2 2 becomes A B 2 1, then 1 2 B A.
        for (var level = 2; level > 0; level--)
        {
            var start = 0;
            // The extra step at the line's length closes a stretch that reaches the end.
            for (var i = 0; i <= line.Length; i++)
            {
                if (i < line.Length && levelOf(line[i]) >= level)
                    continue;
                line[start..i].Reverse();
                start = i + 1;
            }
        }
    }

    private static void Resolve(ReadOnlySpan<char> text, Span<byte> levels)
    {
        var kinds = new Kind[text.Length];
        for (var i = 0; i < text.Length; i++)
            kinds[i] = Classify(text, i);
        // With no letter at all, Find gives Neutral, and the paragraph runs left to right.
        var paragraph = Array.Find(kinds, kind => kind is Kind.Left or Kind.Right) == Kind.Right ? Kind.Right : Kind.Left;

        var lastLetter = paragraph;
        // A number after a left-to-right letter joins it. This must finish before neutrals are
        // settled, because Beside counts the remaining numbers as right-to-left.
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.Left or Kind.Right)
                lastLetter = kinds[i];
            else if (kinds[i] == Kind.Number && lastLetter == Kind.Left)
                kinds[i] = Kind.Left;
        }

        for (var i = 0; i < kinds.Length; i++)
        {
            var kind = kinds[i];
            if (kind == Kind.Neutral)
                kind = Beside(i, -1) == Beside(i, 1) ? Beside(i, 1) : paragraph;
            levels[i] = (byte)(kind == Kind.Right ? 1 : kind == Kind.Number || paragraph == Kind.Right ? 2 : 0);
        }

        Kind Beside(int index, int step)
        {
            for (; index >= 0 && index < kinds.Length; index += step)
            {
                if (kinds[index] != Kind.Neutral)
                    return kinds[index] == Kind.Left ? Kind.Left : Kind.Right;
            }
            return paragraph;
        }
    }

    private static Kind Classify(ReadOnlySpan<char> text, int index)
    {
        var character = text[index];
        var afterDigit = index > 0 && char.IsDigit(text[index - 1]);
        var beforeDigit = index + 1 < text.Length && char.IsDigit(text[index + 1]);
        // Digits are tested first because the Arabic ones lie inside the right-to-left range
        // below. The comma of "1,5" belongs to the number; the one in "5, 6" stays neutral.
        return character switch
        {
            _ when char.IsDigit(character) => Kind.Number,
            '.' or ',' or ':' or '/' when afterDigit && beforeDigit => Kind.Number,
            '%' or '$' when afterDigit || beforeDigit => Kind.Number,
            (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC') => Kind.Right,
            _ => char.IsLetter(character) ? Kind.Left : Kind.Neutral,
        };
    }
}
