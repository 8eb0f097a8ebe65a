namespace Quorrel.Levels.MiniGames;

/// <summary>What the two picture scenes share: a canvas with a ghost a part, the parts tilted below, and the end objects.</summary>
public abstract class PictureSceneBase : PlacingScene
{
    protected const float Size = 0.8f, DropDistance = 0.35f;

    // A placed part is drawn at its order; a part that lies on another has its place printed over that one once placed,
    // and is drawn over both.
    private const int PlacedOrder = 1, OnPartPrintOrder = 2, OnPartOrder = 3;

    /// <summary>
    /// The parts' names, the spots below the canvas where they start, and the orders they are drawn at once placed. Their
    /// places are printed flat in <paramref name="inks"/>, each a shade of the canvas leaning toward its part, so they read
    /// as a plan to fill rather than a faded picture already there; those of <paramref name="onParts"/>, which lie on
    /// another part, stay in sight once that one is placed.
    /// </summary>
    protected (string Name, Node Spot, Vec2 Start, int Order)[] Canvas(string[] parts, int[] starts, Color[] inks, string[] onParts)
    {
        var canvasAt = Anchor("canvas");
        Sprite("canvas", at: canvasAt, scale: Size, order: GhostOrder - 10);
        var spots = Picture("canvas").Anchors;
        return [.. parts.Select((name, i) =>
        {
            var onPart = onParts.Contains(name);
            var spot = Print(name, inks[i], canvasAt + spots[name] * Size, onPart ? OnPartPrintOrder : GhostOrder + i);
            return (name, spot, Anchor($"part-{starts[i]}"), onPart ? OnPartOrder : PlacedOrder);
        })];
    }

    private Node Print(string name, Color ink, Vec2 at, int order)
    {
        var print = FlatPrint(name, ink, at: at, scale: Size, order: order);
        return print.Node;
    }

    /// <summary>Hearts that pulse over the finished picture, hidden until then.</summary>
    protected Node[] EndObjects() =>
        [.. Enumerable.Range(1, 3).Select(i => Sprite("heart", at: Anchor($"end-{i}"), scale: 0.5f, order: 200).Hidden().Node)];
}
