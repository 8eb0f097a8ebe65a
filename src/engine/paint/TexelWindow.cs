using System.Runtime.InteropServices;

namespace Quorrel.Engine;

/// <summary>
/// The part of a layer's texels that its texture holds, from the bottom left: where its picture has any pixel, with a
/// margin. Beyond it the layer is clear, and stays so until paint that can colour a clear texel reaches there.
/// </summary>
internal readonly record struct TexelWindow(int X, int Y, int Width, int Height)
{
    // Smooth sampling reads a texel's neighbours: clear ones at the edge draw as the layer's clear surroundings would.
    private const int Margin = 2;

    // A picture that holds more than this share of its layer is kept whole: cutting it would save little.
    private const float WholeFrom = 0.75f;

    public static TexelWindow Whole(int width, int height) => new(0, 0, width, height);

    public int Right => X + Width;
    public int Top => Y + Height;

    public bool IsWhole(int width, int height) => this == Whole(width, height);

    public bool Holds(TexelWindow other) => other.X >= X && other.Y >= Y && other.Right <= Right && other.Top <= Top;

    /// <summary>The part of a picture that holds any pixel, grown by the margin; a clear picture gives its bottom left texel.</summary>
    public static TexelWindow Holding(Texture picture)
    {
        var (left, right, bottom, top) = (int.MaxValue, -1, int.MaxValue, -1);
        for (var y = 0; y < picture.Height; y++)
        {
            var row = MemoryMarshal.Cast<Texel, uint>(picture.Row(y));
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
            (bottom, top) = (Math.Min(bottom, y), y);
        }
        if (right < 0)
            return new(0, 0, 1, 1);
        (left, bottom) = (Math.Max(left - Margin, 0), Math.Max(bottom - Margin, 0));
        (right, top) = (Math.Min(right + Margin + 1, picture.Width), Math.Min(top + Margin + 1, picture.Height));
        return new(left, bottom, right - left, top - bottom);
    }

    /// <summary>The part that a layer keeps of its picture: where that holds pixels, or all of it where that is most of it.</summary>
    public static TexelWindow Kept(TexelWindow holding, int width, int height) =>
        (float)holding.Width * holding.Height > WholeFrom * width * height ? Whole(width, height) : holding;

    /// <summary>The window's texels of a picture of the layer's size; the picture itself when the window is all of it.</summary>
    public Texture Of(Texture picture) => IsWhole(picture.Width, picture.Height) ? picture : picture.Crop(X, Y, Width, Height);
}
