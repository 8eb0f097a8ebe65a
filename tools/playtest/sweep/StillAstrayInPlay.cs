namespace Quorrel.Playtest;

/// <summary>
/// Levels that still carry a piece mostly off the screen, let one go or leave one at rest under the HUD, leave one cut by
/// an edge as the win card opens, or show a reaction bubble cut by an edge or under the HUD, in its band or under a
/// button. Each is to be mended and then taken off this list; until then the rule named here passes over the thing
/// named with it, in play alone.
/// </summary>
internal static class StillAstrayInPlay
{
    /// <summary>Each level's things, and what of each lies where.</summary>
    public static readonly IReadOnlyDictionary<int, (LayoutRule Rule, string Thing)[]> Things = new Dictionary<int, (LayoutRule, string)[]>
    {
        [3017] = [(LayoutRule.CutByEdge, "shower")], // shower: left 78 px off the left at the win, as the view pans right for the dressing
        [3018] = [(LayoutRule.CutByEdge, "shower")], // shower: left 78 px off the left at the win, as the view pans right for the dressing
    };
}
