/*
 * Copies a node with its descendants and components, redirecting references inside the copied tree
 * to their copies. Run first creates the nodes and unattached components, recording each original
 * beside its counterpart, then maps the component values, and only then attaches the components.
 * Map follows the kind that CopyPlan gives a value: drop it, keep it, or copy it along with what
 * it refers to. The counterpart table spans the whole run, so shared objects stay shared and
 * cycles end.
 */
namespace Quorrel.Engine;

/// <summary>One run of <see cref="Copying.Copy(Node, Node?, Vec3?, Rotation?)"/>.</summary>
internal sealed class Copier
{
    /// <summary>Past this many objects a copier is let go rather than kept for the next copy, so a huge one holds no memory.</summary>
    private const int KeptSize = 512;

    /// <summary>
    /// MemberwiseClone is protected, so it is reached by reflection once and called through a
    /// delegate from then on.
    /// </summary>
    private static readonly Func<object, object> ShallowClone =
        typeof(object).GetMethod(nameof(MemberwiseClone), System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!
            .CreateDelegate<Func<object, object>>();

    // Levels copy on and on, often a template many times on one frame, so the copier and its tables are reused.
    [ThreadStatic] private static Copier? spare;

    /// <summary>
    /// Original to copy, matched by reference: two distinct objects that compare equal must still
    /// get separate copies.
    /// </summary>
    private readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);
    private readonly List<Part> parts = [];
    /// <summary>
    /// Held in a field so that passing it to CopyBound does not allocate a delegate each time.
    /// </summary>
    private readonly Func<Delegate, Delegate> retarget;

    private Copier() => retarget = Retarget;

    public static Node Copy(Node original, Node? parent)
    {
        var copier = spare ?? new Copier();
        // Taken out while in use, so another copy started on this thread during the run gets its
        // own tables instead of disturbing these.
        spare = null;
        try
        {
            return copier.Run(original, parent);
        }
        finally
        {
            // Must be read before Clear, which sets the count to zero.
            var keep = copier.counterparts.Count <= KeptSize;
            copier.counterparts.Clear();
            copier.parts.Clear();
            if (keep)
                spare = copier;
        }
    }

    private Node Run(Node original, Node? parent)
    {
        // A copy going into its own original would be met again on the way down, so that tree is listed first.
        if (parent is not null && parent.IsWithin(original))
        {
            // Looking up the parent's counterpart relies on Tree giving a parent before its
            // children.
            foreach (var node in original.Tree())
                CopyNode(node, node == original ? parent : (Node)counterparts[node.Parent!]);
        }
        else
        {
            CopyBranch(original, parent);
        }

        // Waits until the whole tree has counterparts, so a component can refer to one that comes
        // later. Fresh instances receive settings from the original; twins already hold its field
        // values and have them remapped in place.
        foreach (var part in parts)
        {
            var plan = CopyPlan.For(part.Original.GetType());
            if (part.IsLive)
                plan.CarrySettings(this, part.Original, part.Copy);
            else
                plan.MapLinked(this, part.Copy);
        }

        // Attaching comes last, so no component joins its node before the values of all are
        // mapped. Enabled is set before Add because its setter refreshes the lifecycle once a
        // component is created.
        foreach (var part in parts)
        {
            part.Copy.Enabled = part.Original.Enabled;
            part.Copy.HookOrder = part.Original.HookOrder;
            part.Node.Add(part.Copy);
        }
        return (Node)counterparts[original];
    }

    private void CopyBranch(Node node, Node? parent)
    {
        var copy = CopyNode(node, parent);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            CopyBranch(children[i], copy);
    }

