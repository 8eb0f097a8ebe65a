namespace Quorrel.Playtest;

/// <summary>
/// Levels whose scene was laid before props were held clear of the screen's sides and foot, and still has one cut by
/// them or standing against them. Each is to be moved, shrunk or redrawn, and then taken off this list; until then
/// <see cref="LayoutRule.PropAtEdge"/> passes over the picture named here, and fails it once it stands clear.
/// </summary>
/// <remarks>
/// A picture is listed only if it is at the edge on every seed, so that no seed finds it mended and none finds it at
/// fault. One whose place is drawn at random and that stands at the edge on some seeds only is listed with a trailing
/// "?": it is passed over on every seed, and is never found mended, so it comes off by hand once its place is laid clear.
/// </remarks>
internal static class PropsStillAtEdge
{
    /// <summary>Each level's pictures still at the screen's edge, and how near which edge each stands, in screen pixels.</summary>
    public static readonly IReadOnlyDictionary<int, string[]> Pictures = new Dictionary<int, string[]>
    {
    };

    public static bool IsListed(IReadOnlyDictionary<int, string[]> listed, LayoutFailure failure) =>
        SettingStillUnderHud.IsListed(listed, LayoutRule.PropAtEdge, failure)
        || failure.Rule == LayoutRule.PropAtEdge && listed.GetValueOrDefault(failure.Level.Number, []).Contains(failure.Thing + "?");

    /// <summary>The listed pictures of the level that its opening found clear of the edges, less those whose place is drawn at random.</summary>
    public static IEnumerable<LayoutFailure> Mended(IReadOnlyDictionary<int, string[]> listed, LevelEntry level, IReadOnlyList<LayoutFailure> found) =>
        SettingStillUnderHud.Mended(listed, LayoutRule.PropAtEdge, level, found,
                "stands clear of the screen's edges: take it off the list of props still at them")
            .Where(failure => !failure.Thing.EndsWith('?'));
}
