namespace Dellamy.Game.Level50;

/// <summary>
/// Rims the places of the lowest layer still empty deeper and lays them over the rest of the pale picture, so the egg's
/// place shows through the butterfly printed over it, then the caterpillars', the leaves' and so on up. Only the rim and
/// the lines deepen: a deep fill would read as a teal piece already there.
/// </summary>
public sealed class NextPlacePrint : Component
{
    public static readonly Color Ink = "#CDEBE3", Rim = "#8EC4B7";
    private static readonly Color NextInk = "#E4F5EF", NextRim = "#3F8E7E";

    /// <summary>Each place's print by piece name, in the order it was laid.</summary>
    public required IReadOnlyDictionary<string, SpriteRenderer> prints;

    /// <summary>The order a next print takes, over every other print and under the frame.</summary>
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
            print.Material.Set("_FillColor", next ? NextInk : Ink);
            print.Material.Set("_RimColor", next ? NextRim : Rim);
        }
    }
}
