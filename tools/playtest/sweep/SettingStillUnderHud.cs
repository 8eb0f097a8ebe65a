namespace Quorrel.Playtest;

/// <summary>
/// Levels whose setting was drawn before the HUD's buttons were held clear of it, and still has a prop under or against
/// one: a picture on the wall, an awning, a garland, a tree. Each is to be redrawn, its prop moved or shrunk, and then
/// taken off this list; until then <see cref="LayoutRule.SettingUnderHud"/> passes over the picture named here.
/// </summary>
internal static class SettingStillUnderHud
{
    /// <summary>Each level's pictures, and what of each lies under which button.</summary>
    public static readonly IReadOnlyDictionary<int, string[]> Pictures = new Dictionary<int, string[]>
    {
        [1314] = ["study"], // study: a pattern as wide as it under the hint
        [1330] = ["alley"], // alley: <path fill="#FFF6E5"> under the pause
        [1333] = ["shed"], // shed: a pattern as wide as it under the hint
        [1334] = ["tea-table"], // tea-table: a pattern as wide as it under the hint
        [1350] = ["shop"], // shop: a pattern as wide as it under the hint
        [1351] = ["awning"], // awning: a pattern as wide as it under the hint
        [1403] = ["curtains"], // curtains: a pattern as wide as it under the hint
        [1501] = ["pole"], // pole: under the pause
        [1542] = ["room"], // room: a pattern as wide as it under the hint
        [1544] = ["frame-rim"], // frame-rim: a pattern as wide as it under the stars
        [1601] = ["awning"], // awning: a pattern as wide as it under the hint
        [1604] = ["awning", "fairground"], // awning: a pattern as wide as it under the hint; fairground: <g fill="none"> of 6 shapes under the pause
        [1617] = ["trees"], // trees: a pattern as wide as it under the hint
        [1625] = ["stall"], // stall: a pattern as wide as it under the hint
        [1626] = ["sweet-stall"], // sweet-stall: a pattern as wide as it under the hint
        [1628] = ["river"], // river: the road to the bridge, <path fill="#E9B8AE">, runs on up under the stars
        [1630] = ["tea-room"], // tea-room: a pattern as wide as it under the hint
        [1631] = ["farmyard"], // farmyard: <g fill="#B5DDA0"> of 2 shapes under the hint
        [1641] = ["new-year"], // new-year: <path fill="#8FCFCB"> under the hint
        [1643] = ["paddy"], // paddy: a pattern as wide as it under the hint
        [1645] = ["orchard"], // orchard: <circle> under the hint
        [1661] = ["frieze"], // frieze: a pattern as wide as it under the hint
        [1667] = ["partyroom"], // partyroom: <rect fill="#E88595"> under the hint
        [1686] = ["glade"], // glade: <circle> under the hint
        [1687] = ["backdrop"], // backdrop: a pattern as wide as it under the hint
        [1704] = ["shop"], // shop: a pattern as wide as it under the hint
        [1707] = ["dining"], // dining: <path fill="#F2FBFF"> under the stars
        [1709] = ["kiosk"], // kiosk: a pattern as wide as it under the hint
        [1722] = ["garden-first"], // garden-first: a pattern as wide as it under the hint
        [1723] = ["garden-roses"], // garden-roses: a pattern as wide as it under the hint
        [1724] = ["garden-hall"], // garden-hall: a pattern as wide as it under the hint
        [1725] = ["garden-pond"], // garden-pond: a pattern as wide as it under the hint
        [1727] = ["bedside"], // bedside: <path> under the hint
        [1729] = ["craft-room"], // craft-room: <rect fill="#E6BC8A"> under the stars
        [1748] = ["picnic-table"], // picnic-table: a pattern as wide as it under the hint
        [1751] = ["cheese-table"], // cheese-table: a pattern as wide as it under the levels
        [1755] = ["den"], // den: a pattern as wide as it under the hint
        [1756] = ["booth"], // booth: a pattern as wide as it under the pause
        [1758] = ["stall"], // stall: a pattern as wide as it under the hint
        [1762] = ["room"], // room: <ellipse fill="#FFF6E5"> under the stars
        [1763] = ["room"], // room: <ellipse fill="#FFF6E5"> under the stars
        [1782] = ["winter-room"], // winter-room: <g fill="#E2C79A"> of 10 shapes under the hint
        [1784] = ["picnic"], // picnic: <g fill="#7CC05A"> of 4 shapes under the pause
        [1830] = ["pitch-lines-end"], // pitch-lines-end: a pattern as wide as it under the hint
        [2022] = ["window-display"], // window-display: a pattern as wide as it under the hint
        [2153] = ["rain"], // rain: a pattern as wide as it under the hint
    };

    public static bool IsListed(IReadOnlyDictionary<int, string[]> listed, LayoutFailure failure) =>
        failure.Rule == LayoutRule.SettingUnderHud && listed.TryGetValue(failure.Level.Number, out var pictures) && pictures.Contains(failure.Thing);

    /// <summary>
    /// The listed pictures of the level that its opening found clear of the HUD: left on the list once mended, a picture
    /// would be passed over however it were later redrawn.
    /// </summary>
    public static IEnumerable<LayoutFailure> Mended(IReadOnlyDictionary<int, string[]> listed, LevelEntry level, IReadOnlyList<LayoutFailure> found) =>
        listed.GetValueOrDefault(level.Number, []).Where(picture => !found.Any(failure => failure.Rule == LayoutRule.SettingUnderHud && failure.Thing == picture))
            .Select(picture => new LayoutFailure(level, picture, LayoutRule.SettingUnderHud,
                "stands clear of the HUD's buttons: take it off the list of settings still under them"));
}