    private Node CopyNode(Node node, Node? parent)
    {
        var copyNode = new Node(node.Name, parent)
        {
            Tag = node.Tag,
            Layer = node.Layer,
            Active = node.Active,
            LocalPosition = node.LocalPosition,
            LocalEuler = node.LocalEuler,
            LocalScale = node.LocalScale,
        };
        counterparts[node] = copyNode;

        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            // A component that has been created is replaced by a fresh instance where its plan can
            // make one, rather than cloned with its running state. A null from Create falls back
            // to the twin.
            var fresh = component.IsCreated ? CopyPlan.For(component.GetType()).Create() : null;
            var copy = fresh ?? component.UnattachedTwin();
            counterparts[component] = copy;
            parts.Add(new(component, copy, copyNode, fresh is not null));
        }
        return copyNode;
    }

    /// <summary>What a value of the original becomes in the copy.</summary>
    internal object? Map(object? value)
    {
        if (value is null)
            return null;

        var plan = CopyPlan.For(value.GetType());
        switch (plan.Kind)
        {
            case CopyKind.Transient:
                return null;
            case CopyKind.Kept:
                return value;
            case CopyKind.Delegate:
                return MapDelegate((Delegate)value);
        }

        // Checked before copying, so a second reference to the same object gets the first copy.
        if (counterparts.TryGetValue(value, out var known))
            return known;
        // A value with no arm of its own is returned as it is, so references to entities outside
        // the copied tree still point at the originals.
        return plan.Kind switch
        {
            CopyKind.Array => MapArray((Array)value, plan),
            CopyKind.Callbacks => counterparts[value] = ((CallbackList)value).CopyBound(retarget),
            CopyKind.Dictionary => MapDictionary((IDictionary)value, plan),
            CopyKind.Set => MapSet((IEnumerable)value, plan),
            CopyKind.Plain => MapFields(value, plan),
            _ => value,
        };
    }

    /// <summary><see cref="Map"/> for what can only be a node or a component.</summary>
    internal object? MapEntity(object? value) => value is not null && counterparts.TryGetValue(value, out var known) ? known : value;

    private Delegate MapDelegate(Delegate call)
    {
        if (call.HasSingleTarget)
            return Retarget(call);

        var calls = call.GetInvocationList();
        for (var i = 0; i < calls.Length; i++)
            calls[i] = Retarget(calls[i]);
        return Delegate.Combine(calls)!;
    }

    /// <summary>
    /// A call is rebound only if its target maps to a different object. Static methods have no
    /// target, and a target that maps to null or to itself leaves the call unchanged.
    /// </summary>
    private Delegate Retarget(Delegate call) =>
        Map(call.Target) is { } target && target != call.Target ? CopyPlan.For(call.GetType()).Rebind(call, target) : call;

    private object MapFields(object value, CopyPlan plan)
    {
        // Recorded before its fields are mapped, so an object that refers back to itself finds
        // this copy instead of recursing without end.
        var copy = counterparts[value] = ShallowClone(value);
        plan.MapLinked(this, copy);
        return copy;
    }

    private Array MapArray(Array array, CopyPlan plan)
    {
        // An empty array has nothing to tell apart, so the copy may share it.
        if (array.Length == 0)
            return array;
        var copy = (Array)array.Clone();
        counterparts[array] = copy;
        if (!plan.ElementsHoldReferences)
            return copy;

        // Matches one-dimensional arrays of reference types; arrays of structs or of higher rank
        // take the slower path below.
        if (copy is object?[] items)
        {
            for (var i = 0; i < items.Length; i++)
                items[i] = Map(items[i]);
            return copy;
        }

        var index = new int[array.Rank];
        for (var i = 0; i < array.Length; i++)
        {
            // Turns the flat position into one index per axis, last axis fastest: in a 2 by 3
            // array, position 4 gives 1 remainder 1, hence [1, 1].
            for (int axis = array.Rank - 1, rest = i; axis >= 0; axis--)
                (rest, index[axis]) = Math.DivRem(rest, array.GetLength(axis));
            copy.SetValue(Map(array.GetValue(index)), index);
        }
        return copy;
    }

    // Hashed collections are rebuilt, since a remapped key hashes differently.
    private IDictionary MapDictionary(IDictionary map, CopyPlan plan)
    {
        var copy = (IDictionary)EmptyLike(map, plan);
        foreach (DictionaryEntry entry in map)
            copy[Map(entry.Key)!] = Map(entry.Value);
        return copy;
    }

    private object MapSet(IEnumerable set, CopyPlan plan)
    {
        var copy = EmptyLike(set, plan);
        foreach (var item in set)
            plan.Add!.Invoke(copy, Map(item));
        return copy;
    }

    /// <summary>
    /// Keeps the original's comparer, so lookups follow the same rules, and records the collection
    /// while still empty so that its items can refer back to it.
    /// </summary>
    private object EmptyLike(object hashed, CopyPlan plan) =>
        counterparts[hashed] = plan.WithComparer!.Invoke(plan.Comparer!.Invoke(hashed));

    /// <summary>
    /// IsLive marks a copy made by the plan's Create, as opposed to a twin; Run chooses the mapping
    /// step by it.
    /// </summary>
    private readonly record struct Part(Component Original, Component Copy, Node Node, bool IsLive);
}
