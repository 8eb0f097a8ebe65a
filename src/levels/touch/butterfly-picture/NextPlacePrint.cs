namespace Dellamy.Game.Level50;

/// <summary>
/// Shows only the places of the lowest layer still empty, washed pale and rimmed deep, so the egg's place lies alone in
/// the empty picture rather than over a pale butterfly, then the caterpillar's, the leaves' and so on up. A piece laid
/// early still goes into its place; its print just stays hidden until its layer comes up.
/// </summary>
public sealed class NextPlacePrint : Component
{
    /// <summary>The deep rim round each place to be filled next.</summary>
    public static readonly Color Rim = "#3F8E7E";

    /// <summary>Each place's pale copy by piece name, in the order it was laid.</summary>
    public required IReadOnlyDictionary<string, SpriteRenderer> prints;

    /// <summary>Each place's rim by piece name, shown only while it is to be filled next.</summary>
    public required IReadOnlyDictionary<string, SpriteRenderer> rims;

    /// <summary>The order a next place's copy takes, over every other copy; its rim lies just over it, under the frame.</summary>
    public required int nextOrder;

    private readonly Dictionary<string, int> laidOrder = [];
    private float shownLayer = float.NaN;

    protected override void OnFrame()
    {
        var level = Level50.Instance;
        var empty = level.boneOrigin.Where(piece => !level.dictBone.GetValueOrDefault(piece.name)).ToList();
        // The deepest layer lies farthest back.
        var layer = empty.Count == 0 ? float.PositiveInfinity : empty.Max(piece => piece.position[2]);
        if (layer == shownLayer)
            return;
        shownLayer = layer;
        foreach (var piece in level.boneOrigin)
        {
            if (!prints.TryGetValue(piece.name, out var print))
                continue;
            if (!laidOrder.ContainsKey(piece.name))
                laidOrder[piece.name] = print.SortingOrder;
            var next = piece.position[2] == layer;
            print.SortingOrder = next ? nextOrder : laidOrder[piece.name];
            print.Node.Active = next;
            if (rims.TryGetValue(piece.name, out var rim))
                rim.Node.Active = next;
        }
    }
}
