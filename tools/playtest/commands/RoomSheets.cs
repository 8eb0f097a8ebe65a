/*
 * Renders the variants found in the room drawings on a phone-shaped canvas, with guides and anchor
 * names drawn over them. Write saves each marked picture at full size and keeps a halved copy; the
 * copies then go to Pictures.SaveSheet, which disposes of them. Marked does the drawing, and
 * Halved relies on its fixed canvas size.
 */
using SkiaSharp;

namespace Quorrel.Playtest;

/// <summary>Every variant of the shared rooms as the screen shows it, its named places marked, and a sheet of them all.</summary>
internal static class RoomSheets
{
    private const int Width = 540, Height = 960, HudHeight = 200;
    // The screen is ten world units tall at the usual camera size.
    private const float Scale = Height / (10 * Sprite.UnitsPerWorldUnit);

    public static void Write(string folder)
    {
        List<(string, SKImage)> small = [];
        foreach (var path in Content.List("art", "room-*.svg"))
        {
            var room = Path.GetFileNameWithoutExtension(path);
            var sheet = SpriteSheet.Load(path);
            foreach (var variant in sheet.Names)
            {
                using var image = Marked(sheet[variant]);
                Pictures.Save(image, Path.Join(folder, $"{room}-{variant}.png"));
                small.Add(($"{room}/{variant}", Halved(image)));
            }
        }
        // Checked before the sheet is made, since SaveSheet cannot lay out an empty list.
        if (small.Count == 0)
            throw new PlaytestException("There are no rooms in art/.");
        Pictures.SaveSheet(small, 6, Path.Join(folder, "rooms.png"));
        Console.WriteLine($"{small.Count} variants in {Path.GetFullPath(folder)}");
    }

    private static SKImage Halved(SKImage image)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width / 2, Height / 2));
        surface.Canvas.DrawImage(image, SKRect.Create(Width / 2, Height / 2), new SKSamplingOptions(SKCubicResampler.Mitchell));
        return surface.Snapshot();
    }

    private static SKImage Marked(Sprite room)
    {
        var size = room.Size * Sprite.UnitsPerWorldUnit;
        using var picture = room.Rasterize(Maths.CeilingToInt(size.X * Scale), Maths.CeilingToInt(size.Y * Scale));
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var canvas = surface.Canvas;
        // Centres the room; one larger than the screen gets a negative corner and is cut equally
        // on both sides. A room 12 world units tall starts at -96 pixels.
        var corner = new SKPoint((Width / Scale - size.X) / 2, (Height / Scale - size.Y) / 2);
        // A glaring ground, so that places the room leaves uncovered stand out.
        canvas.Clear(SKColors.Magenta);
        canvas.DrawImage(picture, SKRect.Create(corner.X * Scale, corner.Y * Scale, picture.Width, picture.Height), SKSamplingOptions.Default);

        using var line = new SKPaint { Color = new SKColor(0x5B, 0x3A, 0x29, 0x90), StrokeWidth = 2, IsAntialias = true, Style = SKPaintStyle.Stroke };
        // A copy, so that the dash effect stays off the paint that draws the crosses below.
        using var dashes = line.Clone();
        dashes.PathEffect = SKPathEffect.CreateDash([10, 8], 0);
        canvas.DrawLine(0, HudHeight, Width, HudHeight, dashes);

        using var font = new SKFont(SKTypeface.FromFamilyName(null, SKFontStyle.Bold), 15);
        using var ink = new SKPaint { Color = new SKColor(0x5B, 0x3A, 0x29), IsAntialias = true };
        using var halo = new SKPaint { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
        line.Color = SKColors.Crimson;
        line.StrokeWidth = 3;
        foreach (var (name, at) in room.Anchors)
        {
            // Anchors count from the room's centre with y upwards, at 96 pixels a world unit: (1,
            // 2) lands at 270 + 96 = 366 and 480 - 192 = 288.
            var (x, y) = (Width / 2 + at.X * Sprite.UnitsPerWorldUnit * Scale, Height / 2 - at.Y * Sprite.UnitsPerWorldUnit * Scale);
            canvas.DrawLine(x - 9, y - 9, x + 9, y + 9, line);
            canvas.DrawLine(x - 9, y + 9, x + 9, y - 9, line);
            // The white outline goes first; drawn after the ink, it would cover the letters.
            canvas.DrawText(name, x + 11, y - 6, SKTextAlign.Left, font, halo);
            canvas.DrawText(name, x + 11, y - 6, SKTextAlign.Left, font, ink);
        }
        return surface.Snapshot();
    }
}
