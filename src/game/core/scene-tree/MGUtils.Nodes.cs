namespace Quorrel.Game;

public static partial class MGUtils
{
    /// <summary>Shows another node in the place of the present one, and makes the reference name it.</summary>
    public static void ReplaceTransformRef(ref Node current, Node replacement)
    {
        replacement.SetParent(current.Parent);
        (replacement.LocalScale, replacement.LocalPosition) = (current.LocalScale, current.LocalPosition);
        current.Active = false;
        replacement.Active = true;
        current = replacement;
    }

    public static void ActivateOnlyOne(Node? toActivate, IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            node.Active = node == toActivate;
    }

    /// <summary>The first match below the root, depth first. Inactive nodes count.</summary>
    public static Node? FindChildEndsWith(Node root, string suffix) =>
        root.Tree().Skip(1).FirstOrDefault(node => node.Name.EndsWith(suffix, StringComparison.Ordinal));

    /// <summary>Active nodes only, the root included.</summary>
    public static Node[] FindChildrenEndWith(Node root, string suffix) =>
        [.. root.Tree(includeInactive: false).Where(node => node.Name.EndsWith(suffix, StringComparison.Ordinal))];

    /// <inheritdoc cref="FindChildrenEndWith"/>
    public static Node[] FindChildrenContain(Node root, string text) =>
        [.. root.Tree(includeInactive: false).Where(node => node.Name.Contains(text))];

    /// <summary>Inactive nodes count.</summary>
    public static Node[] FindChildrenContainSpriteName(Node root, string text) =>
    [
        .. root.AllBelow<SpriteRenderer>(includeInactive: true)
            .Where(renderer => renderer.Sprite?.Name.Contains(text) == true)
            .Select(renderer => renderer.Node),
    ];

    /// <summary>Every such component of the active scene, inactive ones included.</summary>
    public static List<T> FindSceneObjectsOfTypeAll<T>() where T : class =>
        [.. Scenes.Active.Nodes(includeInactive: true).SelectMany(node => node.All<T>())];

    /// <summary>The middle of an object's picture. Among several pictures, the later ones weigh more.</summary>
    public static Vec3 GetCenterOfObject(Node node)
    {
        var main = node.Find<SpriteRenderer>() ?? node.FindChild("Sprite")?.Find<SpriteRenderer>();
        var center = main?.Bounds.Center ?? node.AllBelow<SpriteRenderer>()
            .Select(renderer => renderer.Bounds.Center)
            .Aggregate(Vec3.Zero, (sofar, next) => IsUnset(sofar) ? next : Vec3.Lerp(sofar, next, 0.5f));
        return IsUnset(center) ? node.Position : center;

        static bool IsUnset(Vec3 point) => point.LengthSquared < 1e-10f;
    }
}
