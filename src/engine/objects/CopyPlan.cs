using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Quorrel.Engine;

/// <summary>How <see cref="Copier"/> treats a value, by its exact type.</summary>
internal enum CopyKind
{
    /// <summary>Shared, or outside the game's own data: the copy refers to the same one.</summary>
    Kept,
    Transient,
    Entity,
    Delegate,
    Array,
    Callbacks,
    Dictionary,
    Set,
    Plain,
}

/// <summary>
/// What copying needs to know of one type, worked out once: levels copy the same templates many times on one frame,
/// so the fields are read and written by compiled code rather than by reflection.
/// </summary>
internal sealed class CopyPlan
{
    private const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Weakly, so that the code of a level's classes can be let go.
    private static readonly ConditionalWeakTable<Type, CopyPlan> Plans = new();
    private static readonly ConditionalWeakTable<Type, StrongBox<bool>> Holders = new();
    private static readonly MethodInfo MapMethod = typeof(Copier).GetMethod(nameof(Copier.Map), BindingFlags.Instance | BindingFlags.NonPublic)!;
    private static readonly MethodInfo MapEntityMethod = typeof(Copier).GetMethod(nameof(Copier.MapEntity), BindingFlags.Instance | BindingFlags.NonPublic)!;
    private static readonly MethodInfo UnboxedMethod = typeof(CopyPlan).GetMethod(nameof(Unboxed), BindingFlags.Static | BindingFlags.NonPublic)!;

    private readonly Type type;
    private readonly ConditionalWeakTable<MethodInfo, StrongBox<Func<object, Delegate>?>>? binders;
    private Action<Copier, object>? linked;
    private Action<Copier, object, object>? settings;
    private Func<object?>? create;

    private CopyPlan(Type type)
    {
        this.type = type;
        Kind = KindOf(type);
        if (Kind == CopyKind.Delegate)
            binders = new();
        if (Kind == CopyKind.Array)
            ElementsHoldReferences = HoldsReferences(type.GetElementType()!);
        if (Kind is CopyKind.Dictionary or CopyKind.Set)
        {
            var comparer = type.GetProperty(nameof(HashSet<>.Comparer))!;
            Comparer = MethodInvoker.Create(comparer.GetMethod!);
            WithComparer = ConstructorInvoker.Create(type.GetConstructor([comparer.PropertyType])!);
        }
        if (Kind == CopyKind.Set)
            Add = MethodInvoker.Create(type.GetMethod(nameof(HashSet<>.Add))!);
    }

    public CopyKind Kind { get; }
    public bool ElementsHoldReferences { get; }

    /// <summary>For hashed collections: their comparer, an empty one with it, and adding to a set.</summary>
    public MethodInvoker? Comparer { get; }
    public ConstructorInvoker? WithComparer { get; }
    public MethodInvoker? Add { get; }

    public static CopyPlan For(Type type) => Plans.GetValue(type, static type => new CopyPlan(type));

    /// <summary>A component made by its own constructor, or null when it has none without parameters.</summary>
    public Component? Create() => (Component?)(create ??= MakeCreate(type))();

    /// <summary>Maps, in place, every field of a twin or shallow clone that may refer to something.</summary>
    public void MapLinked(Copier copier, object copy) => (linked ??= MakeLinked(type))(copier, copy);

    /// <summary>Carries the settings of a live object into a freshly constructed one.</summary>
    public void CarrySettings(Copier copier, object source, object copy) => (settings ??= MakeSettings(type))(copier, source, copy);

    /// <summary>The same call on another target of the same type.</summary>
    public Delegate Rebind(Delegate call, object target)
    {
        var method = call.Method;
        var bind = binders!.GetValue(method, method => new(MakeBinder(method))).Value;
        return bind is not null && target.GetType() == call.Target!.GetType() ? bind(target) : method.CreateDelegate(type, target);
    }

    public static bool HoldsReferences(Type type)
    {
        if (!type.IsValueType)
            return true;
        if (type.IsPrimitive)
            return false;
        if (Holders.TryGetValue(type, out var holds))
            return holds.Value;
        var found = Fields(type).Any(field => HoldsReferences(field.FieldType));
        Holders.AddOrUpdate(type, new(found));
        return found;
    }

    private static CopyKind KindOf(Type type)
    {
        if (type.IsAssignableTo(typeof(ITransient)))
            return CopyKind.Transient;
        if (type.IsAssignableTo(typeof(Entity)))
            return CopyKind.Entity;
        if (type.IsAssignableTo(typeof(IShared)) || type == typeof(string))
            return CopyKind.Kept;
        if (type.IsAssignableTo(typeof(Delegate)))
            return CopyKind.Delegate;
        if (type.IsArray)
            return CopyKind.Array;
        if (type.IsAssignableTo(typeof(CallbackList)))
            return CopyKind.Callbacks;
        if (IsGeneric(type, typeof(Dictionary<,>)))
            return CopyKind.Dictionary;
        if (IsGeneric(type, typeof(HashSet<>)))
            return CopyKind.Set;
        return IsPlainData(type) ? CopyKind.Plain : CopyKind.Kept;
    }

