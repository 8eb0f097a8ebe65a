namespace Quorrel.Playtest;

/// <summary>
/// Levels whose setting was drawn before the HUD's buttons were held clear of it, and still has a prop under or against
/// one: a picture on the wall, a window, a tree, a lamp's rose. Each is to be redrawn, its prop moved or shrunk, and then
/// taken off this list; until then <see cref="LayoutRule.SettingUnderHud"/> passes over the picture named here.
/// </summary>
internal static class SettingStillUnderHud
{
    /// <summary>Each level's pictures, and what of each lies under which button.</summary>
    public static readonly IReadOnlyDictionary<int, string[]> Pictures = new Dictionary<int, string[]>
    {
    };

    public static bool IsListed(IReadOnlyDictionary<int, string[]> listed, LayoutFailure failure) =>
        IsListed(listed, LayoutRule.SettingUnderHud, failure);

    /// <summary>
    /// The listed pictures of the level that its opening found clear of the HUD: left on the list once mended, a picture
    /// would be passed over however it were later redrawn.
    /// </summary>
    public static IEnumerable<LayoutFailure> Mended(IReadOnlyDictionary<int, string[]> listed, LevelEntry level, IReadOnlyList<LayoutFailure> found) =>
        Mended(listed, LayoutRule.SettingUnderHud, level, found, "stands clear of the HUD's buttons: take it off the list of settings still under them");

    /// <summary>Whether a failure of the rule is of a picture listed for its level.</summary>
    internal static bool IsListed(IReadOnlyDictionary<int, string[]> listed, LayoutRule rule, LayoutFailure failure) =>
        failure.Rule == rule && listed.TryGetValue(failure.Level.Number, out var pictures) && pictures.Contains(failure.Thing);

    /// <summary>A failure for each picture listed for the level that broke the rule nowhere in what was found.</summary>
    internal static IEnumerable<LayoutFailure> Mended(
        IReadOnlyDictionary<int, string[]> listed, LayoutRule rule, LevelEntry level, IReadOnlyList<LayoutFailure> found, string detail) =>
        listed.GetValueOrDefault(level.Number, []).Where(picture => !found.Any(failure => failure.Rule == rule && failure.Thing == picture))
            .Select(picture => new LayoutFailure(level, picture, rule, detail));
}
