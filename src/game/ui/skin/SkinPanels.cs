namespace Quorrel.Game;

/// <summary>Grounds, containers and words.</summary>
public static class SkinPanels
{
    extension(Component parent)
    {
        /// <summary>Covers the screen with a sprite of backdrops.svg, and blocks the pointer.</summary>
        public UiImage AddBackdrop(string id = "wallpaper") => parent.AddImage(Art.Sheet("backdrops")[id], Place.Center(0, 0, 1152));

        /// <summary>A dimmed screen with a titled panel in the middle. The parent should cover the screen.</summary>
        public Popup AddPopup(string name, string titleKey, float height, Action? close = null, float width = 900, Hue hue = Hue.Red)
        {
            var root = parent.AddGroup(name, Place.Fill());
            var dim = root.AddBox(Palette.Dim, Place.Fill());
            var panel = root.AddPanel(Place.Center(0, 0, width, height));
            // A long title may widen the ribbon until its band nearly meets the close button, whose disc covers the tail.
            var title = panel.AddRibbon(titleKey, Place.Top(0, -16, MathF.Min(width - 220, 720)), hue, mostWidth: width - 88);
            var button = panel.AddRoundButton("Close", Icons.Close, Place.TopRight(-36, -36, 112), close, Hue.Red);
            button.AnswersBack = true;
            return new Popup(root, dim, panel, title, button);
        }

        public UiImage AddPanel(Place place) => parent.AddImage(Frames.Panel, place);

        /// <summary>A recess in a panel, to hold a list or a prize.</summary>
        public UiImage AddInset(Place place) => parent.AddImage(Frames.Inset, place);

        /// <summary>A white tile, for a row or a cell of a list.</summary>
        public UiImage AddCard(Place place) => parent.AddImage(Frames.Card, place);

        /// <summary>Usually 720 by 152. Gives the words; the ribbon is their parent.</summary>
        /// <param name="mostWidth">How wide a long title may make it.</param>
        public Label AddRibbon(string key, Place place, Hue hue = Hue.Red, float mostWidth = 0)
        {
            var ribbon = parent.AddTrim(Frames.Ribbon(hue), place.OrSized(720, 152)).WithEndsToScale();
            var scale = ribbon.BorderScale;
            // The words run nearly to the band's rounded ends, and two lines sit close, so a long title still reads large.
            var words = ribbon.AddLocalized(
                key, Place.Fill(74 * scale, 74 * scale, 12 * scale, 38 * scale), TextStyles.Title with { LineSpacing = 0.86f });
            ribbon.Node.Add(new RibbonFitsItsTitle { Ribbon = ribbon, Words = words, MostWidth = mostWidth });
            return words;
        }

        /// <summary>A bubble with its tail at the lower left. Gives the words; the bubble is their parent.</summary>
        public Label AddSpeech(string key, Place place) =>
            parent.AddTrim(Frames.Speech, place.OrSized(560, 220)).AddBody(key, Place.Fill(34, 34, 20, 58));

        /// <summary>Large outlined words. Usually 800 by 110.</summary>
        public Label AddTitle(string key, Place place) => parent.AddLocalized(key, place.OrSized(800, 110), TextStyles.Title);

        /// <summary>Usually 760 by 84.</summary>
        public Label AddHeading(string key, Place place, Align align = Align.Center) =>
            parent.AddLocalized(key, place.OrSized(760, 84), TextStyles.Heading with { Align = align });

        /// <summary>Usually 760 by 130, which is two lines.</summary>
        public Label AddBody(string key, Place place, Align align = Align.Center) =>
            parent.AddLocalized(key, place.OrSized(760, 130), TextStyles.Body with { Align = align });

        /// <summary>Usually 760 by 54.</summary>
        public Label AddSmall(string key, Place place, Align align = Align.Center) =>
            parent.AddLocalized(key, place.OrSized(760, 54), TextStyles.Small with { Align = align });

        /// <summary>One outlined line that is not translated. Usually as tall as its size needs and 240 wide.</summary>
        public Label AddNumber(string text, Place place, float size = 52) =>
            parent.AddLabel(text, place.OrSized(240, size * 1.6f), TextStyles.Number with { Size = size, Outline = 2 + size / 12 });

        /// <summary>Rows that scroll up and down. Add them to its <c>Content</c>, which makes them as wide as the list.</summary>
        public ScrollView AddList(Place place, float spacing = 16) => parent.AddScrollView(
            place, new StackLayout { Vertical = true, Stretches = true, Spacing = spacing, Padding = 16, Align = Align.Top });

        /// <summary>Cells that scroll up and down, as many to a row as fit. Add them to its <c>Content</c>.</summary>
        public ScrollView AddGridList(Place place, Vec2 cellSize, float spacing = 24) => parent.AddScrollView(
            place, new GridLayout { CellSize = cellSize, Spacing = Vec2.One * spacing, Padding = 16, Align = Align.Top }.FillingInReadingOrder());
    }
}
