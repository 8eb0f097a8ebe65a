using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorrel.Engine;

/// <summary>One run of <see cref="Copying.Copy(Node, Node?, Vec3?, Rotation?)"/>.</summary>
internal sealed class Copier
{
    private const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, (FieldInfo Field, bool IsSetting)[]> FieldsByType = [];
    private static readonly Dictionary<Type, bool> HoldersByType = [];
    private static readonly Func<object, object> ShallowClone =
        typeof(object).GetMethod(nameof(MemberwiseClone), Own)!.CreateDelegate<Func<object, object>>();

    private readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy, bool IsLive)> parts = [];

    public Node Copy(Node original, Node? parent)
    {
        // The branch is listed first, since the copy may be going into it.
        foreach (var node in original.Tree())
            CopyNode(node, node == original ? parent : (Node)counterparts[node.Parent!]);

        foreach (var (source, copy, isLive) in parts)
        {
            foreach (var (field, isSetting) in Fields(source.GetType()))
            {
                if (isLive ? isSetting : HoldsReferences(field.FieldType))
                    Carry(field, source, copy, intoTwin: !isLive);
            }
        }

        foreach (var (source, copy, _) in parts)
        {
            copy.Enabled = source.Enabled;
            copy.HookOrder = source.HookOrder;
            ((Node)counterparts[source.Node]).Add(copy);
        }
        return (Node)counterparts[original];
    }

    private void CopyNode(Node node, Node? parent)
    {
        counterparts[node] = new Node(node.Name, parent)
        {
            Tag = node.Tag,
            Layer = node.Layer,
            Active = node.Active,
            LocalPosition = node.LocalPosition,
            LocalEuler = node.LocalEuler,
            LocalScale = node.LocalScale,
        };

        foreach (var component in node.Components)
        {
            var fresh = component.IsCreated ? component.GetType().GetConstructor(Own, Type.EmptyTypes)?.Invoke(null) : null;
            var copy = (Component?)fresh ?? component.UnattachedTwin();
            counterparts[component] = copy;
            parts.Add((component, copy, fresh is not null));
        }
    }

    private object? Map(object? value)
    {
        if (value is null or ITransient)
            return null;
        if (counterparts.TryGetValue(value, out var known))
            return known;

        var type = value.GetType();
        return value switch
        {
            Entity or IShared or string => value,
            Delegate call => Delegate.Combine([.. call.GetInvocationList().Select(Retarget)]),
            Array array => MapArray(array),
            CallbackList list => counterparts[list] = list.CopyBound(Retarget),
            IDictionary map when IsGeneric(type, typeof(Dictionary<,>)) => MapDictionary(map),
            IEnumerable set when IsGeneric(type, typeof(HashSet<>)) => MapSet(set),
            _ => IsPlainData(type) ? MapFields(value) : value,
        };
    }

    private Delegate Retarget(Delegate call) =>
        Map(call.Target) is { } target && target != call.Target ? call.Method.CreateDelegate(call.GetType(), target) : call;

    private object MapFields(object value)
    {
        var copy = counterparts[value] = ShallowClone(value);
        foreach (var (field, _) in Fields(value.GetType()))
        {
            if (HoldsReferences(field.FieldType))
                Carry(field, value, copy, intoTwin: true);
        }
        return copy;
    }

    /// <summary>A twin already holds every value, so only what the mapping changes is written into it.</summary>
    private void Carry(FieldInfo field, object source, object copy, bool intoTwin)
    {
        var value = field.GetValue(source);
        var mapped = Map(value);
        if (!intoTwin || !ReferenceEquals(mapped, value))
            field.SetValue(copy, mapped);
    }

    private Array MapArray(Array array)
    {
        var copy = (Array)array.Clone();
        counterparts[array] = copy;
        if (!HoldsReferences(array.GetType().GetElementType()!))
            return copy;

        var index = new int[array.Rank];
        for (var i = 0; i < array.Length; i++)
        {
            for (int axis = array.Rank - 1, rest = i; axis >= 0; axis--)
                (rest, index[axis]) = Math.DivRem(rest, array.GetLength(axis));
            copy.SetValue(Map(array.GetValue(index)), index);
        }
        return copy;
    }

    // Hashed collections are rebuilt, since a remapped key hashes differently.
    private IDictionary MapDictionary(IDictionary map)
    {
        var copy = (IDictionary)EmptyLike(map);
        foreach (DictionaryEntry entry in map)
            copy[Map(entry.Key)!] = Map(entry.Value);
        return copy;
    }

    private object MapSet(IEnumerable set)
    {
        var copy = EmptyLike(set);
        var add = set.GetType().GetMethod(nameof(HashSet<>.Add))!;
        foreach (var item in set)
            add.Invoke(copy, [Map(item)]);
        return copy;
    }

    private object EmptyLike(object hashed) => counterparts[hashed] =
        Activator.CreateInstance(hashed.GetType(), hashed.GetType().GetProperty(nameof(HashSet<>.Comparer))!.GetValue(hashed))!;

    private static bool IsGeneric(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    /// <summary>The game's own classes (closures among them), simple containers, and structs that refer to any of those.</summary>
    private static bool IsPlainData(Type type) =>
        type.IsValueType
            ? HoldsReferences(type)
            : type.Assembly.FullName!.StartsWith(nameof(Quorrel), StringComparison.Ordinal)
              || IsGeneric(type, typeof(List<>)) || IsGeneric(type, typeof(Queue<>)) || IsGeneric(type, typeof(Stack<>));

    private static bool HoldsReferences(Type type)
    {
        if (!type.IsValueType)
            return true;
        if (!HoldersByType.TryGetValue(type, out var holds))
            HoldersByType[type] = holds = !type.IsPrimitive && Fields(type).Any(entry => HoldsReferences(entry.Field.FieldType));
        return holds;
    }

    private static (FieldInfo Field, bool IsSetting)[] Fields(Type? type)
    {
        if (type is null || type == typeof(Component))
            return [];
        if (!FieldsByType.TryGetValue(type, out var fields))
            FieldsByType[type] = fields = [.. Fields(type.BaseType), .. type.GetFields(Own).Select(field => (field, IsSetting(field)))];
        return fields;
    }

    private static bool IsSetting(FieldInfo field)
    {
        if (field.IsPublic || field.IsDefined(typeof(CopiedAttribute)))
            return true;
        if (!field.IsDefined(typeof(CompilerGeneratedAttribute)) || !field.Name.StartsWith('<'))
            return false;

        var property = field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Own);
        return property?.SetMethod?.IsPublic == true || field.FieldType.IsAssignableTo(typeof(CallbackList));
    }
}
