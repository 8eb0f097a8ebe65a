using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>Pictures of the world as it stands, drawn at once and without a display. Too slow to take every frame.</summary>
public static class Capture
{
    /// <summary>The whole screen, scaled to a width.</summary>
    public static Texture OfScreen(int width = Screen.Width, bool withOverlays = true) =>
        OfScreen(Screen.Rect, width, withOverlays);

    /// <summary>A part of the screen, given in its pixels, scaled to a width.</summary>
    /// <param name="shownSmaller">
    /// The picture is shown no finer than the screen: what the screen has rasterised is drawn from those rasters, so the
    /// frame that takes it makes none for the picture's own size. Nor is it taken finer than a window draws the screen:
    /// the width is then in the screen's pixels, and a window half as wide takes half as many.
    /// </param>
    public static Texture OfScreen(Rect area, int width, bool withOverlays = true, bool shownSmaller = false)
    {
        if (shownSmaller && World.Get<FrameRenderer>().WindowScale is < 1 and var windowScale)
            width = Math.Max(1, Maths.CeilingToInt(width * windowScale));
        var texture = Fitting(area, width);
        var scale = width / area.Width;
        var target =
            SKRect.Create(-area.Left * scale, (area.Top - Screen.Height) * scale, Screen.Width * scale, Screen.Height * scale);
        Sprite.DrawingOnce(
            () => texture.Draw(canvas => new FrameRenderer().Draw(canvas, target, withOverlays), onGpu: true), shownSmaller,
            new(texture.Width, texture.Height));
        return texture;
    }

    /// <summary>What a camera shows of a rectangle of the plane z = 0, which may reach beyond the screen.</summary>
    public static Texture OfArea(Rect area, int width, Camera? camera = null)
    {
        camera ??= Camera.Main;
        var onScreen = Rect.FromCorners(camera.WorldToScreen(area.Min).XY, camera.WorldToScreen(area.Max).XY);
        var texture = Fitting(onScreen, width);
        DrawView(camera, onScreen, texture);
        return texture;
    }

    /// <summary>
    /// Draws the camera's view at its full height, and as wide as the texture is. The camera may be disabled; without a
    /// background it draws over what the texture holds.
    /// </summary>
    public static void DrawInto(this Camera camera, Texture texture) =>
        DrawView(camera, Rect.Around(Screen.Size / 2, new Vec2((float)texture.Width / texture.Height, 1) * Screen.Height),
            texture);

    private static Texture Fitting(Rect area, int width) =>
        new(width, Math.Max(1, Maths.RoundToInt(width * area.Height / area.Width)));

    private static void DrawView(Camera camera, Rect onScreen, Texture texture) => Sprite.DrawingOnce(() => texture.Draw(canvas =>
    {
        canvas.Scale(texture.Width / onScreen.Width, -texture.Height / onScreen.Height);
        canvas.Translate(-onScreen.Left, -onScreen.Top);
        new FrameRenderer().DrawView(canvas, camera);
    }, onGpu: true), over: new(texture.Width, texture.Height));
}
