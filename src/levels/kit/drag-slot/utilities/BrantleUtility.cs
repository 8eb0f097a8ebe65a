/*
 * Turns a drag into one of four directions, and a direction into a sprite angle or a neighbouring
 * grid cell, beside small helpers for coloured text, number ranges and layer masks.
 * GetDragDirection yields the value that the angle and cell methods take. The overloads that share
 * a name convert their input and hand over to the simpler form, and nothing here keeps state
 * between calls.
 */
namespace Brantle;

public static partial class BrantleUtility
{
    /// <summary>A tie goes to the vertical.</summary>
    public static Direction GetDragDirection(Vec2 dragVector) => Math.Abs(dragVector.X) > Math.Abs(dragVector.Y)
        ? dragVector.X > 0 ? Direction.Right : Direction.Left
        : dragVector.Y > 0 ? Direction.Up : Direction.Down;

    /// <summary>The turn for art that points up.</summary>
    public static float GetAngleByDirection(Direction direction) => direction switch
    {
        Direction.Right => -90,
        Direction.Down => -180,
        Direction.Left => 90,
        _ => 0,
    };

    /// <summary>
    /// Combined flags such as Up | Right (3) match no arm, so the result is the starting cell.
    /// </summary>
    public static Cell GetNextLocationByDirection(int x, int y, Direction direction) => new Cell(x, y) + direction switch
    {
        Direction.Up => Cell.Up,
        Direction.Right => Cell.Right,
        Direction.Down => Cell.Down,
        Direction.Left => Cell.Left,
        _ => Cell.Zero,
    };

    public static string GetTextboxColor(Color color, string text)
    {
        Texel bytes = color;
        // X2 pads each channel to two digits, so 10 becomes 0A and the four stay in their places
        // within the tag.
        return GetTextboxColor($"#{bytes.R:X2}{bytes.G:X2}{bytes.B:X2}{bytes.A:X2}", text);
    }

    public static string GetTextboxColor(string htmlString, string text) => $"<color={htmlString}>{text}</color>";

    /// <summary>From the first range to the second, unclamped.</summary>
    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        Maths.LerpUnclamped(from2, to2, (value - from1) / (to1 - from1));

    /// <inheritdoc cref="BrantleRandomUtility.GetUniqueRandomsInRange"/>
    public static int[]? GetRandomsInRange(int length, int min, int max) =>
        BrantleRandomUtility.GetUniqueRandomsInRange(length, min, max);

    public static bool IsInLayerMask(Node obj, int mask) => IsInLayerMask(obj.Layer, mask);

    public static bool IsInLayerMask(int layer, int mask) => Layers.Admits(mask, layer);
}
