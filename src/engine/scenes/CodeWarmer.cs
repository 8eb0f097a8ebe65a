using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Quorrel.Engine;

/// <summary>
/// While a scene opens, compiles on a thread of its own the game's code that the scene's components can reach, so that the
/// first touch of each in play does not stall a frame. Compiled code outlives worlds, so each method is done once a process.
/// </summary>
internal static class CodeWarmer
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    // Calls deep enough for most of what play does, such as a brush's stroke down to its texels, and shallow enough to leave
    // out what only loading does, such as reading pictures.
    private const int Depth = 4;

    // Weakly, and the methods of code that can be let go only for a batch, as the runtime reuses its handles once it goes.
    private static readonly ConditionalWeakTable<Type, object> SeenTypes = [];
    // Apart, as a builder's types done ahead are done only in part: once its scene is built they are done in full.
    private static readonly ConditionalWeakTable<Type, object> SeenAhead = [];
    // Handles rather than reflection objects, which would otherwise be kept, with their types' caches, for good.
    private static readonly HashSet<(nint Method, nint Type)> SeenMethods = [];
    private static readonly BlockingCollection<(List<Type> Types, Assembly? Within, TaskCompletionSource Done)> Queue = [];
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    private static readonly object Seen = new();

    private static Thread? worker;
    private static Task latest = Task.CompletedTask;

    /// <summary>Done when the scene's code is compiled.</summary>
    public static Task Warm(Scene scene) => Warm(
        scene.Nodes(includeInactive: true).SelectMany(node => node.Components).Select(component => component.GetType()),
        typeof(Component));

    /// <summary>
    /// Done when the code of a scene's builder is compiled, and that of the classes of its own assembly that it names, such
    /// as the components that it adds. Of what they call, only its assembly's code is done, and code made for its types: the
    /// rest is the game's own, mostly compiled ahead, and what of it the scene runs is done once the scene is built.
    /// </summary>
    public static Task WarmBuilder(Type builder)
    {
        // Read before the batch is queued, so that a scene loading meanwhile does not wait for it.
        List<Type> named = [builder, .. MembersOf(builder)
            .SelectMany(Callees)
            .SelectMany(NamedBy)
            .Where(type => type.Assembly == builder.Assembly && !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .Distinct()];
        return Warm(named, typeof(object), within: builder.Assembly);
    }

    // The class of a method, and those that a generic one is made for, such as the component in Add<Lamp>().
    private static IEnumerable<Type> NamedBy(MethodBase method) =>
        (method.IsGenericMethod ? method.GetGenericArguments() : []).Append(method.DeclaringType).OfType<Type>();

    /// <summary>Done when the code of the types, and of their bases short of <paramref name="upTo"/>, is compiled.</summary>
    public static Task Warm(IEnumerable<Type> types, Type upTo) => Warm(types, upTo, within: null);

    private static Task Warm(IEnumerable<Type> types, Type upTo, Assembly? within)
    {
        List<Type> found = [];
        var seen = within is null ? SeenTypes : SeenAhead;
        lock (SeenTypes)
        {
            foreach (var each in types)
            {
                for (var type = each; type != upTo && type is not null && IsWithin(type, within); type = type.BaseType)
                {
                    if (seen.TryAdd(type, Seen))
                        found.Add(type);
                }
            }
            // Batches are done in order, so the last one being done means that all of these types are.
            if (found.Count == 0)
                return latest;

            var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            Queue.Add((found, within, done));
            worker ??= StartWorker();
            return latest = done.Task;
        }
    }

    private static Thread StartWorker()
    {
        var thread = new Thread(Work) { IsBackground = true, Name = "Code warmer", Priority = ThreadPriority.BelowNormal };
        thread.Start();
        return thread;
    }

    private static void Work()
    {
        foreach (var (types, within, done) in Queue.GetConsumingEnumerable())
        {
            Compile(types, within);
            // Waiting for the next batch, the worker must not keep the types of a scene that has gone.
            types.Clear();
            done.SetResult();
        }
    }

    // Apart, so that none of a batch's methods stays on the worker's stack while it waits for the next.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Compile(List<Type> types, Assembly? within)
    {
        Queue<(MethodBase, int)> next = [];
        HashSet<(nint, nint)> seenHere = [];
        foreach (var member in types.SelectMany(MembersOf))
            next.Enqueue((member, 0));
        while (next.TryDequeue(out var item))
        {
            var (method, depth) = item;
            if (!IsWithin(method.DeclaringType, within))
                continue;
            var seen = method.IsCollectible || method.DeclaringType is { IsCollectible: true } ? seenHere : SeenMethods;
            if (!NeedsCompiling(method) || !seen.Add(KeyOf(method)))
                continue;
            Prepare(method);
            if (depth == Depth)
                continue;
            foreach (var callee in Callees(method))
                next.Enqueue((callee, depth + 1));
        }
    }

    // Code that can be let go is made for the types of one context, so whatever of it a builder reaches is the builder's own.
    private static bool IsWithin(Type? type, Assembly? within) =>
        within is null || (type is not null && (type.Assembly == within || type.IsCollectible));

    private static (nint, nint) KeyOf(MethodBase method) => (method.MethodHandle.Value, method.DeclaringType!.TypeHandle.Value);

    private static IEnumerable<MethodBase> MembersOf(Type type)
    {
        IEnumerable<MethodBase> members = [.. type.GetMethods(Declared), .. type.GetConstructors(Declared)];
        foreach (var nested in type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
            members = members.Concat(MembersOf(nested));
        return members;
    }

    /// <summary>
    /// Framework code comes compiled already, except where it is made for particular types, such as a list of vectors.
    /// </summary>
    private static bool NeedsCompiling(MethodBase method) =>
        method.DeclaringType is { ContainsGenericParameters: false } type
        && !method.IsAbstract
        && !method.ContainsGenericParameters
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0
        && (!IsFramework(type.Assembly) || IsMadeForValues(type.GenericTypeArguments)
            || (method.IsGenericMethod && IsMadeForValues(method.GetGenericArguments())));

    private static bool IsMadeForValues(Type[] arguments) => Array.Exists(arguments, argument => argument.IsValueType);

    private static bool IsFramework(Assembly assembly) => assembly.GetName().Name is { } name
        && (name is "mscorlib" or "netstandard" or "System"
            || name.StartsWith("System.", StringComparison.Ordinal) || name.StartsWith("Microsoft.", StringComparison.Ordinal));

    private static void Prepare(MethodBase method)
    {
        try
        {
            // Preparing does nothing to a method that has no entry point yet, which the runtime makes late for some, such as
            // the steps of a routine.
            method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception)
        {
            // Compiling ahead only saves time: what cannot be compiled here is compiled when first called, as it would have been.
        }
    }

    /// <summary>The methods that a method's body calls, creates or takes as a delegate.</summary>
    private static IEnumerable<MethodBase> Callees(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray();
        if (code is null)
            yield break;

        for (var at = 0; at < code.Length;)
        {
            var value = code[at] == 0xFE && at + 1 < code.Length ? (short)(0xFE00 | code[at + 1]) : code[at];
            if (!OpCodesByValue.TryGetValue(value, out var op))
                yield break;
            at += op.Size;
            if (op.OperandType == OperandType.InlineMethod && at + 4 <= code.Length)
            {
                var callee = Resolve(method, BitConverter.ToInt32(code, at));
                if (callee is not null)
                    yield return callee;
            }
            at += OperandSize(op, code, at);
        }
    }

    private static MethodBase? Resolve(MethodBase method, int token)
    {
        try
        {
            return method.Module.ResolveMethod(
                token, method.DeclaringType?.GetGenericArguments(), method.IsGenericMethod ? method.GetGenericArguments() : null);
        }
        catch (Exception)
        {
            // What cannot be resolved here is compiled when first called.
            return null;
        }
    }

    private static int OperandSize(OpCode op, byte[] code, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * (at + 4 <= code.Length ? BitConverter.ToInt32(code, at) : 0),
        _ => 4,
    };
}
