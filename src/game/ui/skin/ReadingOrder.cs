namespace Quorrel.Game;

/// <summary>Rows that stand their parts in the order the language reads: an icon before its words, a control after them.</summary>
public static class ReadingOrder
{
    extension<T>(T row) where T : Component
    {
        /// <summary>
        /// In a right-to-left language, mirrors where each of the row's parts stands, and sets its words from the right.
        /// Call it once the row's parts are added.
        /// </summary>
        public T FacingReading()
        {
            if (!Strings.Locale.IsRightToLeft)
                return row;
            foreach (var part in row.Node.Children)
            {
                part.Rect.Place = part.Rect.Place.MirroredX();
                if (part.Find<Label>() is { } words)
                    words.Align = Mirrored(words.Align);
            }
            return row;
        }
    }

    private static Align Mirrored(Align align) => (Align)((int)align / 3 * 3 + 2 - (int)align % 3);
}
