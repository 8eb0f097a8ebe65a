namespace Quorrel.Game;

public static partial class MGExtensionMethods
{
    /// <summary>The world angle about z, in (-180, 180].</summary>
    public static float GetRotationZ(this Node node) => node.Angle > 180 ? node.Angle - 360 : node.Angle;

    public static Vec2 GetWorldScale2D(this Node node) => node.Scale.XY;

    public static float GetWorldScaleRatio2D(this Node node) => (node.Scale.X + node.Scale.Y) / 2;

    /// <summary>The direct children as they are now, safe to walk while they move.</summary>
    public static Node[] GetChildren(this Node node) => [.. node.Children];

    /// <summary>Sets the world scale. The node ends as its parent's last child.</summary>
    /// <param name="unaffectChildren">Keeps the children's world places and sizes.</param>
    public static void SetLossyScale(this Node node, Vec3 scale, bool unaffectChildren = false)
    {
        // Taking the nodes out of the tree to do this would wake those under an inactive parent.
        var kept = (unaffectChildren ? node.Children : []).Select(child => (child, child.Position, child.Scale)).ToList();
        node.Scale = scale;
        if (node.Parent is not null)
            node.SiblingIndex = int.MaxValue;
        foreach (var (child, position, size) in kept)
            (child.Position, child.Scale) = (position, size);
    }

    public static void CopyLocalTransform(this Node from, Node to) =>
        (to.LocalPosition, to.LocalEuler, to.LocalScale) = (from.LocalPosition, from.LocalEuler, from.LocalScale);

    /// <summary>Gives <paramref name="to"/> the world position and rotation, and the local scale, of the other.</summary>
    public static void CopyTransform(this Node from, Node to, bool setSameParent = true, bool setNextSibling = true)
    {
        if (setSameParent)
            to.SetParent(from.Parent);
        if (setNextSibling)
        {
            // Out of the way first, since leaving an earlier place would shift the index.
            to.SiblingIndex = int.MaxValue;
            to.SiblingIndex = from.SiblingIndex + 1;
        }
        (to.Position, to.Rotation, to.LocalScale) = (from.Position, from.Rotation, from.LocalScale);
    }

    public static void ZeroToParent(this Node node, bool pos = true, bool rot = true, bool scale = true)
    {
        if (pos)
            node.LocalPosition = Vec3.Zero;
        if (rot)
            node.LocalEuler = Vec3.Zero;
        if (scale)
            node.LocalScale = Vec3.One;
    }

    /// <summary>The names from just below an ancestor down to the node; null with too many ancestors between.</summary>
    public static string? GetPathToParent(this Node node, Node? target, int loopLimit = 100)
    {
        List<string> names = [node.Name];
        for (var parent = node.Parent; parent is not null && parent != target; parent = parent.Parent)
            names.Insert(0, parent.Name);
        return names.Count > loopLimit ? null : string.Join('/', names);
    }

    /// <summary>Every node of that name in the tree, the root and inactive ones included.</summary>
    public static List<Node> FindDeepChildren(this Node root, string name) => [.. root.Tree().Where(node => node.Name == name)];

    /// <summary>The number of the one layer in a mask.</summary>
    public static int ToLayer(this int mask) => mask == 0 ? int.MinValue : (int)Math.Round(Math.Log2((uint)mask));

    public static bool Contains(this int mask, int layer) => Layers.Admits(mask, layer);

    /// <summary>A component of exactly that type; derived ones do not count.</summary>
    public static bool HasComponent(this Node node, Type type) => node.Components.Any(part => part.GetType() == type);

    public static bool HasComponent<T>(this Node node) where T : class => node.Find<T>() is not null;

    public static T GetOrAddComponent<T>(this Node node) where T : Component, new() => node.GetOrAdd<T>();

    /// <summary>Copies a template under a parent. What is not reset keeps its value in the world.</summary>
    public static Node InstantiatePrefab(this Node parent, Node prefab, bool resetScale = true, bool resetPos = true)
    {
        var copy = prefab.Copy();
        copy.SetParent(parent);
        copy.ZeroToParent(resetPos, rot: false, resetScale);
        return copy;
    }

    /// <summary>The same, giving the copy's component, which is added if it has none.</summary>
    public static T InstantiatePrefab<T>(this Node parent, Node prefab, bool resetScale = true, bool resetPos = true)
        where T : Component, new() => parent.InstantiatePrefab(prefab, resetScale, resetPos).GetOrAdd<T>();
}
