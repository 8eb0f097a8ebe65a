/*
 * Solves a level in a fresh game session, collecting a picture each time the hand marks a hint
 * while the thumbnail is caught and the input recorded. Files are written only after the solution
 * has ended and its hint count has passed, so a failed solve leaves the source folder as it was.
 */
using SkiaSharp;

namespace Quorrel.Playtest;

/// <summary>Writes a level's thumbnail and hints into its source folder, from a run of its solution.</summary>
internal static class Bakery
{
    private const int HintWidth = 540;
    private const float FingerPixelsPerUnit = 140;

    public static void Bake(LevelEntry level)
    {
        using var game = new GameSession();
        using var thumbnail = new ThumbnailShot(game.Hand);
        List<SKImage> hints = [];
        game.Hand.HintMarked += () => hints.Add(TakeHint(game.Hand));
        game.Open(level);
        var run = InputQueue.Record();
        Sweep.Solve(game, level);
        InputQueue.StopRecording();

        if (hints.Count is 0 or > LevelPictures.MaxHints)
            throw new PlaytestException($"Its solution marks {hints.Count} hints, not 1 to {LevelPictures.MaxHints}.");

        Pictures.Save(thumbnail.Picture ?? hints[0], Source(level.ThumbnailPath));
        // Goes through every slot up to MaxHints, so hints left by an earlier bake that had more
        // of them are removed; File.Delete accepts a missing file.
        for (var i = 0; i < LevelPictures.MaxHints; i++)
        {
            if (i < hints.Count)
                Pictures.Save(hints[i], Source(level.HintPath(i)));
            else
                File.Delete(Source(level.HintPath(i)));
        }
        File.WriteAllText(Source(level.PicturesRunPath), Sweep.NameOf(run) + "\n");
    }

    /// <summary>A hint marked in mid-gesture shows where the finger is.</summary>
    private static SKImage TakeHint(Hand hand)
    {
        var picture = Pictures.TakePlayArea(HintWidth);
        if (!hand.IsDown)
            return picture;

        using var surface = SKSurface.Create(picture.Info);
        var (finger, scale) = (Art.Get("hands/point-pressed"), HintWidth / (float)Screen.Width);
        surface.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        // The hand's y grows upwards and the canvas's downwards, hence the negative scale. With
        // Crop.Top subtracted below, a finger at the crop's top edge lands at y 0. A screen 1080
        // wide would give a scale of 0.5.
        surface.Canvas.Scale(scale, -scale);
        surface.Canvas.Translate(hand.Position.X, hand.Position.Y - LevelPictures.Crop.Top);
        surface.Canvas.Scale(FingerPixelsPerUnit);
        finger.Draw(surface.Canvas, finger.Rect, Color.White, FingerPixelsPerUnit * scale);
        picture.Dispose();
        return surface.Snapshot();
    }

    /// <summary>
    /// Climbs from the program's folder to the one that holds Quorrel.slnx, and throws on passing
    /// the root.
    /// </summary>
    private static string Source(string contentPath)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Join(folder.FullName, "Quorrel.slnx")))
            folder = folder.Parent ?? throw new PlaytestException("Baking needs the source tree.");
        return Path.Join(folder.FullName, "src", contentPath);
    }
}
