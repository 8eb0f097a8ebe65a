namespace Quorrel.Levels.MiniGames;

/// <summary>What the two picture scenes share: a canvas with a ghost a part, the parts tilted below, and the end objects.</summary>
public abstract class PictureSceneBase : PlacingScene
{
    protected const float Size = 0.8f, DropDistance = 0.35f;

    /// <summary>The parts' places printed as one pale sketch of the picture, where see-through ones darkened where they crossed.</summary>
    private static readonly Color PlaceInk = "#D3DAE2";

    /// <summary>The parts' names, and the spots below the canvas where they start.</summary>
    protected (string Name, Node Spot, Vec2 Start)[] Canvas(string[] parts, int[] starts)
    {
        var canvasAt = Anchor("canvas");
        Sprite("canvas", at: canvasAt, scale: Size, order: GhostOrder - 10);
        var spots = Picture("canvas").Anchors;
        return [.. parts.Select((name, i) =>
            (name, PrintedGhost(name, PlaceInk, at: canvasAt + spots[name] * Size, scale: Size, order: GhostOrder + i).Node, Anchor($"part-{starts[i]}")))];
    }

    /// <summary>Hearts that pulse over the finished picture, hidden until then.</summary>
    protected Node[] EndObjects() =>
        [.. Enumerable.Range(1, 3).Select(i => Sprite("heart", at: Anchor($"end-{i}"), scale: 0.5f, order: 200).Hidden().Node)];
}
