namespace Quorrel.Game;

/// <summary>Things that show an amount or a state.</summary>
public static class SkinMeters
{
    extension(Component parent)
    {
        /// <summary>Usually 600 by 56, and empty. Gives the coloured part, whose <c>Fill</c> is the progress.</summary>
        public UiImage AddProgressBar(Place place, Hue hue = Hue.Green)
        {
            var back = parent.AddTrim(Frames.Named("bar-back"), place.OrSized(600, 56)).WithEndsToScale();
            var bar = back.AddTrim(Frames.Bar(hue), Place.Fill(back.Rect.Height / 7)).WithEndsToScale();
            bar.Fill = 0;
            return bar;
        }

        /// <summary>Stars as tall as the place, usually 96. An arched row has its middle raised and enlarged.</summary>
        public StarRow AddStars(Place place, int earned = 0, int count = 3, bool arched = false)
        {
            var side = place.Size.Y > 0 ? place.Size.Y : 96;
            var row = parent.AddRect("Stars", place.OrSized(side * count, side));
            List<UiImage> stars = [];
            for (var i = 0; i < count; i++)
            {
                var offset = i - (count - 1) / 2f;
                var rise = arched ? 1 - MathF.Abs(offset) / (count / 2f) : 0;
                var size = side * (arched ? 0.75f + 0.4f * rise : 1);
                var empty = row.AddIcon(Icons.StarEmpty, Place.Center(offset * side, side * 0.3f * rise * rise, size, size));
                empty.Node.LocalAngle = arched ? -offset * 12 : 0;
                stars.Add(empty.AddIcon(Icons.Star, Place.Fill()));
            }
            return row.Node.Add(new StarRow { Stars = stars, Earned = earned });
        }

        /// <summary>An icon and an amount: a balance, a timer. Usually 280 by 84. Gives the amount; the pill is its parent.</summary>
        public Label AddPill(Sprite icon, string text, Place place, Action? more = null)
        {
            var pill = parent.AddTrim(Frames.Pill, place.OrSized(280, 84)).WithEndsToScale();
            var side = pill.Rect.Height;
            pill.AddIcon(icon, Place.Left(side * 0.4f, 0, side * 1.25f, side * 1.25f));
            if (more is not null)
                pill.AddRoundButton("More", Icons.Plus, Place.Right(-side * 0.42f, 0, side), more, Hue.Green).Image.HitMargin = 12;
            var room = Place.Fill(side * 1.05f, side * (more is null ? 0.3f : 1), 6, 6);
            return pill.AddLabel(text, room, TextStyles.Heading with { Size = side * 0.55f, Wrap = false });
        }

        /// <summary>A red mark on the top right corner. Gives its node, to be activated while there is news.</summary>
        public Node AddBadge() => parent.AddTrim(Frames.Named("badge-alert"), Place.TopRight(-12, -12, 56, 56));

        /// <summary>A red count on the top right corner. Gives the number; the badge is its parent.</summary>
        public Label AddCountBadge(string text) =>
            parent.AddTrim(Frames.Named("badge"), Place.TopRight(-12, -12, 64, 64))
                .AddLabel(text, Place.Fill(8), TextStyles.Number with { Size = 36, Outline = 0 });

        /// <summary>Unlocked and with no stars. Without a thumbnail it shows a plain pattern.</summary>
        public LevelCard AddLevelCard(string name, string number, Sprite? thumbnail, Place place, Action? clicked = null)
        {
            var card = parent.AddCard(place.OrSized(LevelCard.UsualSize.X, LevelCard.UsualSize.Y));
            var scale = card.Rect.Width / LevelCard.UsualSize.X;
            var window = card.AddRect("Window", Place.Fill(18 * scale, 18 * scale, 18 * scale, 90 * scale));

            // The frame paints over the picture's corners, which spares every card a mask.
            var picture = window.AddTrim(thumbnail ?? Art.Get("backdrops/wallpaper"), Place.Fill(4));
            var cover = window.AddBox(Palette.SoftInk.WithAlpha(0.6f), Place.Fill(4));
            cover.AddIcon(Icons.Lock, Place.Center(0, 0, 130 * scale, 130 * scale));
            cover.Node.Active = false;
            window.AddTrim(Frames.Named("card-frame"), Place.Fill());

            var tag = card.AddTrim(Frames.Oblong(Hue.Orange), Place.TopLeft(56 * scale, -36 * scale, 120 * scale, 80 * scale));
            var level = card.Node.Add(new LevelCard
            {
                Thumbnail = picture,
                Lock = cover,
                Number = tag.WithEndsToScale().AddNumber(number, Place.Fill(10, 10, 2, 10), 42 * scale),
                Stars = card.AddStars(Place.Bottom(0, 54 * scale, 0, 68 * scale)),
            });
            if (clicked is not null)
                level.Clicked.Bind(clicked);
            return level.WithTap(name);
        }
    }
}
