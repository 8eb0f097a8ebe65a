namespace Fennick;

internal static class SnapPlaces
{
    /// <summary>
    /// Whether a drop lands on a place of its own that would not take it, or on the place of another thing: either way the
    /// player meant it to go there, and is told no.
    /// </summary>
    public static bool IsMeant(SnapPoint[] own, Func<Node, bool> isNear) =>
        own.Any(point => isNear(point.Node))
        || Scenes.All<SnapPoint>().Any(point => !own.Contains(point) && isNear(point.Node));
}
