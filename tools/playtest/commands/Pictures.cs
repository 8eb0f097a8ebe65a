/*
 * Takes snapshots from the game's renderer, crops them to the play area, and writes single
 * pictures or captioned sheets to disk. Both snapshot methods hand the picture to the caller, who
 * must dispose of it. SaveSheet takes that duty over for the pictures given to it, then writes the
 * sheet through Save.
 */
using SkiaSharp;

namespace Quorrel.Playtest;

/// <summary>Stills of the screen, and sheets of them.</summary>
internal static class Pictures
{
    public static SKImage Take(int width, bool withHud = true) => World.Get<FrameRenderer>().Snapshot(width, withHud);

    /// <summary>The play area without the HUD, as thumbnails and hints show it.</summary>
    public static SKImage TakePlayArea(int width)
    {
        var shown = Camera.Main.LayerMask;
        Camera.Main.LayerMask &= ~(1 << LevelScene.FlourishLayer);
        using var screen = Take(width, withHud: false);
        Camera.Main.LayerMask = shown;

        // The crop's top counts upwards from the screen's bottom, a picture's rows downwards from
        // its top: on a screen 1000 high, a top of 900 starts 100 down, before scaling.
        var (crop, scale) = (LevelPictures.Crop, width / (float)Screen.Width);
        return screen.Subset(SKRectI.Round(SKRect.Create(0, (Screen.Height - crop.Top) * scale, width, crop.Height * scale)));
    }

    public static void Save(SKImage image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // The quality matters to WebP only, as PNG is lossless.
        using var data = image.Encode(path.EndsWith(".webp", StringComparison.Ordinal) ? SKEncodedImageFormat.Webp : SKEncodedImageFormat.Png, 82);
        File.WriteAllBytes(path, data.ToArray());
    }

    /// <summary>Lays equal pictures out in rows, each with its caption, and disposes of them.</summary>
    public static void SaveSheet(IReadOnlyList<(string Caption, SKImage Image)> pictures, int columns, string path)
    {
        const int Gap = 6, CaptionHeight = 22;
        // Needs at least one picture, whose size then sets the cells for all.
        columns = Math.Min(columns, pictures.Count);
        var (width, height) = (pictures[0].Image.Width + Gap, pictures[0].Image.Height + CaptionHeight);
        // Rounds the rows up: 13 pictures in 6 columns make 18 / 6 = 3.
        using var sheet = SKSurface.Create(new SKImageInfo(columns * width, (pictures.Count + columns - 1) / columns * height));
        using var font = new SKFont(SKTypeface.Default, 15);
        using var ink = new SKPaint { IsAntialias = true };
        sheet.Canvas.Clear(SKColors.White);
        foreach (var (index, (caption, image)) in pictures.Index())
        {
            var (x, y) = (index % columns * width, index / columns * height);
            sheet.Canvas.DrawText(caption, x + 2, y + 16, SKTextAlign.Left, font, ink);
            sheet.Canvas.DrawImage(image, x, y + CaptionHeight, SKSamplingOptions.Default);
            image.Dispose();
        }

        using var whole = sheet.Snapshot();
        Save(whole, path);
    }
}