    private static bool IsGeneric(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    /// <summary>The game's own classes (closures among them), simple containers, and structs that refer to any of those.</summary>
    private static bool IsPlainData(Type type) =>
        type.IsValueType
            ? HoldsReferences(type)
            : type.Assembly.FullName!.StartsWith(nameof(Quorrel), StringComparison.Ordinal)
              || IsGeneric(type, typeof(List<>)) || IsGeneric(type, typeof(Queue<>)) || IsGeneric(type, typeof(Stack<>));

    /// <summary>Base classes' fields first; a component's own bookkeeping is left to it.</summary>
    private static IEnumerable<FieldInfo> Fields(Type? type) =>
        type is null || type == typeof(Component) ? [] : Fields(type.BaseType).Concat(type.GetFields(Own));

    private static bool IsSetting(FieldInfo field)
    {
        if (field.IsPublic || field.IsDefined(typeof(CopiedAttribute)))
            return true;
        if (!field.IsDefined(typeof(CompilerGeneratedAttribute)) || !field.Name.StartsWith('<'))
            return false;

        var property = field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Own);
        return property?.SetMethod?.IsPublic == true || field.FieldType.IsAssignableTo(typeof(CallbackList));
    }

    /// <summary>A value that mapping always returns as it is can be copied without it.</summary>
    private static bool IsCopiedAsItIs(Type fieldType) =>
        fieldType.IsPointer || fieldType.IsFunctionPointer
        || (fieldType.IsValueType
            ? !HoldsReferences(fieldType) && !(Nullable.GetUnderlyingType(fieldType) ?? fieldType).IsAssignableTo(typeof(ITransient))
            : IsExactly(fieldType, CopyKind.Kept));

    /// <summary>Whatever a field of a sealed class holds is of that class, so its kind is known before the copy.</summary>
    private static bool IsExactly(Type fieldType, CopyKind kind) => fieldType.IsSealed && !fieldType.IsArray && For(fieldType).Kind == kind;

    private static Func<object?> MakeCreate(Type type)
    {
        if (type.IsAbstract || type.GetConstructor(Own, Type.EmptyTypes) is not { } constructor)
            return () => null;
        var method = new DynamicMethod($"New{type.Name}", typeof(object), Type.EmptyTypes, typeof(CopyPlan).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        il.Emit(OpCodes.Newobj, constructor);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<object?>>();
    }

    /// <summary>Reflection binds a delegate slowly; compiled code binds the plain instance methods that callbacks mostly are.</summary>
    private Func<object, Delegate>? MakeBinder(MethodInfo method)
    {
        if (method.IsStatic || method.IsGenericMethod || method.DeclaringType is not { IsValueType: false, IsGenericType: false }
            || type.GetConstructor([typeof(object), typeof(IntPtr)]) is not { } constructor)
            return null;

        var binder = new DynamicMethod($"Bind{method.Name}", typeof(Delegate), [typeof(object)], typeof(CopyPlan).Module, skipVisibility: true);
        var il = binder.GetILGenerator();
        il.Emit(OpCodes.Ldarg_0);
        if (method.IsVirtual && !method.IsFinal)
        {
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Ldvirtftn, method);
        }
        else
        {
            il.Emit(OpCodes.Ldftn, method);
        }
        il.Emit(OpCodes.Newobj, constructor);
        il.Emit(OpCodes.Ret);
        return binder.CreateDelegate<Func<object, Delegate>>();
    }

    private static Action<Copier, object> MakeLinked(Type type)
    {
        var fields = Fields(type).Where(field => HoldsReferences(field.FieldType) && !IsCopiedAsItIs(field.FieldType)).ToList();
        if (fields.Count == 0)
            return static (_, _) => { };

        var method = new DynamicMethod($"Link{type.Name}", null, [typeof(Copier), typeof(object)], typeof(CopyPlan).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        var target = il.DeclareLocal(type.IsValueType ? type.MakeByRefType() : type);
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, target);
        foreach (var field in fields)
        {
            il.Emit(OpCodes.Ldloc, target);
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Ldloc, target);
            il.Emit(OpCodes.Ldfld, field);
            EmitMap(il, field.FieldType);
            il.Emit(OpCodes.Stfld, field);
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<Copier, object>>();
    }

    private static Action<Copier, object, object> MakeSettings(Type type)
    {
        var fields = Fields(type).Where(IsSetting).ToList();
        if (fields.Count == 0)
            return static (_, _, _) => { };

        var method = new DynamicMethod($"Set{type.Name}", null, [typeof(Copier), typeof(object), typeof(object)], typeof(CopyPlan).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        var (source, copy) = (il.DeclareLocal(type), il.DeclareLocal(type));
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, source);
        il.Emit(OpCodes.Ldarg_2);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, copy);
        foreach (var field in fields)
        {
            var asItIs = IsCopiedAsItIs(field.FieldType);
            il.Emit(OpCodes.Ldloc, copy);
            if (!asItIs)
                il.Emit(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Ldloc, source);
            il.Emit(OpCodes.Ldfld, field);
            if (!asItIs)
                EmitMap(il, field.FieldType);
            il.Emit(OpCodes.Stfld, field);
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<Copier, object, object>>();
    }

    /// <summary>With the copier and the field's value on the stack, leaves the mapped value in the field's type.</summary>
    private static void EmitMap(ILGenerator il, Type fieldType)
    {
        if (fieldType.IsValueType)
            il.Emit(OpCodes.Box, fieldType);
        il.Emit(OpCodes.Call, IsExactly(fieldType, CopyKind.Entity) ? MapEntityMethod : MapMethod);
        if (fieldType.IsValueType)
            il.Emit(OpCodes.Call, UnboxedMethod.MakeGenericMethod(fieldType));
        else
            il.Emit(OpCodes.Castclass, fieldType);
    }

    /// <summary>A value that mapped to nothing leaves the field at its default, as reflection would.</summary>
    private static T? Unboxed<T>(object? value) => value is null ? default : (T)value;
}
