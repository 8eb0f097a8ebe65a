using SkiaSharp;

namespace Quorrel.Game;

/// <summary>The pictures that are baked from a level's solution.</summary>
public static class LevelPictures
{
    /// <summary>A level's card holds up to four; a dish of many steps takes a page a step, and has more.</summary>
    public const int MaxHints = 8;

    /// <summary>The part of the screen that the pictures show: three by four, below the HUD.</summary>
    public static Rect Crop => new(0, 180, Screen.Width, 1440);

    public static Sprite Thumbnail(LevelEntry level) => new(level.ThumbnailKey, Decode(level.ThumbnailPath));

    /// <summary>The level's hint; several are laid out in reading order on one card.</summary>
    public static Sprite Hint(LevelEntry level) => Hint(level, [level.HintPath(0), .. level.HintPaths.Skip(1)]);

    /// <summary>A card for each phase of a level, holding that many of its hints. Phases not yet baked are left out.</summary>
    public static Sprite[] Hints(LevelEntry level, int[] counts) =>
    [
        .. counts.Select((count, phase) => level.HintPaths.Skip(counts[..phase].Sum()).Take(count).ToList())
            .TakeWhile(paths => paths.Count > 0)
            .Select(paths => Hint(level, paths)),
    ];

    private static Sprite Hint(LevelEntry level, List<string> paths)
    {
        var hints = paths.ConvertAll(Decode);
        if (hints.Count == 1)
            return new(level.HintKey, hints[0]);

        const int Gap = 16;
        var (width, height, rows) = (hints[0].Width, hints[0].Height, (hints.Count + 1) / 2);
        using var card = SKSurface.Create(new SKImageInfo(2 * width + Gap, rows * (height + Gap) - Gap));
        for (var i = 0; i < hints.Count; i++)
        {
            var column = i == hints.Count - 1 && i % 2 == 0 ? 0.5f : i % 2;
            var place = SKRect.Create(column * (width + Gap), i / 2 * (height + Gap), width, height);
            using var restore = new SKAutoCanvasRestore(card.Canvas);
            using var corners = new SKRoundRect(place, 2 * Gap);
            card.Canvas.ClipRoundRect(corners, antialias: true);
            card.Canvas.DrawImage(hints[i], place, SKSamplingOptions.Default);
            hints[i].Dispose();
        }
        return new(level.HintKey, card.Snapshot());
    }

    private static SKImage Decode(string path) =>
        SKImage.FromEncodedData(Content.PathOf(path)) ?? throw new FileNotFoundException($"'{path}' is missing or broken.");
}
