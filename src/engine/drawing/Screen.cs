namespace Quorrel.Engine;

/// <summary>The screen as the game sees it, whatever the window's size: pixels from the bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    public static Vec2 Size => (Width, Height);
    public static Rect Rect => new(0, 0, Width, Height);
}
