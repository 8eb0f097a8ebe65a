namespace Quorrel.Engine;

public sealed partial class Node
{
    /// <summary>The first component of a type or interface, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>A component that must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Find<T>() ?? Add<T>();
    public IEnumerable<T> All<T>() where T : class => components.OfType<T>();

    /// <summary>On this node or the nearest one above.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>On this node or under it, depth first.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class => AllBelow<T>(includeInactive).FirstOrDefault();

    /// <inheritdoc cref="FindBelow"/>
    public IEnumerable<T> AllBelow<T>(bool includeInactive = false) where T : class =>
        Tree(includeInactive).SelectMany(node => node.All<T>());

    /// <summary>
    /// Frees the rasters of the pictures that only this node and those under it show, once they are gone for good: a part
    /// of a level that is done, such as a sea left for the kitchen, would else hold them until the level ends, its
    /// backdrop's as pixels of several MB. A picture shown again is rasterised again.
    /// </summary>
    public void ForgetPicturesShownOnlyHere()
    {
        var here = Tree().ToHashSet();
        var pictures = here.SelectMany(node => node.All<IPictured>()).Select(pictured => pictured.Sprite).OfType<Sprite>().ToHashSet();
        foreach (var node in Scenes.Nodes(includeInactive: true))
        {
            if (!here.Contains(node))
                pictures.ExceptWith(node.All<IPictured>().Select(pictured => pictured.Sprite).OfType<Sprite>());
        }
        foreach (var picture in pictures)
            picture.ForgetRasters();
    }

    /// <summary>A child by name, or a deeper one by a path such as "arm/hand". Inactive ones count.</summary>
    public Node? FindChild(string path) =>
        path.Split('/').Aggregate<string, Node?>(this, (node, name) => node?.children.Find(child => child.Name == name));

    /// <summary>This node and everything under it, depth first.</summary>
    public IEnumerable<Node> Tree(bool includeInactive = true)
    {
        List<Node> nodes = [];
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node.children)
            {
                if (includeInactive || child.active)
                    Collect(child);
            }
        }
    }

    /// <summary>Calls each running component of a type. An exception is logged and the others are still called.</summary>
    public void Send<T, TArgument>(Action<T, TArgument> message, TArgument argument, bool includeDisabled = false) where T : class
    {
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is not T receiver || !(component.IsRunning || (includeDisabled && component.IsCreated)))
                continue;

            try
            {
                message(receiver, argument);
            }
            catch (Exception error)
            {
                Log.Exception(error, component);
            }
        }
    }
}
