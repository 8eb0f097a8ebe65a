namespace Quorrel.Levels.MiniGames;

/// <summary>
/// Pipes ahead of a flier before the first tap, so that an empty sky shows what is to come. They are printed solid with
/// a lighter ink mixed in, rather than see-through, where the sky behind would show through them like glass. They stand
/// beside the guiding hand and fade once it goes.
/// </summary>
internal static class PipesAhead
{
    /// <summary>
    /// A pipe for each span of heights, growing from its first height to its second, at <paramref name="at"/>, for as long
    /// as <paramref name="hand"/> is there; <paramref name="blend"/> is how far the ink covers the pipe's own colours.
    /// </summary>
    public static void Stand(
        Node hand, Vec2 at, Sprite pipe, float width, int order, Color ink, float blend, params (float From, float To)[] spans)
    {
        var ahead = hand.Parent!.AddChild("ahead", at);
        ahead.Layer = LevelScene.FlourishLayer;
        var printed = new Material(Shaders.FlatFill) { ["_FillBlend"] = blend };
        printed.Set("_FillColor", ink);
        foreach (var (from, to) in spans)
        {
            var node = ahead.AddChild("pipe-ahead", (0, from));
            (node.LocalAngle, node.Layer) = (to > from ? 0 : 180, LevelScene.FlourishLayer);
            node.Add(new SpriteRenderer { Sprite = pipe, DrawMode = DrawMode.Sliced, Size = (width, MathF.Abs(to - from)), SortingOrder = order, Material = printed });
        }
        ahead.Add(new FadesAfterHand { hand = hand, ink = printed });
    }
}
