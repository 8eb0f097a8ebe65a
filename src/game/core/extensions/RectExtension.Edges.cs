namespace Utilities;

// A UI element's distances from its anchors; positive is inward on every side.
public static partial class RectExtension
{
    public static float GetLeft(this UiRect element) => element.OffsetMin.X;

    public static float GetBottom(this UiRect element) => element.OffsetMin.Y;

    public static float GetRight(this UiRect element) => -element.OffsetMax.X;

    public static float GetTop(this UiRect element) => -element.OffsetMax.Y;

    public static void SetLeft(this UiRect element, float val) => element.OffsetMin = element.OffsetMin with { X = val };

    public static void SetBottom(this UiRect element, float val) => element.OffsetMin = element.OffsetMin with { Y = val };

    public static void SetRight(this UiRect element, float val) => element.OffsetMax = element.OffsetMax with { X = -val };

    public static void SetTop(this UiRect element, float val) => element.OffsetMax = element.OffsetMax with { Y = -val };

    /// <summary>Sets the raw offsets: here a positive right or top is outward.</summary>
    public static void Set4Bounds(this UiRect element, float left, float right, float top, float bottom) =>
        (element.OffsetMin, element.OffsetMax) = ((left, bottom), (right, top));
}
