namespace Quorrel.Game;

/// <summary>Rows that stand their parts in the order the language reads: an icon before its words, a control after them.</summary>
public static class ReadingOrder
{
    extension<T>(T row) where T : Component
    {
        /// <summary>
        /// In a right-to-left language, mirrors where each of the row's parts stands, sets its words from the right and
        /// fills its bars from the right. Call it once the row's parts are added.
        /// </summary>
        public T FacingReading()
        {
            if (Strings.Locale.IsRightToLeft)
                foreach (var part in row.Node.Children)
                    Mirror(part);
            return row;
        }

        /// <summary>The same for one part alone, such as a count in a card's corner.</summary>
        public T StandingInReadingOrder()
        {
            if (Strings.Locale.IsRightToLeft)
                Mirror(row.Node);
            return row;
        }
    }

    extension(UiImage bar)
    {
        /// <summary>Fills from the left, or from the right in a right-to-left language.</summary>
        public UiImage FillsFromReadingStart()
        {
            if (Strings.Locale.IsRightToLeft && bar.FillDirection == FillDirection.FromLeft)
                bar.FillDirection = FillDirection.FromRight;
            return bar;
        }
    }

    extension<T>(T layout) where T : Layout
    {
        /// <summary>A row or grid whose order is read: it fills from the right in a right-to-left language.</summary>
        public T FillingInReadingOrder()
        {
            layout.FillsFromRight = Strings.Locale.IsRightToLeft;
            return layout;
        }
    }

    extension<T>(T scroll) where T : ScrollView
    {
        /// <summary>
        /// A sideways list or pages that start where the language reads from: in a right-to-left one the first page or
        /// entry is at the right, and the list's row fills from there.
        /// </summary>
        public T RunningInReadingOrder()
        {
            scroll.RunsFromRight = Strings.Locale.IsRightToLeft && scroll.Horizontal;
            scroll.Content.Node.Find<Layout>()?.FillingInReadingOrder();
            return scroll;
        }
    }

    /// <summary>An offset across a row of buttons that reads first to last: mirrored in a right-to-left language.</summary>
    public static float AcrossReading(float x) => Strings.Locale.IsRightToLeft ? -x : x;

    /// <summary>A place in a run of cells that reads first to last: mirrored in a right-to-left language.</summary>
    public static Place AcrossReading(Place place) => Strings.Locale.IsRightToLeft ? place.MirroredX() : place;

    private static void Mirror(Node part)
    {
        part.Rect.Place = part.Rect.Place.MirroredX();
        if (part.Find<Label>() is { } words)
            words.Align = Mirrored(words.Align);
        if (part.Find<UiImage>() is { } image)
            image.FillsFromReadingStart();
    }

    private static Align Mirrored(Align align) => (Align)((int)align / 3 * 3 + 2 - (int)align % 3);
}
