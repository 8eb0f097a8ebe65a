using SkiaSharp;

namespace Quorrel.Desktop;

/// <summary>Where the game's screen lies in a window: as large as fits, centred, on whole pixels.</summary>
internal readonly record struct Letterbox(SKSizeI Window)
{
    public SKRectI Area
    {
        get
        {
            var scale = Math.Min(Window.Width / (float)Screen.Width, Window.Height / (float)Screen.Height);
            var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
            var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
            return SKRectI.Create((Window.Width - width) / 2, (Window.Height - height) / 2, width, height);
        }
    }

    /// <summary>The screen point under a place given in fractions of the window, from its top left.</summary>
    public Vec2 ToScreen(float across, float down)
    {
        var area = Area;
        return new Vec2(
            (across * Window.Width - area.Left) / area.Width * Screen.Width,
            (area.Bottom - down * Window.Height) / area.Height * Screen.Height);
    }

    /// <summary>The place in fractions of the window, from its top left, that shows a screen point: the inverse of <see cref="ToScreen"/>.</summary>
    public (float Across, float Down) ToWindow(Vec2 screenPoint)
    {
        var area = Area;
        return (
            (area.Left + screenPoint.X / Screen.Width * area.Width) / Window.Width,
            (area.Bottom - screenPoint.Y / Screen.Height * area.Height) / Window.Height);
    }
}
